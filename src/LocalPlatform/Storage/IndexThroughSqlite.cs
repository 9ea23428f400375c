using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The index beside the save's log, read through the handle of it that SQLite holds, on Linux. SQLite maps the index
/// into memory, and a page of it that the system has let go of, and that the disk then fails to read, ends the game at
/// SQLite's next look into it (SIGBUS). A handle of the game's own, opened and closed for the read, would take away
/// every lock that SQLite holds of the index, for the system lets go of all of a program's locks of a file as any one
/// handle of it is closed: SQLite's own is read, and never closed.
/// </summary>
/// <param name="path">The index's path, past any link, as SQLite opened it.</param>
sealed class IndexThroughSqlite(string path)
{
    const int InputOutputError = 5;

    /// <summary>As much as SQLite maps of it at once.</summary>
    const int Region = 32768;

    readonly byte[] region = new byte[Region];

    /// <summary>SQLite's handle of the index, as last found.</summary>
    int? handle;

    /// <summary>
    /// Whether the disk fails to read a page of the index; never where SQLite holds no index open, nor elsewhere than
    /// on Linux, which says where each handle leads.
    /// </summary>
    public bool FailsToRead()
    {
        if (!OperatingSystem.IsLinux() || Find() is not { } found)
            return false;
        // Where the pages are held in memory, as they are but for a moment after the system let go of them, no more
        // than a copy of them: the disk is asked only for those that SQLite would have to read from it as well.
        for (long at = 0; ; )
        {
            var read = (long)CLibrary.ReadAt(found, region, region.Length, at);
            if (read <= 0)
                return read < 0 && Marshal.GetLastPInvokeError() == InputOutputError;
            at += read;
        }
    }

    int? Find()
    {
        if (handle is { } known && OwnHandles.LeadsTo(known, path, removedToo: true))
            return known;
        return handle = OwnHandles.Find(path, removedToo: true);
    }

    /// <summary>SQLite's handle of the index, lent for a read or a change of its length and never closed; or null.</summary>
    public SafeFileHandle? Handle() =>
        OperatingSystem.IsLinux() && Find() is { } found
            ? new SafeFileHandle(found, ownsHandle: false)
            : null;
}
