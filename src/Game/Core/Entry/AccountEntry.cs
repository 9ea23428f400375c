namespace SkilletStreet.Core;

/// <summary>Loads an account's save and starts the services that depend on it. The order matters.</summary>
static class AccountEntry
{
    static PlayerInfo Player => PlayerInfo.Instance;

    public static void Run(GameManager game)
    {
        LoadSave(game);
        game.IsLogin = true;
        NetWorkTime.Instance.OnRefreshLastOnlineTimer();
        game.CheckPiggyTime();
        StartEvents();
        JSDK.Instance.QueryPurchasesInApp();
        SDK_UserBehavior.Instance.SetUserDiscardModeTag();
        game.Failure_Guide_number = GameData.Instance.GetGlableInt("failure_guide_number");
        UnfinishedLevel.Penalise();
        SprintingManager.Instance.OnGetSprintState(true);
        SprintingManager.Instance.OnCheckFetchVLActivity(true);
        game.StartRenewPlayerLift = true;
        if (Player.IsNewPlayer && Player.PlayerStarVersion == "")
            Player.PlayerStarVersion = Player.VersionCode;
        StartLabelsAndOffers();
        game.GetGameTimeback();
        CreditPendingAwards(game);
        SDK_GameReissue.Instance.GetRewards();
    }

    static void LoadSave(GameManager game)
    {
        SaveCheck.Run();
        Player.InitByAccount();
        TaskManager.Instance.Init();
        game.Lives.Load();
        GuideManager.Instance.Init();
        if (Player.NoviceState == 0 && Player.NoviceShow < Time.Calendar)
            Player.NoviceState = 1;
        game.currPiggyBank = GameData.Instance.GetPiggyDataById(Player.FinishedId);
        DaliyTaskManager.Instance.Init();
        SDK_UserBehavior.Instance.SetUserPurchanseTag(Player.PurchaseHistory > 0);
    }

    static void StartEvents()
    {
        ActivityManager.Instance.Init();
        HolidayManager.Instance.GetHolidayActivityState();
        World.Current.Get<AdCDManager>();
        PropInfiniteManager.Instance.Init();
    }

    static void StartLabelsAndOffers()
    {
        Lab_PlayerPurchaseLevelManager.Instance.Init();
        PlayerDiffcultyManager.Instance.Init();
        Lab_PlayerCashManager.Instance.CheckAddEnterGameDayCount();
        Lab_PlayerCashManager.Instance.OnRefreshPlayerCashLab();
        GameManager.Instance.CountVisit();
        PackageManager.Instance.Init();
        PrivilegeCardManager.Instance.Init(0, IsAll: true);
    }

    /// <summary>Pays what was granted but never shown, because the game stopped first.</summary>
    static void CreditPendingAwards(GameManager game)
    {
        // No world is on screen yet, so coins go to the newest, where the player is about to arrive.
        foreach (var award in Player.GetAwards_NotReciveList.ToList())
            game.PruchaseCompleteReward(award, isOpenWolrd: true);
        Player.Rest_Awards_NotReciveList();
    }
}
