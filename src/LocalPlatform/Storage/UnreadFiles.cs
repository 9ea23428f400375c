namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Whether the disk fails to read a file that SQLite holds as far as the file reaches. SQLite takes a read that the disk
/// cuts short for a page of nothing, and tells the file as damaged: through a view in user space (FUSE) whose reads fail
/// with an input/output error, the copy of a save and the writes after it told a disk that failed as a save cut short or
/// written over by another program. A file that another program truly cut short reads to its end.
/// </summary>
static class UnreadFiles
{
    const int ChunkBytes = 64 * 1024;

    /// <summary>Read through the handles that SQLite holds, which keeps its locks; on Linux alone, which says where each leads.</summary>
    /// <param name="paths">The files' paths, past any link, as SQLite opened them.</param>
    public static bool AnyOf(params string[] paths) => paths.Any(FailsToRead);

    static bool FailsToRead(string path)
    {
        if (OwnHandles.Of(path) is not { } handle)
            return false;
        var chunk = new byte[ChunkBytes];
        try
        {
            var length = RandomAccess.GetLength(handle);
            for (long at = 0; at < length; )
            {
                var got = RandomAccess.Read(handle, chunk, at);
                if (got == 0)
                    return true;
                at += got;
            }
            return false;
        }
        catch (IOException failure) when (DiskErrorException.Tells(failure))
        {
            return true;
        }
    }
}
