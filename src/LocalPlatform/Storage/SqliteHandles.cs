using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Where the system's handles that SQLite holds of the save's file and its log lead, on Linux.</summary>
static partial class SqliteHandles
{
    /// <summary>Asks SQLite for its own object of the save's file.</summary>
    public const int SaveFileObject = 7;

    /// <summary>Asks SQLite for its own object of the log's file.</summary>
    public const int LogFileObject = 28;

    /// <summary>
    /// Where SQLite's object of a file on Linux and macOS keeps the system's handle of it: after its methods, its file
    /// system and what it knows of the file's locks.
    /// </summary>
    static readonly int HandleAt = 3 * IntPtr.Size;

    /// <summary>
    /// Whether the system says that the save's file or its log that SQLite holds is no longer under its name: deleted,
    /// or moved away with its folder; on Linux alone.
    /// </summary>
    /// <param name="connection">The connection that holds them.</param>
    /// <param name="fileObject">Which of the two.</param>
    /// <param name="name">Its name, past any link, as SQLite opened it.</param>
    public static bool IsElsewhere(SqliteConnection connection, int fileObject, string name) =>
        OperatingSystem.IsLinux()
        && FileControl(connection.Handle!.DangerousGetHandle(), "main", fileObject, out var file)
            == SqliteFailures.Done
        && file != 0
        && Marshal.ReadIntPtr(file) != 0
        && new FileInfo($"/proc/self/fd/{Marshal.ReadInt32(file, HandleAt)}").LinkTarget is { } target
        && target != name;

    [LibraryImport(
        "e_sqlite3",
        EntryPoint = "sqlite3_file_control",
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int FileControl(nint database, string name, int operation, out nint file);
}
