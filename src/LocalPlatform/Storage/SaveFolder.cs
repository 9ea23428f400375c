using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save on disk: held by one game at a time, backed up at start and end, and set aside when damaged.</summary>
public sealed class SaveFolder : ISaveFile
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";

    public const string LockName = "save.lock";

    readonly string folder;
    readonly Disk disk;
    readonly DamagedFiles damaged;
    readonly WrittenRows written = new();
    readonly SaveBackup backup;
    readonly FolderLock? folderLock;

    /// <summary>The lock of the folder that a save which is a link leads into, where that is another folder.</summary>
    readonly FolderLock? linkedFolderLock;
    readonly FileStream claim;
    readonly SqliteSaveFile file;
    Task? backingUp;

    /// <summary>The computer's two-letter language, in which a refusal at the start is told.</summary>
    readonly string language;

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
    /// <param name="backUpBeside">
    /// Whether the start's backup reads the save beside the game at once; otherwise it waits for
    /// <see cref="BackUpAtStart"/>, which the save's own writer calls on its thread before its first write.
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
        string? folderVariable = null,
        bool backUpBeside = true
    )
    {
        FolderPath.Check(folder, language, folderVariable);
        if (AdministratorsStart.OwnerOtherThanTheAdministrator(folder) is { } owner)
            throw new StartupException(
                StartupTexts.Of(TextId.SaveFolderOfAnotherUserAsAdministrator, language, folder, owner)
            );
        this.folder = folder;
        this.language = language;
        var keyCheck = new KeyCheck(cipherKey ?? new PlatformSettings().CipherKey);
        this.disk = disk ?? new();
        damaged = new(language);
        var drafts = new SaveDrafts(this.disk, folder);
        backup = new(folder, drafts, damaged, written);
        if (FolderLookout.LinkToNothing(folder) is { } link)
            throw FolderLookout.InARing(link)
                ? Refusal(TextId.SaveLinkInARing, folder, link)
                : Refusal(TextId.SaveLinkToNothing, folder, link, new FileInfo(link).LinkTarget);
        if (FolderLookout.FileInTheWay(folder) is { } obstacle)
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
        if (FolderLookout.FolderInTheWay(folder) is { } misplaced)
            throw Refusal(TextId.SaveFileIsAFolder, folder, misplaced);
        // The log and index beside the save as it is opened, which SQLite may make even where it then cannot write.
        string[]? besideWhenOpened = null;
        try
        {
            madeFolders = FolderLookout.Missing(folder);
            PrivateFiles.MakeFolder(folder, DataFolder.IsOwn);
            folderLock = FolderLock.Take(folder) ?? throw AlreadyRunning();
            linkedFolderLock = LockTheFolderThatTheSaveLeadsInto();
            // Held by no other game now, whose close might be moving it.
            this.disk.UndoAnUnfinishedMove(Path.Combine(folder, BackupName));
            FolderLookout.TakeAwayStrangers(folder, this.disk);
            claim = Claim();
            // SQLite then took the refusal for another program holding the save, or for a disk full or read-only.
            if (CLibrary.LocksRefused(claim.SafeFileHandle) is { } refused)
                throw Refusal(TextId.SaveLocksRefusedAtStart, folder, damaged.Told(), refused);
            // SQLite then told the refusal as an error of writing, which the player took for a disk full or read-only.
            if (CLibrary.FlushesRefused(claim.SafeFileHandle) is { } unflushed)
                throw Refusal(TextId.SaveFlushesRefusedAtStart, folder, damaged.Told(), unflushed);
            var repair = new SaveRepair(folder, keyCheck, drafts, damaged, language);
            repair.TakeAwayAnotherSavesLog();
            Health = repair.Repair();
            besideWhenOpened = LogAndIndex().Where(File.Exists).ToArray();
            file = SqliteSaveFile.Open(SavePath);
            written.Remember(file.Read().ToList());
            var rows = file.Read().ToList();
            if (!keyCheck.IsIn(rows) || SaveIdentity.In(rows) is null)
            {
                unwrittenKey = keyCheck.Row;
                unwrittenIdentity = SaveIdentity.In(rows) is null ? SaveIdentity.New() : null;
                WriteKey();
            }
        }
        catch (SaveHeldException failure)
        {
            Release();
            throw !damaged.Any
                ? Refusal(TextId.SaveHeldAtStart, folder, failure.Message)
                : Refusal(TextId.SaveHeldAtStartSetAside, folder, damaged.Told(), failure.Message);
        }
        catch (Exception failure)
            when ((failure is UnauthorizedAccessException || PrivateFiles.Refused(failure))
                && FolderLookout.MarkedUnchangeable(folder) is { } marked
            )
        {
            // SQLite, which could open the file for reading alone, made a log and an index that hold nothing.
            foreach (var made in LogAndIndex().Except(besideWhenOpened ?? LogAndIndex()))
                PrivateFiles.DeleteIfCan(made);
            Release();
            throw Refusal(TextId.SaveMarkedUnchangeableAtStart, folder, marked, damaged.Told());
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
            throw Refusal(TextId.SaveNotAllowed, folder, damaged.Told(), failure.Message);
        }
        catch (Exception failure) when (DiskErrorException.Tells(failure))
        {
            Release();
            throw Refusal(TextId.SaveDiskErrorAtStart, folder, damaged.Told(), failure.Message);
        }
        catch (Exception failure) when (PrivateFiles.Refused(failure))
        {
            Release();
            throw FileSizeLimit.Kilobytes is { } kilobytes
                ? Refusal(TextId.SaveNotWrittenUnderLimitAtStart, folder, kilobytes, WhyNotWritten(failure))
                : Refusal(
                    FolderLookout.HoldsTooFewFiles(folder)
                        ? TextId.SaveNoFilesLeftAtStart
                        : TextId.SaveNotWrittenAtStart,
                    folder,
                    damaged.Told(),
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
        if (backUpBeside)
            backingUp = Task.Run(() => backup.BackUp(from: SavePath, out _));
    }

    /// <summary>
    /// The start's backup, read from the save through a connection of its own, which shares SQLite's mapping of the
    /// index with the game's: read beside the writer's thread, under a disk that failed to read the index, it met the
    /// mapping at a moment that no look of the writer's guarded, and ended the game (SIGBUS). The writer runs it on its
    /// own thread as it begins, before its first write, each of its reads looked into the index first as the writes are.
    /// </summary>
    public void BackUpAtStart()
    {
        if (backingUp is not null)
            return;
        try
        {
            backup.BackUp(from: SavePath, out _);
        }
        finally
        {
            // Done, even where it failed: the log is then kept on the disk, and the close does not try it again.
            backingUp = Task.CompletedTask;
        }
    }

    public SaveHealth Health { get; }

    public bool HeldWhenOpened => file.HeldWhenOpened;

    public Exception? UnkeptOnClosing { get; private set; }

    string SavePath => Path.Combine(folder, SaveName);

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
        written.Remember(rows);
    }

    public void KeepOnTheDisk()
    {
        // The start's backup reads the save through a connection of its own.
        if (backingUp is { IsCompleted: true })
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

    public void KeepCopy() => file.CopyTo(DamagedFiles.FreeNameFor(SavePath));

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        // A game closed before its first write has yet to back the save up.
        BackUpAtStart();
        backingUp?.Wait();
        // Closing puts what the log holds into the file and flushes it. A power cut after the backup and before that
        // would leave the save older than its backup, and the next start, finding it sound, would back it up over it.
        file.Dispose();
        FlushLogLeftBeside();
        // Deleted, the folder took with it the file that the game wrote into: only the backup can keep what it wrote.
        var gone = !Directory.Exists(folder);
        using var here = FolderLock.AtThePath(folderLock, folder);
        Exception? failure = null;
        var backedUp = here is not null && backup.BackUp(from: null, out failure);
        // Another game holds only a folder made since this one's was deleted.
        if ((here is null && written.HoldsAnything) || (gone && failure is not null))
            UnkeptOnClosing = new FolderGoneException(folder, failure);
        else if (damagedUnderTheGame && failure is not null)
            UnkeptOnClosing = failure;
        // The disk failed to flush the log into the file, and took no backup either: what it holds is the disk's to keep.
        else if (file.UnflushedOnClosing is { } unflushed && !backedUp)
            UnkeptOnClosing = unflushed;
        if (backedUp)
            backup.SetAsideWhatTookItsPlace();
        claim.Dispose();
        linkedFolderLock?.Dispose();
    }

    /// <summary>
    /// A save that is a link to a file in another folder, another data folder's save kept in a synced folder perhaps, is
    /// held by that folder's lock as well: a second game began on it beside the one that ran in that folder, both wrote
    /// into the one file, and the next start found it damaged, with the second game's progress lost.
    /// </summary>
    /// <exception cref="StartupException">Another game holds that folder.</exception>
    FolderLock? LockTheFolderThatTheSaveLeadsInto()
    {
        var leadsInto = Path.GetDirectoryName(SaveFileParts.Beside(SavePath));
        var own = Path.TrimEndingDirectorySeparator(FolderPath.AsSqliteSeesIt(folder));
        if (leadsInto is null || leadsInto == own)
            return null;
        return FolderLock.Take(leadsInto) ?? throw Refusal(TextId.SaveAlreadyRunning, leadsInto);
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
        linkedFolderLock?.Dispose();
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

    /// <summary>The log and the index that SQLite keeps beside the save while it is open.</summary>
    string[] LogAndIndex() => [SavePath + "-wal", SavePath + "-shm"];

    /// <summary>
    /// What was done, and the system's own words, unless they are .NET's for the limit on the size of a file, which
    /// speak of an argument out of range and a length too large for the file system.
    /// </summary>
    string WhyNotWritten(Exception failure) =>
        failure is ArgumentOutOfRangeException ? damaged.Told() : $"{damaged.Told()}\n\n{failure.Message}";

    StartupException AlreadyRunning() => Refusal(TextId.SaveAlreadyRunning, folder);

    StartupException Refusal(int text, params ReadOnlySpan<object?> values) =>
        new(StartupTexts.Of(text, language, values));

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
}
