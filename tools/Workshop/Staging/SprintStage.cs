namespace SkilletStreet.Workshop.Staging;

/// <summary>Games that stand in one of the three races, for pictures and tests.</summary>
public static class SprintStage
{
    // All three races have opened by then, and the group has several levels left.
    const int Kitchen = 3,
        Level = 21;

    /// <summary>The like sprint and the chef sprint are on their first days.</summary>
    public static readonly DateTime Wednesday = OfferStage.Monday.AddDays(2);

    static SprintingManager Sprints => SprintingManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The map on a day on which the race is open.</summary>
    public static GameDriver Map(GameActivityType race, GameSetup? setup = null) =>
        Play.Map(
            Kitchen,
            Level,
            new()
            {
                Game = (setup ?? new()) with
                {
                    Date = race == GameActivityType.Sprint_Trophy ? OfferStage.Friday : Wednesday,
                },
                Prepare = Arrive,
            }
        );

    /// <summary>The map of a player who has joined a ranked race and scored so much in it.</summary>
    public static GameDriver Joined(GameActivityType type, int score, GameSetup? setup = null)
    {
        var game = Map(type, setup);
        int feature = RankedRace.Of(type).Feature;
        Player.SetActivitySocre($"{feature}", score);
        Sprints.OnJoinSprintActivity(feature);
        game.Wait(1);
        return game;
    }

    /// <summary>The same, once the race is over.</summary>
    public static GameDriver Ended(GameActivityType type, int score, GameSetup? setup = null) =>
        Joined(type, score, setup).PassRace(type);

    /// <summary>Stays away until the race has ended.</summary>
    public static GameDriver PassRace(this GameDriver game, GameActivityType type)
    {
        game.Minimise(TimeSpan.FromSeconds(Sprints.SecondsLeft(type) + 60));
        NetWorkTime.Instance.UseDeviceClock();
        Sprints.OnGetSprintState(true);
        return game;
    }

    /// <summary>The map of a player who has won so many stages of the chef sprint, with 50 players left.</summary>
    public static GameDriver Chef(int stages, GameSetup? setup = null)
    {
        var game = Map(GameActivityType.Sprint_Chef, setup);
        Sprints.OnJoinSprintActivity(FeatureId.ChefSprint);
        Player.SetActivityWinCount(ActivityKey.ChefStagesWon, stages);
        Player.SetActivitySocre(ActivityKey.ChefSprint, 50);
        Sprints.OnGetSprintState(true);
        return game;
    }

    /// <summary>
    /// Starts the game again with the computer's clock at that time and closes the pop-ups of the start, or those before
    /// the first that <paramref name="awaited"/> names, which it fails without.
    /// </summary>
    public static GameDriver RestartAt(
        this GameDriver game,
        DateTime clock,
        Func<Panel, bool>? awaited = null
    )
    {
        game.Clock.Calendar = clock;
        game.Restart().EnterGame().Wait(2);
        for (int popUps = 0; popUps < 8 && Panels.Instance.Top is { } top; popUps++)
        {
            if (awaited?.Invoke(top) == true)
                return game;
            game.Back().Wait(1.5f);
        }
        return awaited is null
            ? game
            : throw new InvalidOperationException("The pop-ups of the start lack the one awaited.");
    }

    public static GameDriver OpenRace(this GameDriver game, GameActivityType race) =>
        game.TapStrip(
            race switch
            {
                GameActivityType.Sprint_Zan => IconName.LikeSprint,
                GameActivityType.Sprint_Trophy => IconName.TrophySprint,
                _ => IconName.ChefSprint,
            }
        );

    static void Arrive()
    {
        Player.PlayerGem = 60;
        Player.SetUnLockGroup(Kitchen, GameData.Instance.GetChapterByShopLevel(Kitchen, Level, 1)!.Group);
        NetWorkTime.Instance.UseDeviceClock();
        Sprints.OnGetSprintState(true);
    }
}
