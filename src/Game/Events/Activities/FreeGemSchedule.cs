namespace SkilletStreet.Events;

/// <summary>The free-gem videos: always open, and restocked after a set time or at the end of the day.</summary>
sealed class FreeGemSchedule() : DailyActivity(GameActivityType.FreeGem, FeatureId.FreeGems, "freegem")
{
    public override Standing Evaluate(EventCalendar calendar)
    {
        // Restocked at midnight, the ladder's end is never more than a day away: one further off was set under a
        // clock that has since been put back, and the calendar's date is a new day.
        int period = ActivityManager.Instance.FreeGem_RefreshTime;
        if (!calendar.IsRunning(Player.FreeGemRefreshTime, period >= 1 ? period : EventCalendar.Day))
            StartDay(calendar);
        // In the day's last second nothing is left, but the countdown must go on to the next day's.
        return new Standing(IsOpen: true, Math.Max(calendar.SecondsUntil(Player.FreeGemRefreshTime), 1));
    }

    protected override void StartDay(EventCalendar calendar) => ActivityManager.Instance.RefreshFreeGem();

    // A ladder restocked at midnight under the running game is the new day's already: restocked again at the day's first
    // look at the map, the steps climbed in between would be paid twice.
    protected override bool IsUnderWay(EventCalendar calendar) =>
        ActivityManager.Instance.FreeGem_RefreshTime == -1
        && calendar.IsRunning(Player.FreeGemRefreshTime, EventCalendar.Day);
}
