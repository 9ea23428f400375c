namespace SkilletStreet.Core;

/// <summary>Counts down to just after midnight on the device's clock, and then starts the new day.</summary>
sealed class DayClock
{
    /// <summary>Late enough that every clock agrees on the new date.</summary>
    const int MarginSeconds = 5;

    Ticker ticker;

    /// <summary>Where the countdown ends on the calendar.</summary>
    DateTime turnsAt;

    public int SecondsLeft { get; private set; }

    /// <summary>Counts the real seconds to midnight, which are an hour more or less on the days that summer time ends and begins.</summary>
    public void Restart()
    {
        turnsAt = NetWorkTime.ConvertEarlyMorning(Time.Calendar).AddSeconds(MarginSeconds);
        SecondsLeft = (int)Time.Until(turnsAt).TotalSeconds;
    }

    public void Stop() => SecondsLeft = 0;

    public void Step(float seconds)
    {
        if (SecondsLeft < 1 || !ticker.Tick(seconds, period: 1))
            return;
        // A computer that slept with the game open, or whose clock was put forward, is past midnight already. Had
        // the game waited out the countdown, a player who left before it ended would never have had that day.
        if (--SecondsLeft > 0 && Time.Calendar < turnsAt)
            return;
        StartNewDay();
        GameManager.Instance.SaveLifeInfo();
        Lab_PlayerActivityManager.Instance.OnChangePlayerActivityLevelByDays(1);
        Lab_PlayerCashManager.Instance.CheckAddEnterGameDayCount();
        PlayerInfo.Instance.Lab_PlyerExitGameDateTime = Time.Calendar.AddHours(1);
    }

    /// <summary>Time away that the countdown does not count is not counted on the calendar either.</summary>
    public void Postpone(int seconds) => turnsAt = turnsAt.AddSeconds(seconds);

    public void Skip(int seconds)
    {
        if (SecondsLeft > 0 && (SecondsLeft -= seconds) < 1)
            StartNewDay();
    }

    void StartNewDay()
    {
        Restart();
        PlayerInfo.Instance.RefreshPlayDataByNextDay();
        // The save learns that the day has begun: a game killed later today must not begin it again.
        PlayerInfo.Instance.SaveOffLineTime();
        TaskManager.Instance.CountDay();
        // The endless challenge counts the new day's runs at once, not at the next visit to the map, and the events
        // and the holiday whose rounds begin today open.
        InfiniteChallengeManager.Instance.OnNewDay();
        ActivityManager.Instance.OnNewDay();
        HolidayManager.Instance.OnNewDay();
        SprintingManager.Instance.OnGetSprintState(true);
        MainMenuPanel.Shown?.RefreshIcons();
        GameManager.Instance.DayBegan.Raise();
    }
}
