namespace SkilletStreet.Tests.Kitchens;

/// <summary>Which stations at work keep the idle hint away, heard through real taps: in some kitchens the hint comes
/// while the pies bake, the berries simmer or the drinks brew, as it does while nothing works at all.</summary>
public class IdleHintTests
{
    /// <summary>Taps (none: the kitchen as it opens, its drinks brewing), and whether a timer then keeps the hint away.</summary>
    public static TheoryData<int, string[], bool> Timers =>
        new()
        {
            // The first kitchens' cups fill on a timer of their own that keeps no hint away, where the soda and smoothie
            // machines of the night market and the fruit bar brew under theirs, which does.
            { 1, [], false },
            { 2, [], false },
            { 3, [], false },
            { 4, [], false },
            { 5, [], false },
            { 6, [], false },
            { 7, [], false },
            { 8, [], true },
            { 9, [], true },
            { 2, ["Popcorn/PopcornMachine"], true },
            { 3, ["Cheese"], true },
            { 5, ["BitterRadicchio/BitterRadicchio_Obj"], true },
            { 7, ["OvenTripe/OvenTripeMachine"], true },
            { 9, ["MangoMachine"], true },
            // From the floating market on, a kitchen whose drinks machine brews on its own timer counts it among what
            // keeps the hint away (the rice courtyard, the teahouse, the duck hall, the surf shack, the terrace café, the
            // stilt house), where cups that fill themselves do not.
            { 10, [], false },
            { 11, [], false },
            { 12, [], false },
            { 13, [], true },
            { 14, [], true },
            { 15, [], true },
            { 16, [], false },
            { 17, [], true },
            { 18, [], true },
            { 19, [], true },
            // The skewer machine, the dumpling steamer, the tofu-pudding pot, the camp oven and the cake oven at work.
            { 14, ["TangHuLuMachine"], true },
            { 15, ["FoodSteamer"], true },
            { 16, ["Douhua"], true },
            { 17, ["BreadPot"], true },
            { 19, ["Oven"], true },
            // A fish searing its second side in a pan is still its grill's, which keeps the hint away.
            { 18, ["Fish/FishObj", Cook.Pause, "Fish/Slot1"], true },
            { 20, ["MeatPie/MeatPieObj"], false },
            { 20, ["Waffle/WaffleObj"], true },
            { 21, [], true },
            { 21, ["Blueberry/BlueberryObj"], false },
            { 21, ["FarovarWok/FarovarWokObj"], true },
            { 22, [], true },
            { 23, [], true },
            { 23, ["Puree/PureeObj"], false },
            { 23, ["BlackSoyaBean/BlackSoyaBeanObj"], true },
            { 24, ["Kiwifruit", "GrillSkillet/Point1"], false },
            { 24, ["SeafoodStew/SeafoodStewObj"], true },
            { 25, [], false },
            { 25, ["Snail", Cook.Pause, "Snail_Compose"], false },
            { 25, ["Fish/FishObj"], true },
            // As the brasserie opens, its heat gun browns its first croûtons, which keep the hint away.
            { 26, [], true },
            { 26, ["FoieGras/FishObj"], false },
            { 26, ["Steak/SteakObj"], true },
            { 27, [], false },
            { 27, ["Souffle/SouffleObj"], false },
            { 27, ["Cake/CakeObj"], true },
            { 47, ["EggTart"], false },
            { 47, ["FruitCakeOven"], true },
            { 51, ["CornPopper"], false },
            { 51, ["Paste", Cook.Pause, "FriedChicken"], true },
            { 54, [], true },
            // A croûton laid under the heat gun in the place of one taken keeps the hint away while the torch browns it.
            { 26, ["Oven", Cook.Pause, "HeatGun/EventClick/Point1"], true },
            { 50, ["CookieOven"], true },
            { 55, ["Cabbage"], true },
            { 55, ["Sukiyaki/BeefObj"], true },
            { 56, ["Salmon"], true },
            { 57, ["MarthaPotPot"], true },
            { 57, ["BeanFlourPan"], true },
            // From the corner café on, the drinks that brew as a kitchen opens keep no hint away; the side oven's roasts,
            // started from their tubs, keep none either, where every other machine and pan at work does.
            { 28, [], false },
            { 29, [], false },
            { 29, ["Tomato"], false },
            { 29, ["Oven"], true },
            { 30, [], false },
            { 30, ["PuddingOven"], true },
            { 30, ["SoftSweetsOven"], true },
            { 31, [], false },
            { 31, ["FriedEggsWithSausageOven"], true },
            { 32, [], false },
            { 32, ["SteamedLeafBunSteamer"], true },
            { 32, ["MusselSteamer"], true },
            { 33, [], false },
            { 33, ["FishCakeCooker"], true },
            // The event kitchens: the duck truck's teapot and the Halloween ladle keep no hint away as they pour, where
            // the soup machine, the candied-fruit pan, the Halloween freezer, the gingerbread oven and the steamer at
            // work do.
            { 201, ["SoupMachine"], true },
            { 202, [], false },
            { 202, ["SugarBerrtMachine"], true },
            { 301, [], false },
            { 301, ["OvenMachine"], true },
            { 302, ["Oven"], true },
            { 302, ["Steamer"], true },
        };

    [Theory]
    [MemberData(nameof(Timers))]
    public void OnlyTheStationsOfItsKitchensListKeepTheHintAwayWithTheirTimers(
        int kitchen,
        string[] taps,
        bool keepsHintAway
    )
    {
        var cook = Cook.AtRest(kitchen);
        if (taps.Length > 0)
            // The drinks that brew as the kitchen opens are poured first, so that only the taps' stations count.
            cook.Game.WaitUntil(
                () =>
                {
                    return !cook.ShowsBusyTimer;
                },
                30,
                "the opening drinks"
            );
        cook.TapInTurn(taps);

        Assert.Equal(keepsHintAway, cook.ShowsBusyTimer);
    }

    // The pie cart's hint follows its waffle irons alone: busy pie ovens leave it free, busy irons keep it away.
    [Theory]
    [InlineData("MeatPie/MeatPieObj", false)]
    [InlineData("Waffle/WaffleObj", true)]
    public void ThePieCartIsFullOnceEveryWaffleIronIsBusy(string source, bool full)
    {
        var cook = new Cook(20, upgrades: 3);
        cook.OrderNothing();
        cook.Tap(source, source, source);

        Assert.Equal(full, cook.IsBusy);
    }

    /// <summary>The level (none: the kitchen's last), taps, and whether the kitchen then counts as too busy for the hint.
    /// Before a food opens, the food that is already open says whether there is room to start cooking.</summary>
    public static TheoryData<int, int?, string[], bool> Fullness =>
        new()
        {
            { 14, 1, [], false },
            { 14, 1, ["Noodles/NoodlesObj", "Noodles/NoodlesObj", "Noodles/NoodlesObj"], true },
            { 16, 1, [], false },
            { 16, 5, [], false },
            { 16, 5, ["MaLaTang/KoftaObj"], true },
            { 19, null, [], false },
            { 19, null, ["Lobster"], true },
            { 19, null, ["Crab"], true },
            { 42, null, [], true },
            {
                46,
                null,
                ["Chips/ChipsObj", Cook.Pause, "Chips/Slot1", "MeatPieCrust", "MeatPiePlate/Point1"],
                true
            },
            { 49, null, ["Beef/BeefObj", "Beef/BeefObj", "Beef/BeefObj"], false },
            { 49, null, ["Chicken/ChickenObj", "Chicken/ChickenObj", "Chicken/ChickenObj"], true },
            { 22, 1, [], false },
            { 22, null, ["Paste/PasteObj", "Paste/PasteObj", "Paste/PasteObj"], true },
            { 11, 1, [], false },
            { 11, null, ["Rice_Machine_White"], true },
            { 44, 1, [], false },
            { 44, null, ["Soup/SoupObj"], true },
            { 44, null, ["Cactus/CactusObj", "Cactus/CactusObj", "Cactus/CactusObj"], false },
            { 34, 1, [], false },
            { 34, null, ["NewYearCake/NewYearCakeObj"], true },
            // The Halloween kitchen hints only while a pail of sweets stands on its mat; the duck truck counts its one
            // oven and not its noodle pot; the Christmas market counts its steamer and not its gingerbread oven; the
            // Valentine's kitchen never hints.
            { 301, null, [], true },
            { 301, null, ["PumpkinBox"], false },
            { 202, null, ["Duck/DuckObj"], true },
            { 202, null, ["Noodles/NoodlesObj"], false },
            { 302, null, ["Steamer"], true },
            { 302, null, ["Oven"], false },
            { 303, null, [], true },
        };

    [Theory]
    [MemberData(nameof(Fullness))]
    public void OnlyTheSourcesAndStationsOfItsKitchensListMakeItTooBusyForTheHint(
        int kitchen,
        int? level,
        string[] taps,
        bool full
    )
    {
        KitchenManager shop;
        if (level is { } early)
        {
            var game = Play.Level(kitchen, early);
            shop = (KitchenManager)ShopManager.Instance;
            foreach (var path in taps)
                game.Tap(game["Content/" + path]).Wait(0.5f);
        }
        else
        {
            var cook = Cook.AtRest(kitchen);
            cook.TapInTurn(taps);
            shop = cook.Shop;
        }

        shop.GetMachineToolsPointIsFull();
        Assert.Equal(full, shop.MachineToolsPointIsFull);
    }
}
