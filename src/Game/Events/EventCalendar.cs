namespace SkilletStreet.Events;

/// <summary>
/// The schedule as it stands at one moment. The moment is a whole second, like the ends in the save, so that
/// a round's last second can never be mistaken for the start of a new round.
/// </summary>
public readonly struct EventCalendar(DateTime moment)
{
    public const int Day = 86400;

    /// <summary>The <see cref="Activity_WeekData.Activity_week"/> of rows that ignore odd and even weeks.</summary>
    public const int EveryWeek = 3;

    public static EventCalendar Device => new(Time.Calendar);

    public static EventCalendar Trusted => new(NetWorkTime.Instance.WebDateTime);

    public DateTime Now { get; } = SaveStore.ToTheSecond(moment);

    /// <summary>1 in odd weeks of the year and 2 in even ones.</summary>
    public int Parity => NetWorkTime.GetDateTimeWeeksByYear(Now) % 2 == 1 ? 1 : 2;

    public DateTime EndOfToday => NetWorkTime.ConvertEarlyMorning(Now);

    /// <summary>A round runs until its end, unless that is more than a round away: then the clock has been moved.</summary>
    public static bool IsRunning(int secondsLeft, int length) => secondsLeft >= 1 && secondsLeft <= length;

    public int SecondsUntil(DateTime end) =>
        (int)Math.Clamp((end - Now).TotalSeconds, int.MinValue, int.MaxValue);

    /// <summary>The seconds left of a countdown in the save; zero when there is none.</summary>
    public int SecondsUntil(string activityKey) =>
        SecondsUntil(PlayerInfo.Instance.GetActivityEndTime(activityKey, Now));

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

    int Remainder(int daysSinceOpening, int length) =>
        daysSinceOpening < 0 ? 0 : length - daysSinceOpening * Day - (int)Now.TimeOfDay.TotalSeconds;
}
