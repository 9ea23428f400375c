using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>
/// Opens the files that the game finds in its folder without waiting. A pipe put under one of their names, or a link
/// to a device, holds an ordinary open until another program comes to its other end, and the game with it, frame and
/// all; opened thus it is refused at once instead. So is a socket, which no open reaches.
/// </summary>
public static class PlainFiles
{
    const int NoSuchFile = 2;
    const int NotAllowed = 13;

    /// <summary>A socket, or a device whose driver the system lacks.</summary>
    const int NoSuchDevice = 6;
    const int WritesOnly = 1;

    /// <summary>Neither an open nor a read then waits for a program at the other end of a pipe.</summary>
    static int WithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>Opens a file that is there, to read it from its start or to write at its end.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    /// <exception cref="NotAFileException">It is a pipe, a socket or a device.</exception>
    /// <exception cref="IOException">The system refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not open it.</exception>
    public static FileStream Open(string path, FileAccess access)
    {
        if (OperatingSystem.IsWindows())
        {
            // Its pipes and devices live apart from its folders.
            var file = new FileStream(path, FileMode.Open, access, FileShare.ReadWrite);
            if (access == FileAccess.Write)
                file.Seek(0, SeekOrigin.End);
            return file;
        }
        var flags =
            (access == FileAccess.Write ? WritesOnly : CLibrary.ReadOnly)
            | WithoutWaiting
            | CLibrary.ClosedOnStart;
        var handle = CLibrary.Open(path, flags);
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                NotAllowed => new UnauthorizedAccessException(message),
                NoSuchDevice => new NotAFileException(path),
                _ => new IOException(message),
            };
        }
        var stream = new FileStream(new SafeFileHandle(handle, ownsHandle: true), access);
        // A file can be read from anywhere in it; a pipe, a terminal or a socket only as it comes.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new NotAFileException(path);
        }
        if (access == FileAccess.Write)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Makes sure that what stands under the name is a file, before a library that waits opens it. A device that can be
    /// read from anywhere, as /dev/null, is none either: SQLite took one for its index and failed on it at every start.
    /// </summary>
    /// <exception cref="NotAFileException">It is a pipe, a socket or a device.</exception>
    public static void Check(string path)
    {
        using var file = Open(path, FileAccess.Read);
        if (CLibrary.IsDevice((int)file.SafeFileHandle.DangerousGetHandle()))
            throw new NotAFileException(path);
    }
}
