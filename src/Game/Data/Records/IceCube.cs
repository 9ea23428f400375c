namespace SkilletStreet.Data.Records;

/// <summary>One ice block of one level of the ice smashing.</summary>
public sealed class IceCube
{
    public int id { get; init; }

    /// <summary>The level the block belongs to.</summary>
    public int level { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The customer frozen in the block.</summary>
    public int customer { get; init; }

    /// <summary>Its vertical offset.</summary>
    public int customer_y { get; init; }

    /// <summary>The fruits the block needs (list of IceCubeFruit ids).</summary>
    public string NeedFruit { get; init; } = "";

    /// <summary>The position of fruit 1.</summary>
    public string FruitLocation1 { get; init; } = "";
    public string FruitLocation2 { get; init; } = "";
    public string FruitLocation3 { get; init; } = "";
    public string FruitLocation4 { get; init; } = "";
    public string FruitLocation5 { get; init; } = "";
    public string FruitLocation6 { get; init; } = "";
    public string FruitLocation7 { get; init; } = "";
    public string FruitLocation8 { get; init; } = "";
}
