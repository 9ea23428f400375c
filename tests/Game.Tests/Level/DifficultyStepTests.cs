using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

/// <summary>How far a won hard order against the clock raises the player's level: by how much its target was beaten.</summary>
public class DifficultyStepTests
{
    const int Initial = 5;
    const int Target = 10;

    static PlayerDiffcultyManager Difficulty => PlayerDiffcultyManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    // The rows raise the level only for a target beaten by four dishes, or three likes; short of the target, by one.
    [Theory]
    [InlineData(TargetKind.Dishes, -1, 1)]
    [InlineData(TargetKind.Dishes, 0, 0)]
    [InlineData(TargetKind.Dishes, 3, 0)]
    [InlineData(TargetKind.Dishes, 4, 1)]
    [InlineData(TargetKind.Dishes, 7, 1)]
    [InlineData(TargetKind.Likes, 2, 0)]
    [InlineData(TargetKind.Likes, 3, 1)]
    public void AWinAgainstTheClockClimbsByHowFarTheTargetWasBeaten(int target, int surplus, int steps)
    {
        Open(target);
        Shop.AchievingSchedule(target, Target + surplus);

        Difficulty.OnGameWin(Shop.KitchenId, Shop.chapter);

        Assert.Equal(Initial + steps, Difficulty.GetPlayerDifficultyLevel(LevelType.Level_ColdDown));
    }

    [Fact]
    public void AWinAtTheTopLevelKeepsTheLevelAndTheLossesButStillLengthensTheStreak()
    {
        Open(TargetKind.Dishes, streaksCount: true);
        int top = GameData
            .Instance.GetChapter_TimeDifficulties(Shop.KitchenId)!
            .Max(row => row.TimeDifficulty);
        Difficulty.ChangePlayerDifficultyLevel(LevelType.Level_ColdDown, top);
        Player.OnChangePlayerDiffcultyLoseCountDic(LevelType.Level_ColdDown, 1);
        int streak = Player.GetPlayerDifficultyWinCountDic.GetValueOrDefault(ActivityLevelType.None);
        Shop.AchievingSchedule(TargetKind.Dishes, Target + 9);

        Difficulty.OnGameWin(Shop.KitchenId, Shop.chapter);

        Assert.Equal(
            (top, 1, streak + 1),
            (
                Difficulty.GetPlayerDifficultyLevel(LevelType.Level_ColdDown),
                Player.GetPlayerDiffcultyLoseCountDic[LevelType.Level_ColdDown],
                Player.GetPlayerDifficultyWinCountDic.GetValueOrDefault(ActivityLevelType.None)
            )
        );
    }

    static void Open(int target, bool streaksCount = false) =>
        new Stall
        {
            Seconds = 60,
            Grade = 3,
            Target = target,
            Amount = Target,
            // Streaks count once the second kitchen's first order has been won.
            Setup = new() { Prepare = streaksCount ? () => Play.WinEverythingBefore(2, 2, 1) : null },
        }.Open(Wants(Tea));
}
