/*
 * Turns a won level into saved player state, with Book running the private steps in a fixed order.
 * They share state through the singletons: Pay writes Game.EarnGold and Game.EarnGem, which Report
 * and CountAchievements read afterwards, so it has to come before both. LevelGains later reads the
 * earned coins and gems and the treasure flag to show them on the map. Balances and counters are
 * added to rather than recomputed, so one win must be booked only once.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Books a won story order: its star and key, its coins and gems, and the counters that a win moves.</summary>
sealed class WonOrder(ShopManager level)
{
    /// <summary>
    /// Chapter.CanGetkey holds this when the order brings no key; SaveProgress adds any other value
    /// to the group's keys.
    /// </summary>
    const int NoKey = -1;
    const string Source = "shopwin";

    static readonly (string Name, int Feature)[] ReportedActivities =
    [
        (ActivityKey.DinnerPeakRounds, FeatureId.DinnerPeak),
        ("streak", FeatureId.CookingStreak),
        ("treasurePackage", FeatureId.Treasure),
    ];

    /// <summary>
    /// Order and milestone are read once, when the object is made, so all steps book the same shop,
    /// level and order.
    /// </summary>
    readonly Chapter order = level.chapter;
    readonly Milestone won = new(level.KitchenId, level.chapter.Level, level.chapter.Orde);

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameManager Game => GameManager.Instance;
    static GameData Data => GameData.Instance;
    static ActivityManager Activities => ActivityManager.Instance;

    bool FeedsFreePackage =>
        order.CanGetkey > 0
        && Tools.IsUnlockOpeniconDataIcon(Data.GetOpeniconDataById(FeatureId.FreePackage));

    /// <summary>Saves everything in one frame, and queues the map's pop-ups.</summary>
    /// <returns>What was won besides the coins, in the order it is shown.</returns>
    public List<Reward> Book()
    {
        Player.AddShopState(ShopStates.Finsh);
        AchievementRuns.CountWin(level);
        SaveProgress();
        Pay();
        AdvanceCollections();
        Report();
        CountAchievements();
        PlayerDiffcultyManager.Instance.OnGameWin(won.Shop, order);
        Player.RemoveShopLevelLoseCount(won.Shop, won.Level, won.Order);
        var rewards = WinRewards.Grant(order);
        WinFollowUps.Run(won, FeedsFreePackage, level.FourComboNum);
        DaliyTaskManager.Instance.TriggerDaliyTask(
            TaskKind.Dishes,
            DaliyTaskManager.Instance.EatingFoodCount
        );
        return rewards;
    }

    void CountAchievements()
    {
        TaskManager.Instance.CheckAchievement(AchievementKind.CoinsEarned, -1, Game.EarnGold);
        TaskManager.Instance.CheckAchievement(AchievementKind.WorldKeys, Game.WorldId, -1);
        TaskManager.Instance.CheckAchievement(AchievementKind.KitchenStars, won.Shop, -1);
    }

    void SaveProgress()
    {
        if (order.CanGetkey != NoKey)
        {
            (Game.CollectionShop, Game.CollectionKey) = (won.Shop, won.Level);
            // The group's total is read, raised and written back: with 4 keys held and CanGetkey
            // at 1, it stores 5.
            Player.SetGroupKey(
                won.Shop,
                order.Group,
                Player.GetGroupKey(won.Shop, order.Group) + order.CanGetkey
            );
            DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Keys, 1);
        }
        // Raised before the tasks are told, so the run includes this win: from 2 it goes to 3, and
        // WinsInARow receives 3.
        Player.DaliyTaskCotinueWinCount++;
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Wins, 1);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.WinsInARow, Player.DaliyTaskCotinueWinCount);
        Game.ShopLoseContinueCount = 0;
        Player.SetFinishOrde(won.Shop, won.Level, won.Order);
        Player.RemoveEnterShopListItem(won.Shop, won.Level, won.Order);
        Player.CurrentFinshShopLevel = won.ToString();
        if (Game.IsDebug)
            GameLog.Debug($"当前获得的总钥匙数量====>  {Tools.GetAllKey()}");
    }

    /// <summary>
    /// The earned figures are overwritten, so they describe this win alone, while the player's gold
    /// and gems grow by them.
    /// </summary>
    void Pay()
    {
        (Game.EarnGold, Game.EarnGem) = (level.GetEarn(), order.Gems);
        Player.PlayerGold += Game.EarnGold;
        Player.PlayerGem += Game.EarnGem;
    }

    void AdvanceCollections()
    {
        if (Activities.ShopLevelGoldCardExpNum > 0)
            Player.ChangePropCount(ItemId.GoldCardExp, Activities.ShopLevelGoldCardExpNum);
        if (Activities.AddDinnerPeackProgessCount > 0)
            Player.DinnerPeakProgess += Activities.AddDinnerPeackProgessCount;
        if (FeedsFreePackage && Player.FreepackageLevel <= Data.GetFreePackageMaxLevel)
        {
            Player.CurFreepackageKeyCount++;
            Game.FreePackageKeyCount = 1;
        }
        // The list pattern fails on a null or empty chest list, and then neither the flag nor the
        // count changes.
        if (
            order.CanGetkey > 0
            && Activities.ActivtyIsOpen(GameActivityType.TreasurePack)
            && Data.TreasureChestDataList is [.., var lastChest]
        )
        {
            Activities.IsAddTreasurePackCount = true;
            // Capped at the last chest's target: if that is 20, a count of 19 becomes 20 and 20
            // stays 20. The flag is set either way.
            Player.TreasurePackageKeyCount = Math.Min(
                Player.TreasurePackageKeyCount + 1,
                lastChest.target_Arg2
            );
        }
    }

    void Report()
    {
        JSDK.Instance.FireBaseEventByParam("WinLevel_{0}_{1}_{2}", won.Shop, won.Level, won.Order);
        List<Reward> gains = [new(ItemId.Coins, Game.EarnGold)];
        if (order.CanGetkey != NoKey)
            gains.Add(new(ItemId.Key, 1));
        if (order.Gems > 0)
            gains.Add(new(ItemId.Gems, order.Gems));
        Tools.ResourcesGet_Event(RewardString.Join(gains), Source);
        foreach (var (name, feature) in ReportedActivities)
        {
            // The flag set at the end of the loop marks an activity as reported, so later wins
            // skip it while the flag stands.
            if (!Tools.IsUnlockOpenIconData(feature) || Player.ActivityIsRevived0(name))
                continue;
            SDK_UserBehavior.Instance.Activty_Progess(name, 0, Player.GetActivityRounds(name));
            Player.SetAcvityRevived0Dic(name, true);
        }
    }
}
