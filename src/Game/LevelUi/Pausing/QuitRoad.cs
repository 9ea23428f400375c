namespace SkilletStreet.LevelUi.Pausing;

/// <summary>Picks the warning that stands between the pause panel's Quit and the end of the level.</summary>
public static class QuitRoad
{
    public static void Begin()
    {
        if (GameManager.Instance.GameType_Challenge_Infinite)
        {
            InfiniteChallengeFinshPanel.Instance.Init();
            return;
        }
        if (GameManager.Instance.GameType_Carchange)
        {
            CarResults.GiveUp(isGameLose: false);
            return;
        }
        if (GameManager.Instance.GameType_Holiday)
        {
            HolidayLevel.GiveUp(isGameLose: false);
            return;
        }
        if (EndangeredActivities.Cake)
            CakePanel.Instance.InitPanel(CakeEnterType.ShopQuite);
        else
            WarnOrConfirm();
    }

    /// <summary>Returns from a warning to where the player came from: the revive on offer, or the pause.</summary>
    public static void TurnBack(bool isGameLose, bool freshPause)
    {
        if (isGameLose)
            GameRevivePanel.Instance.ShowPopView();
        else
            PauseGamePanel.Instance.InitGamePause(freshPause);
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
