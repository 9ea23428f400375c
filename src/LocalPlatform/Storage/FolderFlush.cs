using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// A folder's list of names is flushed like a file's contents, but .NET opens no folder. Windows makes a rename
/// lasting by itself.
/// </summary>
static partial class FolderFlush
{
    const string CLibrary = "libc";
    const int ReadOnly = 0;

    public static void Run(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} could not be opened to be flushed.");
        try
        {
            if (Sync(handle) != 0)
                throw new IOException($"{folder} could not be flushed.");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
