namespace SkilletStreet.Data;

// Dishes, and the upgrade levels of stations and ingredients.
public sealed partial class GameData
{
    private const string NoDish = "Get FoodData By ID：{0} is Null";
    private const string NoUpgrade = "Get Shop Upgrade Data Group：{0} And Level:{1} is Null";

    /// <summary>Upgrade levels, by group, that a video has granted for the coming level.</summary>
    public Dictionary<int, int> GetVideoUpgradeFoodDataDic { get; } = [];

    public IReadOnlyList<FoodData>? GetAllFoodData(int chapter) =>
        chapter == -1 ? null : tables.Group((FoodData row) => row.chapter, chapter);

    public IReadOnlyList<FoodData>? GetActivityFoodDatas(int activityShop) =>
        activityShop == -1 ? null : tables.Group((FoodData row) => row.chapter_activity, activityShop);

    public FoodData? GetFoodDataBy(int chapter, int id) =>
        OrLog(GetAllFoodData(chapter)?.FirstOrDefault(row => row.id == id), NoDish, id);

    public FoodData? GetActivityFoodBy(int shopid, int id) =>
        OrLog(GetActivityFoodDatas(shopid)?.FirstOrDefault(row => row.id == id), NoDish, id);

    /// <summary>A dish of any ordinary kitchen.</summary>
    public FoodData? GetFoodDataBy(int id) =>
        OrLog(
            tables.Group((FoodData row) => row.id, id)?.FirstOrDefault(row => row.chapter != -1),
            NoDish,
            id
        );

    public IReadOnlyList<ShopUpgradeData>? GetShopUpgradeDatas(int chapter) =>
        chapter == -1 ? null : tables.Group((ShopUpgradeData row) => row.chapter_id, chapter);

    public IReadOnlyList<ShopUpgradeData>? GetActivityUpgradeDatas(int activityShop) =>
        tables.Group((ShopUpgradeData row) => row.chapter_activity_id, activityShop);

    public ShopUpgradeData? GetShopUpgradeData(int shopid, int groupId, int level) =>
        tables.First(
            (ShopUpgradeData row) => (row.chapter_id, row.group_id, row.level),
            (shopid, groupId, level)
        ) ?? MissingUpgrade(groupId, level);

    public ShopUpgradeData? GetActivityUpgradeData(int activityShop, int groupId, int level) =>
        tables.First(
            (ShopUpgradeData row) => (row.chapter_activity_id, row.group_id, row.level),
            (activityShop, groupId, level)
        ) ?? MissingUpgrade(groupId, level);

    /// <summary>Every group of the kitchens in which a new player is given upgrades, at the level that the menu starts
    /// it at.</summary>
    public IEnumerable<GroupLevel> NewPlayersKitchen()
    {
        var rows = GetJsonTable<ShopUpgradeData>()
            .Where(row => row.level == 1 && row.chapter_id != -1)
            .ToList();
        var kitchens = rows.Where(row => row.start_level > 1).Select(row => row.chapter_id).ToHashSet();
        return rows.Where(row => kitchens.Contains(row.chapter_id))
            .Select(row => new GroupLevel(row.group_id, row.start_level));
    }

    public void AddVideoUpgradeFoodDataDic(int id, int level) => GetVideoUpgradeFoodDataDic[id] = level;

    public int GetVideoUpgradeFoodDataValueByKey(int key) =>
        GetVideoUpgradeFoodDataDic.GetValueOrDefault(key);

    public void RestVideoUpgradeFoodDataDic() => GetVideoUpgradeFoodDataDic.Clear();

    private static ShopUpgradeData? MissingUpgrade(int groupId, int level) =>
        OrLog<ShopUpgradeData>(null, NoUpgrade, groupId, level);
}
