using System.Runtime.ExceptionServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The renames and flushes on which a file that must survive a power cut depends.</summary>
public class Disk
{
    /// <summary>Of the file that a draft takes the place of, set aside for the moment where the disk renames to free names alone.</summary>
    public const string AsideEnding = ".old";

    /// <summary>
    /// The system's number for a name that a file has already (EEXIST, on Linux and macOS alike), which the runtime hands
    /// on with a refused rename there; Windows numbers its errors otherwise.
    /// </summary>
    const int NameTaken = 17;

    /// <summary>Returns once what was written to the file is on the disk.</summary>
    public virtual void Flush(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Puts the file in the other's place, in one step where the disk can. A disk that renames a file only to a name
    /// that is free, as a network disk whose server does so refuses a rename over another file, takes the other aside
    /// first, and puts it back where the file cannot take its place: a stop in between leaves both whole on the disk.
    /// </summary>
    public virtual void Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (Exception refused)
            when ((
                    refused is UnauthorizedAccessException
                    || (!OperatingSystem.IsWindows() && refused.HResult == NameTaken)
                )
                && File.Exists(from)
                && File.Exists(to)
            )
        {
            MoveToAFreeName(from, to, refused);
        }
    }

    static void MoveToAFreeName(string from, string to, Exception refused)
    {
        var aside = to + AsideEnding;
        try
        {
            File.Delete(aside);
            File.Move(to, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not a disk that renames to free names alone, but one that refuses the rename itself.
            ExceptionDispatchInfo.Throw(refused);
        }
        try
        {
            File.Move(from, to);
        }
        catch
        {
            File.Move(aside, to);
            throw;
        }
        File.Delete(aside);
    }

    /// <summary>
    /// Undoes a move to a free name that a stop cut short, a power cut or a kill between its renames: the file set aside,
    /// found under its aside name alone, is put back in its place, where a start that looks for it under its own would
    /// find none. One found beside the file is left, a copy that the player made perhaps: the next such move takes its
    /// name.
    /// </summary>
    public virtual void UndoAnUnfinishedMove(string to)
    {
        var aside = to + AsideEnding;
        if (File.Exists(aside) && !Path.Exists(to))
            File.Move(aside, to);
    }

    /// <summary>Returns once the names in the folder are on the disk, so that a rename is not undone by a power cut.</summary>
    public virtual void FlushFolder(string path) => FolderFlush.Run(path);
}
