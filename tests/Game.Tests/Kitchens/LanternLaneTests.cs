/*
 * Plays the lantern-lane kitchen through a simulated cook and checks what lies where after each
 * run of taps. A test picks an upgrade level for each group, which decides how many pans, plates
 * and portions there are, then calls OrderNothing so that no customer takes food before the test
 * asks for one. Taps go to stations by their paths, and GroupsOn reads back the group ids on each
 * filled plate of a row, in the order they were added. The last tests hand the same stations to
 * checks inherited from KitchenTests.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The lantern-lane breakfast shop: eggs turned once in their pans and slid onto plates of their own, rice
/// balls pressed from the cooker's two moulds onto plates, and dumplings boiled into the pot's compartments.</summary>
public class LanternLaneTests() : KitchenTests(53)
{
    const string EggBasket = "Egg/EggObj";
    const string EggPlates = "Egg_Compose";
    const string Cooker = "Rice";
    const string TriangleMould = "Rice_Compose/Point1";
    const string SquareMould = "Rice_Compose/Point2";
    const string RicePlates = "Rice_MatchingPlate";
    const string Pot = "DumplingPot";
    /// <summary>
    /// The numbers are group ids: the upgrade choosers compare against them, and the expected
    /// plates are spelled out in them.
    /// </summary>
    const int Pans = 1327;
    const int EggPlate = 1328;
    const int Egg = 1329;
    const int SoySauce = 1330;
    const int Bonito = 1331;
    const int RiceCooker = 1317;
    const int RicePlate = 1318;
    const int RiceBall = 1320;
    const int GrilledRiceBall = 1321;
    const int Nori = 1325;
    const int Roe = 1323;
    const int DumplingPot = 1332;
    const int Gyoza = 1333;
    const int Shumai = 1334;
    const int Dango = 1335;

    /// <summary>
    /// Pans count from 1. The result is a path, so a part of the pan is reached by adding to it, as
    /// with "/Lock".
    /// </summary>
    static string Pan(int number) => Slot("Egg", number);

    /// <summary>
    /// A compartment is itself a row of points, so Point(Compartment(1), 1) is the first dumpling's
    /// place in the first compartment.
    /// </summary>
    static string Compartment(int number) => Point("DumplingPot_Compose", number);

    /// <summary>
    /// The egg goes from rework straight to Mature. It stays in rework while its other side cooks,
    /// so IsGoOn is what shows that the turning tap was taken.
    /// </summary>
    [Fact]
    public void AnEggIsTurnedOnceAndSlidOntoAPlateOfItsOwnWhereItTakesItsToppings()
    {
        var cook = CookIn(group => group == Pans ? 1 : 2);
        cook.OrderNothing();
        cook.Tap(EggBasket);
        // The egg is held by reference because its pan lets go of it later in the test.
        var egg = SlotOf(cook, Pan(1)).Plate!;
        cook.Game.WaitUntil(() => egg.matureType == MatureType.rework, what: "the egg to ask to be turned");
        cook.Tap(Pan(1));
        Assert.True(egg.IsGoOn);
        cook.Game.WaitUntil(() => egg.matureType != MatureType.rework, what: "the egg's other side");
        Assert.Equal(MatureType.Mature, egg.matureType);

        // The tap on the pan must come first, since toppings need an egg on a plate. The second
        // soy sauce finds no plate that lacks it, so 1330 appears once below.
        cook.Tap(Pan(1), "SoySauce", "Fish", "SoySauce");
        // A pan holds its egg both as its Plate and in its production list, and both have to be
        // cleared.
        Assert.Null(SlotOf(cook, Pan(1)).Plate);
        Assert.Empty(SlotOf(cook, Pan(1)).foodPlates_Production);
        Assert.Equal(
            [
                [EggPlate, Egg, SoySauce, Bonito],
            ],
            cook.GroupsOn(EggPlates)
        );
    }

    [Fact]
    public void ADoneEggWithNoFreePlateStaysInItsPanAndPansNotYetBoughtShowTheirLocks()
    {
        // Level 2 opens two of the three pans, while level 1 leaves a single egg plate, one fewer
        // than the eggs.
        var cook = CookIn(group => group is Pans ? 2 : 1, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        // Two taps fill the open pans; the third must not put an egg in the locked one.
        cook.Tap(EggBasket, EggBasket, EggBasket);
        Assert.NotNull(SlotOf(cook, Pan(2)).Plate);
        Assert.Null(SlotOf(cook, Pan(3)).Plate);
        Assert.True(cook[Pan(3) + "/Lock"].Active);
        // The driver throws for a node that cannot be tapped, so a locked pan has to refuse the
        // tap outright, not merely ignore it.
        Assert.Throws<DriverException>(() => cook.Tap(cook[Pan(3)]));

        foreach (var pan in new[] { Pan(1), Pan(2) })
        {
            var egg = SlotOf(cook, pan).Plate!;
            cook.Game.WaitUntil(() => egg.matureType == MatureType.rework, what: "an egg to turn");
            cook.Tap(pan);
        }
        // The second egg was turned last, so waiting for it covers the first too.
        cook.Game.WaitUntil(
            () => SlotOf(cook, Pan(2)).Plate?.matureType == MatureType.Mature,
            what: "both eggs done"
        );
        // One egg plate at level 1: the first egg takes it, the second stays in its pan.
        cook.Tap(Pan(1), Pan(2));
        Assert.Single(cook.GroupsOn(EggPlates));
        Assert.Equal(MatureType.Mature, SlotOf(cook, Pan(2)).Plate?.matureType);
    }

    [Fact]
    public void TheRiceCookerFillsBothMouldsAndAMouldPressesItsRiceBallOntoThePlateThatTakesIt()
    {
        // At level 2 the cooker puts two rice balls in each mould, and the quick cooker has them
        // out within the second waited below.
        var cook = CookIn(group => group == RiceCooker ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(Cooker).Wait(1);
        Assert.Equal(2, cook[TriangleMould].GetAllBelow<BaseFoodPlate>().Count());
        Assert.Equal(2, cook[SquareMould].GetAllBelow<BaseFoodPlate>().Count());

        // A plate that holds a triangle rice ball takes no square one, which starts the next plate.
        cook.Tap(TriangleMould, "Seaweed", SquareMould, "Roe");
        // The first plate is already [1318, 1320, 1325] when the square mould is tapped, so 1321
        // opens a second plate and the roe goes there.
        Assert.Equal(
            [
                [RicePlate, RiceBall, Nori],
                [RicePlate, GrilledRiceBall, Roe],
            ],
            cook.GroupsOn(RicePlates)
        );
        // One tap presses one ball: 2 - 1 leaves 1 in the mould.
        Assert.Single(cook[TriangleMould].GetAllBelow<BaseFoodPlate>());

        // A rice ball that nobody wants goes in the bin by a double tap on its plate, for half of what it holds.
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Point(RicePlates, 1)]);
        Assert.Equal(
            [
                [RicePlate, GrilledRiceBall, Roe],
            ],
            cook.GroupsOn(RicePlates)
        );
        // Each price is halved before adding, so whole prices round separately: 5 and 3 would
        // charge 2 + 1 = 3, not 4. The plate's own group adds nothing.
        Assert.Equal(
            Cooking.Current(RiceBall)!.price / 2 + Cooking.Current(Nori)!.price / 2,
            cook.Shop.WasteCharged - charged
        );
    }

    [Fact]
    public void ThePotBoilsABatchIntoEveryOpenCompartmentAndOnlyOntoItsFreePoints()
    {
        var cook = CookIn(group => group == DumplingPot ? 2 : 1, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(Pot).Wait(1);
        Assert.Equal(
            [
                [Gyoza],
                [Gyoza],
            ],
            cook.GroupsOn(Compartment(1))
        );
        Assert.Equal(2, cook.GroupsOn(Compartment(2)).Length);
        Assert.All(cook.GroupsOn(Compartment(2)), plate => Assert.Equal([Shumai], plate));
        Assert.All(cook.GroupsOn(Compartment(3)), plate => Assert.Equal([Dango], plate));

        // A dumpling is never thrown away: it waits in its compartment until a customer takes it.
        cook.DoubleTap(cook[Point(Compartment(1), 1)]);
        Assert.Equal(2, cook.GroupsOn(Compartment(1)).Length);
        // The dish must consist of gyoza and nothing else, so that one tap on a dumpling serves
        // it.
        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish).SequenceEqual([Gyoza])));
        cook.Tap(Point(Compartment(1), 1));
        Assert.Single(cook.GroupsOn(Compartment(1)));
        // The second batch finds one free point in the first compartment and none in the second:
        // the counts go from 1 to 2 and stay at 2, and the pot comes to rest without holding the
        // surplus back.
        cook.Tap(Pot).Wait(1);
        Assert.Equal(2, cook.GroupsOn(Compartment(1)).Length);
        Assert.Equal(2, cook.GroupsOn(Compartment(2)).Length);
        Assert.Equal(MatureType.None, MachineOf(cook, Pot).matureType);
    }

    [Theory]
    [InlineData(Cooker)]
    [InlineData(Pot)]
    public void ABatchStartedAfterANewRoundCutItShortTakesItsWholeTime(string machine) =>
        AssertABatchCutShortByANewRoundLeavesTheNextItsWholeTime(machine, machine);

    [Fact]
    public void AnEggThatLeavesItsPanOrIsClearedByANewRoundLeavesThePanFree()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(EggBasket, EggBasket, EggBasket);
        // The pans must all be taken first, or finding them free after the new round would prove
        // nothing.
        Assert.True(cook.IsBusy);

        ANewRoundEmpties(cook, "Egg", EggBasket);
    }

    /// <summary>
    /// The arguments pair what is tapped with where its food appears: the cooker with a mould, the
    /// basket with a pan.
    /// </summary>
    [Fact]
    public void InAnEndlessRunTheRiceCookerTakesItsOwnTimeWhileFasterCookingHurriesTheEggs() =>
        KeepsItsOwnTimeInAnEndlessRun(12, Cooker, TriangleMould, EggBasket, Pan(1));
}
