namespace SkilletStreet.Tests.Kitchens;

/// <summary>Which plate a tap on a tray hands on, when the tray is tapped as a whole: its first in point order, or its
/// last.</summary>
public class PointOrderTests
{
    /// <summary>The taps that fill the tray with at least two plates, the tray, and whether it hands on its first.</summary>
    public static TheoryData<int, string[], string, bool> Trays =>
        new()
        {
            { 12, ["Shrimp", "Shrimp", "Oven/Slot1", "Oven/Slot2"], "Shrimp_Compose", false },
            {
                15,
                ["SpringPancake", "PekingDuck/MeatObj", Cook.Pause, "PekingDuck/Slot1"],
                "SpringPancake_Compose",
                true
            },
            { 17, ["FriedPot", "Rib/RibObj", Cook.Pause, "Rib/Slot1"], "FriedPot_Compose", true },
            {
                20,
                ["MeatPie/MeatPieObj", Cook.Pause, "MeatPie/Slot1", "MushroomSoupPot"],
                "MushroomSoupPot_Compose",
                true
            },
            { 20, ["PotatoChipsMakingMachine"], "PotatoChipsMakingMachine_Compose", false },
            { 22, ["Beef"], "BeefObj", true },
            // The greens board tops a bowl of beans with its first portion, whichever is tapped.
            {
                23,
                ["Cabbage", "BlackSoyaBean/BlackSoyaBeanObj", Cook.Pause, "BlackSoyaBean/Slot1"],
                "CabbageObj",
                true
            },
            { 21, ["Banana", "Blueberry/BlueberryObj", Cook.Pause, "Blueberry/Slot1"], "BananaObj", true },
            { 25, ["Snail"], "Snail_Compose", true },
            { 36, ["Flour"], "ChickenLeg", true },
            {
                36,
                ["FryingPan", "Flour", Cook.Pause, "ChickenLeg", Cook.Pause, "ChickenLegPot/Slot1"],
                "FryingPan_Compose",
                true
            },
            {
                29,
                ["Tomato", "GriddleCake", "Barbecue/BarbecueObj", Cook.Pause, "Barbecue/Slot1"],
                "Tomato_Compose",
                true
            },
            {
                35,
                [
                    "Chicken/ChickenObj",
                    "Chicken/ChickenObj",
                    Cook.Pause,
                    "Stockpot/Slot1",
                    "Stockpot/Slot2",
                    "VegetablePot",
                ],
                "VegetablePot_Compose/Point1",
                true
            },
            {
                40,
                [
                    "Sausage/SausageObj",
                    "Sausage/SausageObj",
                    Cook.Pause,
                    "Sausage/Slot1",
                    "Sausage/Slot2",
                    "ChakalakaOven",
                ],
                "ChakalakaOven_Compose",
                true
            },
            { 42, ["ZongziSteamer", Cook.Pause, "ZongziSteamer"], "ZongziSteamer_Compose/Point1", true },
            {
                43,
                [
                    "StapleFood/Barbecue",
                    "StapleFood/Barbecue",
                    Cook.Pause,
                    "StapleFood/Slot1",
                    "StapleFood/Slot2",
                ],
                "StapleFood_Compose/Point1",
                false
            },
            { 43, ["Pork"], "Pork_Compose", true },
            { 47, ["Cookies"], "Cookies_Compose", true },
            // A slice goes onto a bowl of caldo from the tray's first point.
            { 44, ["Radish", "Soup/SoupObj", Cook.Pause, "Soup/Slot1"], "Radish_Compose", true },
            { 44, ["ColorPepper", "Soup/SoupObj", Cook.Pause, "Soup/Slot1"], "ColorPepper_Compose", true },
            { 45, ["Fish", Cook.Pause, "Fish"], "Fish_Compose", true },
            { 45, ["Bacon", Cook.Pause, "Bacon"], "Bacon_Compose", true },
            {
                49,
                ["ChickenWingFryer", "Chicken/ChickenObj", Cook.Pause, "Chicken/Slot1"],
                "ChickenWingFryer_Compose",
                true
            },
            // The leg rack drops its first leg into a pot, and a column its first cone into a sundae cup.
            { 51, ["Paste"], "FriedChicken", true },
            { 51, ["Freezer"], "Freezer_Compose/Point1", true },
            {
                51,
                ["Fryer", "Paste", Cook.Pause, "FriedChicken", Cook.Pause, "FriedChickenPot/Slot1"],
                "Fryer_Compose",
                true
            },
            // A mould presses its first rice ball onto a plate.
            { 53, ["Rice"], "Rice_Compose/Point1", true },
            { 53, ["Rice"], "Rice_Compose/Point2", true },
            // A rack lays its first piece on a tempura plate, and a corner of the oden pan its first piece in a bowl.
            { 54, ["ShrimpFryer", Cook.Pause, "ShrimpFryer"], "ShrimpFryer_Compose", true },
            { 54, ["Oden/MeatballObj"], "Oden/MeatballObj", true },
            // The cabbage board heaps its first portion beside a cutlet.
            {
                55,
                ["PorkChop/PorkChopObj", Cook.Pause, "PorkChop/Slot1", "Cabbage"],
                "Cabbage_Compose",
                true
            },
            // The eel board and the fish boards lay their first piece on a dish.
            {
                56,
                [
                    "Rice/RiceObj",
                    "Rice/RiceObj",
                    Cook.Pause,
                    "Rice/Slot1",
                    Cook.Pause,
                    "Rice/Slot2",
                    "Eel/EelObj",
                    Cook.Pause,
                    "Eel/Point1",
                ],
                "Eel_Compose",
                true
            },
            { 56, ["Salmon", "Octopus"], "Octopus_Compose", true },
            { 56, ["Salmon", "Puffer"], "Puffer_Compose", true },
            // A paneer pot's tray fills a bowl with its first portion.
            { 57, ["MarthaPotPot"], "MarthaPotPot_Compose", true },
            { 57, ["SpinachPot"], "SpinachPot_Compose", true },
        };

    [Theory]
    [MemberData(nameof(Trays))]
    public void ATapOnTheTrayHandsOnTheKitchensOwnEnd(int kitchen, string[] taps, string tray, bool first)
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker, ItemId.Thermostat).TapInTurn(taps).Wait(1);
        var points = cook[tray].Require<PlateRow>().Points.Where(point => point.Plate is not null).ToList();
        Assert.True(points.Count >= 2, $"{points.Count} plates on the tray");

        // The tap lands at the tray's other end: on that point where the points take taps, else on the tray.
        var handedOn = first ? points[0] : points[^1];
        var farEnd = first ? points[^1] : points[0];
        // A warmer serves the portion tapped, and hands on from its rail.
        cook.Tap(
            cook[tray].Get<HandOnTray>() is { TapMode: TrayTap.ServedOrHandedOn } ? cook[tray].Children[0]
            : farEnd.Node.Get<ConstomButton>() is null ? cook[tray]
            : farEnd.Node
        );

        Assert.Null(handedOn.Plate);
        Assert.All(points.Where(point => point != handedOn), point => Assert.NotNull(point.Plate));
    }
}
