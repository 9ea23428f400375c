/*
 * Lists the pictures of the two challenges as named recipes, each of which brings a game to one
 * state and hands back its driver for the picture. ChallengeStage sets up the starting points, and
 * the chains then tap and wait until the wanted panel stands. The endless pictures build on one
 * another: WinRound plays out a round, Skills goes on to the choice after it, and GemRefresh and
 * NewBest start from there. The recipes run only when called, so building the list starts no game.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The panels of the car challenge and the endless challenge.</summary>
internal sealed class ChallengeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("car-announcement", Announcement),
            new("car-road", setup => Road(7, 1, setup).Tap("Btn_Award2").Wait(1)),
            new("car-road-prize", setup => Road(7, 1, setup).Tap("Btn_Award3").Wait(1)),
            new("car-road-climbed", setup => Road(15, 3, setup)),
            new("car-help", setup => Road(0, 0, setup).Tap("Btn_Tips").Wait(1.5f)),
            new("car-card", setup => ChallengeStage.CarLevel(8, setup, atCard: true).Wait(1)),
            new("car-card-hard", setup => ChallengeStage.CarLevel(15, setup, atCard: true).Wait(1)),
            new(
                "car-win",
                setup =>
                    ChallengeStage
                        .CarLevel(8, setup)
                        .EndLevel(won: true)
                        .WaitFor("CarChallengeWinPanel//Btn_Continue")
                        .Wait(1)
            ),
            new("car-warning", setup => ChallengeStage.CarLevel(9, setup).AskToQuit().Wait(1)),
            new(
                "car-exit-gems",
                setup => ChallengeStage.CarLevel(9, setup).AskToQuit().Tap("btn_Quite").Wait(1.5f)
            ),
            new("car-exit-free", setup => ChallengeStage.CarLevel(11, setup).AskToQuit()),
            new("endless-menu", setup => ChallengeStage.EndlessMenu(4200, setup)),
            new(
                "endless-kitchens",
                setup => ChallengeStage.EndlessMenu(4200, setup).Tap("Btn_SelectShop").Wait(1.5f)
            ),
            new(
                "endless-boards",
                setup => ChallengeStage.EndlessMenu(4200, setup).Tap("Btn_ShowAllRank").Wait(1.5f)
            ),
            new("endless-board-unavailable", BoardUnavailable),
            new(
                "endless-round-won",
                setup =>
                    WinRound(setup)
                        .WaitUntil(() => InfiniteChallengeShopWinEffectPanel.Shown is not null)
                        .Wait(1.1f)
            ),
            new("endless-card", setup => ChallengeStage.EndlessRun(setup, atCard: true).Wait(1)),
            new("endless-skills", Skills),
            new("endless-skills-for-gems", GemRefresh),
            new("endless-new-best", NewBest),
            new("endless-run-over", setup => ChallengeStage.EndlessRun(setup).AskToQuit().Wait(3)),
        ];

    // The all-kitchens board fails to come: the own line stays that of this kitchen's board.
    static Driver BoardUnavailable(GameSetup setup)
    {
        var game = ChallengeStage.EndlessMenu(4200, setup);
        // Set once the menu is up and just before the tap, so that the ranking request that fails
        // is the one for the all-kitchens board and not one made while the menu opened.
        game.Host.Faults.FailNext(Request.FetchRanking);
        return game.Tap("Btn_AllRank").Wait(1);
    }

    /// <summary>
    /// The count won comes before the count claimed: Road(7, 1, setup) is a road with seven won and
    /// one claimed.
    /// </summary>
    static Driver Road(int won, int claimed, GameSetup setup) =>
        ChallengeStage.CarMap(won, claimed, setup).TapStrip(IconName.CarChallenge).Wait(1);

    static Driver Announcement(GameSetup setup)
    {
        var game = ChallengeStage.CarMap(0, 0, setup);
        // Recorded between the map's building and the tap, so the map is built without it and the
        // tap finds it.
        PlayerInfo.Instance.AddGameActivityOpen(FeatureId.CarChallenge);
        return game.TapStrip(IconName.CarChallenge).Wait(1);
    }

    /// <summary>
    /// Returns as soon as the play is over, with no wait, so that each caller can stop at its own
    /// moment: the effect panel for one picture, Btn_OK for the rest.
    /// </summary>
    static GameDriver WinRound(GameSetup setup)
    {
        var game = ChallengeStage.EndlessRun(setup);
        new Playing.AutoPlayer(game).PlayOut();
        return game;
    }

    static GameDriver Skills(GameSetup setup)
    {
        var game = WinRound(setup);
        game.WaitFor("Btn_OK").Wait(1);
        return game;
    }

    static Driver GemRefresh(GameSetup setup)
    {
        var game = Skills(setup);
        // Set after the round is won and before the tap, so that the refresh is asked for when no
        // video can be had.
        game.Host.Faults.NoVideos = true;
        return game.Tap("Btn_FreeRefresh").Wait(1);
    }

    static Driver NewBest(GameSetup setup)
    {
        var game = Skills(setup);
        // Quitting must wait for round 2: the run then has a won round behind it, unlike the
        // run-over picture, which quits without playing one.
        game.Tap("Btn_Video").WaitUntil(() => ChallengeShopManager.instance.ShopRound == 2);
        return game.AskToQuit().Wait(4);
    }
}
