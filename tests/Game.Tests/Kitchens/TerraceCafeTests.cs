/*
 * Plays kitchen 18 by taps on its scene's stations and checks where the food lands, which groups
 * it holds and what state it is in. Each test starts its own cook through CookIn or Equipped and
 * lets game time pass by waiting, so the tests share only the constants and the helpers Dish and
 * LargestBreath. A fish goes from box to grill, pan and plate; a bread from its source to the
 * board and then to a customer or a holder; pies from the oven to its tray. A plate whose state is
 * read after a tap moves or serves it must be fetched before that tap.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The harbour terrace café: fish turned from a grill onto a pan, and breads dressed on a board.</summary>
public class TerraceCafeTests() : KitchenTests(18)
{
    const string FishBox = "Fish/FishObj";
    const string Grill = "Fish/Slot1";
    const string Pan = "Fish_DoubleCompose/Slot1";
    const string Plates = "Fish_Compose";
    const string Board = "StapleFood/Point1";
    const string Holders = "StapleFood_Compose";
    const string Sourdough = "SourdoughObj";
    const string Oven = "Oven";
    const string Tray = "Oven_Compose";
    const int FishPlate = 481;
    /// <summary>
    /// The fish's group while it is on the grill; the tap that moves it to the pan turns it into
    /// Fish, so 495 becomes 482 and a wait on either number tells the two sides apart.
    /// </summary>
    const int HalfGrilled = 495;
    const int Fish = 482;
    const int Lemon = 484;
    const int Bread = 487;
    const int Avocado = 489;
    const int Pie = 494;

    [Fact]
    public void AFishGrilledOnOneSideIsTurnedOntoAPanAndThenPlatedForItsToppings()
    {
        var cook = Equipped().Tap(FishBox);
        Assert.Equal(HalfGrilled, CookingIn(cook, Grill));

        cook.Tap(Grill);
        Assert.Null(cook.PlateOn(Grill));
        Assert.Equal(Fish, CookingIn(cook, Pan));

        // The order matters: the pan's tap lays the fish on a plate, and the lemon then joins it,
        // which gives 481, 482, 484 in that sequence.
        cook.Tap(Pan, "Lemon");
        Assert.Null(cook.PlateOn(Pan));
        Assert.Equal(
            [
                [FishPlate, Fish, Lemon],
            ],
            cook.GroupsOn(Plates)
        );
    }

    [Fact]
    public void AFishDoneOnOneSideShowsItsTurnBadgeAndStaysItsGrillsUntilItLeavesThePan()
    {
        var cook = CookIn(upgrades: 1).Tap(FishBox);
        var grill = cook[Grill].Require<CookingSlot>();
        var first = cook.PlateOn(Grill)!;
        // Waits for the end of Production rather than for rework, so a first side that ended in
        // another state fails at the next assert instead of running out the wait.
        cook.Game.WaitUntil(() => first.matureType != MatureType.Production, 30);
        Assert.Equal(MatureType.rework, first.matureType);
        Assert.True(first.Timer.Node.Find("TimerTurn")?.Active);

        // The grill takes another fish at once, but the idle hint counts it busy while its fish sears on the pan.
        cook.Tap(Grill);
        Assert.Equal(Fish, CookingIn(cook, Pan));
        Assert.True(grill.IsFree);
        Assert.True(cook.IsBusy);

        // Asking for group Fish leaves out a half-grilled fish, which is also offered as a Take
        // but under group 495.
        cook.Tap(cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Fish }, "the second side").Target);
        Assert.Single(cook.GroupsOn(Plates));
        Assert.False(cook.IsBusy);
    }

    [Fact]
    public void AFishWaitingToBeTurnedOnItsGrillShowsItsFirstSideSeared()
    {
        var cook = CookIn(upgrades: 1).Tap(FishBox);
        var fish = cook.PlateOn(Grill)!;
        // The picture follows the look of a state, not the state itself: a fish in rework wears
        // the sprite of Mature, so both sprites are looked up from the fish's own upgrade data.
        Assert.Equal(Recipes.SpriteIn(MatureType.Production, fish.upgradeData), fish.Art.Food.Sprite?.Name);

        cook.Game.WaitUntil(() => fish.matureType == MatureType.rework, 30, "the first side");
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, fish.upgradeData), fish.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void AFishWaitsOnItsGrillWithoutBurningWhileThePanIsTakenAndABurntFishIsBinnedByADoubleTap()
    {
        var cook = CookIn(upgrades: 1).Tap(FishBox);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: HalfGrilled }, "the first side");
        // The first tap frees the grill by moving its fish to the pan, and the second lays a new
        // fish there, so both stations are taken from here on.
        cook.Tap(Grill, FishBox);
        var waiting = cook.PlateOn(Grill)!;

        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Fish }, "the second side to burn");
        // A whole further burn time passes after the pan's fish has burnt, so the fish on the
        // grill has had ample time to burn if it could.
        cook.Wait(cook.BurnSeconds);
        Assert.Equal(MatureType.rework, waiting.matureType);
        // The burnt fish still fills the pan, so this tap must leave the same plate on the grill.
        cook.Tap(Grill);
        Assert.Same(waiting, cook.PlateOn(Grill));

        // Fixed earnings make the charge for binning exact: half the fish's price comes off, so a
        // price of 10 would leave 95.
        cook.Shop.SetEarn(100);
        cook.DoubleTap(cook[Pan]);
        Assert.Equal(100 - Cooking.Current(Fish)!.price / 2, cook.Shop.mEarn);
        // The tap that did nothing before now turns the fish, because the double tap emptied the
        // pan.
        cook.Tap(Grill);
        Assert.Null(cook.PlateOn(Grill));
        Assert.Equal(Fish, CookingIn(cook, Pan));
    }

    [Fact]
    public void TheBoardServesItsBreadToACustomerWhoWantsItAndOtherwiseSetsItAsideWhileAHolderIsFree()
    {
        var cook = CookIn(1, ItemId.Thermostat).Tap(Sourdough);
        var served = cook.PlateOn(Board)!;
        cook.Order(Dish(cook, Bread));

        cook.Tap(Board);
        Assert.Equal(MatureType.Used, served.matureType);
        Assert.Empty(cook.GroupsOn(Holders));

        // With no order to meet, the same tap on the board moves the bread to the holder, its
        // avocado with it.
        cook.OrderNothing();
        cook.Tap(Sourdough, "Avocado", Board);
        Assert.Null(cook.PlateOn(Board));
        Assert.Equal(
            [
                [Bread, Avocado],
            ],
            cook.GroupsOn(Holders)
        );

        // One holding plate at this level: the next bread stays on the board.
        cook.Tap(Sourdough, Board);
        Assert.Equal(
            [
                [Bread],
            ],
            cook.GroupsOn(Board)
        );
        Assert.Single(cook.GroupsOn(Holders));
    }

    [Fact]
    public void TheOvenBakesATrayOfPiesThatNeverBurnAndATapOnTheTrayServesTheFirst()
    {
        var cook = CookIn(2, ItemId.QuickCooker).Tap(Oven);
        // Waits a second longer than food takes to burn, so pies still Mature afterwards show that
        // the tray has no burn window.
        cook.Wait(cook.BurnSeconds + 1);
        var pies = cook[Tray].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(2, pies.Count);
        Assert.All(pies, pie => Assert.Equal(MatureType.Mature, pie.matureType));

        cook.Order(Dish(cook, Pie));
        cook.Tap(Tray);

        Assert.Equal(MatureType.Used, pies[0].matureType);
        Assert.Equal(MatureType.Mature, pies[1].matureType);
    }

    [Fact]
    public void ATapOnTheTrayOffersThePieAtOnceAndAPieThatNoOneWantsBouncesAGentleTenthAndBack()
    {
        var cook = CookIn(2, ItemId.QuickCooker).Tap(Oven);
        cook.Wait(cook.BurnSeconds + 1);
        var pies = cook[Tray].GetAllBelow<BaseFoodPlate>().ToList();
        cook.OrderNothing();

        cook.Game.Tap(cook[Tray]);
        var largest = 0f;
        // Samples the scale every 0.02 over about 0.3 seconds. The peak may fall between two
        // samples, so the lower bound is 1.08 rather than 1.1, and the bounce must be over when
        // the loop ends, as the scale is then checked to be 1.
        for (var waited = 0f; waited < 0.3f; waited += 0.02f)
        {
            cook.Game.Wait(0.02f);
            largest = Math.Max(largest, pies[0].Node.Scale.X);
        }
        Assert.InRange(largest, 1.08f, 1.1f + 0.001f);
        Assert.Equal(1, pies[0].Node.Scale.X, 3);
        Assert.Equal(MatureType.Mature, pies[0].matureType);

        // The pie goes to a customer who wants it with the tap itself, not once it has swollen.
        cook.Order(Dish(cook, Pie));
        cook.Game.Tap(cook[Tray]);
        Assert.Equal(MatureType.Used, pies[0].matureType);
    }

    [Fact]
    public void TheSecondSideCooksForAsLongAsTheGrillCookedTheFirstAndTheFishBreathesWhileItCooks()
    {
        // The grills and the pans at different levels, and so with different times.
        var cook = CookIn().Tap(FishBox);
        var grillSeconds = Cooking.Seconds(cook[Grill].Get<CookingSlot>()!.gradeData!);
        // Guards the check on makeTime below: if both stations took equally long, it would pass
        // whichever of them set the time.
        Assert.NotEqual(grillSeconds, Cooking.Seconds(cook[Pan].Get<CookingSlot>()!.gradeData!));
        var firstSide = cook.PlateOn(Grill)!;
        Assert.InRange(LargestBreath(cook, firstSide, seconds: 2), FishBreath - 0.005f, FishBreath + 0.001f);

        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: HalfGrilled }, "the first side");
        cook.Tap(Grill);
        var secondSide = cook.PlateOn(Pan)!;
        Assert.Equal(MatureType.Production, secondSide.matureType);
        Assert.Equal(grillSeconds, secondSide.makeTime);
        Assert.InRange(LargestBreath(cook, secondSide, seconds: 2), FishBreath - 0.005f, FishBreath + 0.001f);
        // LargestBreath has already used 2 seconds of the second side, so only the rest is waited
        // for, plus 0.2 to pass its end: a grill time of 8 would leave 6.2.
        cook.Wait(grillSeconds - 2 + 0.2f);
        Assert.Equal(MatureType.Mature, secondSide.matureType);
    }

    /// <summary>
    /// The peak scale of a cooking fish; the tests accept 1.040 to 1.046, since sampling can miss
    /// the very top.
    /// </summary>
    const float FishBreath = 1.045f;

    // The largest that the fish grows over so many seconds.
    static float LargestBreath(Cook cook, BaseFoodPlate plate, float seconds)
    {
        var largest = 0f;
        // Measuring moves the game on by about the seconds asked for, which the caller must take
        // off any later wait.
        for (var waited = 0f; waited < seconds; waited += 0.05f)
        {
            cook.Game.Wait(0.05f);
            largest = Math.Max(largest, plate.Art.Food.Node.Scale.X);
        }
        return largest;
    }

    /// <summary>
    /// Matches the whole group list in order, so Bread alone finds the plain bread and not the one
    /// with avocado; First throws if the menu has no such dish.
    /// </summary>
    static FoodData Dish(Cook cook, params int[] groups) =>
        cook.Shop.FoodDatas.First(dish => Recipes.Groups(dish).SequenceEqual(groups));

    // A fish steams on its grill while its first side cooks and while it waits to be turned, though it cannot burn there,
    // and on the pan while its second side sears and once it is done there.
    [Fact]
    public void AFishSteamsOnItsGrillWhileItCooksAndWaitsToBeTurnedAndOnThePanOnceDone()
    {
        var cook = CookIn(upgrades: 1).Tap(FishBox);
        // Searches the slot anew at each call, so it reports the steam of the moment for whichever
        // fish stands there.
        bool Steams(string slot) =>
            cook[slot].GetAllBelow<Rig>().Any(rig => rig.Node.Name == "cookingEffect");
        var first = cook.PlateOn(Grill)!;
        Assert.True(Steams(Grill), "no steam while its first side cooks");
        cook.Game.WaitUntil(() => first.matureType == MatureType.rework, 30, "the first side");
        // Looks a second after the change of state, so steam that ended with the cooking would be
        // missed here.
        cook.Wait(1);
        Assert.True(Steams(Grill), "no steam while it waits to be turned");

        cook.Tap(Grill);
        var seared = cook.PlateOn(Pan)!;
        Assert.True(Steams(Pan), "no steam while its second side sears");
        cook.Game.WaitUntil(() => seared.matureType == MatureType.Mature, 30, "the second side");
        cook.Wait(1);
        Assert.True(Steams(Pan), "no steam once it is done");
    }
}
