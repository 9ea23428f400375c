namespace SkilletStreet.Tests.Kitchens;

/// <summary>The bell that rings as a station stops cooking, heard through real taps.</summary>
public class CookingBellTests
{
    /// <summary>Batch machines, the state in which each stops cooking, and how often the bell rings then. One that keeps
    /// its batch until it burns is ready then: its bell rings once for the cooking that ends and once more as the timer
    /// turns to the burn window, but only that once where the bell is its timer's (the cheese fryer, the stilt house's
    /// cake oven, the car challenge's soup machine). One that lays its batch out as it is done is idle again: its bell
    /// rings once, but twice where the timer turns to done with a bell of its own before the batch goes out with another
    /// (the tea room's pie ovens, the inn's toad oven, the pie shop's scone oven).</summary>
    public static TheoryData<int, string, MatureType, int> BatchBells =>
        new()
        {
            { 3, "Cheese", MatureType.Mature, 1 },
            { 2, "Popcorn/PopcornMachine", MatureType.None, 1 },
            { 4, "Oven/OvenMachine", MatureType.None, 1 },
            { 5, "BitterRadicchio/BitterRadicchio_Obj", MatureType.None, 1 },
            { 6, "Oven_Chestnut/Oven_obj", MatureType.None, 1 },
            { 7, "OvenTripe/OvenTripeMachine", MatureType.None, 1 },
            { 9, "KiwiFruitMachine", MatureType.None, 1 },
            { 9, "CoconutMachine", MatureType.None, 1 },
            { 202, "SugarBerrtMachine", MatureType.None, 1 },
            { 301, "OvenMachine", MatureType.None, 1 },
            { 302, "Steamer", MatureType.None, 1 },
            { 5, "Oven/Oven_obj", MatureType.Mature, 2 },
            { 10, "Rice_Machine", MatureType.Mature, 2 },
            { 19, "Oven", MatureType.Mature, 1 },
            { 201, "SoupMachine", MatureType.Mature, 1 },
            { 302, "Oven", MatureType.Mature, 2 },
            { 303, "Oven", MatureType.Mature, 2 },
            { 303, "Refrigerator", MatureType.Mature, 2 },
            { 42, "ZongziSteamer", MatureType.Mature, 2 },
            { 38, "Oven", MatureType.Mature, 2 },
            { 44, "Oven", MatureType.Mature, 2 },
            { 45, "Fish", MatureType.Mature, 2 },
            { 45, "Omelette", MatureType.Mature, 2 },
            { 47, "FruitCakeOven", MatureType.Mature, 2 },
            { 47, "SpongeCakeOven", MatureType.Mature, 2 },
            { 47, "EggTart", MatureType.None, 2 },
            { 47, "PecanPie", MatureType.None, 2 },
            { 48, "FryingPanOven", MatureType.None, 2 },
            { 49, "Fryer", MatureType.None, 1 },
            { 50, "CookieOven", MatureType.None, 1 },
            { 51, "Fryer", MatureType.None, 1 },
            { 51, "Freezer", MatureType.None, 1 },
            { 51, "CornPopper", MatureType.None, 1 },
            { 52, "Oven", MatureType.None, 1 },
            { 53, "Rice", MatureType.None, 1 },
            { 53, "DumplingPot", MatureType.None, 1 },
            { 46, "SconeOven", MatureType.None, 2 },
            { 51, "Paste", MatureType.None, 1 },
            { 54, "ShrimpFryer", MatureType.Mature, 2 },
            { 54, "Takoyaki", MatureType.Mature, 2 },
            { 55, "Dorayaki", MatureType.None, 1 },
            { 55, "Cabbage", MatureType.None, 1 },
            { 56, "Yakitori", MatureType.None, 1 },
            { 56, "Salmon", MatureType.None, 1 },
            { 56, "Octopus", MatureType.None, 1 },
            { 57, "MarthaPotPot", MatureType.None, 1 },
            { 57, "BeanFlourPan", MatureType.None, 1 },
            { 10, "Salad_Machine", MatureType.None, 1 },
            { 12, "Pancake_Machine", MatureType.None, 1 },
            { 13, "Machine", MatureType.None, 1 },
            { 14, "SauceMachine", MatureType.None, 1 },
            { 14, "TangHuLuMachine", MatureType.None, 1 },
            { 15, "SpringPancake", MatureType.None, 1 },
            { 15, "FoodSteamer", MatureType.None, 1 },
            { 16, "Douhua", MatureType.None, 1 },
            { 17, "FriedPot", MatureType.None, 1 },
            { 17, "BreadPot", MatureType.None, 1 },
            { 18, "Oven", MatureType.None, 1 },
            { 19, "Lobster", MatureType.None, 1 },
            { 19, "Crab", MatureType.None, 1 },
            { 20, "MushroomSoupPot", MatureType.None, 1 },
            { 20, "CreamedTomatoSoupPot", MatureType.None, 1 },
            { 20, "PotatoChipsMakingMachine", MatureType.None, 1 },
            { 20, "OilPot", MatureType.None, 1 },
            { 21, "Banana", MatureType.None, 1 },
            { 21, "ShavedIceMachine", MatureType.None, 1 },
            { 22, "Beef", MatureType.None, 1 },
            { 22, "Sausage", MatureType.None, 1 },
            { 22, "Ananas", MatureType.None, 1 },
            { 22, "FryerMachine", MatureType.None, 1 },
            { 23, "Cabbage", MatureType.None, 1 },
            { 23, "Orange", MatureType.None, 1 },
            { 23, "Oven", MatureType.None, 1 },
            { 24, "Squid", MatureType.None, 1 },
            { 24, "Oven", MatureType.None, 1 },
            { 25, "Snail", MatureType.None, 1 },
            { 25, "Oven", MatureType.None, 1 },
            { 26, "BreadOven", MatureType.None, 1 },
            { 26, "Oven", MatureType.None, 1 },
            { 27, "Oven", MatureType.None, 1 },
            { 27, "Macaron", MatureType.None, 1 },
            { 29, "Oven", MatureType.None, 1 },
            { 30, "SoftSweetsOven", MatureType.None, 1 },
            { 30, "PuddingOven", MatureType.None, 1 },
            { 30, "BaklavaOven", MatureType.None, 1 },
            { 31, "RiceOven", MatureType.None, 1 },
            { 31, "FriedEggsWithSausageOven", MatureType.None, 1 },
            { 32, "SteamedLeafBunSteamer", MatureType.None, 1 },
            { 32, "MusselSteamer", MatureType.None, 1 },
            { 33, "FishCakeCooker", MatureType.None, 1 },
        };

    /// <summary>Starts a machine once its kitchen's drinks machine has filled its cups, so that their bells are not heard
    /// with this one's, and counts the bells heard in the step in which it stops cooking, as the kitchen's other
    /// machines ring too.</summary>
    [Theory]
    [MemberData(nameof(BatchBells))]
    public void ABatchMachineRingsAsItStopsCookingAsOftenAsItsKindDoes(
        int kitchen,
        string machine,
        MatureType stopsIn,
        int rings
    )
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        var heard = cook.Listen();
        cook.Wait(12).Tap(machine);
        bool Stopped()
        {
            if (station.matureType == MatureType.Production)
                heard.Clear();
            return station.matureType != MatureType.Production;
        }
        cook.Game.WaitUntil(Stopped, 60);
        Assert.Equal(stopsIn, station.matureType);
        Assert.Equal(rings, heard.Count(sound => sound == SoundName.CookingOver));
    }

    /// <summary>Food that cooks in a slot of its own and waits there, ready, until it spoils: its bell rings as it is
    /// done and once more as its timer turns to the burn window, or to the frost where it freezes (drumsticks in the
    /// fryer pots, trifles in the fridges, pies in the range's ovens, a grill dish in its skillet).</summary>
    public static TheoryData<int, string[], string> SlotBells =>
        new()
        {
            { 8, ["Ketchup", "Pizza/Point1"], "PizzaOvenCompose/Slot1" },
            { 11, ["Shrimp", "Mushroom", "TomYumGoong/Point1"], "TomYumGoongCompose/Slot1" },
            { 24, ["Kiwifruit", "Tomato", "GrillSkillet/Point1"], "GrillSkillet_Compose/Slot1" },
            { 36, ["Flour", Cook.Pause, "ChickenLeg"], "ChickenLegPot/Slot1" },
            { 46, ["Pudding/PuddingObj"], "Pudding/Slot1" },
            {
                46,
                ["Chips/ChipsObj", Cook.Pause, "Chips/Slot1", "MeatPieCrust", "MeatPiePlate/Point1"],
                "MeatPieOven/Slot1"
            },
        };

    [Theory]
    [MemberData(nameof(SlotBells))]
    public void FoodReadyInItsSlotRingsAsItIsDoneAndAgainAsItsBurnWindowOpens(
        int kitchen,
        string[] taps,
        string slot
    )
    {
        const int Rings = 2;
        var cook = Cook.AtRest(kitchen);
        var node = cook[slot];
        MatureType? State() => (node.Get<CookingSlot>()?.Plate ?? node.Get<PlateOven>()?.Plate)?.matureType;
        cook.Wait(12).TapInTurn(taps);
        var heard = cook.Listen();
        bool Ready()
        {
            if (State() != MatureType.Mature)
                heard.Clear();
            return State() == MatureType.Mature;
        }
        cook.Game.WaitUntil(Ready, 60);
        Assert.Equal(Rings, heard.Count(sound => sound == SoundName.CookingOver));
    }

    /// <summary>Taps that set a station cooking, and whether the bell rings as that cooking ends: not after the first
    /// cooking of food that cooks twice, which only waits for its second.</summary>
    public static TheoryData<int, string[], string, bool> Bells =>
        new()
        {
            { 52, ["BaconRoll"], "Gridiron", false },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], "Gridiron", true },
            { 52, ["Oven"], "Oven", true },
            { 47, ["FruitCakeOven"], "FruitCakeOven", true },
        };

    [Theory]
    [MemberData(nameof(Bells))]
    public void TheBellRingsAsACookingEndsUnlessTheFoodWaitsToCookAgain(
        int kitchen,
        string[] taps,
        string station,
        bool rings
    )
    {
        var cook = Cook.AtRest(kitchen);
        var machine = cook[station].Require<BaseMachineTools>();
        var heard = cook.Listen();
        cook.TapInTurn(taps);
        heard.Clear();
        cook.Game.WaitUntil(() => machine.matureType is not (MatureType.Production or MatureType.rework), 60);
        Assert.Equal(rings, heard.Contains(SoundName.CookingOver));
    }
}
