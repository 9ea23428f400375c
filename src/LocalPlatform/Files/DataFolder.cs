using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>Where the system wants a game to keep its files, and what the game keeps there.</summary>
public static class DataFolder
{
    public const string PicturesName = "pictures";
    public const string LogName = "game.log";
    public const string AnalyticsName = "analytics.log";

    const string Name = "skillet-street";

    /// <summary>
    /// On Linux this follows XDG_DATA_HOME. The system's folder follows HOME, and the system's record of the user's home
    /// where HOME is empty; also, here, where it is relative, which would put the folder under whatever folder the game
    /// was started in, another each time.
    /// </summary>
    public static string Default
    {
        get
        {
            var system = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            return Path.IsPathRooted(system)
                ? Path.Combine(system, Name)
                : Under(
                    system,
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.UserProfile,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    UserHome.Recorded()
                );
        }
    }

    /// <summary>
    /// The environment variable that <see cref="Default"/> is made from, and which the player sets to move it: on Linux
    /// XDG_DATA_HOME where that names a folder from the root, as the standard has it, and the home otherwise.
    /// </summary>
    public static string DefaultVariable =>
        OperatingSystem.IsWindows() ? "LOCALAPPDATA"
        : OperatingSystem.IsLinux() && Path.IsPathRooted(Environment.GetEnvironmentVariable(DataHome))
            ? DataHome
        : HomeVariable;

    const string DataHome = "XDG_DATA_HOME";
    public const string HomeVariable = "HOME";

    /// <summary>
    /// Whether the home that <see cref="Default"/> was made from is the one that the system records for the user, as
    /// HOME is empty or not a full path: then a refusal of the folder does not say that it came from HOME.
    /// </summary>
    public static bool HomeIsRecorded =>
        !OperatingSystem.IsWindows()
        && !Path.IsPathRooted(Environment.GetEnvironmentVariable(HomeVariable))
        && UserHome.Recorded() is { } recorded
        && Path.IsPathRooted(recorded);

    /// <summary>
    /// The game's folder in the system's folder for the data of programs, which a relative HOME made relative: it is
    /// moved to the recorded home, where there is one.
    /// </summary>
    /// <param name="system">The system's folder, which may lie in <paramref name="home"/>.</param>
    /// <param name="home">The home that it was found from.</param>
    /// <param name="recorded">The system's record of the user's home, if it has one.</param>
    static string Under(string system, string home, string? recorded) =>
        Path.Combine(
            recorded is null || !Path.IsPathRooted(recorded)
                ? system
                : Path.Join(recorded, Path.GetRelativePath(home, system)),
            Name
        );

    /// <summary>
    /// Whether a name in the data folder is one that the game keeps there: the save and every file beside it, the
    /// lock, a log or its older file, the settings, the gifts and the folder of pictures.
    /// </summary>
    public static bool IsOwn(string name) =>
        name.StartsWith(SaveFolder.SaveName, StringComparison.Ordinal)
        || name.StartsWith(SaveFolder.BackupName, StringComparison.Ordinal)
        || name
            is SaveFolder.LockName
                or SettingsFiles.SettingsName
                or SettingsFiles.GiftsName
                or PicturesName
        || new[] { LogName, AnalyticsName }.Any(log => name == log || name == log + RollingFile.OlderEnding);
}
