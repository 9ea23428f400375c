namespace SkilletStreet.Data.Records;

/// <summary>The look of one kitchen.</summary>
public sealed class ShopBgData
{
    [Unique]
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The kitchen's background picture.</summary>
    public string chapter_bg { get; init; } = "";

    /// <summary>The kitchen's counter picture.</summary>
    public string chapter_desk { get; init; } = "";

    /// <summary>The kitchen's background during a holiday.</summary>
    public string holiday_bg { get; init; } = "";

    /// <summary>The counter during a holiday.</summary>
    public string holiday_desk { get; init; } = "";

    /// <summary>The customers' look in the kitchen.</summary>
    public string skin { get; init; } = "";

    /// <summary>The customers' look during a holiday.</summary>
    public string holiday_skin { get; init; } = "";

    /// <summary>The asset pack that holds the kitchen's bundle; "-1" packed with the app.</summary>
    public string assetpackagename { get; init; } = "";
}
