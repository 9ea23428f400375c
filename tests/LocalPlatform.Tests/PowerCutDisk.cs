using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Keeps, each time the folder is flushed, what a power cut at that moment would leave of it: the save's file as it
/// stands, without its log, and the backup.
/// </summary>
sealed class PowerCutDisk(string afterwards) : Disk
{
    const string Log = SaveFolder.SaveName + "-wal";

    /// <summary>The save's log as it was last flushed, if it was.</summary>
    byte[]? log;

    public override void Flush(string path)
    {
        base.Flush(path);
        if (Path.GetFileName(path) == Log)
            log = File.ReadAllBytes(path);
    }

    public override void FlushFolder(string path)
    {
        foreach (var name in new[] { SaveFolder.SaveName, SaveFolder.BackupName })
            File.Copy(Path.Combine(path, name), Path.Combine(afterwards, name), overwrite: true);
        if (log is not null)
            File.WriteAllBytes(Path.Combine(afterwards, Log), log);
        base.FlushFolder(path);
    }
}
