using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Events.Challenges;

public sealed class EndlessBestTests
{
    const int Kitchen = 1;

    static PlayerInfo Player => PlayerInfo.Instance;
    static ChallengeShopManager Run => ChallengeShopManager.instance;

    /// <summary>
    /// A run that ends above the kitchen's best is a new best, stored, under fireworks; one that only equals it is a run
    /// over, and the best stays as it was.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void OnlyARunAboveTheBestIsANewBest(int bestOverScore, bool newBest)
    {
        var game = ChallengeStage.EndlessRun();
        new AutoPlayer(game).PlayUntil(() => Run.Score > 0);
        int score = Run.Score;
        Player.SetChallengeInfiniteScore(Kitchen, score + bestOverScore);

        game.AskToQuit().Wait(4);

        Assert.Equal(newBest, game.ShowsText(GameData.Instance.GetLanguage(TextId.NewBestTitle)));
        Assert.Equal(!newBest, game.ShowsText(GameData.Instance.GetLanguage(TextId.RunOver)));
        Assert.Equal(newBest, game.Shows("effect_win_yanhua2"));
        Assert.Equal((score, score), (Run.Score, Player.GetChallengeInfiniteScore(Kitchen)));
    }
}
