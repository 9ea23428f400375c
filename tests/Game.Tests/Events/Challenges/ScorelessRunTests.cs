namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>
/// A run left in its first round with no score ends as a run over, not a new best, though the kitchen had no best:
/// the round reached is stored, the best stays none, and no fireworks go off.
/// </summary>
public sealed class ScorelessRunTests
{
    const int Kitchen = 1;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void ARunWithoutAScoreStoresItsRoundAndIsNoNewBest()
    {
        var game = ChallengeStage.EndlessRun().AskToQuit().Wait(4);

        Assert.Equal(0, ChallengeShopManager.instance.Score);
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.RunOver)));
        Assert.False(game.ShowsText(GameData.Instance.GetLanguage(TextId.NewBestTitle)));
        Assert.False(game.Shows("effect_win_yanhua2"));
        Assert.Equal(
            (0, 1),
            (Player.GetChallengeInfiniteScore(Kitchen), Player.GetChallengeInfiniteRounds(Kitchen))
        );
    }
}
