namespace SkilletStreet.Data.Records;

/// <summary>One band of the user-value label.</summary>
public sealed class Label_UserValue
{
    public int id { get; init; }

    /// <summary>The label value the band gives.</summary>
    public int UserValue_type { get; init; }

    /// <summary>The range of the video-watching rate, two decimal numbers joined by ","; a negative upper bound means no upper bound.</summary>
    public string AdValue_between { get; init; } = "";

    /// <summary>The range of the purchase spending, the same form.</summary>
    public string PurchaseValue_between { get; init; } = "";
}
