namespace SkilletStreet.Core;

/// <summary>Enters the game: a new player goes straight into the first level, anyone else to the map.</summary>
static class FirstScene
{
    const int WorldPackedWithGame = 2;

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    public static void Enter()
    {
        Game.InitDataByAccount();
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Visits, 1);
        Player.SetGuideFireBaseEvent("play_click_New");
        SDK_UserBehavior.Instance.SetUserId();
        if (Player.GetFinishOrde(1, 1) > 0 || Game.IsDebug)
            GoToMap();
        else
            GoToFirstLevel();
        Player.SetGuideFireBaseEvent("LoadingStart_Newuser");
    }

    static void GoToMap()
    {
        if (Player.OpenWorldId < 1)
            Player.OpenWorldId = 1;
        else
            OpenWhatWasEarned();
        Game.WorldId = NewestWorldAtHand();
        SceneName.LoadGame(SceneName.GameMain);
    }

    static void GoToFirstLevel()
    {
        Game.WorldId = Player.OpenWorldId = 1;
        Game.ShopLevel = Game.Checkpoint = Game.SelectOrde = 1;
        Game.AddGameType(GameActivityType.None);
        Player.SetOpenedLv(1, 1);
        JSDK.Instance.AdjustOnlyEvent("pqetnr");
        JSDK.Instance.AdjustOnlyEvent("d7wkum");
        SceneName.LoadGame(SceneName.GameShop, Data.GetChapter(Game.ShopLevel, Game.Checkpoint));
    }

    /// <summary>The game may have stopped between the last key and the unlocking, or an update may have added a kitchen.</summary>
    static void OpenWhatWasEarned()
    {
        if (HasEarnedNextWorld())
            Player.OpenWorldId++;
        else if (!HasEarnedNextKitchen())
            return;
        Game.OpenedShop++;
        Game.CheckNewShopEnter = true;
    }

    static bool HasEarnedNextWorld() =>
        Data.GetWorldDateById(Player.OpenWorldId) is { } world
        && world.id < GameManager.DevelopedMaxCity
        && Tools.GetWroldRecivedKeyCount(world) >= world.key_max;

    static bool HasEarnedNextKitchen() =>
        Game.OpenedShop < GameManager.DevelopedShops
        && Data.GetShopData(Game.OpenedShop) is { } kitchen
        && Player.GetAllKey(kitchen.id) >= kitchen.key_max;

    /// <summary>The newest open world, or while its art is not downloaded an older one.</summary>
    static int NewestWorldAtHand()
    {
        var newest = Player.OpenWorldId;
        if (Cell.IsNone(Data.GetWorldDateById(newest)?.assetpackagename))
            return newest;
        return Data.GetWorldDatas.LastOrDefault(world =>
                world.id <= newest && IsDownloaded(world.assetpackagename)
            )?.id
            ?? WorldPackedWithGame;
    }

    static bool IsDownloaded(string pack) =>
        !Cell.IsNone(pack) && SDK_OnDemandAsset.Instance.GetAssetPackageIsReady(pack) != "";
}
