namespace SkilletStreet.Data.Records;

/// <summary>The reward of one rank step of one sprint race.</summary>
public sealed class SprintingRewards
{
    public int ID { get; init; }

    /// <summary>The sprint race.</summary>
    public int Type { get; init; }

    /// <summary>The rank step.</summary>
    public int Lv { get; init; }

    /// <summary>The reward string.</summary>
    public string Rewards { get; init; } = "";
}
