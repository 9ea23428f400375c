using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Events;

/// <summary>The weekly car challenge, which takes turns among the kitchens whose ladders are not yet climbed.</summary>
sealed class CarChallengeSchedule() : Activity(GameActivityType.CarChallenge, FeatureId.CarChallenge)
{
    public const int TopLevel = 15;

    const int Kind = 10;
    const int LadderRewards = 3;
    const int GuideEvent = 16;

    public override Standing Evaluate(EventCalendar calendar)
    {
        var rows = calendar.OpenRows(EventCalendar.EveryWeek, Kind);
        if (rows.Count == 0)
            return Standing.Closed;
        int left = calendar.SecondsUntil(Player.CarChallengeEndTime);
        int length = rows[0].continuous_time;
        bool newRound = !calendar.IsRunning(Player.CarChallengeEndTime, length);
        // A round that ends further off than a round lasts has had the clock put back behind it. It waits, with its
        // kitchen, ladder and gifts, for the clock to be set right, where a round of the other kitchen began and,
        // once the clock was right, another that wiped the ladder.
        if (newRound && left > length)
            return Standing.Closed;
        if ((newRound ? NextKitchen(rows) : rows[LastPlayed(rows)]) is not { } row)
            return Standing.Closed;
        int kitchen =
            ActivityManager.Instance.ShopID_CarChallenge =
            Player.CarChallengeLastShopId =
                row.chapter_id;
        if (newRound)
            left = StartRound(calendar, row);
        return new Standing(
            !IsClimbed(kitchen) || Player.GetCarChallengeRecived(kitchen) < LadderRewards,
            left
        );
    }

    static int StartRound(EventCalendar calendar, Activity_WeekData row)
    {
        Player.CarChallengeEndTime = calendar.Now.AddSeconds(calendar.Remainder(row));
        Player.RestPurchaseState(Products.CarChallengeWindow);
        Player.RestGuideAchievement(GuideEvent);
        Player.AddActivityRoundsDic("CarChallenge");
        ActivityManager.Instance.RefreshCarChallenge();
        return calendar.SecondsUntil(Player.CarChallengeEndTime);
    }

    static Activity_WeekData? NextKitchen(List<Activity_WeekData> rows)
    {
        var unfinished = rows.FindAll(row => !IsClimbed(row.chapter_id));
        if (unfinished.Count == 0)
            return null;
        return unfinished[
            Player.CarChallengeLastShopId == 0 ? 0 : (LastPlayed(unfinished) + 1) % unfinished.Count
        ];
    }

    static int LastPlayed(List<Activity_WeekData> rows) =>
        Math.Max(rows.FindIndex(row => row.chapter_id == Player.CarChallengeLastShopId), 0);

    static bool IsClimbed(int kitchen) => Player.GetCarChallengeShopLevel(kitchen) >= TopLevel;
}
