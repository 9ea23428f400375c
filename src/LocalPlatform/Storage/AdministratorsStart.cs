using System.Globalization;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// A game started as the administrator on another user's data folder, by sudo that keeps the player's HOME perhaps. The
/// files that it made there, its backup among them, were the administrator's and readable by no one else, so that the
/// player's next start that needed the backup, to restore a damaged save, was refused; a folder that it made in the
/// player's home was the administrator's as well, and refused the player's every start.
/// </summary>
static class AdministratorsStart
{
    const uint Administrator = 0;

    /// <summary>The field of a thread's "Uid:" line, after its name, of the user whose rights its files are made with.</summary>
    const int FileUserField = 4;

    /// <summary>
    /// The name of the user who owns the folder, or the nearest folder above it that is there where it is yet to be made,
    /// when that is not the administrator and the game makes its files as the administrator; null otherwise, and on any
    /// system but Linux, which alone says whose rights a thread makes its files with.
    /// </summary>
    public static string? OwnerOtherThanTheAdministrator(string folder)
    {
        if (!OperatingSystem.IsLinux() || FileUser() != Administrator)
            return null;
        var path = FolderPath.AsSqliteSeesIt(folder);
        while (!Path.Exists(path) && Path.GetDirectoryName(path) is { } parent)
            path = parent;
        return CLibrary.OwnerOf(path) is { } owner and not Administrator
            ? UserHome.NameOf(owner) ?? owner.ToString(CultureInfo.InvariantCulture)
            : null;
    }

    /// <summary>
    /// The user whose rights this thread makes its files with: the one that the game runs as, unless the thread was
    /// given another's for its files alone.
    /// </summary>
    static uint? FileUser()
    {
        try
        {
            return
                File.ReadLines("/proc/thread-self/status")
                    .FirstOrDefault(line => line.StartsWith("Uid:", StringComparison.Ordinal))
                    ?.Split('\t', StringSplitOptions.RemoveEmptyEntries)
                    is { Length: > FileUserField } fields
                && uint.TryParse(fields[FileUserField], CultureInfo.InvariantCulture, out var user)
                ? user
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
