using System.Globalization;
using System.Text;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Which paths the data folder may have: one that the runtime could read, and not too long. SQLite opens a file only
/// where its path, with "-journal" added, fits in 512 bytes of UTF-8, and it measures the path with every symbolic link
/// followed. The longest name that the save opens through SQLite is the backup's draft, "save.backup.db.new"; a damaged
/// copy's name is as long from the tenth on.
/// </summary>
public static class FolderPath
{
    /// <summary>What the runtime reads in place of a byte of a path that is no UTF-8, as of a name in an older encoding.</summary>
    const char StandIn = '\uFFFD';

    const int SqlitePathBytes = 512;
    const string JournalEnding = "-journal";
    const string LongestName = SaveFolder.BackupName + ".new";

    /// <summary>
    /// The longest name of one file or folder that Linux and macOS take, in bytes of UTF-8; Windows takes as many
    /// characters.
    /// </summary>
    public const int MostNameBytes = 255;

    /// <summary>Links followed on the way before the path is taken as it stands, as a system gives up on a loop.</summary>
    const int MostLinks = 40;

    /// <summary>The most bytes of UTF-8 that the folder's path may take.</summary>
    public static int MostBytes { get; } =
        SqlitePathBytes - JournalEnding.Length - LongestName.Length - "/".Length;

    /// <summary>
    /// The folder's full path. One given from the folder that the game was started in has none where that folder has
    /// since been deleted: the system then tells no path for it, and the runtime threw an error that named no folder.
    /// </summary>
    /// <param name="language">The computer's two-letter language, in which the refusal is worded.</param>
    /// <exception cref="StartupException">
    /// The folder that the game was started in no longer exists, or the folder begins with a ~ that no shell turned into
    /// the home.
    /// </exception>
    public static string Whole(string folder, string language = "en")
    {
        if (UnexpandedHome(folder) is { } meant)
            throw new StartupException(
                StartupTexts.Of(TextId.SaveFolderBeginsWithTilde, language, folder, meant)
            );
        try
        {
            return Path.GetFullPath(folder);
        }
        catch (IOException)
        {
            throw new StartupException(StartupTexts.Of(TextId.SaveFolderFromAGoneFolder, language, folder));
        }
    }

    /// <summary>
    /// The folder under the home that one which begins with ~ (~ alone, or ~/saves) means, where no folder of that name is
    /// there: no shell turned it into the home, as none does after --data-dir= or in quotes, nor does a launcher, and the
    /// game began anew in a folder named ~ in the one that it was started in, beside none of the player's progress. Null
    /// for any other folder, for one that is there, made by such a start perhaps, and on Windows.
    /// </summary>
    static string? UnexpandedHome(string folder)
    {
        const string Home = "~";
        if (
            OperatingSystem.IsWindows()
            || !(
                folder == Home
                || folder.StartsWith(Home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            )
            || Path.Exists(folder)
        )
            return null;
        return Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.UserProfile,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            folder[Home.Length..]
        );
    }

    /// <summary>Refuses a folder whose path is too long for the save, or unreadable, before anything is made in it.</summary>
    /// <param name="language">The computer's two-letter language, in which the refusal is worded.</param>
    /// <param name="variable">
    /// The environment variable that the game made the folder's path from, which the refusal tells the player to change;
    /// null for a folder that the player named with --data-dir.
    /// </param>
    /// <exception cref="StartupException">The path is too long, or holds a name that is no UTF-8.</exception>
    public static void Check(string folder, string language = "en", string? variable = null)
    {
        var path = AsSqliteSeesIt(folder);
        // That path leads to another folder than the player's, which the game cannot name: it would begin anew there.
        if (path.Contains(StandIn, StringComparison.Ordinal) && !Path.Exists(path))
            throw new StartupException(
                StartupTexts.Of(
                    Wording(
                        variable,
                        TextId.SaveFolderNotUtf8,
                        TextId.SaveFolderNotUtf8FromVariable,
                        TextId.SaveFolderNotUtf8FromRecordedHome
                    ),
                    language,
                    path,
                    variable
                )
            );
        if (Encoding.UTF8.GetByteCount(path) > MostBytes)
            throw Refusal(
                Wording(
                    variable,
                    TextId.SaveFolderTooLong,
                    TextId.SaveFolderTooLongFromVariable,
                    TextId.SaveFolderTooLongFromRecordedHome
                ),
                MostBytes,
                path,
                language,
                variable
            );
        // The system refuses a longer name, which would otherwise be told as a disk that takes no writes.
        if (
            path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
                .Any(name => LengthOfName(name) > MostNameBytes)
        )
            throw Refusal(
                Wording(
                    variable,
                    TextId.SaveFolderNameTooLong,
                    TextId.SaveFolderNameTooLongFromVariable,
                    TextId.SaveFolderNameTooLongFromRecordedHome
                ),
                MostNameBytes,
                path,
                language,
                variable
            );
    }

    /// <summary>
    /// Of the three wordings of a refusal of the folder, the one that tells the player what to change: the folder that
    /// they named, the variable that the game made its path from, or that variable where it is HOME, empty or not a full
    /// path, and the path came from the home that the system records.
    /// </summary>
    /// <param name="variable">That variable; null for a folder that the player named with --data-dir.</param>
    internal static int Wording(string? variable, int named, int fromVariable, int fromRecordedHome) =>
        variable is null ? named
        : variable is DataFolder.HomeVariable && DataFolder.HomeIsRecorded ? fromRecordedHome
        : fromVariable;

    static StartupException Refusal(int text, int most, string path, string language, string? variable) =>
        new(StartupTexts.Of(text, language, most.ToString(CultureInfo.InvariantCulture), path, variable));

    static int LengthOfName(string name) =>
        OperatingSystem.IsWindows() ? name.Length : Encoding.UTF8.GetByteCount(name);

    /// <summary>
    /// The full path with every symbolic link on the way followed, its last name's included: beside that SQLite keeps a
    /// save's log and index.
    /// </summary>
    internal static string AsSqliteSeesIt(string folder)
    {
        var path = Path.GetFullPath(folder);
        for (var links = 0; links < MostLinks && LinkOnTheWay(path) is { } link; links++)
            path = Path.GetFullPath(
                Path.Join(
                    Path.GetFullPath(link.Target, Path.GetDirectoryName(link.Path)!),
                    path[link.Path.Length..]
                )
            );
        return path;
    }

    /// <summary>The first folder of the path, itself included, that is a symbolic link, and where it leads.</summary>
    static (string Path, string Target)? LinkOnTheWay(string path)
    {
        var root = Path.GetPathRoot(path)!;
        var reached = root;
        foreach (
            var name in path[root.Length..]
                .Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            reached = Path.Join(reached, name);
            string? target;
            try
            {
                target = new FileInfo(reached).LinkTarget;
            }
            catch (IOException)
            {
                return null;
            }
            if (target is not null)
                return (reached, target);
            // What does not exist yet leads nowhere else, and nor does anything below it.
            if (!Directory.Exists(reached))
                return null;
        }
        return null;
    }
}
