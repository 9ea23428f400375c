namespace SkilletStreet.LevelUi;

/// <summary>What a story order costs that is lost or given up, and how that is reported.</summary>
public static class LevelLoss
{
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
    static ShopManager Level => ShopManager.Instance;

    /// <summary>Takes a life and ends every run of wins.</summary>
    /// <param name="keepRatingStreak">Spares the run of wins that leads to the rating prompt.</param>
    public static void Book(bool keepRatingStreak = false)
    {
        Player.AddShopState(ShopStates.Finsh);
        Game.LostALife = Game.ReduceLife(1, true);
        Game.mainScenesEnterType = MainScenesEnterType.NormalShop_Lose;
        EndEventStreaks();
        Player.GameWinContinueCount = 0;
        EndDailyStreak();
        if (!keepRatingStreak)
            Player.RateContinueWinLevelCount = 0;
    }

    public static void EndDailyStreak()
    {
        Player.DaliyTaskCotinueWinCount = 0;
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.WinsInARow, 0);
    }

    /// <summary>Counts a loss taken back to the map, which gives advice after enough of them; the first time, at once.</summary>
    public static void CountTowardAdvice() =>
        Game.ShopLoseContinueCount = Player.HasCheckShopLoseGuide
            ? Game.ShopLoseContinueCount + 1
            : Game.ShopLoseContinueCountLimit;

    /// <summary>Gives the order up and returns to the map.</summary>
    public static void Quit(bool keepRatingStreak)
    {
        Book(keepRatingStreak);
        if (Level.targetNum > 0)
            CountTowardAdvice();
        Tools.GetGameLosePopView();
        Game.LoadingInsertAdType = LevelExit.Quit;
        PlayerDiffcultyManager.Instance.OnGameQuite(
            Game.ShopLevel,
            Level.chapter,
            Level.Diff_FirstEnterLevel
        );
        Report("quit");
        SceneName.LoadGame(SceneName.GetCurWorldSceneName, Level.chapter);
    }

    /// <summary>The reported name of an outcome, which tells how the level was revived on the way to it.</summary>
    public static string ResultWord(string outcome) =>
        Level.Revive_Ads_And_PropOrGem ? $"revive_and_ads_{outcome}"
        : Level.Revive_PropOrGem ? $"revive_{outcome}"
        : Level.Revive_Ads ? $"ads_{outcome}"
        : outcome;

    /// <param name="outcome">"quit" or "failed".</param>
    public static void Report(string outcome)
    {
        SDK_UserBehavior.Instance.ShopResult(0, ResultWord(outcome), 0, 0, 0);
        ReportTarget();
    }

    /// <summary>Tells by how much the main target was beaten or missed, unless that has been told already.</summary>
    public static void ReportTarget()
    {
        if (Level.IsTriggerShopTarget)
            SDK_UserBehavior.Instance.ShopTarget(
                Level.chapter.Target_1,
                Level.targetNum - Level.chapter.Target_1_Num
            );
    }

    /// <summary>Sends an event whose name has places for the kitchen, the level and the order.</summary>
    public static void ReportOrder(string format) =>
        JSDK.Instance.FireBaseEventByParam(format, Game.ShopLevel, Level.chapter.Level, Level.chapter.Orde);

    static void EndEventStreaks()
    {
        if (Game.CheckGameType(GameActivityType.CookSteak))
            Player.StreakCount = 0;
        if (Game.CheckGameType(GameActivityType.Cake))
            Player.CakeWinCount = 0;
        if (Game.CheckGameType(GameActivityType.Sprint_Trophy))
            Player.RemoveActivityWinCount(ActivityKey.TrophyWinStreak);
        if (!Game.CheckGameType(GameActivityType.Sprint_Chef))
            return;
        int stages = Player.GetActivityWinCount(ActivityKey.ChefStagesWon);
        Player.RemoveActivityWinCount(ActivityKey.ChefStagesWon);
        SprintingManager.Instance.ChefSprint_ShowLose = true;
        Player.SetActivitLVChange(ActivityKey.ChefSprint, -stages);
    }
}
