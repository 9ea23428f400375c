namespace SkilletStreet.Kitchens.Shop31;

/// <summary>A breakfast house on a Galata stairway: gözleme off lidded griddles with two fillings, eggs with sucuk
/// baked by the batch in little copper pans with three sides, gigot of lamb from its pans laid on pilaf from the rice
/// oven's tray with two garnishes, and tea from a samovar that keeps its glasses full.</summary>
[Kitchen(31)]
public sealed class Shop31Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int RiceOven = 790;
        const int Pilaf = 791;
        const float LambX = 335;
        const float RiceX = 770;
        var cups = new CupRow("Drinks/EventClick", 785, x: -800) { Empty = ["k31_teaglass_{0}"] };
        var eggs = new PlateRow("FriedEggsWithSausageOven_Compose", 799)
        {
            Spots = PlateRow.Down(-445, -8),
            Under = new("k31_eggboard", -447, -242),
            Empty = ["k31_eggpan_{0}"],
            KeepsEmpty = true,
        };
        var pancakes = PlateRow.Bench("Pancake_Compose", 795, -45, 10, new("k31_pancakeboard", -40, -242));
        // The gigot is laid on its pilaf on a marble counter before the range on which its pans stand in a row.
        var gigots = PlateRow.Counter("Gigot_Compose", 788, new(LambX, -330), 170, "k31_gigotcounter");
        // Pilaf never makes a dish alone: it waits on the oven's tray until a tap lays it under a gigot.
        var pilaf = new HandOnTray(
            "RiceOven_Compose",
            805,
            Pilaf,
            gigots,
            new(RiceX, -342),
            "k31_pilafportion"
        )
        {
            TapMode = new TrayTap.EachPortion(new(104, 100)),
            Under = new("k31_ricetray_{0}", RiceX, -352),
            SizedBy = RiceOven,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        // A pan's lid is down while the food cooks and lifts once it is done or burnt.
        var griddles = SlotBank.Grills(
            "Pancake",
            -245,
            new("k31_griddlestove", -245, -262),
            794,
            pancakes,
            lidded: true
        );
        var lambPans = SlotBank.Row(
            "Gigot",
            new(LambX, -165),
            170,
            () => CookingSlot.Grill(787, rig: null, new ToRow(gigots), lidded: true, timerAt: new(0, 84)),
            "k31_lambrange",
            ClosedSlots.Padlocked
        );
        var pancake = new FoodSource("Pancake/PancakeObj", 796, griddles) { At = Tub.At(-164) };
        var gigot = new FoodSource("Gigot/GigotObj", 789, lambPans) { At = Tub.At(244) };
        var riceOven = new BatchMachine("RiceOven", RiceOven, pilaf, SoundName.Popcorn, lidded: true)
        {
            At = new(RiceX, -160),
            Tap = new(230, 200),
            TimerAt = new(100, 80),
        };

        // Each pan and oven stands in front of its board, clear of the timers.
        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-815, -250) },
            cups,
            eggs,
            new BatchMachine("FriedEggsWithSausageOven", eggs)
            {
                At = new(-630, -190),
                Tap = new(200, 230),
                TimerAt = new(90, 96),
                Look = [new Machine(), Machine.Lid("k31_eggovendoor")],
                Sound = SoundName.Popcorn,
                StopsSound = true,
            },
            pancakes,
            griddles,
            gigots,
            lambPans,
            riceOven,
            pilaf,
            pancake,
            gigot,
            new TubRow(eggs, -572, 136, ("Bread", 802), ("Olive", 803), ("Jam", 804)),
            new TubRow(pancakes, -28, 136, ("Potato", 797), ("Coriander", 798)),
            new TubRow(gigots, 380, 136, ("Onion", 792), ("RedCabbage", 793))
        )
        {
            BinAt = new(880, -480),
            StationsRestOnceSettled = true,
            // The lamb pans speak for the kitchen once they are open, as the griddles do before them; a pilaf batch on
            // its way also keeps the hint away.
            Busy = BusyWhile.Full(gigot, pancake).OrCooking(riceOven),
        };
    }
}
