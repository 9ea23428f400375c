using Microsoft.Win32.SafeHandles;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The handles that the game itself holds open of a file, SQLite's among them, as Linux tells them. The system lets go
/// of all of a program's locks of a file as any one handle of it is closed, so a file that SQLite holds, and locks, is
/// read through one of those, never through a handle opened and closed beside it.
/// </summary>
static class OwnHandles
{
    const string Handles = "/proc/self/fd";

    /// <summary>How the system names the file of a handle whose name was removed.</summary>
    const string Removed = " (deleted)";

    /// <summary>
    /// A handle that the game holds of the file at the path, lent for a read and never closed; null where it holds
    /// none, or elsewhere than on Linux, which says where each handle leads.
    /// </summary>
    public static SafeFileHandle? Of(string path) =>
        Find(path, removedToo: false) is { } number ? new SafeFileHandle(number, ownsHandle: false) : null;

    /// <param name="path">The file's path, past any link.</param>
    /// <param name="removedToo">Whether a handle of a file whose name was removed since counts.</param>
    public static int? Find(string path, bool removedToo)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        foreach (var entry in Directory.EnumerateFileSystemEntries(Handles))
        {
            if (int.TryParse(Path.GetFileName(entry), out var number) && LeadsTo(number, path, removedToo))
                return number;
        }
        return null;
    }

    /// <inheritdoc cref="Find"/>
    /// <param name="number">The handle's number.</param>
    public static bool LeadsTo(int number, string path, bool removedToo)
    {
        try
        {
            return new FileInfo($"{Handles}/{number}").LinkTarget is { } target
                && (target == path || (removedToo && target == path + Removed));
        }
        catch (IOException)
        {
            // Closed meanwhile.
            return false;
        }
    }
}
