/*
 * Plays short levels in a staged kitchen and checks how each is decided: won, failed or carried on
 * after a revival. Most tests open a Stall with a written order and customers, drive it by taps
 * and waits, then read the shared Shop and Guests, which belong to the level opened last. Tests of
 * a second chance go through Revive, which needs a level that has failed and returns once play
 * goes on. The time limit and the level of a food source are checked on plain records, with no
 * level open.
 */
using SkilletStreet.Tests.LevelUi;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class OutcomeTests
{
    /// <summary>
    /// Grade 1 multiplies by the normal coefficient: 45 × 1.5 = 67.5 gives 68 and 43 × 1.5 = 64.5
    /// gives 64, both the even neighbour. Grade 2 stays at 60, without the flat -5. Grade 3 gives
    /// 60 × 2 - 5 = 115, grade 5 gives 60 × 3 + 5 = 185, and grade 6 keeps only the flat 5.
    /// </summary>
    [Theory]
    [InlineData(45, 1, "1.5", 0, 68)]
    [InlineData(43, 1, "1.5", 0, 64)]
    [InlineData(60, 2, "1", -5, 60)]
    [InlineData(60, 3, "1", -5, 115)]
    [InlineData(60, 5, "1", 5, 185)]
    [InlineData(60, 6, "1", 5, 5)]
    public void TheTimeLimitFollowsTheGradeAndRoundsHalvesToEven(
        int seconds,
        int grade,
        string easy,
        int flat,
        int limit
    )
    {
        // The hard and super hard coefficients stay at 2 and 3, unlike any normal one used above,
        // so a limit built on the wrong column shows in the result.
        var row = new Chapter_TimeDifficulty
        {
            Coefficient_Normal = easy,
            Coefficient_Hard = "2",
            Coefficient_SuperHard = "3",
            ColdDown_TimeDifficulty = flat,
        };
        Assert.Equal(
            limit,
            ChapterRules.TimeLimit(
                new()
                {
                    ColdDown = seconds,
                    ColdDown_revise = "0",
                    difficulty = grade,
                },
                row
            )
        );
    }

    [Fact]
    public void AWinIsDecidedWhenTheTimeIsUpAndPaysOnlyOnce()
    {
        // A target of one coin is met by a single tea, which leaves the moment of the decision as
        // the only thing under test.
        var game = new Stall { Seconds = 10, Amount = 1 }.Seated(Wants(Tea, after: "0"));
        var player = PlayerInfo.Instance;
        Assert.True(player.HasShopState(ShopStates.Start_Nor));
        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement);
        // The end of the time only starts the settlement; the win must still be open here, or the
        // pause below would come too late to compete with it.
        Assert.False(Shop.HasWon);

        // Closing the pause panel decides the level too, while its own decision is still pending.
        game.Minimise(TimeSpan.FromSeconds(1)).Answer("btnContinue").Wait(3);

        Assert.True(Shop.HasWon && Shop.IsShopWin);
        // Two decisions would count two wins here and put the gems into the piggy bank twice.
        Assert.Equal(1, player.GameWinContinueCount);
        // The 3 is the order's PiggyBank_gems as Stall writes it, multiplied by the rate of the
        // current piggy bank.
        Assert.Equal(
            3 * GameManager.Instance.currPiggyBank!.piggyReciveRote,
            player.GetNumberPiggyHas(player.FinishedId)
        );
    }

    [Fact]
    public void ADishCarriedOutAsTheTimeRunsOutIsPaidForBeforeTheLevelIsDecided()
    {
        // The serving hand takes the tea a moment before the end, and the bill is paid as the tea lands.
        var game = new Stall
        {
            Seconds = 6,
            Amount = 1,
            Setup = new() { Boosters = [ItemId.AutomaticService] },
        }.Open(Wants(Tea, after: "3.7"));
        game.WaitUntil(() => Shop.GameSettlement, 10);
        // This guards the timing of the set-up: the tea must be served but not yet eaten when the
        // time ends. If the serving hand or the arrival at 3.7 s changes pace, the test stops here
        // instead of passing without testing its case.
        Assert.True(
            Guests[0].Meal.IsAllServed && !Guests[0].isEated,
            "The tea was not in the air at the end."
        );

        // Waiting for either outcome lets a lost level fail at the next assertion, not as a
        // timeout.
        game.WaitUntil(() => Shop.HasWon || Shop.FailedBy is not null, 5);

        Assert.True(Shop.HasWon);
        Assert.IsType<GameWinPanel>(Panels.Instance.Top);
    }

    /// <summary>
    /// A tea tapped in the last second meets the target, whether it lands before the time is up or just after: either
    /// way the win comes 1.5 s after the end, once its coins have reached the HUD, where a tea that landed after the
    /// end won 0.3 s after it with the HUD still short of the target.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(55)]
    public void ATargetMetByTheLastDishWinsOnceItsCoinsReachTheHud(int framesIntoTheLastSecond)
    {
        var game = new Stall { Seconds = 5, Amount = 10 }.Seated(Wants(Tea, after: "0"));
        // The last second begins when the clock shows 1. With 0 frames the tea is tapped at its
        // start and lands in time; with 55 it is tapped near its end and lands after the time is
        // up.
        game.WaitUntil(() => Shop.gameRestTime == 1).Step(framesIntoTheLastSecond);

        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement);
        double end = Time.Now;
        game.WaitUntil(() => Shop.HasWon || Shop.FailedBy is not null, 5);

        Assert.True(Shop.HasWon);
        Assert.InRange(Time.Now - end, 1.45, 1.55);
        // Target_1_Finsh is what the level has counted and targetNum is what the HUD has reached,
        // so equality means that no coins are still on their way.
        Assert.Equal(Shop.Target_1_Finsh, Shop.targetNum);
    }

    [Fact]
    public void APauseStopsTheClockAndTheCustomers()
    {
        var game = new Stall { Seconds = 30 }.Seated(Wants(Waffle));
        game.WaitUntil(() => Guests[0].IsShowNeed);

        game.Answer("GamePause");
        // The clock and the customer's patience are read together, because a pause that stopped
        // only one of them would be wrong.
        var before = (Shop.gameRestTime, Guests[0].mWaitTime);
        game.Wait(5);
        Assert.Equal(before, (Shop.gameRestTime, Guests[0].mWaitTime));

        // The 2.1 s are counted from the return of play and not from the tap, so time spent
        // closing the panel does not enter the sums below.
        game.Tap("btnContinue").WaitUntil(() => Shop.IsPlaying).Wait(2.1f);
        // The clock may be a whole second off, while patience must match to 0.05 s.
        Assert.Equal(before.gameRestTime - 2, Shop.gameRestTime, 1.0);
        Assert.Equal(before.mWaitTime - 2.1, Guests[0].mWaitTime, 0.05);
    }

    [Fact]
    public void MoreTimeRevivesALevelAndBringsACustomerAtOnce()
    {
        // The customer is due only after 60 s, far beyond the 3 s level, so the one seen after the
        // revival was brought by it.
        var game = new Stall { Seconds = 3 }.Open(Wants(Tea, after: "60"));
        game.WaitUntil(() => Shop.FailedBy == FailureId.OutOfTime, 4);

        Revive(game, ItemId.MoreTime).Wait(0.1f);

        Assert.Single(Guests);
        // The clock restarts at 30 s, while the 3 s already played stay counted as used.
        Assert.Equal(
            (30, 3, null, true),
            (Shop.gameRestTime, Shop.ShopUsedTimer, Shop.FailedBy, Shop.IsPlaying)
        );
    }

    [Fact]
    public void MoreTimeLetsTheServingHandServeAnOrderThatShowedAsTheTimeRanOut()
    {
        var game = new Stall
        {
            Seconds = 6,
            Setup = new() { Boosters = [ItemId.AutomaticService] },
        }.Open(Wants(Tea, after: "4"));
        game.WaitUntil(() => Shop.GameSettlement, 10);
        // The order must be showing and unserved at the end; otherwise the serving hand would have
        // nothing left over to take up after the revival.
        Assert.True(
            Guests is [{ IsShowNeed: true, isEated: false }],
            "The order did not show as the time ran out."
        );

        Revive(game, ItemId.MoreTime).Wait(1);

        // No tap serves the tea, so the full price and tip can only come from the hand resuming
        // its work.
        Assert.Equal(TeaPrice + Tip, Shop.mEarn);
    }

    [Fact]
    public void MoreCustomersWrapRoundAShortScript()
    {
        // The script holds one customer, who leaves after 6 s and so uses up the whole queue.
        var game = new Stall { Patience = 6 }.Open(Wants(Waffle));
        game.WaitUntil(() => Shop.FailedBy == FailureId.OutOfCustomers);

        Revive(game, ItemId.MoreCustomers).Wait(1);

        // Three customers come from a script of one entry, so the same entry has to be used again.
        Assert.Equal((3, 3), (Guests.Count, GuestManager.Instance.leaveIndex));
        // The level must be able to run out of customers a second time, once these have left too.
        game.WaitUntil(() => Shop.FailedBy == FailureId.OutOfCustomers);
    }

    [Fact]
    public void ACustomerWhoMustNotLeaveStopsTheLevelAndStaysForASecondChance()
    {
        var game = new Stall { Patience = 6, Rule = 3 }.Open(Wants(Waffle));

        game.WaitUntil(() => Shop.FailedBy == FailureId.CustomerLeft);
        Assert.True(Shop.GamePause);
        Revive(game, ItemId.SecondChance);

        // The customer is waiting and happy again with the full 6 s of patience. The value is
        // rounded because a little of it may have passed before Revive returned.
        Assert.Equal(
            (GuestState.Wait, Emotion.Kaixin, 6f),
            (Guests[0].mState, Guests[0].mEmotion, MathF.Round(Guests[0].mWaitTime))
        );
    }

    [Fact]
    public void BurningFailsItsRuleAndASecondChanceClearsTheBurntFood()
    {
        var game = new Stall { Rule = 1 }.Open(Wants(Waffle));
        // The batter is left alone on the roaster after the tap, so it burns.
        game.Tap(Batter).WaitUntil(() => Shop.FailedBy == FailureId.Burnt);

        Revive(game, ItemId.SecondChance);

        // A frame is stepped before the lookup, so the removal has taken effect when the roaster
        // is searched.
        Assert.Null(game.Step()["Content/Roaster"].GetBelow<BaseFoodPlate>());
    }

    [Fact]
    public void ADiscardCostsCoinsButNeverBelowZeroAndOpensTheBin()
    {
        var game = new Stall().Open(Wants(Tea));
        var lid = game["Trash/Cover"].Require<Image>();
        game.Tap(Batter).WaitUntil(() => Shop.gameNotBurnFood);

        game.Tap("Roaster/Slot1").Tap("Roaster/Slot1");

        // Nothing was earned before the throw, so a charge taken in full would show as a negative
        // number in these three.
        Assert.Equal((0, 0, 0), (Shop.mEarn, Shop.Target_1_Finsh, Shop.targetNum));
        // The label still names a cost, although the coins had none to give.
        Assert.StartsWith("-", game.TextOf("Trash/Cover"));
        // The lid changes to the first sprite at the throw and is back on the second 0.4 s later.
        Assert.Same(Shop.trashSprites[0], lid.Sprite);
        game.Wait(0.4f);
        Assert.Same(Shop.trashSprites[1], lid.Sprite);
    }

    // A level without a clock waits a moment after its last customer has gone before it is decided; a throw then would
    // take from a target already met, and so is no throw at all.
    [Fact]
    public void NothingIsThrownAwayOnceTheLastCustomerHasGoneSoATargetMetThenStaysMet()
    {
        var game = new Stall { Amount = 1 }.Seated(Wants(Tea));
        game.Tap(Batter).WaitUntil(() => game["Roaster/Slot1"].GetBelow<BaseFoodPlate>()?.IsServable == true);
        // This tap moves the cooked waffle from the roaster to the board, where it lies while the
        // only customer is served.
        game.Tap("Roaster/Slot1").Wait(0.3f);
        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement);
        var met = Shop.Target_1_Finsh;

        // Two taps are enough to throw food away in an ordinary level, as the discard test above
        // shows, so here only the settlement can prevent it.
        game.Tap("BreadBox/Point1").Tap("BreadBox/Point1");

        Assert.NotNull(game["BreadBox/Point1"].GetBelow<BaseFoodPlate>());
        Assert.Equal((0, met), (Shop.WasteCharged, Shop.Target_1_Finsh));
        game.WaitUntil(() => Shop.HasWon || Shop.FailedBy is not null, 5);
        Assert.True(Shop.HasWon);
    }

    [Fact]
    public void AFoodIsThrownAwayByThreeTapsOnItWhateverWasTappedJustBefore()
    {
        var game = new Stall
        {
            Setup = new() { Prepare = () => GameManager.Instance.DropLitterType = DiscardMode.TripleTap },
        }.Seated(Wants(Waffle));
        game.Tap(Batter).WaitUntil(() => Shop.gameNotBurnFood);

        // The tap on the cup comes first to show that it does not count: with two taps on the food
        // itself, the food must still be there.
        game.Tap(Cup(1)).Tap("Roaster/Slot1").Tap("Roaster/Slot1");
        Assert.NotNull(game["Roaster/Slot1"].GetBelow<BaseFoodPlate>());

        game.Tap("Roaster/Slot1");
        Assert.Null(game.Step()["Roaster/Slot1"].GetBelow<BaseFoodPlate>());
    }

    [Fact]
    public void TheHandShowsAnIdlePlayerWhereToStartButNotWhileFoodCooks()
    {
        var game = new Stall().Open(Wants(Waffle));
        // The hand has appeared by 5.2 s without a tap. The later wait of 5.5 s is longer, so its
        // absence then is due to the cooking food.
        game.Wait(5.2f);
        Assert.Equal(game[Batter].WorldPosition.X, Shop.HandTips!.WorldPosition.X, 0.01);

        game.Tap(Batter);
        Assert.Null(Shop.HandTips);
        game.Wait(5.5f);
        Assert.Null(Shop.HandTips);
    }

    [Fact]
    public void AGroupWithoutARecordIsReportedAndStaysLocked()
    {
        var game = new Stall().Open(Wants(Tea));
        // Both calls must run to give two errors, and the second runs only because the first
        // returns false.
        Assert.Equal(
            2,
            game.CollectErrors(() => Assert.False(Shop.IsUnLock(999, 1) || Shop.CurIsUnlock(999, 2))).Count
        );
    }

    [Theory]
    [InlineData(11, 10, 11)] // made by a cooker
    [InlineData(22, 20, 22)] // one kind of a family that a cooker makes
    [InlineData(30, 30, 30)] // cooks at its own level
    [InlineData(51, 40, 51)] // names the cooker whose level it takes
    [InlineData(41, -1, 41)] // made only by a cooker that flips it
    public void AFoodSourceTakesTheLevelOfItsCooker(int food, int cooker, int foodLevel)
    {
        // OfSource(22) finds 22 among the kinds of 21, and 21 among the products of 20, hence
        // cooker 20. Group 30 answers for itself although 31 produces it, and 40 is no cooker for
        // 41 because it flips.
        ShopUpgradeData[] records =
        [
            Group(10, produces: "11"),
            Group(11),
            Group(20, produces: "21"),
            Group(21, kinds: "22,23"),
            Group(22),
            Group(30, type: 9),
            Group(31, produces: "30"),
            Group(40, produces: "41", flip: 1),
            Group(41),
            Group(51, cooker: 40),
        ];

        // Every group is at the level of its own number, which shows whose level was taken.
        Assert.Equal((cooker, foodLevel), new GroupLevels(records, group => group).OfSource(food));

        static ShopUpgradeData Group(
            int id,
            string produces = "-1",
            string kinds = "-1",
            int type = 1,
            int flip = -1,
            int cooker = 0
        ) =>
            new()
            {
                group_id = id,
                produceId = produces,
                subclass = kinds,
                type = type,
                is_flip = flip,
                cooker_id = cooker,
            };
    }

    /// <summary>
    /// Gives the player one of the item and spends it on the revival. The level must have failed or
    /// be about to, since the first wait ends only when a panel opens.
    /// </summary>
    internal static GameDriver Revive(GameDriver game, int item)
    {
        Hands.Own(item, 1);
        // Either panel may come first, and the check below looks only once, so one of them must be
        // up before it runs.
        game.WaitUntil(() => GameHintPanel.Shown is not null || GameRevivePanel.Shown is not null);
        if (GameHintPanel.Shown is not null)
            game.Answer("GameHintPanel//Btn_Continue");
        game.WaitFor(Endings.CarryOn).Wait(1).Tap(Endings.CarryOn).WaitUntil(() => Shop.IsPlaying);
        return game;
    }
}
