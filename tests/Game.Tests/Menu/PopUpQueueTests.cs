/*
 * Checks which queued pop-ups a visit to the map shows, in what order, and where it stops. Arrive
 * replaces the openers with ones that note their key in the opened list and show a plain dialog,
 * so the tests see the queue's choices without the real panels. A dialog must be closed before the
 * next key gets its turn, so most tests run CloseAll before they compare the list.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Core.MainScenesEnterType;

namespace SkilletStreet.Tests.Menu;

public class PopUpQueueTests
{
    /// <summary>
    /// ALostCarChallengeStillShowsItsResult needs the car challenge to run on this day, and the
    /// DinnerPeak row needs that event not to.
    /// </summary>
    static readonly DateTime CarChallengeDay = new(2026, 6, 3, 12, 0, 0);

    /// <summary>
    /// Starts empty for each test case, as xUnit creates a new instance of the class for each.
    /// </summary>
    readonly List<string> opened = [];

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Keys are written as their raw values, parted by spaces: "FreeGold" is PopUpKey.FreeCoins. A
    /// won or lost normal level has two places, so "39 Rate FreeGold" spends one on 39 and one on
    /// Rate, and FreeGold stays behind.
    /// </summary>
    [Theory]
    // Gifts do not count against the four of a start.
    [InlineData(
        CityChange,
        "SilenceRewardPanel FreeGold FreeGem DaliyTask FreePackage UIPopUpData",
        "SilenceRewardPanel FreeGold FreeGem DaliyTask FreePackage"
    )]
    [InlineData(NormalShop_Win, "Rate FreeGold FreeGem", "Rate FreeGold")]
    // A key that nothing answers, or that belongs to another kind of visit, counts but does not stall.
    [InlineData(NormalShop_Win, "39 Rate FreeGold", "Rate")]
    [InlineData(NormalShop_Win, "BackGift Store", "Store")]
    [InlineData(NormalShop_Lose, "Rate FreeGem FreeGold", "FreeGem")]
    // The event is not running.
    [InlineData(NormalShop_Win, "DinnerPeak Rate", "Rate")]
    [InlineData(NormalShop_Win, "PigBank Rate", "PigBank")]
    [InlineData(InifniteChallengeFinsh, "UIPopUpData Rate", "UIPopUpData InfiniteChallengePanel")]
    [InlineData(InifniteChallengeFinsh, "", "InfiniteChallengePanel")]
    [InlineData(HolidayShopLose, "Rate Store", "Store")]
    [InlineData(HolidayScenes_Close, "FreeGold", "")]
    [InlineData(CarChallengeShop_Win, "FreeGold", "")]
    public void EachKindOfVisitShowsItsShare(MainScenesEnterType from, string queued, string expected)
    {
        CloseAll(Arrive(from, queued));

        Assert.Equal(expected, string.Join(' ', opened));
    }

    [Fact]
    public void NewFeaturesAreAllShownAndARunningEventCountsTwice()
    {
        // The three keys in OpenIconPopViewList use up neither of the win's two places. CakePanel
        // then takes both, which leaves none for Rate.
        CloseAll(
            Arrive(
                NormalShop_Win,
                "DaliyTask Store FreePackage CakePanel Rate",
                kitchen: 3,
                prepare: () => Game.OpenIconPopViewList.AddRange(["DaliyTask", "Store", "FreePackage"])
            )
        );

        Assert.Equal(["DaliyTask", "Store", "FreePackage", "CakePanel"], opened);
    }

    [Fact]
    public void TheNoAdsOfferComesFirstAndCounts()
    {
        // The offer comes from the flag, not the queue, and takes the first of two places, so
        // FreeGem is left out.
        CloseAll(Arrive(NormalShop_Lose, "FreeGold FreeGem", prepare: () => Game.ShowNoAdPackage = true));

        Assert.Equal([PopUpKey.NoAdsOffer, PopUpKey.FreeCoins], opened);
        Assert.False(Game.ShowNoAdPackage);
    }

    [Fact]
    public void AnOpenerThatOpensNothingIsPassedOver()
    {
        // Nothing is closed here: the queue must reach Rate by itself after the empty opener.
        Arrive(
            NormalShop_Win,
            "UIPopUpData Rate",
            prepare: () => PopUpOpeners.Instance.ByKey[PopUpKey.Offer] = _ => { }
        );

        Assert.Equal([PopUpKey.Rate], opened);
    }

    [Fact]
    public void ALostCarChallengeStillShowsItsResult()
    {
        var game = Arrive(CarChallengeShop_Lose, "FreeGold", kitchen: 3);
        // Confirms the premise, since the result can be expected only while the event runs.
        Assert.True(ActivityManager.Instance.ActivtyIsOpen(GameActivityType.CarChallenge));

        CloseAll(game);

        Assert.Equal([PopUpKey.CarChallengeResult], opened);
    }

    [Fact]
    public void TheNextPopUpWaitsForWhateverTheLastOneOpened()
    {
        var game = Arrive(NormalShop_Win, "Rate FreeGold");
        MessageDialog.Instance.Close(PleaseExpectPanel.Instance.InitPleaseExpect);
        game.Wait(2);
        // The dialog has gone but PleaseExpectPanel stands in its place, so FreeGold must still be
        // waiting.
        Assert.Equal([PopUpKey.Rate], opened);

        game.Tap("PleaseExpectPanel//Btn_Ok").Wait(1);

        Assert.Equal([PopUpKey.Rate, PopUpKey.FreeCoins], opened);
    }

    [Theory]
    [InlineData(GameStart, "")]
    [InlineData(NormalShop_Win, "Rate")]
    [InlineData(NormalShop_Lose, "39 FreeGold")]
    public void AVisitEndsAtTheLevelPanelOnce(MainScenesEnterType from, string queued)
    {
        var game = Arrive(from, queued);
        CloseAll(game);
        Assert.NotNull(ShopInfoPanel.Shown);

        // The first wait lets the level panel settle, and the last gives it time to come back
        // wrongly.
        game.Wait(1).Back().Wait(2);

        Assert.Null(Panels.Instance.Top);
    }

    [Fact]
    public void APopUpThatLeadsToAKitchenEndsTheVisit()
    {
        // The same queue leads to the level panel in the test above; here the start of a kitchen
        // must prevent that.
        var game = Arrive(NormalShop_Win, "Rate");
        MessageDialog.Instance.Close(() => Tools.OnGameStart());

        game.Wait(2).Back().Wait(2);

        Assert.Null(Panels.Instance.Top);
    }

    /// <summary>
    /// Checks one direction only: a rule without a declared opener passes.
    /// </summary>
    [Fact]
    public void EveryDeclaredOpenerHasARule() =>
        Assert.Empty(Declarations.PopUps.Keys.Except(PopUpRule.All.Keys));

    /// <summary>Every key opens a plain dialog in place of its own panel.</summary>
    GameDriver Arrive(MainScenesEnterType from, string queued, int kitchen = 1, Action? prepare = null) =>
        Play.Map(
            kitchen,
            2,
            new MapSetup
            {
                Game = new GameSetup { Date = CarChallengeDay },
                From = from,
                Prepare = () =>
                {
                    // AchievementHint keeps its own opener, so it is never noted in the list.
                    foreach (var key in PopUpRule.All.Keys.Where(key => key != PopUpKey.AchievementHint))
                        PopUpOpeners.Instance.ByKey[key] = _ =>
                        {
                            opened.Add(key);
                            MessageDialog.Instance.ShowDialog(1, key);
                        };
                    // Dropping empty entries makes "" an empty queue instead of one blank key.
                    foreach (var key in queued.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                        Game.Que_GameShowPopView.Enqueue(key);
                    Game.Failure_Guide_number = 0;
                    // Runs last, so a test can replace one of the openers set above.
                    prepare?.Invoke();
                },
            }
        );

    /// <summary>
    /// The wait must outlast the gap before the next dialog, or the loop ends early. Other panels
    /// do not count, so a level panel at the end stays open.
    /// </summary>
    static void CloseAll(GameDriver game)
    {
        while (MessageDialog.Shown is not null)
            game.Back().Wait(1.2f);
    }
}
