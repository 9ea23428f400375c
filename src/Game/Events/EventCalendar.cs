namespace SkilletStreet.Events;

/// <summary>
/// The schedule as it stands at one moment. The moment is a whole second, like the ends in the save, so that
/// a round's last second can never be mistaken for the start of a new round. Windows open and close by the local
/// clock, but what is left of a round is real time, so that a change of summer time neither lengthens nor shortens
/// it.
/// </summary>
public readonly struct EventCalendar(DateTime moment, DateTime instant)
{
    public const int Day = 86400;

    /// <summary>The <see cref="Activity_WeekData.Activity_week"/> of rows that ignore odd and even weeks.</summary>
    public const int EveryWeek = 3;

    public static EventCalendar Device => new(Time.Calendar, Time.CalendarUtc);

    /// <summary>
    /// The trusted time, as far ahead of the computer's instant as it is of its local clock: read in the time zone
    /// it would be the earlier of the hour that autumn repeats, when the clock may be reading it for the second time.
    /// </summary>
    public static EventCalendar Trusted =>
        new(NetWorkTime.Instance.Now, Time.CalendarUtc + (NetWorkTime.Instance.Now - Time.Calendar));

    /// <summary>The local time.</summary>
    public DateTime Now { get; } = SaveStore.ToTheSecond(moment);

    // The same moment in UTC.
    readonly DateTime instant = SaveStore.ToTheSecond(instant);

    /// <summary>1 in odd weeks of the year and 2 in even ones.</summary>
    public int Parity => NetWorkTime.GetDateTimeWeeksByYear(Now) % 2 == 1 ? 1 : 2;

    public DateTime EndOfToday => NetWorkTime.ConvertEarlyMorning(Now);

    /// <summary>
    /// A round runs until its end, unless that is more than a round away: then the clock has been moved. An end that
    /// the local clock sets, such as the end of a window, may be up to an hour more than a round away in real time,
    /// and one that the round's hours set may be so on the local clock, when summer time begins or ends in between:
    /// only an end too far away by both was moved.
    /// </summary>
    public bool IsRunning(DateTime end, int length)
    {
        int left = SecondsUntil(end, length);
        return left >= 1 && Math.Min(left, Seconds(end - Now)) <= length;
    }

    /// <summary>
    /// Real seconds until the local clock reads this, at the end of a round no longer than so many seconds. Of the
    /// hour that autumn repeats, the later is meant of an end still ahead on the clock, unless that is further than a
    /// round away; one that the clock has reached has come, as a missing end, which reads as now, has.
    /// </summary>
    public int SecondsUntil(DateTime end, int length = int.MaxValue)
    {
        if (end <= Now)
            return Seconds(end - Now);
        int later = Seconds(Time.InstantOf(end, later: true) - instant);
        int earlier = Seconds(Time.InstantOf(end) - instant);
        return later > length && earlier >= 1 ? earlier : later;
    }

    /// <summary>What the local clock will read once so many real seconds have passed.</summary>
    public DateTime In(int seconds) => Time.CalendarAt(instant.AddSeconds(seconds));

    /// <summary>The seconds left of a countdown in the save; zero when there is none.</summary>
    public int SecondsUntil(string activityKey, int length = int.MaxValue) =>
        SecondsUntil(PlayerInfo.Instance.GetActivityEndTime(activityKey, Now), length);

    /// <summary>The seconds left of the row's window in this week; zero before it opens.</summary>
    public int Remainder(Activity_WeekData row) =>
        Remainder(NetWorkTime.GetDateTimeWeek(Now) - row.open_time, row.continuous_time);

    /// <summary>The seconds left of the row's window in this month; zero before it opens.</summary>
    public int Remainder(Activity_Month row) => Remainder(Now.Day - row.open_time, row.continuous_time * Day);

    public List<Activity_WeekData> OpenRows(int week, int kind)
    {
        var calendar = this;
        return
        [
            .. GameData.Instance.GetActivity_WeekDataByWeeks.Where(row =>
                row.Activity_week == week && row.type == kind && calendar.Remainder(row) >= 1
            ),
        ];
    }

    static int Seconds(TimeSpan span) => (int)Math.Clamp(span.TotalSeconds, int.MinValue, int.MaxValue);

    int Remainder(int daysSinceOpening, int length) =>
        daysSinceOpening < 0 ? 0 : length - daysSinceOpening * Day - (int)Now.TimeOfDay.TotalSeconds;
}
