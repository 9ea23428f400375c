/*
 * Checks the display above the kitchen during a level: the opening card, the gauges for time,
 * customers and target, the closing sign, combos, boosters, hints, and the counters of endless
 * runs and Dinner Peak. Tests either set up a Stall with chosen orders, patience and rules, or
 * enter a real level through Play or Endings. They drive it by taps or with AutoPlayer, wait on
 * game time, and compare what the display shows with Shop and GuestManager. Those two are shared
 * with the running level, so values are read at the moment they matter.
 */
using System.Text.Json;
using SkilletStreet.Tests.Data.Save;
using SkilletStreet.Tests.Level;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.Level.Stall;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class HudTests
{
    private static GameUIManager Hud => GameUIManager.Instance;

    /// <summary>
    /// One case is limited by a clock and has no rule; the other is limited by its three customers
    /// and has one.
    /// </summary>
    [Theory]
    [InlineData(40, -1, "GameTimer")]
    [InlineData(-1, 2, "CustomersNumber")]
    public void TheCardHoldsTheLevelUntilItsIconsHaveReachedTheHud(int seconds, int rule, string limitIcon)
    {
        var game = new Stall
        {
            Seconds = seconds,
            Rule = rule,
            Amount = 77,
            Setup = new() { StopsAtCard = true },
        }.Open(Wants(Tea), Wants(Tea), Wants(Tea));
        // Taken while the card is up and compared again once play starts, so time lost behind the
        // card would show as a different number.
        string limit = seconds > 0 ? $"{Shop.gameRestTime}" : "3";

        // Neither the back button nor five seconds minimised may close the card or start the
        // level.
        game.Wait(1).Back().Minimise(TimeSpan.FromSeconds(5));
        AssertOnly<ShopTargetEnterPanel>();
        Assert.Contains("77", game.TextOf("Content/Target"));
        Assert.Contains(limit, game.TextOf("Content/Limit"));
        Assert.Equal(rule > 0, game.Shows("Content/Rule"));
        Assert.False(game.Shows("Gold/icon") || game.CanTap(Batter));

        game.WaitUntil(() => Shop.IsPlaying, 4);
        Assert.Equal((limit, "0/77"), (game.TextOf("GameTime"), game.TextOf("Gold")));
        Assert.Equal(limitIcon, game["GameIcon/Image"].Require<Image>().Sprite?.Name);
        Assert.Equal(rule > 0, game.Shows("SpecialConditions"));
        Assert.True(game.Shows("Gold/icon") && game.CanTap(Batter));
    }

    [Fact]
    public void TheGaugesFollowTheDishesAndTheCustomers()
    {
        var game = new Stall { Target = TargetKind.Dishes, Amount = 2 }.Seated(
            Wants(Tea),
            Wants(Tea),
            Wants(Waffle)
        );
        // All three customers are seated, so nobody is left to come and the closing sign hangs at
        // full scale.
        Assert.Equal(1, game.Wait(1.5f)["GameShop/Close"].Scale.X);

        // Two teas served close together make a combo of 2 and reach the target of 2 dishes. One
        // of the three customers then remains, so GameTime reads 1.
        game.Tap(Cup(1)).Tap(Cup(2)).WaitUntil(() => game.Shows("Combo2"), 2);
        Assert.False(game.Shows("Combo3"));
        game.WaitUntil(() => game.TextOf("GameTime") == "1" && game.TextOf("Gold") == "2/2", 8).Wait(0.5f);
        Assert.Equal(1, Hud.trans_Gold.Require<Bar>().Share);
        Assert.True(game.Shows("Gold/Reached"));
        game.WaitUntil(() => !game.Shows("Combo1"), 10);
    }

    [Fact]
    public void TheClosingSignComesAtFiveSecondsAndAReviveTakesItAndTheMaskAway()
    {
        var game = new Stall { Seconds = 10 }.Open(Wants(Tea));
        var sign = Hud.Node["Title/GameShop/Close"];
        // Half a second after the clock turns to 6 the sign must still be folded away at scale 0;
        // a second later the clock has passed 5 and it must be out.
        game.WaitUntil(() => game.TextOf("GameTime") == "6").Wait(0.5f);
        Assert.Equal(0, sign.Scale.X);
        game.Wait(1);
        Assert.Equal(1, sign.Scale.X);

        game.Answer("GameRevivePanel//btn_Ok").WaitUntil(() => Shop.IsPlaying).Wait(0.5f);
        Assert.Equal(0, sign.Scale.X);
        Assert.Equal($"{Shop.gameRestTime}", game.TextOf("GameTime"));
        // A mask left over the kitchen after the revive would catch this tap.
        Assert.True(game.CanTap(Batter));
    }

    /// <summary>
    /// An order of so many customers hurries its icon from three customers left and hangs the closing sign as the
    /// last customer's order shows; more customers bought when it ends take the sign down until the last of them has
    /// shown their order.
    /// </summary>
    [Fact]
    public void TheClosingSignOfAQueueComesWithItsLastCustomerAndAgainWithTheLastOfMore()
    {
        const string hurrying = "GameUIManager_GameIconPlay";
        // The player owns one item that brings more customers, so the revive can be taken from
        // stock.
        var game = Endings.Enter(Endings.Queue, () => Own(ItemId.MoreCustomers, 1));
        var sign = Hud.Node["Title/GameShop/Close"];
        var icon = game["GameIcon"].Require<NodeAnimator>().Track;
        game.WaitUntil(() => game.TextOf("GameTime") == "4", 300);
        Assert.NotEqual(hurrying, icon.Current);
        game.WaitUntil(() => game.TextOf("GameTime") == "3", 60);
        Assert.Equal(hurrying, icon.Current);
        game.Fail();
        Assert.Equal(1, sign.Scale.X);

        game.Tap(Endings.CarryOn).WaitUntil(() => Shop.IsPlaying).Wait(0.5f);
        // The revive brings the count back to 3, so the sign must go although it already hung for
        // the last customer.
        Assert.Equal((0f, "3"), (sign.Scale.X, game.TextOf("GameTime")));
        game.WaitUntil(() => sign.Scale.X > 0, 30);
        // The sign may return only when no added customer is still to enter.
        Assert.Equal(0, GuestManager.Instance.enterIndex);
    }

    [Fact]
    public void TimedBoostersCountFromTheirLandingBlinkAtTheEndAndGo()
    {
        // The long patience keeps the customer seated while both timed boosters run out, so the
        // order does not end first.
        var game = new Stall
        {
            Patience = 500,
            Setup = new()
            {
                Boosters = [ItemId.Thermostat, ItemId.QuickCooker],
                GameTypes = [GameActivityType.Cake],
                Prepare = () =>
                    (GameManager.Instance.RandomPropId, PlayerInfo.Instance.CakeWinCount) = (
                        ItemId.TimedAutomaticService,
                        1
                    ),
            },
        }.Open(Wants(Waffle, Waffle));
        // Lists the skins of the active slots in bar order, so a booster that is missing or in the
        // wrong place fails the comparison.
        static string[] Skins(IEnumerable<Node> slots) =>
            [.. slots.Where(slot => slot.Active).Select(slot => slot.Require<Rig>("Prop").Skin)];
        var bar = Hud.GameUI_PropContent;
        Assert.Equal(["kuaisu", "buzhanguo"], Skins(bar.PropItems));
        Assert.Equal(["zidong", "buzhanguo"], Skins(bar.RandomPropPoints));
        // The full time must still be left once the level is open, so the flight to the bar costs
        // the player nothing.
        Assert.Equal(Shop.CakePropTimeLimit, Shop.Boosters.Cake.SecondsLeft, 0.1f);

        game.WaitUntil(() => bar.ShowRandomPropTip, 60);
        // The warning starts when the booster that ends first has 5 seconds left, hence the
        // smaller of the two.
        Assert.Equal(5, Math.Min(Shop.Boosters.Cake.SecondsLeft, Shop.Boosters.Random.SecondsLeft), 0.1f);
        // The warning must not count as an open panel.
        Assert.False(Hud.HadPanelShow);
        game.WaitUntil(() => Skins(bar.RandomPropPoints) is [], 90);
        Assert.False(bar.ShowRandomPropTip || Shop.automaticService);
    }

    [Fact]
    public void BoostersMarkTheFoodThatTheyActOn()
    {
        var game = new Stall { Setup = new() { Boosters = [ItemId.Thermostat, ItemId.QuickCooker] } }.Open(
            Wants(Tea)
        );
        // The first mark must appear within 3 seconds of the batter being tapped and be gone 3
        // seconds later, when the thermostat's mark must show instead.
        game.Wait(4).Tap(Batter).WaitUntil(() => game.Shows("Content/PropEffect"), 3).Wait(3);
        Assert.False(game.Shows("Content/PropEffect"));
        Assert.True(game.Shows("PropEffect_Thermostat"));
    }

    [Theory]
    [InlineData(FailureId.Burnt, 1)]
    [InlineData(FailureId.Discarded, 2)]
    [InlineData(FailureId.CustomerLeft, 3)]
    public void ABrokenRuleIsPointedOutAndLeadsToTheRevive(int failure, int rule)
    {
        // A patience of 25 seconds lets the customer leave within the 60 second wait below when
        // nothing is done for them.
        var game = new Stall { Rule = rule, Patience = 25 }.Seated(Wants(Tea));
        if (failure != FailureId.CustomerLeft)
            game.Tap(Batter);
        // The food goes from the roaster to the bread box, and two quick taps there throw it away.
        // In the burnt case it is simply left on the heat.
        if (failure == FailureId.Discarded)
            game.Wait(8).Tap("Roaster/Slot1").Wait(1).Tap("BreadBox/Point1").Tap("BreadBox/Point1");
        game.WaitUntil(() => GameHintPanel.Shown is not null, 60).Wait(0.5f);

        Assert.Equal(failure, Shop.FailedBy);
        // Only food thrown away has two places to point at, where it lay and the bin, so only then
        // is the second ring shown.
        Assert.Equal(failure == FailureId.Discarded, game.Shows("Hint2"));
        // The button cannot be tapped half a second into the hint; Answer below waits until it
        // can.
        Assert.False(game.CanTap("Btn_Continue") || Shop.IsPlaying);
        game.Answer("GameHintPanel//Btn_Continue");
        AssertOnly<GameRevivePanel>();
        game.Answer("btn_Ok").WaitUntil(() => Shop.IsPlaying).Wait(1);
        Assert.Empty(Panels.Instance.Open);
    }

    [Fact]
    public void AHintAtTheBinAfterAHintWithOneCircleShowsBothCircles()
    {
        var game = new Stall { Rule = 1, Patience = 500 }.Seated(Wants(Tea));
        // The batter is left to burn, which gives a hint with one circle and hides the second.
        game.Tap(Batter).WaitUntil(() => GameHintPanel.Shown is not null, 60).Wait(0.5f);
        Assert.False(game.Shows("Hint2"));
        game.Answer("GameHintPanel//Btn_Continue").Answer("btn_Ok").WaitUntil(() => Shop.IsPlaying).Wait(1);

        // As the next round of an endless run may do, the order now forbids waste.
        Shop.OnGetSpecialTaregt(new Chapter { Target_2 = 2 });
        game.Tap(Batter).Wait(8).Tap("Roaster/Slot1").Wait(1).Tap("BreadBox/Point1").Tap("BreadBox/Point1");
        game.WaitUntil(() => GameHintPanel.Shown is not null, 60).Wait(0.5f);

        Assert.Equal(FailureId.Discarded, Shop.FailedBy);
        // Both parts of the second circle are checked, since the earlier hint had hidden them.
        Assert.True(game.Shows("Hint2/Ring") && game.Shows("Hint2/Light"));
    }

    [Fact]
    public void AnEndlessRoundEndsAtItsTargetAndTheNextOpensWithItsCard()
    {
        var game = Play.Level(1, 1, setup: new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        var run = ChallengeShopManager.instance;
        Assert.False(game.Shows("Btn_PropSkill1"));
        new AutoPlayer(game).PlayOut();
        // Time left on the clock shows that reaching the target ended the round.
        Assert.True(Shop.HasWon && Shop.gameRestTime > 0);

        // Six picks must leave four slots: the first stays at 4 though 2013 follows 2014, the
        // second is full at 5, and two stand at 1.
        foreach (int skill in (int[])[2014, 2013, 2025, 2031, 2041, 2051])
            run.OnSelectNotTempProp(skill);
        Assert.Equal(
            [(4, false), (5, true), (1, false), (1, false)],
            Hud.GetChallengePropItems.Select(slot => (slot.Level, slot.Full))
        );

        // The round is set first, because the change of chapter is what opens the next card. The
        // gold must then start again from 0 while the score carries on.
        run.ShopRound = 4;
        Shop.OnChallengeChapterChange();
        Assert.NotNull(ShopTargetEnterPanel.Shown);
        game.WaitUntil(() => Shop.IsPlaying, 5);
        Assert.Equal($"0/{Shop.chapter.Target_1_Num}", game.TextOf("Gold"));
        Assert.Equal($"{run.Score}", game.TextOf("CurScore"));
        Assert.True(game.Shows("ChallengePackage"));
    }

    [Fact]
    public void CustomersWhoHaveEatenFlyToTheDinnerPeakCounterAndAreAtStakeFromThenOn()
    {
        DinnerPeak[] rows =
        [
            new()
            {
                num = 1,
                type = 1,
                target_Arg1 = "33",
                target_Arg2 = 50,
                target_id = ItemId.DinnerPeakDish,
                reward = "2,1",
            },
        ];
        // Only the Dinner Peak table is replaced; the others are still read from the baked folder
        // below it.
        Dictionary<string, string> tables = new()
        {
            [TableSet.PathOf(nameof(DinnerPeak))] = JsonSerializer.Serialize(rows),
        };
        var game = Play.Level(
            3,
            10,
            setup: new()
            {
                Game = new()
                {
                    Date = Visits.Monday.AddDays(3),
                    Content = new(new MemorySource(tables, below: FolderSource.Baked())),
                },
                Prepare = () => ActivityManager.Instance.RefreshAll(),
            }
        );
        Assert.Empty(EndangeredActivities.List());

        game.Wait(15);
        var guests = GuestManager.Instance;
        // A customer may eat and go between two checks, so a fall in leaveIndex counts as well as
        // isEated.
        new AutoPlayer(game).PlayUntil(() =>
            guests.mOnlineGuest.Any(guest => guest.isEated) || guests.leaveIndex < guests.Script.Count
        );
        // The counter must still read 0 while the dish is in flight and change only when it lands.
        Assert.Equal("0", game.TextOf("GameShop/DinnerPeak"));
        game.WaitUntil(() => game.TextOf("GameShop/DinnerPeak") != "0", 2);
        Assert.Equal([GameActivityType.DinnerPeak], EndangeredActivities.List());
    }

    [Fact]
    public void AFrozenComboHoldsUntilTheFrostHasGone()
    {
        var game = Play.Level(1, 9);
        new AutoPlayer(game).PlayUntil(() => Shop.Combo.Count > 0);

        // Freezes a running combo for 12 seconds. It must still show after those 12 and be gone 10
        // seconds later, once its own time has resumed and run out.
        Hud.ComoboFreezing(LevelScene.Hud.AddChild(new Node("Frost")).Add<BuffAnim>(), 12);

        Assert.True(game.Wait(12).Shows("Combo/Combo1"));
        Assert.False(game.Wait(10).Shows("Combo/Combo1"));
    }

    /// <summary>
    /// The HUD's lowest picture, shown or hidden, stands above the tallest order bubble that a kitchen can show: three
    /// dishes, at every seat, raised as far as any kitchen raises its bubbles. With the last customer seated, the sign
    /// that says so hangs at full size among the gauges too.
    /// </summary>
    [Fact]
    public void NothingOfTheHudReachesDownToTheOrders()
    {
        var threeDishes = Wants(Tea, Waffle, third: Tea);
        var game = new Stall().Seated(threeDishes, threeDishes, threeDishes, threeDishes).Wait(1);
        Assert.Equal(Vector2.One, game[$"{HudLayout.Gauges}/Close"].Scale);
        // The bubbles measured here already include this kitchen's own raise, so only the
        // difference to the highest is added. Raises of, say, 30 at most and 10 here would add 20.
        float raisedMost =
            GameData.Instance.GetShopDatas.Max(kitchen => Tools.GetGuestNeedEffectYByShop(kitchen.id))
            - Tools.GetGuestNeedEffectYByShop(Shop.KitchenId);
        var bubbles = Guests.Select(guest => guest.Bubble!.Node).ToList();
        Assert.Equal(CustomerArea.Seats, bubbles.Count);
        // A bubble's pictures may stick out above its own box, so its top is the highest of them
        // all; the box itself is included so that there is always a value.
        float bubbleTop =
            bubbles.Max(bubble =>
                bubble
                    .GetAllBelow<Image>()
                    .Select(image => image.Node.CanvasRect.Max.Y)
                    .Append(bubble.CanvasRect.Max.Y)
                    .Max()
            ) + raisedMost;

        // Hidden pictures count because they may appear later. Those as wide as the canvas and
        // those of passing messages are left out.
        var pictures = Hud
            .Node.GetAllBelow<Image>(includeInactive: true)
            .Where(image =>
                image.Node.Width < World.CanvasSize.X && image.Node.GetAbove<MessageTip>() is null
            )
            .ToList();
        // An empty list would give no lowest picture to measure.
        Assert.NotEmpty(pictures);
        var lowest = pictures.MinBy(image => image.Node.CanvasRect.Min.Y)!;
        Assert.True(
            lowest.Node.CanvasRect.Min.Y >= bubbleTop,
            $"{lowest.Node} reaches down to {lowest.Node.CanvasRect.Min.Y:0}, below the top of the orders at {bubbleTop:0}"
        );
    }
}
