namespace SkilletStreet.Workshop.Staging;

public static partial class Play
{
    /// <summary>The world whose map shows the kitchen, built or not.</summary>
    public static int WorldOf(int kitchen) =>
        Enumerable
            .Range(1, GameManager.DevelopedMaxCity)
            .First(world => Cell.Holds(GameData.Instance.GetWorldDateById(world)?.shop_group_id, kitchen));

    /// <summary>Leaves the last kitchen of the last world with a map unbuilt, as it is while that world is being built,
    /// and gives its number.</summary>
    public static int LeaveTheLastMappedKitchenUnbuilt()
    {
        var last = Cell.Ints(GameData.Instance.GetWorldDateById(GameManager.DevelopedMaxCity)!.shop_group_id)
            .Max();
        GameManager.Instance.LeaveUnbuilt(last);
        return last;
    }

    /// <summary>The map of a player who has won every level before this one, once the arrival has played.</summary>
    public static GameDriver Map(int kitchen = 1, int level = 2, MapSetup? setup = null)
    {
        setup ??= new MapSetup();
        var driver = new GameDriver(setup.Game).LaunchBare();
        var game = GameManager.Instance;
        game.InitDataByAccount();
        SkipLessonsUnlessWanted(setup.Game);
        game.WorldId = GameData.Instance.GetShopData(kitchen)!.city_id;
        WinEverythingBefore(kitchen, level, order: 1);
        PlayerInfo.Instance.OpenWorldId = game.WorldId;
        PlayerInfo.Instance.InitGroupKeyDic();
        PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode;
        (game.ShopLevel, game.mainScenesEnterType) = (kitchen, setup.From);
        game.IsFirstEnterGame = setup.From == MainScenesEnterType.GameStart;
        SprintingManager.Instance.OnGetSprintState(true);
        setup.Prepare?.Invoke();

        PoolManager.Instance.OnEnterMap();
        Scenes.Load(SceneName.GameMain);
        if (setup.WaitForArrival)
            driver.WaitUntil(() => MenuUIManager.Shown?.StartViewDownTime == true).Wait(1);
        return driver;
    }
}
