namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The data folder was deleted under the running game, with the file that it wrote into, and could not be made again
/// for the backup of what it wrote.
/// </summary>
public sealed class FolderGoneException(string folder, Exception inner) : IOException(inner.Message, inner)
{
    public string Folder => folder;
}
