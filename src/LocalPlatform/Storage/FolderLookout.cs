using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>What stands in the way of a start in the data folder, looked for before anything is changed.</summary>
static class FolderLookout
{
    /// <summary>The path itself or the first of its folders that is a file.</summary>
    public static string? FileInTheWay(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
            if (Directory.Exists(path))
                return null;
        }
        return null;
    }

    /// <summary>
    /// The folder, one of its parents, the save, its lock or its backup, where it is a link that leads to nothing now: to
    /// a disk that is not plugged in, perhaps. A save made anew there would stand in the way of the one that comes back.
    /// (A link in the place of a file that SQLite keeps beside a database is taken away: it could never serve.)
    /// </summary>
    public static string? LinkToNothing(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (LeadsNowhere(path))
                return path;
            if (Path.Exists(path))
                break;
        }
        return new[] { SaveFolder.SaveName, SaveFolder.LockName, SaveFolder.BackupName }
            .Select(name => Path.Combine(folder, name))
            .FirstOrDefault(LeadsNowhere);
    }

    static bool LeadsNowhere(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return false;
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is not { } target
                || !Path.Exists(target.FullName);
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>A link that leads to itself or round a ring of links, which the system gives up following.</summary>
    public static bool InARing(string link)
    {
        try
        {
            _ = File.ResolveLinkTarget(link, returnFinalTarget: true);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>
    /// A folder under the name of one of the save's own files, its backup's or their drafts', which neither SQLite nor a
    /// move could get past.
    /// </summary>
    public static string? FolderInTheWay(string folder) =>
        new[] { SaveFolder.SaveName, SaveFolder.BackupName }
            .SelectMany(name => new[] { name, name + SaveDrafts.Ending })
            .SelectMany(name => SaveFileParts.Endings.Select(part => name + part))
            .Append(SaveFolder.LockName)
            .Select(name => Path.Combine(folder, name))
            .FirstOrDefault(Directory.Exists);

    /// <summary>The folder and those of its parents that are not there yet, the folder first.</summary>
    public static List<string> Missing(string folder)
    {
        List<string> missing = [];
        for (
            var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
            path is not null && !Path.Exists(path);
            path = Path.GetDirectoryName(path)
        )
            missing.Add(path);
        return missing;
    }

    /// <summary>
    /// Whether the disk of the folder, or of the nearest of its parents that is there, has room for bytes but for fewer
    /// files than a start makes, which a player who finds room on it would not take for a full disk. A start makes at
    /// most the folder, its lock, the save, its log and index, the backup's draft and its journal, and the game's log.
    /// </summary>
    public static bool HoldsTooFewFiles(string folder)
    {
        const int FilesAStartMakes = 8;
        var path = Path.GetFullPath(folder);
        while (!Directory.Exists(path) && Path.GetDirectoryName(path) is { } parent)
            path = parent;
        return CLibrary.HoldsFewerFilesThan(path, FilesAStartMakes);
    }

    /// <summary>
    /// The first of the save's files, or the folder, that the system marks as not to be changed, so that it refused the
    /// start whatever the disk and the rights: SQLite took the file for one that it may only read.
    /// </summary>
    public static string? MarkedUnchangeable(string folder) =>
        new[] { SaveFolder.SaveName, SaveFolder.BackupName }
            .SelectMany(name => SaveFileParts.Endings.Select(part => name + part))
            .Append(SaveFolder.LockName)
            .Select(name => Path.Combine(folder, name))
            .Prepend(folder)
            .FirstOrDefault(CLibrary.IsMarkedUnchangeable);

    /// <summary>
    /// A file beside a database that has another name too, a hard link from a file of the player's or from a copy of the
    /// folder made with links, which SQLite would write over in place: a copy of it, the game's alone, takes its name, so
    /// that a killed game's log is still taken in and the other file keeps what it held.
    /// </summary>
    /// <param name="disk">Which renames the copy over it, also where the disk renames only to free names.</param>
    static void CopyUnderItsName(string path, Disk disk)
    {
        var copy = path + SaveDrafts.Ending;
        File.Delete(copy);
        try
        {
            using (var from = File.OpenRead(path))
            using (var to = PrivateFiles.Open(copy, FileMode.CreateNew))
            {
                from.CopyTo(to);
                // On the disk before it takes the name, so that a power cut leaves the one or the other whole.
                to.Flush(flushToDisk: true);
            }
            disk.Move(copy, path);
        }
        catch
        {
            PrivateFiles.DeleteIfCan(copy);
            throw;
        }
    }

    /// <summary>
    /// A pipe or a device under the name of the lock or of a file that SQLite keeps beside a database holds nothing of
    /// the save, and an open of it would wait for ever for a program at its other end: it goes. So does a link under the
    /// name of a file beside a database, whatever it leads to, which is left as it is: SQLite opens none through a link,
    /// and the save was refused as though the disk were full or read-only, or a link to nothing as though what it led to
    /// could come back. One under the name of the save or its backup is set aside as a damaged file. One beside a database
    /// that has another name too is copied under its own.
    /// </summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="disk">Which renames a copy over the file that it is made of.</param>
    public static void TakeAwayStrangers(string folder, Disk disk)
    {
        var beside = new[] { SaveFolder.SaveName, SaveFolder.BackupName }
            .SelectMany(name => SaveFileParts.Endings.Skip(1).Select(part => name + part))
            .Select(name => Path.Combine(folder, name))
            .ToList();
        foreach (var path in beside.Append(Path.Combine(folder, SaveFolder.LockName)))
        {
            try
            {
                if (beside.Contains(path) && new FileInfo(path).LinkTarget is not null)
                    File.Delete(path);
                else
                {
                    PlainFiles.Check(path);
                    if (beside.Contains(path) && CLibrary.HasOtherNames(path))
                        CopyUnderItsName(path, disk);
                }
            }
            catch (NotAFileException)
            {
                File.Delete(path);
            }
            catch (FileNotFoundException)
            {
                // Nothing in the way.
            }
        }
    }
}
