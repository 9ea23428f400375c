namespace SkilletStreet.Core;

/// <summary>Takes, refills and saves lives, and counts unlimited lives down. Time away is measured on the device's clock.</summary>
public sealed class Lives
{
    public const int Cap = 8;
    public const int SecondsPerLife = 1800;

    /// <summary>A clock set back further than this refills the lives, rather than blocking them for hours.</summary>
    const int LongestSetBack = 9000;

    static readonly SavedValue<int> SavedCount = Saved.Account.Int(
        "STRING_LIFE",
        Cap,
        possible: count => count is >= 0 and <= Cap
    );
    static readonly SavedValue<float> SavedTimer = Saved.Account.Float("STRING_TIMER", 0);
    static readonly SavedValue<float> SavedUnlimited = Saved.Account.Float("STRING_STRENGTH", 0);

    // A moment that cannot be read counts as now: no time away.
    static readonly SavedValue<DateTime> SavedExit = Saved.Account.Date(
        "STRING_EXIT_DATE_TIME",
        Now,
        unreadable: Now,
        SaveStore.TwentyFourHourClock
    );
    static readonly SavedValue<DateTime> SavedLastSeen = Saved.Account.Date(
        "OUTLINETIME",
        Now,
        unreadable: Now,
        SaveStore.TwentyFourHourClock
    );

    bool refilling;
    bool unlimitedOwesTimeAway;
    bool forfeitPending;

    static PlayerInfo Player => PlayerInfo.Instance;
    static bool IsFull => Player.life >= Cap;

    public bool AreUnlimited => Player.infinitestrength > 0;

    /// <summary>Reads the saved state. The next second accounts for the time since it was saved.</summary>
    public void Load()
    {
        Player.life = SavedCount.Value;
        Player.Timer = SavedTimer.Value;
        Player.infinitestrength = SavedUnlimited.Value;
        Player.ExitDateTime = SavedExit.Value;
        refilling = false;
        unlimitedOwesTimeAway = AreUnlimited;
    }

    public void Save()
    {
        SaveCountdowns();
        Player.SaveOffLineTime();
        SavedLastSeen.Value = SavedExit.Value;
        Player.PropInfiniteOutOffTime = Time.Calendar;
    }

    /// <summary>Charges for an abandoned level, once the time away has refilled what it can.</summary>
    public void Forfeit() => forfeitPending = !AreUnlimited;

    /// <returns>Whether a life was taken.</returns>
    public bool Take(int count, bool fromNow)
    {
        if (AreUnlimited)
            return false;
        var before = Player.life;
        SavedCount.Value = Player.life = Math.Max(0, Player.life - count);
        if (Player.Timer <= 0)
            SavedTimer.Value = Player.Timer = SecondsPerLife;
        // The countdown goes with the moment: a game killed now must not start it again from an older figure.
        if (fromNow)
        {
            Player.ExitDateTime = Now();
            SaveCountdowns();
        }
        return Player.life < before;
    }

    public void Add(int count)
    {
        if (count < 1)
            return;
        if (count > Cap - Player.life)
            SavedTimer.Value = Player.Timer = 0;
        SavedCount.Value = Player.life = (int)Math.Min((long)Player.life + count, Cap);
    }

    public void PassSecond()
    {
        var before = Player.life;
        bool tookTimeAway = unlimitedOwesTimeAway && AreUnlimited;
        if (AreUnlimited)
            CountUnlimitedDown();
        unlimitedOwesTimeAway = false;
        if (refilling)
            Refill(seconds: 1);
        else
            StartRefilling();
        if (IsFull && !AreUnlimited)
            (refilling, Player.Timer) = (false, 0);
        // Should the game be killed, time that has paid for a life or for unlimited lives must not pay again.
        if (Player.life != before || tookTimeAway)
            SaveCountdowns();
        MainMenuPanel.Shown?.topController.ShowLives();
    }

    /// <summary>The countdowns only make sense with the moment at which they stood so.</summary>
    static void SaveCountdowns()
    {
        SavedTimer.Value = Player.Timer;
        SavedCount.Value = Player.life;
        SavedUnlimited.Value = Player.infinitestrength;
        SavedExit.Value = Now();
    }

    void CountUnlimitedDown()
    {
        if (unlimitedOwesTimeAway)
            Player.infinitestrength -= Math.Min(Player.infinitestrength, Math.Abs(SecondsAway()));
        Player.infinitestrength = Math.Max(0, Player.infinitestrength - 1);
    }

    void StartRefilling()
    {
        refilling = !IsFull && RefillForTimeAway();
        if (!forfeitPending)
            return;
        forfeitPending = false;
        Take(1, fromNow: true);
        refilling = true;
    }

    /// <returns>False when the time away was enough for every missing life.</returns>
    bool RefillForTimeAway()
    {
        var away = SecondsAway();
        if (away > SecondsPerLife * (Cap - Player.life))
        {
            (Player.life, Player.Timer) = (Cap, 0);
            return false;
        }
        if (away < -LongestSetBack)
            Player.life = Cap;
        else
            Refill(away);
        return true;
    }

    void Refill(float seconds)
    {
        var timer = Player.Timer;
        if (timer > seconds)
        {
            Player.Timer = timer - seconds;
            return;
        }
        // After a long absence the timer can come out negative; the next second then pays that life.
        var (earned, next) = seconds switch
        {
            <= 1 => (1, SecondsPerLife),
            < SecondsPerLife => (1, SecondsPerLife - (seconds - timer)),
            _ => ((int)seconds / SecondsPerLife, timer - seconds % SecondsPerLife),
        };
        Add(earned);
        Player.Timer = IsFull ? 0 : next;
    }

    static float SecondsAway() => (float)Time.Since(Player.ExitDateTime).TotalSeconds;

    static DateTime Now() => Time.Calendar;

    /// <summary>
    /// What the top bar shows: the lives, the countdown (each may be empty), and whether lives are unlimited. Both
    /// countdowns are minutes and seconds, the minutes going on past the hour.
    /// </summary>
    public (string Count, string Countdown, bool Unlimited) Display =>
        AreUnlimited
            ? ("", Countdown.MinutesClock((int)Player.infinitestrength), true)
            : (
                StringConvertNum.IntConvertString(Player.life),
                IsFull ? "" : Countdown.MinutesClock((int)Player.Timer),
                false
            );
}
