namespace SkilletStreet.Workshop.Staging;

public static partial class Play
{
    /// <summary>The world map on the first day of a kitchen's holiday.</summary>
    public static GameDriver MapDuringHoliday(
        int kitchen,
        MapSetup? setup = null,
        int storyKitchen = EventPlayersKitchen,
        int storyLevel = 2
    )
    {
        setup ??= new MapSetup();
        new GameDriver(setup.Game).LaunchBare();
        var holiday = GameData.Instance.GetHolidays.First(row => row.shopid == kitchen);
        var date = YearlyWindow.Of(holiday, setup.Game.Date).Start + setup.Game.Date.TimeOfDay;
        return Map(storyKitchen, storyLevel, setup with { Game = setup.Game with { Date = date } });
    }

    /// <summary>A holiday's own map, entered by its icon. The player has been here before, and has opened the path's gifts that lie behind them.</summary>
    public static GameDriver HolidayMap(int kitchen, int levelsWon = 0, MapSetup? setup = null)
    {
        setup ??= new MapSetup();
        var driver = MapDuringHoliday(
            kitchen,
            setup with
            {
                Prepare = (() => HavePlayedHoliday(kitchen, levelsWon)) + setup.Prepare,
            }
        );
        driver.Tap(MainMenuPanel.Instance.Icon(IconName.Holiday)!);
        return driver.WaitForHolidayMap();
    }

    public static GameDriver WaitForHolidayMap(this GameDriver driver)
    {
        driver
            .WaitUntil(() =>
                GameManager.Instance.CheckHolidayScene() && MenuUIManager.Shown?.StartViewDownTime == true
            )
            .Wait(1);
        return driver;
    }

    /// <summary>Waits for the level that is being loaded, until it is under way.</summary>
    public static GameDriver WaitForNextLevel(this GameDriver driver)
    {
        var last = ShopManager.Current;
        driver
            .WaitUntil(() => ShopManager.Current is { } level && level != last)
            .Wait(1)
            .WaitUntil(() => ShopTargetEnterPanel.Shown is null && PropEnterPanel.Shown is null);
        return driver;
    }

    /// <summary>Ends the level on screen at once, with its target reached or missed.</summary>
    public static GameDriver EndLevel(this GameDriver driver, bool won)
    {
        var level = ShopManager.Instance;
        level.SetTargetProgress(level.chapter.Target_1_Num * (won ? 4 : 3) / 4);
        level.CheckGameWin();
        return driver;
    }

    /// <summary>Sets the save as a player's who has been on the holiday's map and won so many of its levels.</summary>
    public static void HavePlayedHoliday(int kitchen, int levelsWon)
    {
        var player = PlayerInfo.Instance;
        player.RemoveGameActivityOpen(FeatureId.Holiday);
        player.HolidayFirstEnter = false;
        player.SetHolidayShopPropgess(kitchen, levelsWon);
        if (HolidayManager.Instance.HasDiceBoard)
            return;
        for (
            int gift = Holiday_FiveStep_Map.GroupSize;
            gift < levelsWon;
            gift += Holiday_FiveStep_Map.GroupSize
        )
            player.AddHolidayChapterRewardsRecivedList(gift);
    }
}
