/*
 * Records how far the player has come: opened worlds and levels, finished orders, unlocked groups,
 * and orders entered but not yet won. These are saved, while the keys earned per group are held
 * only in memory and counted again from the finished orders. InitGroupKeyDic must therefore run
 * before GetGroupKey or GetAllKey can give a meaningful number. Finished orders are looked up by a
 * text key made from level and kitchen, and IsLevelKey checks saved keys by building the same text
 * again.
 */
namespace SkilletStreet.Data;

// How far the player has come through the worlds, kitchens and levels.
public sealed partial class PlayerInfo
{
    const int OrdersPerLevel = 3;

    static readonly SavedMap<int, int> OpenedLevels = Saved.Account.Map<int, int>(
        "FINISHSHOPDIC",
        possible: Possible.Level
    );
    /// <summary>
    /// The range test comes first, so the slower search in IsLevelKey runs only for counts from 0
    /// to 3.
    /// </summary>
    static readonly SavedMap<string, int> FinishedOrders = Saved.Account.Map<string, int>(
        "FINISHORDERDIC",
        possible: (level, order) => order is >= 0 and <= OrdersPerLevel && IsLevelKey(level)
    );
    static readonly SavedMap<int, int> UnlockedGroups = Saved.Account.Map<int, int>(
        "UNLOCKGROUPDIC",
        possible: Possible.Group
    );
    /// <summary>
    /// Entries are OrderKey texts that begin with the kitchen id and a comma.
    /// RemoveEnterShopListItems relies on that comma: "1," matches kitchen 1 but not an entry of
    /// kitchen 12.
    /// </summary>
    static readonly SavedList<string> EnteredOrders = Saved.Account.List<string>("ENTERSHOPLIST");
    static readonly SavedMap<int, int> WorldVisits = Saved.Account.Map<int, int>(
        "WORLDENTERCOUNTDIC",
        SavedJson.Quoted
    );
    static readonly SavedValue<string> CurrentFinshShopLevelKey = Saved.Account.Text(
        "CURRENTFINSHSHOPLEVEL",
        "0,0,0"
    );

    static readonly SavedValue<int> OpenWorld = Saved.Account.Int("OPENWORLDID", 1, possible: Possible.World);

    /// <summary>
    /// An instance field, unlike the static saved maps, so a new PlayerInfo starts with no keys
    /// until they are counted.
    /// </summary>
    readonly Dictionary<(int Shop, int Group), int> groupKeys = [];
    readonly Dictionary<(int Shop, int Level), string> levelKeys = [];

    /// <summary>The highest opened world, never beyond the last one built.</summary>
    public int OpenWorldId
    {
        get => OpenWorld.Value;
        // If the last world built is 4, assigning 6 stores 4. With no such world the value is
        // compared with itself and stored unchanged. A lower value than the present one is
        // accepted, so the caller must guard against going back.
        set => OpenWorld.Value = Math.Min(value, GameData.Instance.GetDevelopMaxWorld()?.id ?? value);
    }

    /// <summary>The last order won, as "kitchen,level,order".</summary>
    public string CurrentFinshShopLevel
    {
        get => CurrentFinshShopLevelKey.Value;
        set => CurrentFinshShopLevelKey.Value = value;
    }

    public IReadOnlyDictionary<int, int> FinishShopDic => OpenedLevels.Entries;

    public IReadOnlyDictionary<string, int> FinishOrderDic => FinishedOrders.Entries;

    /// <summary>A level's key among the finished orders. Both forms are in existing saves.</summary>
    public static string LevelKey(int shopLv, int level) =>
        shopLv <= 10 ? $"{level}{shopLv}" : $"{level}_{shopLv}";

    public int GetOpenedLv(int shopLv) => OpenedLevels.Get(shopLv);

    public void SetOpenedLv(int shopLv, int finishId) => OpenedLevels.Set(shopLv, finishId);

    public int GetFinishOrde(int shopLv, int level) => FinishedOrders.Get(CachedLevelKey(shopLv, level));

    public void SetFinishOrde(int shopLv, int level, int finishId) =>
        FinishedOrders.Set(CachedLevelKey(shopLv, level), finishId);

    /// <summary>Sets the finished orders of several levels, in turn, with one write.</summary>
    public void SetFinishOrdes(IEnumerable<(int ShopLv, int Level, int FinishId)> finished) =>
        FinishedOrders.Change(entries =>
        {
            // The indexer adds or overwrites, so a level listed twice, first with 1 and then with
            // 3, ends at 3.
            foreach (var (shopLv, level, finishId) in finished)
                entries[CachedLevelKey(shopLv, level)] = finishId;
        });

    /// <summary>
    /// A kitchen with no entry has group 1 open, so the first group needs no write.
    /// </summary>
    public int GetUnLockGroup(int shopLv) => UnlockedGroups.Get(shopLv, 1);

    public void SetUnLockGroup(int shopLv, int value) => UnlockedGroups.Set(shopLv, value);

    /// <summary>
    /// Gives 0 for a group that has not been counted, the same as for a group without keys.
    /// </summary>
    public int GetGroupKey(int shopid, int group) => groupKeys.GetValueOrDefault((shopid, group));

    public void SetGroupKey(int shopid, int group, int key) => groupKeys[(shopid, group)] = key;

    public int GetAllKey(int shopLv)
    {
        int keys = 0;
        // Adds up the unlocked groups only: with 3 unlocked and holding 4, 0 and 2 keys, the total
        // is 6, and keys noted for group 4 are left out.
        for (int group = GetUnLockGroup(shopLv); group >= 1; group--)
            keys += GetGroupKey(shopLv, group);
        return keys;
    }

    /// <summary>Keys are not saved: they follow from the finished orders.</summary>
    public void InitGroupKeyDic()
    {
        // Emptied first, so that a group the new count does not reach cannot keep its old number.
        groupKeys.Clear();
        ProgressRepair.CountKeys(this);
    }

    public void UnCheckOpenedShopUnLockGroup() => ProgressRepair.RepairUnlockedGroup(this);

    /// <summary>Whether the order has been tried and not yet won.</summary>
    public bool HadEnterShop(int shopid, int level, int order) =>
        EnteredOrders.Contains(OrderKey(shopid, level, order));

    public void AddEnterShopList(int shopid, int level, int order) =>
        EnteredOrders.AddOnce(OrderKey(shopid, level, order));

    public void RemoveEnterShopListItem(int shopid, int level, int order) =>
        EnteredOrders.Remove(OrderKey(shopid, level, order));

    /// <summary>Forgets every order that was entered in the kitchen.</summary>
    public void RemoveEnterShopListItems(int shopid) =>
        EnteredOrders.Replace(
            EnteredOrders.Items.Where(order => !order.StartsWith($"{shopid},", StringComparison.Ordinal))
        );

    public int GetWorldEnterCount(int worldid) => WorldVisits.Get(worldid);

    public void AddWorldEnterCount(int worldid) => WorldVisits.Add(worldid, 1);

    /// <summary>
    /// Tries each developed kitchen instead of parsing the key, as the two key forms split
    /// differently: "123" can be level 12 of kitchen 3, and "5_11" level 5 of kitchen 11. The
    /// ending is a cheap filter; a key passes only if a level in that kitchen's table builds
    /// exactly the same text.
    /// </summary>
    static bool IsLevelKey(string key) =>
        Enumerable
            .Range(1, GameManager.DevelopedShops)
            .Any(shop =>
                key.EndsWith($"{shop}", StringComparison.Ordinal)
                && GameData.Instance.GetChapter(shop).Any(order => LevelKey(shop, order.Level) == key)
            );

    // Unlock conditions are tested every frame in places, and must not allocate.
    string CachedLevelKey(int shopLv, int level)
    {
        // LevelKey depends on nothing but these two numbers, so a stored text stays right and the
        // cache needs no clearing when progress changes.
        if (!levelKeys.TryGetValue((shopLv, level), out string? key))
            levelKeys[(shopLv, level)] = key = LevelKey(shopLv, level);
        return key;
    }
}
