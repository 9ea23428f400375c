using SkilletStreet.Tests.Data.Save;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events;

public class CalendarTests
{
    static readonly GameActivityType[] Sprints = [Sprint_Zan, Sprint_Trophy, Sprint_Chef];
    static readonly GameActivityType[] Scheduled = [CookSteak, DinnerPeak, TreasurePack, SmashingIce, CarChallenge, CableCarRestaurant, CandyRoom, GoldCard, Holiday, .. Sprints];

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>A number in the save that play raises and each new round wipes.</summary>
    static readonly Dictionary<GameActivityType, (Func<int> Read, Action Raise)> Progress = new()
    {
        [CookSteak] = (() => Player.StreakCount, () => Player.StreakCount = 1),
        [DinnerPeak] = (() => Player.DinnerPeakProgess, () => Player.DinnerPeakProgess = 1),
        [TreasurePack] = (() => Player.TreasurePackageKeyCount, () => Player.TreasurePackageKeyCount = 1),
        [SmashingIce] = (() => Player.GetActiveCommon_LevelDic(28), () => Player.SetActiveCommon_LevelDic(28, 1)),
        [CarChallenge] = (() => Player.CarChallengeWinCount, () => Player.CarChallengeWinCount = 1),
        [CableCarRestaurant] = (() => Player.GetActiveCommon_LevelDic(300), () => Player.SetActiveCommon_LevelDic(300, 1)),
        [CandyRoom] = (() => Player.CheckActivityRecived("60", "1") ? 1 : 0, () => Player.AddActivityRecived("60", "1")),
        [GoldCard] = (() => Player.GoldCard_Exp, () => Player.GoldCard_Exp = 1),
        [Holiday] = (() => Player.GetHolidayShopProgess(HolidayManager.Instance.ShopId), () => Player.SetHolidayShopPropgess(HolidayManager.Instance.ShopId, 1)),
    };

    [Fact]
    public void OverTwoYearsWithGapsAndAClockSetBackEveryEventOpensEndsAndStartsAfresh()
    {
        var visits = new Visits(Visits.Monday).Unlock(2, 3, 24, 25, 28, 38, 60, 100, 300, 500, 501, 502);
        var dice = new Random(1);
        var rounds = Scheduled.ToDictionary(type => type, _ => new List<DateTime>());

        for (int visit = 1; visits.Now < Visits.Monday.AddYears(2); visit++)
        {
            Assert.Contains(Scheduled, IsOpen);
            foreach (var type in Scheduled.Where(IsOpen))
                Play(type, visits.Now, rounds[type]);
            int hours = visit % 90 == 0 ? -24 * 45 : visit % 40 == 0 ? 24 * 20 : dice.Next(5, 60);
            visits.Return(visits.Now.AddHours(hours));
        }

        Assert.All(rounds, entry => Assert.InRange(entry.Value.Distinct().Count(), entry.Key switch { Holiday => 6, GoldCard => 23, _ => 70 }, 110));
    }

    [Fact]
    public void EveryWindowRunsOutByItselfWhileTheGameIsOpen()
    {
        foreach (var type in Scheduled)
        {
            var visits = new Visits(new(2027, 3, 1)).Unlock(2, 3, 24, 25, 28, 38, 60, 100, 300, 500, 501, 502);
            for (int day = 0; day < 7 && !IsOpen(type); day++)
                visits.Return(visits.Now.AddDays(1));
            visits.Return(visits.Now.AddSeconds(SecondsLeft(type) - 2));
            Assert.True(IsOpen(type), $"{type} never opened");

            visits.Game.Wait(15);

            Assert.False(IsOpen(type), $"{type} did not end");
        }
    }

    static void Play(GameActivityType type, DateTime now, List<DateTime> ends)
    {
        DateTime end = now.AddSeconds(SecondsLeft(type));
        Assert.True(end > now && end.TimeOfDay == TimeSpan.Zero, $"{type} on {now} ends {end}");
        if (Progress.TryGetValue(type, out var progress))
        {
            // A clock set back into an earlier round may find progress either way; going forward it must not.
            if (ends.Count == 0 || end > ends[^1])
                Assert.True(progress.Read() == 0, $"{type} on {now} kept its progress from an earlier round");
            else if (end == ends[^1])
                Assert.True(progress.Read() == 1, $"{type} on {now} lost its progress");
            progress.Raise();
        }
        ends.Add(end);
    }

    static bool IsOpen(GameActivityType type) =>
        type == Holiday ? HolidayManager.Instance.ShowHolidayIcon
        : Sprints.Contains(type) ? SprintingManager.Instance.StateOf(type) != 0
        : ActivityManager.Instance.ActivtyIsOpen(type);

    static int SecondsLeft(GameActivityType type) =>
        type == Holiday ? HolidayManager.Instance.Interval_Holiday
        : Sprints.Contains(type) ? SprintingManager.Instance.SecondsLeft(type)
        : ActivityManager.Instance.SecondsLeft(type);
}
