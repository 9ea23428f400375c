/*
 * Checks which sounds a kitchen plays when its stations are tapped, on which channel they are
 * played, and when they stay silent. The tests take the same path: build a Cook for one kitchen,
 * drive it with named taps, and compare the sounds gathered on the way with those expected. Three
 * theories read their rows from the tables declared just above them, and one fact walks a single
 * fish through its whole cooking. No kitchen or recording is shared between runs, so rows can be
 * added or reordered freely. Within a run order matters: listening starts before the tap under
 * test, and earlier sounds are cleared before a later step is judged.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The sound that a station makes as it starts, heard through real taps, and the quiet it keeps as
/// its food then waits.</summary>
public class StationStartSoundTests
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

    /// <summary>
    /// xUnit calls this once for each row of Starts and fills the parameters by position. Only the
    /// last tap counts, which is why one station can have two rows: in kitchen 25, "Snail" alone
    /// expects DeepFry, while "Snail", a pause and then "Snail_Compose" expects Popcorn. To cover a
    /// later step of a recipe, list the taps that lead up to it, with Cook.Pause wherever the next
    /// tap needs food that has finished cooking.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void AStationMakesItsOwnSound(int kitchen, string[] taps, string sound)
    {
        // A new kitchen for each row keeps food and sounds left by one row from reaching another,
        // even where many rows use the same kitchen number.
        var cook = new Cook(kitchen, upgrades: 3);
        // The taps are played in the order of the row, and the result holds what was heard at the
        // final one. In the kitchen 46 row of four taps and a pause, the DeepFry of the chips that
        // go in first is therefore not what is judged, but the Grill that follows
        // "MeatPiePlate/Point1".
        var heard = cook.HeardAtTheLastOf(taps);
        // Contains rather than Equal, because a tap can be heard along with the station it starts:
        // the barramundi test below gets KitchenTap and then Grill from one tap. Other sounds may
        // be present here, but the row fails if the named one is missing.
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

    /// <summary>
    /// Takes the question further than the test above: not only whether the sound is played, but on
    /// which channel, and that it is played once. A machine may stand in both tables, as
    /// "Popcorn/PopcornMachine" of kitchen 2 does, and then a change to its sound has to be made in
    /// both. The false rows matter as much as the true ones, since they fail if a machine is moved
    /// to the channel of the taps by mistake.
    /// </summary>
    [Theory]
    [MemberData(nameof(StartsHeardAsTaps))]
    public void AMachineStartsWithASoundHeardAsATapWhereItsKitchenHearsItSo(
        int kitchen,
        string[] taps,
        string sound,
        bool asATap
    )
    {
        // Built as in the test above, with the same upgrades, so that a machine found in both
        // tables is tapped under the same conditions.
        var cook = new Cook(kitchen, upgrades: 3);
        // Keeps the channel beside the name, since the name alone can't tell the two cases apart:
        // Popcorn is expected on the Interface channel in kitchen 13 and on Effects in kitchen 34.
        List<(AudioChannel Channel, string Name)> heard = [];
        // Subscribed before any tap, so that the start sound can't be missed. The handler is bound
        // to this very list, so the list has to be emptied in place: a new list assigned to the
        // variable would stay empty while the old one went on filling.
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        // Clearing is handed over as a callback, so that whatever was recorded before it runs,
        // such as sounds of the kitchen opening, is not counted as the start of the machine.
        cook.TapInTurn(taps, before: heard.Clear);
        // Filters by name first, so the click of the tap and other sounds don't matter, then
        // compares the whole sequence of channels with a list of one. A row with true needs
        // exactly [Interface] and a row with false exactly [Effects]. A sound that is never played
        // gives an empty list and fails, and so does one played twice, or once on each channel.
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
        // Starts the run of three stages: the fish goes on, its first side gets done, it is
        // turned. The stages share one kitchen and one recording, and each depends on the one
        // before, so they can't be reordered or split without repeating the earlier taps.
        var cook = Cook.AtRest(18);
        // The juicer's first cups, poured as the kitchen opens, are heard before the fish.
        cook.Wait(12);
        // Listening begins only after the wait above. The checks below compare the full list of
        // sounds, so a single juicer sound caught here would fail the first of them. The list goes
        // on filling as the game runs, which is why it is cleared between stages and not fetched
        // again.
        var heard = cook.Listen();
        // Held from the start because the wait below watches the state of this slot; the same
        // station is tapped by its path, "Fish/Slot1", in the last stage.
        var grill = cook["Fish/Slot1"].Require<CookingSlot>();

        // Puts the raw fish on the grill. The slot is not tapped here: the tap on the food is
        // enough to fill it.
        cook.Tap("Fish/FishObj");
        // Equal demands the click and nothing else, so this also proves that the grill is silent
        // as the fish goes on. Contains would let an early sizzle pass.
        Assert.Equal([SoundName.KitchenTap], heard);

        // Drops the click of the tub, so that the next check sees only what is played while the
        // fish cooks.
        heard.Clear();
        // Runs the game until the slot holds food in the rework state, the point at which the fish
        // can be turned. An empty slot has a null Plate, and null is not equal to rework, so the
        // wait simply goes on instead of throwing.
        cook.Game.WaitUntil(() => grill.Plate?.matureType == MatureType.rework, 30, "the first side");
        // No tap was made in this stage, so the sizzle must come from the cooking itself. The
        // exact list also rules out a second sizzle before the wait ends.
        Assert.Equal([SoundName.Grill], heard);

        // Without this the Grill of the first side would still be in the list and the comparison
        // below would find three sounds instead of two.
        heard.Clear();
        // Turns the fish. This needs the first side to be done, which the wait above has ensured.
        cook.Tap("Fish/Slot1");
        // Order counts: the click of the tap comes first, then the sizzle of the pan. Starts
        // covers the same tap with its kitchen 18 row, but there only the presence of Grill is
        // checked.
        Assert.Equal([SoundName.KitchenTap, SoundName.Grill], heard);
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

    /// <summary>
    /// Rows are matched to parameters by position, and station and sound are both strings, so
    /// swapping them in a row still compiles and shows up only as a failing run. The last value
    /// decides how much of the run must be silent: with true only the wait after the taps, with
    /// false the taps as well.
    /// </summary>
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
        // Each row gets its own kitchen, so food cooking for one row can't sound during the wait
        // of another.
        var cook = Cook.AtRest(kitchen);
        // Must come before the taps, or the start sound of the rows with true would be missed.
        var heard = cook.Listen();
        // Only sets the food cooking. The tap that would turn or collect it is left out on
        // purpose, because that tap may sound by itself: Starts expects Grill when "Kebab/Slot1"
        // is tapped.
        cook.TapInTurn(taps);
        // Rows with false skip this block and keep their recording whole, so the final check
        // covers the start too. For the sosaties of kitchen 38, a Grill at the tap or at any
        // moment until they are ready fails the test.
        if (heardAtTheStart)
        {
            // Proves that the sound really is played at the start. Otherwise a misspelt or changed
            // sound name would satisfy the final check without testing anything.
            Assert.Contains(sound, heard);
            // The start sound has just been found in the list, so leaving it there would make the
            // final check fail for all rows with true. For the cactus of kitchen 44, the Chop of
            // the cut is dropped here and only a second one counts.
            heard.Clear();
        }
        // Looked up once, so that the condition below compares each offer with the same station.
        var at = cook[station];
        // Lets the game run until a tap is offered at this station. An offer whose verb is Coming
        // doesn't end the wait, since the food is then not ready yet and the check would come too
        // early. The text says what was being awaited.
        cook.Await(offer => offer.Target == at && offer.Verb != TapVerb.Coming, $"food ready at {station}");
        // Covers the time up to the moment the food is ready and looks for the named sound only,
        // so other stations and their sounds don't disturb it.
        Assert.DoesNotContain(sound, heard);
    }
}
