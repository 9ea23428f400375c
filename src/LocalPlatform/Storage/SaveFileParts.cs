namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save's file and those that SQLite keeps beside it: its journal, its log and the log's index.</summary>
static class SaveFileParts
{
    /// <summary>The endings of the files that make up one database: the file itself, its journal, its log and index.</summary>
    public static readonly string[] Endings = ["", JournalEnding, LogEnding, IndexEnding];

    /// <summary>Of the index that SQLite keeps beside the log, which it maps into memory.</summary>
    public const string IndexEnding = "-shm";

    /// <summary>Of the journal that another program's change may leave beside the save.</summary>
    public const string JournalEnding = "-journal";

    /// <summary>Of the log, into which SQLite writes the changes before it puts them into the file.</summary>
    public const string LogEnding = "-wal";

    /// <summary>
    /// The path beside which SQLite keeps the save's journal, log and index: on Linux and macOS it follows every link on
    /// the way to the file, and on Windows none.
    /// </summary>
    public static string Beside(string path) =>
        OperatingSystem.IsWindows() ? path : FolderPath.AsSqliteSeesIt(path);

    /// <summary>
    /// The save, and its journal, log and index where SQLite keeps them: beside the file that a link in its place leads
    /// to, perhaps in another folder.
    /// </summary>
    public static string[] WithTheFilesBeside(string path)
    {
        var beside = Beside(path);
        return [path, beside + JournalEnding, beside + LogEnding, beside + IndexEnding];
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What the disk would not take it cannot keep: the next start's draft deletes it first.
        }
    }

    /// <summary>Takes away the log and its index beside the save, which hold nothing of its own.</summary>
    public static void TakeAwayLog(string path)
    {
        var beside = Beside(path);
        File.Delete(beside + LogEnding);
        File.Delete(beside + IndexEnding);
    }
}
