using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// A limit on the size of the files that the game writes, as one set with ulimit -f, is told by a signal that by
/// default ends the game at once, in the middle of a write, with no backup and no word. Ignored, it lets the write fail
/// instead, as it fails on a full disk: the save keeps what it cannot take and says so. It is ignored, not caught: a
/// caught signal is handled a moment later on a thread of its own, and one still on its way as the catching ends would
/// end the game after all.
/// </summary>
public sealed class FileSizeLimit : IDisposable
{
    /// <summary>SIGXFSZ, of the same number on Linux and macOS.</summary>
    const int FileTooLarge = 25;

    /// <summary>RLIMIT_FSIZE, of the same number on Linux and macOS.</summary>
    const int FileSize = 1;

    /// <summary>SIG_IGN and SIG_ERR.</summary>
    const nint Ignore = 1;
    const nint Refused = -1;

    const int BytesPerKilobyte = 1024;

    /// <summary>What the system did with the signal before, to do again once the game is done; or none.</summary>
    readonly nint? before =
        OperatingSystem.IsWindows() ? null
        : CLibrary.SetSignalAction(FileTooLarge, Ignore) is var earlier && earlier != Refused ? earlier
        : null;

    /// <summary>
    /// The size in kilobytes, as ulimit -f tells it, past which the system lets the game write no file; or null where
    /// there is no such limit.
    /// </summary>
    public static long? Kilobytes
    {
        get => OperatingSystem.IsWindows() ? null : CLibrary.Limit(FileSize) / BytesPerKilobyte;
    }

    public void Dispose()
    {
        if (before is { } earlier)
            _ = CLibrary.SetSignalAction(FileTooLarge, earlier);
    }
}
