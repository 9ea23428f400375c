namespace SkilletStreet.Store;

/// <summary>What the store needs to know of the timed offers.</summary>
internal static class StoreOffers
{
    public static bool IsDoubleGemOpen => Platform.Purchases.PurchaseLedger.IsDoubleGemOpen;

    /// <summary>The first product of the offer of that kind that is on sale.</summary>
    public static InAppPurchase? ProductOf(int packageType) =>
        GameData.Instance.GetPakageDataById(PackageManager.Instance.WindowOnSale(packageType)) is { } window
            ? GameData.Instance.GetAppPurchaseBy(window.InAppPurchase_id1)
            : null;
}
