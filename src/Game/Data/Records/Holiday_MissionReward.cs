namespace SkilletStreet.Data.Records;

/// <summary>One holiday mission reward.</summary>
public sealed class Holiday_MissionReward
{
    public int id { get; init; }

    /// <summary>The mission count it needs.</summary>
    public int mission { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
}
