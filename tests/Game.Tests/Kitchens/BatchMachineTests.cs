/*
 * Puts batch machines from many kitchens through the same checks: resetting, starting by
 * themselves, sharing out a batch over trays or rows, and showing a timer. Some case tables are
 * gathered from KitchenPlans and others are written out by hand. A test builds a Cook for its
 * kitchen, finds the station by its path, starts or awaits batches, and then compares the
 * station's matureType and the plates on its row with what the case expects. The quick cooker is
 * left out only where a test has to catch a machine in the middle of its work or wants a kitchen
 * at rest.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>What every kitchen's batch machine does, whichever rows it fills.</summary>
public class BatchMachineTests
{
    /// <summary>Every machine that a tap starts, in every kitchen.</summary>
    public static TheoryData<int, string> TappedMachines()
    {
        // The cases are read from the kitchens' plans, so a machine added to a plan is tested
        // without a change here. Drinks machines and those that start by themselves are left out,
        // as the test has to start the machine itself.
        var rows = new TheoryData<int, string>();
        foreach (var (kitchen, plan) in KitchenPlans.All())
        foreach (
            var machine in plan
                .Stations.OfType<BatchMachine>()
                .Where(machine => machine is not BatchDrinks && machine.Starts != BatchStart.ByItself)
        )
            rows.Add(kitchen, KitchenPlans.PathOf(machine));
        return rows;
    }

    [Theory]
    [MemberData(nameof(TappedMachines))]
    public void AResetWhileTheMachineCountsStartsItsNextBatchFromZero(int kitchen, string machine)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        // The cooking time belongs to the group named by WorkedBy where there is one, and
        // otherwise to the machine's own group.
        var seconds = Cooking.Current(station.WorkedBy ?? station.groupId)!.seconds;
        // A machine that a new round leaves alone goes on cooking, and its batch comes out into the new round.
        var isKept = !station.IsReset;

        // Seven tenths of the time leaves the machine surely at work when the reset comes, with a
        // good part of its count already behind it.
        cook.StartBatch(machine).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, station.matureType);
        cook.Shop.OnRestShopState();
        Assert.Equal(isKept ? MatureType.Production : MatureType.None, station.matureType);
        // A kept machine has nothing more to show: it was not set back, so there is no second
        // count to measure.
        if (isKept)
            return;

        // With a time of 10 seconds, the machine is reset at 7 and started again. After 7 more it
        // must still be cooking, whereas a count carried over would stand at 14 and be done.
        // Another 4 seconds bring the new count to 11, past its end.
        cook.StartBatch(machine).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, station.matureType);
        cook.Wait(seconds * 0.4f);
        Assert.NotEqual(MatureType.Production, station.matureType);
    }

    /// <summary>Every machine that starts by itself, in every kitchen.</summary>
    public static TheoryData<int, string> MachinesThatStartByThemselves()
    {
        // The counterpart of TappedMachines, picked by BatchStart.ByItself alone; drinks machines
        // are not filtered out here.
        var rows = new TheoryData<int, string>();
        foreach (var (kitchen, plan) in KitchenPlans.All())
        foreach (
            var machine in plan
                .Stations.OfType<BatchMachine>()
                .Where(machine => machine.Starts == BatchStart.ByItself)
        )
            rows.Add(kitchen, KitchenPlans.PathOf(machine));
        return rows;
    }

    [Theory]
    [MemberData(nameof(MachinesThatStartByThemselves))]
    public void AMachineThatStartsByItselfWorksFromTheStartAndAgainOnlyOnceItsLastPortionIsTaken(
        int kitchen,
        string machine
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        var row = station.Parts[0].Row;
        // No tap has been made, so whatever stands on the row after this half second came from the
        // machine's own start.
        cook.Wait(0.5f);
        var batch = row.Plates.Count();
        // A batch of one would be taken whole by the first tap, and the test could never see the
        // machine rest while portions remain.
        Assert.True(batch > 1, $"{batch} portions out");
        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Start && tap.Target == station.Node);

        // For a batch of three, the row must count 2, then 1, then 3 again after the taps: the
        // last one taken sets off a new batch, which the quick cooker has out at once. Before each
        // tap the machine must stand at None, which shows that it does not refill a row that is
        // only partly empty.
        for (var left = batch; left > 0; left--)
        {
            Assert.Equal(MatureType.None, station.matureType);
            cook.Tap(cook.Taps.First(tap => tap.Ready && tap.Target.IsWithin(row.Node)).Target);
            Assert.Equal(left - 1 == 0 ? batch : left - 1, row.Plates.Count());
        }
    }

    /// <summary>
    /// Rows count from 0 and the points' names from 1, so row 0 of Douhua is Douhua_Compose/Point1.
    /// </summary>
    static string Tray(string machine, int row) => $"{machine}_Compose/Point{row + 1}";

    /// <summary>
    /// Gives the free places on each of the three trays, each tray holding three: one with two
    /// dishes on it counts as 1.
    /// </summary>
    static int[] FreeOnTrays(Cook cook, string machine) =>
        [.. Enumerable.Range(0, 3).Select(row => 3 - cook.GroupsOn(Tray(machine, row)).Length)];

    [Theory]
    [InlineData(16, "Douhua", 450)]
    [InlineData(27, "Macaron", 698)]
    public void EachBatchGoesToTheFirstEmptiestTrayAndNoFurtherAndATieOfAllThreeIsDrawn(
        int kitchen,
        string machine,
        int group
    )
    {
        // The machine's three foods follow its group, one to a tray.
        int[] foods = [group + 1, group + 2, group + 3];
        // Gathers the trays chosen whenever all three were equally free, to show at the end that
        // each of them can be drawn.
        var drawn = new HashSet<int>();
        var cook = new Cook(kitchen, upgrades: 2, ItemId.QuickCooker);
        cook.OrderNothing();
        var batch = Cooking.Current(group)!.number;
        // Every round opens with three empty trays, and so with a tie, which gives the draw at
        // least twelve chances to land on each tray.
        for (var round = 0; round < 12; round++)
        {
            cook.Shop.OnRestShopState();
            Assert.Equal([3, 3, 3], FreeOnTrays(cook, machine));
            // The loop comes to an end because each pass must fill places on exactly one tray; a
            // batch that changed none would fail the check on filled instead of going round for
            // ever.
            while (FreeOnTrays(cook, machine).Sum() > 0)
            {
                var before = FreeOnTrays(cook, machine);
                cook.Tap(machine);
                cook.Game.WaitUntil(
                    () => cook[machine].Require<Station>().matureType != MatureType.Production,
                    30
                );
                var after = FreeOnTrays(cook, machine);
                var filled = Enumerable.Range(0, 3).Where(tray => after[tray] != before[tray]).ToArray();

                // One tray only, as much of the batch as it has room for, each with its own food.
                Assert.True(
                    filled.Length == 1,
                    $"free {string.Join(",", before)} became {string.Join(",", after)}"
                );
                var tray = filled[0];
                // A batch larger than the room on its tray is cut short and not carried to the
                // next one: two portions for a tray with one free place lay one.
                Assert.Equal(Math.Min(batch, before[tray]), before[tray] - after[tray]);
                Assert.All(cook.GroupsOn(Tray(machine, tray)), groups => Assert.Equal([foods[tray]], groups));
                // A single distinct count means that all three trays tie and any may be drawn.
                // Otherwise the first tray with the most room is due: with 1, 3 and 3 places free,
                // IndexOf gives tray 1, so a tie of only two is not drawn.
                if (before.Distinct().Count() == 1)
                    drawn.Add(tray);
                else
                    Assert.Equal(Array.IndexOf(before, before.Max()), tray);
            }

            // With every tray full, a batch is lost and the machine is ready again.
            cook.Tap(machine).Wait(1);
            Assert.Equal([0, 0, 0], FreeOnTrays(cook, machine));
            Assert.Contains(
                cook.Taps,
                tap => tap is { Verb: TapVerb.Start, Ready: true } && tap.Target == cook[machine]
            );
        }
        // Sorted first, since the set holds the trays in no promised order.
        Assert.Equal([0, 1, 2], drawn.Order());
    }

    /// <summary>The machines whose first row is longer than a batch at the machine's first level, and whether a batch walks
    /// that row's points until it has laid them all (true) or lays only on the free ones among the first so many, losing
    /// the rest (false).</summary>
    public static TheoryData<int, string, bool> RowsLongerThanABatch =>
        new()
        {
            { 41, "Taco", false },
            { 42, "ZongziSteamer", false },
            { 47, "SpongeCakeOven", true },
            { 52, "Gridiron", false },
            { 56, "Salmon", true },
        };

    [Theory]
    [MemberData(nameof(RowsLongerThanABatch))]
    public void ASecondBatchOntoATakenFirstPointWalksOnOrIsLost(int kitchen, string machine, bool walks)
    {
        // A first cook is built only to read the machine's group, which the level function of the
        // real cook below needs before that cook exists. The pattern with var matches whatever it
        // is given and serves to name the machine inside the expression.
        var group = new Cook(kitchen).Shop.Node["Content/" + machine].Require<BatchMachine>() is var probe
            ? probe.WorkedBy ?? probe.groupId
            : 0;
        // Only the machine's own group stays at level 1, which keeps its batch small, while the
        // rest of the kitchen at level 3 gives a row with more points than that.
        var cook = new Cook(kitchen, level => level == group ? 1 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        var row = station.Parts[0].Row;
        var batch = Cooking.Current(group)!.number;
        // Without a spare point both kinds of row would end with the same count, and the case
        // could not tell them apart.
        Assert.True(row.Length > batch, $"{row.Length} points for a batch of {batch}");

        MakeABatch(cook, machine);
        Assert.Equal(batch, row.Plates.Count());
        MakeABatch(cook, machine);

        // With a batch of 2 on a row of 3, walking on gives the smaller of 4 and 3, a full row,
        // while the other kind stays at 2 although its third point is free.
        Assert.Equal(walks ? Math.Min(2 * batch, row.Length) : batch, row.Plates.Count());
    }

    // Starts a batch and waits until it is out: turned where it cooks twice, and taken out where it is held.
    static void MakeABatch(Cook cook, string machine)
    {
        var station = cook[machine].Require<BatchMachine>();
        cook.StartBatch(machine);
        // Both Production and rework count as working, so the same wait serves the first cooking
        // and the one after the turn.
        bool Works() => station.matureType is MatureType.Production or MatureType.rework;
        cook.Game.WaitUntil(() => !Works(), 60);
        // AddAgain means that the food waits to be turned. The tap starts its second cooking,
        // which has to be waited for as well before the batch can come out.
        if (station.matureType == MatureType.AddAgain)
        {
            cook.Tap(cook.Taps.First(tap => tap.Verb == TapVerb.Turn).Target);
            cook.Game.WaitUntil(() => !Works(), 60);
        }
        // A machine that holds its finished food lays nothing on the row until it is tapped again;
        // the others have already put theirs out.
        if (station.Holds is not null && station.matureType == MatureType.Mature)
            cook.Tap(machine);
        cook.Wait(1);
    }

    /// <summary>Taps that make a batch, or none for a drinks machine that pours by itself, and the row it comes out on.</summary>
    public static TheoryData<int, string[], string> BatchesOfReadyFood =>
        new()
        {
            { 34, [], "Drinks/EventClick" },
            { 36, [], "Drinks/EventClick" },
            { 38, ["Sirloin/SirloinObj", Cook.Pause, "SideDish"], "Sirloin_Compose" },
        };

    [Theory]
    [MemberData(nameof(BatchesOfReadyFood))]
    public void WhatABatchLaysIsReadyFood(int kitchen, string[] taps, string row)
    {
        var cook = Cook.AtRest(kitchen);
        var plates = cook[row].Require<PlateRow>();
        // For the drinks machines the list of taps is empty, and the wait below then simply lets
        // them pour.
        cook.TapInTurn(taps);
        // Waiting for two plates makes sure that a batch was laid, and keeps the check below from
        // passing on an empty row.
        cook.Game.WaitUntil(() => plates.Plates.Count() >= 2, 60);
        Assert.All(plates.Plates, plate => Assert.Equal(MatureType.Mature, plate.matureType));
    }

    /// <summary>Taps that start a machine under the quick cooker, and whether its timer pops up all the same for the
    /// moment that it then works: in the kitchens whose every tapped machine shows it, but never at a machine that starts
    /// by itself, as the oden corners are put on again once their last piece is taken.</summary>
    public static TheoryData<int, string[], string, bool> TimersUnderTheQuickCooker =>
        new()
        {
            { 2, ["Popcorn/PopcornMachine"], "Popcorn/PopcornMachine", true },
            { 4, ["Oven/OvenMachine"], "Oven/OvenMachine", true },
            { 5, ["BitterRadicchio/BitterRadicchio_Obj"], "BitterRadicchio/BitterRadicchio_Obj", true },
            { 6, ["Oven_Chestnut/Oven_obj"], "Oven_Chestnut/Oven_obj", true },
            { 7, ["OvenTripe/OvenTripeMachine"], "OvenTripe/OvenTripeMachine", true },
            { 9, ["KiwiFruitMachine"], "KiwiFruitMachine", true },
            { 9, ["CoconutMachine"], "CoconutMachine", true },
            { 10, ["Salad_Machine"], "Salad_Machine", true },
            { 10, ["Rice_Machine"], "Rice_Machine", true },
            { 11, ["Rice_Machine_White"], "Rice_Machine_White", true },
            { 12, ["Pancake_Machine"], "Pancake_Machine", true },
            { 13, ["Machine"], "Machine", true },
            { 14, ["SauceMachine"], "SauceMachine", true },
            { 14, ["TangHuLuMachine"], "TangHuLuMachine", true },
            { 15, ["SpringPancake"], "SpringPancake", true },
            { 15, ["FoodSteamer"], "FoodSteamer", true },
            { 16, ["Douhua"], "Douhua", true },
            { 17, ["FriedPot"], "FriedPot", true },
            { 17, ["BreadPot"], "BreadPot", true },
            { 18, ["Oven"], "Oven", true },
            { 19, ["Lobster"], "Lobster", true },
            { 19, ["Crab"], "Crab", true },
            { 19, ["Oven"], "Oven", true },
            { 20, ["MushroomSoupPot"], "MushroomSoupPot", true },
            { 20, ["PotatoChipsMakingMachine"], "PotatoChipsMakingMachine", true },
            { 21, ["Banana"], "Banana", true },
            { 21, ["ShavedIceMachine"], "ShavedIceMachine", true },
            { 22, ["FryerMachine"], "FryerMachine", true },
            { 22, ["Beef"], "Beef", true },
            { 23, ["Cabbage"], "Cabbage", true },
            { 23, ["Oven"], "Oven", true },
            { 24, ["Squid"], "Squid", true },
            { 24, ["Oven"], "Oven", true },
            { 25, ["Snail"], "Snail", true },
            { 25, ["Oven"], "Oven", true },
            { 26, ["Oven"], "Oven", true },
            { 26, ["BreadOven"], "BreadOven", true },
            { 27, ["Oven"], "Oven", true },
            { 27, ["Macaron"], "Macaron", true },
            { 29, ["Oven"], "Oven", true },
            { 30, ["PuddingOven"], "PuddingOven", true },
            { 30, ["BaklavaOven"], "BaklavaOven", true },
            { 30, ["SoftSweetsOven"], "SoftSweetsOven", true },
            { 31, ["RiceOven"], "RiceOven", true },
            { 31, ["FriedEggsWithSausageOven"], "FriedEggsWithSausageOven", true },
            { 32, ["SteamedLeafBunSteamer"], "SteamedLeafBunSteamer", true },
            { 32, ["MusselSteamer"], "MusselSteamer", true },
            { 33, ["FishCakeCooker"], "FishCakeCooker", true },
            { 34, ["IceCrusher"], "IceCrusher", true },
            { 35, ["CrabPot"], "CrabPot", true },
            { 35, ["VegetablePot"], "VegetablePot", true },
            { 36, ["Barbecue"], "Barbecue", true },
            { 36, ["Flour"], "Flour", true },
            { 36, ["FryingPan"], "FryingPan", true },
            { 37, ["Pudding"], "Pudding", true },
            { 38, ["Oven"], "Oven", true },
            { 39, ["Oven"], "Oven", true },
            { 39, ["AbalonePot"], "AbalonePot", true },
            { 40, ["ChakalakaOven"], "ChakalakaOven", true },
            { 40, ["SpicyJerky"], "SpicyJerky", true },
            { 41, ["Taco"], "Taco", true },
            { 42, ["Avocado"], "Avocado", true },
            { 42, ["ChickenFajitas"], "ChickenFajitas", true },
            { 42, ["ZongziSteamer"], "ZongziSteamer", true },
            { 43, ["Pork"], "Pork", true },
            { 43, ["FryingPan"], "FryingPan", true },
            { 44, ["Radish"], "Radish", true },
            { 44, ["Oven"], "Oven", true },
            { 45, ["Prawn"], "Prawn", true },
            { 45, ["Fish"], "Fish", true },
            { 46, ["SconeOven"], "SconeOven", true },
            { 47, ["EggTart"], "EggTart", true },
            { 47, ["PecanPie"], "PecanPie", true },
            { 48, ["FryingPanOven"], "FryingPanOven", true },
            { 49, ["Fryer"], "Fryer", true },
            { 50, ["CookieOven"], "CookieOven", true },
            { 51, ["Freezer"], "Freezer", true },
            { 51, ["Fryer"], "Fryer", true },
            { 51, ["CornPopper"], "CornPopper", true },
            { 52, ["Oven"], "Oven", true },
            { 53, ["Rice"], "Rice", true },
            { 53, ["DumplingPot"], "DumplingPot", true },
            { 55, ["Cabbage"], "Cabbage", true },
            { 55, ["Dorayaki"], "Dorayaki", true },
            { 56, ["Salmon"], "Salmon", true },
            { 56, ["Octopus"], "Octopus", true },
            { 56, ["Yakitori"], "Yakitori", true },
            { 57, ["MarthaPotPot"], "MarthaPotPot", true },
            { 57, ["BeanFlourPan"], "BeanFlourPan", true },
            { 57, ["StrawberryIce"], "Freezer", true },
            { 201, ["SoupMachine"], "SoupMachine", true },
            { 202, ["SugarBerrtMachine"], "SugarBerrtMachine", true },
            { 301, ["OvenMachine"], "OvenMachine", true },
            { 302, ["Oven"], "Oven", true },
            { 302, ["Steamer"], "Steamer", true },
            { 303, ["Refrigerator"], "Refrigerator", true },
            { 303, ["Oven"], "Oven", true },
            { 303, ["Drinks/EventClick/Point1"], "Drinks/EventClick/Point1", true },
            {
                54,
                ["Oden/MeatballObj", "Oden/MeatballObj", "Oden/MeatballObj"],
                "Oden/MeatballObj/" + SimmeringCorners.PotName,
                false
            },
        };

    /// <summary>
    /// The taps and the station watched are given apart because they can differ: in kitchen 57
    /// StrawberryIce is tapped and Freezer is watched, and the oden corner takes three taps on its
    /// food while its pot is watched.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimersUnderTheQuickCooker))]
    public void UnderTheQuickCookerATappedMachineShowsItsTimerWhereItsKitchenSaysSo(
        int kitchen,
        string[] taps,
        string machine,
        bool shows
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var station = cook[machine].Require<TimedStation>();
        // This second passes before the watch begins, so that a timer shown while the kitchen
        // opens is not put down to the taps.
        cook.Wait(1);
        var shown = false;
        // The timer may come and go while the taps are still being made, so it is looked for at
        // every step and remembered once seen. Reading it only after the taps would miss it.
        cook.Game.Stepped += () => shown |= station.HasTimeBackShow;
        cook.TapInTurn(taps);
        // The work is already over here, which confirms that a timer seen on the way was up only
        // for the brief moment under the quick cooker.
        Assert.NotEqual(MatureType.Production, station.matureType);
        Assert.Equal(shows, shown);
    }
}
