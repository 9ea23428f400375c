namespace SkilletStreet.Events;

/// <summary>An activity that may start afresh once a day, at the first look at the map.</summary>
abstract class DailyActivity(GameActivityType type, int feature, string dayFlag) : Activity(type, feature)
{
    public void StartDayOnce(EventCalendar calendar)
    {
        if (Player.GetActityDaliyRefreshState(dayFlag) != 0 || IsUnderWay(calendar))
            return;
        Player.SetActityDaliyRefreshState(dayFlag, 1);
        StartDay(calendar);
    }

    protected virtual void StartDay(EventCalendar calendar) { }

    /// <summary>A round begun on the day before still runs: the day's round waits for it to end.</summary>
    protected virtual bool IsUnderWay(EventCalendar calendar) => false;
}
