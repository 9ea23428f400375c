namespace SkilletStreet.Level;

// The level's records, and the upgrade levels and unlocks that follow from them.
public partial class ShopManager
{
    const int EndlessUpgradeLevel = 3;

    /// <summary>The kitchen whose records and art the level uses; the ordinary number in an endless round.</summary>
    public int KitchenId => records.KitchenId;

    public Chapter chapter => records.Chapter;
    public IReadOnlyList<FoodData> FoodDatas => records.Dishes;
    public IReadOnlyList<ShopUpgradeData> shopUpgradeDatas => records.Upgrades;
    public ShopData shopData => records.Kitchen;
    public ShopBgData ShopBgData => records.Backdrop;
    public Chapter_TimeDifficulty? chapter_TimeDifficulty => tuning.TimedRow;
    public Chapter_NotTimeDifficulty? chapter_NotTimeDifficulty => tuning.UntimedRow;
    public int untime_gold_difficulty_level =>
        chapter.DifficultyType == LevelType.Level_Normal_Gold ? tuning.UntimedLevel : 0;
    public int untime_other_difficulty_level =>
        chapter.DifficultyType == LevelType.Level_Normal_Zan ? tuning.UntimedLevel : 0;
    public IReadOnlySet<int> CanDropLitterUpgradeIds => records.Discardable;

    /// <summary>The kitchen eases its story levels for new players: ready food takes longer to burn.</summary>
    public virtual bool ForBeginners => false;

    /// <summary>Taps on the kitchen's stations and on its empty places make no sound of their own; only its food
    /// sources click.</summary>
    public virtual bool TapsSilently => false;

    internal bool GivesBeginnersTime =>
        ForBeginners && Game.CheckScene(SceneName.GameShop) && !Game.GameType_Carchange;

    public int OnGetGroupLevel(int groupId) =>
        Game.GameType_Challenge_Infinite ? EndlessUpgradeLevel
        : LevelRecords.IsEventLevel ? PlayerInfo.Instance.GetActivityMaterLv(groupId)
        : PlayerInfo.Instance.GetMateriaLv(groupId);

    public void GetLevel(BaseMachineController target, out int level, out int foodLevel) =>
        (level, foodLevel) = ZeroWhileLocked(
            target.groupId,
            new GroupLevels(shopUpgradeDatas, OnGetGroupLevel).OfSource(target.groupId)
        );

    public void GetLevel(BaseMachineTools target, out int level, out int foodLevel) =>
        (level, foodLevel) = ZeroWhileLocked(
            target.groupId,
            new GroupLevels(shopUpgradeDatas, OnGetGroupLevel).OfStation(target.groupId)
        );

    public bool IsUnLock(int group, int level) =>
        Game.GameType_Challenge_Infinite || chapter.Level >= UnlockLevel(group, level);

    /// <summary>Whether the group arrives exactly at the player's newest level, and so is marked as new.</summary>
    public bool CurIsUnlock(int group, int level)
    {
        if (Game.GameType_Challenge_Infinite || chapter.Level == 1)
            return false;
        int newest = LevelRecords.IsEventLevel ? chapter.ID : PlayerInfo.Instance.GetOpenedLv(KitchenId);
        return newest == UnlockLevel(group, level);
    }

    public ShopUpgradeData? GetShopUpgradeData(int groupid, int lv)
    {
        for (int i = 0; i < shopUpgradeDatas.Count; i++)
            if (shopUpgradeDatas[i].group_id == groupid && shopUpgradeDatas[i].level == lv)
                return shopUpgradeDatas[i];
        Log.Error($"未获得店铺升级配置===> groupid={groupid},level={lv}");
        return null;
    }

    public FoodData? GetShopFoodData(int foodid) => FoodDatas.FirstOrDefault(dish => dish.id == foodid);

    public Sprite? GetImageByName(string spriteName) =>
        ABResourcesManager.Instance.LoadShopGameSprite(KitchenId, spriteName);

    (int, int) ZeroWhileLocked(int group, (int Level, int FoodLevel) levels) =>
        IsUnLock(group, levels.Level) ? levels : (0, 0);

    int? UnlockLevel(int group, int level)
    {
        var record = GetShopUpgradeData(group, level);
        return LevelRecords.IsEventLevel ? record?.unlock_activity_conditions : record?.unlock_conditions;
    }
}
