namespace SkilletStreet.Store;

/// <summary>What the store needs to know of the timed offers.</summary>
internal static class StoreOffers
{
    // TODO wire PackageManager: Instance.State_SignEveryDay == -1
    public static bool IsPaidSignInOver => true;

    public static bool IsDoubleGemOpen => Platform.Purchases.PurchaseLedger.IsDoubleGemOpen;

    /// <summary>The window of the offer of that kind that is on sale; 0 when none is.</summary>
    public static int Running(int packageType) => PopUpOffers.Running(packageType);

    /// <summary>The first product of the offer of that kind that is on sale.</summary>
    public static InAppPurchase? ProductOf(int packageType) =>
        GameData.Instance.GetPakageDataById(Running(packageType)) is { } window
            ? GameData.Instance.GetAppPurchaseBy(window.InAppPurchase_id1)
            : null;

    // TODO wire PackageManager: the seconds left of that kind (Recommend, ShopDiscount, Panda_Gem); also call GameStorePanel.Shown?.OnDoubleGemStateChange() when the double-gem offer ends
    public static int SecondsLeft(int packageType) => 0;

    // TODO wire PackageManager: Instance.LoadPackage(id, purchaseTiming, eventTiming, bought, closed, "")
    public static void Show(
        int id,
        string purchaseTiming,
        string eventTiming,
        Action<InAppPurchase>? bought,
        Action? closed
    ) => closed?.Invoke();
}
