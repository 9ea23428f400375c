using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>An open milestone panel as one round of its event gives way to the next.</summary>
public sealed class MilestoneRoundTests
{
    /// <summary>
    /// The bubble of the dinner rush's second gift stands open as the computer sleeps into the next round, which counts
    /// customers: the panel showed the new round, but the bubble still listed the old gift's booster, which the new
    /// round's second gift does not pay.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(GameActivityType.DinnerPeak, "Btn_Reward2", 14)]
    [InlineData(TreasurePack, "Award2", 14)]
    [InlineData(CookSteak, "Btn_Gift2", 3)]
    public void AGiftsBubbleGoesWithItsRound(GameActivityType activity, string gift, int daysAsleep)
    {
        var game = MiniStage.Panel(activity);
        game.Tap(gift).Wait(1);
        Assert.True(game.Shows("CurAwardTips"));
        int round = Rounds();

        game.Minimise(TimeSpan.FromDays(daysAsleep)).Wait(2);

        Assert.True(Rounds() > round, "no new round began");
        Assert.Equal((true, false), (Panels.Instance.Top?.IsOpen, game.Shows("CurAwardTips")));
    }

    /// <summary>
    /// The round ends with the panel open and two gifts reached: taking the first closed the panel for good, as its icon
    /// had left the map, and the second gift, reached in the round, was lost.
    /// </summary>
    [Theory]
    [InlineData(TreasurePack, "Btn_Recive", new[] { 3, 11 })]
    [InlineData(GameActivityType.DinnerPeak, "Btn_Recived", new[] { 2, 8 })]
    public void EachGiftReachedInTheRoundIsStillTakenOnceItHasEnded(
        GameActivityType activity,
        string claim,
        int[] gems
    )
    {
        var game = MiniStage.Panel(
            activity,
            () => (Player.TreasurePackageKeyCount, Player.DinnerPeakProgess) = (8, 80)
        );
        game.RunOut(activity);
        Assert.False(ActivityManager.Instance.ActivtyIsOpen(activity));

        MilestoneTests.TakeInTurn(game, claim, gems);
        Assert.False(game.Shows(claim));
    }

    static int Rounds() =>
        Player.GetActivityRounds(ActivityKey.DinnerPeakRounds)
        + Player.GetActivityRounds("treasurePackage")
        + Player.GetActivityRounds("streak");
}
