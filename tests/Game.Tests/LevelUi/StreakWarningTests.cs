using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class StreakWarningTests
{
    /// <summary>
    /// A quit warns of the streak's gifts still at stake: with five wins the gift of five is still among them, unless the
    /// player has chosen to play on past it, when the next gift is the first at stake.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void TheGiftOfATierJustReachedIsAtStakeUnlessPlayedPast(int playedPast, bool firstAtStake)
    {
        var game = PauseTests.InEvents();
        PlayerInfo.Instance.StreakClickContinueLevel = playedPast;

        game.Answer("GamePause").Answer("btnNomalBack");

        Assert.Equal("5", game.TextOf("txt_StreakCount"));
        Assert.Equal(
            (firstAtStake, true, true),
            (game.Shows("Btn_Gift1"), game.Shows("Btn_Gift2"), game.Shows("Btn_Gift3"))
        );
    }
}
