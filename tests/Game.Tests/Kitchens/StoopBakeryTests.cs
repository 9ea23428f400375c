using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The stoop bakery: donuts fried in their kettles and glazed on the rack, where coconut and sprinkles stick
/// only to a glaze; custard cooked, set in the ice box and turned into its dish; and cookies that the oven lays on the
/// emptiest shelf of the pastry case.</summary>
public class StoopBakeryTests() : KitchenTests(50)
{
    const string DonutTub = "Donut/DonutObj";
    const string Rack = "Donut_Compose";
    const string PuddingTub = "Pudding/PuddingObj";
    const string Shelf = "PuddingDosing";
    const string Dishes = "PuddingDish";
    const string Oven = "CookieOven";
    const int Kettles = 1238;
    const int GlazeRack = 1239;
    const int Donut = 1240;
    const int WhiteGlaze = 1241;
    const int Coconut = 1243;
    const int IceBox = 1246;
    const int Dish = 1247;
    const int Pudding = 1248;
    const int PouringShelf = 1257;
    const int Blueberry = 1249;
    const int Jam = 1250;
    const int OvenGroup = 1251;
    const int ChocChip = 1254;
    const int OatRaisin = 1255;
    const int BlackWhite = 1256;

    static string Kettle(int number) => Slot("Donut", number);

    static string Pot(int number) => Slot("Pudding", number);

    static string Box(int number) => Slot("Freezer", number);

    // The pastry case's shelves, top to bottom: black and whites, oatmeal raisin, chocolate chip.
    static string CaseShelf(int cookie) => $"CookieOven_Compose/Point{1257 - cookie}";

    [Fact]
    public void ADonutGoesOntoTheRackWhereCoconutWaitsForAGlazeAndItIsServedAtTheLevelsBought()
    {
        var cook = CookIn(group => group is Kettles or Donut ? 1 : 2);
        cook.OrderNothing();
        cook.Tap(DonutTub);
        AwaitState(cook, Kettle(1), MatureType.Mature);
        cook.Tap(Kettle(1));
        Assert.Null(SlotOf(cook, Kettle(1)).Plate);
        Assert.Empty(SlotOf(cook, Kettle(1)).foodPlates_Production);

        // Coconut sticks to a glaze only.
        cook.Tap("Coconut");
        Assert.Equal(
            [
                [GlazeRack, Donut],
            ],
            cook.GroupsOn(Rack)
        );
        cook.Tap("WhiteChocolate", "Coconut", "Sugar");
        var plate = cook.PlateOn(Point(Rack, 1))!;
        Assert.Equal(
            [GlazeRack, Donut, WhiteGlaze, Coconut],
            plate.groupList.Select(g => g.group_id).Order()
        );
        Assert.Equal(1, plate.groupList.Single(g => g.group_id == Donut).level);
        Assert.Equal(2, plate.groupList.Single(g => g.group_id == Coconut).level);

        cook.Order(Tools.IsFoodProducts(plate.groupList)!);
        cook.Tap(Point(Rack, 1));
        Assert.Equal(MatureType.Used, plate.matureType);
    }

    [Fact]
    public void KettlesNotYetBoughtStayPadlockedAndABurntDonutIsThrownAwayFromItsKettle()
    {
        var cook = CookIn(group => group == Kettles ? 2 : 3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(DonutTub, DonutTub, DonutTub);
        Assert.NotNull(SlotOf(cook, Kettle(2)).Plate);
        Assert.Null(SlotOf(cook, Kettle(3)).Plate);
        Assert.True(cook[Kettle(3) + "/Lock"].Active);
        Assert.Throws<DriverException>(() => cook.Tap(cook[Kettle(3)]));

        AwaitState(cook, Kettle(1), MatureType.Pasty);
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Kettle(1)]);
        Assert.True(cook.Shop.WasteCharged > charged);
        Assert.Null(SlotOf(cook, Kettle(1)).Plate);
        Assert.Empty(cook.GroupsOn(Rack));
        cook.Tap(DonutTub);
        Assert.Equal(Donut, CookingIn(cook, Kettle(1)));
    }

    [Fact]
    public void CustardWaitsOnTheShelfSetsInTheIceBoxAndIsTurnedIntoItsDishForFruitAndJam()
    {
        var cook = CookIn(group => group == IceBox ? 1 : 3, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(PuddingTub, PuddingTub);
        AwaitState(cook, Pot(2), MatureType.Mature);
        cook.Tap(Pot(1), Pot(2));
        Assert.Equal(
            [
                [Pudding],
                [Pudding],
            ],
            cook.GroupsOn(Shelf)
        );

        // Each cup is tapped where it waits: one ice box is bought, and the cup tapped goes in while the other waits.
        var waiting = cook.PlateOn(Point(Shelf, 1));
        cook.Tap(Point(Shelf, 2), Point(Shelf, 2));
        Assert.Equal(Pudding, CookingIn(cook, Box(1)));
        Assert.Equal((waiting, null), (cook.PlateOn(Point(Shelf, 1)), cook.PlateOn(Point(Shelf, 2))));
        cook.Tap(Point(Shelf, 1));
        Assert.Same(waiting, cook.PlateOn(Point(Shelf, 1)));
        AwaitState(cook, Box(1), MatureType.Mature);
        cook.Tap(Box(1), "Blueberry", "StrawberryJam");
        Assert.Null(SlotOf(cook, Box(1)).Plate);
        Assert.Equal(
            [
                [Dish, Pudding, Blueberry, Jam],
            ],
            cook.GroupsOn(Dishes)
        );

        // The ice box is free again for the cup that waited.
        cook.Tap(Point(Shelf, 1));
        Assert.Empty(cook.GroupsOn(Shelf));
        Assert.Equal(Pudding, CookingIn(cook, Box(1)));
    }

    // Each place on the pouring shelf that is bought shows an empty custard cup until a cup of hot custard is set there,
    // and again once that cup has gone into the ice box.
    [Fact]
    public void ThePouringShelfWaitsWithEmptyCupsWhereNoCustardStands()
    {
        const string EmptyCup = "k50_ramekin";
        var cook = CookIn(group => group == PouringShelf ? 2 : 3);
        cook.OrderNothing();
        List<string> Drawn(int place) => cook.SpritesDrawnIn(cook[Point(Shelf, place)]);
        Assert.Equal(
            [
                [EmptyCup],
                [EmptyCup],
                [],
            ],
            [Drawn(1), Drawn(2), Drawn(3)]
        );

        cook.Tap(PuddingTub);
        AwaitState(cook, Pot(1), MatureType.Mature);
        cook.Tap(Pot(1));
        Assert.DoesNotContain(EmptyCup, Drawn(1));
        Assert.NotEmpty(Drawn(1));

        cook.Tap(Point(Shelf, 1));
        Assert.Equal(Pudding, CookingIn(cook, Box(1)));
        Assert.Equal([EmptyCup], Drawn(1));
    }

    [Fact]
    public void CustardShowsCookedInItsPotAndInTheIceBoxWhileItCooksAndSets()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(PuddingTub);
        AssertShowsCookedWhileCooking(SlotOf(cook, Pot(1)).Plate!);
        AwaitState(cook, Pot(1), MatureType.Mature);
        cook.Tap(Pot(1), Point(Shelf, 1));
        AssertShowsCookedWhileCooking(SlotOf(cook, Box(1)).Plate!);
    }

    // Custard breathes as it cooks in its pot and blinks there once done, as the donuts do in their kettles; in the ice
    // box it keeps still as it sets and once it has set.
    [Fact]
    public void CustardStirsInItsPotButKeepsStillInTheIceBox()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(PuddingTub);
        var inThePot = SlotOf(cook, Pot(1)).Plate!;
        Assert.True(cook.Stirs(inThePot), "still as it cooks in its pot");
        AwaitState(cook, Pot(1), MatureType.Mature);
        Assert.True(cook.Stirs(inThePot), "still once done in its pot");

        cook.Tap(Pot(1), Point(Shelf, 1));
        var inTheBox = SlotOf(cook, Box(1)).Plate!;
        Assert.False(cook.Stirs(inTheBox), "stirs as it sets in the ice box");
        AwaitState(cook, Box(1), MatureType.Mature);
        Assert.False(cook.Stirs(inTheBox), "stirs once set in the ice box");
    }

    // The ice box chills what sets in it: custard there spills a cold mist, its timer frosts over once it has set, and
    // left too long it goes icy under a frosted haze; in its pot it steams, its timer glows and it burns in smoke.
    [Theory]
    [InlineData(false, "cooking_steam", "BurningTimer", "cooking_smoke")]
    [InlineData(true, "cooking_mist", "FrozenTimer", "cooking_frostbite")]
    public void CustardGoesIcyInTheIceBoxWhereItBurnsInItsPot(
        bool inTheIceBox,
        string whileCooking,
        string onceDone,
        string spoilt
    )
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(PuddingTub);
        var place = Pot(1);
        if (inTheIceBox)
        {
            AwaitState(cook, Pot(1), MatureType.Mature);
            cook.Tap(Pot(1), Point(Shelf, 1));
            place = Box(1);
        }
        var custard = SlotOf(cook, place).Plate!;
        string? Effect(string name) =>
            cook[place]
                .GetAllBelow<Rig>()
                .SingleOrDefault(rig => rig.Node.Name == name && rig.Node.ActiveInTree)
                ?.Definition?.Name;
        Assert.Equal(whileCooking, Effect("cookingEffect"));

        AwaitState(cook, place, MatureType.Mature);
        Assert.Contains(
            onceDone,
            custard.Timer.Node.Descendants().Select(node => node.Get<Image>()?.Sprite?.Name)
        );

        AwaitState(cook, place, MatureType.Pasty);
        cook.Wait(0.5f);
        Assert.Equal(spoilt, Effect("pastyEffect"));
    }

    static void AssertShowsCookedWhileCooking(BaseFoodPlate custard)
    {
        Assert.Equal(MatureType.Production, custard.matureType);
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, custard.upgradeData), custard.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void EachBatchGoesToTheEmptiestShelfOfThePastryCaseTheTopOneFirstOnATie()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Oven).Wait(1);
        var first = new[] { BlackWhite, OatRaisin, ChocChip }.Single(cookie =>
            cook.GroupsOn(CaseShelf(cookie)).Length > 0
        );
        Assert.Equal(3, cook.GroupsOn(CaseShelf(first)).Length);
        var others = new[] { BlackWhite, OatRaisin, ChocChip }.Where(cookie => cookie != first).ToList();

        // The two empty shelves tie, and the upper takes the batch; then the last.
        cook.Tap(Oven).Wait(1);
        Assert.Equal(
            [
                [others[0]],
                [others[0]],
                [others[0]],
            ],
            cook.GroupsOn(CaseShelf(others[0]))
        );
        Assert.Empty(cook.GroupsOn(CaseShelf(others[1])));
        cook.Tap(Oven).Wait(1);
        Assert.Equal(3, cook.GroupsOn(CaseShelf(others[1])).Length);

        // A cookie is never thrown away: a double tap leaves it on its shelf for a customer.
        cook.DoubleTap(cook[Point(CaseShelf(OatRaisin), 2)]);
        Assert.Equal(3, cook.GroupsOn(CaseShelf(OatRaisin)).Length);

        // A cookie served leaves its shelf the emptiest, and only that place is filled; a full case loses the batch.
        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish).SequenceEqual([OatRaisin])));
        cook.Tap(Point(CaseShelf(OatRaisin), 2));
        Assert.Equal(2, cook.GroupsOn(CaseShelf(OatRaisin)).Length);
        cook.Tap(Oven).Wait(1);
        Assert.All(
            [BlackWhite, OatRaisin, ChocChip],
            cookie => Assert.Equal(3, cook.GroupsOn(CaseShelf(cookie)).Length)
        );
        cook.Tap(Oven).Wait(1);
        Assert.Equal(MatureType.None, MachineOf(cook, Oven).matureType);
    }

    [Fact]
    public void AfterANewRoundInMidBakeTheNextBatchBakesItsWholeTimeAndNoKettleStaysTaken()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var oven = MachineOf(cook, Oven);
        var seconds = Cooking.Current(OvenGroup)!.seconds;
        cook.Tap(DonutTub, DonutTub, DonutTub, Oven).Wait(seconds * 0.6f);
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();
        Assert.All([1, 2, 3], kettle => Assert.Empty(SlotOf(cook, Kettle(kettle)).foodPlates_Production));
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.False(cook.IsBusy);

        cook.Tap(Oven).Wait(seconds * 0.6f);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.All(
            [BlackWhite, OatRaisin, ChocChip],
            cookie => Assert.Empty(cook.GroupsOn(CaseShelf(cookie)))
        );
        cook.Wait(seconds * 0.5f);
        Assert.Equal(
            3,
            new[] { BlackWhite, OatRaisin, ChocChip }.Sum(cookie => cook.GroupsOn(CaseShelf(cookie)).Length)
        );
    }
}
