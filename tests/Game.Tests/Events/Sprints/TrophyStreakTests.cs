using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>
/// Event levels won in a row during the trophy sprint pay 1, 5, 10, 20 and then 100 trophies each, the multiplier in
/// force before the win, and each win raises it a stage; a lost event level drops it back to x1.
/// </summary>
public sealed class TrophyStreakTests
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static int Trophies => Player.GetActivityScore(ActivityKey.TrophySprint);
    static int Streak => Player.GetActivityWinCount(ActivityKey.TrophyWinStreak);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 100)]
    [InlineData(7, 100)]
    public void AWinPaysTheMultiplierInForceAndRaisesIt(int winsInARow, int paid)
    {
        var game = SprintStage.Joined(GameActivityType.Sprint_Trophy, 36);
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, winsInARow);

        game.BeginLevel().WinAtOnce().WaitFor(Endings.Continue);

        Assert.Equal((36 + paid, winsInARow + 1), (Trophies, Streak));
    }

    [Fact]
    public void ALostLevelDropsTheMultiplierToOne()
    {
        var game = SprintStage.Joined(GameActivityType.Sprint_Trophy, 36);
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 3);

        game.BeginLevel().Fail().Choose(Endings.Decline).Choose("btn_Quite").Settle();
        Assert.NotNull(GameLosePanel.Shown);

        Assert.Equal((36, 0, 1), (Trophies, Streak, SprintingManager.Instance.GetCurTrophyMultiple));
    }
}
