using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What the cooking streak reports of the player's choice at a milestone.</summary>
public sealed class StreakReportTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Playing on is reported as the first choice below ten wins and as the second from ten.</summary>
    [Theory]
    [InlineData(5, "1")]
    [InlineData(10, "2")]
    public void PlayingOnReportsWhichChoiceItWas(int wins, string choice)
    {
        var game = MiniStage.Panel(CookSteak, () => Player.StreakCount = wins);
        var reports = game.Reports();

        game.Tap("btn_ContinueStreak").Wait(1.5f);

        Assert.Contains(reports, line => line == $"FireBaseParamEvent Breakout_Continue {choice}");
        Assert.Equal(wins, Player.StreakClickContinueLevel);
    }

    /// <summary>Taking the last gift reports its milestone and ends the streak, its count back to nothing.</summary>
    [Fact]
    public void TakingTheLastGiftReportsItsMilestone()
    {
        var game = MiniStage.Panel(
            CookSteak,
            () => Player.StreakCount = CookingStreak.Milestones[^1].victory_num
        );
        var reports = game.Reports();

        game.Tap("btn_RewardStreak")
            .WaitFor("One_Button/Btn_Reward")
            .Wait(0.6f)
            .Tap("One_Button/Btn_Reward")
            .Wait(4);

        Assert.Contains(
            reports,
            line => line == $"FireBaseParamEvent Breakout_Claim {CookingStreak.Milestones[^1].id}"
        );
        Assert.Equal((true, 0), (Player.IsEndStreak, Player.StreakCount));
        Assert.False(game.Shows(IconName.CookingStreak));
    }
}
