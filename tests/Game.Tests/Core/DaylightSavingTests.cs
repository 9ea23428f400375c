using SkilletStreet.Platform.Reissue;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

/// <summary>
/// The local clock going back an hour at the end of summer time, which the player did not set back: the rules that
/// count time since a moment they saved must count the hour that passed, not the one the clock repeated.
/// </summary>
public class DaylightSavingTests : CoreTest
{
    /// <summary>An hour ahead of UTC, two in summer; summer ends at 01:00 UTC on the last Sunday of October.</summary>
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Summer",
        TimeSpan.FromHours(1),
        "Summer",
        "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    3,
                    5,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 3, 0, 0),
                    10,
                    5,
                    DayOfWeek.Sunday
                )
            ),
        ]
    );

    /// <summary>Two minutes before summer ends, UTC: 02:58 on the local clock, which then reads 02:00 again.</summary>
    static readonly DateTime BeforeTheChange = new(2027, 10, 31, 0, 58, 0);

    /// <summary>Two minutes before summer begins, UTC: 01:58 on the local clock, which then skips to 03:00.</summary>
    static readonly DateTime BeforeSpring = new(2027, 3, 28, 0, 58, 0);

    static GameDriver InSummer() => Before(BeforeTheChange);

    static GameDriver Before(DateTime change)
    {
        var game = new GameDriver(new GameSetup { Date = change });
        game.Clock.Zone = Zone;
        game.LaunchBare();
        NetWorkTime.Instance.UseDeviceClock();
        Manager.InitDataByAccount();
        game.Step();
        return game;
    }

    /// <summary>Wins the order that opens the feature, and looks at the events as the map does.</summary>
    static void Unlock(int feature)
    {
        var goal = Milestone.Parse(GameData.Instance.GetOpeniconDataById(feature)!.condition)!.Value;
        Player.SetFinishOrde(goal.Shop, goal.Level, goal.Order);
        ActivityManager.Instance.RefreshAll();
    }

    /// <summary>Crosses the change by minutes, with the game open or closed meanwhile.</summary>
    static void Cross(GameDriver game, bool closed, int minutes)
    {
        if (closed)
        {
            game.Restart(TimeSpan.FromMinutes(minutes), clean: true);
            NetWorkTime.Instance.UseDeviceClock();
            Manager.InitDataByAccount();
        }
        else
            game.Wait(minutes * 60);
        game.Wait(61);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePiggyBankKeepsItsGemsAsSummerTimeEnds(bool closed)
    {
        var game = InSummer();
        Manager.currPiggyBank = GameData.Instance.GetPiggyDataById(2);
        (Player.FinishedId, Player.CheckPiggyStarting, Player.PiggyHasTime) = (2, true, Time.Calendar);
        Player.SetNumberPiggyHas(2, 30);

        Cross(game, closed, 5);

        Assert.True(Time.Calendar.Hour == 2, $"the local clock reads {Time.Calendar:t}");
        Assert.Equal((2, 30), (Player.FinishedId, Player.GetNumberPiggyHas(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnlimitedPeriodRunsOnForItsRealMinutesAsSummerTimeEnds(bool closed)
    {
        var game = InSummer();
        Manager.IsEnterMap = true;
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 30);

        Cross(game, closed, 5);
        (int, int, int) tick = default;
        PropInfiniteManager.Instance.PropInfiniteTimeBackComplete.Add(
            null,
            left => tick = left.Item == ItemId.UnlimitedThermostat ? left : tick
        );
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 30);
        game.Wait(1);

        Assert.True(tick is (ItemId.UnlimitedThermostat, 53 or 54, _), $"{tick} left");
    }

    [Fact]
    public void TheNextLifeComesNoLaterForAGameClosedAsSummerTimeEnds()
    {
        var game = InSummer();
        Manager.ReduceLife(1, true);
        Player.Timer = 1500;

        Cross(game, closed: true, 5);

        Assert.InRange(Player.Timer, 1130, 1200);
    }

    /// <summary>A round of so many hours lasts them, begun just before either change of the clock.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ACakeBegunJustBeforeTheClockChangesStandsForItsHours(bool autumn, bool closed)
    {
        var game = Before(autumn ? BeforeTheChange : BeforeSpring);
        Unlock(FeatureId.RainbowCake);

        Cross(game, closed, 5);
        ActivityManager.Instance.RefreshAll();

        int hours = ActivityManager.Instance.RainbowCake_time;
        Assert.True(ActivityManager.Instance.ActivtyIsOpen(GameActivityType.Cake), "the cake is open");
        Assert.InRange(ActivityManager.Instance.SecondsLeft(GameActivityType.Cake), hours - 380, hours - 360);
    }

    /// <summary>An end that was never saved reads as now, which in the hour that autumn repeats is no hour ahead.</summary>
    [Fact]
    public void NoRoundRunsInTheRepeatedHourForWantOfAnEnd()
    {
        // 02:10 in summer time, which the clock reads again an hour later.
        Before(new DateTime(2027, 10, 31, 0, 10, 0));
        Unlock(FeatureId.BackGift);

        Assert.False(
            ActivityManager.Instance.ActivtyIsOpen(GameActivityType.BackGift),
            "the week of gifts is open"
        );
    }

    /// <summary>The like race of the weekend ends at midnight, and in the repeated hour its clock is the later one.</summary>
    [Fact]
    public void ARaceCountsDownItsRealHoursInTheRepeatedHour()
    {
        // 02:10 on the clock, for the second time.
        Before(new DateTime(2027, 10, 31, 1, 10, 0));
        Unlock(FeatureId.LikeSprint);
        SprintingManager.Instance.OnGetSprintState(true);

        Assert.InRange(
            SprintingManager.Instance.SecondsLeft(GameActivityType.Sprint_Zan),
            21 * 3600 + 50 * 60 - 5,
            21 * 3600 + 50 * 60
        );
    }

    /// <summary>Half an hour's wait begun in the hour that the clock will repeat ends within it, the first time.</summary>
    [Fact]
    public void TheChefRaceWaitBegunInTheRepeatedHourIsHalfAnHour()
    {
        // 02:10 in summer time.
        Before(new DateTime(2027, 10, 31, 0, 10, 0));
        Unlock(FeatureId.ChefSprint);
        var races = SprintingManager.Instance;
        races.OnGetSprintState(true);

        races.OnSetChefSprintCDTime();

        Assert.Equal(ChefSprintState.CoolingDown, races.State_ChefSprint);
        Assert.InRange(races.SecondsLeft(GameActivityType.Sprint_Chef), 1795, 1800);
    }

    /// <summary>
    /// A window that closes after summer time ends is an hour longer in real time than on the clock, and is not
    /// taken for one whose end was moved.
    /// </summary>
    [Fact]
    public void ACandyRoomOpenedInTheWeekSummerTimeEndsKeepsItsRewards()
    {
        // Just after midnight on the Friday, local time.
        var game = Before(new DateTime(2027, 10, 28, 22, 10, 0));
        Unlock(FeatureId.CandyRoom);
        Player.AddActivityRecived(ActivityKey.CandyRoom, "1");

        game.Wait(61);
        ActivityManager.Instance.RefreshAll();

        Assert.True(Player.CheckActivityRecived(ActivityKey.CandyRoom, "1"), "the claimed reward is kept");
        Assert.InRange(
            ActivityManager.Instance.SecondsLeft(GameActivityType.CandyRoom),
            3 * EventCalendar.Day + 3000 - 75,
            3 * EventCalendar.Day + 3000 - 55
        );
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AnOfferBegunJustBeforeTheClockChangesKeepsItsWindowForItsHours(bool autumn, bool closed)
    {
        var game = Before(autumn ? BeforeTheChange : BeforeSpring);
        var offers = PackageManager.Instance;
        offers.OnPackageOpen(PackageType.Recommend);
        var (window, hours) = (
            offers.WindowOnSale(PackageType.Recommend),
            offers.SecondsLeft(PackageType.Recommend)
        );

        Cross(game, closed, 5);
        offers.GetPackageIntervalTimer(isAll: true);

        Assert.Equal(window, offers.WindowOnSale(PackageType.Recommend));
        Assert.InRange(offers.SecondsLeft(PackageType.Recommend), hours - 380, hours - 360);
    }

    /// <summary>The day on which summer time ends has 25 hours, and the next begins at midnight, not an hour before.</summary>
    [Fact]
    public void TheDayThatSummerTimeEndsTurnsAtMidnight()
    {
        var game = InSummer();
        Manager.IsEnterMap = true;
        Player.FreeGemTimes = 2;

        // Until 23:28 on the local clock.
        game.Minimise(TimeSpan.FromHours(21.5));
        Assert.Equal(2, Player.FreeGemTimes);
        game.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(0, Player.FreeGemTimes);
        Assert.InRange(Manager.GameTime_Interval, 23 * 3600, 24 * 3600);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void CandyTakenJustBeforeTheClockChangesIsReadyInItsRealTime(bool autumn, bool closed)
    {
        var game = Before(autumn ? BeforeTheChange : BeforeSpring);
        ProgressJump.To(1, 3, 1);
        Manager.IsEnterMap = true;
        Manager.FreshPropSkillIntervalTime();
        FreeCandy.Collect(null, null);
        int batch = FreeCandy.Batch.FreeCandy_time;

        Cross(game, closed, 5);
        // As every visit to the map does.
        Manager.FreshPropSkillIntervalTime();

        Assert.InRange(Manager.IntervalTime_PropSkill, batch - 380, batch - 360);
    }

    /// <summary>Candy taken in the hour that the clock repeats waits its hour; hurried, it is ready at once.</summary>
    [Fact]
    public void CandyTakenAndHurriedInTheRepeatedHour()
    {
        // 02:10 in summer time, which the clock reads again an hour later.
        var game = StoreStage.Map(
            new GameSetup { Date = new DateTime(2027, 10, 31, 0, 10, 0) },
            gems: 60,
            prepare: () => Player.ResetPropNum(ItemId.Candy, 0)
        );
        game.Clock.Zone = Zone;
        game.OpenStore(ShopType.Prop).Choose("UnLock/Btn_Tips", "Btn_Recived").Settle(1.2f);
        Assert.Contains("00:59:5", game.TextOf("State_Expedite/txt_TimeBack"));

        game.Choose("Btn_Expedite", "PropSkillExpeditePanel//Btn_Expedite", "Btn_Recived").Settle(1.2f);

        Assert.Equal((2, 0), (Player.GetPropNum(ItemId.Candy), Player.PlayerGem));
    }

    /// <summary>Both changes fall on a Sunday night, when the day's tasks and the week's chest end at midnight.</summary>
    [Theory]
    [InlineData(true, 22 * 3600 + 120)]
    [InlineData(false, 21 * 3600 + 120)]
    public void TheTasksCountDownTheRealHoursToMidnight(bool autumn, int seconds)
    {
        Before(autumn ? BeforeTheChange : BeforeSpring);
        Unlock(FeatureId.DailyTasks);
        var tasks = DaliyTaskManager.Instance;
        tasks.RefreshDaliyTaskByNextDay();

        Assert.Equal((seconds, seconds), (tasks.DownTimeInterval, tasks.WeekCountdown));
    }

    [Fact]
    public void TheBeginnersOfferSeenTheDayBeforeSummerTimeEndsLastsThreeDays()
    {
        var game = OfferStage.Map(date: BeforeTheChange.AddDays(-1));
        game.Clock.Zone = Zone;

        game.OpenOffer(14);

        Assert.Equal("02 d 23 h", game.TextOf("Poster/TimeBack"));
    }

    [Fact]
    public void AnAdFreeDayBoughtInSummerTimeLastsADayOfRealTime()
    {
        var game = InSummer();
        Player.ChangePropCount(ItemId.AdFreeDay, 1);

        Cross(game, closed: true, 5);

        Assert.InRange(
            PrivilegeCardManager.Instance.AdFreeCardCountDown,
            EventCalendar.Day - 370,
            EventCalendar.Day - 300
        );
    }
}
