namespace SkilletStreet.Data.Records;

/// <summary>One day of the returning-player gifts; the last row is the final gift.</summary>
public sealed class BackGiftData
{
    /// <summary>The day.</summary>
    public int id { get; init; }

    /// <summary>The reward string.</summary>
    public string Reward { get; init; } = "";
}
