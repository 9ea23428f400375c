using System.Diagnostics;
using System.Runtime.InteropServices;
using SkilletStreet.LocalPlatform.Files;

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

    /// <summary>
    /// How long the closing game waits for the folder's lock, which a game started meanwhile holds for the moment that
    /// it takes to find the lock file held and be refused; a game that runs there holds it for good.
    /// </summary>
    static readonly TimeSpan RefusedStartPatience = TimeSpan.FromSeconds(1);

    static readonly TimeSpan RefusedStartRetry = TimeSpan.FromMilliseconds(10);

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

    /// <summary>
    /// The folder at the save's path, locked for the backup at the close; or null when another game runs there. The game
    /// still writes its own files if its folder was deleted or moved meanwhile, so a folder deleted is made again for
    /// what the game wrote, and one that another game has made since is left to that game. A game that is only starting,
    /// to be refused by the lock file that this one still holds, is waited for. The folder that the game ran in, still
    /// at its path, stays locked throughout, for a lock file deleted under the game refuses no other start.
    /// </summary>
    /// <param name="held">The lock that the game took at its start, if the system gave one.</param>
    /// <param name="folder">The data folder's path.</param>
    public static FolderLock? AtThePath(FolderLock? held, string folder)
    {
        if (held is not null && held.IsAt(folder))
            return held;
        held?.Dispose();
        try
        {
            // Where the path is a link, or passes one, the folder is made where it leads, as the link stands in the
            // way of one at its own name.
            if (!Directory.Exists(folder))
                PrivateFiles.MakeFolder(FolderPath.AsSqliteSeesIt(folder), DataFolder.IsOwn);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The backup then fails too, and the earlier one stands.
        }
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (Take(folder) is { } taken)
                return taken;
            if (waited.Elapsed > RefusedStartPatience)
                return null;
            Thread.Sleep(RefusedStartRetry);
        }
    }
}
