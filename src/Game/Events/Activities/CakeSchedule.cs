namespace SkilletStreet.Events;

/// <summary>The rainbow cake: one timed round a day.</summary>
sealed class CakeSchedule() : DailyActivity(GameActivityType.Cake, FeatureId.RainbowCake, Name)
{
    const string Name = "cake";

    static ActivityManager Activities => ActivityManager.Instance;

    public override Standing Evaluate(EventCalendar calendar)
    {
        int left = calendar.SecondsUntil(Player.CakeEndTime, Activities.RainbowCake_time);
        if (!calendar.IsRunning(Player.CakeEndTime, Activities.RainbowCake_time))
        {
            // Only a round that has run out takes its cake away: a clock set back to before the round began hides
            // the cake until the clock is put right.
            if (left < 1)
                Activities.RefreshCakeData();
            return Standing.Closed;
        }
        // A cake that has fallen is no cake, so each tier is celebrated again as it is rebuilt.
        Activities.Cur_CakeDataLevel =
            GameData.Instance.GetRainbowCakeDataByWinCount(Player.CakeWinCount)?.id ?? 0;
        return new Standing(IsOpen: true, left);
    }

    // A cake begun late in the evening stands until its time is up, rather than fall at midnight.
    protected override bool IsUnderWay(EventCalendar calendar) =>
        calendar.IsRunning(Player.CakeEndTime, Activities.RainbowCake_time);

    protected override void StartDay(EventCalendar calendar)
    {
        Player.CakeEndTime = calendar.In(Activities.RainbowCake_time);
        Activities.RefreshCakeData();
        Activities.Cur_CakeDataLevel = 0;
        Player.AddActivityRoundsDic(Name);
    }
}
