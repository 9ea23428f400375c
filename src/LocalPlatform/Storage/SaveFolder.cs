using System.Globalization;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save on disk: held by one game at a time, backed up at start and end, and set aside when damaged.</summary>
public sealed class SaveFolder : ISaveFile
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";

    const string LockName = "save.lock";

    /// <summary>The endings of the files that make up one database.</summary>
    static readonly string[] Parts = ["", "-journal", "-wal", "-shm"];

    readonly string folder;
    readonly FileStream claim;
    readonly SqliteSaveFile file;
    bool closed;

    /// <exception cref="StartupException">Another game holds the save, or the folder cannot be written.</exception>
    public SaveFolder(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            claim = Claim();
            Health = Repair();
            file = SqliteSaveFile.Open(SavePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            throw new StartupException(
                $"The save in {folder} cannot be written. Is the disk full or read-only? Nothing was changed.\n\n{failure.Message}"
            );
        }
        BackUp();
    }

    public SaveHealth Health { get; }

    string SavePath => Path.Combine(folder, SaveName);
    string BackupPath => Path.Combine(folder, BackupName);

    public IEnumerable<SaveRow> Read() => file.Read();

    public void Write(IReadOnlyCollection<SaveRow> changes) => file.Write(changes);

    public void KeepCopy() => file.CopyTo(FreeNameFor(SavePath));

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        BackUp();
        file.Dispose();
        claim.Dispose();
    }

    FileStream Claim()
    {
        var path = Path.Combine(folder, LockName);
        // Made apart from locking it, so that a disk that refuses is not mistaken for a second game.
        if (!File.Exists(path))
            File.WriteAllBytes(path, []);
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Skillet Street is already running with the save in {folder}. Close the other window first."
            );
        }
    }

    SaveHealth Repair()
    {
        var save = SqliteSaveFile.Examine(SavePath);
        if (save == FileState.Whole)
            return SaveHealth.Sound;
        var backup = SqliteSaveFile.Examine(BackupPath);
        if (backup is FileState.Altered or FileState.Unreadable)
            SetAside(BackupPath, File.Move);
        if (save == FileState.Altered && backup != FileState.Whole)
        {
            SetAside(SavePath, File.Copy);
            return SaveHealth.Salvaged;
        }
        SetAside(SavePath, File.Move);
        Replace(
            SavePath,
            draft =>
            {
                if (backup == FileState.Whole)
                    File.Copy(BackupPath, draft);
                SqliteSaveFile.Open(draft).Dispose();
            }
        );
        return backup == FileState.Whole ? SaveHealth.Restored
            : (save, backup) is (FileState.Missing, FileState.Missing) ? SaveHealth.Sound
            : SaveHealth.Lost;
    }

    static void SetAside(string path, Action<string, string> transfer)
    {
        var aside = FreeNameFor(path);
        foreach (var part in Parts.Where(part => File.Exists(path + part)))
            transfer(path + part, aside + part);
    }

    static string FreeNameFor(string damaged) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => string.Create(CultureInfo.InvariantCulture, $"{damaged}.damaged-{n}"))
            .First(name => !Parts.Any(part => File.Exists(name + part)));

    void BackUp()
    {
        try
        {
            // An empty save is worth less than whatever backup is already there.
            if (file.Read().Any())
                Replace(BackupPath, file.CopyTo);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or Microsoft.Data.Sqlite.SqliteException
            )
        {
            // The earlier backup stands. If the disk is full, the next commit tells the player.
        }
    }

    /// <summary>The file appears whole or not at all, whenever the game is stopped.</summary>
    static void Replace(string path, Action<string> write)
    {
        var draft = path + ".new";
        foreach (var part in Parts)
            File.Delete(draft + part);
        write(draft);
        File.Move(draft, path, overwrite: true);
    }
}
