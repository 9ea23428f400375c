namespace SkilletStreet.Data.Records;

/// <summary>One weighted reward of a random draw.</summary>
public sealed class GamblingData
{
    public int id { get; init; }

    /// <summary>The draw the row belongs to.</summary>
    public int type { get; init; }

    /// <summary>The row's place in the draw.</summary>
    public int sequence { get; init; }

    /// <summary>The weight of the row in the draw.</summary>
    public int weight { get; init; }

    /// <summary>The reward string.</summary>
    public string reward_id { get; init; } = "";
}
