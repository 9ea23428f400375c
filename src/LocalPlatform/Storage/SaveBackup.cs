namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The backup beside the save, made as the game starts from the file, and as it closes from the rows that it wrote.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="drafts">Through which the backup takes the last one's place.</param>
/// <param name="damaged">Where a file that took the save's place is set aside.</param>
/// <param name="written">Every row as the game last wrote it.</param>
sealed class SaveBackup(string folder, SaveDrafts drafts, DamagedFiles damaged, WrittenRows written)
{
    string SavePath => Path.Combine(folder, SaveFolder.SaveName);
    string BackupPath => Path.Combine(folder, SaveFolder.BackupName);

    /// <param name="from">The save's path, to copy it through a connection of its own; or null, for what the game wrote.</param>
    /// <param name="failure">What kept the backup from the disk, if anything did.</param>
    /// <returns>Whether a backup was made.</returns>
    public bool BackUp(string? from, out Exception? failure)
    {
        failure = null;
        try
        {
            // An empty save is worth less than whatever backup is already there.
            if (from is null)
            {
                if (!written.HoldsAnything)
                    return false;
                drafts.Replace(BackupPath, written.WriteInto);
            }
            else if (SaveFileLook.ReadRows(from).Any(row => row.Section != KeyCheck.Section))
                drafts.Replace(BackupPath, copy => SaveFileLook.Copy(from, copy));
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
    public void SetAsideWhatTookItsPlace()
    {
        try
        {
            if (!written.AreAllIn(SavePath))
                damaged.SetAside(SavePath, File.Move);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Gone or held: the next start looks into it as it finds it.
        }
    }
}
