namespace SkilletStreet.Core;

/// <summary>Counts down to the next free candy, and keeps the panels that show it up to date.</summary>
sealed class FreeCandyClock
{
    Ticker ticker;

    public int SecondsLeft { get; set; }

    /// <summary>Reads the countdown afresh, after the candy was claimed, hurried or upgraded.</summary>
    public void Restart()
    {
        Stop();
        if (!GameData.Instance.CheckPropUnlock(ItemId.Candy))
            return;
        // The batch in progress keeps the refill time of the level it was begun at, also after an upgrade.
        var player = PlayerInfo.Instance;
        if (GameData.Instance.GetFreeCandyDataByLevel(player.PropSkillRecivedLevel) is { } batch)
        {
            var left = Left(player.PropSkillRefreshTime).TotalSeconds;
            SecondsLeft = (int)Math.Clamp(left, 0, batch.FreeCandy_time);
            // An end further ahead than a whole batch was saved before the clock was put back: the batch waits its
            // time from here, and the save says so, or every start would make it wait the whole time again.
            if (left > batch.FreeCandy_time)
                player.PropSkillRefreshTime = Time.CalendarIn(TimeSpan.FromSeconds(SecondsLeft));
        }
        else
            Log.Error($"The free candy has no level {player.PropSkillRecivedLevel}");
        // The panels get their first figure at the next step, not a second later.
        ticker.Gathered = 1;
        ShowState();
    }

    public void Stop() => SecondsLeft = 0;

    /// <summary>
    /// Real time until the batch is ready. A batch is shorter than an hour, or an hour, so of the hour that autumn
    /// repeats, the earlier is meant while it lies ahead: only a batch begun before it can end in the later.
    /// </summary>
    static TimeSpan Left(DateTime ready) =>
        Time.InstantOf(ready) - Time.CalendarUtc is var earlier && earlier > TimeSpan.Zero
            ? earlier
            : Time.Until(ready);

    public void Step(float seconds)
    {
        if (SecondsLeft >= 1 && ticker.Tick(seconds, period: 1))
            Skip(1);
    }

    /// <summary>Counts a second, or a time away, off the batch; the panels show the countdown and the price of
    /// hurrying at once, since a tap may come before the next second.</summary>
    public void Skip(int seconds)
    {
        SecondsLeft = Math.Max(0, SecondsLeft - seconds);
        if (SecondsLeft == 0)
        {
            // The clock may have been put back since the batch began: what has counted down is ready, also after a
            // restart. Ready is kept as long ago, since now in the hour that autumn repeats would read as its later.
            if (Left(PlayerInfo.Instance.PropSkillRefreshTime) > TimeSpan.Zero)
                PlayerInfo.Instance.PropSkillRefreshTime = DateTime.MinValue;
            ShowState();
            PropSkillExpeditePanel.Shown?.OnBatchReady();
        }
        PropSkillPanel.Shown?.RefreshDownTime(SecondsLeft);
        PropSkillExpeditePanel.Shown?.FreshExpediteCost(SecondsLeft);
        GameStorePanel.Shown?.OnFreshFreeCandy();
    }

    public void ShowState()
    {
        PropSkillPanel.Shown?.FreshView(SecondsLeft, false);
        if (SecondsLeft == 0)
            MainMenuPanel.Shown?.RefreshIcons();
        GameStorePanel.Shown?.OnFreshFreeCandy();
    }
}
