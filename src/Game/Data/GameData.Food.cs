namespace SkilletStreet.Data;

// Dishes, and the upgrade levels of stations and ingredients.
public sealed partial class GameData
{
    private const string NoDish = "Get FoodData By ID：{0} is Null";
    private const string NoUpgrade = "Get Shop Upgrade Data Group：{0} And Level:{1} is Null";

    /// <summary>Upgrade levels, by group, that a video has granted for the coming level.</summary>
    public Dictionary<int, int> GetVideoUpgradeFoodDataDic { get; } = [];

    /// <summary>A dish's id is its kitchen's number so many times over, plus its place on the menu.</summary>
    public const int DishIdsPerKitchen = 1000;

    public IReadOnlyList<FoodData>? GetAllFoodData(int chapter) =>
        chapter == -1 ? null : KitchenRows((FoodData row) => row.chapter, chapter);

    public IReadOnlyList<FoodData>? GetActivityFoodDatas(int activityShop) =>
        activityShop == -1 ? null : KitchenRows((FoodData row) => row.chapter_activity, activityShop);

    /// <summary>A kitchen's dishes, an event kitchen's as well.</summary>
    public IReadOnlyList<FoodData> DishesOf(int kitchen) =>
        GetAllFoodData(kitchen) ?? GetActivityFoodDatas(kitchen) ?? [];

    /// <summary>A kitchen's upgrade records, an event kitchen's as well.</summary>
    public IReadOnlyList<ShopUpgradeData> UpgradesOf(int kitchen) =>
        GetShopUpgradeDatas(kitchen) ?? GetActivityUpgradeDatas(kitchen) ?? [];

    public FoodData? GetFoodDataBy(int chapter, int id) =>
        OrLog(GetAllFoodData(chapter)?.FirstOrDefault(row => row.id == id), NoDish, id);

    /// <summary>A dish of any ordinary kitchen.</summary>
    public FoodData? GetFoodDataBy(int id) => GetFoodDataBy(id / DishIdsPerKitchen, id);

    public IReadOnlyList<ShopUpgradeData>? GetShopUpgradeDatas(int chapter) =>
        chapter == -1 ? null : KitchenRows((ShopUpgradeData row) => row.chapter_id, chapter);

    public IReadOnlyList<ShopUpgradeData>? GetActivityUpgradeDatas(int activityShop) =>
        KitchenRows((ShopUpgradeData row) => row.chapter_activity_id, activityShop);

    public ShopUpgradeData? GetShopUpgradeData(int shopid, int groupId, int level) =>
        tables.First(
            (ShopUpgradeData row) => (row.chapter_id, row.group_id, row.level),
            (shopid, groupId, level),
            KitchenTable<ShopUpgradeData>(shopid)
        ) ?? MissingUpgrade(groupId, level);

    public ShopUpgradeData? GetActivityUpgradeData(int activityShop, int groupId, int level) =>
        tables.First(
            (ShopUpgradeData row) => (row.chapter_activity_id, row.group_id, row.level),
            (activityShop, groupId, level),
            KitchenTable<ShopUpgradeData>(activityShop)
        ) ?? MissingUpgrade(groupId, level);

    /// <summary>Every group of the kitchen in which a new player starts, the first of the first world, at the level
    /// that its menu starts it at.</summary>
    public IEnumerable<GroupLevel> NewPlayersKitchen() =>
        GetWorldDatas
            .Select(world => Cell.Ints(world.shop_group_id))
            .FirstOrDefault(kitchens => kitchens.Length > 0)
            is [var first, ..]
            ? (GetShopUpgradeDatas(first) ?? [])
                .Where(row => row.level == 1)
                .Select(row => new GroupLevel(row.group_id, row.start_level))
            : [];

    public void AddVideoUpgradeFoodDataDic(int id, int level) => GetVideoUpgradeFoodDataDic[id] = level;

    public int GetVideoUpgradeFoodDataValueByKey(int key) =>
        GetVideoUpgradeFoodDataDic.GetValueOrDefault(key);

    public void RestVideoUpgradeFoodDataDic() => GetVideoUpgradeFoodDataDic.Clear();

    private static ShopUpgradeData? MissingUpgrade(int groupId, int level) =>
        OrLog<ShopUpgradeData>(null, NoUpgrade, groupId, level);
}
