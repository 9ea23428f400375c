namespace SkilletStreet.Data;

// Coins, gems, lives, boosters and upgrade levels.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<int, int> WorldCoins = Saved.Account.Map<int, int>(
        "GOLD_WORLDDIC",
        SavedJson.Quoted,
        possible: (world, coins) => Possible.World(world) && Possible.Count(coins)
    );
    static readonly SavedMap<int, int> ItemCounts = Saved.Account.Map<int, int>(
        "GAMEPROPDIC",
        // A grant from the server may count an item that no table of this version lists.
        possible: (item, count) =>
            (Possible.Item(item) || ItemCrediting.IsCounted(item)) && Possible.Count(count)
    );
    static readonly SavedMap<int, DateTime> UnlimitedBoosterEnds = Saved.Account.Map<int, DateTime>(
        "PROPINFINITETIMEDIC"
    );
    static readonly SavedMap<int, int> UpgradeLevels = Saved.Account.Map<int, int>(
        "MATERIALVDIC",
        possible: Possible.Upgrade
    );
    static readonly SavedValue<int> HasAdKey = Saved.Account.Int("GAMEHASAD");
    static readonly SavedValue<DateTime> PropInfiniteOutOffTimeKey = Saved.Account.Date(
        "PROPINFINITEOUTOFFTIME",
        Now,
        unreadable: Now
    );

    static readonly SavedValue<int> FirstWorldCoins = Saved.Account.Int("GOLD", possible: Possible.Count);
    static readonly SavedValue<int> Gems = Saved.Account.Int("GEM", possible: Possible.Count);

    const int FirstWorld = 1;

    // The lives service loads and saves these four.
    public int life;

    public float Timer;

    public DateTime ExitDateTime;

    public float infinitestrength;

    public int MaxLife => Lives.Cap;

    public bool LifeNotEnough => life < 1 && infinitestrength <= 0;

    /// <summary>The coins of the world that the player is in. Each world has its own purse.</summary>
    public int PlayerGold
    {
        get => GetPlayGold_WolrdId(GameManager.Instance.WorldId);
        set => SetWorldGold(GameManager.Instance.WorldId, value);
    }

    public int PlayerGem
    {
        get => Math.Max(Gems.Value, 0);
        set
        {
            int spent = Gems.Value - value;
            Gems.Value = Possible.Held(value);
            if (spent > 0)
                OnGemsSpent(spent);
        }
    }

    /// <summary>1 once the removal of ads has been bought.</summary>
    public int HasAd
    {
        get => HasAdKey.Value;
        set => HasAdKey.Value = value;
    }

    /// <summary>When the unlimited boosters were last checked.</summary>
    public DateTime PropInfiniteOutOffTime
    {
        get => PropInfiniteOutOffTimeKey.Value;
        set => PropInfiniteOutOffTimeKey.Value = value;
    }

    public IReadOnlyDictionary<int, int> GamePropDic => ItemCounts.Entries;

    public IReadOnlyDictionary<int, int> MateriaLvDic => UpgradeLevels.Entries;

    /// <summary>Upgrade levels of the event kitchen in play. They are never saved.</summary>
    public Dictionary<int, int> ActivityMaterLvDic { get; } = [];

    /// <summary>Applies a reward, or with a negative count a cost. Coins go to the newest world if asked.</summary>
    public void ChangePropCount(int propType, int propCount, bool isOpenWorld = false) =>
        ItemCrediting.Apply(this, propType, propCount, isOpenWorld);

    public int GetPlayGold_WolrdId(int worldid) =>
        worldid == FirstWorld ? FirstWorldCoins.Value : WorldCoins.Get(worldid);

    /// <summary>The coins of every world together, read from two saved values however many worlds there are.</summary>
    public int AllWorldsGold
    {
        get
        {
            int coins = FirstWorldCoins.Value;
            foreach (var (world, worldCoins) in WorldCoins.Entries)
                if (world != FirstWorld)
                    coins += worldCoins;
            return coins;
        }
    }

    public int GetPlayGold_ShopLevel(int shoplevel) =>
        GameData.Instance.GetWoldIdByShopLevel(shoplevel) is { } world ? GetPlayGold_WolrdId(world.id) : 0;

    public void AddWorldGold(int worldid, int num) =>
        SetWorldGold(worldid, Possible.Held((long)GetPlayGold_WolrdId(worldid) + num));

    public void AddGoldToNewCity(int num) => AddWorldGold(OpenWorldId, num);

    public int GetPropNum(int id) => ItemCounts.Get(id);

    /// <summary>Adds to the item's count, which never falls below zero.</summary>
    public void SetPropNum(int id, int num) => ItemCounts.Set(id, Possible.Held((long)GetPropNum(id) + num));

    public void ResetPropNum(int id, int num) => ItemCounts.Set(id, num);

    public DateTime GetPropInfiniteEndDateTime(int propid) => UnlimitedBoosterEnds.Get(propid, Now());

    /// <summary>The end of the booster's free period, or null when none was bought.</summary>
    public DateTime? FindPropInfiniteEndDateTime(int propid) =>
        UnlimitedBoosterEnds.Contains(propid) ? UnlimitedBoosterEnds.Get(propid, default) : null;

    public void SetPropInfiniteDic(int propid, DateTime dateTime) =>
        UnlimitedBoosterEnds.Set(propid, SaveStore.ToTheSecond(dateTime));

    public void RemovePropInfiniteEndDateTime(int propid) => UnlimitedBoosterEnds.Remove(propid);

    /// <summary>The group's upgrade level, or the one that a video has lent for the coming level.</summary>
    public int GetMateriaLv(int groupId) =>
        GameData.Instance.GetVideoUpgradeFoodDataDic.TryGetValue(groupId, out int lent)
            ? lent
            : UpgradeLevels.Get(groupId, 1);

    public void SetMateriaLv(int groupId, int level) => UpgradeLevels.Set(groupId, level);

    public int GetActivityMaterLv(int groupId) => ActivityMaterLvDic.GetValueOrDefault(groupId, 1);

    public void SetActivityMaterLv(int groupId, int level) => ActivityMaterLvDic[groupId] = level;

    public void RestActivityMaterLv() => ActivityMaterLvDic.Clear();

    static void SetWorldGold(int worldid, int coins)
    {
        coins = Possible.Held(coins);
        if (worldid == FirstWorld)
            FirstWorldCoins.Value = coins;
        else
            WorldCoins.Set(worldid, coins);
    }

    void OnGemsSpent(int spent)
    {
        Adjust_UsedGemCount++;
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.GemsSpent, spent);
        PlayMilestones.GemsSpent(this);
    }
}
