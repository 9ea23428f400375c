namespace SkilletStreet.Data;

// What has been bought, and what is still owed to the player.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<string, int> ProductsBought = Saved.Account.Map<string, int>(
        "PURCHASEHISTORYDIC"
    );
    static readonly SavedMap<int, string> OffersBought = Saved.Account.Map<int, string>(
        "PACKAGE_PURCHASEHISTORYDIC"
    );
    static readonly SavedList<string> PendingAwards = Saved.Account.List<string>("AWARDS_NOTRECIVELIST");

    // Whether the double-gem offer stood open when the player tapped a product's price, until its order arrives.
    static readonly SavedMap<string, bool> OrdersBegun = Saved.Account.Map<string, bool>(
        "ORDERSBEGUN",
        possible: (sku, _) => GameData.Instance.GetInAppPurchaseDataBySku(sku) is not null
    );

    // The cycle of the timed offer whose window sold a product when the player tapped its price, until its order arrives.
    static readonly SavedMap<string, int> OrderCycles = Saved.Account.Map<string, int>(
        "ORDERCYCLES",
        possible: (sku, cycle) => cycle > 0 && GameData.Instance.GetInAppPurchaseDataBySku(sku) is not null
    );

    // Nothing reads it, but saves hold it, so it keeps its row in the save-key table.
    static readonly SavedList<string> MissedOrders = Saved.Device.List<string>("MissOrderList");

    static readonly SavedValue<float> PurchaseHistoryKey = Saved.Account.Float(
        "PURCHASEHISTORY",
        possible: dollars => dollars >= 0 && Possible.Value(dollars)
    );
    static readonly SavedValue<int> UserPurchanseCountKey = Saved.Account.Int("USERPURCHANSECOUNT");
    static readonly SavedValue<bool> UserHadReciviedThreePurchasePackageKey = Saved.Account.Flag(
        "USERHADRECIVIEDTHREEPURCHASEPACKAGE"
    );

    /// <summary>The total spent, in dollars.</summary>
    public float PurchaseHistory
    {
        get => PurchaseHistoryKey.Value;
        set => PurchaseHistoryKey.Value = value;
    }

    public bool IsFreetUser => PurchaseHistory == 0;

    public int UserPurchanseCount
    {
        get => UserPurchanseCountKey.Value;
        set => UserPurchanseCountKey.Value = value;
    }

    public bool UserHadReciviedThreePurchasePackage
    {
        get => UserHadReciviedThreePurchasePackageKey.Value;
        set => UserHadReciviedThreePurchasePackageKey.Value = value;
    }

    public IReadOnlyDictionary<string, int> GetPurChaseHistoryDic => ProductsBought.Entries;

    /// <summary>Rewards granted but not yet credited. Any left over are paid at the next account entry.</summary>
    public IReadOnlyList<string> GetAwards_NotReciveList => PendingAwards.Items;

    public int GetPurChaseHistoryCount(string sku) => ProductsBought.Get(sku);

    public void AddPurChaseHistoryDic(InAppPurchase inAppPurchase, int count)
    {
        ProductsBought.Add(inAppPurchase.Anroid_Product_Id ?? "", count);
        OfferPurchases.Record(this, inAppPurchase);
    }

    /// <summary>Forgets the purchases of every product of one kind, so that they can be bought again.</summary>
    public void RestPurchaseState(int uitype)
    {
        foreach (string sku in GetPurChaseHistoryDic.Keys.ToArray())
        {
            if (GameData.Instance.GetInAppPurchaseDataBySku(sku)?.UiType == uitype)
                ProductsBought.Remove(sku);
        }
    }

    public int GetPackageTypePurchasedCount(int packageType) => VouchersBought(packageType).Length;

    public bool CheckPackagePurchased(int packageType, int inappurchaseid) =>
        VouchersBought(packageType).Contains($"{inappurchaseid}");

    public void AddPackagePurchaseCount(int packageType, int inappurchaseid) =>
        OffersBought.Set(
            packageType,
            string.Join(',', VouchersBought(packageType).Append($"{inappurchaseid}"))
        );

    public void RestPackagePurchaseCount(int packageType) => OffersBought.Remove(packageType);

    public void Add_Awards_NotReciveList(string rewards) => PendingAwards.Add(rewards);

    public void Remove_Awards_NotReciveList(string rewards) => PendingAwards.Remove(rewards);

    public void Rest_Awards_NotReciveList() => PendingAwards.Clear();

    /// <summary>Null for an order whose beginning this save has not seen.</summary>
    public bool? WasBegunDoubled(string sku) =>
        OrdersBegun.Contains(sku) ? OrdersBegun.Get(sku, false) : null;

    public void BeginOrder(string sku, bool doubled) => OrdersBegun.Set(sku, doubled);

    /// <summary>Null for an order whose beginning this save has not seen, or that no timed offer sold.</summary>
    public int? CycleOfOrder(string sku) => OrderCycles.Contains(sku) ? OrderCycles.Get(sku, 0) : null;

    public void NoteOrderCycle(string sku, int cycle) => OrderCycles.Set(sku, cycle);

    public void EndOrder(string sku)
    {
        OrdersBegun.Remove(sku);
        OrderCycles.Remove(sku);
    }

    static string[] VouchersBought(int packageType) =>
        OffersBought.Get(packageType, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
}
