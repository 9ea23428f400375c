namespace SkilletStreet.Tests.Kitchens;

/// <summary>The boardwalk chicken shack: battered legs that wait on their rack, fry one by one in the pots and go into
/// paper boats, onion rings served from their rack or put into a boat, soft serve that waits on the cone stand for a
/// sundae cup, and popcorn with caramel.</summary>
public class ChickenShackTests() : KitchenTests(51)
{
    const string Batter = "Paste";
    const string Rack = "FriedChicken";
    const string Boats = "FriedChicken_Compose";
    const string RingFryer = "Fryer";
    const string Rings = "Fryer_Compose";
    const string SoftServe = "Freezer";
    const string Sundaes = "Freezer_MatchingPlate";
    const string Popper = "CornPopper";
    const string Popcorn = "CornPopper_Compose";
    const int Pots = 1263;
    const int Boat = 1264;
    const int Leg = 1266;
    const int OnionRings = 1267;
    const int HotSauce = 1268;
    const int Coleslaw = 1269;
    const int SoftServeGroup = 1270;
    const int Cup = 1271;
    const int Vanilla = 1273;
    const int Strawberry = 1274;
    const int Blueberries = 1276;
    const int PopcornGroup = 1279;
    const int Caramel = 1280;

    static string Pot(int number) => Slot("FriedChickenPot", number);

    static string Column(int number) => Point("Freezer_Compose", number);

    static CookingSlot PotOf(Cook cook, int number) => SlotOf(cook, Pot(number));

    // The ring rack's furniture, beside its portions, takes the taps that put rings into a boat.
    static Node RingRail(Cook cook) => cook[Rings].Children[0];

    [Fact]
    public void ALegIsBatteredFriedInThePotThatItDropsIntoAndLaidInABoatForItsToppings()
    {
        var cook = CookIn(group => group == Pots ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(Batter).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Rack).Length);

        // Two pots are bought: the third stays padlocked, and the third leg waits on the rack.
        cook.Tap(Rack, Rack, Rack);
        Assert.NotNull(PotOf(cook, 1).Plate);
        Assert.NotNull(PotOf(cook, 2).Plate);
        Assert.False(PotOf(cook, 3).IsOpen);
        Assert.Single(cook.GroupsOn(Rack));

        cook.Wait(1).Tap(Pot(2), "PepperSauce", "Salad");
        Assert.Null(PotOf(cook, 2).Plate);
        Assert.Equal(
            [
                [Boat, Leg, HotSauce, Coleslaw],
            ],
            cook.GroupsOn(Boats)
        );
        // The freed pot takes the waiting leg.
        cook.Tap(Rack);
        Assert.NotNull(PotOf(cook, 2).Plate);
        Assert.Empty(cook.GroupsOn(Rack));
    }

    [Fact]
    public void OnionRingsAreServedFromTheirRackOrPutIntoABoatByATapOnTheRack()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(RingFryer).Wait(1);
        Assert.Equal(
            [
                [OnionRings],
                [OnionRings],
                [OnionRings],
            ],
            cook.GroupsOn(Rings)
        );

        // With no boat to take them, the rack keeps its rings, and a double tap on a portion never throws it away.
        cook.Tap(RingRail(cook));
        cook.DoubleTap(cook[Point(Rings, 1)]);
        Assert.Equal(3, cook.GroupsOn(Rings).Length);

        cook.Tap(Batter).Wait(1).Tap(Rack).Wait(1).Tap(Pot(1));
        cook.Tap(RingRail(cook));
        cook.Tap("PepperSauce");
        Assert.Equal(
            [
                [Boat, Leg, OnionRings, HotSauce],
            ],
            cook.GroupsOn(Boats)
        );
        Assert.Equal(2, cook.GroupsOn(Rings).Length);
        // A boat holds two toppings at most: the next rings stay on the rack.
        cook.Tap(RingRail(cook));
        Assert.Equal(2, cook.GroupsOn(Rings).Length);
    }

    [Fact]
    public void TheSoftServeMachineFillsEachColumnToItsLevelAndAColumnSetsItsSwirlInACupOfItsOwnFlavour()
    {
        var cook = CookIn(group => group == SoftServeGroup ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(SoftServe).Wait(1);
        foreach (var column in new[] { 1, 2, 3 })
            Assert.Equal(2, cook.GroupsOn(Column(column)).Length);

        cook.Tap(Column(1), "Blueberry", Column(1), Column(2));
        Assert.Equal(
            [
                [Cup, Vanilla, Blueberries],
                [Cup, Vanilla],
                [Cup, Strawberry],
            ],
            cook.GroupsOn(Sundaes)
        );
        Assert.Empty(cook.GroupsOn(Column(1)));

        // With every cup taken, the columns keep their cones.
        cook.Tap(Column(2));
        Assert.Single(cook.GroupsOn(Column(2)));

        // A sundae that nobody wants goes in the bin by a double tap on its cup.
        cook.DoubleTap(cook[Point(Sundaes, 2)]);
        Assert.Equal(
            [
                [Cup, Vanilla, Blueberries],
                [Cup, Strawberry],
            ],
            cook.GroupsOn(Sundaes)
        );
    }

    [Fact]
    public void PopcornPopsIntoEveryFreeBucketForItsCaramel()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Popper).Wait(1).Tap("Juice");
        Assert.Equal(
            [
                [PopcornGroup, Caramel],
                [PopcornGroup],
                [PopcornGroup],
            ],
            cook.GroupsOn(Popcorn)
        );
    }

    [Fact]
    public void ABurntLegKeepsItsPotUntilADoubleTapThrowsItAwayAndThePotIsIdleAgain()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Batter).Wait(1).Tap(Rack);
        var first = PotOf(cook, 1);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Leg }, "the leg to burn");
        Assert.Equal(MatureType.Pasty, first.Plate?.matureType);

        // A tap on a burnt leg lays nothing in a boat.
        cook.Tap(Pot(1));
        Assert.Empty(cook.GroupsOn(Boats));

        cook.DoubleTap(cook[Pot(1)]);
        Assert.Null(first.Plate);
        Assert.Equal(MatureType.None, first.matureType);
        Assert.False(first.HasTimeBackShow);
        cook.Tap(Rack);
        Assert.NotNull(first.Plate);
    }

    [Fact]
    public void AutomaticServiceLeavesAFriedLegInItsPotAndOnceItIsInABoatServesItAndLeavesThePotIdleAndCool()
    {
        var cook = Equipped();
        var plain = cook.Shop.FoodDatas.First(dish => Recipes.Groups(dish).SequenceEqual([Boat, Leg]));
        cook.Tap(Batter).Wait(1).Tap(Rack);
        var pot = PotOf(cook, 1);
        cook.Game.WaitUntil(() => ThermostatEffects(cook) > 0, 10);
        cook.Order(plain);

        Serve(cook);
        Assert.Equal(MatureType.Mature, pot.Plate?.matureType);

        cook.Tap(Pot(1));
        Serve(cook);
        Assert.Empty(cook.GroupsOn(Boats));
        Assert.Null(pot.Plate);
        Assert.Empty(pot.foodPlates_Production);
        Assert.Equal(MatureType.None, pot.matureType);
        Assert.False(pot.HasTimeBackShow);
        Assert.Equal(0, ThermostatEffects(cook));
        // It does not burn afterwards.
        cook.Wait(cook.BurnSeconds + 1);
        Assert.Equal(MatureType.None, pot.matureType);
    }

    [Fact]
    public void APlateThatIsServedOrClearedByANewRoundLeavesThePotThatListedIt()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Batter).Wait(1).Tap(Rack, Rack).Wait(1);
        var first = PotOf(cook, 1);
        cook.Tap(Pot(1));
        Assert.Empty(first.foodPlates_Production);
        Assert.NotEmpty(PotOf(cook, 2).foodPlates_Production);

        cook.Shop.OnRestShopState();
        Assert.All([1, 2, 3], number => Assert.Empty(PotOf(cook, number).foodPlates_Production));
        Assert.Empty(cook.GroupsOn(Rack));
        Assert.Empty(cook.GroupsOn(Boats));
    }

    [Fact]
    public void AfterANewRoundInTheMiddleOfABatchTheSoftServeMachineTakesItsWholeTimeAgain()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var machine = MachineOf(cook, SoftServe);
        var seconds = Cooking.Current(SoftServeGroup)!.seconds;
        cook.Tap(SoftServe).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, machine.matureType);

        cook.Shop.OnRestShopState();
        cook.Game.Step();
        Assert.Equal(MatureType.None, machine.matureType);
        Assert.Empty(cook.GroupsOn(Column(1)));

        cook.Tap(SoftServe).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, machine.matureType);
        Assert.Empty(cook.GroupsOn(Column(1)));
        cook.Wait(seconds * 0.4f);
        Assert.Equal(3, cook.GroupsOn(Column(1)).Length);
    }

    static void Serve(Cook cook)
    {
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);
        cook.Wait(0.5f);
    }
}
