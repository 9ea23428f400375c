namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Books a lost story order, and leads from it to the map or into another attempt.</summary>
static class LostOrder
{
    const string Outcome = "failed";

    static GameManager Game => GameManager.Instance;
    static ShopManager Level => ShopManager.Instance;

    public static LoseAdvice AdviceFor(Chapter order) =>
        order.Target_1 switch
        {
            TargetKind.Coins when Game.RecommendFood => LoseAdvice.Foods,
            not TargetKind.Coins when Game.RecommendTools => LoseAdvice.Tools,
            _ when Cell.Ints(order.ItemRecommend)
                    .Any(item => item > 0 && GameData.Instance.CheckPropUnlock(item)) => LoseAdvice.Boosters,
            _ => LoseAdvice.None,
        };

    public static void Book()
    {
        AchievementRuns.CountLoss(Level);
        LevelLoss.Book();
        PlayerDiffcultyManager.Instance.OnGameLose(Game.ShopLevel, Level.chapter, Level.Diff_FirstEnterLevel);
        LevelLoss.ReportOrder("LoseLevel_{0}_{1}_{2}");
    }

    /// <summary>Returns to the map, which greets the player as it does after a loss.</summary>
    public static void GiveUp()
    {
        LevelLoss.CountTowardAdvice();
        Tools.GetGameLosePopView();
        LeaveForMap();
    }

    public static void LeaveForMap()
    {
        Game.SelectPropIds.Clear();
        Game.LoadingInsertAdType = LevelExit.Lose;
        LevelLoss.Report(Outcome);
        SceneName.LoadGame(SceneName.GetCurWorldSceneName, Level.chapter);
    }

    /// <summary>Starts the order again. The level's start spends the chosen boosters.</summary>
    public static void Replay()
    {
        // The gold card pays its full points for a first attempt only, and this is a later one.
        var events = ActivityManager.Instance;
        if (events.ActivtyIsOpen(GameActivityType.GoldCard))
            events.ShopLevelGoldCardExpNum = events.GoldCard_NotFirstExp;
        LevelLoss.ReportOrder("StartLevel_{0}_{1}_{2}");
        LevelLoss.Report(Outcome);
        SceneName.LoadGame(SceneName.GetGameShop(Game.ShopLevel), Level.chapter);
        if (
            Game.CheckGameType(GameActivityType.Sprint_Chef)
            && SprintingManager.Instance.State_ChefSprint == ChefSprintState.Racing
        )
            SprintingManager.Instance.OnSetChefSprintCDTime();
    }
}
