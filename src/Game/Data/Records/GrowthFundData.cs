namespace SkilletStreet.Data.Records;

/// <summary>One step of the growth fund.</summary>
public sealed class GrowthFundData
{
    public int id { get; init; }

    /// <summary>The kitchen progress the step needs.</summary>
    public string Shopid_max { get; init; } = "";

    /// <summary>The reward string of the step.</summary>
    public string Reward { get; init; } = "";
}
