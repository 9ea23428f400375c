using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>What SQLite's refusals mean for the game: a file held, damaged, or a disk that fails.</summary>
static partial class SqliteFailures
{
    public const int Done = 0;
    public const int Malformed = 1;
    public const int Busy = 5;
    public const int Locked = 6;
    public const int Corrupt = 11;
    public const int CannotOpen = 14;
    public const int NotADatabase = 26;

    /// <summary>
    /// A flush of a file that the disk failed. One that found no room for writes that it had taken, as a network disk
    /// or one over a quota does, leaves them off the disk as an input/output error does.
    /// </summary>
    const int FlushFailed = 1034;

    /// <summary>The system's numbers for no room left (ENOSPC) and a quota exceeded (EDQUOT), on Linux and on macOS.</summary>
    static bool IsNoRoom(int error) =>
        error == 28
        || (OperatingSystem.IsLinux() && error == 122)
        || (OperatingSystem.IsMacOS() && error == 69);

    /// <summary>A page that the file no longer reaches.</summary>
    const int ShortRead = 522;

    /// <summary>What a refusal of the library means for the game.</summary>
    public static IOException Failure(SqliteException failure) =>
        failure.SqliteErrorCode is Busy or Locked ? new SaveHeldException(failure.Message, failure)
        : IsDamage(failure.SqliteErrorCode, failure.SqliteExtendedErrorCode)
            ? new SaveDamagedException(failure.Message, failure)
        : new IOException(failure.Message, failure);

    /// <summary>
    /// Whether the last refusal came from the disk's own input/output error, or a flush that it failed for want of room,
    /// which SQLite tells in the same words as any other trouble in reading or writing a file.
    /// </summary>
    /// <param name="connection">The connection that was refused.</param>
    public static bool IsDiskError(SqliteConnection connection)
    {
        const int InputOutput = 10;
        // A connection that could not even be opened keeps no handle to ask.
        return connection.Handle is not null
            && raw.sqlite3_errcode(connection.Handle) == InputOutput
            && raw.sqlite3_extended_errcode(connection.Handle) != ShortRead
            && SystemError(connection.Handle!.DangerousGetHandle()) is var error
            && (
                DiskErrorException.IsTheDisks(error)
                || (raw.sqlite3_extended_errcode(connection.Handle) == FlushFailed && IsNoRoom(error))
            );
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    private static partial int SystemError(nint database);

    public static bool IsDamage(int code, int extendedCode) =>
        code is Corrupt or NotADatabase || extendedCode == ShortRead;
}
