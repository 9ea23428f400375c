namespace SkilletStreet.Platform;

/// <summary>What the optional settings file can change (see docs/settings.md). Deliberately not a record: it must never print its key.</summary>
public sealed class PlatformSettings
{
    /// <summary>The key of the save's cipher. A save can only be read with the key that wrote it.</summary>
    public string CipherKey { get; init; } = "{82#&QwpHmv,,k:}";

    /// <summary>The game's store listing, for rating and updating. Like every address here, empty when there is none.</summary>
    public string RateUrl { get; init; } = "";

    /// <summary>The link that goes with a shared picture.</summary>
    public string DownloadUrl { get; init; } = "";

    public string SocialPageUrl { get; init; } = "";
    public string FeedbackUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";

    /// <summary>Shows a card between a level and the map.</summary>
    public bool Interstitials { get; init; }

    /// <summary>Pretends that asset packs must be downloaded, so that the download screens can be seen.</summary>
    public bool SimulateDownloads { get; init; }

    /// <summary>Values that replace the remote configuration's defaults.</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = new Dictionary<string, string>();
}
