namespace SkilletStreet.Kitchens.Shop47;

/// <summary>A tea room in a Georgian bay window on Westminster: the fruit-cake and sponge ovens keep their batch until a
/// tap sets the cakes out, and the sponges take strawberries, cream or blueberries on their stands; four little pie
/// ovens bake custard tarts, shortbread, shepherd's pies and pecan pies onto their trays, from where a tap puts one on
/// the tea plate beside cucumber sandwiches, a cherry bakewell or garden peas; and tea pours from the brass urn.</summary>
[Kitchen(47)]
public sealed class Shop47Manager() : KitchenManager(Declare())
{
    const float PieOvenY = -150;
    const float TrayY = -300;
    const float TrayStep = 63;

    // Dressed with everything, the cups' saucers all but touch under the urn and the third ran under the fruit cake
    // shelf, and three cakes on their plates fill that shelf and the sponge counter to their ends: both stand smaller.
    const float TeaScale = 0.8f;
    const float CakeScale = 0.9f;

    static KitchenPlan Declare()
    {
        const int FruitCakeOven = 1158;
        // The urn, its cups, the cake shelves and the sandwich plate tap silently: they have nothing of their own to do.
        var cups = new CupRow(1138, x: -818, step: 80, scale: TeaScale)
        {
            TapsSilently = true,
            Glass = ("k47_cup_{0}", 1139),
        };
        var fruitCakes = PlateRow.Shelf(
            "FruitCakePlate",
            FruitCakeOven,
            new("k47_fruitshelf", -515, -392),
            scale: CakeScale,
            tapsSilently: true
        );
        var sponges = PlateRow.Counter(
            "SpongeCakePlate",
            1153,
            new(-170, -342),
            116,
            "k47_standcounter",
            scale: CakeScale,
            tapsSilently: true
        );
        var plate = new PlateRow("MatchingPlate", 1144)
        {
            TapsSilently = true,
            Spots = [new(400, -436)],
            PointSize = new(210, 130),
            Under = new("k47_platestand", 400, -458),
            Empty = [null],
        };
        // Four little ovens along the back, each baking onto the tray in front of it.
        (string Path, int Oven, int Pie, string Thing, float X)[] pies =
        [
            ("EggTart", 1140, 1148, "custard", 70),
            ("Cookies", 1141, 1149, "shortbread", 290),
            ("ShepherdPie", 1143, 1151, "shepherd", 510),
            ("PecanPie", 1142, 1150, "pecan", 730),
        ];
        var trays = pies.Select(pie => PieTray(pie.Path, pie.Oven, pie.Pie, pie.Thing, pie.X, plate))
            .ToList();
        var ovens = pies.Zip(trays, (pie, tray) => PieOven(pie.Path, pie.Oven, tray, pie.X)).ToList();
        var fruitOven = CakeOven("FruitCakeOven", FruitCakeOven, fruitCakes, x: -515, BatchSpread.EachRow);
        // The sponges walk every cake stand that is out until the batch is laid, past a stand that is taken.
        var spongeOven = CakeOven("SpongeCakeOven", 1152, sponges, x: -170, BatchSpread.Emptiest);

        return new([
            BatchDrinks.Silent(cups, new(-830, -222)),
            cups,
            fruitOven,
            fruitCakes,
            spongeOven,
            sponges,
            .. ovens,
            .. trays,
            plate,
            // The toppings and the sandwiches go on without a sound; the side dishes click.
            new TubRow(sponges, -280, 114, ("Strawberry", 1156), ("Cream", 1157), ("Blueberry", 1155))
            {
                TapsSilently = true,
            },
            new TubRow(plate, x: 90, step: 136, ("Sandwich", 1146), ("CherryCake", 1147))
            {
                Use = PlateUse.StartOrAdd,
                TapsSilently = true,
            },
            new TubRow(plate, x: 600, step: 140, ("SideDish", 1145)) { Use = PlateUse.AddElseStart },
        ])
        {
            BinAt = new(880, -478),
            TimersShowUnderQuickCooker = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while a cake oven bakes.
            Busy = BusyWhile.Cooking(fruitOven, spongeOven),
        };
    }

    // A cake oven keeps its batch behind its open door until a tap sets it on the plates, if one is free; left too long
    // it burns there.
    static BatchMachine CakeOven(string path, int group, PlateRow row, float x, BatchSpread spread) =>
        new(path, group, row, SoundName.Popcorn)
        {
            At = new(x, -170),
            TimerAt = new(100, 70),
            Out = new BatchHold(new(250, 190), WaitsForRoom: true),
            Spread = spread,
            // Every bake takes its record's own time, even in an endless run.
            IgnoresFasterCooking = true,
            Look = HeldFood.UnderLid(new(0, -18), step: 62),
        };

    // A pie oven puts its batch straight onto its tray, its bell ringing twice; a tray full already loses what finds no
    // room. Its timer keeps no idle hint away.
    static BatchMachine PieOven(string path, int group, PlateRow tray, float x) =>
        new(path, group, tray, SoundName.Popcorn)
        {
            At = new(x, PieOvenY),
            Tap = new(196, 160),
            TimerAt = new(72, 92),
            Look = [new Machine(), .. HeldFood.Across(new(0, -22), step: 44), Machine.Lid()],
            HintsIdle = false,
            RingsTwice = true,
        };

    // The tray in front of a pie oven, tapped as a whole: its first pie goes onto the tea plate, starting it or joining
    // what is there.
    static HandOnTray PieTray(string path, int oven, int pie, string thing, float x, PlateRow plate) =>
        TrayPresets.Rack(
            $"{path}_Compose",
            oven,
            pie,
            plate,
            new(x, TrayY),
            $"k47_{thing}_cooked",
            "k47_pietray",
            TrayStep,
            PlateUse.StartOrAdd
        );
}
