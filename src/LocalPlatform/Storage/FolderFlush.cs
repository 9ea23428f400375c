namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// A folder's list of names is flushed like a file's contents, but .NET opens no folder. Windows makes a rename
/// lasting by itself.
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
            if (CLibrary.Sync(handle) != 0)
                throw new IOException($"{folder} could not be flushed.");
        }
        finally
        {
            _ = CLibrary.Close(handle);
        }
    }
}
