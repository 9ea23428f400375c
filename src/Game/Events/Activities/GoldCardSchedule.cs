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
        int length = (row ?? month).continuous_time * EventCalendar.Day;
        // A season with no version is one whose number the save lost: it is opened afresh.
        bool running = Player.GoldCardVersion != 0 && calendar.IsRunning(Player.GoldCard_EndTime, length);
        // A season that ends further off than a season lasts has had the clock put back behind it. It waits, with its
        // levels, claims and the month's pass, for the clock to be set right, where a season of the month put back
        // closed it and forgot the pass.
        if (!running && Player.GoldCardVersion != 0 && left > length)
            return Standing.Closed;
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
