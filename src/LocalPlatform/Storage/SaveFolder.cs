using System.Diagnostics;
using System.Globalization;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save on disk: held by one game at a time, backed up at start and end, and set aside when damaged.</summary>
public sealed class SaveFolder : ISaveFile
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";

    public const string LockName = "save.lock";

    /// <summary>Of the copy that is written beside a file before it takes the file's place.</summary>
    const string DraftEnding = ".new";

    /// <summary>The row under which a save keeps its name for itself.</summary>
    const string IdentityName = "file";

    /// <summary>
    /// How long the closing game waits for the folder's lock, which a game started meanwhile holds for the moment that
    /// it takes to find the lock file held and be refused; a game that runs there holds it for good.
    /// </summary>
    static readonly TimeSpan RefusedStartPatience = TimeSpan.FromSeconds(1);

    static readonly TimeSpan RefusedStartRetry = TimeSpan.FromMilliseconds(10);

    /// <summary>The endings of the files that make up one database.</summary>
    static readonly string[] Parts = ["", "-journal", "-wal", "-shm"];

    readonly string folder;
    readonly KeyCheck keyCheck;
    readonly Disk disk;
    readonly List<string> setAside = [];
    readonly FolderLock? folderLock;
    readonly FileStream claim;
    readonly SqliteSaveFile file;
    readonly Task backingUp;

    /// <summary>The computer's two-letter language, in which a refusal at the start is told.</summary>
    readonly string language;

    /// <summary>
    /// Every row as the game last wrote it. The backup at the close is made of these, not read from the file, which
    /// another program may have cut short or written over meanwhile.
    /// </summary>
    readonly Dictionary<(string Section, string Key), SaveRow> written = [];

    /// <summary>The check of the key, while another program keeps it from being written.</summary>
    SaveRow? unwrittenKey;

    /// <summary>The save's name for itself, made for a save that has none, written with the check of the key.</summary>
    SaveRow? unwrittenIdentity;

    /// <summary>The folders that this start made, the data folder first, and whether it made the lock file.</summary>
    List<string> madeFolders = [];
    bool madeLock;

    /// <summary>Another program cut the file short or wrote over it, so that only the backup at the close keeps what the game wrote.</summary>
    bool damagedUnderTheGame;
    bool closed;

    /// <param name="cipherKey">The key of the settings, by default the game's own.</param>
    /// <param name="disk">Where the files are renamed and flushed.</param>
    /// <param name="language">The computer's two-letter language, in which a refusal is told.</param>
    /// <param name="folderVariable">
    /// The environment variable that the folder's path was made from, which a refusal tells the player to change; null
    /// where the player named the folder.
    /// </param>
    /// <exception cref="StartupException">
    /// Another game holds the save, another program keeps it from being read, the folder's path is too long or it cannot
    /// be written, or the save cannot be read with the key or by this version.
    /// </exception>
    public SaveFolder(
        string folder,
        string? cipherKey = null,
        Disk? disk = null,
        string language = "en",
        string? folderVariable = null
    )
    {
        FolderPath.Check(folder, language, folderVariable);
        this.folder = folder;
        this.language = language;
        keyCheck = new(cipherKey ?? new PlatformSettings().CipherKey);
        this.disk = disk ?? new();
        if (LinkToNothing(folder) is { } link)
            throw InARing(link)
                ? Refusal(TextId.SaveLinkInARing, folder, link)
                : Refusal(TextId.SaveLinkToNothing, folder, link, new FileInfo(link).LinkTarget);
        if (FileInTheWay(folder) is { } obstacle)
            throw Refusal(
                FolderPath.Wording(
                    folderVariable,
                    TextId.SaveFolderIsAFile,
                    TextId.SaveFolderIsAFileFromVariable,
                    TextId.SaveFolderIsAFileFromRecordedHome
                ),
                folder,
                obstacle,
                folderVariable
            );
        if (FolderInTheWay(folder) is { } misplaced)
            throw Refusal(TextId.SaveFileIsAFolder, folder, misplaced);
        // The log and index beside the save as it is opened, which SQLite may make even where it then cannot write.
        string[]? besideWhenOpened = null;
        try
        {
            madeFolders = Missing(folder);
            PrivateFiles.MakeFolder(folder, DataFolder.IsOwn);
            folderLock = FolderLock.Take(folder) ?? throw AlreadyRunning();
            TakeAwayStrangers();
            claim = Claim();
            // SQLite then took the refusal for another program holding the save, or for a disk full or read-only.
            if (CLibrary.LocksRefused(claim.SafeFileHandle) is { } refused)
                throw Refusal(TextId.SaveLocksRefusedAtStart, folder, Done(), refused);
            TakeAwayAnotherSavesLog();
            Health = Repair();
            besideWhenOpened = LogAndIndex().Where(File.Exists).ToArray();
            file = SqliteSaveFile.Open(SavePath);
            Remember(file.Read().ToList());
            var rows = file.Read().ToList();
            if (!keyCheck.IsIn(rows) || IdentityIn(rows) is null)
            {
                unwrittenKey = keyCheck.Row;
                unwrittenIdentity = IdentityIn(rows) is null ? NewIdentity() : null;
                WriteKey();
            }
        }
        catch (SaveHeldException failure)
        {
            Release();
            throw setAside.Count == 0
                ? Refusal(TextId.SaveHeldAtStart, folder, failure.Message)
                : Refusal(TextId.SaveHeldAtStartSetAside, folder, Done(), failure.Message);
        }
        catch (Exception failure)
            when ((failure is UnauthorizedAccessException || PrivateFiles.Refused(failure))
                && MarkedUnchangeable() is { } marked
            )
        {
            // SQLite, which could open the file for reading alone, made a log and an index that hold nothing.
            foreach (var made in LogAndIndex().Except(besideWhenOpened ?? LogAndIndex()))
                PrivateFiles.DeleteIfCan(made);
            Release();
            throw Refusal(TextId.SaveMarkedUnchangeableAtStart, folder, marked, Done());
        }
        catch (UnauthorizedAccessException) when (NotMadeIn() is { } parent)
        {
            Release();
            throw Refusal(
                FolderPath.Wording(
                    folderVariable,
                    TextId.SaveFolderNotMade,
                    TextId.SaveFolderNotMadeFromVariable,
                    TextId.SaveFolderNotMadeFromRecordedHome
                ),
                folder,
                parent,
                folderVariable
            );
        }
        catch (UnauthorizedAccessException failure)
        {
            Release();
            throw Refusal(TextId.SaveNotAllowed, folder, Done(), failure.Message);
        }
        catch (Exception failure) when (DiskErrorException.Tells(failure))
        {
            Release();
            throw Refusal(TextId.SaveDiskErrorAtStart, folder, Done(), failure.Message);
        }
        catch (Exception failure) when (PrivateFiles.Refused(failure))
        {
            Release();
            throw FileSizeLimit.Kilobytes is { } kilobytes
                ? Refusal(TextId.SaveNotWrittenUnderLimitAtStart, folder, kilobytes, WhyNotWritten(failure))
                : Refusal(
                    HoldsTooFewFiles() ? TextId.SaveNoFilesLeftAtStart : TextId.SaveNotWrittenAtStart,
                    folder,
                    Done(),
                    failure.Message
                );
        }
        catch
        {
            Release();
            throw;
        }
        // Beside the game, which does not wait for it: the copy is read through a connection of its own, and shows
        // the save as it stands when the computer gets to it, perhaps with the game's first writes.
        backingUp = Task.Run(() => BackUp(from: SavePath, out _));
    }

    public SaveHealth Health { get; }

    public bool HeldWhenOpened => file.HeldWhenOpened;

    public Exception? UnkeptOnClosing { get; private set; }

    /// <summary>Whether the game wrote any row, or found one, besides the check of the key.</summary>
    bool HoldsAnything => written.Keys.Any(key => key.Section != KeyCheck.Section);

    string SavePath => Path.Combine(folder, SaveName);
    string BackupPath => Path.Combine(folder, BackupName);

    /// <summary>The rows of the game, without the folder's own check of the key.</summary>
    public IEnumerable<SaveRow> Read() => file.Read().Where(row => row.Section != KeyCheck.Section);

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        // Before SQLite writes into the log, which makes it as long again.
        WriteAfreshIfLogWasCut();
        IReadOnlyCollection<SaveRow> rows = unwrittenKey is { } key
            ? [key, .. new[] { unwrittenIdentity }.OfType<SaveRow>(), .. changes]
            : changes;
        try
        {
            file.Write(rows);
        }
        catch (SaveDamagedException)
        {
            damagedUnderTheGame = true;
            throw;
        }
        (unwrittenKey, unwrittenIdentity) = (null, null);
        Remember(rows);
    }

    public void KeepOnTheDisk()
    {
        // The start's backup reads the save through a connection of its own.
        if (backingUp.IsCompleted)
            file.KeepLogOnTheDisk();
        try
        {
            WriteAfreshIfLogWasCut();
        }
        catch (SaveHeldException)
        {
            // Tried again at the next frame.
        }
        file.PutLogIntoFileSoon();
    }

    /// <summary>
    /// The log cut short under the game: SQLite would read its index's pages there as gone, and a kill or the close
    /// left the file without the session's writes, which the next start told as a save gone missing, or lost without a
    /// word. Every row that the game holds is written into the file afresh.
    /// </summary>
    /// <exception cref="SaveHeldException">
    /// The start's backup still reads the save, and its connection shares the index with the pages that were cut: the
    /// writes wait for it, for SQLite's next write would make the log as long again, and the cut would go unseen.
    /// </exception>
    void WriteAfreshIfLogWasCut()
    {
        if (damagedUnderTheGame || !file.LogWasCut)
            return;
        if (backingUp is not { IsCompleted: true })
            throw new SaveHeldException(
                "The save's log was cut short while the start's backup read the save."
            );
        try
        {
            file.WriteAfresh(written.Values);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only the backup at the close can keep them now.
            Log.Warn(
                $"The save's log was cut short under the game, and the save could not be written afresh: {failure.Message}"
            );
            damagedUnderTheGame = true;
        }
    }

    public void KeepCopy() => file.CopyTo(FreeNameFor(SavePath));

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        backingUp.Wait();
        // Closing puts what the log holds into the file and flushes it. A power cut after the backup and before that
        // would leave the save older than its backup, and the next start, finding it sound, would back it up over it.
        file.Dispose();
        FlushLogLeftBeside();
        // Deleted, the folder took with it the file that the game wrote into: only the backup can keep what it wrote.
        var gone = !Directory.Exists(folder);
        using var here = FolderAtItsPath();
        Exception? failure = null;
        var backedUp = here is not null && BackUp(from: null, out failure);
        // Another game holds only a folder made since this one's was deleted.
        if ((here is null && HoldsAnything) || (gone && failure is not null))
            UnkeptOnClosing = new FolderGoneException(folder, failure);
        else if (damagedUnderTheGame && failure is not null)
            UnkeptOnClosing = failure;
        // The disk failed to flush the log into the file, and took no backup either: what it holds is the disk's to keep.
        else if (file.UnflushedOnClosing is { } unflushed && !backedUp)
            UnkeptOnClosing = unflushed;
        if (backedUp)
            SetAsideWhatTookItsPlace();
        claim.Dispose();
    }

    /// <summary>
    /// The folder at the save's path, locked for the backup at the close; or null when another game runs there. The game
    /// still writes its own files if its folder was deleted or moved meanwhile, so a folder deleted is made again for
    /// what the game wrote, and one that another game has made since is left to that game. A game that is only starting,
    /// to be refused by the lock file that this one still holds, is waited for. The folder that the game ran in, still
    /// at its path, stays locked throughout, for a lock file deleted under the game refuses no other start.
    /// </summary>
    FolderLock? FolderAtItsPath()
    {
        if (folderLock is not null && folderLock.IsAt(folder))
            return folderLock;
        folderLock?.Dispose();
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
            if (FolderLock.Take(folder) is { } taken)
                return taken;
            if (waited.Elapsed > RefusedStartPatience)
                return null;
            Thread.Sleep(RefusedStartRetry);
        }
    }

    /// <summary>
    /// Another program that reads the save as the game closes, a backup tool perhaps, keeps the log from being put into
    /// the file, and SQLite then leaves it as it is, unflushed: it alone holds the session's writes, and a power cut would
    /// leave the backup newer than anything of the save, which the next start, finding the older file whole, would back
    /// up over it.
    /// </summary>
    void FlushLogLeftBeside()
    {
        try
        {
            if (File.Exists(file.LogPath))
                disk.Flush(file.LogPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Gone since, or not the game's to write: the backup is made all the same.
        }
    }

    void WriteKey()
    {
        try
        {
            Write([]);
        }
        catch (SaveHeldException)
        {
            // It goes with the game's first write.
        }
    }

    /// <summary>
    /// Lets go of the folder when the game is refused, and takes away the folders and the lock that this start made in
    /// vain, which would belie its word that nothing was changed.
    /// </summary>
    void Release()
    {
        claim?.Dispose();
        // Only by the game that holds the folder: another may have made it meanwhile, and be about to run in it.
        if (folderLock is not null)
        {
            if (madeLock)
                PrivateFiles.DeleteIfCan(Path.Combine(folder, LockName));
            DeleteMadeFolders();
        }
        folderLock?.Dispose();
    }

    void DeleteMadeFolders()
    {
        foreach (var made in madeFolders)
        {
            try
            {
                Directory.Delete(made);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Not empty: what the start set aside is in it, and named.
                return;
            }
        }
    }

    /// <summary>
    /// The folder in which the first of the folders that were missing could not be made, as this user may not write there:
    /// a folder of another user's, such as a home that is not the player's or a folder that the computer's users share.
    /// There is no save then, to belong to another user or to have had its rights taken away. Null where that folder
    /// was made, or had been there all along, behind a folder that this user may not enter, which is another trouble.
    /// </summary>
    string? NotMadeIn()
    {
        if (madeFolders.Count == 0)
            return null;
        try
        {
            _ = File.GetAttributes(madeFolders[^1]);
            return null;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return Path.GetDirectoryName(madeFolders[^1]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the disk of the folder, or of the nearest of its parents that is there, has room for bytes but for fewer
    /// files than a start makes, which a player who finds room on it would not take for a full disk. A start makes at
    /// most the folder, its lock, the save, its log and index, the backup's draft and its journal, and the game's log.
    /// </summary>
    bool HoldsTooFewFiles()
    {
        const int FilesAStartMakes = 8;
        var path = Path.GetFullPath(folder);
        while (!Directory.Exists(path) && Path.GetDirectoryName(path) is { } parent)
            path = parent;
        return CLibrary.HoldsFewerFilesThan(path, FilesAStartMakes);
    }

    /// <summary>The folder and those of its parents that are not there yet, the folder first.</summary>
    static List<string> Missing(string folder)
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

    /// <summary>The log and the index that SQLite keeps beside the save while it is open.</summary>
    string[] LogAndIndex() => [SavePath + "-wal", SavePath + "-shm"];

    /// <summary>
    /// The first of the save's files, or the folder, that the system marks as not to be changed, so that it refused the
    /// start whatever the disk and the rights: SQLite took the file for one that it may only read.
    /// </summary>
    string? MarkedUnchangeable() =>
        new[] { SaveName, BackupName }
            .SelectMany(name => Parts.Select(part => name + part))
            .Append(LockName)
            .Select(name => Path.Combine(folder, name))
            .Prepend(folder)
            .FirstOrDefault(CLibrary.IsMarkedUnchangeable);

    string Done() =>
        setAside.Count switch
        {
            0 => StartupTexts.Of(TextId.SaveNothingChanged, language),
            1 => StartupTexts.Of(TextId.SaveSetAside, language, setAside[0]),
            _ => StartupTexts.Of(
                TextId.SaveSetAsideTwice,
                language,
                string.Join(", ", setAside.Take(setAside.Count - 1)),
                setAside[^1]
            ),
        };

    /// <summary>
    /// What was done, and the system's own words, unless they are .NET's for the limit on the size of a file, which
    /// speak of an argument out of range and a length too large for the file system.
    /// </summary>
    string WhyNotWritten(Exception failure) =>
        failure is ArgumentOutOfRangeException ? Done() : $"{Done()}\n\n{failure.Message}";

    StartupException AlreadyRunning() => Refusal(TextId.SaveAlreadyRunning, folder);

    StartupException Refusal(int text, params ReadOnlySpan<object?> values) =>
        new(StartupTexts.Of(text, language, values));

    /// <summary>The path itself or the first of its folders that is a file.</summary>
    static string? FileInTheWay(string folder)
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
    static string? LinkToNothing(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (LeadsNowhere(path))
                return path;
            if (Path.Exists(path))
                break;
        }
        return new[] { SaveName, LockName, BackupName }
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
    static bool InARing(string link)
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
    static string? FolderInTheWay(string folder) =>
        new[] { SaveName, BackupName }
            .SelectMany(name => new[] { name, name + DraftEnding })
            .SelectMany(name => Parts.Select(part => name + part))
            .Append(LockName)
            .Select(name => Path.Combine(folder, name))
            .FirstOrDefault(Directory.Exists);

    FileStream Claim()
    {
        var path = Path.Combine(folder, LockName);
        // Made apart from locking it, so that a disk that refuses is not mistaken for a second game.
        if (!File.Exists(path))
        {
            PrivateFiles.MakeEmpty(path);
            madeLock = true;
        }
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            // An earlier version, which knows the lock file only.
            throw AlreadyRunning();
        }
    }

    /// <summary>
    /// A pipe or a device under the name of the lock or of a file that SQLite keeps beside a database holds nothing of
    /// the save, and an open of it would wait for ever for a program at its other end: it goes. So does a link under the
    /// name of a file beside a database, whatever it leads to, which is left as it is: SQLite opens none through a link,
    /// and the save was refused as though the disk were full or read-only, or a link to nothing as though what it led to
    /// could come back. One under the name of the save or its backup is set aside as a damaged file.
    /// </summary>
    void TakeAwayStrangers()
    {
        var beside = new[] { SaveName, BackupName }
            .SelectMany(name => Parts.Skip(1).Select(part => name + part))
            .Select(name => Path.Combine(folder, name))
            .ToList();
        foreach (var path in beside.Append(Path.Combine(folder, LockName)))
        {
            try
            {
                if (beside.Contains(path) && new FileInfo(path).LinkTarget is not null)
                    File.Delete(path);
                else
                    PlainFiles.Check(path);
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

    /// <summary>
    /// A log beside the save that another save wrote, copied there by a sync tool perhaps, holds nothing of this one:
    /// SQLite read its frames as this save's, and the game played the other save without a word. The save's name for
    /// itself, in the file alone and as the log shows it, tells the two apart, and the backup which is this save's: the
    /// other's log is taken away. This save's own log, left by a kill, shows the same name. A save without one, from
    /// before the name was written, a file that another's log leaves unreadable, or a backup that vouches for neither,
    /// is judged as before.
    /// </summary>
    void TakeAwayAnotherSavesLog()
    {
        if (
            SqliteSaveFile.ReadWithAndWithoutTheLog(SavePath, SavePath + DraftEnding)
                is not
                ({ } alone, { } withTheLog)
            || IdentityIn(alone) is not { } identity
            || IdentityIn(withTheLog) == identity
            || IdentityOfBackup() != identity
        )
            return;
        Log.Warn($"The log beside the save in {folder} was another save's, and was taken away.");
        SqliteSaveFile.TakeAwayLog(SavePath);
    }

    /// <summary>
    /// The name that the backup shows, which tells which of the two is this save: the file, where another save's log was
    /// copied beside it, or the log, where another save's file was put in its place under the running game.
    /// </summary>
    string? IdentityOfBackup()
    {
        try
        {
            return SqliteSaveFile.Examine(BackupPath) == FileState.Whole
                ? IdentityIn(SqliteSaveFile.ReadRows(BackupPath))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static string? IdentityIn(IEnumerable<SaveRow> rows) =>
        rows.FirstOrDefault(row => (row.Section, row.Key) == (KeyCheck.Section, IdentityName)).Value;

    static SaveRow NewIdentity() => new(KeyCheck.Section, IdentityName, Guid.NewGuid().ToString("N"));

    /// <summary>Refuses before it changes anything, so that a refused save is found as it was left.</summary>
    SaveHealth Repair()
    {
        var save = SqliteSaveFile.Examine(SavePath);
        var backup = save == FileState.Whole ? FileState.Missing : SqliteSaveFile.Examine(BackupPath);
        if (save == FileState.Newer || backup == FileState.Newer)
            throw Refusal(TextId.SaveFromNewerVersion, folder);
        // A backup is never written so: another program has been at it.
        if (backup == FileState.AddedTo)
            backup = FileState.Unreadable;
        var kept =
            save is FileState.Whole or FileState.AddedTo
            || (save == FileState.Altered && backup != FileState.Whole)
                ? SavePath
            : backup == FileState.Whole ? BackupPath
            : null;
        if (kept is not null && !keyCheck.CanRead(SqliteSaveFile.ReadRows(kept)))
            throw Refusal(
                TextId.SaveOtherKey,
                folder,
                Path.Combine(folder, SettingsFiles.SettingsName),
                SaveName,
                BackupName
            );
        if (save == FileState.Whole)
            return SaveHealth.Sound;
        if (backup is FileState.Altered or FileState.Unreadable)
            SetAside(BackupPath, File.Move);
        if (save == FileState.Altered && backup != FileState.Whole)
        {
            SetAside(SavePath, File.Copy);
            return SaveHealth.Salvaged;
        }
        // Written before the save is set aside: a disk with no room for it then leaves the save where it was, to be told
        // as damaged once there is room, where the next start found no save and told it as missing. A save that another
        // program added to, a trigger perhaps, which may have been added under the running game before a kill, holds
        // rows that the game wrote: they alone go into the file that takes its place, where the backup, perhaps older,
        // did.
        var rows = save == FileState.AddedTo ? SqliteSaveFile.ReadRows(SavePath) : null;
        var draft = Draft(
            SavePath,
            draft =>
            {
                if (rows is null && backup == FileState.Whole)
                    File.Copy(BackupPath, draft);
                using var restored = SqliteSaveFile.Open(draft);
                if (rows is not null)
                    restored.Write(rows);
                restored.PutLogIntoFile();
            }
        );
        try
        {
            SetAside(SavePath, File.Move);
        }
        catch
        {
            DeleteDraftIfCan(draft);
            throw;
        }
        PutInPlace(draft, SavePath);
        if (rows is not null)
            return SaveHealth.Cleared;
        return backup == FileState.Whole
            ? save == FileState.Missing && !SetAsideByTheLastClose()
                ? SaveHealth.Missing
                : SaveHealth.Restored
            : (save, backup) is (FileState.Missing, FileState.Missing)
                ? SaveHealth.Sound
                : SaveHealth.Lost;
    }

    /// <summary>
    /// Whether the last close set aside the file in the save's place, which did not hold what the game wrote or could not
    /// be read as it stood, a bad sector perhaps: it is damaged and kept beside, though this start finds no save, which
    /// it told as missing. The close set it aside after its backup took its place, and every start since would have
    /// backed up again. Only Linux says when a file was renamed; elsewhere such a save is told as missing.
    /// </summary>
    bool SetAsideByTheLastClose() =>
        CLibrary.ChangedAt(BackupPath) is { } backedUp
        && Directory
            .EnumerateFiles(folder, SaveName + ".damaged-*")
            .Where(path => !Parts.Skip(1).Any(part => path.EndsWith(part, StringComparison.Ordinal)))
            .Any(path => CLibrary.ChangedAt(path) >= backedUp);

    void SetAside(string path, Action<string, string> transfer)
    {
        var parts = Parts.Where(part => File.Exists(path + part)).ToList();
        if (!parts.Contains(""))
        {
            // A log, index or journal beside no file, which a killed game left before the file was deleted, holds nothing
            // that could be read without it: it was kept as a damaged save's, beside no damaged save.
            foreach (var part in parts)
                File.Delete(path + part);
            return;
        }
        var aside = FreeNameFor(path);
        try
        {
            foreach (var part in parts)
            {
                transfer(path + part, aside + part);
                if (part == "")
                    setAside.Add(aside);
            }
        }
        catch (Exception failure) when (PrivateFiles.Refused(failure))
        {
            // A copy that a full disk or a limit on the size of a file cut short is no copy, and the file is still where
            // it was; a move leaves none.
            if (transfer == File.Copy)
            {
                foreach (var part in parts)
                    PrivateFiles.DeleteIfCan(aside + part);
                setAside.Remove(aside);
            }
            throw;
        }
    }

    static string FreeNameFor(string damaged) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => string.Create(CultureInfo.InvariantCulture, $"{damaged}.damaged-{n}"))
            .First(name => !Parts.Any(part => Taken(name + part)));

    /// <summary>Whether anything stands under the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    static bool Taken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <param name="from">The save's path, to copy it through a connection of its own; or null, for what the game wrote.</param>
    /// <param name="failure">What kept the backup from the disk, if anything did.</param>
    /// <returns>Whether a backup was made.</returns>
    bool BackUp(string? from, out Exception? failure)
    {
        failure = null;
        try
        {
            // An empty save is worth less than whatever backup is already there.
            if (from is null)
            {
                if (!HoldsAnything)
                    return false;
                Replace(BackupPath, WriteWritten);
            }
            else if (SqliteSaveFile.ReadRows(from).Any(row => row.Section != KeyCheck.Section))
                Replace(BackupPath, copy => SqliteSaveFile.Copy(from, copy));
            else
                return false;
            return true;
        }
        catch (Exception refusal)
            when (refusal
                    is IOException
                        or UnauthorizedAccessException
                        or Microsoft.Data.Sqlite.SqliteException
            )
        {
            // The earlier backup stands. If the disk is full, the next commit tells the player.
            failure = refusal;
            return false;
        }
    }

    /// <summary>
    /// A file that another program put in the save's place while the game ran, a sync tool perhaps, hides what the game
    /// wrote, which is in the backup by now: it is set aside, so that the next start restores the backup and says so.
    /// So is one that cannot be read as it stands: the log deleted while another program read the save, which kept it
    /// from being put into the file, leaves the file without the session's writes, and an index that leads into a log
    /// that is gone; the next start, finding the file alone whole, would back it up over the backup.
    /// </summary>
    void SetAsideWhatTookItsPlace()
    {
        try
        {
            if (!HoldsWhatWasWritten())
                SetAside(SavePath, File.Move);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Gone or held: the next start looks into it as it finds it.
        }
    }

    bool HoldsWhatWasWritten()
    {
        try
        {
            var rows = SqliteSaveFile.ReadRows(SavePath);
            return rows.Count == written.Count
                && rows.All(row => written.GetValueOrDefault((row.Section, row.Key)).Value == row.Value);
        }
        catch (SaveDamagedException)
        {
            return false;
        }
    }

    void Remember(IReadOnlyCollection<SaveRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.Value is null)
                written.Remove((row.Section, row.Key));
            else
                written[(row.Section, row.Key)] = row;
        }
    }

    void WriteWritten(string path)
    {
        using var copy = SqliteSaveFile.Open(path);
        copy.Write(written.Values);
        copy.PutLogIntoFile();
    }

    /// <summary>
    /// The file appears whole or not at all, whenever the game is stopped, even by a power cut. A draft that fails, on a
    /// full disk perhaps, is taken away again, so that it holds no room that the save needs.
    /// </summary>
    void Replace(string path, Action<string> write) => PutInPlace(Draft(path, write), path);

    /// <summary>The copy that is to take a file's place, written and on the disk; or none, where it fails.</summary>
    string Draft(string path, Action<string> write)
    {
        var draft = path + DraftEnding;
        DeleteDraft(draft);
        try
        {
            write(draft);
            disk.Flush(draft);
        }
        catch
        {
            DeleteDraftIfCan(draft);
            throw;
        }
        return draft;
    }

    void PutInPlace(string draft, string path)
    {
        try
        {
            disk.Move(draft, path);
        }
        catch
        {
            DeleteDraftIfCan(draft);
            throw;
        }
        disk.FlushFolder(folder);
    }

    static void DeleteDraftIfCan(string draft)
    {
        try
        {
            DeleteDraft(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next draft deletes it first.
        }
    }

    static void DeleteDraft(string draft)
    {
        foreach (var part in Parts)
            File.Delete(draft + part);
    }
}
