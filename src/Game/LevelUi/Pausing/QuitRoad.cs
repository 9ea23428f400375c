namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Picks the warning that stands between the pause panel's Quit and the end of the level.</summary>
public static class QuitRoad
{
    public static void Begin()
    {
        // TODO wire InfiniteChallengeFinshPanel: when GameType_Challenge_Infinite, Instance.Init() and return
        // TODO wire CarChallengExitPanel: when GameType_Carchange, InitPanel(false) if Tools.CarChallengeIsShowExitPanel(ActivityManager ShopID_CarChallenge, ShopLevel_CarChallenge), else CarChallengLoseLevelProgessPanel.InitPanel(false); return
        if (GameManager.Instance.GameType_Holiday)
        {
            HolidayLevel.GiveUp(isGameLose: false);
            return;
        }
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
