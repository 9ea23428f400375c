namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Picks the warning that stands between the pause panel's Quit and the end of the level.</summary>
public static class QuitRoad
{
    public static void Begin()
    {
        // TODO wire InfiniteChallengeFinshPanel: when GameType_Challenge_Infinite, Instance.Init() and return
        // TODO wire CarChallengExitPanel: when GameType_Carchange, InitPanel(false) if Tools.CarChallengeIsShowExitPanel(ActivityManager ShopID_CarChallenge, ShopLevel_CarChallenge), else CarChallengLoseLevelProgessPanel.InitPanel(false); return
        // TODO wire Holiday_FiveStep_ExitPanel: when GameType_Holiday and HolidayManager FallbackLevelType is 2 or 3, with back = Tools.Holiday_GetResurrectionLevel(HolidayManager ShopId, chapter.Group): Holiday_FiveStep_GameLosePanel.InitPanel(false, 0) if chapter.Level - back < 2 || PlayerInfo HolidayVipOfValentines > 0, else InitPanel(false, chapter.Level, back); return
        // TODO wire CakePanel: when EndangeredActivities.Cake, Instance.InitPanel(ShopQuite, null) and return; its quit calls QuitRoad.WarnOrConfirm()
        WarnOrConfirm();
    }

    /// <summary>Shows what the running events would lose or, with nothing at stake there, simply asks.</summary>
    public static void WarnOrConfirm()
    {
        if (EndangeredActivities.List() is { Count: > 0 } atStake)
            GameActivityExitPanel.Instance.InitPanel(false, atStake);
        else
            GameExitPanel.Instance.InitExitPanel();
    }
}
