namespace SkilletStreet.Kitchens.Shop30;

/// <summary>A sweet shop by the Golden Horn: knafeh crisped in pans and turned over once, with kaymak and pistachio;
/// baklava from a lidded oven, with nuts and a cup from the coffee urn beside it; and milk pudding from a second oven,
/// crowned with a cube of Turkish delight from the trays of a third, and berries.</summary>
[Kitchen(30)]
public sealed class Shop30Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Knafeh = 769;
        const int DelightOven = 758;
        // The baklava and pudding ovens, lidded, stand over their shelves alike: the same tap area, the same timer.
        var tap = new Vector2(240, 200);
        var timer = new Vector2(100, 80);
        var knafehs = PlateRow.Bench("Knafeh_Compose", 768, -408, 10, new("k30_knafehbench", -402, -262));
        var baklavas = PlateRow.Shelf("BaklavaOven_Compose", 773, new("k30_baklavashelf", -185, -372));
        var puddings = PlateRow.Shelf("PuddingOven_Compose", 760, new("k30_puddingshelf", 160, -372));
        var cups = new HandOnTray("Drinks/EventClick", 775, baklavas)
        {
            Spots = PlateRow.Across(new(-805, -410), 95),
            PointSize = new(100, 150),
            Portion = "k30_coffee_cup",
            HandOn = PlateUse.Add,
        };
        (int Group, int Sweet, float Y, string Name)[] delights =
        [
            (761, 779, -142, "rose"),
            (762, 780, -242, "lemon"),
            (763, 781, -342, "pom"),
        ];
        var trays = delights
            .Select(tray => new HandOnTray(
                $"SoftSweetsOven_Compose/Point{tray.Group - 760}",
                tray.Group,
                puddings
            )
            {
                Spots = PlateRow.Across(new(690, tray.Y + 4), 100),
                PointSize = new(100, 100),
                Under = new($"k30_{tray.Name}tray_{{0}}", 690, tray.Y),
                Portion = $"k30_{tray.Name}lokum_cooked",
                SizedBy = DelightOven,
                HandOn = PlateUse.Add,
                Resets = true,
            })
            .ToList();
        var pans = SlotBank.Grills("Knafeh", -615, new("k30_stove", -615, -262), 767, knafehs, turns: true);
        var knafeh = new FoodSource("Knafeh/KnafehObj", Knafeh, pans) { At = Tub.At(-615) };
        var baklavaOven = BatchPresets.Over("BaklavaOven", 772, baklavas, -180, tap, timer, lidded: true);
        var coffeeUrn = new BatchDrinks("Drinks/DrinksObj", cups)
        {
            At = new(-815, -290),
            TimerAt = new(-50, 150),
        };

        // The coffee stands in front of the stove, whose edge would hide the last cup.
        return new(
            knafehs,
            pans,
            coffeeUrn,
            cups,
            // The pudding shelf stands behind the baklava shelf, so that the last baklava keeps in sight.
            BatchPresets.Over("PuddingOven", 759, puddings, -180, tap, timer, lidded: true),
            puddings,
            baklavaOven,
            baklavas,
            new BatchMachine(
                "SoftSweetsOven",
                DelightOven,
                [.. trays.Zip(delights, (tray, delight) => new BatchPart(tray, delight.Sweet))],
                SoundName.Popcorn,
                lidded: true
            )
            {
                At = new(435, -200),
                Tap = new(230, 250),
                TimerAt = new(-76, 100),
            },
            trays[0],
            trays[1],
            trays[2],
            knafeh,
            new TubRow(knafehs, -475, 140, ("IceCream", 770), ("Pistachio", 771)),
            new TubRow(baklavas, -195, 140, ("Filbert", 777), ("Almond", 778)),
            new TubRow(puddings, 85, 140, ("Raspberry", 765), ("Blueberry", 766))
        )
        {
            BinAt = new(885, -470),
            StationsRestOnceSettled = true,
            // A knafeh waiting in its pan to be turned shows its crisp side up.
            Looks = new PlateLooks().With(Knafeh, MatureType.rework, "k30_knafeh_turn"),
            // The pans speak for the kitchen; a baklava batch on its way also keeps the hint away. The coffee urn
            // refills itself, so its clock never does.
            Busy = BusyWhile.Full(knafeh).OrCooking(baklavaOven),
        };
    }
}
