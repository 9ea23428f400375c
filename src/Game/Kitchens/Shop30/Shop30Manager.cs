namespace SkilletStreet.Kitchens.Shop30;

/// <summary>A sweet shop by the Golden Horn: knafeh crisped and turned once, with kaymak and pistachio; baklava with
/// nuts and a coffee beside it; and milk pudding crowned with Turkish delight from the trays of a third oven.</summary>
[Kitchen(30)]
public sealed class Shop30Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Knafeh = 769;
        const int DelightOven = 758;
        const string DelightTrays = "SoftSweetsOven_Compose";
        const float UrnX = -815;
        const float BaklavaX = -520;
        const float PuddingX = -170;
        const float DelightX = 95;
        const float TrayX = 322;
        const float TrayStep = 80;
        const float KnafehX = 695;
        const float KnafehStep = 162;
        // The baklava and pudding ovens stand alike over their shelves, their food raw in sight through their glass.
        var tap = new Vector2(240, 200);
        var timer = new Vector2(100, 80);
        var window = new Vector2(0, 2);
        // The knafeh is turned out in a line on a marble counter before the tiled stove on which its pans crisp.
        var knafehs = PlateRow.Counter(
            "Knafeh_Compose",
            768,
            new(KnafehX, -325),
            KnafehStep,
            "k30_knafehcounter",
            scale: 0.86f
        );
        // Drawn full size, a dressed baklava beside its coffee, or a heaped pudding, would reach over the next.
        var baklavas = Shelf("BaklavaOven_Compose", 773, "k30_baklavashelf", BaklavaX, scale: 0.8f);
        var puddings = Shelf("PuddingOven_Compose", 760, "k30_puddingshelf", PuddingX, scale: 0.82f);
        var cups = new HandOnTray("Drinks/EventClick", 775, baklavas)
        {
            Spots = PlateRow.Across(new(UrnX + 5, -410), 80),
            TapMode = new TrayTap.EachPortion(new(100, 150)),
            Portion = "k30_coffee_cup_{0}",
            // An empty cup stands on its saucer on each free place, at the coffee's level, until the urn fills it.
            Empty = ["k30_saucer_{0}", "k30_emptycup_{0}"],
            EmptyLevelOf = 776,
            HandOn = PlateUse.Add,
            Refused = TrayRefusal.Bounces, // a cup with no baklava to go beside
        };
        (int Group, int Sweet, float Y, string Name)[] delights =
        [
            (761, 779, -142, "rose"),
            (762, 780, -242, "lemon"),
            (763, 781, -342, "pom"),
        ];
        var trays = delights
            .Select(tray => new HandOnTray($"{DelightTrays}/Point{tray.Group - 760}", tray.Group, puddings)
            {
                Spots = PlateRow.Across(new(TrayX, tray.Y + 4), TrayStep),
                TapMode = new TrayTap.FirstAnywhere(new(100, 100)),
                Under = new($"k30_{tray.Name}tray_{{0}}", TrayX, tray.Y),
                Portion = $"k30_{tray.Name}lokum_cooked",
                SizedBy = DelightOven,
                HandOn = PlateUse.Add,
                Resets = true,
            })
            .ToList();
        // The pans stand side by side on their stove, each with its timer over its back.
        var pans = SlotBank.Row(
            "Knafeh",
            new(KnafehX, -170),
            KnafehStep,
            () =>
                CookingSlot.Grill(767, rig: null, new ToRow(knafehs) { Turns = new() }, timerAt: new(0, 56)),
            "k30_knafehrange"
        );
        var knafeh = new FoodSource("Knafeh/KnafehObj", Knafeh, pans) { At = Tub.At(KnafehX - 140) };
        var baklavaOven = BatchPresets.Over(
            "BaklavaOven",
            772,
            baklavas,
            -180,
            tap,
            timer,
            glass: window,
            atItsLevel: true
        );
        var coffeeUrn = new BatchDrinks("Drinks/DrinksObj", cups)
        {
            At = new(UrnX, -290),
            TimerAt = new(-50, 150),
            // A new round leaves it brewing and its cups standing; it refills them itself, so keeps no hint away.
            Resets = false,
            HintsIdle = false,
            HandsOnItsFirstCup = true, // a tap on it sets its first cup beside a baklava
        };
        return new(
            knafehs,
            pans,
            coffeeUrn,
            cups,
            // The pudding shelf stands behind the baklava shelf, so that the last baklava keeps in sight.
            BatchPresets.Over("PuddingOven", 759, puddings, -180, tap, timer, glass: window),
            puddings,
            baklavaOven,
            baklavas,
            new BatchMachine(
                "SoftSweetsOven",
                DelightOven,
                [.. trays.Zip(delights, (tray, delight) => new BatchPart(tray, delight.Sweet))],
                SoundName.Popcorn
            )
            {
                Look = HeldFood.UnderGlass(new(0, 0)),
                LaysReady = false,
                At = new(DelightX, -200),
                Tap = new(230, 250),
                TimerAt = new(-76, 100),
            },
            trays[0],
            trays[1],
            trays[2],
            knafeh,
            new TubRow(knafehs, KnafehX, 140, ("IceCream", 770), ("Pistachio", 771)),
            new TubRow(baklavas, BaklavaX - 70, 140, ("Filbert", 777), ("Almond", 778)),
            new TubRow(puddings, PuddingX - 70, 140, ("Raspberry", 765), ("Blueberry", 766))
        )
        {
            // The bin stands under the sweets, between the puddings' tubs and the knafeh's.
            BinAt = new(TrayX - 95, -470),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // A knafeh waiting in its pan to be turned shows its crisp side up.
            Looks = new PlateLooks().With(Knafeh, MatureType.rework, "k30_knafeh_turn"),
            // The pans and a baklava batch on its way keep the hint away; the self-filling coffee urn never does.
            Busy = BusyWhile.Full(knafeh).OrCooking(baklavaOven),
        };
        // An empty plate, and an empty bowl, waits on each free place of the ovens' shelves.
        static PlateRow Shelf(string path, int group, string shelf, float x, float scale) =>
            PlateRow.Shelf(path, group, new(shelf, x, -372), showsEmpty: true, scale: scale);
    }
}
