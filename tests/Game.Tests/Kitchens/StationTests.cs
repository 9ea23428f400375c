/*
 * Plays short scenes in several kitchens and checks how food cooks, waits, burns, joins a plate or
 * is thrown away. A scene typically builds its own Cook for a kitchen number and upgrade level,
 * taps nodes by their path, lets game time pass, and then reads a plate's or machine's matureType
 * or the food groups that GroupsOn lists for a row. Time moves only as a scene waits or taps, so
 * the order of taps and waits is part of what is tested. Some scenes set a plate's fields by hand
 * or add relay nodes to reach a case directly, and the jug scene starts its level through
 * Play.Level instead.
 */
namespace SkilletStreet.Tests.Kitchens;

public class StationTests
{
    const string Batter = "Roaster/BigEggBreadObj";
    const string Iron = "Roaster/Slot1";

    [Fact]
    public void BreadIsPouredBakedWarnedOfAndBurntOnTimeAndNotWhilePaused()
    {
        var cook = new Cook(1, upgrades: 1);
        // The second tap lands while the first pour is still under way. It must not add a second
        // bread, which the count of plates at the end of the test checks.
        cook.Game.Tap(cook[Batter]).Tap(cook[Batter]);
        Assert.Null(cook.PlateOn(Iron));

        cook.Game.WaitUntil(() => cook.PlateOn(Iron) is not null, 1);
        var bread = cook.PlateOn(Iron)!;
        // The 20 seconds spent paused must not count toward baking. If they did, the bread would
        // be long past Production at the next check, which falls 0.1 seconds before its baking
        // time is up.
        cook.Shop.GamePauseRestart(true);
        cook.Wait(20).Shop.GamePauseRestart(false);
        cook.Wait(Cooking.Current(28)!.seconds - 0.1f);
        Assert.Equal(MatureType.Production, bread.matureType);

        // The bread is looked at 65%, 95% and 105% of the way through this window, counted from
        // the end of baking. With a window of 10 seconds that is at 6.5 (done, no warning), 9.5
        // (done, warning shown) and 10.5 (burnt).
        var window = cook.BurnSeconds + 2;
        cook.Wait(0.1f + window * 0.65f);
        Assert.Equal((MatureType.Mature, false), (bread.matureType, bread.Timer.ShowsWarning));
        cook.Wait(window * 0.3f);
        Assert.Equal((MatureType.Mature, true), (bread.matureType, bread.Timer.ShowsWarning));
        cook.Wait(window * 0.1f);
        Assert.Equal(MatureType.Pasty, bread.matureType);
        Assert.Single(cook["Roaster"].GetAllBelow<BaseFoodPlate>());
    }

    // Once the first kitchen's level is settled its irons and its drinks machine take no tap, not even with a click, while
    // its toppings and its batter still click.
    [Fact]
    public void OnceTheFirstKitchensLevelIsSettledItsIronsTakeNoTapNotEvenWithAClick()
    {
        var cook = new Cook(1, upgrades: 1).Tap(Batter);
        // A Coming offer means the bread is still on its way, so the wait goes on until the iron
        // offers something else.
        cook.Await(offer => offer.Target == cook[Iron] && offer.Verb != TapVerb.Coming, "the bread");
        cook.Shop.ChangeGameStatus(true);
        // Listening starts only now, so the click of the batter tap that made the bread is not in
        // the list.
        var heard = cook.Listen();

        cook.Tap(Iron, "BubbleMachine/DrinksObj");
        Assert.DoesNotContain(SoundName.KitchenTap, heard);
        // The bread still lies on the iron, so the tap was refused altogether and did not merely
        // go unheard.
        Assert.NotNull(cook.PlateOn(Iron));

        cook.Tap("Strawberry", Batter);
        // One click for the strawberry and one for the batter.
        Assert.Equal(2, heard.Count(sound => sound == SoundName.KitchenTap));
    }

    [Fact]
    public void ARetryEmptiesABurntSlotSoThatTheSourceIsNoLongerFull()
    {
        var cook = new Cook(1, upgrades: 1).Tap(Batter);
        // A Discard offer appears once the bread has burnt, so this waits through both baking and
        // burning.
        cook.Await(tap => tap.Verb == TapVerb.Discard, "burnt bread");

        cook.Shop.RetryBurnUp();

        Assert.False(cook.IsBusy);
        // The wait of a second covers the pour, since bread does not lie on the iron at the moment
        // of the tap.
        Assert.NotNull(cook.Tap(Batter).Wait(1).PlateOn(Iron));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 43)]
    [InlineData(6, 225)]
    public void BoostersCookAtOnceAndKeepFoodFromBurning(int kitchen, int food)
    {
        var cook = new Cook(kitchen, 1, ItemId.QuickCooker);
        // The source is found by the food group it offers to start, so one test body serves
        // kitchens whose nodes have different names.
        cook.Tap(cook.Await(tap => tap.Verb == TapVerb.Start && tap.Group == food, "the source").Target);
        // Ready straight after the tap shows the quick cooker at work. The finite SecondsToBurn
        // shows that the food can still burn, which the thermostat must change.
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Take, Ready: true, SecondsToBurn: < 60 });

        cook.Shop.PropThermostat(true, false);

        // Waiting a second longer than the burning time proves that the thermostat also saves food
        // that was already done when it was switched on. Its time to burn then reads as infinity.
        Assert.Contains(
            cook.Wait(cook.BurnSeconds + 1).Taps,
            tap => tap is { Verb: TapVerb.Take, Ready: true, SecondsToBurn: float.PositiveInfinity }
        );
    }

    [Fact]
    public void ReadyFoodStaysInItsPanUntilThereIsRoomOrAPlateToJoin()
    {
        // The quick cooker has the shrimp done at once and the thermostat keeps it from burning,
        // so only the lack of a plate to join can hold it in its pan at the second tap.
        var cook = new Cook(7, 1, ItemId.QuickCooker, ItemId.Thermostat).Tap(
            "Shrimp/ShrimpObj",
            "Shrimp/Slot1"
        );
        Assert.NotNull(cook.PlateOn("Shrimp"));

        // The first risotto moves to the compose row and leaves no room there for the second,
        // which stays in its pan. The last tap finds a plate that the shrimp can join, so the
        // shrimp leaves its pan.
        cook.Tap(
            "Risotto/RisottoObj",
            "Risotto/Slot1",
            "Risotto/RisottoObj",
            "Risotto/Slot1",
            "Shrimp/Slot1"
        );

        Assert.Equal(
            [
                [244, 245, 248],
            ],
            cook.GroupsOn("Risotto_Compose")
        );
        Assert.NotNull(cook.PlateOn("Risotto"));
        Assert.Null(cook.PlateOn("Shrimp"));
    }

    [Fact]
    public void AHeldBatchWithNoFreePointIsLost()
    {
        // Four taps leave just two plates on the row. The station ends at None, so a batch that
        // finds the row full is dropped and not kept for later.
        var cook = new Cook(3, 2, ItemId.QuickCooker).Tap("Cheese", "Cheese", "Cheese", "Cheese");

        Assert.Equal(
            [
                [43],
                [43],
            ],
            cook.GroupsOn("CheeseCompose")
        );
        Assert.Equal(MatureType.None, cook["Cheese"].Require<Station>().matureType);
    }

    [Fact]
    public void TheJugVisitsEachCupAndGoesHome()
    {
        var cook = new Cook(3, upgrades: 2);
        // The pouring time is split evenly between the two cups. With 4 seconds the share is 2,
        // and the looks at the jug fall at 1 second (over the first cup), 3 (over the second) and
        // 5 (after the tour).
        var (jug, share) = (cook["Drinks/DrinksObj/Jug"], Cooking.Current(30)!.seconds / 2f);

        cook.Wait(share / 2);
        var first = jug.CanvasPosition;
        cook.Wait(share);
        var second = jug.CanvasPosition;
        cook.Wait(share);

        // Only the distance moved is compared, because the jug may hang at some offset from the
        // cup it fills. That offset cancels out in the subtraction.
        Assert.Equal(
            cook["Drinks/EventClick/Point2"].CanvasPosition - cook["Drinks/EventClick/Point1"].CanvasPosition,
            second - first
        );
        Assert.Equal((Vector2.Zero, "idle"), (jug.LocalPosition, jug.Require<Rig>().CurrentClip));
    }

    [Fact]
    public void ATapOnTheTiramisuShelfSwellsItsFirstPlateByAFifthAndOffersItOnceFull()
    {
        var cook = new Cook(4, 3, ItemId.QuickCooker).Tap("Oven").Wait(0.5f);
        var first = cook["OvenCompose"].GetAllBelow<BaseFoodPlate>().First();
        // The order is for a dish made of group 55 alone, so the plain plate on the shelf can be
        // served as it is.
        cook.Order(cook.Shop.FoodDatas.First(dish => Recipes.Groups(dish).SequenceEqual([55])));

        // Against its size on the shelf, which draws its plates a little smaller, and which it leaves as it is taken.
        var onTheShelf = first.Node.CanvasScale.X;

        cook.Game.Tap(cook["OvenCompose"]);
        Assert.True(first.IsServable, "the tiramisu is offered only once it has swollen");
        var largest = 0f;
        // The swelling is brief, so the scale is sampled each 0.02 seconds and the largest value
        // kept. The loop ends when the plate stops being servable, or after half a second if it
        // does not.
        for (var waited = 0f; waited < 0.5f && first.IsServable; waited += 0.02f)
        {
            cook.Game.Wait(0.02f);
            largest = Math.Max(largest, first.Node.CanvasScale.X / onTheShelf);
        }
        Assert.Equal(MatureType.Used, first.matureType);
        Assert.Equal(1.2f, largest, 0.01f);
    }

    // Ice cream sets and freezes over in its churn with neither a mist nor a haze over it, though the churn chills: the
    // churn's own frozen pose shows it, where a custard that came hot from its pot mists as it sets in an ice box.
    [Fact]
    public void IceCreamFreezesOverInItsChurnWithNoMistOrHaze()
    {
        const string Churn = "IceCream/Slot1";
        var cook = new Cook(4, 3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap("IceCream/IceCreamObj");
        // Gives the definition name of the one active rig with this node name below the churn, or
        // null when none is active. Two active rigs of the same name would make SingleOrDefault
        // throw, which also fails the test.
        string? Shown(string effect) =>
            cook[Churn]
                .GetAllBelow<Rig>()
                .SingleOrDefault(rig => rig.Node.Name == effect && rig.Node.ActiveInTree)
                ?.Definition?.Name;
        Assert.Equal(MatureType.Production, cook[Churn].Require<CookingSlot>().Plate?.matureType);
        Assert.Null(Shown("cookingEffect"));

        cook.Game.WaitUntil(
            () => cook[Churn].Require<CookingSlot>().Plate?.matureType == MatureType.Pasty,
            30,
            "the ice cream to freeze over"
        );
        // An effect that starts with the change to Pasty gets half a second to appear before its
        // absence is checked.
        cook.Wait(0.5f);
        Assert.Null(Shown("pastyEffect"));
    }

    [Fact]
    public void OnlyTeaWithMilkCanBeThrownAwayAndItsCupIsRefilled()
    {
        const string Cup = "Drinks/EventClick/Point1";
        // The short wait lets the cups fill before the first one is tapped.
        var cook = new Cook(4, 1, ItemId.QuickCooker).Wait(0.2f);
        cook.OrderNothing();
        cook.DoubleTap(cook[Cup]);
        // The flag turns true when unburnt food is thrown away, so false here means that the
        // double tap left the plain tea alone.
        Assert.False(cook.Shop.gameNotDiscard);

        Assert.Equal(
            [
                [47, 108],
            ],
            cook.Tap("Milk").GroupsOn(Cup)
        );
        cook.DoubleTap(cook[Cup]);

        Assert.True(cook.Shop.gameNotDiscard);
        // The same point holds plain tea again, so the cup with milk was removed and a new one
        // poured in its place.
        Assert.Equal(
            [
                [47],
            ],
            cook.GroupsOn(Cup)
        );
    }

    /// <summary>The pizza counter with one pizza in its first oven and another made on its board.</summary>
    static Cook TwoPizzasMade() =>
        new Cook(8, upgrades: 1).Tap("Ketchup", "Pizza/Point1", "Cheese", "Ketchup", "Pizza/Point1");

    [Fact]
    public void APizzaWaitsForAFreeOvenWhichABurntOneBlocksUntilItIsThrownAway()
    {
        const string Oven = "PizzaOvenCompose/Slot1";
        var cook = TwoPizzasMade();
        // The last tap of TwoPizzasMade finds the oven taken, so the second pizza is still on its
        // board.
        Assert.Equal(
            [
                [264, 275, 268],
            ],
            cook.GroupsOn("Pizza")
        );

        List<string> sounds = [];
        cook.Game.World.Audio.Played.Add(sounds.Add);
        cook.Game.WaitUntil(() => cook.PlateOn(Oven)!.matureType == MatureType.Pasty);
        // Counts only the entries equal to FoodBurnt. Other sounds may play meanwhile, but the
        // burning must be heard exactly once.
        Assert.Single(sounds, SoundName.FoodBurnt);
        Assert.Contains(cook[Oven].GetAllBelow<Image>(), image => image.Sprite?.Name == "k8_ketchup_burnt");
        cook.DoubleTap(cook[Oven]);
        // Throwing away burnt food does not set the flag, unlike throwing away the good tea with
        // milk in the test before.
        Assert.False(cook.Shop.gameNotDiscard);

        // The tap that was refused while the oven was taken now sends the waiting pizza in.
        Assert.Equal(
            [
                [264, 275, 268],
            ],
            cook.Tap("Pizza/Point1").GroupsOn(Oven)
        );
        Assert.True(cook["Pizza/Point1/Empty"].Active);
    }

    // A pizza is thrown out of its oven by a double tap while it still bakes, at half the price of each of its
    // toppings, and the oven is free at once for the next.
    [Fact]
    public void ABakingPizzaIsThrownOutOfItsOvenAtHalfItsToppingsPriceAndTheOvenTakesTheNext()
    {
        const string Oven = "PizzaOvenCompose/Slot1";
        const int Purse = 100;
        var cook = TwoPizzasMade();
        cook.OrderNothing();
        cook.Shop.SetEarn(Purse);
        var oven = cook[Oven].Require<BaseMachineTools>();
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.Equal(
            [
                [264, 275, 265],
            ],
            cook.GroupsOn(Oven)
        );

        cook.DoubleTap(cook[Oven]);

        // The ketchup, 5 coins at its first level, costs 2; the board and its dough cost nothing.
        Assert.Equal(2, cook.Shop.WasteCharged);
        // Half of 5 is rounded down to 2, so the purse goes from 100 to 98.
        Assert.Equal(Purse - 2, cook.Shop.mEarn);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            [
                [264, 275, 268],
            ],
            cook.Tap("Pizza/Point1").GroupsOn(Oven)
        );
        Assert.Equal(MatureType.Production, oven.matureType);
    }

    [Fact]
    public void FruitJoinsABowlOrStartsOneButNeverOnAHiddenPoint()
    {
        // The first two taps on the jam start a bowl each, and the third finds no point left in
        // sight. The fruit then joins the first bowl instead of starting one.
        var cook = new Cook(9, upgrades: 2).Tap("PassionJam", "PassionJam", "PassionJam", "SakyaFruit");

        Assert.Equal(
            [
                [280, 288, 289],
                [280, 288],
            ],
            cook.GroupsOn("FruitBowl_Compose")
        );
        // Hidden nodes are searched too, since a bowl wrongly put on the inactive third point
        // would not show up in GroupsOn.
        Assert.Null(cook["FruitBowl_Compose/Point3"].GetBelow<BaseFoodPlate>(includeInactive: true));
    }

    [Fact]
    public void EveryPlateOfTheFruitBarIsReadyFromTheMomentItAppears()
    {
        string[] rows =
        [
            "Drinks/EventClick",
            "KiwiFruit_Compose",
            "Pitaya_Compose",
            "Mango_Compose",
            "Coconut_Compose",
            "FruitBowl_Compose",
            "FruitBox_Compose",
        ];
        var cook = new Cook(9, upgrades: 3);
        cook.OrderNothing();
        cook.Tap(
            "KiwiFruitMachine",
            "PitayaMachine",
            "MangoMachine",
            "CoconutMachine",
            "PassionJam",
            "Durian"
        );
        // The ten seconds let the machines finish their batches before the last two ingredients
        // are tapped.
        cook.Wait(10).Tap("CoconutMilk", "SakyaFruit");

        // Each row is reduced to its distinct states, joined by commas. A row passes only if this
        // gives exactly "Mature": an empty row gives an empty string and a mixed one something
        // like "Production,Mature", and both fail.
        var states = rows.Select(row =>
            (
                row,
                string.Join(
                    ",",
                    cook[row].GetAllBelow<BaseFoodPlate>().Select(plate => plate.matureType).Distinct()
                )
            )
        );
        Assert.Equal(rows.Select(row => (row, nameof(MatureType.Mature))), states);
    }

    [Fact]
    public void FoodThatMustBeFlippedWaitsForTheFlipAndCooksAgain()
    {
        var cook = new Cook(2, upgrades: 3).Tap("ChickenChop/ChickenChopObj");
        var chop = cook.PlateOn("ChickenChop")!;
        // Set on the plate once it is already cooking, so the test does not depend on whether this
        // kitchen's own data asks for a flip.
        chop.FlipNum = 1;

        cook.Wait(30);
        Assert.Equal(MatureType.rework, chop.matureType);
        // Stands for the player's flip. The second cooking takes the whole makeTime again: still
        // rework 0.1 seconds before its end, Mature 0.1 seconds after.
        chop.IsGoOn = true;
        cook.Wait(chop.makeTime - 0.1f);
        Assert.Equal(MatureType.rework, chop.matureType);
        cook.Wait(0.2f);
        Assert.Equal(MatureType.Mature, chop.matureType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FoodThatCooksTwiceWaitsUnburntForItsSecondCookingEvenUnderTheQuickCooker(bool quick)
    {
        var cook = new Cook(2, upgrades: 3).Tap("ChickenChop/ChickenChopObj");
        var chop = cook.PlateOn("ChickenChop")!;
        // The first cooking counts this down by one, to the 300 checked below, and leaves the
        // plate in AddAgain instead of Mature.
        chop.FlipNum = 301;
        cook.Shop.PropFastCooker(quick, true);

        // Thirty seconds would be enough to finish or burn ordinary food. The tap on the slot must
        // not take the plate out either, since its second cooking is still to come.
        cook.Wait(30).Tap("ChickenChop/Slot1");

        Assert.Equal((MatureType.AddAgain, 300), (chop.matureType, chop.FlipNum));
        Assert.Same(chop, cook.PlateOn("ChickenChop"));
        Assert.True(cook.Game.Shows("ChickenChop/Slot1//TimerAddAgain"));
    }

    [Fact]
    public void FoodWithSeveralOutputsShowsItsBadgeAndKeepsUntilTheLastIsTaken()
    {
        var cook = new Cook(2, upgrades: 3).Tap("ChickenChop/ChickenChopObj");
        var chop = cook.PlateOn("ChickenChop")!;
        // The plate gets a data object of its own, so the changed values do not reach other plates
        // that may share the old one. The group stays the same.
        chop.upgradeData = new()
        {
            group_id = chop.upgradeData!.group_id,
            burning = 1,
            is_flip = 202,
        };
        chop.PluralOutputNum = 2;

        cook.Wait(30);
        Assert.Equal(MatureType.Mature, chop.matureType);
        Assert.True(cook.Game.Shows("ChickenChop/Slot1//FinishImg"));

        // With no outputs left the plate is no longer kept, and the next 30 seconds take it back
        // to None.
        chop.PluralOutputNum = 0;
        cook.Wait(30);
        Assert.Equal(MatureType.None, chop.matureType);
    }

    [Fact]
    public void RelaysPassTapsToAStationBesideOrBelowThemAndToPlatesElsewhere()
    {
        var cook = new Cook(9, upgrades: 3);
        var (kiwi, mango, tray) = (cook["KiwiFruitMachine"], cook["MangoMachine"], cook["KiwiFruit_Compose"]);
        // Adds a tappable square with the given relay beside the kiwi machine. The squares are 100
        // wide and stand 200 apart, so they do not overlap and a tap reaches just one of them.
        Node Relay(TapRelay relay, float x) =>
            kiwi.Parent!.AddChild(
                HitArea.Ensure(new Node("Relay").Sized(100, 100)).At(x, 300).With<ConstomButton>().With(relay)
            );
        var (below, elsewhere) = (
            Relay(new SendEventShop5Tools(), 0),
            Relay(new SendEventClickByList([tray["Point2"]]), 200)
        );
        var beside = Relay(new SendEventTools(), 400);
        below.AddChild(mango);
        // Puts the relay and the kiwi machine under one parent with nothing else in it, so the
        // machine is the only station beside the relay. kiwi.Parent is read before the new node
        // takes the machine over, so Corner lands under the old parent.
        kiwi.Parent!.AddChild(new Node("Corner", beside, kiwi));

        cook.Wait(0.1f).Tap(beside);
        cook.Tap(below);
        Assert.All([kiwi, mango], machine => Assert.False(machine.Require<BatchMachine>().IsFree));

        var slice = cook.Await(tap => tap.Target == tray["Point2"], "sliced kiwi").Plate!;
        // Orders the dish that matches the slice's groups, without which the tap on the relay
        // would have nobody to serve.
        cook.Order(Tools.IsFoodProducts(slice.groupList)!);
        cook.Tap(elsewhere);
        // The relay lists only Point2, so that plate goes while the one on Point1 stays, though it
        // comes first in the row.
        Assert.Null(tray["Point2"].GetBelow<BaseFoodPlate>());
        Assert.NotNull(tray["Point1"].GetBelow<BaseFoodPlate>());
    }

    [Fact]
    public void ADiscardedPlateThatNoPoolTakesBackStillFreesItsPoint()
    {
        const string Point = "FruitBowl_Compose/Point1";
        var cook = new Cook(9, upgrades: 1).Tap("PassionJam");
        var plate = cook.PlateOn(Point)!.Node;
        // Under a name that no pool knows, the plate cannot be handed back when it is discarded.
        // The point must be cleared all the same.
        plate.Name = "LessonDish";
        cook.OrderNothing();

        cook.DoubleTap(cook[Point]);

        Assert.DoesNotContain(plate, cook[Point].Children);
        Assert.NotNull(cook.Tap("PassionJam").PlateOn(Point));
    }

    [Fact]
    public void TheGuideIsPointedAtAPanOnlyOnceItsFoodIsReadyAndAtASourceOnlyWhileItHasRoom()
    {
        var cook = new Cook(1, upgrades: 1);
        (Node?, Node?) Targets()
        {
            // Both calls look for group 22 and leave what they find in the shop's two Guide
            // fields, which are then read as a pair: the source first, the pan second.
            cook.Shop.GetGuideTagret_MachineController(22);
            cook.Shop.GetGuideTarget_MachineTools(22);
            return (cook.Shop.Guide_MachineController, cook.Shop.Guide_MachineTools);
        }

        Assert.Equal((cook[Batter], null), Targets());
        cook.Tap(Batter).Wait(1);
        // The only iron is taken but its bread is not ready, so neither the source nor the pan is
        // a target.
        Assert.Equal((null, null), Targets());
        cook.Await(tap => tap.Verb == TapVerb.Take, "ready bread");
        Assert.Equal((null, cook[Iron]), Targets());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrayGivesUpAPortionOnlyWhenAPlateTakesIt(bool startsPlates)
    {
        var cook = new Cook(1, upgrades: 1);
        // MainIngredient decides whether the tray's food may start a plate on a free point or can
        // only join one that is there.
        var relay = new SendEventFoodPlate(22, cook["BreadBox"].Require<PlateRow>().Points)
        {
            MainIngredient = startsPlates,
        };
        var tray = cook[""]
            .AddChild(
                HitArea.Ensure(new Node("Tray").At(0, 300).Sized(100, 100)).With<ConstomButton>().With(relay)
            );
        KitchenPlate.PutOn(tray);

        // The tray holds a single portion. If it may start plates, the first tap uses it up and
        // the second finds nothing; if not, both taps find no plate to join and the portion must
        // stay.
        cook.Wait(0.1f).Tap("Tray", "Tray");

        Assert.Equal(
            startsPlates
                ?
                [
                    [29, 22],
                ]
                : [],
            cook.GroupsOn("BreadBox")
        );
        Assert.Equal(startsPlates, cook.PlateOn("Tray") is null);
    }

    [Fact]
    public void AGroupThatJoinsACookingPlateDoesNotRestartItsClock()
    {
        var cook = new Cook(7, upgrades: 1);
        var pan = cook["Risotto/Slot1"].Require<Station>();
        var plate = KitchenPlate.PutOn(pan.Node);

        // Group 246 is refused on an empty plate and accepted once 245 is there.
        Assert.False(plate.AddingAccessoriesByProduction(pan, 246, 1));
        Assert.True(plate.AddingAccessoriesByProduction(pan, 245, 1));
        cook.Wait(pan.makeTimeMax - 1);
        // Joins one second before the pan's time is up. With a time of 10 seconds the plate is
        // done at 10.1 if its clock runs on, but would have cooked only 1.1 seconds if joining
        // restarted it.
        Assert.True(plate.AddingAccessoriesByProduction(pan, 246, 1));
        cook.Wait(1.1f);

        Assert.Equal(MatureType.Mature, plate.matureType);
    }

    [Theory]
    [InlineData(16, "MaLaTang", "MaLaTang/KoftaObj", "RiceNoodles", 441)]
    [InlineData(13, "CoverRice", "CoverRice/RiceObj", "Meat", 376)]
    public void TheTimeThatADonePotHasStoodCountsTowardCookingItsNextFood(
        int kitchen,
        string pot,
        string source,
        string topping,
        int toppingGroup
    )
    {
        var cook = new Cook(kitchen, upgrades: 1).Tap(source);
        var plate = cook.PlateOn(pot + "/Slot1")!;
        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, 30);
        var seconds = Cooking.Seconds(Cooking.Current(toppingGroup)!);
        // Guards the scene itself: if the pot burnt sooner than the topping cooks, a failure
        // further down would say nothing about the time carried over.
        Assert.True(cook.BurnSeconds > seconds, "the pot would burn before the topping is done");

        // It stands done for half the topping's time; the other half, less the tap's pause, finishes it.
        cook.Wait(seconds / 2).Tap(topping);
        Assert.Equal(MatureType.Production, plate.matureType);
        cook.Wait(seconds / 2);
        Assert.Equal(MatureType.Mature, plate.matureType);
    }

    [Theory]
    [InlineData(22, "Drinks/DrinksObj/Jug")]
    [InlineData(23, "Drinks/DrinksObj/Jug")]
    [InlineData(26, "HeatGun/HeatGunObj/Jug")]
    public void AJugThatIsAlreadyInHandSetsOffOnItsFirstTourWithoutBeingLifted(int kitchen, string jug)
    {
        // From the card before the level, so as to see the tour from its start.
        new GameDriver().LaunchBare();
        var game = Play.Level(
            kitchen,
            GameData.Instance.GetChapter(kitchen).Last(order => order.Orde == 1).Level,
            setup: new() { UpgradeOf = _ => 3, StopsAtCard = true }
        );
        var rig = ShopManager.Instance.Node["Content/" + jug].Require<Rig>();
        // Read once before the wait, as the jug could already be in its lifting clip when the
        // level opens.
        var lifted = rig.CurrentClip == "naqi";
        game.WaitUntil(
            () =>
            {
                // The condition also records what it sees, so a lift at any moment it is checked
                // is remembered. The wait ends with the first clip that is neither rest nor lift,
                // which is the start of the tour.
                lifted |= rig.CurrentClip == "naqi";
                return rig.CurrentClip is not (null or "idle" or "naqi");
            },
            60
        );
        Assert.False(lifted);
    }
}
