namespace SkilletStreet.Events.Holiday.Levels;

/// <summary>The roads into and out of a holiday level. It picks the panels of the dice board or of the five-step path.</summary>
public static class HolidayLevel
{
    public static IHolidayLevelPanel StartPanel =>
        Holiday.HasDiceBoard ? HolidayStartLevelPanel.Instance : Holiday_FiveStep_StartLevelPanel.Instance;

    static HolidayManager Holiday => HolidayManager.Instance;

    /// <summary>Answers a tap on the map with the next level, or with what stands in its way.</summary>
    public static void OfferNext()
    {
        if (Holiday.HolidayShopFinsh)
            HolidayLeveFinshPanel.Instance.InitPanel();
        else if (PlayerInfo.Instance.LifeNotEnough)
            OfferLives("holiday_outshop_life");
        else
            StartPanel.InitPanel(
                Holiday.ShopId,
                Holiday.HasDiceBoard ? StartReported : Start,
                (kitchen, level) =>
                    RandomPropPanel.Instance.InitPanel(kitchen, level, 0, GameActivityType.Holiday)
            );
    }

    public static void OfferLives(string timing) =>
        PhysicalPanel.Instance.InitPhysicalPanel(timing, GameActivityType.Holiday);

    /// <summary>Loads the level, or the world map if the holiday has ended meanwhile.</summary>
    public static void Start(int kitchen, int level)
    {
        if (SceneName.ShowingHoliday is not { } holiday || holiday.shopid != kitchen)
        {
            MenuUIManager.LeaveHoliday();
            return;
        }
        GameManager.Instance.AddSingleGameType(GameActivityType.Holiday);
        (Holiday.ShopId, Holiday.ShopLevel) = (kitchen, level);
        SceneName.LoadGame(holiday.shop_scenesname, GameData.Instance.GetChapter(kitchen, level));
    }

    public static void StartReported(int kitchen, int level)
    {
        LevelLaunch.Report(kitchen, level, 1);
        Start(kitchen, level);
    }

    public static void Win()
    {
        if (Holiday.HasDiceBoard)
            HolidayGameWinPanel.Instance.Initpanel();
        else
            Holiday_FiveStep_GameWinPanel.Instance.InitPanel();
    }

    /// <summary>Ends the level, after a warning if that puts won levels at stake.</summary>
    /// <param name="isGameLose">The level was failed, not quit.</param>
    public static void GiveUp(bool isGameLose)
    {
        if (Holiday.HasDiceBoard)
            HolidayGameLosePanel.Instance.InitPanel(isGameLose);
        else if (HolidayResults.RisksFallingBack)
            Holiday_FiveStep_ExitPanel.Instance.InitPanel(
                isGameLose,
                ShopManager.Instance.chapter.Level,
                HolidayResults.ProgressAfterLoss
            );
        else
            Holiday_FiveStep_GameLosePanel.Instance.InitPanel(isGameLose, showGemReplay: false);
    }

    /// <summary>Returns to the lose panel from the sale of lives.</summary>
    public static void ShowLossAgain()
    {
        if (Holiday.HasDiceBoard)
            HolidayGameLosePanel.Instance.ShowPopView();
        else
            Holiday_FiveStep_GameLosePanel.Instance.ShowPopView();
    }
}
