namespace SkilletStreet.Events;

/// <summary>One of the weekly races. Its feature id is also its kind in the schedule and its key in the save.</summary>
abstract class SprintRace(GameActivityType type, int feature)
{
    public GameActivityType Type { get; } = type;

    public int Feature { get; } = feature;

    protected string Key { get; } = $"{feature}";

    protected static PlayerInfo Player => PlayerInfo.Instance;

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
        return NewWindow(calendar.SecondsUntil(Key));
    }

    public abstract bool HasJoined { get; }

    public abstract void Reset();

    protected abstract Standing NewWindow(int secondsLeft);

    protected abstract Standing InWindow(EventCalendar calendar, int secondsLeft);

    protected abstract Standing BetweenWindows();

    public readonly record struct Standing(int State, bool IsRunning = false, int SecondsLeft = 0);
}
