/*
 * Wins a level with nine wins already in a row, which brings up the streak card, and checks that
 * Back dismisses it in mid-opening and that the win panel then keeps its delay.
 */
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

public class StreakCardTests
{
    const float WinPanelDelay = 0.5f;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheBackKeyPutsTheCardAwayWhileItOpensAndTheWinFollowsHalfASecondAfter()
    {
        var game = Enter(
            Queue,
            () => (Player.GameWinContinueCount, Player.WinCountShowAgainInterval) = (9, 0)
        );
        Shop.SetTargetProgress(Shop.chapter.Target_1_Num);
        Shop.Settle();
        game.WaitUntil(() => StarekSharePanel.Shown is not null).Step();
        Assert.True(StarekSharePanel.Shown!.Window.Scale.X < 1, "the card is still popping in");

        game.Back().WaitUntil(() => StarekSharePanel.Shown is null, 1);
        // The two waits bracket the delay: no panel after 0.45 seconds, one after 0.55.
        game.Wait(WinPanelDelay - 0.05f);
        Assert.Null(GameWinPanel.Shown);
        game.Wait(0.1f);
        Assert.NotNull(GameWinPanel.Shown);
    }
}
