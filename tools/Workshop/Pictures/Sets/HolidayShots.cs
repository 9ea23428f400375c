/*
 * Lists pictures by name, each with a function that starts a game, brings it to one state and
 * returns its driver. Map, Card and Level are the usual starting points; the other helpers build
 * on them or on Play directly, and a shot then adds its own taps and waits. State goes through
 * singletons such as PlayerInfo.Instance, and what a map should show is mostly passed as a prepare
 * callback rather than set once the map is up. Taps find nodes by name, so renaming a button in
 * the game breaks the shots that tap it.
 */
namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The three holidays' maps, and the panels on them and in their levels.</summary>
internal sealed class HolidayShots : IShotSet
{
    const int Halloween = 301;
    const int Christmas = 302;
    const int Valentines = 303;
    /// <summary>
    /// The wait after a tap or InitPanel that brings up a panel, so that the next tap or the
    /// picture meets it open.
    /// </summary>
    const float Opening = 1.5f;
    /// <summary>
    /// Days that Ended adds to the calendar. The jump starts from whatever day the level is played
    /// on, so it has to outlast a whole holiday, not just the rest of one.
    /// </summary>
    const int LongerThanAHoliday = 43;

    /// <summary>
    /// Read anew at each use, so a prepare callback reaches the instance that exists when it runs,
    /// not one held since the list was built.
    /// </summary>
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Building the list starts no game; a shot's function does that when it is called. Where a
    /// step of a path is tapped, it is the one after the levels won: 11 won, then Step12.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("holiday-invitation-halloween", setup => Invitation(setup, Halloween, storyKitchen: 3)),
            new("holiday-invitation-christmas", setup => Invitation(setup, Christmas, storyKitchen: 3)),
            new("holiday-invitation-locked", setup => Invitation(setup, Valentines, storyKitchen: 2)),
            new("holiday-board", setup => Map(setup, Halloween, 0)),
            new("holiday-board-after-gold-card", setup => PastGoldCardSeason(Map(setup, Halloween, 0))),
            new(
                "holiday-board-dice",
                setup => Map(setup, Halloween, 1, () => Player.AddHolidayGameWinRewardCount(Halloween, 1))
            ),
            new("holiday-board-roll", setup => MidBoard(setup).Tap(IconName.HolidayDice).Wait(1.2f)),
            new("holiday-board-prize", setup => MidBoard(setup).Tap("LastPackage").Wait(Opening)),
            new(
                "holiday-board-ready",
                setup => Map(setup, Halloween, 40, () => Player.HolidayBoxKeyCount = 10)
            ),
            new("holiday-board-help", setup => MidBoard(setup).Tap("Btn_Holiday_Tips").Wait(2.5f)),
            new("holiday-board-level", setup => MidBoard(setup).Tap(IconName.HolidayStart).Wait(Opening)),
            new("holiday-board-card", setup => Card(setup, Halloween, 12)),
            new(
                "holiday-board-box",
                setup => MidBoard(setup).Tap(IconName.HolidayStart).Wait(Opening).Tap("Btn_Package5").Wait(1)
            ),
            new(
                "holiday-board-finished",
                setup => Map(setup, Halloween, 50).Tap(IconName.HolidayStart).Wait(Opening)
            ),
            new("holiday-board-win", setup => Level(setup, Halloween, 3).EndLevel(won: true).Wait(3)),
            new(
                "holiday-board-win-late",
                setup => Ended(Level(setup, Halloween, 3)).EndLevel(won: true).Wait(3)
            ),
            new("holiday-board-lose", setup => Declined(setup, Halloween, 12)),
            new("holiday-path-christmas", setup => Map(setup, Christmas, 2)),
            new(
                "holiday-path-valentines",
                setup => Map(setup, Valentines, 7).Tap("Btn_Package2").Wait(Opening)
            ),
            new("holiday-path-gift", setup => Map(setup, Christmas, 10).Wait(1)),
            new("holiday-path-end", setup => Map(setup, Valentines, 48).Tap("Btn_Package10").Wait(Opening)),
            new(
                "holiday-path-help",
                setup => Map(setup, Christmas, 0, () => Player.HolidayFirstEnter = true).Wait(2)
            ),
            new("holiday-path-level", setup => Map(setup, Christmas, 11).Tap("Step12").Wait(Opening)),
            new("holiday-path-card", setup => Card(setup, Valentines, 12)),
            new(
                "holiday-path-kitchen",
                setup =>
                    Map(setup, Christmas, 11)
                        .Tap("Step12")
                        .Wait(Opening)
                        .Tap("Begin")
                        .WaitUntil(() => Scenes.CurrentName == SceneName.HolidayShop)
                        .Wait(14)
            ),
            new("holiday-path-win", setup => Level(setup, Valentines, 8).EndLevel(won: true).Wait(4)),
            new("holiday-path-warning", setup => Declined(setup, Christmas, 8)),
            new("holiday-path-lose", setup => Declined(setup, Valentines, 12).Tap("btn_Close").Wait(2)),
            new("holiday-path-lose-first", setup => Declined(setup, Christmas, 6)),
            new(
                "holiday-exchange",
                setup =>
                    Map(setup, Valentines, 7, () => Player.HolidayNumberOfRoseCoupon = 65)
                        .Tap(IconName.HolidayExchange)
                        .Wait(Opening)
            ),
            new("holiday-sign-in", SignIn),
            new("holiday-sign-in-guest", SignInWithGuest),
        ];

    static GameDriver Map(GameSetup setup, int kitchen, int levelsWon, Action? prepare = null) =>
        Play.HolidayMap(kitchen, levelsWon, new MapSetup { Game = setup, Prepare = prepare });

    /// <summary>The card that opens a holiday level, before its kitchen starts.</summary>
    static GameDriver Card(GameSetup setup, int kitchen, int level)
    {
        var game = Play.Level(kitchen, level, 1, new LevelSetup { Game = setup, StopsAtCard = true });
        game.Wait(1);
        return game;
    }

    static GameDriver Level(GameSetup setup, int kitchen, int level)
    {
        // The wait lets the level get going before a caller ends it. The driver itself is
        // returned, since Ended needs a GameDriver for its Clock.
        var game = Play.Level(kitchen, level, 1, new LevelSetup { Game = setup });
        game.Wait(4);
        return game;
    }

    /// <summary>The holiday comes to its end while the level is played.</summary>
    static GameDriver Ended(GameDriver game)
    {
        // The level is already running here, so it began inside the holiday. The state is asked
        // for only after the jump, because before it the manager would still see the old date; the
        // answer itself is not used.
        game.Clock.Calendar += TimeSpan.FromDays(LongerThanAHoliday);
        HolidayManager.Instance.GetHolidayActivityState();
        return game;
    }

    static GameDriver Declined(GameSetup setup, int kitchen, int level)
    {
        // Loses the level and turns down the revive offer, which stands between the loss and the
        // panel that follows. The holiday-path-lose shot taps one more btn_Close to get past that
        // next panel.
        var game = Level(setup, kitchen, level);
        game.EndLevel(won: false).Wait(Opening).Tap("GameRevivePanel//btn_Close").Wait(Opening);
        return game;
    }

    static GameDriver Invitation(GameSetup setup, int kitchen, int storyKitchen)
    {
        // The panel is opened by a direct call once the map is up. The story kitchen makes the
        // difference between the shots: 3 for the open invitations, 2 for the locked one.
        var game = Play.MapDuringHoliday(kitchen, new MapSetup { Game = setup }, storyKitchen);
        HolidayStartPanel.Instance.InitPanel();
        game.Wait(Opening);
        return game;
    }

    /// <summary>The board left open through the midnight that ends the gold card's season.</summary>
    static GameDriver PastGoldCardSeason(GameDriver game)
    {
        // Stops 10 seconds short of the season's end and lets the game run across it. With 3,600
        // seconds left, the calendar jumps 3,590 and the wait of 15 ends 5 seconds past the end. A
        // jump straight over it would not show the open board living through the change.
        int seasonLeft = ActivityManager.Instance.SecondsLeft(GameActivityType.GoldCard);
        game.Clock.Calendar = game.Clock.Calendar.AddSeconds(seasonLeft - 10);
        game.Wait(15);
        return game;
    }

    static GameDriver MidBoard(GameSetup setup) =>
        Map(
            setup,
            Halloween,
            23,
            () =>
            {
                // A board in mid-game, shared by the shots that tap something on it. The four keys
                // stay below the ten that holiday-board-ready sets, so this board differs from
                // that one.
                Player.SetHolidayStepPropgess(Halloween, 12);
                Player.AddHolidayGameWinRewardCount(Halloween, 3);
                Player.AddHolidayChapterRewardsRecivedList(1);
                Player.HolidayBoxKeyCount = 4;
            }
        );

    static GameDriver SignIn(GameSetup setup)
    {
        // The sign count goes in through prepare, so it is there before InitPanel opens the
        // calendar.
        var game = Map(setup, Christmas, 0, () => Player.HolidaySignCount = 2);
        HolidayDaliyRewardPanel.Instance.InitPanel();
        game.Wait(Opening);
        return game;
    }

    /// <summary>The calendar again, once the player has got the seventh day's guest: it shows the second column.</summary>
    static GameDriver SignInWithGuest(GameSetup setup)
    {
        var game = SignIn(setup);
        HolidayDaliyRewardPanel.Instance.Close();
        game.Wait(Opening);
        // The guest is granted directly, without signing in for seven days, and while the calendar
        // is closed: the InitPanel that follows then opens it with the guest already owned. The
        // sign count of 2 from SignIn stays as it was.
        Player.ChangePropCount(HolidayDaliyRewardPanel.SignInGuest, 1);
        HolidayDaliyRewardPanel.Instance.InitPanel();
        game.Wait(Opening);
        return game;
    }
}
