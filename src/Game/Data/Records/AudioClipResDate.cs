namespace SkilletStreet.Data.Records;

/// <summary>One sound clip.</summary>
public sealed class AudioClipResDate
{
    /// <summary>The clip's id.</summary>
    public int ClipId { get; init; }

    /// <summary>The name the sound is played by.</summary>
    public string ClipName { get; init; } = "";

    /// <summary>The path of the clip in the app's resources.</summary>
    public string ClipPath { get; init; } = "";
    public string Remarks { get; init; } = "";
}
