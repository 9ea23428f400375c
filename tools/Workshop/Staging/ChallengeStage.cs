namespace SkilletStreet.Workshop.Staging;

/// <summary>Games that stand in the car challenge or the endless challenge, for pictures and tests.</summary>
public static class ChallengeStage
{
    public const int CarKitchen = 201;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The map during the car challenge, which has been announced already.</summary>
    public static GameDriver CarMap(int levelsWon, int claimed, GameSetup? setup = null)
    {
        var game = OfferStage.Map(setup, OfferStage.Friday);
        Player.RemoveGameActivityOpen(FeatureId.CarChallenge);
        Player.SetCarChallengeShopLevel(CarKitchen, levelsWon);
        Player.SetCarChallengeRecived(CarKitchen, claimed);
        return game;
    }

    /// <param name="atCard">Hands the game over while the card that opens the level still shows.</param>
    public static GameDriver CarLevel(int level, GameSetup? setup = null, bool atCard = false) =>
        Play.Level(
            CarKitchen,
            level,
            setup: new() { Game = (setup ?? new()) with { Date = OfferStage.Friday }, StopsAtCard = atCard }
        );

    /// <summary>The endless panel, opened from its icon by a player with this best score in the first kitchen.</summary>
    public static GameDriver EndlessMenu(int best, GameSetup? setup = null)
    {
        var game = OfferStage.Map(setup);
        Player.SetChallengeInfiniteScore(1, best);
        Player.SetChallengeInfiniteRounds(1, best / 400);
        InfiniteChallengeManager.Instance.OnCheckInfiniteChallengeScoreComplete();
        game.Tap(IconName.InfiniteChallenge).Wait(1.5f);
        return game;
    }

    /// <param name="atCard">Hands the game over while the card that opens the first round still shows.</param>
    public static GameDriver EndlessRun(GameSetup? setup = null, bool atCard = false) =>
        Play.Level(
            1,
            20,
            1,
            new()
            {
                Game = setup ?? new(),
                GameTypes = [GameActivityType.Challenge_Infinite],
                StopsAtCard = atCard,
            }
        );

    /// <summary>Asks to quit the level from its pause panel.</summary>
    public static GameDriver AskToQuit(this GameDriver game)
    {
        game.WaitFor("GamePause").Tap("GamePause").Wait(1.2f).Tap("btnNomalBack").Wait(1.5f);
        return game;
    }
}
