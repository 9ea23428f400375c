namespace SkilletStreet.Kitchens.Shop50;

/// <summary>A donut bakery up a brownstone stoop in Brooklyn: donuts fry in their kettles and go onto the glazing rack
/// for white or dark chocolate glaze, then coconut or sprinkles; vanilla custard cooks in its pots, waits in a cup on
/// the pouring shelf, sets in the ice box and goes into its glass dish for blueberries and jam; the cookie oven lays
/// each batch on the emptiest shelf of the pastry case; and the soda fountain whips up chocolate egg creams.</summary>
[Kitchen(50)]
public sealed class Shop50Manager() : KitchenManager(Declare())
{
    const int Pudding = 1248;
    const float BackY = -165;
    const float RowY = -335;

    // The custard cups stand a little above their pouring shelf, closer than the kit's portions.
    static readonly Vector2 ShelfMiddle = new(-40, -318);
    const float CupStep = 96;
    const float ShelfDrop = 10;

    // Dressed with everything, a donut's plate, a pudding's glass and a cookie's paper reach the next one along.
    const float DressedScale = 0.9f;
    const float CookieScale = 0.85f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1235, x: -805, step: 88)
        {
            TapsSilently = true, // a glass's place has nothing of its own to do, as a shelf of the pastry case has not
            Glass = ("k50_glass_{0}", 1236),
        };
        var rack = PlateRow.Counter(
            "Donut_Compose",
            1239,
            new(-440, RowY),
            step: 120,
            "k50_glazecounter",
            scale: DressedScale
        );
        var dishes = PlateRow.Counter(
            "PuddingDish",
            1247,
            new(290, RowY),
            step: 110,
            "k50_dishcounter",
            scale: DressedScale
        );
        // Set, a pudding leaves the ice box for its dish; left too long it goes icy and is thrown away.
        var iceBox = SlotBank.Row(
            "Freezer",
            new(290, BackY),
            step: 110,
            () => Slot(1246, new ToRow(dishes), SoundName.Popcorn),
            "k50_iceboxcase"
        );
        // A cup of hot custard waits on the pouring shelf, where an empty cup stands in each free place, until a tap on it
        // puts that cup into the ice box; a new round clears the shelf.
        var shelf = new HandOnTray(
            "PuddingDosing",
            1257,
            Pudding,
            iceBox,
            ShelfMiddle,
            "k50_custardcup",
            CupStep
        )
        {
            Under = new("k50_pouringshelf", ShelfMiddle.X, ShelfMiddle.Y - ShelfDrop),
            Empty = ["k50_ramekin"],
            Resets = true,
            ClicksTwice = true,
        };
        var kettles = SlotBank.Row(
            "Donut",
            new(-440, BackY),
            step: 120,
            () => Slot(1238, new ToRow(rack), SoundName.BoilingWater),
            "k50_kettlerange",
            ClosedSlots.Padlocked
        );
        var pots = SlotBank.Row(
            "Pudding",
            new(-40, BackY),
            step: 102,
            () => Slot(1245, new ToRow(shelf), SoundName.Grill),
            "k50_custardrange"
        );
        var donut = new FoodSource("Donut/DonutObj", 1240, kettles) { At = Tub.At(-610) };
        var pudding = new FoodSource("Pudding/PuddingObj", Pudding, pots) { At = Tub.At(30) };
        // The first of the emptiest shelves takes a batch: the black and whites on top, then oatmeal, then chocolate chip.
        var trays = PlateRow.CaseShelves(
            "CookieOven_Compose",
            "k50_caseshelf",
            new(670, -283),
            [1256, 1255, 1254],
            CookieScale,
            tapsSilently: true
        );
        var oven = new BatchMachine("CookieOven", 1251, trays, SoundName.MachineHum, countsUp: true)
        {
            LaysReady = false,
            SoundsAsATap = true,
            At = new(680, -143),
            Tap = new(230, 150),
            TimerAt = new(-100, 60),
            Spread = BatchSpread.Emptiest,
            // The pastry case stands under the oven, and comes with it; the oven's glass door shuts while it bakes.
            Look = [new Machine(), Machine.Lid(), new Still("k50_case", -5, -227)],
        };

        return new([
            BatchDrinks.Unwatched(cups, new(-805, -300)),
            cups,
            kettles,
            rack,
            pots,
            shelf,
            iceBox,
            dishes,
            // The oven before its shelves, so that its case stands behind the cookies.
            oven,
            .. trays,
            donut,
            pudding,
            new TubRow(rack, x: -482, step: 128, ("WhiteChocolate", 1241), ("ChocolateSpread", 1242)),
            new TubRow(rack, x: -226, step: 128, ("Coconut", 1243), ("Sugar", 1244)),
            new TubRow(dishes, x: 160, step: 130, ("Blueberry", 1249), ("StrawberryJam", 1250)),
        ])
        {
            BinAt = new(892, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every kettle is taken (every pot, before the donuts come), or while the oven bakes.
            Busy = BusyWhile.Full(donut, pudding).OrCooking(oven),
            // The custard shows as it will be served while it cooks in its pot and as it sets, still, in the ice box.
            Looks = new PlateLooks().CookedWhileCooking(Pudding).SteadyIn(iceBox.Slots),
        };

        // The kettles, the pots and the ice boxes click once more at every tap, as the pouring shelf does.
        static Station Slot(int group, SlotOut way, string sound) =>
            CookingSlot.SideBySide(group, way, sound, clicksTwice: true);
    }
}
