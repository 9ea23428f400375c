namespace SkilletStreet.Data.Records;

/// <summary>One step of the purchase level.</summary>
public sealed class Label_Purchase_level
{
    /// <summary>The purchase level from which the row applies.</summary>
    public int level { get; init; }

    /// <summary>The rounds from which the row applies.</summary>
    public int rounds { get; init; }

    /// <summary>The offer screens (InAppPurchaseUI ids, list) of the recommended offer.</summary>
    public string PurchaseUIid_Package_RecommendPanel { get; init; } = "";

    /// <summary>The offer screens of the exclusive offer.</summary>
    public string PurchaseUIid_Package_ExclusivePanel { get; init; } = "";
}
