/*
 * Follows the daily tasks from the deal through progress and claims to the turn of the day and the
 * week. Tests either fix the deal with Routine.Deal or finish whatever was dealt with FinishAll,
 * then claim through the panel; DoEverything joins these steps into one perfect day worth 90
 * points. Progress and points are read from PlayerInfo, countdowns from DaliyTaskManager, and what
 * can be claimed or is taken from TaskGoals and PerfectDays. Time moves by ComeBack, Minimise,
 * waiting or setting the clock, so whatever a day should earn has to be claimed before the next
 * one begins.
 */
using SkilletStreet.Tests.Events.Holiday;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Player;

public sealed class TaskTests
{
    /// <summary>
    /// Task ids as Routine.Deal and the progress calls take them. The internal ones can be used
    /// from other test classes.
    /// </summary>
    internal const int WinTwo = 2101;
    internal const int ServeDishes = 2102;
    internal const int MakeCombos = 2103;
    const int Upgrade = 2104;
    const int UseCandy = 2108;
    internal const int WinThreeInARow = 2201;
    const int UseAnyBooster = 2206;
    const int WatchTwoVideos = 2207;
    const int UsePan = 2208;

    static PlayerInfo Player => PlayerInfo.Instance;
    static DaliyTaskManager Tasks => DaliyTaskManager.Instance;
    /// <summary>
    /// The week's points are held as a stock of an item, so they are read like any other item the
    /// player owns.
    /// </summary>
    static int Points => Player.GetPropNum(ItemId.ActivityPoints);
    /// <summary>
    /// In seconds, 604800 in all, to compare with WeekCountdown.
    /// </summary>
    const int Week = 7 * 86400;

    [Fact]
    public void ATaskIsFinishedByPlayAndClaimedWhenThePanelPopsUp()
    {
        var game = Routine.OnMap(1, 12);
        Routine.Deal(WinTwo, ServeDishes, WinThreeInARow);
        // One win is counted beforehand, so the single win played below finishes the task.
        Player.SetDaliyTaskProgess(WinTwo, 1);

        game.Do("Btn_DaliyTask", "Group1//Task1//Btn_Go").Choose("Begin").WaitForLoading();
        // The win must wait until the level is running and no panel lies over it.
        game.WaitUntil(() => ShopManager.Current is not null && Panels.Instance.Top is null);
        game.Win().Choose(Endings.Continue);
        Assert.Contains(PopUpKey.DailyTasks, GameManager.Instance.Que_GameShowPopView);
        // Once the win is seen to have queued the tasks, the queue is cut down to that one entry,
        // so that no other pop-up comes up before it.
        GameManager.Instance.Que_GameShowPopView.Clear();
        GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.DailyTasks);
        game.WaitFor("Group1//Task1//Btn_Claim");

        // Read after the win has been settled, so the difference of 50 is the claim's alone.
        int coins = Player.PlayerGold;
        game.Do("Group1//Task1//Btn_Claim");
        Assert.Equal((coins + 50, 10), (Player.PlayerGold, Points));
        Assert.False(game.Shows("Group1//Task1//Btn_Claim"));
        // The same win must also have moved the other dealt tasks: some dishes served, and one of
        // three wins in a row.
        Assert.True(Player.GetDaliyTaskProgessBy(ServeDishes) > 0);
        Assert.Equal("1/3", game.TextOf("Group2//Task1//Bar"));

        game.Back().Wait(1.5f);
        // Back has to close the tasks and bring up another panel, not leave the map bare.
        Assert.NotNull(Panels.Instance.Top);
        Assert.Null(DailyMissionPanel.Shown);
    }

    /// <summary>A task's claim button is as wide as its Go, and its word reads as large in every language.</summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheClaimButtonsWordReadsAsLargeAsGoBesideIt(string language)
    {
        var game = Play.Map(2, 8, new MapSetup { Game = new() { Language = language } });
        Routine.Deal(WinTwo, ServeDishes, WinThreeInARow);
        // Finishes the first task and leaves the second undone, so that a Claim and a Go stand
        // side by side to be compared.
        Player.SetDaliyTaskProgess(WinTwo, 2);
        game.Do("Btn_DaliyTask");

        float SizeOf(string button) => game[$"Group1//{button}/Text"].Require<Label>().ShownFontSize;
        float claim = SizeOf("Task1//Btn_Claim");
        float go = SizeOf("Task2//Btn_Go");
        Assert.True(
            claim >= go * 0.95f,
            $"\"{game.TextOf("Group1//Task1//Btn_Claim")}\" reads at {claim:0} px beside Go's {go:0} px"
        );
    }

    [Theory]
    [InlineData(2200, "LevelInfo//Begin", true)]
    [InlineData(Upgrade, "ItemPanel/ItemList", false)]
    [InlineData(2207, "FreeGemPanel//Btn_Video", false)]
    public void GoLeadsToWhereTheTaskIsDoneAndFromTheLevelsBackAgain(int task, string place, bool comesBack)
    {
        var game = Routine.OnMap();
        // With a single task dealt, the bare path Btn_Go can mean just that task's button.
        Routine.Deal(task);

        Assert.True(game.Do("Btn_DaliyTask", "Btn_Go").Wait(1).Shows(place));
        game.Back().Wait(1);
        // Back from a level's window returns to the tasks; back from the store or the gems panel
        // does not.
        Assert.Equal(comesBack, DailyMissionPanel.Shown is not null);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("background")]
    [InlineData("midnight")]
    public void ANewDayBringsNewTasks(string passing)
    {
        // One minute before Monday ends, so each way of passing time crosses midnight but stays
        // within the same week.
        var game = Routine.OnMap(date: Routine.Monday.Date.AddDays(1).AddMinutes(-1));
        FinishAll();
        game.Do("Btn_DaliyTask", "Btn_Claim");

        // A restart needs the panel opened again. In the other two cases it is left open and has
        // to renew itself.
        _ = passing switch
        {
            "restart" => game.ComeBack(TimeSpan.FromHours(1)).Do("Btn_DaliyTask"),
            "background" => game.Minimise(TimeSpan.FromHours(1)).Wait(2),
            _ => game.Wait(Tasks.DownTimeInterval + 2),
        };

        Assert.Equal(6, TaskGoals.Today.Count);
        Assert.Empty(Player.DaliyTaskRecivedRewardList);
        // Being there already fulfils a visits task, so such a task must be claimable and the
        // others must not.
        Assert.All(
            TaskGoals.Today,
            task => Assert.Equal(task.type == TaskKind.Visits, TaskGoals.Of(task).CanClaim)
        );
        Assert.False(game.Shows("Tasks//Taken"));
        // The 10 points claimed before midnight stay, because the new day is still in the old
        // week.
        Assert.Equal(10, Points);
    }

    [Fact]
    public void TheSameDayKeepsItsTasksAcrossARestart()
    {
        var game = Routine.OnMap();
        // The ids are copied into a list of their own, so a later deal cannot change what the
        // comparison expects.
        var dealt = TaskGoals.Today.ConvertAll(task => task.id);

        game.ComeBack(TimeSpan.FromHours(3));

        Assert.Equal(dealt, TaskGoals.Today.Select(task => task.id));
    }

    [Fact]
    public void EveryDrawIsThreeAndThreeOfDifferentKindsThatThePlayerCanDo()
    {
        Play.Map(1, 12);
        // One draw could meet the rules by luck, so they are checked over 200.
        for (int day = 0; day < 200; day++)
        {
            Tasks.RefreshDaliyTaskByNextDay();
            var today = TaskGoals.Today;
            Assert.Equal([1, 1, 1, 2, 2, 2], today.Select(task => task.Group));
            Assert.Distinct(today.Select(task => task.type));
            // These two kinds must not be dealt to a player at this stage of the map.
            Assert.DoesNotContain(today, task => task.type is TaskKind.EndlessRuns or TaskKind.FreeCandy);
        }
    }

    [Fact]
    public void NothingCountsBeforeTheTasksUnlockOrInAHolidayLevel()
    {
        // Earlier on the map than the level 12 where other tests find the tasks open, so a
        // reported win must not even create an entry.
        Play.Map(1, 5);
        Tasks.TriggerDaliyTask(TaskKind.Wins, 1);
        Assert.Empty(Player.DaliyTaskProgessDic);

        var game = HolidayPlay.InLevel(HolidayPlay.Christmas, 3);
        Routine.Deal(MakeCombos);
        game.Win();
        // Without a combo the zero below would prove nothing.
        Assert.True(ShopManager.Instance.allComboEarn > 0, "no combo was made");
        Assert.Equal(0, Player.GetDaliyTaskProgessBy(MakeCombos));
    }

    [Fact]
    public void WhatIsDoneOnTheMapCountsAfterAHolidayLevel()
    {
        var game = HolidayPlay.InLevel(HolidayPlay.Christmas, 3);
        Routine.Deal(WatchTwoVideos);
        game.Win().LeaveWin().Choose("Btn_Holiday_Close").WaitUntil(GameManager.Instance.CheckMainScene);

        // Watching a video back on the map must count again: the rule that shuts out holiday
        // levels may not outlast the level.
        game.ClearMap().TapIcon(IconName.FreeGems).TapThrough("Btn_Video", Shopping.Receive);

        Assert.Equal(1, Player.GetDaliyTaskProgessBy(WatchTwoVideos));
    }

    [Fact]
    public void ABoosterCountsForAnyBoosterAndForItselfOnly()
    {
        Play.Level(
            1,
            15,
            1,
            new LevelSetup
            {
                Boosters = [ItemId.Thermostat],
                Prepare = () => Routine.Deal(UseCandy, UseAnyBooster, UsePan),
            }
        );

        // Compared in the order of the deal: the thermostat moves the task for any booster and
        // UsePan, but not UseCandy.
        Assert.Equal([0, 1, 1], Player.DaliyTaskProgessDic.Values);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    public void ALossEndsARunOfWinsUnlessItsTaskIsFinished(int wins, int left)
    {
        var game = Endings.Enter(
            Endings.NoLeaving,
            () =>
            {
                Routine.Deal(WinThreeInARow);
                // The task must be dealt before the wins are reported. Its goal is three, so a
                // loss after two wins sets it back to 0, while three have finished it and stay.
                Tasks.TriggerDaliyTask(TaskKind.WinsInARow, wins);
            }
        );

        game.Lose();

        Assert.Equal(left, Player.GetDaliyTaskProgessBy(WinThreeInARow));
    }

    [Fact]
    public void AWeekOfPerfectDaysPaysEveryGiftAndMondayStartsAfresh()
    {
        var game = Routine.OnMap();
        for (int day = 1; day <= 7; day++)
        {
            DoEverything(game);
            Assert.Equal((day * 90, $"{day}/7"), (Points, game.TextOf("PerfectDays/Bar")));
            // There is no step after the seventh day, because the new week would wipe the points
            // before the gifts below are collected.
            if (day < 7)
                game.ComeBack(TimeSpan.FromDays(1));
        }
        int gems = Player.PlayerGem;

        // The seven days brought 630 points, enough for all five weekly gifts, which together with
        // the gift for perfect days are worth 55 gems.
        for (int gift = 1; gift <= 5; gift++)
            game.Do($"Week//Gift{gift}", "Btn_Reward");
        game.Do("PerfectDays/Gift", "Btn_Reward");
        Assert.Equal(gems + 55, Player.PlayerGem);
        Assert.False(TaskGoals.AnyWaits);

        // The eighth day is a Monday: points, run and the marks on taken gifts must all be
        // cleared.
        game.Minimise(TimeSpan.FromDays(1)).Wait(1);
        Assert.Null(DailyMissionPanel.Shown);
        Assert.Equal((0, 0), (Points, PerfectDays.Gift.Progress));
        Assert.DoesNotContain(TaskGoals.Week.Append(PerfectDays.Gift), gift => gift.IsTaken);
    }

    /// <summary>
    /// A clock that ran days or a year fast, or that a flat battery put back to 2001, and that is then set right:
    /// the week's countdown never reads more than a week, and the week ends on the calendar's Monday, with the points
    /// of a week that the wrong clock did not end.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(365, 0)]
    [InlineData(-9500, 90)]
    public void AClockSetRightEndsTheWeekOnTheCalendarsMonday(int daysWrong, int points)
    {
        var game = Routine.OnMap();
        DoEverything(game);
        var right = game.Clock.Calendar;
        // The game starts on a Monday, so seven days after its date is the midnight at which the
        // week must end.
        var monday = right.Date.AddDays(7);

        game.Clock.Calendar = right.AddDays(daysWrong);
        // Restarts without moving time, so the change of date comes from the clock setting alone.
        game.ComeBack(TimeSpan.Zero).Do("Btn_DaliyTask");
        Assert.InRange(Tasks.WeekCountdown, 1, Week);
        game.Clock.Calendar = right;
        game.ComeBack(TimeSpan.Zero).Do("Btn_DaliyTask");

        var left = (int)(monday - right).TotalSeconds;
        Assert.Equal((Countdown.Format(left), points), (game.TextOf("Week/Time"), Points));
        // One second past the week's end. The countdown then starts near a full week, with ten
        // seconds allowed for what has run off since.
        game.Minimise(TimeSpan.FromSeconds(left + 1)).Wait(1);
        Assert.Equal(0, Points);
        Assert.InRange(Tasks.WeekCountdown, Week - 10, Week);
    }

    [Fact]
    public void AMissedDayEndsThePerfectRunButKeepsThePoints()
    {
        var game = Routine.OnMap();
        DoEverything(game);

        game.ComeBack(TimeSpan.FromDays(2));

        // The skipped day breaks the run, but Monday to Wednesday is still one week, so the 90
        // points remain.
        Assert.Equal((90, 0), (Points, PerfectDays.Gift.Progress));
    }

    /// <summary>The seventh perfect day's gift, opened before midnight and taken after it, leaves the new day the first of a new run.</summary>
    [Fact]
    public void APerfectWeeksGiftOpenedAcrossMidnightStartsTheNextRunThatDay()
    {
        // Sets up six perfect days with the last refresh yesterday, so that one more day completes
        // the run without playing a week.
        var game = Routine.OnMap();
        (Player.DaliyTaskHowLongItWillLast, Player.DaliyTaskLastRefreshTime) = (
            6,
            Routine.Monday.AddDays(-1)
        );
        DoEverything(game);
        Assert.Equal("7/7", game.TextOf("PerfectDays/Bar"));

        // The reward window is left unconfirmed while the day turns, so the gift is finished off
        // on the following day.
        game.Choose("PerfectDays/Gift").WaitFor("Btn_Reward").Minimise(TimeSpan.FromDays(1));
        game.Do("Btn_Reward").Back().Wait(1);
        DoEverything(game);

        Assert.Equal("1/7", game.TextOf("PerfectDays/Bar"));
    }

    [Fact]
    public void AGiftOnlyShowsItsContentsUntilEarnedAndOneOpenedAcrossMidnightSparesTheNextDays()
    {
        var game = Routine.OnMap().Do("Btn_DaliyTask", "Group1//Gift");
        Assert.True(game.Shows("AwardTips"));
        Assert.Null(RecivePackageAwardPanel.Shown);
        FinishAll();
        // The tasks were finished behind the open panel, so it is closed and opened again before
        // claiming.
        game.Back().Wait(1);
        // Each claim removes its button, so the same path finds the next task's button the next
        // time.
        game.Do("Btn_DaliyTask", "Group1//Btn_Claim", "Group1//Btn_Claim", "Group1//Btn_Claim");

        game.Choose("Group1//Gift").WaitFor("Btn_Reward").Minimise(TimeSpan.FromDays(1));
        game.Do("Btn_Reward");

        // Confirming yesterday's gift must not mark today's as taken.
        Assert.False(TaskGoals.GroupGift(TaskGoals.FirstGroup).IsTaken);
    }

    /// <summary>The star that counts the points up lies over the panel's own; rewards still flying when the panel is
    /// closed must not leave it hanging over the map.</summary>
    [Fact]
    public void ThePointsStarLeavesWithThePanelItLiesOver()
    {
        var game = Routine.OnMap();
        FinishAll();
        game.Do("Btn_DaliyTask");
        game.Choose("Group1//Task1//Btn_Claim");
        var starOverPanel = false;
        // Looks every tenth of a second, for at most two seconds, until the star is up. If it
        // never came, its absence after closing would prove nothing.
        for (var waited = 0f; waited < 2 && !starOverPanel; waited += 0.1f)
            starOverPanel = game.Wait(0.1f).Shows("RewardAnimPanel/ActiveValue");
        Assert.True(starOverPanel);

        // Two more claims are started and Back follows at once, so rewards are still on their way
        // when the panel closes.
        game.Choose("Group1//Task2//Btn_Claim", "Group1//Task3//Btn_Claim").Back();
        game.WaitUntil(() => DailyMissionPanel.Shown is null);

        // Adds up the time that the star or a flying point is seen over the map. Sampling for six
        // seconds also catches one that appears late.
        var starOverMap = 0f;
        for (var waited = 0f; waited < 6; waited += 0.1f)
        {
            game.Wait(0.1f);
            starOverMap += game.Shows("RewardAnimPanel/ActiveValue") || PointsFly(game) ? 0.1f : 0;
        }
        Assert.Null(DailyMissionPanel.Shown);
        Assert.Equal(0, starOverMap, 0.01f);
        // Three claims of 10 points each are paid in full, although closing cut their display
        // short.
        Assert.Equal(30, Points);
    }

    /// <summary>Claims tapped while the one before still flies wait their turn; the week's count the player reads over
    /// the track, the star's while it shows and else the panel's own, only ever rises, to the points held, and so do the
    /// coins of the bar that the flights bring along.</summary>
    [Fact]
    public void TheCountsOnlyRiseWhileClaimsTappedQuicklyFlyInTurn()
    {
        var game = Routine.OnMap();
        FinishAll();
        game.Do("Btn_DaliyTask");
        List<int> read = [];
        List<int> coins = [];
        void Look(GameDriver game)
        {
            read.Add(WeekCountShown(game));
            // The coin bar is sampled just while it shows; at other times there is no count for
            // the player to read.
            if (game.Shows("RewardAnimPanel/TopPoint/Point_GameCoin"))
                coins.Add(int.Parse(game.TextOf("RewardAnimPanel/TopPoint/Point_GameCoin/Text")));
        }
        foreach (
            var claim in new[]
            {
                "Group1//Task1//Btn_Claim",
                "Group2//Task1//Btn_Claim",
                "Group1//Task2//Btn_Claim",
            }
        )
        {
            game.Tap(claim);
            // Samples every 0.05 seconds and taps the next claim after 0.4, while the flight
            // before it may still be under way.
            for (var waited = 0f; waited < 0.4f; waited += 0.05f)
                Look((GameDriver)game.Wait(0.05f));
        }
        for (var waited = 0f; waited < 6; waited += 0.05f)
            Look((GameDriver)game.Wait(0.05f));

        // A list that equals its sorted self never fell: 0 10 10 20 passes, 10 0 10 does not.
        // Repeated values are allowed.
        foreach (var counts in new[] { read, coins })
            Assert.True(counts.SequenceEqual(counts.Order()), string.Join(" ", counts.Distinct()));
        // The last samples must have caught up with what the player really holds.
        Assert.Equal((Points, Player.PlayerGold), (read[^1], coins[^1]));
    }

    static int WeekCountShown(GameDriver game) =>
        int.Parse(
            game.Shows("RewardAnimPanel/ActiveValue")
                ? game.TextOf("RewardAnimPanel/ActiveValue/Activity_ScoreTxt")
                : game.TextOf("DailyMissionPanel//Week//Track//Total//Text")
        );

    /// <summary>
    /// Yields false when the layer does not exist. The name is compared first, so that the
    /// component is required just of nodes that carry it.
    /// </summary>
    static bool PointsFly(GameDriver game) =>
        game.Find("RewardAnimPanel") is { } layer
        && layer
            .Descendants()
            .Any(node =>
                node.Name == RewardAnim_Item.Key
                && node.Require<RewardAnim_Item>().propData.id == ItemId.ActivityPoints
            );

    internal static void FinishAll()
    {
        // Reports each task's own target amount for its kind, which finishes it in one step
        // without playing.
        foreach (var task in TaskGoals.Today)
            Tasks.TriggerDaliyTask(task.type, task.target_Arg2);
    }

    static void DoEverything(GameDriver game)
    {
        FinishAll();
        game.Do("Btn_DaliyTask");
        // Taps whichever claim comes first until none is left, so it works for any deal.
        while (game.Shows("Btn_Claim"))
            game.Do("Btn_Claim");
        // The state reads 1 once the tasks are claimed and 2 once both group gifts are taken as
        // well, which is what makes the day a perfect one.
        Assert.Equal(1, Player.DaliyTaskRewardAllState);
        game.Do("Group1//Gift", "Btn_Reward").Do("Group2//Gift", "Btn_Reward");
        Assert.Equal(2, Player.DaliyTaskRewardAllState);
    }
}
