namespace SkilletStreet.Events;

/// <summary>
/// Knows which holiday is on by the device's clock, and wipes the progress of those that are over. Its countdown
/// and ending are announced on the <see cref="EventBoard"/>.
/// </summary>
public sealed class HolidayManager : EventService
{
    const int NoKitchen = -1;
    const int DiceBoard = 1;

    readonly List<HolidayType> openTypes = [];
    readonly EventTimer timer;

    public HolidayManager() => timer = AddTimer(GameActivityType.Holiday, GetHolidayActivityState);

    public static HolidayManager Instance => World.Current.Get<HolidayManager>();

    /// <summary>The open holiday, or the one that was last open since the game started.</summary>
    public HolidayData? holidayData { get; private set; }

    public int ShopId { get; set; }

    /// <summary>The level being started in the holiday kitchen.</summary>
    public int ShopLevel { get; set; }
    public int LevelMax { get; private set; }

    /// <summary>The kind of map: 1 is the dice board, 2 and 3 the five-step path.</summary>
    public int FallbackLevelType { get; private set; }

    /// <summary>Whether the holiday on screen is played on the dice board.</summary>
    public bool HasDiceBoard => (Played?.FallbackLevelType ?? FallbackLevelType) == DiceBoard;

    /// <summary>
    /// The holiday kitchen on screen: the level's own, which it ends in even when the clock has moved on into the
    /// next holiday under it, and else that of the holiday that is on.
    /// </summary>
    public int KitchenShown => Played?.shopid ?? ShopId;

    /// <summary>The holiday whose level is being played, if one is.</summary>
    static HolidayData? Played =>
        ShopManager.Current is { } level
            ? GameData.Instance.GetHolidays.FirstOrDefault(holiday => holiday.shopid == level.KitchenId)
            : null;

    public HolidayShopResultType HolidayShopResultType { get; set; }
    public bool Holiday_UnLock { get; private set; }
    public bool ShowHolidayRedPoint { get; set; } = true;

    /// <summary>Coupons won in the last level that the map has yet to show.</summary>
    public int ShopLevelRoseCouponExpNum { get; set; }

    /// <summary>How the holiday map was entered, for analytics.</summary>
    public string EventTimming { get; set; } = "";

    /// <summary>Seconds until the holiday ends.</summary>
    public int Interval_Holiday => timer.Seconds;

    public bool ShowHolidayIcon => HolidayIsOpen(HolidayType.Holiday_Valentines);

    public bool HolidayShopFinsh =>
        holidayData is not null
        && PlayerInfo.Instance.GetHolidayShopProgess(holidayData.shopid) >= holidayData.shoplevelMax;

    public bool HolidayIsOpen(HolidayType type) => openTypes.Contains(type);

    public void GetHolidayActivityState()
    {
        var calendar = EventCalendar.Device;
        var holidays = GameData.Instance.GetHolidays;
        openTypes.Clear();
        timer.Seconds = 0;
        foreach (var holiday in holidays)
        {
            var window = YearlyWindow.Of(holiday, calendar.Now);
            if (window.Contains(calendar.Now) && !IsBehindAnother(holiday, window, holidays))
                Open(holiday, window, calendar);
        }
        ResetPastHolidays(calendar.Now);
        Holiday_UnLock = Tools.IsUnlockOpenIconData(FeatureId.Holiday);
    }

    /// <summary>
    /// Whether a clock put back shows the days of a holiday that ended before another one that the player has begun:
    /// it stays shut, for it would share that one's coupons and gifts, and end on them when the clock is set right.
    /// </summary>
    static bool IsBehindAnother(
        HolidayData holiday,
        YearlyWindow window,
        IEnumerable<HolidayData> holidays
    ) =>
        holiday.shopid != NoKitchen
        && holidays.Any(other =>
            other.shopid != holiday.shopid
            && HolidayProgress.BegunIn(other) is { } begun
            && window.End <= begun.Start
        );

    /// <summary>Opens a holiday that begins with the day, which no countdown reaches when none runs before it.</summary>
    public void OnNewDay()
    {
        var wasOpen = openTypes.ToList();
        GetHolidayActivityState();
        if (!openTypes.SequenceEqual(wasOpen))
            EventBoard.Instance.Changed.Raise(GameActivityType.Holiday);
    }

    /// <summary>Counts the time spent away off the holiday, which may end it.</summary>
    public void ReduceIntervalTimer(int seconds)
    {
        if (timer.Seconds >= 1)
            timer.Skip(seconds);
    }

    void Open(HolidayData holiday, YearlyWindow window, EventCalendar calendar)
    {
        if (holiday.shopid != NoKitchen)
            holidayData = holiday;
        if (holiday.is_activation != 1)
            return;
        var type = (HolidayType)holiday.type;
        bool known = type != HolidayType.Holiday_None && Enum.IsDefined(type);
        if (known)
            openTypes.Add(type);
        timer.Seconds = known ? calendar.SecondsUntil(window.End) : 0;
        (ShopId, LevelMax, FallbackLevelType) = (
            holiday.shopid,
            holiday.shoplevelMax,
            holiday.FallbackLevelType
        );
        if (holiday.shopid != NoKitchen)
            HolidayProgress.Begin(holiday.shopid, window.Start.Year);
        TickSoon();
    }

    /// <remarks>
    /// A holiday is over once the clock has passed the end of the one its progress was begun in: a clock put back
    /// before that, a day before its first or to 2001, keeps the levels won and the pass bought for when it is set right.
    /// </remarks>
    void ResetPastHolidays(DateTime now)
    {
        foreach (var holiday in GameData.Instance.GetHolidays)
        {
            bool isCurrent = holiday.id == holidayData?.id && holiday.is_activation == 1;
            bool isOver = !(now < HolidayProgress.BegunIn(holiday)?.End);
            if (!isCurrent && isOver && HolidayProgress.Exists(holiday.shopid))
                HolidayProgress.Reset(holiday.shopid);
        }
    }
}
