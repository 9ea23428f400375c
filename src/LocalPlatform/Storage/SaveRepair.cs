using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The start's look into the save and its backup: a later version's or another key's refused, a damaged one set aside and
/// the backup restored, another save's log taken away.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="keyCheck">The check of the settings' key, which a save kept must pass.</param>
/// <param name="drafts">Through which a restored save takes the damaged one's place.</param>
/// <param name="damaged">Where the damaged files are set aside.</param>
/// <param name="language">The computer's two-letter language, in which a refusal is told.</param>
sealed class SaveRepair(
    string folder,
    KeyCheck keyCheck,
    SaveDrafts drafts,
    DamagedFiles damaged,
    string language
)
{
    /// <summary>
    /// How long after its backup the close may set aside the file in the save's place, far more than it takes to look into
    /// the largest save on a slow disk: it reads the file first, 6 s for a million rows.
    /// </summary>
    const long SetAsideAfterTheBackupAtMostNanoseconds = 10L * 60 * 1_000_000_000;

    string SavePath => Path.Combine(folder, SaveFolder.SaveName);
    string BackupPath => Path.Combine(folder, SaveFolder.BackupName);

    /// <summary>Refuses before it changes anything, so that a refused save is found as it was left.</summary>
    public SaveHealth Repair()
    {
        var save = SaveFileLook.Examine(SavePath);
        var backup = save == FileState.Whole ? FileState.Missing : SaveFileLook.Examine(BackupPath);
        if (save == FileState.Newer || backup == FileState.Newer)
            throw new StartupException(StartupTexts.Of(TextId.SaveFromNewerVersion, language, folder));
        // A backup is never written so: another program has been at it.
        if (backup == FileState.AddedTo)
            backup = FileState.Unreadable;
        var kept =
            save is FileState.Whole or FileState.AddedTo
            || (save == FileState.Altered && backup != FileState.Whole)
                ? SavePath
            : backup == FileState.Whole ? BackupPath
            : null;
        if (kept is not null && !keyCheck.CanRead(SaveFileLook.ReadRows(kept)))
            throw new StartupException(
                StartupTexts.Of(
                    TextId.SaveOtherKey,
                    language,
                    folder,
                    Path.Combine(folder, SettingsFiles.SettingsName),
                    SaveFolder.SaveName,
                    SaveFolder.BackupName
                )
            );
        if (save == FileState.Whole)
            return SaveHealth.Sound;
        if (backup is FileState.Altered or FileState.Unreadable)
            damaged.SetAside(BackupPath, File.Move);
        if (save == FileState.Altered && backup != FileState.Whole)
        {
            damaged.SetAside(SavePath, File.Copy);
            return SaveHealth.Salvaged;
        }
        // Written before the save is set aside: a disk with no room for it then leaves the save where it was, to be told
        // as damaged once there is room, where the next start found no save and told it as missing. A save that another
        // program added to, a trigger perhaps, which may have been added under the running game before a kill, holds
        // rows that the game wrote: they alone go into the file that takes its place, where the backup, perhaps older,
        // did.
        var rows = save == FileState.AddedTo ? SaveFileLook.ReadRows(SavePath) : null;
        var draft = drafts.Draft(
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
            damaged.SetAside(SavePath, File.Move);
        }
        catch
        {
            SaveDrafts.DeleteDraftIfCan(draft);
            throw;
        }
        drafts.PutInPlace(draft, SavePath);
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
    /// backed up again. Only Linux says when a file was renamed; elsewhere such a save is told as missing. The close sets
    /// it aside within moments of its backup, by the clock of that close: a file set aside by an earlier start, under a
    /// clock that was set back since, looked newer than every backup after it, and a save deleted then was told as
    /// damaged and kept beside.
    /// </summary>
    bool SetAsideByTheLastClose() =>
        CLibrary.ChangedAt(BackupPath) is { } backedUp
        && Directory
            .EnumerateFiles(folder, SaveFolder.SaveName + ".damaged-*")
            .Where(path =>
                !SaveFileParts.Endings.Skip(1).Any(part => path.EndsWith(part, StringComparison.Ordinal))
            )
            .Any(path =>
                CLibrary.ChangedAt(path) is { } setAside
                && setAside >= backedUp
                && setAside - backedUp <= SetAsideAfterTheBackupAtMostNanoseconds
            );

    /// <summary>
    /// A log beside the save that another save wrote, copied there by a sync tool perhaps, holds nothing of this one:
    /// SQLite read its frames as this save's, and the game played the other save without a word. The save's name for
    /// itself, in the file alone and as the log shows it, tells the two apart, and the backup which is this save's: the
    /// other's log is taken away. This save's own log, left by a kill, shows the same name. A save without one, from
    /// before the name was written, a file that another's log leaves unreadable, or a backup that vouches for neither,
    /// is judged as before.
    /// </summary>
    public void TakeAwayAnotherSavesLog()
    {
        if (
            SaveFileLook.ReadWithAndWithoutTheLog(SavePath, SavePath + SaveDrafts.Ending)
                is not
                ({ } alone, { } withTheLog)
            || SaveIdentity.In(alone) is not { } identity
            || SaveIdentity.In(withTheLog) == identity
            || IdentityOfBackup() != identity
        )
            return;
        Log.Warn($"The log beside the save in {folder} was another save's, and was taken away.");
        SaveFileParts.TakeAwayLog(SavePath);
    }

    /// <summary>
    /// The name that the backup shows, which tells which of the two is this save: the file, where another save's log was
    /// copied beside it, or the log, where another save's file was put in its place under the running game.
    /// </summary>
    string? IdentityOfBackup()
    {
        try
        {
            return SaveFileLook.Examine(BackupPath) == FileState.Whole
                ? SaveIdentity.In(SaveFileLook.ReadRows(BackupPath))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
