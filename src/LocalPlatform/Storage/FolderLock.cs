using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The data folder itself, locked by the system while a game runs on it. Unlike the lock file, it cannot be deleted
/// from under the game, and the system lets go of it when the game ends, however it ends. Windows deletes no file
/// that is open, so there the lock file is enough.
/// </summary>
sealed class FolderLock : IDisposable
{
    const int None = -1;
    const int Exclusive = 2;
    const int WithoutWaiting = 4;
    const int Unlock = 8;

    int handle;

    FolderLock(int handle) => this.handle = handle;

    static int HeldElsewhere => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>The folder's lock, or null if another game holds it.</summary>
    /// <remarks>
    /// A folder that the system cannot lock, on a file system that keeps no locks perhaps, is left to the lock file.
    /// </remarks>
    public static FolderLock? Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return new(None);
        var handle = CLibrary.Open(folder, CLibrary.ReadOnly | CLibrary.ClosedOnStart);
        if (handle < 0)
            return new(None);
        if (CLibrary.Lock(handle, Exclusive | WithoutWaiting) == 0)
            return new(handle);
        var error = Marshal.GetLastPInvokeError();
        _ = CLibrary.Close(handle);
        return error == HeldElsewhere ? null : new(None);
    }

    /// <summary>
    /// Whether the folder that this lock holds is still the one at the path, neither moved nor deleted. Only Linux says
    /// where a handle leads; elsewhere it is taken to be another, so that the lock is let go of and taken at the path.
    /// </summary>
    public bool IsAt(string folder) =>
        OperatingSystem.IsLinux()
        && handle != None
        && new FileInfo($"/proc/self/fd/{handle}").LinkTarget is { } target
        && target == Path.TrimEndingDirectorySeparator(FolderPath.AsSqliteSeesIt(folder));

    /// <remarks>
    /// Let go of before the handle is closed: a program that the game is starting shares the handle until it runs, and
    /// the lock would stay with it that long.
    /// </remarks>
    public void Dispose()
    {
        if (handle != None)
        {
            _ = CLibrary.Lock(handle, Unlock);
            _ = CLibrary.Close(handle);
        }
        handle = None;
    }
}
