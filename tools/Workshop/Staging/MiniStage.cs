namespace SkilletStreet.Workshop.Staging;

/// <summary>Maps on which a mini event runs.</summary>
public static class MiniStage
{
    public const int Kitchen = 3;
    public const int Level = 28;

    // An even week: the ice and the dinner peak run on its Monday, the streak and the treasure on its Friday.
    static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <param name="progress">Runs once the event's round has begun.</param>
    /// <param name="at">The time of day, 10:00 unless given.</param>
    public static GameDriver Map(
        GameActivityType activity,
        Action? progress = null,
        GameSetup? setup = null,
        MainScenesEnterType from = default,
        TimeSpan? at = null
    )
    {
        bool isLate = activity is GameActivityType.CookSteak or GameActivityType.TreasurePack;
        var day = Monday.Date.AddDays(isLate ? 4 : 0);
        return Play.Map(
            Kitchen,
            Level,
            new MapSetup
            {
                Game = (setup ?? new()) with { Date = day + (at ?? Monday.TimeOfDay) },
                From = from,
                Prepare = () =>
                {
                    ActivityManager.Instance.RefreshAll();
                    if (activity == GameActivityType.StarsSpeakWish)
                        StartWishes();
                    progress?.Invoke();
                },
            }
        );
    }

    /// <summary>The event's panel, opened from its icon.</summary>
    public static GameDriver Panel(
        GameActivityType activity,
        Action? progress = null,
        GameSetup? setup = null
    ) => Map(activity, progress, setup).OpenEvent(activity);

    public static GameDriver OpenEvent(this GameDriver game, GameActivityType activity)
    {
        var icon = MainMenuPanel.Instance.Icon(IconOf(activity))!;
        game.Wait(0.6f).ScrollTo(icon).Tap(icon).Wait(1.2f);
        return game;
    }

    public static string IconOf(GameActivityType activity) =>
        activity switch
        {
            GameActivityType.CookSteak => IconName.CookingStreak,
            GameActivityType.DinnerPeak => IconName.DinnerPeak,
            GameActivityType.TreasurePack => IconName.Treasure,
            GameActivityType.Cake => IconName.Cake,
            GameActivityType.SmashingIce => IconName.SmashingIce,
            _ => IconName.StarWishes,
        };

    /// <summary>Puts the clock forward to the last seconds of the event's round, and waits until it has ended.</summary>
    public static GameDriver RunOut(this GameDriver game, GameActivityType activity)
    {
        game.Clock.Calendar = game.Clock.Calendar.AddSeconds(
            ActivityManager.Instance.SecondsLeft(activity) - 5
        );
        game.Wait(10);
        return game;
    }

    /// <summary>The ice smashing's announcement, as the map's queue shows it after a win.</summary>
    public static GameDriver IceAnnounced() =>
        Map(
            GameActivityType.SmashingIce,
            () => GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.SmashingIcePackage),
            from: MainScenesEnterType.NormalShop_Win
        );

    /// <summary>Begins the level that the events count, from the map.</summary>
    public static GameDriver BeginLevel(this GameDriver game)
    {
        if (ShopInfoPanel.Shown is null)
            game.Tap($"Shop{Kitchen}");
        game.Wait(1.2f).Tap("Begin");
        game.WaitForLoading().Wait(1).WaitUntil(() => Panels.Instance.Top is null);
        return game;
    }

    /// <summary>Takes the ice smashing to a level, with some of its blocks gone.</summary>
    public static void ReachIce(int level, Func<IceBoard, IEnumerable<int>> smashed)
    {
        for (int done = 1; done < level; done++)
            IceBoard.Load()!.Finish();
        foreach (int cell in smashed(IceBoard.Load()!))
            Player.AddSmashingIceIndexList(cell);
    }

    /// <summary>Claims so many of the star wishes' stages, and leaves some stars in hand.</summary>
    public static void ReachWishes(int stages, int stars)
    {
        for (int stage = 0; stage < stages; stage++)
            WishRound.AcceptPrize(WishRound.Stage!);
        Player.NumberOfStars = stars;
    }

    /// <summary>Makes a bottle's first choice its vow, due in so many seconds.</summary>
    public static void Vow(int bottleIndex, int secondsLeft)
    {
        var bottle = WishBottle.All.ElementAt(bottleIndex);
        bottle.MakeVow(bottle.Choices[0]);
        Player.SetActivityEndTime(StarWishes.CountdownKey(bottle.Id), Time.Calendar.AddSeconds(secondsLeft));
    }

    // The calendar never starts the star wishes.
    public static void StartWishes()
    {
        Player.SetActivityEndTime(ActivityKey.StarWishes, Time.Calendar.AddDays(3));
        ActivityManager.Instance.RefreshStarsSpeakWish();
        ActivityManager.Instance.AddActivityType(GameActivityType.StarsSpeakWish);
    }
}
