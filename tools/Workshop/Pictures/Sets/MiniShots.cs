/*
 * Builds the list of named pictures of the mini events, each a function that takes a game setup,
 * stages one moment and returns the driver at that moment. Most go through Panel, handing it an
 * activity and, where progress matters, an action that writes that progress. Others go through
 * Opened, which brings up the map first and then runs an action that shows the panel. The progress
 * is mostly written to the shared PlayerInfo instance, so these writes sit in delegates and not in
 * the code that builds the list.
 */
using static SkilletStreet.Events.GameActivityType;
using static SkilletStreet.Workshop.Staging.MiniStage;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The mini events' panels.</summary>
internal sealed class MiniShots : IShotSet
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a delegate that runs late writes to the
    /// player that is current then.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Each read builds a new list, but nothing is staged until a shot's function is called. In the
    /// last ice picture, cell % 5 &gt; 1 passes cells 2, 3 and 4 of each five and leaves out 0 and
    /// 1. The blow picture leaves out each fruit's first cell, then taps that cell of the first
    /// fruit; the board is loaded for that tap only after Panel has returned. In the last wishes
    /// picture the joined delegates run in order, the vows before the refresh.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(
                "mini-ice-start",
                setup => Opened(SmashingIce, setup, () => SmashingIceStartPanel.Instance.InitPanel(true))
            ),
            new(
                "mini-ice-locked",
                setup => Opened(CookSteak, setup, () => SmashingIceStartPanel.Instance.InitPanel(true))
            ),
            new("mini-ice-first", setup => Panel(SmashingIce, null, setup)),
            new(
                "mini-ice-last",
                setup =>
                    Panel(
                            SmashingIce,
                            () =>
                                ReachIce(
                                    5,
                                    board => Enumerable.Range(0, board.CellCount).Where(cell => cell % 5 > 1)
                                ),
                            setup
                        )
                        .Tap("Gift5")
                        .Wait(0.5f)
            ),
            new(
                "mini-ice-blow",
                setup =>
                    Panel(
                            SmashingIce,
                            () => ReachIce(4, board => board.Fruits.SelectMany(fruit => fruit.Cells.Skip(1))),
                            setup
                        )
                        .Tap($"Ice{IceBoard.Load()!.Fruits[0].Cells[0]}")
                        .Wait(0.3f)
            ),
            new("mini-ice-flight", setup => Bared(setup).Wait(0.45f)),
            new(
                "mini-ice-next",
                setup =>
                    Bared(setup)
                        .WaitFor("Btn_Reward")
                        .Wait(0.6f)
                        .Tap("Btn_Reward")
                        .WaitUntil(() => SmashingIcePanel.Instance.Window["Right/CoolAir"].Active)
                        .Wait(0.3f)
            ),
            new("mini-ice-help", setup => Panel(SmashingIce, null, setup).Tap("Btn_Tips").Wait(2)),
            new(
                "mini-treasure",
                setup => Panel(TreasurePack, FirstChestTaken, setup).Tap("Award3").Wait(0.5f)
            ),
            new("mini-dinner", setup => Panel(GameActivityType.DinnerPeak, FirstStepTaken, setup)),
            new(
                "mini-dinner-customers",
                setup => Panel(GameActivityType.DinnerPeak, CustomersCounted, setup)
            ),
            new("mini-streak", setup => Streak(3, setup)),
            new("mini-streak-choice", setup => Streak(10, setup)),
            new("mini-streak-end", setup => Streak(5, setup).Tap("btn_EndStreak").Wait(1)),
            new("mini-streak-prize", setup => Streak(15, setup)),
            new(
                "mini-cake",
                setup =>
                    Panel(Cake, () => Player.CakeWinCount = 4, setup)
                        .Tap("Prop_Level2//Cake_PropItem")
                        .Wait(0.5f)
            ),
            new(
                "mini-cake-help",
                setup => Panel(Cake, () => Player.AddGameActivityOpen(FeatureId.RainbowCake), setup).Wait(1)
            ),
            new("mini-cake-reward", setup => Opened(Cake, setup, FinishCake).Wait(1.5f)),
            new(
                "mini-cake-warning",
                setup =>
                    Map(Cake, () => Player.CakeWinCount = 6, setup)
                        .BeginLevel()
                        .Tap("GamePause")
                        .Wait(1)
                        .Tap("btnNomalBack")
                        .Wait(3.5f)
            ),
            new("mini-wishes", setup => Panel(StarsSpeakWish, () => ReachWishes(3, stars: 4), setup)),
            new("mini-wishes-vows", setup => Panel(StarsSpeakWish, Vowed, setup)),
            new(
                "mini-wishes-choice",
                setup =>
                    Panel(StarsSpeakWish, () => ReachWishes(2, stars: 0), setup)
                        .Tap("Bottle101/MakeAVow")
                        .Wait(1)
            ),
            new("mini-wishes-help", setup => Panel(StarsSpeakWish, null, setup).Tap("Btn_Tips").Wait(2)),
            new(
                "mini-wishes-over",
                setup =>
                    Panel(
                        StarsSpeakWish,
                        Vowed + (Action)(() => ActivityManager.Instance.RefreshStarsSpeakWishState()),
                        setup
                    )
            ),
        ];

    /// <summary>
    /// Takes the action that shows the panel from the caller, so the activity on the map need not
    /// be the panel's own: the locked ice picture passes CookSteak.
    /// </summary>
    static GameDriver Opened(GameActivityType activity, GameSetup setup, Action open)
    {
        var game = Map(activity, null, setup);
        // Runs only once Map has returned, as these actions reach for panel instances of the
        // running game.
        open();
        // A caller's own wait is added to this one: the cake reward is seen after 1.2 + 1.5 = 2.7
        // s.
        game.Wait(1.2f);
        return game;
    }

    /// <summary>
    /// The range runs from 0 to CellCount - 1, so every cell of the board is passed. Its two
    /// callers differ in what follows: one stops after 0.45 s, the other waits for the reward
    /// button and taps it.
    /// </summary>
    static GameDriver Bared(GameSetup setup) =>
        Panel(SmashingIce, () => ReachIce(1, board => Enumerable.Range(0, board.CellCount)), setup);

    static GameDriver Streak(int wins, GameSetup setup) =>
        Panel(CookSteak, () => Player.StreakCount = wins, setup);

    static void FirstChestTaken()
    {
        Player.TreasurePackageKeyCount = 9;
        // Chest 1 is recorded as taken, and the picture then taps Award3, a different one.
        Player.AddTreasurePackageRecivedList(1);
    }

    static void FirstStepTaken()
    {
        Player.DinnerPeakProgess = 96;
        Player.AddDinnerPeakRecivedList(1);
    }

    /// <summary>The rush of the second kind, which counts customers who have eaten, with its first step claimed.</summary>
    static void CustomersCounted()
    {
        // Set here because FirstStepTaken leaves the type as it finds it.
        Player.DinnerPeakType = 2;
        Player.DinnerPeakProgess = 100;
        // This kind's first step is recorded as 4, where FirstStepTaken records 1, so the two must
        // not be swapped.
        Player.AddDinnerPeakRecivedList(4);
    }

    /// <summary>
    /// Passed to Opened as its opening action, so the count changes after the map is up.
    /// </summary>
    static void FinishCake()
    {
        // Written before Init, so that the panel starts from the finished count.
        Player.CakeWinCount = 6;
        CakeRewardPanel.Instance.Init();
    }

    static void Vowed()
    {
        ReachWishes(8, stars: 0);
        // One vow has no time left and the next has 2000 s, a little over 33 minutes, so one
        // picture holds both states.
        Vow(0, secondsLeft: 0);
        Vow(1, secondsLeft: 2000);
    }
}
