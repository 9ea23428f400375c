namespace SkilletStreet.Core;

/// <summary>Counts down to just after midnight on the device's clock, and then starts the new day.</summary>
sealed class DayClock
{
    /// <summary>Late enough that every clock agrees on the new date.</summary>
    const int MarginSeconds = 5;

    Ticker ticker;

    public int SecondsLeft { get; private set; }

    public void Restart() =>
        SecondsLeft =
            (int)(NetWorkTime.ConvertEarlyMorning(Time.Calendar) - Time.Calendar).TotalSeconds
            + MarginSeconds;

    public void Stop() => SecondsLeft = 0;

    public void Step(float seconds)
    {
        if (SecondsLeft < 1 || !ticker.Tick(seconds, period: 1) || --SecondsLeft > 0)
            return;
        StartNewDay();
        GameManager.Instance.SaveLifeInfo();
        Lab_PlayerActivityManager.Instance.OnChangePlayerActivityLevelByDays(1);
        Lab_PlayerCashManager.Instance.CheckAddEnterGameDayCount();
        PlayerInfo.Instance.Lab_PlyerExitGameDateTime = Time.Calendar.AddHours(1);
    }

    public void Skip(int seconds)
    {
        if (SecondsLeft > 0 && (SecondsLeft -= seconds) < 1)
            StartNewDay();
    }

    void StartNewDay()
    {
        Restart();
        PlayerInfo.Instance.RefreshPlayDataByNextDay();
        TaskManager.Instance.CountDay();
        MainMenuPanel.Shown?.RefreshIcons();
    }
}
