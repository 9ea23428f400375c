namespace SkilletStreet.Events;

/// <summary>What the end of a car-challenge level does to the ladder, and where it leads.</summary>
static class CarResults
{
    /// <summary>The level is not the first of its group, so leaving it gives won levels up.</summary>
    public static bool HasLevelsAtStake =>
        !Tools.CarChallengeIsShowExitPanel(CarLadder.Kitchen, CarLadder.Playing);

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
    static Chapter Order => ShopManager.Instance.chapter;

    /// <summary>The player has turned a revive down, or asked to quit.</summary>
    public static void GiveUp(bool isGameLose)
    {
        if (HasLevelsAtStake)
            CarChallengLoseLevelProgessPanel.Instance.InitPanel(isGameLose);
        else
            CarChallengExitPanel.Instance.InitPanel(isGameLose);
    }

    public static void BookWin()
    {
        Game.mainScenesEnterType = MainScenesEnterType.CarChallengeShop_Win;
        Player.AddShopState(ShopStates.Finsh);
        Player.CarChallengeWinCount++;
        Player.SetCarChallengeShopLevel(CarLadder.Kitchen, CarLadder.Playing);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Wins, 1);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.WinsInARow, ++Player.DaliyTaskCotinueWinCount);
        Player.RemoveShopLevelLoseCount(CarLadder.Kitchen, Order.Level, Order.Orde);
    }

    public static void LeaveWin()
    {
        SDK_UserBehavior.Instance.ShopResult(
            ShopManager.Instance.ShopUsedTimer,
            LevelLoss.ResultWord("success"),
            0,
            0,
            0
        );
        LevelLoss.ReportTarget();
        LoadMap(LevelExit.Win);
    }

    /// <summary>Only the way to the map costs the group's levels: a replay keeps them.</summary>
    public static void FallBack(bool isGameLose)
    {
        Player.AddShopState(ShopStates.Finsh);
        Game.mainScenesEnterType = MainScenesEnterType.CarChallengeShop_Lose;
        Player.CarChallengeWinCount = 0;
        Player.SetCarChallengeShopLevel(CarLadder.Kitchen, CarLadder.RestartLevel - 1);
        if (CarLadder.IsRunning)
            QueueOffer(GamePurchaseManager.Instance.CarChallengeLoseGetPurchasePopView());
        ReportLoss(isGameLose);
        LoadMap(isGameLose ? LevelExit.Lose : LevelExit.Quit);
    }

    /// <summary>Plays the lost level again, which keeps the ladder: the loss is settled.</summary>
    public static void Replay(bool isGameLose)
    {
        Player.AddShopState(ShopStates.Finsh);
        LevelLaunch.Report(CarLadder.Kitchen, Order.Level, Order.Orde);
        ReportLoss(isGameLose);
        Game.SelectPropIds.Clear();
        CarLadder.PlayNext();
    }

    static void ReportLoss(bool isGameLose) => LevelLoss.Report(isGameLose ? "failed" : "quit");

    static void QueueOffer(int id)
    {
        if (id <= 0 || Game.Que_GameShowPopView.Contains(PopUpKey.Offer))
            return;
        Game.Que_GameShowPopView.Enqueue(PopUpKey.Offer);
        Game.UIpopDataId = id;
    }

    static void LoadMap(string exit)
    {
        Game.LoadingInsertAdType = exit;
        SceneName.LoadGame(SceneName.GetCurWorldSceneName, Order);
    }
}
