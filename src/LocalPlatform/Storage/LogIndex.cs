using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The index beside the save's log (`-shm`), which SQLite maps into memory: read first as a file, kept as long as SQLite
/// mapped it, and read through SQLite's own handle of it while the game runs.
/// </summary>
/// <param name="path">The index's path, past any link, as SQLite opened it.</param>
sealed class LogIndex(string path)
{
    /// <summary>What is laid in the place of an index not yet made, to be read first: less than SQLite makes one.</summary>
    const int LaidPage = 4096;

    /// <summary>The system's input/output error, in which the disk fails to read the index.</summary>
    const int UnreadIndex = 5;

    /// <summary>
    /// The longest that each index was seen by the game's connection, and so the most of it that SQLite may have mapped:
    /// SQLite shares one mapping of an index among all of a process's connections to the save, the start's backup
    /// among them, which must make it whole as well before it reads.
    /// </summary>
    static readonly ConcurrentDictionary<string, long> Mapped = new();

    readonly IndexThroughSqlite throughSqlite = new(path);

    /// <summary>Whether this is the game's own connection's, which measures the index, and lets go of it as it closes.</summary>
    bool measures;

    long MappedLength
    {
        get => Mapped.GetValueOrDefault(path);
        set
        {
            measures = true;
            Mapped[path] = value;
        }
    }

    public string Path => path;

    /// <summary>
    /// The index marked under the running game as not to be changed (chattr +i) ended the game at SQLite's next write
    /// into the pages that it mapped of it (SIGBUS).
    /// </summary>
    public bool IsMarked => CLibrary.IsMarkedNotToBeChanged(path);

    /// <inheritdoc cref="IndexThroughSqlite.FailsToRead"/>
    public bool FailsToRead() => throughSqlite.FailsToRead();

    /// <summary>
    /// A page of the index that the system let go of and the disk then failed to read ended the game at SQLite's next
    /// look into it (SIGBUS), without a word: through a view of a disk that fails its reads, the system lets go of them
    /// as another program opens the index, one that reads the save. While the disk fails so, SQLite is not let touch
    /// the index: the writes wait in memory, told as the disk's error, and reach the save once it reads again. (Pages
    /// let go of in the very moment between this read and SQLite's own are not seen in time.)
    /// </summary>
    /// <exception cref="DiskErrorException">The disk fails to read the index.</exception>
    public void ThrowIfUnreadable()
    {
        if (FailsToRead())
            throw new DiskErrorException($"{path}: {Marshal.GetPInvokeErrorMessage(UnreadIndex)}");
    }

    /// <summary>
    /// The index beside the log, cut short by another program, a cleaning tool perhaps, would end the game at SQLite's
    /// next look into the pages that it had mapped of it, which are gone: it is made as long again. Its pages then read
    /// as zeros, which SQLite takes for an index not yet made, and builds it again from the log. (An index deleted
    /// stays mapped, and one cut in the very moment between this look and SQLite's own, or while the start's backup
    /// reads, is not seen in time.)
    /// </summary>
    public void KeepWhole()
    {
        if (new FileInfo(path) is not { Exists: true } found || found.Length >= MappedLength)
            return;
        try
        {
            if (throughSqlite.Handle() is { } held)
            {
                RandomAccess.SetLength(held, MappedLength);
                return;
            }
            // Not an ordinary open, which a pipe put in the index's place would hold, and the game's frame with it.
            using var index = PlainFiles.Open(path, FileAccess.Write);
            index.SetLength(MappedLength);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Gone or replaced since it was measured, by a pipe perhaps: what SQLite mapped is then whole.
        }
    }

    /// <summary>
    /// SQLite maps the index beside the log into memory, and a page of it that the disk then fails to read ended the game
    /// at once (SIGBUS), without a word, at the start or in its backup. Read first as a file, the same failure is the
    /// disk's error, which the start tells. Where there is no index yet, and SQLite is to make one, a page of zeros is
    /// written in its place for the read. SQLite takes such a page for an index not yet built, and builds its own there:
    /// the page stays, for another program may have opened the save and its index meanwhile, which then lost its index
    /// from the folder, and the next connection made another. It goes only where the disk could not read it.
    /// </summary>
    /// <param name="logged">Whether the connection keeps the file's changes in a log, and so makes an index.</param>
    /// <returns>Whether it laid the page, which the caller takes away if SQLite then fails to open the save.</returns>
    /// <exception cref="DiskErrorException">The disk reports an error as the index is read.</exception>
    public bool ReadFirst(bool logged)
    {
        var (made, reading) = (false, false);
        // The game's own index, which the start's backup shares with the game's connection, is read through SQLite's
        // handle of it: one of the game's own, closed, would take away every lock that the game holds of it.
        if (throughSqlite.Handle() is not null)
        {
            ThrowIfUnreadable();
            // Cut short by another program since the game's last read, its pages that SQLite mapped would end the game
            // at this connection's first look into them.
            KeepWhole();
            return false;
        }
        try
        {
            if (!File.Exists(path))
            {
                if (!logged)
                    return false;
                using var making = PrivateFiles.Open(path, FileMode.CreateNew);
                made = true;
                making.Write(new byte[LaidPage]);
            }
            reading = true;
            // Opened afresh, so that a disk that keeps what it was given only in memory reads it as SQLite would.
            using var index = PlainFiles.Open(path, FileAccess.Read);
            var page = new byte[LaidPage];
            // No further than its length: a device in its place, /dev/zero perhaps, would read for ever.
            for (var left = index.Length; left > 0 && index.Read(page) is var read and > 0; left -= read) { }
            return made;
        }
        catch (IOException failure) when (reading && DiskErrorException.Tells(failure))
        {
            if (made)
                TakeAwayLaidPage();
            throw new DiskErrorException($"{path}: {failure.Message}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not a read that the disk failed: SQLite meets the trouble as it always did.
            if (made)
                TakeAwayLaidPage();
            return false;
        }
    }

    /// <summary>
    /// Takes away the page that <see cref="ReadFirst"/> laid, where SQLite failed to open the save, but not where
    /// another connection has begun an index in it meanwhile, as SQLite makes an index as long as its first region. It
    /// is measured, not opened: a handle of the index closed would take away every lock that the game holds of it.
    /// </summary>
    public void TakeAwayLaidPage()
    {
        if (new FileInfo(path) is { Exists: true, Length: LaidPage })
            SaveFileParts.TryDelete(path);
    }

    /// <summary>
    /// How long the log must be for the frames that the index names, read from its header: none, where another
    /// connection put the whole log into the file and emptied it, as a backup tool may.
    /// </summary>
    public long LengthOfTheLogItNames()
    {
        const int LogHeaderBytes = 32;
        const int FrameHeaderBytes = 24;
        const int PageSizeAt = 14;
        const int FramesAt = 16;
        const int LargestPage = 65536;
        try
        {
            Span<byte> header = stackalloc byte[FramesAt + sizeof(uint)];
            if (ReadHeader(header) < header.Length)
                return 0;
            var pageSize = BitConverter.ToUInt16(header[PageSizeAt..]) is var size and not 1
                ? size
                : LargestPage;
            var frames = BitConverter.ToUInt32(header[FramesAt..]);
            return frames == 0 ? 0 : LogHeaderBytes + frames * (FrameHeaderBytes + pageSize);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Through SQLite's handle of the index where it holds one, which takes away none of its locks: the game's own,
    /// closed, would take them all away, and another program could then build the index afresh under the game.
    /// </summary>
    int ReadHeader(Span<byte> header)
    {
        if (throughSqlite.Handle() is { } held)
            return RandomAccess.Read(held, header, 0);
        using var index = PlainFiles.Open(path, FileAccess.Read);
        return index.Read(header);
    }

    /// <summary>Measures it afresh, as SQLite has made it after a connection was opened.</summary>
    public void Measure() => MappedLength = LengthOnTheDisk();

    /// <summary>Measures it after a write, in which SQLite may have made it longer, never shorter.</summary>
    public void MeasureAfterWrite() => MappedLength = Math.Max(MappedLength, LengthOnTheDisk());

    /// <summary>
    /// Taken away with the log, which SQLite then begins afresh; and as the game opens the save, where a session before
    /// it in the same process left its length, which made longer an index that SQLite had begun afresh, past the room
    /// left on a full disk, where SQLite's first look into it then ended the game.
    /// </summary>
    public void Forget() => Mapped.TryRemove(path, out _);

    /// <summary>As the game's connection closes, after which no connection of the game shares what it mapped.</summary>
    public void LetGo()
    {
        if (measures)
            Forget();
    }

    long LengthOnTheDisk() => new FileInfo(path) is { Exists: true } index ? index.Length : 0;
}
