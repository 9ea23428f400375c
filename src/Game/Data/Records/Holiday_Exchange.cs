namespace SkilletStreet.Data.Records;

/// <summary>One exchange of the holiday shop.</summary>
public sealed class Holiday_Exchange
{
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>What the player gets, a reward string.</summary>
    public string Exchange_prop { get; init; } = "";

    /// <summary>How many holiday items it costs.</summary>
    public int Need_prop { get; init; }
}
