namespace SkilletStreet.Tests.Kitchens;

/// <summary>The sound that a station makes as it starts, heard through real taps.</summary>
public class StationSoundTests
{
    /// <summary>Taps, and a pause until the next tap has ready food to act on; the sound is that of the last tap.</summary>
    public static TheoryData<int, string[], string> Starts =>
        new()
        {
            { 2, ["ChickenChop/ChickenChopObj"], SoundName.Fry },
            { 2, ["Bacon/BaconObj"], SoundName.Fry },
            { 2, ["Popcorn/PopcornMachine"], SoundName.Popcorn },
            { 3, ["Barbecue/BarbecueObj"], SoundName.Grill },
            { 3, ["Sausage/SausageObj"], SoundName.Grill },
            { 3, ["Cheese"], SoundName.DeepFry },
            { 4, ["IceCream/IceCreamObj"], SoundName.MachineHum },
            { 4, ["Pancake/PancakeObj"], SoundName.Fry },
            { 4, ["Oven/OvenMachine"], SoundName.MachineHum },
            { 5, ["Noodles/Noodles_Obj"], SoundName.Boil },
            { 5, ["BitterRadicchio/BitterRadicchio_Obj"], SoundName.Chop },
            { 5, ["Oven/Oven_obj"], SoundName.Popcorn },
            { 6, ["Jelly/Jelly_Obj"], SoundName.MachineHum },
            { 6, ["Puff/Puff_Red"], SoundName.MachineHum },
            { 6, ["Oven_Chestnut/Oven_obj"], SoundName.Popcorn },
            { 7, ["Risotto/RisottoObj"], SoundName.Boil },
            { 7, ["Shrimp/ShrimpObj"], SoundName.Grill },
            { 7, ["PotatoLatkes/PotatoLatkesObj"], SoundName.DeepFry },
            { 7, ["OvenTripe/OvenTripeMachine"], SoundName.Boil },
            { 8, ["FriedRice/FriedRiceObj"], SoundName.DeepFry },
            { 8, ["Ketchup", "Pizza/Point1"], SoundName.Popcorn },
            { 9, ["KiwiFruitMachine"], SoundName.Chop },
            { 9, ["CoconutMachine"], SoundName.MachineHum },
            { 201, ["Rice/RiceObj"], SoundName.Boil },
            { 201, ["Shrimp/ShrimpObj"], SoundName.Grill },
            { 201, ["SoupMachine"], SoundName.Boil },
            { 202, ["Duck/DuckObj"], SoundName.Grill },
            { 202, ["Noodles/NoodlesObj"], SoundName.Boil },
            { 202, ["SugarBerrtMachine"], SoundName.Boil },
            { 301, ["Pudding/PuddingObj"], SoundName.Boil },
            { 301, ["OvenMachine"], SoundName.Popcorn },
            { 302, ["Steak/SteakObj"], SoundName.MachineHum },
            { 302, ["Steamer"], SoundName.Popcorn },
            { 302, ["Oven"], SoundName.Popcorn },
            { 303, ["Refrigerator"], SoundName.MachineHum },
            { 303, ["Oven"], SoundName.MachineHum },
            { 10, ["Salad_Machine"], "Shop10_WoodenMortar" },
            { 10, ["ShrimpCake/ShrimpCakeObj"], SoundName.DeepFry },
            { 10, ["Pork/PorkObj"], SoundName.Grill },
            { 10, ["Rice_Machine"], SoundName.Boil },
            { 11, ["Rice_Machine_White"], SoundName.Popcorn },
            { 11, ["Shrimp", "TomYumGoong/Point1"], SoundName.Boil },
            { 12, ["Pancake_Machine"], SoundName.Grill },
            { 12, ["Shrimp"], SoundName.Grill },
            { 14, ["Noodles/NoodlesObj"], SoundName.Grill },
            { 14, ["ShreddedMeat/MeatObj"], SoundName.Grill },
            { 15, ["ElbowMeat/ElbowMeatObj"], SoundName.Grill },
            { 15, ["PekingDuck/MeatObj"], SoundName.Grill },
            { 15, ["SpringPancake"], SoundName.Popcorn },
            { 16, ["Paste/PasteObj"], SoundName.Grill },
            { 16, ["MaLaTang/CrabMeatObj"], SoundName.Grill },
            { 16, ["Douhua"], SoundName.Popcorn },
            { 17, ["Rib/RibObj"], SoundName.Grill },
            { 17, ["Fish/FishObj"], SoundName.Grill },
            { 17, ["FriedPot"], SoundName.Popcorn },
            { 17, ["BreadPot"], SoundName.Popcorn },
            { 18, ["Fish/FishObj", Cook.Pause, "Fish/Slot1"], SoundName.Grill },
            { 18, ["Oven"], SoundName.Popcorn },
            { 19, ["Meat/MeatObj"], SoundName.Grill },
            { 20, ["MeatPie/MeatPieObj"], SoundName.Grill },
            { 20, ["Waffle/WaffleObj"], SoundName.Grill },
            { 22, ["Paste/PasteObj"], SoundName.Grill },
            { 24, ["SeafoodStew/SeafoodStewObj"], SoundName.Grill },
            { 24, ["Oven"], SoundName.DeepFry },
            { 24, ["Squid"], SoundName.Chop },
            { 25, ["Snail"], SoundName.DeepFry },
            { 25, ["Oven"], SoundName.Popcorn },
            { 27, ["Oven"], SoundName.Popcorn },
            { 27, ["Macaron"], SoundName.Popcorn },
            { 27, ["Cake/CakeObj"], SoundName.Grill },
            { 13, ["Machine"], SoundName.Popcorn },
            { 13, ["Rice/RiceObj"], SoundName.Grill },
            { 14, ["SauceMachine"], SoundName.Popcorn },
            { 14, ["TangHuLuMachine"], SoundName.Popcorn },
            { 15, ["FoodSteamer"], SoundName.Popcorn },
            { 19, ["Oven"], SoundName.DeepFry },
            { 19, ["Lobster"], SoundName.Popcorn },
            { 20, ["MushroomSoupPot"], SoundName.Popcorn },
            { 20, ["OilPot"], SoundName.Popcorn },
            { 21, ["Banana"], SoundName.Chop },
            { 21, ["ShavedIceMachine"], SoundName.MachineHum },
            { 21, ["Blueberry/BlueberryObj"], SoundName.MachineHum },
            { 22, ["Beef"], "shop22_qierou" },
            { 22, ["FryerMachine"], SoundName.DeepFry },
            { 23, ["BlackSoyaBean/BlackSoyaBeanObj"], SoundName.Grill },
            { 23, ["Cabbage"], SoundName.DeepFry },
            { 23, ["Oven"], SoundName.DeepFry },
            { 25, ["Fish/FishObj"], SoundName.Grill },
            { 26, ["Steak/SteakObj"], SoundName.Chop },
            { 28, ["Beef/BeefObj"], SoundName.MachineHum },
            { 31, ["RiceOven"], SoundName.Popcorn },
            { 28, ["Beef/BeefObj", Cook.Pause, "Beef/Slot1"], SoundName.Fry },
            {
                32,
                [
                    "TerracottaBeef/TerracottaBeefObj",
                    Cook.Pause,
                    "TerracottaBeef/Slot1",
                    "TerracottaBeef_Compose/Point1",
                ],
                "Shop32_Cobbing"
            },
            { 33, ["FishCakeCooker"], SoundName.Popcorn },
            { 33, ["SteamedPork/SteamedPorkObj"], SoundName.Grill },
            { 20, ["PotatoChipsMakingMachine"], SoundName.Popcorn },
            { 20, ["CreamedTomatoSoupPot"], SoundName.Popcorn },
            { 21, ["FarovarWok/FarovarWokObj"], SoundName.Grill },
            { 23, ["Puree/PureeObj"], SoundName.Grill },
            { 25, ["Snail", Cook.Pause, "Snail_Compose"], SoundName.Popcorn },
            { 26, ["FoieGras/FishObj"], SoundName.Grill },
            { 26, ["Oven"], SoundName.Popcorn },
            { 26, ["BreadOven"], SoundName.Popcorn },
            { 27, ["Souffle/SouffleObj"], SoundName.Grill },
            { 28, ["Duck/DuckObj"], SoundName.Grill },
            { 29, ["Barbecue/BarbecueObj"], SoundName.Grill },
            { 29, ["Fish/FishObj"], SoundName.Grill },
            { 29, ["Oven"], SoundName.Popcorn },
            { 30, ["Knafeh/KnafehObj"], SoundName.Grill },
            { 30, ["BaklavaOven"], SoundName.Popcorn },
            { 30, ["PuddingOven"], SoundName.Popcorn },
            { 30, ["SoftSweetsOven"], SoundName.Popcorn },
            { 31, ["Pancake/PancakeObj"], SoundName.Grill },
            { 31, ["Gigot/GigotObj"], SoundName.Grill },
            { 31, ["FriedEggsWithSausageOven"], SoundName.Popcorn },
            { 32, ["TerracottaBeef/TerracottaBeefObj"], SoundName.Grill },
            { 32, ["SteamedLeafBunSteamer"], SoundName.Popcorn },
            { 32, ["MusselSteamer"], SoundName.Popcorn },
            { 33, ["Bibimbap/BibimbapObj"], SoundName.Grill },
            { 34, ["IceCrusher"], SoundName.Popcorn },
            { 34, ["BudaeJjigae/BudaeJjigaeObj"], SoundName.Grill },
            { 34, ["NewYearCake/NewYearCakeObj"], SoundName.Grill },
            { 34, ["BudaeJjigae/BudaeJjigaeObj", Cook.Pause, "BudaeJjigae/Slot1"], SoundName.KitchenTap },
            { 35, ["VegetablePot"], SoundName.Popcorn },
            { 35, ["CrabPot"], SoundName.Popcorn },
            { 35, ["Loach/LoachObj"], SoundName.Grill },
            { 36, ["Naengmyeon/NaengmyeonObj"], SoundName.Grill },
            { 36, ["Barbecue"], SoundName.Popcorn },
            { 36, ["Flour"], SoundName.Popcorn },
            { 36, ["Flour", Cook.Pause, "ChickenLeg"], SoundName.Grill },
            { 36, ["FryingPan"], SoundName.Popcorn },
            { 37, ["Bread/BreadObj"], "shop37_qiemianbao" },
            { 37, ["Chicken/ChickenObj"], SoundName.Grill },
            { 37, ["Stew/StewObj"], SoundName.Grill },
            { 37, ["Pudding"], SoundName.Popcorn },
            { 39, ["MincedMeatCurry/MincedMeatCurryObj"], SoundName.MachineHum },
            {
                39,
                ["MincedMeatCurry/MincedMeatCurryObj", Cook.Pause, "MincedMeatCurry/Slot1"],
                SoundName.Grill
            },
            { 39, ["Oven"], SoundName.Popcorn },
            { 39, ["AbalonePot"], SoundName.Popcorn },
            { 38, ["Sirloin/SirloinObj"], SoundName.Grill },
            { 38, ["Sirloin/SirloinObj", Cook.Pause, "SideDish"], SoundName.Grill },
            { 38, ["Kebab/KebabObj", Cook.Pause, "Kebab/Slot1"], SoundName.Grill },
            { 38, ["Oven"], SoundName.Popcorn },
            { 40, ["Sausage/SausageObj"], SoundName.Grill },
            { 40, ["RoastChicken/RoastChickenObj"], SoundName.MachineHum },
            { 40, ["ChakalakaOven"], SoundName.Popcorn },
            { 40, ["PorridgeOven"], SoundName.Popcorn },
            { 40, ["SpicyJerky"], SoundName.Chop },
            { 41, ["ThinPancake/CornTortilla"], SoundName.Grill },
            { 41, ["ThinPancake/VegetablePancakes"], SoundName.Grill },
            { 41, ["MexicanChurro/MexicanChurroObj"], SoundName.Grill },
            { 41, ["Taco"], SoundName.Popcorn },
            { 42, ["ChickenFajitas"], SoundName.Popcorn },
            { 42, ["Avocado"], SoundName.Chop },
            { 42, ["ZongziSteamer"], SoundName.Popcorn },
            { 43, ["StapleFood/Pumpkin"], SoundName.Grill },
            { 43, ["Pork"], SoundName.Chop },
            { 43, ["Pork", Cook.Pause, "Pork_Compose"], SoundName.Grill },
            { 43, ["FryingPan"], SoundName.Popcorn },
            { 47, ["FruitCakeOven"], SoundName.Popcorn },
            { 47, ["PecanPie"], SoundName.Popcorn },
            { 44, ["Cactus/CactusObj"], SoundName.Chop },
            { 44, ["Cactus/CactusObj", Cook.Pause, "Cactus/Slot1"], SoundName.Grill },
            { 44, ["Soup/SoupObj"], SoundName.DeepFry },
            { 44, ["Radish"], SoundName.Chop },
            { 44, ["ColorPepper"], SoundName.Chop },
            { 44, ["Oven"], SoundName.Popcorn },
            { 45, ["Fish"], SoundName.Grill },
            { 45, ["Chips"], SoundName.Grill },
            { 45, ["Omelette"], SoundName.Grill },
            { 45, ["Bacon"], SoundName.Grill },
            { 45, ["Prawn"], SoundName.BoilingWater },
            { 46, ["Chips/ChipsObj"], SoundName.DeepFry },
            { 46, ["Pudding/PuddingObj"], SoundName.Popcorn },
            { 46, ["SconeOven"], SoundName.Popcorn },
            {
                46,
                ["Chips/ChipsObj", Cook.Pause, "Chips/Slot1", "MeatPieCrust", "MeatPiePlate/Point1"],
                SoundName.Grill
            },
            { 48, ["Venison/VenisonObj"], SoundName.Popcorn },
            { 48, ["Chicken/ChickenObj"], SoundName.DeepFry },
            { 48, ["Chicken/ChickenObj", Cook.Pause, "ShiiTake"], SoundName.DeepFry },
            { 48, ["FryingPanOven"], SoundName.Grill },
            { 49, ["Beef/BeefObj"], SoundName.Grill },
            { 49, ["Beef/BeefObj", Cook.Pause, "Beef/Slot1"], SoundName.Grill },
            { 49, ["Chicken/ChickenObj"], SoundName.Boil },
            { 49, ["Fryer"], SoundName.Boil },
            { 49, ["ChickenWingFryer"], SoundName.Boil },
            { 51, ["Paste"], SoundName.TrashRun },
            { 51, ["Paste", Cook.Pause, "FriedChicken"], SoundName.Grill },
            { 51, ["Fryer"], SoundName.Boil },
            { 51, ["Freezer"], SoundName.Popcorn },
            { 51, ["CornPopper"], SoundName.Boil },
            { 50, ["Donut/DonutObj"], SoundName.BoilingWater },
            { 50, ["Pudding/PuddingObj"], SoundName.Grill },
            {
                50,
                ["Pudding/PuddingObj", Cook.Pause, "Pudding/Slot1", "PuddingDosing/Point1"],
                SoundName.Popcorn
            },
            { 50, ["CookieOven"], SoundName.MachineHum },
            { 52, ["HotDog/HotDogObj"], SoundName.Grill },
            { 52, ["BaconRoll"], SoundName.Grill },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], SoundName.Grill },
            { 52, ["Oven"], SoundName.Popcorn },
            { 53, ["Egg/EggObj"], SoundName.Grill },
            { 53, ["Egg/EggObj", Cook.Pause, "Egg/Slot1"], SoundName.Grill },
            { 53, ["Rice"], "Shop53_Rice" },
            { 53, ["DumplingPot"], SoundName.BoilingWater },
            { 54, ["Takoyaki"], SoundName.Popcorn },
            { 54, ["ShrimpFryer"], SoundName.BoilingWater },
            { 54, ["EggplantFryer"], SoundName.BoilingWater },
            { 55, ["PorkChop/PorkChopObj"], SoundName.Grill },
            { 55, ["Cabbage"], SoundName.Chop },
            { 55, ["Dorayaki"], SoundName.Grill },
            { 55, ["Sukiyaki/DoufuObj"], SoundName.Grill },
            { 55, ["Sukiyaki/DoufuObj", Cook.Pause, "Sukiyaki/GreensObj"], SoundName.Grill },
            { 56, ["Rice/RiceObj"], SoundName.Boil },
            { 56, ["Eel/EelObj"], SoundName.Grill },
            { 56, ["Salmon"], SoundName.Chop },
            { 56, ["Octopus"], SoundName.Chop },
            { 56, ["Puffer"], SoundName.Chop },
            { 56, ["Yakitori"], SoundName.Grill },
            { 57, ["Pancake/PancakeObj"], SoundName.Grill },
            { 57, ["MarthaPotPot"], SoundName.BoilingWater },
            { 57, ["SpinachPot"], SoundName.BoilingWater },
            { 57, ["BeanFlourPan"], SoundName.Grill },
            { 57, ["StrawberryIce"], SoundName.Popcorn },
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void AStationMakesItsOwnSound(int kitchen, string[] taps, string sound)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var heard = cook.HeardAtTheLastOf(taps);
        Assert.Contains(sound, heard);
    }

    /// <summary>Taps that start a machine, its start sound, and whether that is heard as a tap is, on the one channel that
    /// taps share, so that it cuts short the click of the tap that started it and the next tap anywhere cuts it short in
    /// turn: the popcorn machine, the chestnut roaster, the timed machines of the kitchens from the rice courtyard to the
    /// stilt house, the pie cart's pots and fryers, the bowl kiosk's banana cutter and ice shaver, the ovens of the
    /// brasserie, the pâtisserie, the kebab grill and the breakfast house, the shisa nyama's potjies, the comal kitchen's
    /// taco spit, the boat kitchen's knife, pan and steamer, the taquería's fryer, the fonda's cutters and the stoop
    /// bakery's cookie oven. Every other machine is heard beside every other sound, as food cooking is.</summary>
    public static TheoryData<int, string[], string, bool> StartsHeardAsTaps =>
        new()
        {
            { 2, ["Popcorn/PopcornMachine"], SoundName.Popcorn, true },
            { 6, ["Oven_Chestnut/Oven_obj"], SoundName.Popcorn, true },
            { 13, ["Machine"], SoundName.Popcorn, true },
            { 14, ["SauceMachine"], SoundName.Popcorn, true },
            { 14, ["TangHuLuMachine"], SoundName.Popcorn, true },
            { 15, ["SpringPancake"], SoundName.Popcorn, true },
            { 15, ["FoodSteamer"], SoundName.Popcorn, true },
            { 16, ["Douhua"], SoundName.Popcorn, true },
            { 17, ["FriedPot"], SoundName.Popcorn, true },
            { 17, ["BreadPot"], SoundName.Popcorn, true },
            { 18, ["Oven"], SoundName.Popcorn, true },
            { 19, ["Lobster"], SoundName.Popcorn, true },
            { 19, ["Crab"], SoundName.Popcorn, true },
            { 21, ["Banana"], SoundName.Chop, true },
            { 20, ["MushroomSoupPot"], SoundName.Popcorn, true },
            { 20, ["CreamedTomatoSoupPot"], SoundName.Popcorn, true },
            { 20, ["PotatoChipsMakingMachine"], SoundName.Popcorn, true },
            { 20, ["OilPot"], SoundName.Popcorn, true },
            { 21, ["ShavedIceMachine"], SoundName.MachineHum, true },
            { 26, ["Oven"], SoundName.Popcorn, true },
            { 26, ["BreadOven"], SoundName.Popcorn, true },
            { 27, ["Oven"], SoundName.Popcorn, true },
            { 27, ["Macaron"], SoundName.Popcorn, true },
            { 29, ["Oven"], SoundName.Popcorn, true },
            { 31, ["RiceOven"], SoundName.Popcorn, true },
            { 31, ["FriedEggsWithSausageOven"], SoundName.Popcorn, true },
            { 40, ["ChakalakaOven"], SoundName.Popcorn, true },
            { 40, ["PorridgeOven"], SoundName.Popcorn, true },
            { 41, ["Taco"], SoundName.Popcorn, true },
            { 42, ["Avocado"], SoundName.Chop, true },
            { 42, ["ChickenFajitas"], SoundName.Popcorn, true },
            { 42, ["ZongziSteamer"], SoundName.Popcorn, true },
            { 43, ["FryingPan"], SoundName.Popcorn, true },
            { 44, ["Radish"], SoundName.Chop, true },
            { 44, ["ColorPepper"], SoundName.Chop, true },
            { 50, ["CookieOven"], SoundName.MachineHum, true },
            { 4, ["Oven/OvenMachine"], SoundName.MachineHum, false },
            { 5, ["Oven/Oven_obj"], SoundName.Popcorn, false },
            { 5, ["BitterRadicchio/BitterRadicchio_Obj"], SoundName.Chop, false },
            { 10, ["Rice_Machine"], SoundName.Boil, false },
            { 11, ["Rice_Machine_White"], SoundName.Popcorn, false },
            { 12, ["Pancake_Machine"], SoundName.Grill, false },
            { 34, ["IceCrusher"], SoundName.Popcorn, false },
            { 40, ["SpicyJerky"], SoundName.Chop, false },
            { 43, ["Pork"], SoundName.Chop, false },
            { 44, ["Oven"], SoundName.Popcorn, false },
            { 47, ["FruitCakeOven"], SoundName.Popcorn, false },
        };

    [Theory]
    [MemberData(nameof(StartsHeardAsTaps))]
    public void AMachineStartsWithASoundHeardAsATapWhereItsKitchenHearsItSo(
        int kitchen,
        string[] taps,
        string sound,
        bool asATap
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        List<(AudioChannel Channel, string Name)> heard = [];
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        cook.TapInTurn(taps, before: heard.Clear);
        Assert.Equal(
            [asATap ? AudioChannel.Interface : AudioChannel.Effects],
            heard.Where(played => played.Name == sound).Select(played => played.Channel)
        );
    }

    /// <summary>The terrace café's barramundi goes onto its grill with only the click of its tub; the grill sizzles once
    /// the first side is done and the fish waits to be turned, and the pan sizzles as the turned fish goes into it.</summary>
    [Fact]
    public void TheBarramundiGrillSizzlesOnlyOnceItsFishWaitsToBeTurned()
    {
        var cook = Cook.AtRest(18);
        // The juicer's first cups, poured as the kitchen opens, are heard before the fish.
        cook.Wait(12);
        var heard = cook.Listen();
        var grill = cook["Fish/Slot1"].Require<CookingSlot>();

        cook.Tap("Fish/FishObj");
        Assert.Equal([SoundName.KitchenTap], heard);

        heard.Clear();
        cook.Game.WaitUntil(() => grill.Plate?.matureType == MatureType.rework, 30, "the first side");
        Assert.Equal([SoundName.Grill], heard);

        heard.Clear();
        cook.Tap("Fish/Slot1");
        Assert.Equal([SoundName.KitchenTap, SoundName.Grill], heard);
    }

    /// <summary>Taps, and whether the last of them clicks: most stations do, but some kitchens' stations, tubs or sauce
    /// pans go on without a sound, while their food sources still click.</summary>
    public static TheoryData<int, string[], bool> Clicks =>
        new()
        {
            { 43, ["Pork"], true },
            { 34, ["BudaeJjigae_Compose/Point1"], true },
            { 34, ["BudaeJjigae/Slot1"], true },
            { 35, ["Stockpot/Slot1"], true },
            { 36, ["Drinks/DrinksObj"], true },
            { 36, ["Naengmyeon_Compose/Point1"], true },
            { 36, ["ChickenLeg_Compose/Point1"], true },
            { 36, ["ChickenLeg"], true },
            { 38, ["Drinks/DrinksObj"], true },
            { 41, ["ThinPancake/Slot1"], true },
            { 42, ["MagicSauce"], true },
            { 42, ["ChickenFajitas"], true },
            { 42, ["ZongziSteamer"], true },
            { 42, ["Avocado"], true },
            { 42, ["Avocado_Compose"], true },
            { 42, ["ZongziSteamer_Compose/Point1"], true },
            { 42, ["CornFlakes/Slot1"], true },
            { 43, ["Lemon"], true },
            { 43, ["FryingPan"], true },
            { 43, ["Pork_Compose"], true },
            { 43, ["Oven/Slot1"], true },
            { 43, ["MatchingPlate"], true },
            { 43, ["StapleFood/Slot1"], true },
            { 43, ["StapleFood_Compose/Point1"], true },
            { 44, ["Onion"], false },
            { 44, ["Radish_Compose"], false },
            { 44, ["Soup/SoupObj"], true },
            { 44, ["Soup/Slot1"], false },
            { 44, ["Cactus/Slot1"], false },
            { 44, ["Cactus_DoubleCompose/Slot1"], false },
            { 45, ["PeaPuree"], false },
            { 45, ["Prawn"], false },
            { 45, ["Chips_Compose"], false },
            { 46, ["Chips/ChipsObj"], true },
            { 46, ["Pudding/PuddingObj"], true },
            { 46, ["Chips/Slot1"], true },
            { 46, ["Pudding/Slot1"], true },
            { 46, ["MeatPiePlate/Point1"], true },
            { 46, ["MeatPieOven/Slot1"], true },
            { 46, ["Drinks/DrinksObj"], false },
            { 46, ["Drinks/EventClick/Point1"], false },
            { 46, ["SconePlate/Point1"], false },
            { 46, ["SconeOven", Cook.Pause, "SconePlate/Point1"], true },
            { 46, ["Pudding_Compose/Point1"], false },
            { 44, ["Radish"], false },
            { 44, ["Oven"], false },
            { 44, ["Cactus/CactusObj"], true },
            { 45, ["Fish"], false },
            { 45, ["Fish", Cook.Pause, "Fish", "Fish_Compose"], false },
            { 46, ["Carrot"], false },
            { 46, ["CubeSugar"], false },
            { 46, ["SconeOven"], true },
            { 47, ["Strawberry"], false },
            { 47, ["Sandwich"], false },
            { 47, ["Drinks/DrinksObj"], false },
            { 47, ["Drinks/EventClick/Point1"], false },
            { 47, ["MatchingPlate/Point1"], false },
            { 47, ["SpongeCakePlate/Point1"], false },
            { 47, ["FruitCakePlate/Point1"], false },
            { 49, ["Drinks/DrinksObj"], true },
            { 52, ["Drinks/DrinksObj"], true },
            { 47, ["SideDish"], true },
            { 47, ["FruitCakeOven"], true },
            { 47, ["Cookies", Cook.Pause, "Cookies_Compose"], true },
            { 48, ["ShiiTake"], false },
            { 48, ["Chicken/ChickenObj", Cook.Pause, "ShiiTake"], false },
            { 48, ["Basil"], true },
            { 48, ["Drinks/DrinksObj"], false },
            { 48, ["Drinks/EventClick/Point1"], false },
            { 48, ["Chicken_Compose/Point1"], false },
            { 48, ["Venison_Compose/Point1"], false },
            { 48, ["FryingPan_Compose/Point1"], false },
            { 48, ["FryingPanOven", Cook.Pause, "FryingPan_Compose/Point1"], true },
            { 48, ["FryingPanOven"], true },
            { 49, ["Fryer"], true },
            { 48, ["Venison/VenisonObj", Cook.Pause, "VenisonOvens/Slot1"], true },
            { 48, ["Chicken/ChickenObj", "Chicken/Slot1"], true },
            { 49, ["Cheese"], true },
            { 49, ["Bread"], true },
            { 49, ["ChickenWingFryer_Compose"], true },
            { 49, ["Beef/BeefObj", Cook.Pause, "Beef/Slot1"], true },
            { 50, ["Coconut"], true },
            { 50, ["PuddingDosing"], true },
            { 50, ["CookieOven"], true },
            { 50, ["Donut/DonutObj", Cook.Pause, "Donut/Slot1"], true },
            { 51, ["PepperSauce"], true },
            { 51, ["FriedChicken"], true },
            { 51, ["Fryer_Compose"], true },
            { 51, ["Freezer_Compose/Point1"], true },
            { 51, ["Juice"], true },
            { 52, ["Mustard"], true },
            { 52, ["Bread"], true },
            { 52, ["BaconRoll"], true },
            { 52, ["Lemon"], true },
            { 53, ["Salmon"], true },
            { 53, ["SoySauce"], true },
            { 53, ["Rice"], true },
            { 49, ["Beef_Compose/Point1"], true },
            // From the neon diner on, a drink's place, and a row of places that is no station of its own, have nothing
            // to do at a tap, where the rows that are stations click.
            { 49, ["Drinks/EventClick/Point1"], false },
            { 50, ["Drinks/EventClick/Point1"], false },
            { 51, ["Drinks/EventClick/Point1"], false },
            { 52, ["Drinks/EventClick/Point1"], false },
            { 53, ["Drinks/EventClick/Point1"], false },
            { 54, ["Drinks/EventClick/Point1"], false },
            { 55, ["Drinks/EventClick/Point1"], false },
            { 56, ["Drinks/EventClick/Point1"], false },
            { 57, ["Drinks/EventClick/Point1"], false },
            { 49, ["Fryer_Compose/Point1"], false },
            { 50, ["CookieOven_Compose/Point1/Point1"], false },
            { 51, ["CornPopper_Compose/Point1"], false },
            { 52, ["Oven_Compose/Point1"], false },
            { 53, ["DumplingPot_Compose/Point1/Point1"], false },
            { 54, ["Takoyaki_Compose/Point1"], false },
            { 55, ["Dorayaki_Compose/Point1"], false },
            { 57, ["Freezer_Compose/Point1/Point1"], false },
            // The izakaya's drinks machine, fryer racks, bowl shelf and pass click at every tap, as its tempura stand
            // does, which is its first place alone; the stand's other places are no station and have nothing to do at a
            // tap while empty.
            { 54, ["Oden_Compose/Point1"], true },
            { 54, ["Drinks/DrinksObj"], true },
            { 54, ["ShrimpFryer_Compose"], true },
            { 54, ["MatchingPlate_Compose/Point3"], true },
            { 54, ["MatchingPlate/Point1"], true },
            {
                54,
                ["ShrimpFryer", Cook.Pause, "ShrimpFryer", "ShrimpFryer_Compose", "MatchingPlate/Point1"],
                true
            },
            { 54, ["MatchingPlate/Point2"], false },
            { 54, ["MatchingPlate/Point3"], false },
            { 54, ["MatchingPlate_Compose/Point1"], true },
            { 56, ["Yakitori_Compose/Point1"], true },
            { 57, ["MilkTofuPlate/Point1"], true },
            { 44, ["Stockpot_Compose/Point1"], false },
            { 44, ["Drinks/EventClick/Point1"], false },
            { 45, ["FishAndChipsPlate/Point1"], false },
            { 45, ["Drinks/EventClick/Point1"], false },
            { 43, ["Oven_Compose/Point1"], true },
            { 10, ["Pork_Compose/Point1"], true },
            { 11, ["Rice_Compose/Point1"], true },
            { 13, ["Rice_Compose/Point1"], true },
            { 16, ["Paste_Compose/Point1"], true },
            { 18, ["Fish_Compose/Point1"], true },
            { 19, ["Oyster/Point1"], true },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void ATapClicksUnlessItsKitchenTapsThereSilently(int kitchen, string[] taps, bool clicks)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var heard = cook.HeardAtTheLastOf(taps);
        Assert.Equal(clicks, heard.Contains(SoundName.KitchenTap));
    }

    /// <summary>A tap on the noodle terrace's ice-cream rack where none of its flavours' tubs takes it, in the gaps between
    /// them and at the rack's ends, clicks and gives nothing, as a tap on any furniture that takes taps.</summary>
    [Theory]
    [InlineData(-64)] // between the pineapple and the matcha
    [InlineData(64)] // between the matcha and the strawberry
    [InlineData(-198)] // the rack's left end
    [InlineData(198)] // its right end
    public void ATapOnTheIceCreamRackBetweenItsTubsClicks(float fromTheMiddle)
    {
        var cook = new Cook(5, upgrades: 3);
        var rack = cook["Ice/IceTools"];
        var point = rack.CanvasRect.Center + new Vector2(fromTheMiddle, 0);
        Assert.Equal(rack, cook.Game.World.Input.HitTest(point));
        var heard = cook.Listen();
        cook.Game.TapAt(point);
        Assert.Equal([SoundName.KitchenTap], heard);
    }

    /// <summary>Taps, and how many clicks the last of them makes: one, but two at the izakaya's fryers and takoyaki
    /// griddle, whose taps click once more, where its oden pan clicks once, at the donut bakery's kettles, custard
    /// pots, pouring shelf and ice boxes, empty or holding food, where its oven clicks once, and at the jelly and puff
    /// tubs of the sweet corner, whose chillers and ovens click as they start, but not once every one of them is busy.</summary>
    public static TheoryData<int, string[], int> TwoClicks =>
        new()
        {
            { 54, ["ShrimpFryer"], 2 },
            { 54, ["EggplantFryer"], 2 },
            { 54, ["Takoyaki"], 2 },
            { 54, ["Oden/MeatballObj"], 1 },
            { 52, ["Oven"], 1 },
            { 50, ["Donut/Slot1"], 2 },
            { 50, ["Donut/DonutObj", Cook.Pause, "Donut/Slot1"], 2 },
            { 50, ["Pudding/Slot1"], 2 },
            { 50, ["Pudding/PuddingObj", Cook.Pause, "Pudding/Slot1"], 2 },
            { 50, ["PuddingDosing/Point1"], 2 },
            { 50, ["Pudding/PuddingObj", Cook.Pause, "Pudding/Slot1", "PuddingDosing/Point1"], 2 },
            { 50, ["Freezer/Slot1"], 2 },
            { 50, ["CookieOven"], 1 },
            { 50, ["Donut/DonutObj"], 1 },
            { 6, ["Jelly/Jelly_Obj"], 2 },
            { 6, ["Puff/Puff_Chocolate"], 2 },
            { 6, ["Puff/Puff_Chocolate", "Puff/Puff_Red", "Puff/Puff_Yellow", "Puff/Puff_Red"], 1 },
            { 6, ["Jelly/Jelly_Obj", "Jelly/Jelly_Obj", "Jelly/Jelly_Obj", "Jelly/Jelly_Obj"], 1 },
            { 6, ["Puff/Slot1"], 1 },
            { 5, ["Noodles/Noodles_Obj"], 1 },
        };

    [Theory]
    [MemberData(nameof(TwoClicks))]
    public void ATapClicksOnceOrTwiceWhereItsStationClicksOnceMore(int kitchen, string[] taps, int clicks)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.OrderNothing();
        var heard = cook.HeardAtTheLastOf(taps);

        Assert.Equal(clicks, heard.Count(sound => sound == SoundName.KitchenTap));
    }

    /// <summary>Taps that start a station under the quick cooker, its start sound, and whether that is heard all the
    /// same: the quick cooker hushes a start, as it hurries it, except at the taquería's pork cutter, the chippy's
    /// prawn boiler, the Copacabana grill house's fryer, whose grills are heard frying in place of their carving knife,
    /// the black-bean stew house's knives and oven, the stew shack's squid knife, chili fryer and skillets, the snail
    /// bistro's pan and ovens, which are hushed only at its lemonade, the steak house's sirloin skillet, the corner
    /// café's cabinets, which shut their doors on the mince that a grinder hands them, the seaside parlour's tiramisu
    /// oven, the night market's pizza ovens, and the slots of the rice truck, the duck truck, the Christmas market and
    /// the kitchens from the floating market to the stilt house, whose machines alone are hushed, all but the floating
    /// market's rice pot and papaya mortar, the tom yum house's rice steamers and soup pots and the roti grill's
    /// griddle, whose batter sizzles as it goes on. Food put into a slot elsewhere goes in already cooked, and so is
    /// not heard starting to cook; the brasserie's foie gras and the sweet shop's knafeh, seared on one side at once,
    /// are heard sizzling as they wait in their pans to be turned. Food that a sauce sets cooking a second time in its
    /// slot is heard as the slot's start is: the steak house's sirloin stewing in its skillet, not the inn's chicken
    /// braising in its pan.</summary>
    public static TheoryData<int, string[], string, bool> QuickStarts =>
        new()
        {
            { 10, ["ShrimpCake/ShrimpCakeObj"], SoundName.DeepFry, true },
            { 10, ["Pork/PorkObj"], SoundName.Grill, true },
            { 12, ["Shrimp"], SoundName.Grill, true },
            { 12, ["Pancake_Machine"], SoundName.Grill, true },
            { 10, ["Rice_Machine"], SoundName.Boil, true },
            { 10, ["Salad_Machine"], "Shop10_WoodenMortar", true },
            { 11, ["Rice_Machine_White"], SoundName.Popcorn, true },
            { 11, ["Rice_Machine_Purple"], SoundName.Popcorn, true },
            { 11, ["Shrimp", "Mushroom", "TomYumGoong/Point1"], SoundName.Boil, true },
            { 13, ["Rice/RiceObj"], SoundName.Grill, true },
            { 13, ["CoverRice/RiceObj"], SoundName.Grill, true },
            { 13, ["Machine"], SoundName.Popcorn, false },
            { 14, ["Noodles/NoodlesObj"], SoundName.Grill, true },
            { 14, ["SauceMachine"], SoundName.Popcorn, false },
            { 15, ["ElbowMeat/ElbowMeatObj"], SoundName.Grill, true },
            { 15, ["SpringPancake"], SoundName.Popcorn, false },
            { 16, ["Paste/PasteObj"], SoundName.Grill, true },
            { 16, ["MaLaTang/KoftaObj"], SoundName.Grill, true },
            { 17, ["Rib/RibObj"], SoundName.Grill, true },
            { 17, ["FriedPot"], SoundName.Popcorn, false },
            { 18, ["Fish/FishObj", Cook.Pause, "Fish/Slot1"], SoundName.Grill, true },
            { 18, ["Oven"], SoundName.Popcorn, false },
            { 19, ["Meat/MeatObj"], SoundName.Grill, true },
            { 19, ["Lobster"], SoundName.Popcorn, false },
            { 43, ["Pork"], SoundName.Chop, true },
            { 43, ["FryingPan"], SoundName.Popcorn, false },
            { 45, ["Prawn"], SoundName.BoilingWater, true },
            { 45, ["Fish"], SoundName.Grill, false },
            { 42, ["Avocado"], SoundName.Chop, false },
            { 22, ["FryerMachine"], SoundName.DeepFry, true },
            { 22, ["Beef"], SoundName.DeepFry, true },
            { 22, ["Beef"], "shop22_qierou", false },
            { 23, ["Cabbage"], SoundName.DeepFry, true },
            { 23, ["Orange"], SoundName.DeepFry, true },
            { 23, ["Oven"], SoundName.DeepFry, true },
            { 24, ["Squid"], SoundName.Chop, true },
            { 24, ["Oven"], SoundName.DeepFry, true },
            { 24, ["Kiwifruit", "Tomato", "GrillSkillet/Point1"], SoundName.Grill, true },
            { 42, ["CornFlakes/CornFlakesObj"], SoundName.Grill, false },
            { 43, ["StapleFood/Barbecue"], SoundName.Grill, false },
            { 43, ["Pork", Cook.Pause, "Pork_Compose"], SoundName.Grill, false },
            { 44, ["Cactus/CactusObj"], SoundName.Chop, false },
            { 44, ["Cactus/CactusObj", Cook.Pause, "Cactus/Slot1"], SoundName.Grill, false },
            { 44, ["Soup/SoupObj"], SoundName.DeepFry, false },
            { 46, ["Chips/ChipsObj"], SoundName.DeepFry, false },
            { 46, ["Pudding/PuddingObj"], SoundName.Popcorn, false },
            { 42, ["ChickenFajitas"], SoundName.Popcorn, false },
            { 42, ["ZongziSteamer"], SoundName.Popcorn, false },
            { 44, ["Radish"], SoundName.Chop, false },
            { 44, ["Oven"], SoundName.Popcorn, false },
            { 45, ["Chips"], SoundName.Grill, false },
            { 46, ["SconeOven"], SoundName.Popcorn, false },
            {
                46,
                ["Chips/ChipsObj", Cook.Pause, "Chips/Slot1", "MeatPieCrust", "MeatPiePlate/Point1"],
                SoundName.Grill,
                false
            },
            { 25, ["Snail"], SoundName.DeepFry, true },
            { 25, ["Oven"], SoundName.Popcorn, true },
            { 25, ["Snail", "Snail_Compose"], SoundName.Popcorn, true },
            { 38, ["Sirloin/SirloinObj"], SoundName.Grill, true },
            { 38, ["Sirloin/SirloinObj", Cook.Pause, "SideDish"], SoundName.Grill, true },
            { 38, ["Oven"], SoundName.Popcorn, false },
            { 38, ["Kebab/KebabObj", "Kebab/Slot1"], SoundName.Grill, true },
            { 47, ["PecanPie"], SoundName.Popcorn, false },
            { 47, ["SpongeCakeOven"], SoundName.Popcorn, false },
            { 48, ["Venison/VenisonObj"], SoundName.Popcorn, false },
            { 48, ["Chicken/ChickenObj"], SoundName.DeepFry, false },
            { 48, ["Chicken/ChickenObj", Cook.Pause, "ShiiTake"], SoundName.DeepFry, false },
            { 48, ["FryingPanOven"], SoundName.Grill, false },
            { 49, ["Beef/BeefObj", "Beef/Slot1"], SoundName.Grill, false },
            { 49, ["Fryer"], SoundName.Boil, false },
            { 50, ["CookieOven"], SoundName.MachineHum, false },
            { 50, ["Donut/DonutObj"], SoundName.BoilingWater, false },
            { 51, ["Paste"], SoundName.TrashRun, false },
            { 51, ["Paste", "FriedChicken"], SoundName.Grill, false },
            { 51, ["Freezer"], SoundName.Popcorn, false },
            { 51, ["CornPopper"], SoundName.Boil, false },
            { 52, ["BaconRoll"], SoundName.Grill, false },
            { 52, ["BaconRoll", "Cheese"], SoundName.Grill, false },
            { 52, ["Oven"], SoundName.Popcorn, false },
            { 53, ["Egg/EggObj", "Egg/Slot1"], SoundName.Grill, false },
            { 53, ["Egg/EggObj"], SoundName.Grill, false },
            { 53, ["Rice"], "Shop53_Rice", false },
            { 53, ["DumplingPot"], SoundName.BoilingWater, false },
            { 49, ["Beef/BeefObj"], SoundName.Grill, false },
            { 49, ["Chicken/ChickenObj"], SoundName.Boil, false },
            { 50, ["Pudding/PuddingObj"], SoundName.Grill, false },
            { 52, ["HotDog/HotDogObj"], SoundName.Grill, false },
            { 54, ["Takoyaki"], SoundName.Popcorn, false },
            { 54, ["ShrimpFryer"], SoundName.BoilingWater, false },
            { 55, ["PorkChop/PorkChopObj"], SoundName.Grill, false },
            { 55, ["Cabbage"], SoundName.Chop, false },
            { 55, ["Dorayaki"], SoundName.Grill, false },
            { 55, ["Sukiyaki/DoufuObj"], SoundName.Grill, false },
            { 56, ["Rice/RiceObj"], SoundName.Boil, false },
            { 56, ["Eel/EelObj"], SoundName.Grill, false },
            { 56, ["Salmon"], SoundName.Chop, false },
            { 56, ["Yakitori"], SoundName.Grill, false },
            { 57, ["Pancake/PancakeObj"], SoundName.Grill, false },
            { 57, ["MarthaPotPot"], SoundName.BoilingWater, false },
            { 57, ["BeanFlourPan"], SoundName.Grill, false },
            { 57, ["StrawberryIce"], SoundName.Popcorn, false },
            { 28, ["Duck/DuckObj"], SoundName.Grill, false },
            { 28, ["Beef/BeefObj"], SoundName.MachineHum, false },
            { 28, ["Beef/BeefObj", "Beef/Slot1"], SoundName.Fry, true },
            { 31, ["RiceOven"], SoundName.Popcorn, false },
            { 33, ["SteamedPork/SteamedPorkObj"], SoundName.Grill, false },
            { 33, ["Bibimbap/BibimbapObj"], SoundName.Grill, false },
            { 33, ["FishCakeCooker"], SoundName.Popcorn, false },
            { 20, ["MeatPie/MeatPieObj"], SoundName.Grill, false },
            { 20, ["Waffle/WaffleObj"], SoundName.Grill, false },
            { 20, ["MushroomSoupPot"], SoundName.Popcorn, false },
            { 20, ["PotatoChipsMakingMachine"], SoundName.Popcorn, false },
            { 21, ["Blueberry/BlueberryObj"], SoundName.MachineHum, false },
            { 21, ["FarovarWok/FarovarWokObj"], SoundName.Grill, false },
            { 21, ["Banana"], SoundName.Chop, false },
            { 21, ["ShavedIceMachine"], SoundName.MachineHum, false },
            { 22, ["Paste/PasteObj"], SoundName.Grill, false },
            { 23, ["BlackSoyaBean/BlackSoyaBeanObj"], SoundName.Grill, false },
            { 23, ["Puree/PureeObj"], SoundName.Grill, false },
            { 24, ["SeafoodStew/SeafoodStewObj"], SoundName.Grill, false },
            { 25, ["Fish/FishObj"], SoundName.Grill, false },
            { 26, ["Steak/SteakObj"], SoundName.Chop, false },
            { 26, ["FoieGras/FishObj"], SoundName.Grill, true },
            { 27, ["Cake/CakeObj"], SoundName.Grill, false },
            { 27, ["Souffle/SouffleObj"], SoundName.Grill, false },
            { 27, ["Oven"], SoundName.Popcorn, false },
            { 27, ["Macaron"], SoundName.Popcorn, false },
            { 29, ["Barbecue/BarbecueObj"], SoundName.Grill, false },
            { 29, ["Fish/FishObj"], SoundName.Grill, false },
            { 29, ["Tomato"], SoundName.Grill, false },
            { 29, ["Oven"], SoundName.Popcorn, false },
            { 30, ["Knafeh/KnafehObj"], SoundName.Grill, true },
            { 30, ["BaklavaOven"], SoundName.Popcorn, false },
            { 31, ["Pancake/PancakeObj"], SoundName.Grill, false },
            { 31, ["Gigot/GigotObj"], SoundName.Grill, false },
            { 31, ["FriedEggsWithSausageOven"], SoundName.Popcorn, false },
            { 32, ["TerracottaBeef/TerracottaBeefObj"], SoundName.Grill, false },
            { 32, ["SteamedLeafBunSteamer"], SoundName.Popcorn, false },
            { 32, ["MusselSteamer"], SoundName.Popcorn, false },
            { 4, ["Oven/OvenMachine"], SoundName.MachineHum, true },
            { 2, ["Popcorn/PopcornMachine"], SoundName.Popcorn, false },
            { 3, ["Cheese"], SoundName.DeepFry, false },
            { 5, ["BitterRadicchio/BitterRadicchio_Obj"], SoundName.Chop, false },
            { 5, ["Oven/Oven_obj"], SoundName.Popcorn, false },
            { 6, ["Jelly/Jelly_Obj"], SoundName.MachineHum, false },
            { 6, ["Oven_Chestnut/Oven_obj"], SoundName.Popcorn, false },
            { 7, ["OvenTripe/OvenTripeMachine"], SoundName.Boil, false },
            { 9, ["KiwiFruitMachine"], SoundName.Chop, false },
            { 9, ["CoconutMachine"], SoundName.MachineHum, false },
            { 301, ["OvenMachine"], SoundName.Popcorn, false },
            { 301, ["Pudding/PuddingObj"], SoundName.Boil, false },
            { 302, ["Steamer"], SoundName.Popcorn, false },
            { 302, ["Oven"], SoundName.Popcorn, false },
            { 303, ["Refrigerator"], SoundName.MachineHum, false },
            { 8, ["Ketchup", "Pizza/Point1"], SoundName.Popcorn, true },
            { 201, ["Rice/RiceObj"], SoundName.Boil, true },
            { 201, ["Shrimp/ShrimpObj"], SoundName.Grill, true },
            { 201, ["SoupMachine"], SoundName.Boil, false },
            { 202, ["Duck/DuckObj"], SoundName.Grill, true },
            { 202, ["Noodles/NoodlesObj"], SoundName.Boil, true },
            { 202, ["SugarBerrtMachine"], SoundName.Boil, false },
            { 302, ["Steak/SteakObj"], SoundName.MachineHum, true },
            { 35, ["Chicken/ChickenObj"], SoundName.Grill, false },
            { 37, ["Chicken/ChickenObj"], SoundName.Grill, false },
            { 37, ["Stew/StewObj"], SoundName.Grill, false },
            { 37, ["Bread/BreadObj"], "shop37_qiemianbao", false },
            { 39, ["MincedMeatCurry/MincedMeatCurryObj"], SoundName.MachineHum, false },
            { 40, ["Sausage/SausageObj"], SoundName.Grill, false },
            { 40, ["RoastChicken/RoastChickenObj"], SoundName.MachineHum, false },
            { 41, ["ThinPancake/CornTortilla"], SoundName.Grill, false },
            { 41, ["MexicanChurro/MexicanChurroObj"], SoundName.Grill, false },
        };

    [Theory]
    [MemberData(nameof(QuickStarts))]
    public void AStartIsHeardUnderTheQuickCookerOnlyWhereItsMachineSoundsAllTheSame(
        int kitchen,
        string[] taps,
        string sound,
        bool heardAnyway
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var heard = cook.HeardAtTheLastOf(taps);
        // It has cooked, hurried, and only its start went unheard.
        Assert.Contains(SoundName.CookingOver, heard);
        Assert.Equal(heardAnyway, heard.Contains(sound));
    }

    /// <summary>A cup that its kitchen's drinks machine pours again once a drink is served is heard filling under the quick
    /// cooker as well, at the tea stands of the floating market, the tom yum house and the roti rooftop, though not at the
    /// copper hot pot's soda cooler, whose pour the quick cooker hushes, nor at the pie cart's bitters tap, the grill
    /// house's lime press, the stew shack's juice bar or the pâtisserie's coffee machine, which pour on in silence, as every
    /// drinks machine from the Westminster tea room to the Chandni Chowk sweet house does.</summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(16, false)]
    [InlineData(20, false)]
    [InlineData(22, false)]
    [InlineData(24, false)]
    [InlineData(27, false)]
    [InlineData(47, false)]
    [InlineData(48, false)]
    [InlineData(49, false)]
    [InlineData(50, false)]
    [InlineData(51, false)]
    [InlineData(52, false)]
    [InlineData(53, false)]
    [InlineData(54, false)]
    [InlineData(55, false)]
    [InlineData(56, false)]
    [InlineData(57, false)]
    public void ACupPouredAgainUnderTheQuickCookerIsHeardWhereItsKitchenPoursAloud(
        int kitchen,
        bool heardAnyway
    )
    {
        const string Cup = "Drinks/EventClick/Point1";
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        cook.OrderNothing();
        // The cups of the kitchen's opening, poured as it opens, stand full.
        cook.Wait(12);
        var drink = cook.Menu.First(dish => Tools.IsFoodProducts(cook.PlateOn(Cup)!.groupList) == dish);
        cook.Order(drink);
        var heard = cook.Listen();

        cook.Tap(Cup);
        cook.Game.WaitUntil(
            () => cook.PlateOn(Cup) is { matureType: MatureType.Mature },
            5,
            "the cup poured again"
        );

        Assert.Equal(heardAnyway, heard.Contains(SoundName.DrinksMake));
    }

    /// <summary>Taps that set food cooking, the station where it then waits ready, its sound, and whether that sound is
    /// heard as the taps start it; either way it is not heard again as the food comes ready there. The steak house's
    /// braai grills its sosaties quietly, and they are heard sizzling only once they are turned into the clay oven; the
    /// harbour kitchen's mincers hum only while they grind, the fonda's knife chops a cactus paddle only while it cuts
    /// it, and a patty on the diner's flat-top or an egg in the breakfast shop's pan sizzles as it goes on, not again as
    /// it waits to be turned.</summary>
    public static TheoryData<int, string[], string, string, bool> QuietWhileItWaits =>
        new()
        {
            { 44, ["Cactus/CactusObj"], "Cactus/Slot1", SoundName.Chop, true },
            { 38, ["Kebab/KebabObj"], "Kebab/Slot1", SoundName.Grill, false },
            { 49, ["Beef/BeefObj"], "Beef/Slot1", SoundName.Grill, true },
            { 53, ["Egg/EggObj"], "Egg/Slot1", SoundName.Grill, true },
            {
                39,
                ["MincedMeatCurry/MincedMeatCurryObj"],
                "MincedMeatCurry/Slot1",
                SoundName.MachineHum,
                true
            },
        };

    [Theory]
    [MemberData(nameof(QuietWhileItWaits))]
    public void AStationIsNotHeardAgainAsItsFoodComesReadyThere(
        int kitchen,
        string[] taps,
        string station,
        string sound,
        bool heardAtTheStart
    )
    {
        var cook = Cook.AtRest(kitchen);
        var heard = cook.Listen();
        cook.TapInTurn(taps);
        if (heardAtTheStart)
        {
            Assert.Contains(sound, heard);
            heard.Clear();
        }
        var at = cook[station];
        cook.Await(offer => offer.Target == at && offer.Verb != TapVerb.Coming, $"food ready at {station}");
        Assert.DoesNotContain(sound, heard);
    }

    /// <summary>Machines that keep their batch until it burns, and whether it burns with a sound.</summary>
    [Theory]
    [InlineData(5, "Oven/Oven_obj", false)]
    [InlineData(19, "Oven", false)]
    [InlineData(303, "Refrigerator", false)]
    [InlineData(303, "Oven", false)]
    [InlineData(38, "Oven", true)]
    [InlineData(44, "Oven", false)]
    [InlineData(45, "Fish", true)]
    [InlineData(45, "Bacon", true)]
    [InlineData(42, "ZongziSteamer", true)]
    [InlineData(47, "FruitCakeOven", true)]
    public void AHeldBatchBurnsAloudUnlessItsKitchenBurnsItSilently(int kitchen, string machine, bool aloud)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        var heard = cook.Listen();
        cook.Tap(machine);
        cook.Game.WaitUntil(() => station.matureType == MatureType.Mature, 60);
        heard.Clear();
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, cook.BurnSeconds + 5);
        Assert.Equal(aloud, heard.Contains(SoundName.FoodBurnt));
    }

    /// <summary>Machines whose batch burns where it waits, the taps that start them, whether the player throws food away
    /// by a triple tap, and how many clicks the tap that throws the batch out makes: its own tap's click, where its
    /// kitchen's taps click (two at the izakaya's fryers and griddle), and one more for the throw, which the steak house,
    /// the harbour kitchen, the boat kitchen, the fonda, the chippy, the tea room, the hot-dog cart, the izakaya, the
    /// Christmas kitchen's gingerbread oven and the Valentine's fridge and oven make only on a triple tap, and the fish
    /// counter's eel grill never. The car challenge's soup machine clicks for the throw either way.</summary>
    public static TheoryData<int, string[], string, bool, int> DiscardClicks =>
        new()
        {
            { 42, ["ZongziSteamer"], "ZongziSteamer", false, 1 },
            { 42, ["ZongziSteamer"], "ZongziSteamer", true, 2 },
            { 44, ["Oven"], "Oven", false, 0 },
            { 44, ["Oven"], "Oven", true, 1 },
            { 45, ["Fish"], "Fish", false, 0 },
            { 45, ["Bacon"], "Bacon", true, 1 },
            { 47, ["FruitCakeOven"], "FruitCakeOven", false, 1 },
            { 47, ["SpongeCakeOven"], "SpongeCakeOven", true, 2 },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], "Gridiron", false, 1 },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], "Gridiron", true, 2 },
            { 54, ["ShrimpFryer"], "ShrimpFryer", false, 2 },
            { 54, ["ShrimpFryer"], "ShrimpFryer", true, 3 },
            { 56, ["Eel/EelObj"], "Eel/Point1", false, 1 },
            { 56, ["Eel/EelObj"], "Eel/Point1", true, 1 },
            { 54, ["Takoyaki"], "Takoyaki", false, 2 },
            { 54, ["Takoyaki"], "Takoyaki", true, 3 },
            { 201, ["SoupMachine"], "SoupMachine", false, 2 },
            { 302, ["Oven"], "Oven", false, 1 },
            { 302, ["Oven"], "Oven", true, 2 },
            { 303, ["Refrigerator"], "Refrigerator", false, 1 },
            { 303, ["Oven"], "Oven", false, 1 },
            { 38, ["Oven"], "Oven", false, 1 },
            { 38, ["Oven"], "Oven", true, 2 },
            { 39, ["AbalonePot"], "AbalonePot", false, 1 },
            { 39, ["AbalonePot"], "AbalonePot", true, 2 },
            { 10, ["Rice_Machine"], "Rice_Machine", false, 2 },
            { 10, ["Rice_Machine"], "Rice_Machine", true, 2 },
            { 19, ["Oven"], "Oven", false, 2 },
            { 19, ["Oven"], "Oven", true, 2 },
        };

    [Theory]
    [MemberData(nameof(DiscardClicks))]
    public void ABurntBatchThrownOutOfItsMachineClicksForTheThrowWhereItsKitchenDoes(
        int kitchen,
        string[] start,
        string machine,
        bool tripleTap,
        int clicks
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        GameManager.Instance.DropLitterType = tripleTap ? 3 : 2;
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        cook.TapInTurn(start);
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, 90);
        var heard = cook.Listen();
        foreach (var _ in Enumerable.Range(0, tripleTap ? 3 : 2))
        {
            heard.Clear();
            cook.Game.Tap(cook[machine]);
        }

        Assert.Equal(MatureType.None, station.matureType);
        Assert.Contains(SoundName.TrashRun, heard);
        Assert.Equal(clicks, heard.Count(sound => sound == SoundName.KitchenTap));
    }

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

    /// <summary>Kitchens, a dish of each (its first food, where none is named), and how many clicks the tap that serves
    /// it makes: one, the plate's own, heard as a tap is, on the one channel that taps share; two where the station that
    /// holds the dish clicks for the tap before handing it to its plate, as the tom yum house's soup pots and the pie shop's
    /// ovens do, while its other dishes click once. A drink is served as any other plate.</summary>
    public static TheoryData<int, int?, int> Serves
    {
        get
        {
            var serves = new TheoryData<int, int?, int>();
            foreach (var kitchen in Enumerable.Range(1, 57).Concat([201, 202, 301, 302, 303]))
                serves.Add(kitchen, null, kitchen is 11 or 46 ? 2 : 1);
            serves.Add(46, 46002, 1);
            serves.Add(5, 5001, 1);
            serves.Add(47, 47001, 1);
            return serves;
        }
    }

    [Theory]
    [MemberData(nameof(Serves))]
    public void AServedPlateClicksAsATapOnceOrWhereItsStationClicksTooTwice(
        int kitchen,
        int? dish,
        int clicks
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var food = cook.Menu.First(food => food.id == dish || (dish is null && food.is_drink != 1));
        cook.Order(food);
        var serve = cook.Make(food);
        List<(AudioChannel Channel, string Name)> heard = [];
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        cook.Game.Tap(serve.Target);

        Assert.Equal(MatureType.Used, serve.Plate!.matureType);
        Assert.Equal(
            Enumerable.Repeat((AudioChannel.Interface, SoundName.KitchenTap), clicks),
            heard.Where(played =>
                played.Name == SoundName.KitchenTap || played.Channel == AudioChannel.Interface
            )
        );
    }
}
