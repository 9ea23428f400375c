/*
 * Brings the game's services up to date, then does the entry work for one of the two maps, and
 * reports the player's state to analytics. MapArrival.Start drives it in a fixed order:
 * RefreshServices before the HUD reads its icons' state, then EnterWorldMap or EnterHolidayMap,
 * then Report. The methods keep no state of their own; they read and write the GameManager and
 * PlayerInfo singletons. EnterWorldMap may change mainScenesEnterType and fill
 * Que_GameShowPopView, so it has to finish before the arrival reads them.
 */
namespace SkilletStreet.Menu;

/// <summary>The book-keeping at the start of every visit to a map.</summary>
static class MapVisit
{
    const string SecondKitchenToken = "q3pemk";

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public static void RefreshServices()
    {
        ActivityManager.Instance.RefreshAll();
        HolidayManager.Instance.GetHolidayActivityState();
        Game.FreshPropSkillIntervalTime();
        PropInfiniteManager.Instance.GetPropInfiniteState(true, PropInfiniteType.None);
        Lab_PlayerCashManager.Instance.OnRefreshPlayerCashLab();
        InfiniteChallengeManager.Instance.Init();
    }

    public static void EnterWorldMap()
    {
        HolidayManager.Instance.HolidayShopResultType = HolidayShopResultType.None;
        // Has to come before the test of mainScenesEnterType below: it sets GameStart, so the
        // first entry also queues the greeting.
        if (Game.IsFirstEnterGame)
            EnterFirstTime();
        Player.SetGuideFireBaseEvent($"House_{Game.OpenedShop}_User");
        Game.IsEnterMap = true;
        if (Game.mainScenesEnterType is MainScenesEnterType.GameStart or MainScenesEnterType.CityChange)
            QueueGreeting();
        SDK_UserBehavior.Instance.Unlockmaxlevel();
        SDK_UserBehavior.Instance.SetUser_Shoptime_Diffculty_Level(
            PlayerDiffcultyManager.Instance.GetPlayerDifficultyLevel("Level_ColdDown")
        );
        if (GameData.Instance.GetWorldDateById(Game.WorldId) is { } world)
            SoundManager.Instance.PlayBackSound(world.city_scenename);
    }

    public static void EnterHolidayMap()
    {
        SoundManager.Instance.PlayHolidayBackSound(
            HolidayManager.Instance.holidayData,
            SoundName.HolidayMapMusic
        );
        HolidayScene.Begin();
    }

    public static void Report()
    {
        GameLog.Debug($"当前用户活跃标签=> 标签={Lab_PlayerActivityManager.Instance.LabConvertToType()}");
        var behaviour = SDK_UserBehavior.Instance;
        behaviour.SetUser_LastEnter_Datetime();
        behaviour.SetUser_Cur_Coin();
        behaviour.SetUser_Cur_Gem();
        behaviour.SetUser_Cur_Prop_Before();
        behaviour.SetUser_Cur_Prop_Revive();
        behaviour.SetUser_Cur_Prop_Mini();
        if (ReachedLevel10Unaided())
            JSDK.Instance.FaceBookOnlyCustomEvent("level_10_noprop");
        ReportSecondKitchen();
    }

    public static void ReportSecondKitchen()
    {
        if (Game.OpenedShop > 1)
            JSDK.Instance.AdjustOnlyEvent(SecondKitchenToken);
    }

    static void EnterFirstTime()
    {
        Game.mainScenesEnterType = MainScenesEnterType.GameStart;
        Game.IsFirstEnterGame = false;
        Player.AddWorldEnterCount(Game.WorldId);
        // The visit has just been counted, so 1 means the first ever to this world; later ones
        // keep their counters.
        if (Player.GetWorldEnterCount(Game.WorldId) == 1)
            Player.FreeCoinTimes =
                Player.DoubleCoinTimes =
                Player.FreeGemTimes =
                Player.FreeGemDoubleTimes =
                Player.SecretTimes =
                Player.ShowAddLove =
                    0;
        if (Game.CheckNewShopEnter)
        {
            Game.CheckNewShopEnter = false;
            PackageManager.Instance.OnOpenShop();
        }
        Player.SetGuideFireBaseEvent("EnterLobby_New");
    }

    static void QueueGreeting()
    {
        // The flag picks the list, so it is cleared only afterwards; the next greeting then takes
        // the default list.
        var keys = Player.DaliyFirstEnter
            ? Tools.GetGameStartPopViewList_FirstEnter()
            : Tools.GetGameStartPopViewList_DefultEnter();
        Player.DaliyFirstEnter = false;
        // The filter runs as each key is reached, so a key already waiting, or listed twice, is
        // queued once.
        foreach (var key in keys.Where(key => !Game.Que_GameShowPopView.Contains(key)))
            Game.Que_GameShowPopView.Enqueue(key);
    }

    /// <summary>
    /// Compares kitchen, level and order in turn with (1, 10, 1). A first booster at (1, 10, 2) or
    /// (2, 1, 1) passes, while (1, 10, 1) or (1, 9, 3) does not. With no parsed booster record, a
    /// finished order in level 10 of kitchen 1 is enough.
    /// </summary>
    static bool ReachedLevel10Unaided() =>
        Milestone.Parse(Player.FB_FirstUsePropShopLevel.Replace('_', ',')) is { } firstBooster
            ? (firstBooster.Shop, firstBooster.Level, firstBooster.Order).CompareTo((1, 10, 1)) > 0
            : Player.GetFinishOrde(1, 10) > 0;
}
