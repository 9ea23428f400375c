using SkilletStreet.Tests.LevelUi.Results;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.Player;

// Within the namespace, so that Player names the player rather than this namespace.
using static SkilletStreet.Tests.Player.AchievementBook;

/// <summary>Where a goal counts what the daily task of the same words does not, or the other way, its words
/// say so.</summary>
public sealed class GoalWordingTests
{
    /// <summary>
    /// Each order won counts one win, though its level has more orders to win: the goals that count wins, and the
    /// coins and dishes of won orders, say orders, in the word that the level path and the win title use.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AWonOrderIsOneWinAndTheGoalsThatCountWinsSaySo(string language)
    {
        string order = Languages.WordsForOrderAndLevel(language).Order;
        var game = Play.Level(
            2,
            5,
            1,
            new LevelSetup
            {
                Game = new() { Language = language },
                Prepare = () =>
                    Routine.Deal(TaskTests.WinTwo, TaskTests.ServeDishes, TaskTests.WinThreeInARow),
            }
        );
        game.Win();
        GameManager.Instance.IsFirstEnterGame = false;
        game.Choose(Endings.Continue).WaitForLoading().ClearMap();
        Assert.Equal(1, Player.GetFinishOrde(2, 5));

        game.Do("Btn_DaliyTask");
        Assert.Equal(("1/2", "1/3"), (game.TextOf("Group1//Task1//Bar"), game.TextOf("Group2//Task1//Bar")));
        string[] tasks =
        [
            .. new[] { "Group1//Task1", "Group1//Task2", "Group2//Task1" }.Select(task =>
                game.TextOf($"{task}//Aim/Text")
            ),
        ];
        game.Back().Wait(1);
        game.OpenMenu("Btn_Achievement");
        Assert.Equal("1/10", game.TextOf("Achievement1//Bar"));
        string[] achievements =
        [
            .. new[] { 1, 7 }.Select(group => game.TextOf($"Achievement{group}//Aim/Text")),
        ];
        game.Do("Tab2");
        string[] runs =
        [
            .. Enumerable.Range(10, 5).Select(group => game.TextOf($"Achievement{group}//Aim/Text")),
        ];

        Assert.All(
            [.. tasks, .. achievements, .. runs],
            words => Assert.Contains(order, words, StringComparison.OrdinalIgnoreCase)
        );
    }

    /// <summary>
    /// A quit ends the daily task's run of wins but not the goals' runs, and the skill bar counts for the daily task
    /// of boosters but not for the goal: where a goal and a task count apart, their words differ beyond the number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AGoalThatCountsApartFromATaskReadsApart(string language)
    {
        const int useAnyBooster = 2206;
        var game = Play.Level(
            3,
            1,
            1,
            new LevelSetup
            {
                Game = new() { Language = language },
                Prepare = () => Routine.Deal(TaskTests.WinThreeInARow, useAnyBooster, TaskTests.WinTwo),
            }
        );
        (Player.ContinuousWin, Player.DayContinuousWin, Player.DayWinDateTime) = (
            2,
            2,
            game.Clock.Calendar.Date
        );
        Achievements.CheckAchievement(AchievementKind.WinsInARow, -1, 2);
        Achievements.CheckAchievement(AchievementKind.WinsToday, -1, 2);
        Player.DaliyTaskCotinueWinCount = 2;
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.WinsInARow, 2);

        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
        game.WaitForLoading().ClearMap();
        Assert.Equal(
            (2, 2, 0),
            (
                ProgressOf(AchievementKind.WinsInARow),
                ProgressOf(AchievementKind.WinsToday),
                Player.GetDaliyTaskProgessBy(TaskTests.WinThreeInARow)
            )
        );

        game.Do("Btn_DaliyTask");
        string[] tasks =
        [
            .. from card in new[] { "Group1//Task1", "Group2//Task1", "Group2//Task2" }
            select Words(game.TextOf($"{card}//Aim/Text")),
        ];
        game.Back().Wait(1);
        game.OpenMenu("Btn_Achievement");
        string boosters = Words(game.TextOf("Achievement9//Aim/Text"));
        game.Do("Tab2");
        string[] runs =
        [
            .. new[] { 10, 11 }.Select(group => Words(game.TextOf($"Achievement{group}//Aim/Text"))),
        ];

        Assert.Equal(3, tasks.Distinct().Count());
        Assert.All([boosters, .. runs], goal => Assert.DoesNotContain(goal, tasks));
    }

    /// <summary>What a card asks with its numbers left out: a goal's card names it on a line above.</summary>
    static string Words(string card) =>
        System.Text.RegularExpressions.Regex.Replace(card.Split('\n')[^1], @"\d+", "#");

    /// <summary>
    /// The likes of a food truck level count for the daily task of likes but not for the goal of likes, which counts
    /// them in the city's kitchens and their events only: the goal says so.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheLikesOfTheFoodTruckCountForTheTaskButNotTheGoalAndTheGoalSaysSo(string language)
    {
        const int collectLikes = 2106;
        const int likesLevel = 3;
        var game = Play.Level(
            ChallengeStage.CarKitchen,
            likesLevel,
            setup: new()
            {
                Game = new() { Language = language, Date = OfferStage.Friday },
                Prepare = () => Routine.Deal(collectLikes),
            }
        );
        Assert.Equal(TargetKind.Likes, ShopManager.Instance.chapter.Target_1);
        game.Win();
        Assert.Equal(
            (true, 0),
            (
                Player.GetDaliyTaskProgessBy(collectLikes) >= ShopManager.Instance.chapter.Target_1_Num,
                ProgressOf(AchievementKind.Likes)
            )
        );

        game.Choose("CarChallengeWinPanel//Btn_Continue").ReachMap().ClearMap();
        game.Do("Btn_DaliyTask");
        string task = Words(game.TextOf("Group1//Task1//Aim/Text"));
        game.Back().Wait(1);
        game.OpenMenu("Btn_Achievement");
        string goal = Words(game.TextOf("Achievement5//Aim/Text"));

        Assert.NotEqual(task, goal);
    }

    /// <summary>
    /// A food truck level won counts for the daily task of wins in a row but for none of the goals' runs of won orders,
    /// which the truck's levels neither lengthen nor end: each of those goals names the tour, as the goal of likes does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheFoodTruckLengthensTheTasksRunOfWinsButNoGoalsRunAndTheRunsSaySo(string language)
    {
        int[] runs =
        [
            AchievementKind.WinsInARow,
            AchievementKind.WinsToday,
            AchievementKind.NoWalkOut,
            AchievementKind.NoBurn,
            AchievementKind.NoDiscard,
        ];
        var game = Play.Level(
            ChallengeStage.CarKitchen,
            1,
            setup: new()
            {
                Game = new() { Language = language, Date = OfferStage.Friday },
                Prepare = () => Routine.Deal(TaskTests.WinThreeInARow),
            }
        );
        game.Win();
        Assert.Equal(1, Player.GetDaliyTaskProgessBy(TaskTests.WinThreeInARow));
        Assert.All(runs, run => Assert.Equal(0, ProgressOf(run)));

        game.Choose("CarChallengeWinPanel//Btn_Continue").ReachMap().ClearMap();
        game.OpenMenu("Btn_Achievement");
        string tour = GameData.Instance.GetLanguage(TextId.CarChallenge);
        string likes = game.TextOf("Achievement5//Aim/Text");
        game.Do("Tab2");
        Assert.All(
            [
                likes,
                .. new[] { 10, 11, 12, 13, 14 }.Select(group => game.TextOf($"Achievement{group}//Aim/Text")),
            ],
            goal => Assert.Contains(tour, goal)
        );
    }

    /// <summary>
    /// A holiday level's win and combos count for the goals of wins and combos but not for the daily tasks of the same
    /// words, which count no holiday play: the goals say so.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheGoalsCountAHolidayWinAndItsCombosThatTheTasksDoNotAndSaySo(string language)
    {
        var game = Tests.Events.Holiday.HolidayPlay.InLevel(Tests.Events.Holiday.HolidayPlay.Christmas, 3);
        Routine.Deal(TaskTests.WinTwo, TaskTests.MakeCombos);
        game.Win();
        Assert.True(ShopManager.Instance.allComboEarn > 0, "no combo was made");
        Assert.Equal(
            (1, 0, true, 0),
            (
                ProgressOf(AchievementKind.Wins),
                Player.GetDaliyTaskProgessBy(TaskTests.WinTwo),
                ProgressOf(AchievementKind.Combos) > 0,
                Player.GetDaliyTaskProgessBy(TaskTests.MakeCombos)
            )
        );

        game = Play.Level(
            3,
            1,
            1,
            new LevelSetup
            {
                Game = new() { Language = language },
                Prepare = () => Routine.Deal(TaskTests.WinTwo, TaskTests.MakeCombos),
            }
        );
        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
        game.WaitForLoading().ClearMap().Do("Btn_DaliyTask");
        string[] tasks =
        [
            .. new[] { 1, 2 }.Select(card => Words(game.TextOf($"Group1//Task{card}//Aim/Text"))),
        ];
        game.Back().Wait(1);
        game.OpenMenu("Btn_Achievement");
        string[] goals =
        [
            .. new[] { 1, 3 }.Select(group => Words(game.TextOf($"Achievement{group}//Aim/Text"))),
        ];

        Assert.Equal(2, tasks.Distinct().Count());
        Assert.All(goals, goal => Assert.DoesNotContain(goal, tasks));
    }

    /// <summary>
    /// The happy customers, the tips and the drinks of a holiday level count for their goals, though no daily task counts
    /// holiday play: those goals say so, as the goal of won orders above them does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheGoalsOfHappyCustomersTipsAndDrinksCountHolidayOnesAndSaySo(string language)
    {
        var game = Tests.Events.Holiday.HolidayPlay.InLevel(Tests.Events.Holiday.HolidayPlay.Christmas, 10);
        game.Win();
        int[] kinds = [AchievementKind.HappyCustomers, AchievementKind.Tips, AchievementKind.Dishes];
        Assert.All(kinds, kind => Assert.True(ProgressOf(kind) > 0, $"Nothing counted for kind {kind}"));

        game = Play.Map(3, 1, new MapSetup { Game = new() { Language = language } });
        game.OpenMenu("Btn_Achievement");
        Assert.All(
            new[] { 2, 6, 8 }.Select(group => game.TextOf($"Achievement{group}//Aim/Text")),
            goal => Assert.Contains(HolidayWord(language), goal)
        );
    }

    static string HolidayWord(string language) =>
        language switch
        {
            "zh" => "节日",
            "de" => "Fest",
            "pt" => "festa",
            "fr" => "fêtes",
            _ => "holiday",
        };

    /// <summary>
    /// A combo of five made in a holiday level counts for the goal of combos of five, which lies beside the goal of
    /// combos that says holiday ones count too: so it says the same, lest it read as counting none of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheGoalOfCombosOfFiveCountsHolidayOnesAndSaysSoAsItsNeighbourDoes(string language)
    {
        var game = Tests.Events.Holiday.HolidayPlay.InLevel(Tests.Events.Holiday.HolidayPlay.Christmas, 10);
        var fives = Steps(AchievementKind.Combos).First(step => step.target_Arg1 == "5");
        game.Win();
        Assert.True(Achievements.GoalOf(fives).Progress > 0, "no combo of five was counted");

        game = Play.Map(3, 1, new MapSetup { Game = new() { Language = language } });
        game.OpenMenu("Btn_Achievement");
        string combos = game.TextOf("Achievement3//Aim/Text");
        string note = combos[combos.LastIndexOfAny(['(', '（'])..];
        Assert.EndsWith(note, game.TextOf("Achievement4//Aim/Text"));
    }

    /// <summary>
    /// A booster spent in a holiday level counts for the goal of boosters but not for the daily task of boosters, which
    /// counts no holiday play: the goal says that holiday boosters count, as the goals of wins and combos do.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheBoosterGoalCountsAHolidayBoosterThatTheTaskDoesNotAndSaysSo(string language)
    {
        const int useAnyBooster = 2206;
        Play.Level(
            Tests.Events.Holiday.HolidayPlay.Christmas,
            3,
            1,
            new LevelSetup
            {
                Boosters = [ItemId.Thermostat],
                Prepare = () =>
                {
                    Player.HolidayFirstEnter = false;
                    Routine.Deal(useAnyBooster);
                },
            }
        );
        Assert.Equal(
            (1, 0),
            (ProgressOf(AchievementKind.Boosters), Player.GetDaliyTaskProgessBy(useAnyBooster))
        );

        var game = Play.Map(3, 1, new MapSetup { Game = new() { Language = language } });
        game.OpenMenu("Btn_Achievement");
        Assert.All(
            new[] { 1, 3, 9 }.Select(group => game.TextOf($"Achievement{group}//Aim/Text")),
            goal => Assert.Contains(HolidayWord(language), goal)
        );
    }

    /// <summary>
    /// A customer who walks out of a level that is then quit ends no run of orders won before a walk-out: the goals of
    /// those runs say what a quit does, as the goal of wins in a row does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AWalkOutInALevelThatIsQuitEndsNoRunAndTheRunsSaySo(string language)
    {
        var game = Play.Level(3, 1, 1, new LevelSetup { Game = new() { Language = language } });
        Player.GameRunGuest = 3;
        game.WaitUntil(() => ShopManager.Instance.gameRunGuest, 600);

        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
        game.WaitForLoading().ClearMap();
        Assert.Equal(3, Player.GameRunGuest);

        game.OpenMenu("Btn_Achievement").Do("Tab2");
        string[] runs =
        [
            .. new[] { 10, 12, 13, 14 }.Select(group => Words(game.TextOf($"Achievement{group}//Aim/Text"))),
        ];
        string quit = runs[0][runs[0].IndexOfAny(['(', '（'])..];
        Assert.All(runs[1..], run => Assert.EndsWith(quit, run));
    }
}
