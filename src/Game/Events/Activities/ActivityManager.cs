namespace SkilletStreet.Events;

/// <summary>
/// Knows which weekly, monthly and daily activities are running by the device's clock, and for how long.
/// Their countdowns and endings are announced on the <see cref="EventBoard"/>.
/// </summary>
public sealed partial class ActivityManager : EventService
{
    readonly Activity[] weekly =
    [
        WeeklyActivity.CookingStreak,
        WeeklyActivity.DinnerPeak,
        WeeklyActivity.Treasure,
        WeeklyActivity.SmashingIce,
        new CarChallengeSchedule(),
        WeeklyActivity.CableCar,
        WeeklyActivity.CandyRoom,
    ];
    readonly Activity[] monthly = [new GoldCardSchedule()];
    readonly DailyActivity[] daily = [new CakeSchedule(), new FreeGemSchedule(), new BackGiftSchedule()];
    readonly Dictionary<GameActivityType, EventTimer> timers = [];
    readonly List<GameActivityType> running = [];

    public ActivityManager()
    {
        foreach (Activity activity in weekly.Concat(monthly).Concat(daily))
            timers[activity.Type] = AddTimer(activity.Type, () => Evaluate(activity));
        timers[GameActivityType.RestaurantGift] = AddTimer(
            GameActivityType.RestaurantGift,
            RestaurantGiftState
        );
    }

    public static ActivityManager Instance => World.Current.Get<ActivityManager>();

    public IReadOnlyList<GameActivityType> ActivityTypeList => running;

    /// <summary>One of the states in <see cref="RestaurantGifts"/>.</summary>
    public int State_RestaurantGift { get; private set; }

    public bool ActivtyIsOpen(GameActivityType type) => running.Contains(type);

    public int SecondsLeft(GameActivityType type) => timers.GetValueOrDefault(type)?.Seconds ?? 0;

    public void AddActivityType(GameActivityType type)
    {
        if (!ActivtyIsOpen(type))
            running.Add(type);
    }

    public void RemoveActivityType(GameActivityType type) => running.Remove(type);

    /// <summary>Runs at the account entry. The daily activities wait for the map.</summary>
    public void Init()
    {
        RefreshBackGiftState = false;
        CarChallengeShopChange = false;
        running.Clear();
        foreach (var timer in timers.Values)
            timer.Seconds = 0;
        GetActivityByWeek(true);
        RestaurantGiftState();
        GetActivityByMonth(true);
    }

    /// <summary>Brings every activity up to date, as each start of the map does.</summary>
    public void RefreshAll()
    {
        GetActivityByWeek(true);
        GetActivityByMonth(true);
        OnRefreshActivityByNextDay(true);
        RestaurantGiftState();
    }

    /// <summary>
    /// Opens the rounds that begin with the day, which no countdown reaches when none runs before them, and offers the
    /// restaurant gift of the day after one taken yesterday.
    /// </summary>
    public void OnNewDay()
    {
        GetActivityByWeek(true);
        GetActivityByMonth(true);
        RefreshRestaurantGift(true);
    }

    public void GetActivityByWeek(bool all, GameActivityType type = GameActivityType.None) =>
        Evaluate(weekly, all, type);

    public void GetActivityByMonth(bool all, GameActivityType type = GameActivityType.None) =>
        Evaluate(monthly, all, type);

    public void GetActityByDay(bool all, GameActivityType type = GameActivityType.None) =>
        Evaluate(daily, all, type);

    /// <summary>Starts today's round of the daily activities, unless that has been done.</summary>
    public void OnRefreshActivityByNextDay(bool all, GameActivityType type = GameActivityType.None)
    {
        foreach (
            var activity in daily.Where(activity => (all || activity.Type == type) && activity.IsUnlocked)
        )
            activity.StartDayOnce(EventCalendar.Device);
        GetActityByDay(all, type);
    }

    public void RestaurantGiftState()
    {
        var calendar = EventCalendar.Device;
        State_RestaurantGift = RestaurantGifts.Evaluate(calendar);
        // A day's gift is taken by the day's end. An end further off than today's was saved under a clock since put
        // back: it is kept, so that no gift is lost once the clock is set right, but the countdown stops at midnight.
        var dayEnd = PlayerInfo.Instance.RestaurantGiftFreshDateTime;
        var shownEnd = dayEnd < calendar.EndOfToday ? dayEnd : calendar.EndOfToday;
        timers[GameActivityType.RestaurantGift].Seconds =
            State_RestaurantGift == RestaurantGifts.Claimable
                ? Math.Max(calendar.SecondsUntil(shownEnd), 1)
                : 0;
    }

    /// <summary>Tells the gift's icon and panel to look again.</summary>
    public void RefreshRestaurantGift(bool isfreshState)
    {
        if (isfreshState)
            RestaurantGiftState();
        EventBoard.Instance.Changed.Raise(GameActivityType.RestaurantGift);
    }

    /// <summary>
    /// Takes the time spent in the background, or asleep, off the countdowns of the running activities, and of those
    /// finished early, whose rounds still count down to the next.
    /// </summary>
    public void ReduceActivityIntervalTimer(int seconds)
    {
        foreach (var (type, timer) in timers.ToArray())
        {
            if (type != GameActivityType.RestaurantGift && (ActivtyIsOpen(type) || timer.Seconds >= 1))
                timer.Skip(seconds);
        }
        if (State_RestaurantGift != RestaurantGifts.Hidden)
            timers[GameActivityType.RestaurantGift].Skip(seconds);
    }

    void Evaluate(IEnumerable<Activity> activities, bool all, GameActivityType type)
    {
        foreach (var activity in activities.Where(activity => all || activity.Type == type))
            Evaluate(activity);
    }

    void Evaluate(Activity activity)
    {
        var standing = activity.IsUnlocked
            ? activity.Evaluate(EventCalendar.Device)
            : Activity.Standing.Closed;
        timers[activity.Type].Seconds = standing.SecondsLeft;
        if (standing.IsOpen)
            AddActivityType(activity.Type);
        else
            RemoveActivityType(activity.Type);
        TickSoon();
    }
}
