namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The renames and flushes on which a file that must survive a power cut depends.</summary>
public class Disk
{
    /// <summary>Returns once what was written to the file is on the disk.</summary>
    public virtual void Flush(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts the file in the other's place, in one step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Returns once the names in the folder are on the disk, so that a rename is not undone by a power cut.</summary>
    public virtual void FlushFolder(string path) => FolderFlush.Run(path);
}
