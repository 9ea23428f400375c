namespace SkilletStreet.Tests.Kitchens;

/// <summary>An endless run's faster cooking hurries every station from the pie cart to the bibimbap house, at every start:
/// their pots, pans, ovens, steamers, cutters, fryers and drinks machines, and the food that cooks in their slots.</summary>
public class EndlessCookingTimeFromThePieCartTests
{
    const string Drinks = "Drinks/DrinksObj";

    // Longer than a fixed step, shorter than any hurried time.
    const float Margin = 0.2f;

    /// <summary>Taps before the station counts, or none for a drinks machine, which a new round sets pouring; the station
    /// whose time is measured. None of them keeps its record's own time.</summary>
    public static TheoryData<int, string[], string> Stations =>
        new()
        {
            { 20, ["MushroomSoupPot"], "MushroomSoupPot" },
            { 20, ["CreamedTomatoSoupPot"], "CreamedTomatoSoupPot" },
            { 20, ["PotatoChipsMakingMachine"], "PotatoChipsMakingMachine" },
            { 20, ["OilPot"], "OilPot" },
            { 20, ["MeatPie/MeatPieObj"], "MeatPie/Slot1" },
            { 20, ["Waffle/WaffleObj"], "Waffle/Slot1" },
            { 20, [], Drinks },
            { 21, ["Banana"], "Banana" },
            { 21, ["ShavedIceMachine"], "ShavedIceMachine" },
            { 21, ["Blueberry/BlueberryObj"], "Blueberry/Slot1" },
            { 21, ["FarovarWok/FarovarWokObj"], "FarovarWok/Slot1" },
            { 22, ["Beef"], "Beef" },
            { 22, ["Sausage"], "Sausage" },
            { 22, ["Ananas"], "Ananas" },
            { 22, ["FryerMachine"], "FryerMachine" },
            { 22, ["Paste/PasteObj"], "Paste/Slot1" },
            { 22, [], Drinks },
            { 23, ["Cabbage"], "Cabbage" },
            { 23, ["Orange"], "Orange" },
            { 23, ["Oven"], "Oven" },
            { 23, ["BlackSoyaBean/BlackSoyaBeanObj"], "BlackSoyaBean/Slot1" },
            { 23, ["Puree/PureeObj"], "Puree/Slot1" },
            { 23, [], Drinks },
            { 24, ["Squid"], "Squid" },
            { 24, ["Oven"], "Oven" },
            { 24, ["SeafoodStew/SeafoodStewObj"], "SeafoodStew/Slot1" },
            { 24, ["Kiwifruit", "Tomato", "GrillSkillet/Point1"], "GrillSkillet_Compose/Slot1" },
            { 24, [], Drinks },
            { 25, ["Snail"], "Snail" },
            { 25, ["Oven"], "Oven" },
            { 25, ["Fish/FishObj"], "Fish/Slot1" },
            { 25, [], Drinks },
            { 26, ["Oven"], "Oven" },
            { 26, ["BreadOven"], "BreadOven" },
            { 26, ["Steak/SteakObj"], "Steak/Slot1" },
            { 26, ["FoieGras/FishObj"], "FoieGras/Slot1" },
            { 26, [], Drinks },
            { 27, ["Oven"], "Oven" },
            { 27, ["Macaron"], "Macaron" },
            { 27, ["Cake/CakeObj"], "Cake/Slot1" },
            { 27, ["Souffle/SouffleObj"], "Souffle/Slot1" },
            { 27, [], Drinks },
            { 28, ["Duck/DuckObj"], "Duck/Slot1" },
            { 28, ["Beef/BeefObj"], "Beef/Slot1" },
            { 28, [], Drinks },
            { 29, ["Barbecue/BarbecueObj"], "Barbecue/Slot1" },
            { 29, ["Fish/FishObj"], "Fish/Slot1" },
            { 30, ["SoftSweetsOven"], "SoftSweetsOven" },
            { 30, ["PuddingOven"], "PuddingOven" },
            { 30, ["BaklavaOven"], "BaklavaOven" },
            { 30, ["Knafeh/KnafehObj"], "Knafeh/Slot1" },
            { 31, ["RiceOven"], "RiceOven" },
            { 31, ["FriedEggsWithSausageOven"], "FriedEggsWithSausageOven" },
            { 31, ["Pancake/PancakeObj"], "Pancake/Slot1" },
            { 31, ["Gigot/GigotObj"], "Gigot/Slot1" },
            { 31, [], Drinks },
            { 32, ["SteamedLeafBunSteamer"], "SteamedLeafBunSteamer" },
            { 32, ["MusselSteamer"], "MusselSteamer" },
            { 32, ["TerracottaBeef/TerracottaBeefObj"], "TerracottaBeef/Slot1" },
            { 32, [], Drinks },
            { 33, ["FishCakeCooker"], "FishCakeCooker" },
            { 33, ["Bibimbap/BibimbapObj"], "Bibimbap/Slot1" },
            { 33, ["SteamedPork/SteamedPorkObj"], "SteamedPork/Slot1" },
            { 33, [], Drinks },
        };

    [Theory]
    [MemberData(nameof(Stations))]
    public void EveryStartIsHurried(int kitchen, string[] taps, string station) =>
        EndlessCookingTimeTests.AssertKeepsItsOwnTime(kitchen, taps, station, keepsItsTime: false);

    /// <summary>The bowl kiosk's mate cooler, which a new round leaves brewing, brews again at the hurried time once a
    /// served glass has left it a cup to fill.</summary>
    [Fact]
    public void TheMateCoolerBrewsTheNextBatchHurriedOnceAGlassIsServed()
    {
        var cook = Cook.InAnEndlessRun(21);
        var cup = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points[0];
        AssertTheNextBrewIsHurried(
            cook,
            () =>
            {
                cook.Order(Tools.IsFoodProducts(cup.Plate!.groupList)!);
                cook.Game.Tap(cup.Node);
            }
        );
    }

    /// <summary>The sweet shop's coffee urn, which a new round leaves brewing, brews again at the hurried time once its
    /// first cup has gone beside a baklava.</summary>
    [Fact]
    public void TheCoffeeUrnBrewsTheNextBatchHurriedOnceACupGoesBesideABaklava()
    {
        var cook = Cook.InAnEndlessRun(30);
        cook.Tap("BaklavaOven");
        cook.Game.WaitUntil(() => cook.GroupsOn("BaklavaOven_Compose").Length > 0, 60, "the baklava");
        AssertTheNextBrewIsHurried(cook, () => cook.Game.Tap(cook[Drinks]));
    }

    static void AssertTheNextBrewIsHurried(Cook cook, Action takeACup)
    {
        var machine = cook[Drinks].Require<BaseMachineTools>();
        cook.Game.WaitUntil(() => machine.matureType != MatureType.Production, 60, "the brew under way");
        var own = machine.Clock!.seconds;
        var hurried = ChallengeShopManager.instance.GetCookingTimer(own);
        Assert.True(own - hurried > 2 * Margin, $"{own} seconds hurried to {hurried}");

        takeACup();
        Assert.Equal(MatureType.Production, machine.matureType);
        cook.Wait(hurried - Margin);
        Assert.Equal(MatureType.Production, machine.matureType);
        cook.Wait(2 * Margin);
        Assert.NotEqual(MatureType.Production, machine.matureType);
    }
}
