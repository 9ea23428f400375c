/*
 * Checks boosters and skills by their effect on a running level, and that each use is paid for
 * from the player's stock. They come in by different ways: chosen before the level opens, switched
 * on from the pause menu, given as a random or cake gift, or tapped on the skill bar. The tests
 * read the shop, the customers and the player through the game's shared instances, so each test
 * starts a game of its own first. SwitchOn and Use stock the item themselves before they spend it.
 */
using SkilletStreet.Tests.LevelUi;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class BoosterTests
{
    const string Iron = "Roaster/Slot1";
    const int LateLevel = 30;

    // Far enough into the game to have every booster and skill.
    static Stall Veteran => new() { Setup = new() { Prepare = UnlockEverything } };

    [Fact]
    public void ChosenBoostersAreSpentAndAct()
    {
        // Listed by rising item id, because the shop's boosters are sorted by id before the two
        // are compared.
        int[] chosen =
        [
            ItemId.Thermostat,
            ItemId.DoubleEarnings,
            ItemId.QuickCooker,
            ItemId.AutomaticService,
        ];
        // Filled in by Prepare, which runs before the boosters are taken, so it holds the stock
        // from before the level.
        int stock = 0;
        var game = new Stall
        {
            Setup = new() { Boosters = chosen, Prepare = () => stock = Stock() },
        }.Open(Wants(Tea), Wants(Waffle, after: "60"));
        Assert.Equal(stock - chosen.Length, Stock());
        Assert.Equal(chosen, Shop.ShopPropDataList.Select(item => item.id).Order());

        game.Tap(Batter)
            .WaitUntil(() => game[Iron].GetBelow<BaseFoodPlate>()?.matureType == MatureType.Mature, 1.5f)
            .Wait(15);

        // The waffle has lain finished in the iron for 15 seconds without burning, which is the
        // thermostat's doing.
        Assert.False(Shop.gameNotBurnFood);
        // Nobody tapped the tea, so it was served automatically, and its price and tip count
        // twice. The waffle's customer comes only after 60 seconds and adds nothing.
        Assert.Equal(2 * (TeaPrice + Tip), Shop.mEarn);

        int Stock() => chosen.Sum(PlayerInfo.Instance.GetPropNum);
    }

    [Fact]
    public void BoostersTakenInAreSpentOnceAndNotGivenBackByAQuitBeforeTheFirstOrder()
    {
        int[] chosen = [ItemId.Thermostat, ItemId.QuickCooker];
        int[] stock = [];
        var game = Play.Level(3, 1, setup: new() { Boosters = chosen, Prepare = () => stock = Counts() });
        Assert.Empty(Guests);

        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
        game.WaitUntil(GameManager.Instance.CheckMainScene);

        // Each item is compared by itself, so one spent twice could not hide behind another that
        // was given back.
        Assert.Equal(stock.Select(count => count - 1), Counts());

        int[] Counts() => [.. chosen.Select(PlayerInfo.Instance.GetPropNum)];
    }

    [Fact]
    public void ABoosterChosenOnceTheTimeIsUpIsSpentAndTheLevelIsStillDecided()
    {
        var game = (Veteran with { Seconds = 10, Amount = 1 }).Seated(Wants(Tea, after: "0"));
        Hands.Own(ItemId.Thermostat, 1);
        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement);

        // Minimising opens the pause menu here in place of the pause button, at a moment when the
        // level is already being settled.
        game.Minimise(TimeSpan.FromSeconds(1)).Answer("Thermostat").Answer("btnContinue").Wait(3);

        Assert.Equal((0, true, true), (Hands.Owned(ItemId.Thermostat), Shop.thermostat, Shop.HasWon));
    }

    [Fact]
    public void TheRandomBoosterStandsStillWhileTheLevelIsLostAndRunsOnOnceRevived()
    {
        var setup = new LevelSetup
        {
            Prepare = () => GameManager.Instance.RandomPropId = ItemId.TimedQuickCooker,
        };
        // The only customer comes long after the 8 seconds are over, so the level is sure to be
        // lost for lack of time.
        var game = new Stall { Seconds = 8, Setup = setup }.Open(Wants(Tea, after: "60"));
        var gift = Shop.Boosters.Random;
        game.WaitUntil(() => Shop.FailedBy == FailureId.OutOfTime, 12);
        float left = gift.SecondsLeft;
        // The gift must have run for at least the level's 8 seconds and still have some time left,
        // or standing still would prove nothing.
        Assert.InRange(left, 1, gift.Limit - 8);

        game.Wait(5);
        Assert.Equal(left, gift.SecondsLeft);
        OutcomeTests.Revive(game, ItemId.MoreTime).Wait(2);

        // Two seconds of play after the revival take two seconds off; the 5 seconds spent on the
        // lost level take none.
        Assert.Equal(left - 2, gift.SecondsLeft, 0.05);
        Assert.True(Shop.quickCooker);
    }

    [Fact]
    public void SwitchedOnMidwayDoubleEarningsCountsAgainAndServiceStartsAtOnce()
    {
        var game = Veteran.Seated(Wants(Tea), Wants(Tea));
        game.Tap(Cup(1)).Wait(2);

        SwitchOn(game, ItemId.DoubleEarnings);
        // The first tea was earned at the plain price, yet switching on doubles it after the fact.
        Assert.Equal(2 * (TeaPrice + Tip), Shop.targetNum);
        SwitchOn(game, ItemId.AutomaticService);
        game.Wait(1);

        // The second tea is served without a tap and counts double too: two teas at twice the
        // price and tip make four times one.
        Assert.Equal(4 * (TeaPrice + Tip), Shop.Target_1_Finsh);
    }

    [Fact]
    public void UnlimitedDoubleEarningsChosenDuringAPauseSwitchesNothingOn()
    {
        var game = Veteran.Seated(Wants(Tea), Wants(Tea));
        game.Tap(Cup(1)).Wait(2);
        int earned = Shop.targetNum;

        game.Answer("GamePause");
        PauseGamePanel.Instance.Choose(ItemId.UnlimitedDoubleEarnings);
        game.Answer("btnContinue");

        // The choice is only noted for later, as the next check shows; the running level keeps its
        // earnings and does not double.
        Assert.Equal((earned, false), (Shop.targetNum, Shop.doubleIntegral));
        Assert.Contains(ItemId.UnlimitedDoubleEarnings, GameManager.Instance.SelectPropIds);
    }

    [Fact]
    public void RandomAndCakeBoostersEndWithTheirCountdowns()
    {
        var setup = new LevelSetup
        {
            GameTypes = [GameActivityType.CookSteak, GameActivityType.Cake],
            Prepare = () =>
                (GameManager.Instance.RandomPropId, PlayerInfo.Instance.CakeWinCount) = (
                    ItemId.TimedQuickCooker,
                    3
                ),
        };
        var game = new Stall { Setup = setup }.Open(Wants(Waffle, after: "200"));
        Assert.All(
            [ShopStates.Start_CookStreak, ShopStates.Start_Cake],
            state => Assert.True(PlayerInfo.Instance.HasShopState(state))
        );
        // Starts both countdowns in the same moment, so that the waits below can be reckoned from
        // one point.
        Shop.RandomPropStartDownTime = Shop.CakeStartTimeBack = true;

        // Three seconds before the shorter countdown ends, all three effects must still be on.
        game.Wait(Math.Min(Shop.RandomPropTimeLimit, Shop.CakePropTimeLimit) - 3);
        Assert.True(Shop is { quickCooker: true, thermostat: true, automaticService: true });
        // The two waits add up to the longer limit plus 0.1 s: with limits of 60 and 90 they would
        // be 57 and 33.1, or 90.1 in all.
        game.Wait(Math.Abs(Shop.RandomPropTimeLimit - Shop.CakePropTimeLimit) + 3.1f);
        Assert.True(Shop is { quickCooker: false, thermostat: false, automaticService: false });
    }

    [Fact]
    public void TheCandyRefillsTheLeastPatientEvenWhileTheLevelSettles()
    {
        var game = (Veteran with { Seconds = 60 }).Seated(
            Wants(Waffle, patience: 12),
            Wants(Waffle),
            Wants(Waffle),
            Wants(Waffle)
        );
        // The customer with 12 seconds of patience is picked out now, since the candy will change
        // the order by patience.
        var angry = GuestManager.Instance.ByPatience()[0];
        game.WaitUntil(() => angry.mEmotion == Emotion.Shengqi);

        Assert.True(Use(game, ItemId.Candy));
        // The level starts to settle while the candy is still at work, and the refill has to
        // finish all the same.
        Shop.ChangeGameStatus(true);
        game.Wait(1.8f);

        Assert.Equal(
            (Emotion.Kaixin, false, true),
            (angry.mEmotion, angry.isPatienceBuff, angry.Node.ActiveInTree)
        );
        Assert.True(angry.Patience.Share > 0.99f);
        Assert.Null(game.World.Root.GetBelow<BuffAnim>());
    }

    [Fact]
    public void TheCakeHoldsEveryoneAtFullForSecondsOfPlay()
    {
        var game = Veteran.Seated(Wants(Waffle, patience: 15), Wants(Waffle, patience: 20));

        Assert.True(Use(game, ItemId.Cake));
        // A second cake is refused while the first still holds, and it stays in stock.
        Assert.False(Use(game, ItemId.Cake));
        Shop.GamePauseRestart(true);
        // Twenty seconds of pause would outlast either customer's patience, so a cake that ran on
        // while paused would show below.
        game.Wait(20);
        Shop.GamePauseRestart(false);
        // The cake is still holding after 9.9 seconds of play and has let go by 10.9.
        game.Wait(9.9f);
        Assert.All(Guests, guest => Assert.Equal(1, guest.Patience.Share));

        game.Wait(1);
        Assert.All(Guests, guest => Assert.True(guest.Patience.Share < 1));
    }

    [Fact]
    public void TheSpoonServesFoodBeforeDrinkAndTheOrderIsPaid()
    {
        var game = (Veteran with { Target = TargetKind.Dishes }).Open(Wants(Tea, Waffle));
        // Before a customer has shown an order the spoon has nothing to serve, so it is not spent.
        Assert.False(Use(game, ItemId.Spoon));
        game.WaitUntil(() => Guests is [{ IsShowNeed: true }]).Wait(4);

        Assert.True(Use(game, ItemId.Spoon));
        // The waffle's place is emptied although the tea comes first in the order.
        Assert.Equal([Tea, Meal.NoDish, Meal.NoDish], Guests[0].mFoodList);
        // The tea completes the order while the spoon is still in the air.
        game.Tap(Cup(1)).WaitUntil(() => Guests.Count == 0, 3);

        Assert.Equal(2, Shop.Target_1_Finsh);
        // Both dishes are paid for but the tip comes once, since they belong to one order.
        Assert.Equal(TeaPrice + Shop.GetShopUpgradeData(22, 3)!.price + Tip, Shop.mEarn);
    }

    [Fact]
    public void AnUnlimitedPeriodIsExtendedTicksAndEndsByTimeAwayOrAClockSetBack()
    {
        var game = new GameDriver().LaunchBare();
        GameManager.Instance.InitDataByAccount();
        GameManager.Instance.IsEnterMap = true;
        var periods = PropInfiniteManager.Instance;
        (int, int, int) tick = default;
        periods.PropInfiniteTimeBackComplete.Add(null, left => tick = left);

        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, 1);
        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, 2);
        game.Step();
        // One minute and then two make three in all, so just after a step 2 minutes and at least
        // 58 seconds remain.
        Assert.True(tick is (ItemId.UnlimitedQuickCooker, 2, >= 58));

        // Four minutes away are more than the three that were left, so the period ends with a last
        // tick of zero.
        game.Minimise(TimeSpan.FromMinutes(4));
        Assert.Equal((ItemId.UnlimitedQuickCooker, 0, 0), tick);
        Assert.False(periods.PropInfiniteTypeIsOpen(PropInfiniteType.FastCooker));

        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedThermostat, 30);
        Assert.True(periods.PropInfiniteTypeIsOpen(PropInfiniteType.NonStick));
        // A saved time that lies a day ahead is what a clock set back leaves behind; Init then
        // closes the period, although 30 minutes had just been added.
        PlayerInfo.Instance.PropInfiniteOutOffTime = Time.Calendar.AddDays(1);
        periods.Init();
        Assert.False(periods.PropInfiniteTypeIsOpen(PropInfiniteType.NonStick));
    }

    /// <summary>Taps a skill on the skill bar; answers whether one was spent.</summary>
    static bool Use(GameDriver game, int item)
    {
        // Exactly one is put in stock, so a count of zero after the tap means that the skill was
        // spent.
        Hands.Own(item, 1);
        // The buttons are numbered from 1 in the order of the item ids, beginning with the candy.
        game.Tap($"Btn_PropSkill{item - ItemId.Candy + 1}");
        return Hands.Owned(item) == 0;
    }

    static void UnlockEverything()
    {
        Play.WinEverythingBefore(4, 1, 1);
        // The stall's own table has just the one order, so the rest of the first kitchen is won by hand.
        PlayerInfo.Instance.SetOpenedLv(1, LateLevel);
        // Wins all three orders of levels 1 to 29 and leaves level 30 open but unplayed.
        for (int level = 1; level < LateLevel; level++)
            PlayerInfo.Instance.SetFinishOrde(1, level, 3);
    }

    static void SwitchOn(GameDriver game, int item)
    {
        Hands.Own(item, 1);
        game.Answer("GamePause")
            .Answer(BoosterKind.All.Single(kind => kind.Item == item).Name)
            .Answer("btnContinue");
    }
}
