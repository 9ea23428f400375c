namespace SkilletStreet.Tests.Kitchens;

/// <summary>What a tap on a dressing stand is heard to do where the stand takes the tap before the dish on it: it clicks
/// for the tap, and the dish clicks as it is offered, whether a customer takes it or it is set aside.</summary>
public class DressingStandClickTests
{
    /// <summary>The kitchen, its stand and a group of the dishes made on it: the roti grill's platter, the harbour café's
    /// bread board, the pie cart's cone stand, the pâtisserie's serving dish, the taquería's platter, the izakaya's
    /// tempura plate and the Christmas market's plate stand.</summary>
    public static TheoryData<int, string, int> Stands =>
        new()
        {
            { 12, "OvenPlate_Compose1/Point1", 349 },
            { 18, "StapleFood/Point1", 487 },
            { 20, "Dish/Point1", 533 },
            { 27, "MatchingDish/Point1", 707 },
            { 43, "MatchingPlate/Point1", 1060 },
            { 54, "MatchingPlate/Point1", 1346 },
            { 302, "MatchingPlate/Point1", 30061 },
        };

    [Theory]
    [MemberData(nameof(Stands))]
    public void ATapOnTheStandClicksForItselfAndAgainForTheDishOfferedOnIt(
        int kitchen,
        string stand,
        int group
    )
    {
        foreach (var wanted in new[] { true, false })
        {
            var cook = new Cook(kitchen, upgrades: 3, ItemId.Thermostat);
            // Empty, the stand clicks for the tap alone.
            Assert.Null(cook.PlateOn(stand));
            Assert.Equal(1, ClicksOf(cook, stand));
            var dish = cook.Menu.First(food => Recipes.Groups(food).Contains(group));
            if (wanted)
                cook.Order(dish);
            var plate = cook.Make(dish).Plate!;
            if (!wanted)
                cook.OrderNothing();
            Assert.Same(plate, cook.PlateOn(stand));

            Assert.Equal(2, ClicksOf(cook, stand));
            Assert.Null(cook.PlateOn(stand));
            Assert.Equal(wanted, plate.matureType == MatureType.Used);
        }
    }

    static int ClicksOf(Cook cook, string path) => InterfaceClicks.Of(cook, () => cook.Tap(path));
}
