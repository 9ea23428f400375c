namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Copies written beside a file and flushed before they take its place, so that the file appears whole or not at all.
/// </summary>
/// <param name="disk">Where the files are renamed and flushed.</param>
/// <param name="folder">The data folder, flushed after each move.</param>
sealed class SaveDrafts(Disk disk, string folder)
{
    /// <summary>Of the copy that is written beside a file before it takes the file's place.</summary>
    public const string Ending = ".new";

    /// <summary>
    /// The file appears whole or not at all, whenever the game is stopped, even by a power cut. A draft that fails, on a
    /// full disk perhaps, is taken away again, so that it holds no room that the save needs.
    /// </summary>
    public void Replace(string path, Action<string> write) => PutInPlace(Draft(path, write), path);

    /// <summary>The copy that is to take a file's place, written and on the disk; or none, where it fails.</summary>
    public string Draft(string path, Action<string> write)
    {
        var draft = path + Ending;
        DeleteDraft(draft);
        try
        {
            write(draft);
            disk.Flush(draft);
        }
        catch
        {
            DeleteDraftIfCan(draft);
            throw;
        }
        return draft;
    }

    public void PutInPlace(string draft, string path)
    {
        try
        {
            disk.Move(draft, path);
        }
        catch
        {
            DeleteDraftIfCan(draft);
            throw;
        }
        disk.FlushFolder(folder);
    }

    public static void DeleteDraftIfCan(string draft)
    {
        try
        {
            DeleteDraft(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next draft deletes it first.
        }
    }

    static void DeleteDraft(string draft)
    {
        foreach (var part in SaveFileParts.Endings)
            File.Delete(draft + part);
    }
}
