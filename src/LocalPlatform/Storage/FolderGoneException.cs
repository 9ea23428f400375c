namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The data folder was deleted under the running game, with the file that it wrote into, and what it wrote found no
/// backup: the folder could not be made again for it, or another game has made it since and runs there.
/// </summary>
/// <param name="inner">What kept the folder or the backup from the disk; null where another game runs there.</param>
public sealed class FolderGoneException(string folder, Exception? inner)
    : IOException(inner?.Message ?? "Another game runs in the folder.", inner)
{
    public string Folder => folder;

    public bool TakenByAnotherGame => InnerException is null;
}
