namespace SkilletStreet.Data.Records;

/// <summary>One level of one version of the gold-card pass.</summary>
public sealed class Gold_Card
{
    /// <summary>The level.</summary>
    public int id { get; init; }

    /// <summary>The pass version (season).</summary>
    public int Version { get; init; }

    /// <summary>The experience the level needs.</summary>
    public int Upgrade_exp { get; init; }

    /// <summary>Reward string of the free track.</summary>
    public string reward_free { get; init; } = "";

    /// <summary>Reward string of the paid track.</summary>
    public string reward_GoldCard { get; init; } = "";

    /// <summary>Second reward string of the paid track.</summary>
    public string reward2_GoldCard { get; init; } = "";
}
