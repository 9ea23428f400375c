namespace SkilletStreet.Events.Holiday.Levels;

/// <summary>What the end of the holiday level on screen changes in the save, and where it leads.</summary>
static class HolidayResults
{
    /// <summary>False once the holiday has ended under the player: the level then earns nothing, and leads to the world map.</summary>
    public static bool HolidayIsOn => SceneName.ShowingHoliday?.shopid == Kitchen;

    /// <summary>The levels that still count as won after a loss: a VIP keeps all, others lose those of this group.</summary>
    public static int ProgressAfterLoss =>
        Player.HolidayVipOfValentines > 0
            ? Order.Level - 1
            : Tools.Holiday_GetResurrectionLevel(Kitchen, Order.Group);

    public static bool RisksFallingBack => ProgressAfterLoss < Order.Level - 1;

    /// <summary>The levels of the group that is being played.</summary>
    public static List<Chapter> Group => GameData.Instance.GetChapterList(Kitchen, Order.Group);

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameManager Game => GameManager.Instance;
    static HolidayManager Holiday => HolidayManager.Instance;
    static int Kitchen => ShopManager.Instance.KitchenId;
    static Chapter Order => ShopManager.Instance.chapter;

    /// <summary>A level pays its coupons only for its first win, and not again after a fall back.</summary>
    public static int CouponsFor(int kitchen, Chapter order) =>
        Player.HadEnterShop(kitchen, order.Level, order.Orde) ? 0 : order.Golds;

    /// <returns>Whether the win earned a roll: none once the holiday is over.</returns>
    public static bool BookDiceWin()
    {
        Holiday.HolidayShopResultType = HolidayShopResultType.Holiday_GameWin;
        BookWin(mayOffer: Order.Level > 1);
        if (!HolidayIsOn)
            return false;
        Player.AddHolidayGameWinRewardCount(Kitchen, 1);
        return true;
    }

    /// <returns>The coupons paid.</returns>
    public static int BookFiveStepWin()
    {
        // The end of a group belongs to its gift.
        BookWin(mayOffer: Order.Level < Group[^1].Level);
        Player.RemoveShopLevelLoseCount(Kitchen, Order.Level, Order.Orde);
        if (!HolidayIsOn)
            return 0;
        int coupons = CouponsFor(Kitchen, Order);
        Holiday.ShopLevelRoseCouponExpNum += coupons;
        Player.HolidayNumberOfRoseCoupon += coupons;
        Player.AddHolidayGameWinRewardCount(Kitchen, coupons);
        Player.AddEnterShopList(Kitchen, Order.Level, Order.Orde);
        return coupons;
    }

    /// <summary>Takes the life, whatever the player does next.</summary>
    /// <remarks>
    /// The level stays on record as unfinished until the player leaves it or plays it again, so that a game killed
    /// in between still falls back, as the way to the map would, but is not charged another life.
    /// </remarks>
    public static void BookLoss()
    {
        SoundManager.Instance.PlayShopOver(false);
        ClearPopUps();
        Game.SelectPropIds.Clear();
        Game.ReduceLife(1, true);
        Game.mainScenesEnterType = MainScenesEnterType.None;
        Player.ShopStateLifeTaken = true;
        JSDK.Instance.FireBaseEventByParam("LoseLevel_{0}_{1}_{2}", Kitchen, Order.Level, Order.Orde);
    }

    public static void LeaveDiceWin()
    {
        Game.mainScenesEnterType = MainScenesEnterType.None;
        Game.LoadingInsertAdType = LevelExit.Win;
        SDK_UserBehavior.Instance.ShopResult(
            ShopManager.Instance.ShopUsedTimer,
            LevelLoss.ResultWord("success"),
            0,
            0,
            0
        );
        LevelLoss.ReportTarget();
        LoadMap(Order);
    }

    public static void LeaveFiveStepWin()
    {
        Game.mainScenesEnterType = MainScenesEnterType.HolidayShopWin;
        LoadMap(null);
    }

    /// <summary>Plays the lost level again, which keeps the group's levels: the loss is settled.</summary>
    public static void Replay(int kitchen, int level)
    {
        Player.AddShopState(ShopStates.Finsh);
        HolidayLevel.StartReported(kitchen, level);
    }

    /// <summary>Only the way to the map costs the group's levels: a replay keeps them.</summary>
    public static void FallBackToMap(bool isGameLose)
    {
        if (HolidayIsOn)
            Player.SetHolidayShopPropgess(Kitchen, ProgressAfterLoss);
        Game.mainScenesEnterType = MainScenesEnterType.HolidayShopLose;
        LeaveLoss(isGameLose);
    }

    public static void LeaveLoss(bool isGameLose)
    {
        Player.AddShopState(ShopStates.Finsh);
        if (HolidayIsOn)
            QueueOffer(GamePurchaseManager.Instance.HolidayGameLoseGetPurchasePopView());
        (Holiday.HolidayShopResultType, Game.LoadingInsertAdType) = isGameLose
            ? (HolidayShopResultType.Holiday_GameLose, LevelExit.Lose)
            : (HolidayShopResultType.Holiday_GameQuite, LevelExit.Quit);
        LoadMap(Order);
    }

    static void BookWin(bool mayOffer)
    {
        Player.AddShopState(ShopStates.Finsh);
        if (HolidayIsOn)
            Player.AddHolidayShopPropgess(Kitchen, 1);
        ClearPopUps();
        if (mayOffer)
            QueueOffer(GamePurchaseManager.Instance.HolidayGameWinGetPurchasePopView());
    }

    static void ClearPopUps()
    {
        Game.Que_GameShowPopView.Clear();
        Game.OpenIconPopViewList.Clear();
    }

    static void QueueOffer(int id)
    {
        if (id <= 0)
            return;
        Game.UIpopDataId = id;
        Game.Que_GameShowPopView.Enqueue(PopUpKey.Offer);
    }

    static void LoadMap(Chapter? tipsOf) =>
        SceneName.LoadGame(
            HolidayIsOn && !Cell.IsNone(SceneName.GetHolidaySceneName)
                ? SceneName.GetHolidaySceneName
                : SceneName.GetCurWorldSceneName,
            tipsOf
        );
}
