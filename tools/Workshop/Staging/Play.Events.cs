namespace SkilletStreet.Workshop.Staging;

// Levels of the car challenge and the holidays.
public static partial class Play
{
    private const int FirstEventKitchen = 201;

    // Both events have opened for a player who has come this far.
    private const int EventPlayersKitchen = 3;

    /// <summary>
    /// The newest level of an event kitchen, for a player who has won those before it. The date moves on to the
    /// kitchen's holiday unless that is running.
    /// </summary>
    private static GameDriver EventLevel(int kitchen, int level, LevelSetup setup)
    {
        new GameDriver(setup.Game).LaunchBare();
        var holiday = GameData.Instance.GetHolidays.FirstOrDefault(row => row.shopid == kitchen);
        var today = setup.Game.Date;
        if (holiday is not null && YearlyWindow.Of(holiday, today) is var window && !window.Contains(today))
            setup = setup with { Game = setup.Game with { Date = window.Start + today.TimeOfDay } };

        var type = holiday is null ? GameActivityType.CarChallenge : GameActivityType.Holiday;
        var driver = Arrange(EventPlayersKitchen, 1, 1, setup with { GameTypes = [type], UpgradeOf = null });
        if (holiday is null)
            ChooseCarLevel(kitchen, level);
        else
            ChooseHolidayLevel(kitchen, level);
        if (setup.UpgradeOf is { } levelOf)
            driver.World.Scenes.Changed.Add(ActivityManager.Instance, _ => ReplaceEventUpgrades(levelOf));
        return Enter(driver, kitchen, setup);
    }

    private static void ChooseCarLevel(int kitchen, int level)
    {
        var activities = ActivityManager.Instance;
        (activities.ShopID_CarChallenge, activities.ShopLevel_CarChallenge) = (kitchen, level);
        PlayerInfo.Instance.SetCarChallengeShopLevel(kitchen, level - 1);
    }

    private static void ChooseHolidayLevel(int kitchen, int level)
    {
        HolidayManager.Instance.GetHolidayActivityState();
        HolidayManager.Instance.ShopLevel = level;
        PlayerInfo.Instance.SetHolidayShopPropgess(kitchen, level - 1);
    }

    // An event level hands out its own upgrades as it loads, so others can only be set between that and its start.
    private static void ReplaceEventUpgrades(Func<int, int> levelOf)
    {
        foreach (var record in ShopManager.Current?.shopUpgradeDatas ?? [])
            PlayerInfo.Instance.SetActivityMaterLv(record.group_id, levelOf(record.group_id));
    }
}
