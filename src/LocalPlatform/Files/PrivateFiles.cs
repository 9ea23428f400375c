using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The data folder holds the save and its key, so on a system with owners only its owner may enter it.</summary>
public static class PrivateFiles
{
    const UnixFileMode OwnerReadsAndWrites = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerEnters = OwnerReadsAndWrites | UnixFileMode.UserExecute;

    /// <summary>The rights of a file's owner, to read, write and enter it, and those of everyone, in a mask of modes.</summary>
    const uint OwnersRights = 0b111_000_000;
    const uint EveryonesRights = 0b111_111_111;

    [UnsupportedOSPlatformGuard("windows")]
    static bool HasOwners => !OperatingSystem.IsWindows();

    /// <summary>
    /// From now on, lets no mask of the shell's (umask) take from its owner the rights to a file or folder that the game
    /// makes, SQLite's and the system's included: one of 0277 made a save that its owner could not write, and one of 0777
    /// a folder that they could not enter. What the mask takes from others it still takes, from the programs that the
    /// game starts too; the game's own files are private by their modes.
    /// </summary>
    public static void KeepTheOwnersRights()
    {
        if (!HasOwners)
            return;
        var mask = CLibrary.SetCreationMask(0);
        CLibrary.SetCreationMask(mask & EveryonesRights & ~OwnersRights);
    }

    /// <summary>
    /// Makes the folder, or closes one that an earlier version left open, with the game's own files in it. A folder that
    /// holds anything else is the player's, their home perhaps, and keeps its mode, as does everything of theirs in it.
    /// So does what a link in it leads to, a settings file kept with the player's others perhaps, which the game did not
    /// make and which may lie anywhere, and so does a file that has another name elsewhere too (a hard link), which
    /// shares its mode. (Only a link put in a file's place in the very moment between the look and the
    /// change is not seen in time.)
    /// </summary>
    /// <param name="isOwn">Whether a name in the folder is one that the game keeps there.</param>
    public static void MakeFolder(string path, Func<string, bool> isOwn)
    {
        if (!HasOwners)
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnerEnters);
        var names = Directory.EnumerateFileSystemEntries(path).Select(Path.GetFileName).ToList();
        if (names.All(name => isOwn(name!)))
            Tighten(path, OwnerEnters);
        foreach (var name in names.Where(name => isOwn(name!)))
        {
            var file = Path.Combine(path, name!);
            try
            {
                if (
                    File.Exists(file)
                    && new FileInfo(file).LinkTarget is null
                    && !CLibrary.HasOtherNames(file)
                )
                    Tighten(file, OwnerReadsAndWrites);
            }
            catch (FileNotFoundException)
            {
                // Moved or deleted since it was listed, by a game that runs on the folder perhaps, which is told next.
            }
        }
    }

    /// <summary>Opens a file for writing, made for its owner alone when it is new.</summary>
    public static FileStream Open(string path, FileMode mode) =>
        new(path, Options(mode, FileAccess.Write, FileShare.ReadWrite));

    /// <summary>An empty file for its owner alone, where there was none.</summary>
    public static void MakeEmpty(string path)
    {
        using (Open(path, FileMode.CreateNew)) { }
    }

    /// <summary>
    /// Whether the system refused to open or write a file: the disk is full or read-only, the player may not write
    /// there, or the write would pass the limit on the size of a file (ulimit -f), which .NET tells as an argument
    /// out of range.
    /// </summary>
    public static bool Refused(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    /// <summary>Deletes a file that the game made in vain, if the system lets it.</summary>
    public static void DeleteIfCan(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left for the next start, or for the player, who has been told why it is of no use.
        }
    }

    static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
        };
        if (HasOwners && mode != FileMode.Open)
            options.UnixCreateMode = OwnerReadsAndWrites;
        return options;
    }

    static void Tighten(string path, UnixFileMode mode)
    {
        if (!HasOwners)
            return;
        if (File.GetUnixFileMode(path) == mode)
            return;
        try
        {
            File.SetUnixFileMode(path, mode);
        }
        catch (UnauthorizedAccessException)
            when (CLibrary.OwnerOf(path) is { } owner && owner == CLibrary.FileUser())
        {
            // The player's own, on a disk that keeps no modes of its own and refuses to change them, as a memory stick
            // formatted for any computer (FAT) does: it shows every file with the modes that it was mounted with, and
            // none can be made private there. The start was refused as a folder that this user may not write.
        }
    }
}
