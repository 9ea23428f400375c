/*
 * Plays the game through a driver and checks how achievements count, pay and reset. Most tests put
 * a player on the map or in a level, feed deeds to CheckAchievement or win by play, then compare
 * stored progress, gems and the text on screen. CheckAchievement takes a kind, a subject (-1 where
 * none is meant) and an amount. The state lives in the player and manager singletons, so each test
 * starts its own game first and reads gems just before the claim that it measures.
 */
using SkilletStreet.Tests.LevelUi.Results;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.Player;

// Within the namespace, so that Player names the player rather than this namespace.
using static SkilletStreet.Tests.Player.AchievementBook;

/// <summary>The achievements earned by play: what each counts, its steps reached and claimed, and its runs
/// and days.</summary>
public sealed class AchievementTests
{
    [Fact]
    public void OneIsEarnedByPlayAnnouncedOnTheMapAndClaimed()
    {
        // Nine wins are counted beforehand, so the one order won here makes ten and reaches the
        // step that is claimed below.
        var game = Endings.Enter(12, () => Achievements.CheckAchievement(AchievementKind.Wins, -1, 9)).Win();
        Assert.All(
            [
                AchievementKind.HappyCustomers,
                AchievementKind.Tips,
                AchievementKind.CoinsEarned,
                AchievementKind.Dishes,
                AchievementKind.WinsInARow,
                AchievementKind.WorldKeys,
            ],
            kind => Assert.True(ProgressOf(kind) > 0, $"Nothing counted for kind {kind}")
        );
        // ElementAt counts from zero, so this is the second step of the kind. The expected
        // progress is 34.
        Assert.Equal(
            11 * 3 + 1,
            Achievements.GoalOf(Steps(AchievementKind.KitchenStars).ElementAt(1)).Progress
        );

        // The queued pop-ups are emptied after Continue is chosen and before the hint is tapped,
        // so that none of them comes between the two.
        GameManager.Instance.IsFirstEnterGame = false;
        game.Choose(Endings.Continue);
        GameManager.Instance.Que_GameShowPopView.Clear();
        game.Do("AchievementHint//Btn_Go");
        int gems = Player.PlayerGem;
        game.Do("Achievement1//Btn_Claim");

        // The first step pays 2 gems. The card then moves on to the next step and keeps the count:
        // 10 of 75, not 0 of 75.
        Assert.Equal(gems + 2, Player.PlayerGem);
        Assert.Equal("10/75", game.TextOf("Achievement1//Bar"));
        Assert.False(game.Shows("Tab1/RedPoint"));
        game.Back().Wait(2);
        Assert.NotNull(ShopInfoPanel.Shown);
    }

    [Fact]
    public void StepsReachedTogetherAreClaimedInTurnFromTheTabThatHasThem()
    {
        // No tab is tapped before the first claim, so the panel itself has to open on the tab
        // whose steps are ready. One count of 9 reaches three steps, which the same button claims
        // one after another.
        var game = Routine.OnMap(1, 10);
        Achievements.CheckAchievement(AchievementKind.FullKitchens, -1, 9);
        game.ComeBack(TimeSpan.Zero);
        int gems = Player.PlayerGem;

        game.OpenMenu("Btn_Achievement").Do("Btn_Claim").Do("Btn_Claim").Do("Btn_Claim");

        // The three claims pay 17 gems together, and the cabinet's bar then stands at 3 of 90.
        Assert.Equal(gems + 17, Player.PlayerGem);
        Assert.False(game.Shows("Btn_Claim") || game.Shows("Tab2/RedPoint"));
        Assert.Equal("3/90", game.TextOf("Cabinet/Bar"));
    }

    [Fact]
    public void ABrokenRunLosesItsProgressButNotTheStepsThatItReached()
    {
        Play.Map();

        // A run of 35 passes the first step, which stays at its full 30. The amount 0 then ends
        // the run, and the two steps not yet reached fall back to 0.
        Achievements.CheckAchievement(AchievementKind.NoBurn, -1, 35);
        Achievements.CheckAchievement(AchievementKind.NoBurn, -1, 0);

        Assert.Equal(
            [30, 0, 0],
            Steps(AchievementKind.NoBurn).Select(step => Achievements.GoalOf(step).Progress)
        );
    }

    [Fact]
    public void ADeedCountsOnlyWhereItsSubjectIsAskedFor()
    {
        Play.Map();

        // Three combos are made, one of them of length 5. The first goal takes any length and
        // reads 3; the second asks for length 5 and reads 1.
        foreach (int length in new[] { 3, 5, 4 })
            Achievements.CheckAchievement(AchievementKind.Combos, length, 1);

        Assert.Equal(
            [3, 1],
            Steps(AchievementKind.Combos)
                .Where(step => step.orde == 1)
                .Select(step => Achievements.GoalOf(step).Progress)
        );
    }

    [Fact]
    public void EachDayCountsOnceAndEndsTheDaysRunOfWins()
    {
        // Four wins are set as won on Monday, so that the change of day has a run to end.
        var game = Routine.OnMap();
        (Player.DayContinuousWin, Player.DayWinDateTime) = (4, Routine.Monday.Date);
        Achievements.CheckAchievement(AchievementKind.WinsToday, -1, 4);

        game.Step();
        // Two entries on the same Tuesday add one day: Monday and Tuesday make 2, not 3.
        game.Restart(TimeSpan.FromDays(1)).EnterGame().Restart().EnterGame();
        Assert.Equal((2, 0), (ProgressOf(AchievementKind.DaysInARow), ProgressOf(AchievementKind.WinsToday)));

        // Coming back two days later leaves out a day, so the run of days starts again at 1.
        game.ComeBack(TimeSpan.FromDays(2));
        Assert.Equal(1, ProgressOf(AchievementKind.DaysInARow));
    }

    [Fact]
    public void APanelLeftOpenOverMidnightCountsTheNewDay()
    {
        var game = Routine.OnMap().OpenMenu("Btn_Achievement").Do("Tab2");
        Assert.Equal("1/3", game.TextOf("Achievement15//Bar"));

        // The clock is put 20 seconds before midnight of the same day, and the wait of 30 seconds
        // carries it into the next. The panel is not reopened, so the card has to renew itself.
        game.Clock.Calendar = game.Clock.Calendar.Date.AddDays(1).AddSeconds(-20);
        game.Wait(30);

        Assert.Equal("2/3", game.TextOf("Achievement15//Bar"));
    }

    [Fact]
    public void TheFirstWinOfEachDayStartsThatDaysRunOfWins()
    {
        var game = Routine.OnMap(1, 10);
        // The elements are evaluated from left to right, so the first win is over before the
        // player comes back a day later. A run carried over midnight would give 1 and 2.
        int[] runs = [WinOnTheMap(game), WinOnTheMap(game.ComeBack(TimeSpan.FromDays(1)))];

        Assert.Equal([1, 1], runs);
    }

    /// <summary>
    /// The goal "Use boosters" counts the boosters spent from the pause and at the start; the candy, cake and spoon of
    /// the skill bar count only for the daily task of any booster.
    /// </summary>
    [Fact]
    public void TheBoosterGoalCountsBoostersButNotTheSkillBar()
    {
        const int useAnyBooster = 2206;
        var game = Play.Level(
            3,
            1,
            1,
            new LevelSetup { Boosters = [ItemId.Thermostat], Prepare = () => Routine.Deal(useAnyBooster) }
        );
        Assert.Equal(
            (1, 1),
            (ProgressOf(AchievementKind.Boosters), Player.GetDaliyTaskProgessBy(useAnyBooster))
        );

        Own(ItemId.Cake, 1);
        // The skill is tapped once the first guest shows an order. The cake is spent and the task
        // goes from 1 to 2, while the goal stays at 1.
        game.WaitUntil(() => Level.Stall.Guests is [{ IsShowNeed: true }, ..]).Tap("Btn_PropSkill2");
        Assert.Equal(
            (0, 1, 2),
            (
                Owned(ItemId.Cake),
                ProgressOf(AchievementKind.Boosters),
                Player.GetDaliyTaskProgessBy(useAnyBooster)
            )
        );

        Own(ItemId.DoubleEarnings, 1);
        // The booster is spent from the pause. The question about quitting is then escaped and the
        // level continued, and the goal still counts the booster.
        game.Answer("GamePause")
            .Answer("DoubleIntegral")
            .Answer("btnNomalBack")
            .Escape()
            .Answer("btnContinue");
        Assert.Equal((0, 2), (Owned(ItemId.DoubleEarnings), ProgressOf(AchievementKind.Boosters)));
    }

    /// <summary>
    /// Wins one order of the first shop, starting from the map and ending there, and returns the
    /// day's run of wins. The win waits until the level exists and no panel covers it.
    /// </summary>
    static int WinOnTheMap(GameDriver game)
    {
        game.Tap("MapBg/Shop1").Wait(1.2f).Tap("ShopInfoPanel//Begin");
        game.WaitForLoading().WaitUntil(() => ShopManager.Current is not null && Panels.Instance.Top is null);
        game.Win().WaitFor(Endings.Continue);
        game.Choose(Endings.Continue).WaitForLoading();
        return ProgressOf(AchievementKind.WinsToday);
    }
}
