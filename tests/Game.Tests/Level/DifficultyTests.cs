/*
 * Checks how results move a player's stored difficulty, win streak and activity and cash labels.
 * The result tests open a level, then hand wins, losses and quits straight to the difficulty
 * manager through `Report`, so no round has to be played to its end. They read the outcome from
 * the `PlayerInfo` and manager singletons, which a driver must have launched first. The other
 * tests arrange losses, days or spending and read the row or label that follows.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class DifficultyTests
{
    /// <summary>
    /// The level that the rows count from, so `Initial + 1` reads as 6 and `Initial - 1` as 4.
    /// </summary>
    const int Initial = 5;

    static PlayerDiffcultyManager Difficulty => PlayerDiffcultyManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public enum Result
    {
        Win,
        Lose,
        Quit,
    }

    // A player with the ordinary activity label drops a level at 4 points.
    [Theory]
    [InlineData(-1, 3, TargetKind.Coins, Result.Win, false, 1, Initial + 1, 0)]
    [InlineData(-1, 3, TargetKind.Coins, Result.Win, true, 1, Initial, 0)]
    [InlineData(-1, 2, TargetKind.Coins, Result.Win, false, 1, Initial, 0)]
    [InlineData(-1, 4, TargetKind.Coins, Result.Quit, false, 3, Initial, 3)]
    [InlineData(-1, 4, TargetKind.Coins, Result.Lose, false, 2, Initial - 1, 0)]
    [InlineData(-1, 5, TargetKind.Coins, Result.Lose, false, 2, Initial, 0)]
    [InlineData(60, 3, TargetKind.Dishes, Result.Win, false, 1, Initial + 1, 0)]
    [InlineData(60, 3, TargetKind.Dishes, Result.Win, true, 1, Initial, 2)]
    [InlineData(60, 3, TargetKind.Dishes, Result.Lose, true, 1, Initial, 3)]
    [InlineData(60, 3, TargetKind.Coins, Result.Lose, false, 2, Initial, 0)]
    public void ResultsOfHardOrdersMoveTheLevel(
        int seconds,
        int grade,
        int target,
        Result result,
        bool boosted,
        int times,
        int level,
        int points
    )
    {
        // The rows show the weights: three quits leave 3 points, while two defeats at grade 4
        // reach 4, drop the level and reset the points to 0. The same defeats at grade 5 add
        // nothing.
        new Stall
        {
            Seconds = seconds,
            Grade = grade,
            Target = target,
            Setup = new() { Boosters = boosted ? [ItemId.Thermostat] : [] },
        }.Open(Wants(Tea));
        // The points needed for a drop depend on this label, so it is fixed before the first
        // report.
        Lab_PlayerActivityManager.Instance.lab_ActivityType = Lab_ActivityType.Normal;

        for (int i = 0; i < times; i++)
            Report(result);

        string type = Shop.chapter.DifficultyType;
        // A type with no entry in the dictionary reads as 0, so rows expecting 0 points also pass
        // when none were ever stored.
        Assert.Equal(
            (level, points),
            (
                Difficulty.GetPlayerDifficultyLevel(type),
                Player.GetPlayerDiffcultyLoseCountDic.GetValueOrDefault(type)
            )
        );
    }

    /// <summary>
    /// A win with a booster takes 5 to 3 but 20 to only 6, well under half. A defeat leaves a
    /// streak of 2 alone, while a quit takes 7 to 5.
    /// </summary>
    [Theory]
    [InlineData(5, Result.Win, false, 6)]
    [InlineData(5, Result.Win, true, 3)]
    [InlineData(20, Result.Win, true, 6)]
    [InlineData(2, Result.Lose, false, 2)]
    [InlineData(7, Result.Quit, false, 5)]
    public void TheStreakGrowsUnaidedHalvesWithABoosterAndShrinksOnARepeatedDefeat(
        int streak,
        Result result,
        bool boosted,
        int after
    )
    {
        Play.Level(2, 2, 1, new() { Boosters = boosted ? [ItemId.Thermostat] : [] });
        // This adds to the count, so the expected values rely on it being 0 when the level opens.
        Player.OnAddPlayerDifficultyWinCount(ActivityLevelType.None, streak);

        Report(result);

        Assert.Equal(after, Player.GetPlayerDifficultyWinCountDic[ActivityLevelType.None]);
    }

    /// <summary>
    /// Nine losses would take 5 below zero, yet the row stays at 1, the lowest expected here.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Initial)]
    [InlineData(1, 0, Initial - 1)]
    [InlineData(9, 0, 1)]
    [InlineData(0, 30, Initial + 1)]
    public void LossesOfAnOrderEaseItAndALongStreakHardensIt(int losses, int streak, int rowLevel)
    {
        new Stall
        {
            Seconds = 60,
            Grade = 3,
            Setup = new() { Prepare = Arrange },
        }.Open(Wants(Tea));

        Assert.Equal(rowLevel, Shop.chapter_TimeDifficulty!.TimeDifficulty);
        // Only the direction is compared: row 4 must give more than 60 seconds, row 6 fewer, and
        // row 5 exactly 60.
        Assert.Equal(Math.Sign(Initial - rowLevel), Math.Sign(Shop.GameRestAllTime - 60));

        void Arrange()
        {
            Player.SetShopLevelLoseCount(1, 2, 1, losses);
            Player.OnAddPlayerDifficultyWinCount(ActivityLevelType.None, streak);
        }
    }

    [Fact]
    public void TheActivityLabelFollowsTheDaysAwayAndEachPlayingDayCountsOnce()
    {
        var game = Play.Level(2, 1);
        var label = Lab_PlayerActivityManager.Instance;
        int daysPlayed = Player.Lab_PlayerEnterGameDayCount;

        // Each absence builds on the one before, so the order matters. The spread runs all five at
        // once, before the day count is read below.
        Lab_ActivityType[] labels = [.. ((double[])[0.1, 1.1, 1.1, 1.1, 6]).Select(After)];

        Assert.Equal(
            [
                Lab_ActivityType.New,
                Lab_ActivityType.Normal,
                Lab_ActivityType.Normal,
                Lab_ActivityType.Activity,
                Lab_ActivityType.Silence,
            ],
            labels
        );
        // Five returns add only four days, since the first comes after 0.1 of a day.
        Assert.Equal(daysPlayed + 4, Player.Lab_PlayerEnterGameDayCount);

        Lab_ActivityType After(double days)
        {
            game.Minimise(TimeSpan.FromDays(days)).Wait(2);
            return label.lab_ActivityType;
        }
    }

    /// <summary>
    /// The last row has ten videos over zero days, so the label must cope with a day count of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, Lab_CashType.NoAd_And_NoPay)]
    [InlineData(10, 4, 5, Lab_CashType.NormalAd_And_MinPay)]
    [InlineData(10, 0, 50, Lab_CashType.HightAd_And_HightPay)]
    public void TheCashLabelCrossesVideosADayWithSpending(
        int videos,
        int days,
        float spent,
        Lab_CashType label
    )
    {
        new GameDriver().LaunchBare();
        (Player.Lab_PlayerVideoCount, Player.Lab_PlayerEnterGameDayCount, Player.PurchaseHistory) = (
            videos,
            days,
            spent
        );

        Lab_PlayerCashManager.Instance.OnRefreshPlayerCashLab();

        Assert.Equal(label, Lab_PlayerCashManager.Instance.lab_CashType);
    }

    /// <summary>
    /// Defeats and quits are reported as repeat entries, never as the first try at the level.
    /// </summary>
    static void Report(Result result)
    {
        if (result == Result.Win)
            Difficulty.OnGameWin(Shop.KitchenId, Shop.chapter);
        else if (result == Result.Lose)
            Difficulty.OnGameLose(Shop.KitchenId, Shop.chapter, isFirstEnterLevel: false);
        else
            Difficulty.OnGameQuite(Shop.KitchenId, Shop.chapter, isFirstEnterLevel: false);
    }
}
