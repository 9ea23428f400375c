namespace SkilletStreet.Kitchens.Shop35;

/// <summary>A soup house on the riverbank in Seoul: a chicken or a loach simmers in one of the stockpots and goes to
/// its own bowls, stone for the chicken and clay for the loach, where its herbs and the vegetables from the vegetable
/// pot's trays join it; spicy blue crabs from their lidded pot, and omija punch from its crock.</summary>
[Kitchen(35)]
public sealed class Shop35Manager() : KitchenManager(Declare())
{
    const int Stockpot = 870;
    const int Chicken = 872;
    const int Loach = 879;
    const int VegetablePot = 888;

    /// <summary>A bowl dressed with everything reaches past its handles, and a crab past its claws, so the bowls and the
    /// crabs are drawn a little smaller and a little further apart, each clear of the next; the loach's clay bowls on
    /// their saucers are the widest and the stone bowls' handles reach furthest out, and only this small do three of
    /// either leave their board's rim showing at both ends. Three crabs
    /// with their legs spread are wider than their board at their own size, and this small leave it showing at both
    /// ends.</summary>
    const float BowlStep = 137;
    const float BowlScale = 0.72f;
    const float CrabStep = 100;
    const float CrabScale = 0.7f;

    /// <summary>Three vegetables on their saucers, at their own size, lie on the rims of their tray at its ends.</summary>
    const float VegetableStep = 50;
    const float VegetableScale = 0.92f;

    static KitchenPlan Declare()
    {
        const int CrabPot = 885;
        var cups = new CupRow(868, x: 800);
        var chickenBowls = Bowls("Chicken_Compose", 871, -340, "k35_chickenboard");
        var loachBowls = Bowls("Loach_Compose", 878, 100, "k35_loachboard");
        var crabs = PlateRow.Shelf(
            "CrabPot_Compose",
            CrabPot,
            new("k35_crabrack", 480, -368),
            scale: CrabScale,
            step: CrabStep
        );
        // Each vegetable waits on its own tray, and a tap on the tray hands the first one into a soup that wants it.
        HandOnTray[] trays =
        [
            Tray("VegetablePot_Compose/Point1", 978, chickenBowls, new(-850, -318)),
            Tray("VegetablePot_Compose/Point2", 979, chickenBowls, new(-680, -318)),
            Tray("VegetablePot_Compose/Point3", 980, loachBowls, new(-850, -424)),
            Tray("VegetablePot_Compose/Point4", 981, loachBowls, new(-680, -424)),
        ];
        // The stockpots stand open in a line between the two rows of bowls, the soup simmering in sight, and send each
        // soup to its own.
        var pots = new SlotBank(
            "Stockpot",
            [new(-330, -178), new(-160, -178), new(10, -178)],
            () =>
                new CookingSlot(Stockpot, new ByFood(chickenBowls, (Loach, loachBowls)))
                {
                    Look = [Machine.Cooker()],
                    Tap = new(166, 120),
                    TimerAt = new(70, 96),
                    CooksForSource = true,
                    Sound = SoundName.Grill,
                }
        );
        var chicken = new FoodSource("Chicken/ChickenObj", Chicken, pots) { At = Tub.At(-520) };
        var loach = new FoodSource("Loach/LoachObj", Loach, pots) { At = Tub.At(24) };

        var vegetables = new BatchMachine("VegetablePot", VegetablePot, trays, SoundName.Popcorn, true)
        {
            At = new(-785, -172),
            Tap = new(230, 150),
            TimerAt = new(100, 50),
            // Vegetables on their way cook on into the new round, and come out there, as the crabs do.
            Resets = false,
        };

        return new([
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(800, -225),
                TimerAt = new(-110, 150),
                HintsIdle = false,
            },
            cups,
            vegetables,
            .. trays,
            pots,
            chickenBowls,
            loachBowls,
            new BatchMachine("CrabPot", crabs, SoundName.Popcorn, lidded: true)
            {
                At = new(480, -182),
                Tap = new(240, 150),
                TimerAt = new(104, 56),
                Resets = false,
            },
            crabs,
            chicken,
            new TubRow(chickenBowls, -384, 136, ("Scallion", 876), ("RedDates", 875), ("Ginseng", 877)),
            loach,
            new TubRow(loachBowls, 160, 136, ("PerillaLeaf", 884), ("Chili", 882), ("Mooli", 883)),
        ])
        {
            BinAt = new(590, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every stockpot is taken, or while the vegetables cook.
            Busy = BusyWhile.Full(chicken).OrCooking(vegetables),
        };
    }

    // Three bowls side by side on their board, the middle one at x.
    static PlateRow Bowls(string path, int group, float x, string board) =>
        new(path, group)
        {
            Spots = PlateRow.Across(new(x, -328), BowlStep),
            PointSize = new(128, 110),
            Under = new(board, x, -340),
            Empty = [null],
            Dishes = new(Scale: BowlScale),
        };

    static HandOnTray Tray(string path, int vegetable, PlateRow bowls, Vector2 middle) =>
        new(path, vegetable, bowls)
        {
            Spots = PlateRow.Across(middle, VegetableStep),
            Dishes = new(Scale: VegetableScale),
            Under = new("k35_vegtray", middle.X, middle.Y - 6),
            SizedBy = VegetablePot,
            HandOn = PlateUse.Add,
            // What goes into the soup is what the tray's record gives: the vegetable as it is in a soup.
            Food = new TrayFood.ProductOf(vegetable),
            TapMode = new TrayTap.InOrder(new(166, 100)),
            // A new round clears the vegetables that wait here.
            Resets = true,
        };
}
