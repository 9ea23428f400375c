/*
 * Plays levels with a pause in the middle and checks what stands still meanwhile, what a booster
 * chosen there costs, and what quitting takes away. Tests that need chosen customers open a Stall,
 * the others start a level through Play, and both are then driven by taps, the back key and waits.
 * Lives, boosters and streaks sit in singletons such as PlayerInfo, so a test sets or reads them
 * first, acts, and compares afterwards. InEvents builds a level with two events at stake, for the
 * tests of the warning before a loss.
 */
using SkilletStreet.Tests.Data.Save;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class PauseTests
{
    private static PlayerInfo Player => PlayerInfo.Instance;
    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Looks the sentence up by its id in the game's own language data, so the expectations follow
    /// the wording instead of repeating it.
    /// </summary>
    private static string Text(int id) => GameData.Instance.GetLanguage(id);

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("background")]
    public void APauseStopsTheClockEvenWhileTheIdleHandShows(string road)
    {
        var game = new Stall { Seconds = 60 }.Open(Wants(Waffle));
        // The case is a pause taken while the hand shows, so the hand has to be there before the
        // pause comes.
        game.Tap(Cup(3)).WaitUntil(() => Shop.HandTips is not null);
        // Any road other than the two named ones sends the game to the background for a minute,
        // which has to open the same panel.
        _ = road switch
        {
            "button" => game.Tap("GamePause"),
            "back" => game.Back(),
            _ => game.Minimise(TimeSpan.FromMinutes(1)),
        };
        // Read once the pause is open: three more seconds must leave this number as it is.
        int seconds = Shop.gameRestTime;
        game.Wait(3);
        AssertOnly<PauseGamePanel>();
        Assert.Equal((seconds, "Level\u00A02-1"), (Shop.gameRestTime, game.TextOf("LevelInfo")));

        game.Escape();
        Assert.Empty(Panels.Instance.Open);
        // The clock counts whole seconds, so it must have dropped by at least one since the panel
        // closed. This shows that the pause held it and did not end it.
        Assert.True(Shop.gameRestTime < seconds);
    }

    /// <summary>
    /// Paused with a combo of two going, food on the iron, customers waiting and one on the way, the kitchen stands
    /// still; the lives go on refilling, and the combo goes on where it stood.
    /// </summary>
    [Fact]
    public void APauseHoldsTheKitchenWhereItStandsAndLetsTheLivesRefill()
    {
        const string iron = "Roaster/Slot1";
        var game = new Stall { Seconds = 60 }.Open(
            Wants(Tea),
            Wants(Tea),
            Wants(Tea),
            Wants(Tea, after: "9")
        );
        // Three customers must have shown their orders while the fourth is still on the way, and
        // the third cup must be ready, as it is served after the pause.
        game.WaitUntil(() =>
            Guests.Count(guest => guest.IsShowNeed) == 3 && game[Cup(3)].GetBelow<BaseFoodPlate>()!.IsServable
        );
        // A life is taken so that the refill countdown has something to count towards.
        Manager.ReduceLife(1, true);
        // The batter puts food on the iron, and two teas served in quick succession make the combo
        // of two.
        game.Tap(Batter).Wait(0.5f).Tap(Cup(1)).Wait(0.3f).Tap(Cup(2)).Wait(0.3f);
        // Single throws unless exactly one guest still wants tea, so it also checks that both cups
        // were served.
        var waiting = Guests.Single(guest => guest.mFoodList.Contains(Tea));
        game.Tap("GamePause").WaitFor("btnContinue");
        (int, float, float, float, int) Kitchen() =>
            (
                Shop.gameRestTime,
                waiting.mWaitTime,
                Shop.Combo.HoldShare,
                game[iron].GetBelow<BaseFoodPlate>()!.Timer.Fill,
                GuestManager.Instance.enterIndex
            );
        // Both readings come from the same local function and are compared exactly, floats
        // included, so a drift of one frame in any of the five values fails the test.
        var paused = Kitchen();
        float refill = Player.Timer;

        game.Wait(10);

        Assert.Equal(paused, Kitchen());
        Assert.Equal(2, Shop.Combo.Count);
        // The refill timer counts down through the pause: from 600 it should stand near 590, and
        // 589 to 591 passes.
        Assert.InRange(Player.Timer, refill - 11, refill - 9);
        game.Tap("btnContinue").WaitUntil(() => Panels.Instance.Open.Count == 0).Tap(Cup(3)).Wait(0.5f);
        // Had the combo lapsed behind the pause, this third cup would have begun a new one instead
        // of making three.
        Assert.Equal(3, Shop.Combo.Count);
    }

    /// <summary>
    /// One tea is served in both cases: it meets a target of 1, which wins, and falls short of
    /// 1000, which leads to the offer of a revive.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(GameWinPanel))]
    [InlineData(1000, typeof(GameRevivePanel))]
    public void ALevelThatRunsOutBehindAPauseIsDecidedWhenThePauseEnds(int amount, Type outcome)
    {
        var game = new Stall { Seconds = 12, Amount = amount }.Seated(Wants(Tea));
        // The level is already settling when the game goes to the background, so the pause panel
        // comes up before the outcome does.
        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement).Minimise(TimeSpan.FromMinutes(1)).Wait(5);
        AssertOnly<PauseGamePanel>();
        game.Answer("btnContinue");
        Assert.IsType(outcome, Assert.Single(Panels.Instance.Open));
    }

    [Theory]
    [InlineData("Thermostat")]
    [InlineData("DoubleIntegral")]
    [InlineData("FastCooker")]
    [InlineData("AutomaticService")]
    public void ABoosterIsSpentOnContinueAndOnlyThen(string button)
    {
        // The test data holds button names, and Single throws if a name matches no booster or more
        // than one.
        var kind = BoosterKind.All.Single(kind => kind.Name == button);
        var game = Play.Level(3, 1);
        Own(kind.Item, 2);

        // Closing the panel by its cross drops the choice: the continue after the second pause
        // finds nothing chosen, so both boosters are still owned and the effect is off.
        game.Answer("GamePause").Answer(button).Answer("PauseGamePanel//Btn_Close");
        game.Answer("GamePause").Answer("btnContinue");
        Assert.Equal((2, false), (Owned(kind.Item), Shop.Boosters.IsOn(kind.Booster)));

        // The choice survives a look at the question to quit. Escape leads back to the pause, and
        // the continue spends one of the two.
        game.Answer("GamePause").Answer(button).Answer("btnNomalBack").Escape().Answer("btnContinue");
        Assert.Equal((1, true), (Owned(kind.Item), Shop.Boosters.IsOn(kind.Booster)));
        Assert.Equal(kind.Skin, game.Wait(1)["prop1/Prop"].Require<Rig>().Skin);

        // The booster is already on, so a tap on its place followed by a continue must leave the
        // count at 1.
        game.Answer("GamePause").TapAt(game[button].CanvasPosition).Answer("btnContinue");
        Assert.Equal(1, Owned(kind.Item));
    }

    [Fact]
    public void AnUnlimitedBoosterIsFreeUntilItsPeriodEnds()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Thermostat, 1);
        // The amounts count minutes here: the thermostat's one minute ends within the wait of 60
        // seconds, while the cooker's thirty go on.
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 1);
        Player.ChangePropCount(ItemId.UnlimitedQuickCooker, 30);

        game.Answer("GamePause").Answer("Thermostat").Answer("FastCooker").Wait(60);
        Assert.False(game.Shows("Thermostat/State_Infinite"));
        // 30:00 less the minute of waiting and a few seconds of taps leaves 28:5x. Matching the
        // start of the text allows for the last digit.
        Assert.StartsWith("28:5", game.TextOf("FastCooker/State_Infinite"));
        int cookers = Owned(ItemId.QuickCooker);
        game.Answer("btnContinue");
        // The thermostat was chosen while free, but its period ended before the continue, so it is
        // neither switched on nor taken from the one owned. The cooker is still free and goes on
        // without a charge.
        Assert.Equal((false, true), (Shop.thermostat, Shop.quickCooker));
        Assert.Equal((1, cookers), (Owned(ItemId.Thermostat), Owned(ItemId.QuickCooker)));
    }

    [Fact]
    public void ABoosterThatAnEndedFreePeriodLeftOnIsNotSpentAgain()
    {
        var game = Play.Level(
            3,
            1,
            setup: new()
            {
                Boosters = [ItemId.UnlimitedThermostat],
                Prepare = () => Player.ChangePropCount(ItemId.UnlimitedThermostat, 1),
            }
        );
        Own(ItemId.Thermostat, 2);

        // 65 seconds outlast the free minute with which the level began, and the effect stays on
        // all the same.
        game.Answer("GamePause").Wait(65);
        Assert.False(game.Shows("Thermostat/State_Infinite"));
        game.Answer("Thermostat").Answer("btnContinue");
        Assert.Equal((2, true), (Owned(ItemId.Thermostat), Shop.thermostat));
    }

    [Fact]
    public void ALockedBoosterTellsWhereItOpens()
    {
        var game = Play.Level(1, 2).Answer("GamePause").Answer("Thermostat");
        // The game's text has a no-break space before the number, so an ordinary space here would
        // not match.
        Assert.EndsWith("level\u00A07", game.TextOf("HitInfo"));
        Assert.EndsWith("level\u00A016", game.Answer("FastCooker").TextOf("HitInfo"));
        // A second tap on the same booster hides its bubble. The third, below, is there to open it
        // again, so that the tap elsewhere has one to close.
        Assert.False(game.Answer("FastCooker").Shows("HitInfo"));
        Assert.False(game.Answer("FastCooker").TapAt(new Vector2(-900, 0)).Wait(0.5f).Shows("HitInfo"));
    }

    [Fact]
    public void QuittingCostsOneLifeAndTheRunOfWinsAlsoAfterARestart()
    {
        // Both counts start above zero, so that the zeros after the quit prove a reset.
        var game = Play.Level(1, 5);
        (Player.GameWinContinueCount, Player.RateContinueWinLevelCount) = (4, 4);
        int lives = Player.life;

        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
        game.WaitUntil(GameManager.Instance.CheckMainScene);
        Assert.Equal((0, 0), (Player.GameWinContinueCount, Player.RateContinueWinLevelCount));
        game.Restart().EnterGame();
        // Compared after the restart, so a life taken a second time on loading would show as well.
        Assert.Equal(lives - 1, Player.life);
    }

    /// <summary>Unlimited lives that run out while the question to quit stands open no longer spare the life it names.</summary>
    [Fact]
    public void TheQuestionToQuitSaysALifeIsLostOnceUnlimitedLivesRunOut()
    {
        var game = Play.Level(1, 5);
        // Eight seconds leave time to open the question while lives are still unlimited, and the
        // wait of eight more, begun after that, is sure to outlast them.
        Player.infinitestrength = 8;
        game.Answer("GamePause").Answer("btnNomalBack");
        Assert.Equal(
            (Text(TextId.QuitLosesOrder), true, false),
            (
                game.TextOf("txt_NormalInfo"),
                game.Shows("GameExitPanel//Unlimited"),
                game.Shows("GameExitLove")
            )
        );

        game.Wait(8);
        Assert.Equal(
            (Text(TextId.QuitCostsLife), false, true),
            (
                game.TextOf("txt_NormalInfo"),
                game.Shows("GameExitPanel//Unlimited"),
                game.Shows("GameExitLove")
            )
        );
        // Read after the unlimited period has ended, just before the answer that takes the life.
        int lives = Player.life;
        game.Answer("btnDetermine");
        Assert.Equal(lives - 1, Player.life);
    }

    [Fact]
    public void QuittingPagesThroughWhatTheEventsWouldLose()
    {
        var game = InEvents().Answer("GamePause");
        game.Answer("btnNomalBack");
        Assert.Equal("5", game.TextOf("txt_StreakCount"));
        // The first page warns of the cooking streak, and its gift can be looked into without
        // leaving the page.
        Assert.True(game.Answer("Btn_Gift1").Shows("AwardTips"));
        game.Answer("btn_Continue");
        AssertOnly<PauseGamePanel>();

        // Escape on the streak's page goes on to the next one, the chef race, where three of seven
        // stages are won. Nothing is lost until that page is answered with Quit.
        game.Answer("btnNomalBack").Escape();
        Assert.Equal("3/7", game.TextOf("Activity_Collect/Item1"));
        Assert.Equal(5, Player.StreakCount);
        game.Answer("btn_Quite");
        Assert.Equal((0, 0), (Player.StreakCount, Player.GetActivityWinCount(ActivityKey.ChefStagesWon)));
        Assert.False(GameManager.Instance.CheckPlayGame());
    }

    /// <summary>A quit in a trophy race's level warns of the multiplier only when it is above x1: at x1 there is none to
    /// lose, and only the question to quit comes.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void QuittingWarnsOfTheTrophyMultiplierOnlyWhenItIsAboveOne(int winsInARow, bool warns)
    {
        var game = SprintStage.Joined(GameActivityType.Sprint_Trophy, 6);
        // Set before the level starts, so that the race's level is played with this run of wins
        // behind it.
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, winsInARow);
        game.OpenRace(GameActivityType.Sprint_Trophy).Settle().Choose("Btn_GO").Wait(1.5f).Tap("Begin");
        game.WaitForLoading().Wait(1).WaitUntil(() => Panels.Instance.Top is null);
        Assert.True(GameManager.Instance.CheckGameType(GameActivityType.Sprint_Trophy));

        game.Answer("GamePause").Answer("btnNomalBack");
        // The two checks are opposites, so exactly one of the panels may be on top: with 0 wins
        // the plain question, with 2 the warning.
        Assert.Equal(warns, Panels.Instance.Top is GameActivityExitPanel);
        Assert.Equal(!warns, Panels.Instance.Top is GameExitPanel);
    }

    [Fact]
    public void TheWarningAfterARefusedReviveLeadsBackToItOrOnToTheLoss()
    {
        var game = InEvents();
        // Nobody is served, so the level fails and offers a revive. Refusing it brings the
        // warning, whose Continue leads back to the offer.
        game.WaitFor("GameRevivePanel//btn_Close", 200).Answer("btn_Close").Answer("btn_Continue");
        AssertOnly<GameRevivePanel>();
        // Two events are at stake, so Quit is answered twice, once on each page, before the lose
        // panel comes.
        game.Answer("btn_Close").Answer("btn_Quite").Answer("btn_Quite");
        AssertOnly<GameLosePanel>();
    }

    /// <summary>A timed level inside a cooking streak of five, and a chef race with three stages won.</summary>
    internal static GameDriver InEvents() =>
        Play.LevelWhere(
            4,
            order => order.IsTimed && order.Target_2 == -1,
            new()
            {
                Game = new() { Date = Visits.Monday.AddDays(2) },
                GameTypes = [GameActivityType.CookSteak, GameActivityType.Sprint_Chef],
                Prepare = () =>
                {
                    ActivityManager.Instance.RefreshAll();
                    SprintingManager.Instance.OnGetSprintState(true);
                    SprintingManager.Instance.OnJoinSprintActivity(FeatureId.ChefSprint);
                    // The warning test expects these numbers on its pages, as "5" and "3/7", so
                    // change them together.
                    Player.StreakCount = 5;
                    Player.SetActivityWinCount(ActivityKey.ChefStagesWon, 3);
                },
            }
        );
}
