using System.Runtime.InteropServices;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// A limit on the size of the files that the game writes, as one set with ulimit -f, is told by a signal that by
/// default ends the game at once, in the middle of a write, with no backup and no word. Caught, it lets the write fail
/// instead, as it fails on a full disk: the save keeps what it cannot take and says so.
/// </summary>
public sealed class FileSizeLimit : IDisposable
{
    /// <summary>SIGXFSZ, of the same number on Linux and macOS.</summary>
    const int FileTooLarge = 25;

    /// <summary>RLIMIT_FSIZE, of the same number on Linux and macOS.</summary>
    const int FileSize = 1;

    const int BytesPerKilobyte = 1024;

    readonly PosixSignalRegistration? registration = OperatingSystem.IsWindows()
        ? null
        : PosixSignalRegistration.Create((PosixSignal)FileTooLarge, context => context.Cancel = true);

    /// <summary>
    /// The size in kilobytes, as ulimit -f tells it, past which the system lets the game write no file; or null where
    /// there is no such limit.
    /// </summary>
    public static long? Kilobytes
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return null;
            // The limit in force, then the one to which it may be raised. No limit reads as the largest number.
            var limits = new ulong[2];
            return CLibrary.GetLimit(FileSize, limits) == 0 && limits[0] < long.MaxValue
                ? (long)limits[0] / BytesPerKilobyte
                : null;
        }
    }

    public void Dispose() => registration?.Dispose();
}
