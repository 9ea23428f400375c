/*
 * Lists the pictures of the three sprint races, pairing a name with a function that drives a game
 * to one panel. Building the list stages nothing: ShotCommand calls a shot's function later, with
 * the setup for one language. Short paths stand inline and take the state of the race from
 * SprintStage, while longer ones go through the helpers below. Where a helper sets win counts or
 * flags on the shared singletons, it does so before the panel is opened.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The panels of the three races.</summary>
internal sealed class SprintShots : IShotSet
{
    const GameActivityType Likes = GameActivityType.Sprint_Zan,
        Trophies = GameActivityType.Sprint_Trophy,
        Chefs = GameActivityType.Sprint_Chef;

    /// <summary>
    /// Looks the instance up at each use and keeps no copy, so a helper writes to the player that
    /// is current at that moment.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    public IEnumerable<Shot> Shots =>
        [
            new("sprint-likes-invitation", setup => SprintStage.Map(Likes, setup).OpenRace(Likes).Wait(1)),
            new(
                "sprint-likes-ranking",
                setup =>
                    SprintStage
                        .Joined(Likes, 0, setup)
                        .OpenRace(Likes)
                        .Wait(2)
                        .Tap("Scroll_Rank//Gift")
                        .Wait(1)
            ),
            new("sprint-likes-won", setup => SprintStage.Ended(Likes, 420, setup).OpenRace(Likes).Wait(2)),
            new("sprint-likes-help", setup => Help(SprintStage.Joined(Likes, 0, setup).OpenRace(Likes))),
            new(
                "sprint-trophies-invitation",
                setup => SprintStage.Map(Trophies, setup).OpenRace(Trophies).Wait(1)
            ),
            new("sprint-trophies-ranking", setup => Streak(setup).OpenRace(Trophies).Wait(2)),
            new(
                "sprint-trophies-unplaced",
                setup => SprintStage.Ended(Trophies, 1, setup).OpenRace(Trophies).Wait(2)
            ),
            new("sprint-trophies-help", setup => Help(Streak(setup).OpenRace(Trophies))),
            new("sprint-trophies-next", Next),
            new("sprint-trophies-rise", Rise),
            new("sprint-trophies-warning", Warning),
            new("sprint-chefs-invitation", setup => SprintStage.Map(Chefs, setup).OpenRace(Chefs).Wait(1)),
            new(
                "sprint-chefs-field",
                setup => SprintStage.Map(Chefs, setup).OpenRace(Chefs).Wait(1).Tap("Btn_Start").Wait(5)
            ),
            new(
                "sprint-chefs-pond",
                setup => SprintStage.Chef(3, setup).OpenRace(Chefs).Wait(1).Tap("LV3").Wait(1)
            ),
            new("sprint-chefs-help", setup => Help(SprintStage.Chef(3, setup).OpenRace(Chefs))),
            new("sprint-chefs-lost", setup => Lost(setup).Wait(0.6f)),
            new("sprint-chefs-wait", Wait),
            new("sprint-chefs-prize", setup => SprintStage.Chef(7, setup).OpenRace(Chefs).Wait(2)),
        ];

    static Driver Help(GameDriver game) => game.Wait(1.5f).Tap("Btn_Tips").Wait(2.5f);

    /// <summary>
    /// Leaves the race closed, because Rise starts a panel of its own where the other callers open
    /// the race. The streak of 2 is set after joining and before either happens.
    /// </summary>
    static GameDriver Streak(GameSetup setup)
    {
        var game = SprintStage.Joined(Trophies, 6, setup);
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 2);
        return game;
    }

    // The race is over and settled as the next one opens: its icon invites to a race that the player has not joined.
    static Driver Next(GameSetup setup)
    {
        var game = SprintStage.Ended(Trophies, 0, setup).OpenRace(Trophies).Settle();
        game.Tap("Btn_Conform").Wait(2);
        return game.ShowStrip(IconName.TrophySprint);
    }

    /// <summary>
    /// Starts the level change directly on the streak of 2 instead of opening the race, then gives
    /// it 3 s before the picture.
    /// </summary>
    static Driver Rise(GameSetup setup)
    {
        var game = Streak(setup);
        TrophySprint_LVChange.Instance.Init();
        return game.Wait(3);
    }

    /// <summary>
    /// JoinOnAStreak is handed over as a method and not called here, so joining is left to
    /// Play.Level, which stages the level that AskToQuit then tries to leave.
    /// </summary>
    static Driver Warning(GameSetup setup) =>
        Play.Level(
                3,
                25,
                1,
                new()
                {
                    Game = setup with { Date = OfferStage.Friday },
                    GameTypes = [GameActivityType.None, Trophies],
                    Prepare = JoinOnAStreak,
                }
            )
            .AskToQuit();

    /// <summary>
    /// Joins through the manager itself, where Streak relies on SprintStage.Joined, and sets a
    /// streak of 3 instead of 2.
    /// </summary>
    static void JoinOnAStreak()
    {
        SprintingManager.Instance.OnGetSprintState(true);
        SprintingManager.Instance.OnJoinSprintActivity(FeatureId.TrophySprint);
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, 3);
    }

    /// <summary>
    /// Returns without waiting, so that the caller picks the moment: 0.6 s in for the lost screen,
    /// 3 s before Wait goes back.
    /// </summary>
    static GameDriver Lost(GameSetup setup)
    {
        var game = SprintStage.Chef(0, setup);
        Player.SetActivitLVChange(ActivityKey.ChefSprint, -2);
        SprintingManager.Instance.ChefSprint_ShowLose = true;
        return game.OpenRace(Chefs);
    }

    static Driver Wait(GameSetup setup)
    {
        var game = Lost(setup);
        // The loss must have been shown and left once, since this screen is what the race shows
        // when it is opened again.
        game.Wait(3).Back();
        return game.OpenRace(Chefs).Wait(1);
    }
}
