namespace SkilletStreet.Events;

/// <summary>The week of gifts for a player who comes back after some days away.</summary>
sealed class BackGiftSchedule()
    : DailyActivity(GameActivityType.BackGift, FeatureId.BackGift, nameof(GameActivityType.BackGift))
{
    const int Days = 7;

    public override Standing Evaluate(EventCalendar calendar)
    {
        var activities = ActivityManager.Instance;
        if (
            !calendar.IsRunning(
                Player.GetActivityEndTime(ActivityKey.BackGift, calendar.Now),
                Days * EventCalendar.Day
            )
        )
        {
            if (activities.IntervalDay < GameData.Instance.GetGlableInt("ReturnPackage_Days_Between"))
                return Standing.Closed;
            // One absence earns one week, however long the game then stays open.
            activities.IntervalDay = 0;
            Player.SetActivityEndTime(ActivityKey.BackGift, calendar.EndOfToday.AddDays(Days - 1));
            activities.RefreshBackGift();
        }
        return new Standing(IsOpen: true, calendar.SecondsUntil(ActivityKey.BackGift));
    }
}
