using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

/// <summary>Where the dinner peak's bar runs to, and what its red point counts.</summary>
public class EventGoalTests
{
    public EventGoalTests()
    {
        new GameDriver().LaunchBare();
        Player.DinnerPeakType = GameData.Instance.GetAllDinnerPeakTypes().Find(kind => kind != -1);
    }

    static PlayerInfo Player => PlayerInfo.Instance;

    static IReadOnlyList<DinnerPeak> Steps => GameData.Instance.GetDinnerPeaksByType(Player.DinnerPeakType)!;

    // Progress is given as a step's target and what it lacks of it or is beyond it, and the goal as a step; a step
    // past the last is the last.
    [Theory]
    [InlineData(0, -1, new int[0], 0, false)]
    [InlineData(0, 0, new int[0], 0, true)]
    [InlineData(0, 1, new int[0], 1, true)]
    [InlineData(1, 0, new[] { 0, 1 }, 2, false)]
    [InlineData(2, 0, new[] { 0 }, 2, true)]
    [InlineData(99, 5, new[] { 0, 1 }, 99, true)]
    public void TheBarRestsOnAGoalMetUntilItIsClaimed(
        int reached,
        int beyond,
        int[] claimed,
        int goal,
        bool redPoint
    )
    {
        var steps = Steps.OrderBy(step => step.target_Arg2).ToList();
        reached = Math.Min(reached, steps.Count - 1);
        Player.DinnerPeakProgess = steps[reached].target_Arg2 + beyond;
        foreach (var step in claimed)
            Player.AddDinnerPeakRecivedList(steps[step].num);

        Assert.Equal(
            (steps[Math.Min(goal, steps.Count - 1)].target_Arg2, redPoint),
            (Tools.GetDinnerPeakMaxProgess(), Tools.CheckDinnerPeakRedPoint())
        );
    }

    [Fact]
    public void AllClaimedLeavesNoGoalAndNoRedPoint()
    {
        Player.DinnerPeakProgess = Steps.Max(step => step.target_Arg2) + 10;
        foreach (var step in Steps)
            Player.AddDinnerPeakRecivedList(step.num);

        Assert.Equal(
            (0, false, true),
            (
                Tools.GetDinnerPeakMaxProgess(),
                Tools.CheckDinnerPeakRedPoint(),
                Tools.DinnerPeakHadRecivedAllReward()
            )
        );
    }
}
