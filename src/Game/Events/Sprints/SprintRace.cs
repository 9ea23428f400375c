namespace SkilletStreet.Events;

/// <summary>One of the weekly races. Its feature id is also its kind in the schedule and its key in the save.</summary>
abstract class SprintRace(GameActivityType type, int feature)
{
    public GameActivityType Type { get; } = type;

    public int Feature { get; } = feature;

    protected string Key { get; } = $"{feature}";

    protected static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The end of the window of a race settled before that window ended, as a clock put back a week settles it. The
    /// race stays closed until then, so that the clock put right again opens no second race in the same window, with
    /// its gifts and prizes to be had twice.
    /// </summary>
    protected string SettledKey => $"{Key}_END";

    public Standing Evaluate()
    {
        if (!Tools.IsUnlockOpenIconData(Feature))
            return default;
        var calendar = EventCalendar.Trusted;
        if (calendar.OpenRows(calendar.Parity, Feature) is not [var row, ..])
            return BetweenWindows();
        int left = calendar.SecondsUntil(Key);
        if (calendar.IsRunning(Player.GetActivityEndTime(Key, calendar.Now), row.continuous_time))
            return InWindow(calendar, left);
        // The result of the last race has to be collected before the next can start.
        if (HasJoined)
            return BetweenWindows();
        Player.SetActivityEndTime(Key, calendar.Now.AddSeconds(calendar.Remainder(row)));
        if (IsSettled(calendar))
            return default;
        Player.RemoveActivityEndTime(SettledKey);
        return NewWindow(calendar.SecondsUntil(Key));
    }

    protected bool IsSettled(EventCalendar calendar) => calendar.SecondsUntil(SettledKey) >= 1;

    /// <summary>Called as the race is settled: one whose window has time left stays closed for the rest of it.</summary>
    protected void MarkSettled(EventCalendar calendar)
    {
        if (calendar.SecondsUntil(Key) > 0)
            Player.SetActivityEndTime(SettledKey, Player.GetActivityEndTime(Key, calendar.Now));
    }

    public abstract bool HasJoined { get; }

    public abstract void Reset();

    protected abstract Standing NewWindow(int secondsLeft);

    protected abstract Standing InWindow(EventCalendar calendar, int secondsLeft);

    protected abstract Standing BetweenWindows();

    public readonly record struct Standing(int State, bool IsRunning = false, int SecondsLeft = 0);
}
