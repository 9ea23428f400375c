namespace SkilletStreet.Data.Records;

/// <summary>One fruit of the ice smashing.</summary>
public sealed class IceCubeFruit
{
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The fruit's picture.</summary>
    public string FruitImg { get; init; } = "";

    /// <summary>Its vertical offset.</summary>
    public int FruitImg_y { get; init; }

    /// <summary>Its scale in percent (GetProportion divides by 100).</summary>
    public int Proportion { get; init; }
}
