namespace SkilletStreet.Tests.Kitchens;

/// <summary>What the quick cooker hushes as it hurries a kitchen: the starts of its stations, and its cups
/// poured again.</summary>
public class QuickCookerSoundTests
{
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
            { 19, ["Oven"], SoundName.DeepFry, false },
            { 17, ["BreadPot"], SoundName.Popcorn, false },
            { 15, ["FoodSteamer"], SoundName.Popcorn, false },
            { 14, ["TangHuLuMachine"], SoundName.Popcorn, false },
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
            { 30, ["PuddingOven"], SoundName.Popcorn, false },
            { 30, ["SoftSweetsOven"], SoundName.Popcorn, false },
            { 26, ["Oven"], SoundName.Popcorn, false },
            { 26, ["BreadOven"], SoundName.Popcorn, false },
            { 29, ["GreenPepper"], SoundName.Grill, false },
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
    /// drinks machine from the Westminster tea room to the Chandni Chowk sweet house does, and the Halloween ladle, the
    /// Christmas urn and the Valentine's wine bottle too.</summary>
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
    [InlineData(301, false)]
    [InlineData(302, false)]
    [InlineData(303, false)]
    public void ACupPouredAgainUnderTheQuickCookerIsHeardWhereItsKitchenPoursAloud(
        int kitchen,
        bool heardAnyway
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        var cup = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points[0];
        cook.OrderNothing();
        // The cups of the kitchen's opening, poured as it opens, stand full.
        cook.Wait(12);
        var drink = cook.Menu.First(dish => Tools.IsFoodProducts(cup.Plate!.groupList) == dish);
        cook.Order(drink);
        var heard = cook.Listen();

        cook.Tap(cup.Node);
        cook.Game.WaitUntil(() => cup.Plate is { matureType: MatureType.Mature }, 5, "the cup poured again");

        Assert.Equal(heardAnyway, heard.Contains(SoundName.DrinksMake));
    }
}
