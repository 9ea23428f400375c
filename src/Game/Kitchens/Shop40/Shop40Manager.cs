namespace SkilletStreet.Kitchens.Shop40;

/// <summary>A shisa nyama in Langa under its tin roof: coils of boerewors off the braai on enamel plates with a spoon of
/// chakalaka or maize pap from their potjies, fried onions, tomato relish or a grilled mielie, roast chickens from the
/// rotisserie ovens with salad, paprika or roosterkoek, spicy biltong sliced by the cutter under chillies or yellow
/// pepper sauce, and ginger beer from the barrel.</summary>
[Kitchen(40)]
public sealed class Shop40Manager() : KitchenManager(Declare())
{
    /// <summary>Dressed with everything, a chicken's salad and a coil of wors's mielie reach past their places, and the
    /// biltong boards are wider than theirs, so the counters draw them a little smaller (the biltong further apart too),
    /// each clear of the next.</summary>
    const float ChickenScale = 0.84f;
    const float WorsScale = 0.95f;
    const float BiltongScale = 0.8f;
    const float BiltongStep = 112;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(983, x: -814, step: 86) { Glass = ("k40_mug_{0}", 984) };
        var plates = PlateRow.Counter(
            "Sausage_Compose",
            986,
            new(-520, -318),
            step: 118,
            "k40_worsboard",
            scale: WorsScale
        );
        var boards = PlateRow.Counter(
            "RoastChicken_Compose",
            996,
            new(390, -318),
            step: 112,
            "k40_chickenboard",
            scale: ChickenScale
        );
        // A bare board waits on each free place under the cutter, until biltong is laid there on a board of its own.
        var biltong = PlateRow.Shelf(
            "SpicyJerky_Compose",
            1001,
            new("k40_biltongrack", 750, -368),
            empty: "k40_biltongboard_{0}",
            scale: BiltongScale,
            step: BiltongStep
        );
        var braai = SlotBank.SideBySide(
            "Sausage",
            new(-520, -160),
            step: 110,
            985,
            new ToRow(plates),
            SoundName.Grill
        );
        // The oven's door shuts while the chicken roasts.
        var ovens = new SlotBank(
            "RoastChicken",
            new(390, -160),
            step: 110,
            () =>
                new CookingSlot(995, boards)
                {
                    Look = [Machine.Cooker(), Machine.Lid()],
                    Sound = SoundName.MachineHum,
                    Tap = new(108, 150),
                    TimerAt = new(34, 74),
                }
        );
        // The cutter saws its biltong in a working loop of its own, and lays a plate on every free point.
        var cutter = new BatchMachine("SpicyJerky", biltong, SoundName.Chop)
        {
            At = new(750, -170),
            Tap = new(230, 180),
            TimerAt = new(-96, 70),
        };
        var gingerBeer = new BatchDrinks("Drinks/DrinksObj", cups)
        {
            At = new(-830, -220),
            HintsIdle = false,
        };
        var wors = new FoodSource("Sausage/SausageObj", 987, braai) { At = Tub.At(-604) };
        var chicken = new FoodSource("RoastChicken/RoastChickenObj", 997, ovens) { At = Tub.At(-60) };

        return new(
            gingerBeer,
            cups,
            braai,
            plates,
            // A potjie starts only once its serving pot stands empty, and then ladles a soup onto each of its places;
            // a tap anywhere on the serving pot hands the first of them to the first sausage plate that takes it. The
            // serving pot is out only while it holds soups, whose bowls, three at their own size, would reach past its
            // rounded ends.
            new RackedMachines(
                plates,
                Y: -150,
                RackY: -305,
                Step: 72,
                new("ChakalakaOven", 990, X: -196, "k40_chakalakaportion", "k40_chakalakarack", PlateUse.Add),
                new("PorridgeOven", 992, X: 60, "k40_papportion", "k40_paprack", PlateUse.Add)
            )
            {
                Tap = new(200, 150),
                TimerAt = new(92, 50),
                SoundsAsATap = true,
                Lidded = true,
                PortionScale = 0.85f,
                // The bowls stand up on their racks, their soups clear of the racks' back rims.
                RackDrop = 28,
                Starts = BatchStart.WhenRowsEmpty,
                RacksHideWhileEmpty = true,
                // A potjie on the fire simmers on into the new round, and ladles its soups out there.
                Resets = false,
            },
            ovens,
            boards,
            cutter,
            biltong,
            wors,
            chicken,
            new TubRow(plates, x: -468, step: 136, ("Onion", 988), ("Ketchup", 989), ("Maize", 994)),
            new TubRow(boards, x: 76, step: 136, ("Salad", 998), ("Paprika", 999), ("Bread", 1000)),
            new TubRow(biltong, x: 600, step: 136, ("Pepper", 1003), ("YellowPepperSauce", 1004))
        )
        {
            BinAt = new(890, -470),
            TimersShowUnderQuickCooker = true,
            // No hint while every oven is taken, or before they open every grid of the braai, or while ginger beer is
            // made.
            Busy = BusyWhile.Full(chicken, wors).OrCooking(gingerBeer),
        };
    }
}
