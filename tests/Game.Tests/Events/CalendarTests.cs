/*
 * Runs the scheduled events through long stretches of calendar and checks that their rounds open,
 * end at midnight and start with fresh progress. One test makes irregular visits over two years
 * and identifies a round by its end time; the other sits through the end of one round of each
 * event with the game running. IsOpen and SecondsLeft hide which manager owns an event, and Play
 * checks a visit against the one before by means of the Progress table.
 */
using SkilletStreet.Tests.Data.Save;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events;

public class CalendarTests
{
    static readonly GameActivityType[] Sprints = [Sprint_Zan, Sprint_Trophy, Sprint_Chef];
    /// <summary>
    /// An event added here is covered by both tests, but its progress is checked only if it also
    /// has an entry in Progress, which the sprints lack. Raise must bring Read to exactly 1, since
    /// Play compares with that.
    /// </summary>
    static readonly GameActivityType[] Scheduled =
    [
        CookSteak,
        GameActivityType.DinnerPeak,
        TreasurePack,
        SmashingIce,
        CarChallenge,
        CableCarRestaurant,
        CandyRoom,
        GoldCard,
        GameActivityType.Holiday,
        .. Sprints,
    ];

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>A number in the save that play raises and each new round wipes.</summary>
    static readonly Dictionary<GameActivityType, (Func<int> Read, Action Raise)> Progress = new()
    {
        [CookSteak] = (() => Player.StreakCount, () => Player.StreakCount = 1),
        [GameActivityType.DinnerPeak] = (() => Player.DinnerPeakProgess, () => Player.DinnerPeakProgess = 1),
        [TreasurePack] = (() => Player.TreasurePackageKeyCount, () => Player.TreasurePackageKeyCount = 1),
        [SmashingIce] = (
            () => Player.GetActiveCommon_LevelDic(28),
            () => Player.SetActiveCommon_LevelDic(28, 1)
        ),
        [CarChallenge] = (() => Player.CarChallengeWinCount, () => Player.CarChallengeWinCount = 1),
        [CableCarRestaurant] = (
            () => Player.GetActiveCommon_LevelDic(300),
            () => Player.SetActiveCommon_LevelDic(300, 1)
        ),
        [CandyRoom] = (
            () => Player.CheckActivityRecived("60", "1") ? 1 : 0,
            () => Player.AddActivityRecived("60", "1")
        ),
        [GoldCard] = (() => Player.GoldCard_Exp, () => Player.GoldCard_Exp = 1),
        [GameActivityType.Holiday] = (
            () => Player.GetHolidayShopProgess(HolidayManager.Instance.ShopId),
            () => Player.SetHolidayShopPropgess(HolidayManager.Instance.ShopId, 1)
        ),
    };

    [Fact]
    public void OverTwoYearsWithGapsAndAClockSetBackEveryEventOpensEndsAndStartsAfresh()
    {
        var visits = new Visits(Visits.Monday).Unlock(2, 3, 24, 25, 28, 38, 60, 100, 300, 500, 501, 502);
        // The fixed seed gives the same visits on each run, so a failure can be repeated.
        var dice = new Random(1);
        var rounds = Scheduled.ToDictionary(type => type, _ => new HashSet<DateTime>());
        Dictionary<GameActivityType, DateTime> lastEnds = [];

        for (int visit = 1; visits.Now < Visits.Monday.AddYears(2); visit++)
        {
            // The schedule may leave no gap in which nothing at all is open.
            Assert.Contains(Scheduled, IsOpen);
            foreach (var type in Scheduled.Where(IsOpen))
            {
                DateTime end = visits.Now.AddSeconds(SecondsLeft(type));
                // The end seen at the last visit decides what Play expects: equal ends mean the
                // same round, different ends a new one, and no known end means no check. The new
                // end is stored only afterwards, or each round would be compared with itself.
                Play(type, end, sameRound: lastEnds.TryGetValue(type, out var last) ? last == end : null);
                rounds[type].Add(lastEnds[type] = end);
            }
            // Every 90th visit goes back 45 days and every 40th skips 20 days; the others are 5 to
            // 59 hours apart. Where both apply, as at visit 360, going back wins.
            int hours =
                visit % 90 == 0 ? -24 * 45
                : visit % 40 == 0 ? 24 * 20
                : dice.Next(5, 60);
            // Going back, a round that has been played before may or may not have been wiped since.
            if (hours < 0)
                lastEnds.Clear();
            visits.Return(visits.Now.AddHours(hours));
        }

        // Two years hold about 104 weeks and 24 months, and the long skips may miss some rounds,
        // hence the lower bounds. The upper bound catches an end that shifts between visits to one
        // round, as each shift would add an entry to the set. Rounds replayed after going back
        // have the same end and count once.
        Assert.All(
            rounds,
            entry =>
                Assert.InRange(
                    entry.Value.Count,
                    entry.Key switch
                    {
                        GameActivityType.Holiday => 6,
                        GoldCard => 23,
                        _ => 70,
                    },
                    110
                )
        );
    }

    [Fact]
    public void EveryWindowRunsOutByItselfWhileTheGameIsOpen()
    {
        foreach (var type in Scheduled)
        {
            var visits = new Visits(new(2027, 3, 1)).Unlock(
                2,
                3,
                24,
                25,
                28,
                38,
                60,
                100,
                300,
                500,
                501,
                502
            );
            // Seven steps of a day from this Monday try each weekday until the event opens.
            for (int day = 0; day < 7 && !IsOpen(type); day++)
                visits.Return(visits.Now.AddDays(1));
            // The visit starts two seconds before the end, so the wait of 15 seconds crosses it
            // without a new visit to refresh anything.
            visits.Return(visits.Now.AddSeconds(SecondsLeft(type) - 2));
            Assert.True(IsOpen(type), $"{type} never opened");

            visits.Game.Wait(15);

            // A weekend round may be followed at once by that of the next week.
            Assert.True(!IsOpen(type) || SecondsLeft(type) > EventCalendar.Day, $"{type} did not end");
        }
    }

    static void Play(GameActivityType type, DateTime end, bool? sameRound)
    {
        Assert.True(
            end > Time.Calendar && end.TimeOfDay == TimeSpan.Zero,
            $"{type} on {Time.Calendar} ends {end}"
        );
        // Sprints stop here, with only their end checked.
        if (!Progress.TryGetValue(type, out var progress))
            return;
        // The type and date are equal on both sides and serve only to show up in the failure
        // message.
        if (sameRound is { } kept)
            Assert.Equal((type, Time.Calendar, kept), (type, Time.Calendar, progress.Read() == 1));
        // Leaves a mark for the next visit, which must find it in the same round and find it wiped
        // in a new one.
        progress.Raise();
    }

    static bool IsOpen(GameActivityType type) =>
        type == GameActivityType.Holiday ? HolidayManager.Instance.ShowHolidayIcon
        : Sprints.Contains(type) ? SprintingManager.Instance.StateOf(type) != 0
        : ActivityManager.Instance.ActivtyIsOpen(type);

    /// <summary>
    /// The branches must match those of IsOpen, so that the time left comes from the manager that
    /// said the event is open.
    /// </summary>
    static int SecondsLeft(GameActivityType type) =>
        type == GameActivityType.Holiday ? HolidayManager.Instance.Interval_Holiday
        : Sprints.Contains(type) ? SprintingManager.Instance.SecondsLeft(type)
        : ActivityManager.Instance.SecondsLeft(type);
}
