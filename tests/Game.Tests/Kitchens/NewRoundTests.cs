/*
 * Calls OnRestShopState on a kitchen's shop, the step that starts a new round, and checks what the
 * old round leaves behind: plates on rows, batches in machines, cups, a grown rose, a roast in its
 * oven. Each test builds its own cook, brings a row or station into a known state, asserts or
 * waits for that state, makes the call and looks again. Stepping or waiting afterwards lets the
 * kitchen run on into the new round. Old food is told from new by the plate itself, because a row
 * may be refilled at once.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>What a new round of the endless run clears, kitchen by kitchen: every plate that stands on a row goes,
/// except on the rows that the kitchen keeps.</summary>
public class NewRoundTests
{
    /// <summary>The rows whose plates a new round leaves standing.</summary>
    public static TheoryData<int, string[]> Kept =>
        new()
        {
            { 1, [] },
            { 2, [] },
            { 3, [] },
            { 4, [] },
            { 5, [] },
            { 6, [] },
            { 7, [] },
            { 8, [] },
            { 9, ["KiwiFruit_Compose", "Pitaya_Compose", "Mango_Compose"] },
            { 201, [] },
            { 202, ["Duck_Table", "Noodles_Table"] },
            { 301, [] },
            { 302, ["Oven_Compose"] },
            { 303, [] },
            { 10, [] },
            { 11, [] },
            { 12, [] },
            { 13, [] },
            { 14, [] },
            { 15, ["SpringPancake_Compose"] },
            { 16, [] },
            { 17, [] },
            { 18, [] },
            { 19, [] },
            { 20, [] },
            { 21, [] },
            { 22, [] },
            { 23, [] },
            { 24, [] },
            { 25, [] },
            { 26, [] },
            { 27, [] },
            { 28, [] },
            { 29, [] },
            { 30, ["Drinks/EventClick"] },
            { 31, [] },
            { 32, [] },
            { 33, [] },
            { 34, [] },
            { 35, [] },
            { 36, [] },
            { 37, [] },
            { 39, [] },
            { 38, [] },
            { 40, [] },
            { 41, [] },
            { 42, [] },
            { 43, [] },
            { 47, [] },
            { 44, [] },
            { 45, [] },
            { 46, [] },
            { 48, [] },
            { 49, [] },
            { 51, [] },
            { 50, [] },
            { 52, [] },
            { 53, [] },
            { 54, [] },
            { 55, [] },
            { 56, [] },
            { 57, [] },
        };

    /// <summary>
    /// Fills every open row first, so that a row which would have stood empty cannot pass for a
    /// cleared one. The expected names come in the order of the plan's stations, since the two
    /// sequences are compared item by item: kitchen 9 must give kiwi, pitaya and mango in that
    /// order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kept))]
    public void ANewRoundClearsEveryRowButThoseThatTheKitchenKeeps(int kitchen, string[] kept)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var rows = cook.Shop.Plan.Stations.OfType<PlateRow>().Where(row => row.IsOpen).ToList();
        // Only free points get a plate; one that the kitchen laid by itself at its opening stays
        // and is watched like the others.
        foreach (var point in rows.SelectMany(row => row.Points).Where(point => point.IsFree))
            KitchenPlate.PutOn(point.Node);
        // The plates are copied into lists before the reset, so that what a row holds afterwards
        // can be held against what it held before.
        var standing = rows.ToDictionary(row => row, row => row.Plates.ToList());

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        // A station may lay new food at once, as a heat gun lays its croûtons.
        var content = cook.Shop.Node["Content"].Path;
        // One surviving plate is enough to name its row here, so a row cleared only in part fails
        // the test unless it is listed as kept. The name is the row's path with the content node's
        // path and the slash after it cut off, which leaves, for example, "Drinks/EventClick".
        Assert.Equal(
            kept,
            rows.Where(row => row.Plates.Intersect(standing[row]).Any())
                .Select(row => row.Node.Path[(content.Length + 1)..])
        );
    }

    /// <summary>The machines that a new round leaves at work, by their kitchens.</summary>
    public static TheoryData<int, string> WorkingOn =>
        new()
        {
            { 33, "FishCakeCooker" },
            { 34, "IceCrusher" },
            { 35, "VegetablePot" },
            { 35, "CrabPot" },
            { 36, "Barbecue" },
            { 36, "FryingPan" },
            { 36, "Flour" },
            { 37, "Pudding" },
            { 40, "ChakalakaOven" },
            { 40, "PorridgeOven" },
            { 41, "Taco" },
            { 25, "Snail" },
            { 301, "OvenMachine" },
            { 302, "Steamer" },
            { 202, "SugarBerrtMachine" },
        };

    /// <summary>
    /// The reset falls in the middle of the batch. For a batch of 8 seconds the test waits 4,
    /// resets, then waits 5 more: 9 in all, one second past the end. A machine that started its
    /// time afresh at the reset would still be at work then.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkingOn))]
    public void AMachineAtWorkAsTheRoundEndsWorksOnAndPutsItsBatchOutIntoTheNewRound(int kitchen, string path)
    {
        var cook = Cook.AtRest(kitchen);
        var machine = cook[path].Require<BatchMachine>();
        var seconds = Cooking.Current(machine.groupId)!.seconds;
        cook.Tap(path).Wait(seconds / 2);
        Assert.Equal(MatureType.Production, machine.matureType);

        cook.Shop.OnRestShopState();

        // Looked at before the game steps again, so this is the state that the call itself leaves.
        Assert.Equal(MatureType.Production, machine.matureType);
        cook.Wait(seconds / 2 + 1);
        Assert.NotEqual(MatureType.Production, machine.matureType);
        // The parts of one batch may go to different rows, so each part's row is checked for food.
        Assert.All(machine.Parts, part => Assert.NotEmpty(part.Row.Plates));
    }

    /// <summary>Drinks machines that none of their kitchen's lists sets back: a batch on its way as the round ends pours
    /// on, and fills the cups of the new round without waiting for a served dish.</summary>
    [Theory]
    [InlineData(21)]
    [InlineData(302)]
    public void ADrinksMachineThatNoListSetsBackPoursOnIntoTheNewRound(int kitchen)
    {
        // Nothing is tapped in this test: the machine is already pouring the cups of the opening,
        // and the first assertion on its state makes sure that there is a batch for the round to
        // interrupt.
        var cook = Cook.AtRest(kitchen);
        var machine = cook["Drinks/DrinksObj"].Require<BatchDrinks>();
        var cups = cook.Shop.Plan.Stations.OfType<CupRow>().Single();
        Assert.Equal(MatureType.Production, machine.matureType);

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Equal(MatureType.Production, machine.matureType);
        // The wait ends with the first cup on the row; it does not ask for a full one.
        cook.Game.WaitUntil(() => cups.Plates.Any(), 60, "the cups to fill");
    }

    /// <summary>Kitchens whose cups a new round clears, and that fill them only as a dish is served: their cups fill
    /// again as the new round's card closes, before anything has been served in it.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public void CupsThatANewRoundClearsFillAgainAsItsCardCloses(int kitchen)
    {
        // With nothing ordered no dish is served, so the cups that come later cannot have been set
        // off by a served dish.
        var cook = Cook.InAnEndlessRun(kitchen);
        cook.OrderNothing();
        var cups = cook.Shop.Plan.Stations.OfType<CupRow>().Single();
        cook.Game.WaitUntil(() => cups.Plates.Any(), 30, "the first cups");

        cook.Shop.OnRestShopState();
        cook.Game.Step();
        // This has to hold before the wait at the end means anything: cups left over from the old
        // round would satisfy it at once.
        Assert.Empty(cups.Plates);
        // The test makes this call itself, after the reset, and then waits for the card to leave
        // the tree before it looks for cups.
        cook.Shop.OnChallengeChapterChange();
        cook.Game.WaitUntil(
            () => !ShopTargetEnterPanel.Instance.Node.ActiveInTree,
            10,
            "the round's card to close"
        );

        cook.Game.WaitUntil(() => cups.Plates.Any(), 30, "the cups of the new round");
    }

    /// <summary>
    /// The pot is never tapped: the rose ripens by itself, and only then does the round change. Had
    /// the reset emptied the pot, its state would no longer be Mature one step later.
    /// </summary>
    [Fact]
    public void ARoseGrownInItsPotWaitsThroughANewRoundToBeCut()
    {
        var cook = new Cook(303, upgrades: 3);
        cook.OrderNothing();
        var pot = cook["Drinks/EventClick/Point1"].Require<RegrowingPot>();
        cook.Game.WaitUntil(() => pot.matureType == MatureType.Mature, 30, "the rose to grow");

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Equal(MatureType.Mature, pot.matureType);
    }

    /// <summary>
    /// One tap on the tomatoes puts one roast into the first slot. Assert.Same asks for that very
    /// plate after the reset, so a fresh roast in the same slot would fail, and the last wait shows
    /// that baking goes on until two portions lie on the tomato row.
    /// </summary>
    [Fact]
    public void ARoastStillInTheSideOvenGoesOnIntoTheNewRound()
    {
        var cook = new Cook(29, upgrades: 2).Tap("Tomato");
        var roast = cook.PlateOn("SideDishOven/Slot1");
        Assert.NotNull(roast);

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Same(roast, cook.PlateOn("SideDishOven/Slot1"));
        cook.Game.WaitUntil(() => cook.GroupsOn("Tomato_Compose").Length == 2, 30);
    }

    /// <summary>Machines that none of their kitchen's lists sets back: a batch under way goes on into the new round,
    /// and comes out onto its row there.</summary>
    [Theory]
    [InlineData(43, "FryingPan", "FryingPan_Compose")]
    [InlineData(43, "Pork", "Pork_Compose")]
    [InlineData(44, "Radish", "Radish_Compose")]
    [InlineData(44, "ColorPepper", "ColorPepper_Compose")]
    [InlineData(45, "Prawn", "Prawn_Compose")]
    [InlineData(51, "Paste", "FriedChicken")]
    public void ABatchUnderWayGoesOnIntoTheNewRoundWhereItsMachineIsSetBackByNoList(
        int kitchen,
        string machine,
        string row
    )
    {
        // The reset follows the tap with no wait between them, so the batch has only just begun.
        // The row is passed in apart from the machine because its name need not follow the
        // machine's: "Paste" puts its food out on "FriedChicken".
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        cook.Tap(machine);
        Assert.Equal(MatureType.Production, station.matureType);

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Equal(MatureType.Production, station.matureType);
        cook.Game.WaitUntil(() => cook.GroupsOn(row).Length > 0, 30, "the batch to come out");
    }

    /// <summary>
    /// The row must be full before the reset and full again two steps after it, with no plate in
    /// common. The count alone would also be right if the old croûtons had simply stayed, and the
    /// comparison alone would pass on an empty row, so both assertions are needed.
    /// </summary>
    [Fact]
    public void TheHeatGunLaysNewCroutonsAfterANewRound()
    {
        var cook = new Cook(26, upgrades: 3);
        var croutons = cook["HeatGun/EventClick"].Require<PlateRow>();
        cook.Game.WaitUntil(() => croutons.Plates.Count() == croutons.Length, 30);
        var before = croutons.Plates.ToList();

        cook.Shop.OnRestShopState();
        cook.Game.Step(2);

        Assert.Equal(croutons.Length, croutons.Plates.Count());
        Assert.Empty(croutons.Plates.Intersect(before));
    }
}
