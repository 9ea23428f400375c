using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// A folder's list of names is flushed like a file's contents, but .NET opens no folder. Windows makes a rename
/// lasting by itself. Some disks flush files but not a folder's names, answering that the call is not valid there, as
/// some network disks do; SQLite, which flushes the folder as well, passes over that, and so does the game.
/// </summary>
static class FolderFlush
{
    public static void Run(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = CLibrary.Open(folder, CLibrary.ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} could not be opened to be flushed.");
        try
        {
            if (CLibrary.Sync(handle) != 0 && !CLibrary.IsFlushRefusal(Marshal.GetLastPInvokeError()))
                throw new IOException($"{folder} could not be flushed.");
        }
        finally
        {
            _ = CLibrary.Close(handle);
        }
    }
}
