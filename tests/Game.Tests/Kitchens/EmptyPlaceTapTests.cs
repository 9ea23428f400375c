namespace SkilletStreet.Tests.Kitchens;

/// <summary>A tap on an empty place, from the pie cart to the bibimbap house: a place that is a station's, a rack or a
/// row of plates that a station keeps, clicks; a place where a machine only sets its food down, and no station of its
/// own stands, takes the tap silently, as a plate there is still heard as it is served.</summary>
public class EmptyPlaceTapTests
{
    /// <summary>The kitchen, an empty place, and whether a tap on it clicks.</summary>
    public static TheoryData<int, string, bool> Places =>
        new()
        {
            // The pie cart's cone shelf, where the stand sets its cones aside.
            { 20, "Dish_Compose/Point1", false },
            { 20, "MeatPie_Compose/Point1", true },
            // The bowl kiosk's shaved ice, set down before its machine.
            { 21, "ShavedIceMachineObj/Point1", false },
            { 21, "FarovarWok_Compose/Point1", true },
            // The grill house's pastels, laid out of their fryer.
            { 22, "FryerMachineObj/Point1", false },
            { 22, "MadeDish/Point1", true },
            { 23, "Oven_Compose/Point1", true },
            // The stew shack's fried chilies on their plates beside the fryer.
            { 24, "Oven_Compose/Point1", false },
            { 24, "SeafoodStew_Compose/Point1", true },
            // The snail bistro's gâteaux out of their oven.
            { 25, "Oven_Compose/Point1", false },
            { 25, "SnailOven_Compose/Point1", true },
            // The brasserie's onion soups out of their oven.
            { 26, "Oven_Compose/Point1", false },
            { 26, "Steak_Compose/Point1", true },
            // The pâtisserie's macaron trays.
            { 27, "Macaron_Compose/Point1/Point1", false },
            { 27, "MatchingDish_Compose/Point1", true },
            { 28, "CroissantDish/Point1", true },
            { 29, "Oven_Compose/Point1", true },
            { 30, "PuddingOven_Compose/Point1", true },
            { 31, "FriedEggsWithSausageOven_Compose/Point1", true },
            // The kebab house's mussels on their ice.
            { 32, "MusselSteamer_Compose/Point1", false },
            { 32, "MatchingPlate/Point1", true },
            // The bibimbap house's fish cakes on their rack.
            { 33, "FishCakeCooker_Compose/Point1", false },
            { 33, "SteamedPork_Compose/Point1", true },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void AnEmptyPlaceClicksOnlyWhereAStationKeepsIt(int kitchen, string place, bool clicks)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.OrderNothing();
        Assert.Null(cook.PlateOn(place));
        Assert.Equal(cook[place], cook.Game.World.Input.HitTest(cook[place].CanvasRect.Center));

        var heard = cook.HeardAtTheLastOf([place]);

        Assert.Equal(clicks, heard.Contains(SoundName.KitchenTap));
    }
}
