/*
 * Runs the weekly activities that differ only in their schedule kind, where their end time is
 * stored and what a new round resets. Each static property builds a fresh instance with those
 * differences as delegates, and ActivityManager keeps one of each in its weekly list. Evaluate
 * finds the open row, starts a round if none is running, and reports whether the activity is open
 * and for how long. The end time lives with the player, so evaluating again during a round does
 * not reset it.
 */
namespace SkilletStreet.Events;

/// <summary>An activity whose rounds are the rows of one kind in the weekly schedule.</summary>
sealed class WeeklyActivity(GameActivityType type, int feature, int kind) : Activity(type, feature)
{
    const int TreasureChests = 3;
    /// <summary>
    /// The level must pass this number: at 5 the activity is still open, at 6 it is finished.
    /// </summary>
    const int IceBoards = 5;

    /// <summary>
    /// When false, only rows matching the calendar's current parity are considered.
    /// </summary>
    public bool EveryWeek { get; init; }
    public required Func<DateTime> GetEnd { get; init; }
    public required Action<DateTime> SetEnd { get; init; }
    /// <summary>
    /// Must look up ActivityManager.Instance when called, not when built: these objects are created
    /// by a field initializer of the manager itself.
    /// </summary>
    public required Action StartRound { get; init; }
    public Func<bool> IsFinished { get; init; } = () => false;

    /// <summary>The name under which analytics count its rounds, if they do.</summary>
    public string? RoundName { get; init; }

    public static WeeklyActivity CookingStreak =>
        new(GameActivityType.CookSteak, FeatureId.CookingStreak, kind: 1)
        {
            GetEnd = () => Player.StreakEndTime,
            SetEnd = end => Player.StreakEndTime = end,
            StartRound = () => ActivityManager.Instance.RefreshStreak(true),
            IsFinished = () => Player.IsEndStreak,
            RoundName = "streak",
        };

    public static WeeklyActivity DinnerPeak =>
        new(GameActivityType.DinnerPeak, FeatureId.DinnerPeak, kind: 2)
        {
            GetEnd = () => Player.DinnerPeakEndtime,
            SetEnd = end => Player.DinnerPeakEndtime = end,
            StartRound = () => ActivityManager.Instance.RefreshDinnerPeak(),
            IsFinished = Tools.DinnerPeakHadRecivedAllReward,
            RoundName = ActivityKey.DinnerPeakRounds,
        };

    public static WeeklyActivity Treasure =>
        new(GameActivityType.TreasurePack, FeatureId.Treasure, kind: 3)
        {
            GetEnd = () => Player.TreasurePackageEndTime,
            SetEnd = end => Player.TreasurePackageEndTime = end,
            StartRound = () => ActivityManager.Instance.RefreshTreasurePackage(),
            IsFinished = () => Player.TreasurePackageRecivedIdList.Count >= TreasureChests,
            RoundName = "treasurePackage",
        };

    public static WeeklyActivity SmashingIce =>
        new(GameActivityType.SmashingIce, FeatureId.SmashingIce, kind: 5)
        {
            GetEnd = () => Player.SmashingIceEndTime,
            SetEnd = end => Player.SmashingIceEndTime = end,
            StartRound = () => ActivityManager.Instance.RefreshSmashingIcePackage(),
            IsFinished = () => Player.GetActiveCommon_LevelDic(FeatureId.SmashingIce) > IceBoards,
        };

    public static WeeklyActivity CableCar =>
        new(GameActivityType.CableCarRestaurant, FeatureId.CableCar, kind: 101)
        {
            EveryWeek = true,
            GetEnd = () => Player.GetActivityEndTime(ActivityKey.CableCar, DateTime.MinValue),
            SetEnd = end => Player.SetActivityEndTime(ActivityKey.CableCar, end),
            StartRound = () => ActivityManager.Instance.RefreshCableCarRestaurant(),
        };

    public static WeeklyActivity CandyRoom =>
        new(GameActivityType.CandyRoom, FeatureId.CandyRoom, kind: 102)
        {
            EveryWeek = true,
            GetEnd = () => Player.GetActivityEndTime(ActivityKey.CandyRoom, DateTime.MinValue),
            SetEnd = end => Player.SetActivityEndTime(ActivityKey.CandyRoom, end),
            StartRound = () => ActivityManager.Instance.RefreshCandyRoom(),
        };

    public override Standing Evaluate(EventCalendar calendar)
    {
        if (
            calendar.OpenRows(EveryWeek ? EventCalendar.EveryWeek : calendar.Parity, kind)
            is not [var row, ..]
        )
            return Standing.Closed;
        int left = calendar.SecondsUntil(GetEnd());
        // An end further off than the row's whole length also counts as not running, so a new
        // round replaces it, where the car challenge would wait.
        if (!calendar.IsRunning(GetEnd(), row.continuous_time))
        {
            // A round joined late gets only what is left of the row: with 3600 seconds remaining,
            // it ends an hour from now.
            SetEnd(calendar.Now.AddSeconds(calendar.Remainder(row)));
            left = calendar.SecondsUntil(GetEnd());
            StartRound();
            if (RoundName is not null)
                Player.AddActivityRoundsDic(RoundName);
        }
        // Finishing early closes the activity but keeps the seconds, so its timer still counts
        // down to the round's end.
        return new Standing(!IsFinished(), left);
    }
}
