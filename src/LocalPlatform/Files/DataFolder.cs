namespace SkilletStreet.LocalPlatform.Files;

/// <summary>Where the system wants a game to keep its files.</summary>
public static class DataFolder
{
    /// <summary>On Linux this follows XDG_DATA_HOME.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "skillet-street"
        );
}
