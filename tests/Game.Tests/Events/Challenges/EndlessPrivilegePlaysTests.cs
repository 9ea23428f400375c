using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>
/// The week's card grants two runs a day beside the three free ones: the card and the finish panel count them as
/// runs left of five, the privilege's runs are spent first, and with none left Play again is not offered.
/// </summary>
public sealed class EndlessPrivilegePlaysTests
{
    const int WeekCard = 2;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void ThePrivilegesRunsAreCountedOfFiveAndSpentFirst()
    {
        var game = ChallengeStage.EndlessMenu(best: 0);
        InfiniteChallengeManager.Instance.OnPurchaseInfiniteEquityComplete(WeekCard);
        Player.ChallengeInfiniteFreeCount = 0;
        game.Back().Wait(1).Tap(IconName.InfiniteChallenge).Wait(1.5f);
        string card = game.TextOf("Btn_Challenge/txt_Count");

        game.Choose("Btn_Challenge").WaitForNextLevel().AskToQuit().WaitFor("Btn_Continue").Wait(3);
        string again = game.TextOf("Btn_Again");
        game.Choose("Btn_Again").WaitForNextLevel().AskToQuit().WaitFor("Btn_Continue").Wait(3);

        Assert.Equal("(2/5)", card);
        Assert.EndsWith("(1/5)", again);
        Assert.Equal(
            (0, 0, false),
            (Player.ChallengeEquityAddFreeCount, Player.ChallengeInfiniteFreeCount, game.Shows("Btn_Again"))
        );
    }
}
