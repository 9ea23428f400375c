using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>Where the system wants a game to keep its files, and what the game keeps there.</summary>
public static class DataFolder
{
    public const string PicturesName = "pictures";
    public const string LogName = "game.log";
    public const string AnalyticsName = "analytics.log";

    /// <summary>On Linux this follows XDG_DATA_HOME.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "skillet-street"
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
