/*
 * Plays real levels to their end and pictures the panels that follow. Enter starts a level of the
 * first kitchen; Won then fills the target and asks for the win check, while Failed leaves the
 * level short of its target and lets it run out until the revive panel is up. Lost goes one step
 * further and closes that panel. Endless shares RunOut with Failed, and Activities lays two parts
 * of the panels over a level that is still going. All of them act on ShopManager.Instance, so a
 * level must have been started first.
 */
namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The panels that end a level.</summary>
internal sealed class ResultShots : IShotSet
{
    /// <summary>
    /// Waits in seconds: the first lets the level's opening pass, the second lets the win panel
    /// finish its show, and the third is the limit for a level that is left to run out.
    /// </summary>
    const float OpeningTip = 4;
    const float WholeCeremony = 4.6f;
    const float LongestLevel = 600;

    /// <summary>
    /// Guide ids that RunOutOfBoosters enters as already achieved, so that these lessons do not
    /// come up over the revive panel.
    /// </summary>
    static readonly int[] ReviveLessons = [1006, 1038, 1039];

    // A Friday of an even week, when the cooking streak, the cake and the gold card all run.
    static readonly DateTime EventFriday = new(2026, 3, 6, 10, 0, 0);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The wait after each ending picks the moment: the streak card is caught at 1.5 seconds, well
    /// before the whole ceremony of 4.6, and the losing panel is pictured at 1.85, 3 or 4 seconds
    /// as its advice and hand appear.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("results-win-first", setup => Won(setup, 1, 1, combos: 6).Wait(WholeCeremony)),
            new("results-win-third", setup => Won(setup, 12, 3, combos: 24).Wait(WholeCeremony)),
            new(
                "results-win-rich",
                setup => Won(setup, 20, 3, combos: 36, prepare: EnterEvents).Wait(WholeCeremony)
            ),
            new(
                "results-win-doubled",
                setup =>
                    Won(setup, 10, 2)
                        .Wait(WholeCeremony)
                        .Tap("Btn_DoubleGold")
                        .WaitUntil(() => DoubleCoinPanel.Shown != null)
                        .Wait(0.7f)
            ),
            new(
                "results-streak-card",
                setup => Won(setup, 12, 1, prepare: () => Player.GameWinContinueCount = 24).Wait(1.5f)
            ),
            new("results-revive", setup => Failed(setup, 4, 1)),
            new("results-revive-streak", setup => Failed(setup, 4, 1, () => Player.GameWinContinueCount = 7)),
            new("results-revive-video", setup => Failed(setup, 11, 1, RunOutOfBoosters)),
            new("results-revive-offers", setup => Failed(setup, 4, 1, UnlockOffers)),
            new("results-revive-endless", Endless),
            new("results-lose", setup => Lost(setup, 4, 1).Wait(1.85f)),
            new("results-lose-advice", setup => Lost(setup, 17, 3).Wait(3)),
            // Before the tenth level of the first kitchen, a hand points at the booster that the advice names.
            new("results-lose-hand", setup => Lost(setup, 8, 1).Wait(4)),
            new("results-replay", setup => Lost(setup, 17, 1).Wait(2).Tap("Btn_UsePropRePlay").Wait(1.6f)),
            new("results-activities", Activities),
        ];

    /// <summary>
    /// The wait belongs here so that neither the win nor the failure begins while the level is
    /// still opening.
    /// </summary>
    static GameDriver Enter(GameSetup setup, int level, int order, Action? prepare)
    {
        var game = Play.Level(1, level, order, new LevelSetup { Game = setup, Prepare = prepare });
        game.Wait(OpeningTip);
        return game;
    }

    /// <summary>
    /// Coins, target and combos are all in place before CheckGameWin, which judges the level as it
    /// then stands. Coins grow with the level: level 12 earns 12 * 30 = 360.
    /// </summary>
    static GameDriver Won(GameSetup setup, int level, int order, int combos = 0, Action? prepare = null)
    {
        var game = Enter(setup, level, order, prepare);
        var shop = ShopManager.Instance;
        shop.AddCoinsAtOnce(level * 30);
        shop.SetTargetProgress(shop.chapter.Target_1_Num);
        shop.allComboEarn = combos;
        shop.CheckGameWin();
        return game;
    }

    /// <summary>
    /// Returns with the revive panel open and unanswered, which Lost relies on.
    /// </summary>
    static GameDriver Failed(GameSetup setup, int level, int order, Action? prepare = null) =>
        RunOut(Enter(setup, level, order, prepare));

    // Three quarters of the target reach the HUD, and then the time or the customers run out as they do in play, so
    // that the HUD behind the revive reads what the revive says.
    static GameDriver RunOut(GameDriver game)
    {
        var shop = ShopManager.Instance;
        // Multiplies before dividing, as whole numbers would make 3 / 4 zero. A target of 12 gives
        // 9, which leaves the level 3 short and unable to win by itself.
        var (kind, shortOfIt) = (shop.chapter.Target_1, shop.chapter.Target_1_Num * 3 / 4);
        shop.OnAddShopTarget1(kind, shortOfIt);
        shop.AchievingSchedule(kind, shortOfIt);
        // Nothing forces the failure; the level plays on until the shop names a reason, within the
        // limit of LongestLevel.
        game.WaitUntil(() => shop.FailedBy != null, LongestLevel);
        // A hint can stand in front of the revive panel, but not after every failure, so it is
        // answered only when it is there.
        if (GameHintPanel.Shown != null)
            game.Choose("GameHintPanel//Btn_Continue");
        // The pattern matches neither a missing panel nor one that is closing, so the wait ends
        // only on a panel that is there to stay.
        game.WaitUntil(() => GameRevivePanel.Shown is { IsClosing: false }).Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Turns the revive down and returns at once, with no wait, so that each caller can choose its
    /// own moment of the losing panel.
    /// </summary>
    static GameDriver Lost(GameSetup setup, int level, int order)
    {
        var game = Failed(setup, level, order);
        game.Tap("GameRevivePanel//btn_Close");
        return game;
    }

    /// <summary>
    /// Starts the level itself because Enter cannot pass the game type on.
    /// </summary>
    static GameDriver Endless(GameSetup setup)
    {
        var game = Play.Level(
            1,
            1,
            1,
            new LevelSetup { Game = setup, GameTypes = [GameActivityType.Challenge_Infinite] }
        );
        // The dishes that the HUD counts as served have earned the run its score.
        var order = ShopManager.Instance.chapter;
        // Sells as many dishes as RunOut then reports to the HUD: with a target of 12, both come
        // to 9. Change the fraction in both places or the score and the count drift apart.
        for (var dish = 0; dish < order.Target_1_Num * 3 / 4; dish++)
            ChallengeShopManager.instance.OnSellFood(order.Golds);
        return RunOut(game);
    }

    static GameDriver Activities(GameSetup setup)
    {
        var game = Play.Level(
            3,
            20,
            1,
            new LevelSetup { Game = setup with { Date = EventFriday }, Prepare = EnterEvents }
        );
        // The level stays underneath, darkened by the cover, with the activities 300 to the left
        // and the offers 300 to the right.
        var scene = Scenes.Root.With(
            Ui.Cover("Mask", Palette.Dusk.WithAlpha(0.8f)),
            GameWinActivityContent.Layout("Activities").At(-300, 0),
            GameRevivePackageIcon.Layout("Offers").At(300, 0)
        );
        // Each part is found again by the name its layout was given, so the layout must come first
        // and the names must match.
        scene.Require<GameWinActivityContent>("Activities").Init();
        scene.Require<GameRevivePackageIcon>("Offers").Init(null, null);
        game.Step();
        return game;
    }

    /// <summary>
    /// The events are listed with the game before the activities are refreshed, and the player's
    /// counts are written last, so the refresh cannot change what the panels read.
    /// </summary>
    static void EnterEvents()
    {
        GameActivityType[] events =
        [
            GameActivityType.CookSteak,
            GameActivityType.Cake,
            GameActivityType.SmashingIce,
            GameActivityType.GoldCard,
        ];
        GameManager.Instance.GameTypes.AddRange(events);
        ActivityManager.Instance.RefreshAll();
        Array.ForEach(events, ActivityManager.Instance.AddActivityType);
        (Player.GoldCardVersion, Player.GoldCardLevel) = (1, 3);
        ActivityManager.Instance.ShopLevelGoldCardExpNum = 20;
        (Player.GameWinContinueCount, Player.StreakCount, Player.CakeWinCount) = (6, 3, 2);
    }

    /// <summary>
    /// With the lessons done and no more-customers booster left, the revive cannot offer that
    /// booster from the stock. The streak of 12 gives the player something to lose.
    /// </summary>
    static void RunOutOfBoosters()
    {
        Array.ForEach(ReviveLessons, Player.AddGuideAchievement);
        Player.ResetPropNum(ItemId.MoreCustomers, 0);
        Player.GameWinContinueCount = 12;
    }

    /// <summary>
    /// This one record is the whole difference between "results-revive-offers" and
    /// "results-revive", which fail the same level and order.
    /// </summary>
    static void UnlockOffers() => Player.SetFinishOrde(2, 7, 1);
}
