namespace SkilletStreet.Tests.Kitchens;

/// <summary>The machines that their kitchen sets back when a new round of the endless run starts, from the fairground
/// grill to the stilt house, from the pie cart to the bibimbap house and from the army stew tent to the sweet house,
/// and the car challenge's soup kettle and the Valentine's wine, fridge and oven: one at work as the round ends stops
/// there, and nothing of its batch comes out into the new round. The drinks machines among them stop too, and pour
/// again only once the new round asks for its drinks.</summary>
public class NewRoundSetsBackTests
{
    [Theory]
    [InlineData(2, "Popcorn/PopcornMachine")]
    [InlineData(3, "Cheese")]
    [InlineData(4, "Oven/OvenMachine")]
    [InlineData(5, "BitterRadicchio/BitterRadicchio_Obj")]
    [InlineData(5, "Oven/Oven_obj")]
    [InlineData(6, "Oven_Chestnut/Oven_obj")]
    [InlineData(7, "OvenTripe/OvenTripeMachine")]
    [InlineData(8, "Drinks/DrinksObj")]
    [InlineData(9, "KiwiFruitMachine")]
    [InlineData(9, "CoconutMachine")]
    [InlineData(10, "Salad_Machine")]
    [InlineData(10, "Rice_Machine")]
    [InlineData(11, "Rice_Machine_White")]
    [InlineData(12, "Pancake_Machine")]
    [InlineData(13, "Machine")]
    [InlineData(13, "Drinks/DrinksObj")]
    [InlineData(14, "SauceMachine")]
    [InlineData(14, "TangHuLuMachine")]
    [InlineData(14, "Drinks/DrinksObj")]
    [InlineData(15, "SpringPancake")]
    [InlineData(15, "FoodSteamer")]
    [InlineData(15, "Drinks/DrinksObj")]
    [InlineData(16, "Douhua")]
    [InlineData(17, "FriedPot")]
    [InlineData(17, "BreadPot")]
    [InlineData(17, "Drinks/DrinksObj")]
    [InlineData(18, "Oven")]
    [InlineData(18, "Drinks/DrinksObj")]
    [InlineData(19, "Oven")]
    [InlineData(19, "Lobster")]
    [InlineData(19, "Crab")]
    [InlineData(19, "Drinks/DrinksObj")]
    [InlineData(34, "Drinks/DrinksObj")]
    [InlineData(35, "Drinks/DrinksObj")]
    [InlineData(36, "Drinks/DrinksObj")]
    [InlineData(37, "Drinks/DrinksObj")]
    [InlineData(38, "Drinks/DrinksObj")]
    [InlineData(38, "Oven")]
    [InlineData(39, "Drinks/DrinksObj")]
    [InlineData(39, "Oven")]
    [InlineData(39, "AbalonePot")]
    [InlineData(40, "Drinks/DrinksObj")]
    [InlineData(41, "Drinks/DrinksObj")]
    [InlineData(42, "Drinks/DrinksObj")]
    [InlineData(42, "Avocado")]
    [InlineData(42, "ZongziSteamer")]
    [InlineData(42, "ChickenFajitas")]
    [InlineData(43, "Drinks/DrinksObj")]
    [InlineData(44, "Drinks/DrinksObj")]
    [InlineData(44, "Oven")]
    [InlineData(45, "Drinks/DrinksObj")]
    [InlineData(45, "Omelette")]
    [InlineData(45, "Bacon")]
    [InlineData(45, "Chips")]
    [InlineData(45, "Fish")]
    [InlineData(46, "Drinks/DrinksObj")]
    [InlineData(46, "SconeOven")]
    [InlineData(47, "Drinks/DrinksObj")]
    [InlineData(47, "FruitCakeOven")]
    [InlineData(47, "SpongeCakeOven")]
    [InlineData(47, "EggTart")]
    [InlineData(47, "Cookies")]
    [InlineData(47, "ShepherdPie")]
    [InlineData(47, "PecanPie")]
    [InlineData(48, "Drinks/DrinksObj")]
    [InlineData(48, "FryingPanOven")]
    [InlineData(49, "Drinks/DrinksObj")]
    [InlineData(49, "Fryer")]
    [InlineData(49, "ChickenWingFryer")]
    [InlineData(50, "Drinks/DrinksObj")]
    [InlineData(50, "CookieOven")]
    [InlineData(51, "Drinks/DrinksObj")]
    [InlineData(51, "Fryer")]
    [InlineData(51, "Freezer")]
    [InlineData(51, "CornPopper")]
    [InlineData(52, "Drinks/DrinksObj")]
    [InlineData(52, "Oven")]
    [InlineData(53, "Drinks/DrinksObj")]
    [InlineData(53, "Rice")]
    [InlineData(53, "DumplingPot")]
    [InlineData(54, "Drinks/DrinksObj")]
    [InlineData(54, "Takoyaki")]
    [InlineData(54, "ShrimpFryer")]
    [InlineData(54, "EggplantFryer")]
    [InlineData(55, "Drinks/DrinksObj")]
    [InlineData(55, "Cabbage")]
    [InlineData(55, "Dorayaki")]
    [InlineData(56, "Drinks/DrinksObj")]
    [InlineData(56, "Salmon")]
    [InlineData(56, "Octopus")]
    [InlineData(56, "Puffer")]
    [InlineData(56, "Yakitori")]
    [InlineData(57, "Drinks/DrinksObj")]
    [InlineData(57, "MarthaPotPot")]
    [InlineData(57, "SpinachPot")]
    [InlineData(57, "BeanFlourPan")]
    [InlineData(201, "SoupMachine")]
    [InlineData(303, "WineBottle/WineBottleObj")]
    [InlineData(303, "Refrigerator")]
    [InlineData(303, "Oven")]
    public void AMachineAtWorkAsTheRoundEndsStopsAndLaysNothingIntoTheNewRound(int kitchen, string path) =>
        StopsAndLaysNothing(
            kitchen,
            path,
            (cook, _) => cook.Shop.Plan.Stations.OfType<PlateRow>().Where(row => row.IsOpen)
        );

    // From the pie cart to the bibimbap house other machines go on into the new round (the bowl kiosk's mate, the sweet
    // shop's coffee urn) or fill their rows as it starts (the brasserie's heat gun), so each machine there is held to its
    // own rows.
    [Theory]
    [InlineData(20, "MushroomSoupPot")]
    [InlineData(20, "CreamedTomatoSoupPot")]
    [InlineData(20, "PotatoChipsMakingMachine")]
    [InlineData(20, "OilPot")]
    [InlineData(21, "Banana")]
    [InlineData(21, "ShavedIceMachine")]
    [InlineData(22, "FryerMachine")]
    [InlineData(23, "Cabbage")]
    [InlineData(23, "Orange")]
    [InlineData(23, "Oven")]
    [InlineData(24, "Squid")]
    [InlineData(24, "Oven")]
    [InlineData(25, "Oven")]
    [InlineData(25, "Drinks/DrinksObj")]
    [InlineData(26, "Oven")]
    [InlineData(26, "BreadOven")]
    [InlineData(26, "Drinks/DrinksObj")]
    [InlineData(27, "Oven")]
    [InlineData(27, "Macaron")]
    [InlineData(27, "Drinks/DrinksObj")]
    [InlineData(28, "Drinks/DrinksObj")]
    [InlineData(29, "Drinks/DrinksObj")]
    [InlineData(30, "SoftSweetsOven")]
    [InlineData(30, "PuddingOven")]
    [InlineData(30, "BaklavaOven")]
    [InlineData(31, "RiceOven")]
    [InlineData(31, "Drinks/DrinksObj")]
    [InlineData(32, "SteamedLeafBunSteamer")]
    [InlineData(32, "MusselSteamer")]
    [InlineData(32, "Drinks/DrinksObj")]
    [InlineData(33, "Drinks/DrinksObj")]
    public void AMachineAtWorkAsTheRoundEndsStopsAndLaysNothingOntoItsOwnRowsInTheNewRound(
        int kitchen,
        string path
    ) =>
        StopsAndLaysNothing(
            kitchen,
            path,
            (_, machine) => ((BatchMachine)machine).Parts.Select(part => part.Row).Distinct()
        );

    /// <summary>Sets the machine to work, starts a new round and waits out the machine's time: the machine stops as
    /// the round starts, and the rows that it is held to stay empty.</summary>
    static void StopsAndLaysNothing(
        int kitchen,
        string path,
        Func<Cook, Station, IEnumerable<PlateRow>> heldTo
    )
    {
        var cook = Cook.AtRest(kitchen);
        // A drinks machine is already pouring the cups of the kitchen's opening.
        var machine = cook[path].Require<Station>();
        var rows = heldTo(cook, machine).ToList();
        if (machine.matureType != MatureType.Production)
            cook.Tap(path);
        Assert.Equal(MatureType.Production, machine.matureType);

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Equal(MatureType.None, machine.matureType);
        cook.Wait(Cooking.Current(machine.groupId)!.seconds + 1);
        Assert.Equal(MatureType.None, machine.matureType);
        Assert.All(rows, row => Assert.Empty(row.Plates));
    }
}
