namespace SkilletStreet.Store;

/// <summary>A product about to be bought with money, and where the purchase began.</summary>
/// <param name="EventBase">The stem of the "_buy" conversion event: see <see cref="OfFeature"/> and <see cref="OfProduct"/>.</param>
public sealed record Checkout(
    InAppPurchase Product,
    string EventBase,
    string EventTiming,
    string PurchaseTiming
)
{
    public const string FromStore = "store";
    public const string FromPackage = "Package";

    public string PurchaseType { get; init; } = FromStore;

    /// <summary>The offer window that sells the product, if any.</summary>
    public int PackageId { get; init; }

    public string Sku => Product.Anroid_Product_Id;

    public static string OfFeature(int featureId) => $"openicon_{featureId}";

    public static string OfProduct(InAppPurchase product) => $"inapppurchase_{product.voucher}";

    /// <summary>Reports a step toward the purchase: "show", "click" or "success".</summary>
    public void Report(string state) => Conversion.Named($"{EventBase}_buy", EventTiming, state, Sku);
}
