namespace SkilletStreet.Events;

/// <summary>The monthly rounds of the gold-card pass.</summary>
sealed class GoldCardSchedule() : Activity(GameActivityType.GoldCard, FeatureId.GoldCard)
{
    const int Kind = 1;

    public override Standing Evaluate(EventCalendar calendar)
    {
        if (GameData.Instance.GetActivity_MonthByType(Kind) is not { } month)
            return Standing.Closed;
        var row = GameData.Instance.GetActivity_Months.FirstOrDefault(row =>
            row.type == Kind && calendar.Remainder(row) >= 1
        );
        int left = calendar.SecondsUntil(Player.GoldCard_EndTime);
        // A season with no version is one whose number the save lost: it is opened afresh.
        bool running =
            Player.GoldCardVersion != 0
            && calendar.IsRunning(
                Player.GoldCard_EndTime,
                (row ?? month).continuous_time * EventCalendar.Day
            );
        if (!running)
            GoldCardSeason.Close();
        if (row is null)
            return Standing.Closed;
        if (!running)
        {
            GoldCardSeason.Open(calendar.Now.AddSeconds(calendar.Remainder(row)));
            left = calendar.SecondsUntil(Player.GoldCard_EndTime);
        }
        else
            GoldCardSeason.MendTracks();
        return new Standing(IsOpen: true, left);
    }
}
