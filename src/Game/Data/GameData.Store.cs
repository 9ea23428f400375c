/*
 * Answers questions about products, pop-ups, gold cards, gifts and other offers from their tables.
 * Most lookups match a column and give null for no row. The pop-up lookup also depends on the
 * current player's state, so the same condition can give another row once that state changes.
 */
namespace SkilletStreet.Data;

// Products, offers and gifts.
public sealed partial class GameData
{
    public IReadOnlyList<InAppPurchase> GetAllAppPurchases => tables.Rows<InAppPurchase>();
    public IReadOnlyList<InAppPurchaseUI> InAppPurchaseUIs => tables.Rows<InAppPurchaseUI>();
    public IReadOnlyList<UIPopUpData> GetUIPopUpDatas => tables.Rows<UIPopUpData>();
    public IReadOnlyList<PiggyBankData> GetAllPiggyDatas => tables.Rows<PiggyBankData>();
    public IReadOnlyList<GrowthFundData> GetGrowthFundData => tables.Rows<GrowthFundData>();
    public IReadOnlyList<Gold_Card> GetGold_Cards => tables.Rows<Gold_Card>();
    public IReadOnlyList<SignData> GetSignDatas => tables.Rows<SignData>();
    public IReadOnlyList<Sign_PackagesData> GetSign_PackagesData => tables.Rows<Sign_PackagesData>();
    public IReadOnlyList<ShareData> GetShareDatas => tables.Rows<ShareData>();
    public IReadOnlyList<BackGiftData> GetbackGiftDatasList => tables.Rows<BackGiftData>();

    /// <summary>
    /// The cast to a nullable number makes Max give null for an empty table instead of throwing,
    /// and that null becomes -1.
    /// </summary>
    public int GetFreePackageMaxLevel => tables.Rows<FreepackageData>().Max(row => (int?)row.id) ?? -1;

    /// <summary>
    /// The id is matched against the voucher column, whereas the lookup below it for
    /// InAppPurchaseUI matches the row's own id.
    /// </summary>
    public InAppPurchase? GetAppPurchaseBy(int id) => tables.First((InAppPurchase row) => row.voucher, id);

    /// <summary>
    /// A null or empty sku returns at once, so it can't match a row whose product id was left
    /// blank.
    /// </summary>
    public InAppPurchase? GetInAppPurchaseDataBySku(string? sku) =>
        string.IsNullOrEmpty(sku) ? null : tables.First((InAppPurchase row) => row.Anroid_Product_Id, sku);

    public InAppPurchaseUI? GetPakageDataById(int id) => tables.First((InAppPurchaseUI row) => row.id, id);

    /// <summary>The pop-up rule of a moment, which differs for players who have paid.</summary>
    public UIPopUpData? GetUIPopUpDataByCondotion(int condition)
    {
        // Rows are tagged 1 for free users and 2 for the others; a condition needs a row for each
        // tag, or that group gets null.
        var payerTag = PlayerInfo.Instance.IsFreetUser ? 1 : 2;
        return tables.First(
            (UIPopUpData row) => (row.condition, row.user_purchase_tag),
            (condition, payerTag)
        );
    }

    public PiggyBankData? GetPiggyDataById(int id) => tables.First((PiggyBankData row) => row.id, id);

    public FreepackageData? GetFreepackageDataById(int id) =>
        tables.First((FreepackageData row) => row.id, id);

    public List<Gold_Card> GetGoldCardsByVersion(int version) =>
        tables.Where((Gold_Card row) => row.Version, version);

    /// <summary>
    /// The row id serves as the level and is looked up together with the version. A missing pair is
    /// logged as an error and still returns null.
    /// </summary>
    public Gold_Card? GetGoldCardByLevel(int version, int level) =>
        OrLog(
            tables.First((Gold_Card row) => (row.Version, row.id), (version, level)),
            "未获得指定版本 version={0}, level={1} 的黄金券数据===>",
            version,
            level
        );

    public Sign_3Data? GetRestaurantGiftById(int id) => tables.First((Sign_3Data row) => row.id, id);

    public IReadOnlyList<GamblingData>? GetGamblingDataByType(int type) =>
        tables.Group((GamblingData row) => row.type, type);

    /// <summary>The final gift of a returning player, as its id and its reward joined by ";".</summary>
    public string? GetLastJointAward() =>
        GetbackGiftDatasList is [.., var last] ? $"{last.id};{last.Reward}" : null;
}
