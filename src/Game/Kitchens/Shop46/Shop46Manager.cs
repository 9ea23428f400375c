namespace SkilletStreet.Kitchens.Shop46;

/// <summary>A pie-and-mash shop in a London market hall: beef pies cook in their tins on the hob, are closed under a
/// pastry lid on their plates with roast carrots and broccoli, and bake in the iron range, which keeps them hot until
/// they are served and burns them if they are left; scones come out of their oven by the batch for jam and lemon curd;
/// trifles set in their little fridges and take a cherry and blueberries on their stands; and tea runs from the urn,
/// with sugar on the saucer.</summary>
[Kitchen(46)]
public sealed class Shop46Manager() : KitchenManager(Declare())
{
    const int Urn = 1166;
    const int Beef = 1172;
    const int PastryLid = 1173;
    const int SconeOven = 1181;
    const int Trifle = 1178;

    /// <summary>Dressed with everything, a cup's sugar reaches the saucer before it, a pie's carrots the next plate and a
    /// scone's jam and curd the next scone and its shelf's ends, so each row draws them smaller, clear of both.</summary>
    const float CupScale = 0.9f;
    const float PieScale = 0.92f;
    const float SconeScale = 0.8f;

    static KitchenPlan Declare()
    {
        // A tap on the urn, on a cup, on the scone shelf or on a trifle stand makes no sound: they have nothing to do.
        var cups = new CupRow(Urn, x: -810, step: 90)
        {
            TapsSilently = true,
            Glass = ("k46_cup_{0}", 1167),
            Dishes = new(Scale: CupScale),
        };
        // The range's ovens open one by one with their upgrades, each shut behind its iron door until it is bought.
        var ovens = new SlotBank("MeatPieOven", PlateRow.Across(new(110, -200), 150), Oven)
        {
            Under = new("k46_range", 110, -212),
            Closed = ClosedSlots.Shuttered,
        };
        var plates = new BoardRow("MeatPiePlate", 1171, ovens)
        {
            Spots = PlateRow.Across(new(-380, -318), 145),
            PointSize = new(140, 110),
            Empty = ["k46_pieplate_{0}"],
            Dishes = new(Scale: PieScale),
            Under = new("k46_marble", -380, -336),
            MovesOnlyWith = PastryLid,
            ThrowsAsTheDish = true,
        };
        // The pie tins on their hob; a ring not bought yet shows its padlock.
        var tins = SlotBank.Row(
            "Chips",
            new(-380, -140),
            145,
            () => CookingSlot.SideBySide(1169, plates, SoundName.DeepFry),
            "k46_hob",
            ClosedSlots.Padlocked
        );
        var scones = PlateRow.Counter(
            "SconePlate",
            SconeOven,
            new(462, -338),
            96,
            "k46_sconeshelf",
            mat: "k46_sconeplate_{0}",
            scale: SconeScale,
            tapsSilently: true
        );
        var stands = PlateRow.Counter(
            "Pudding_Compose",
            1177,
            new(787, -330),
            106,
            "k46_standshelf",
            tapsSilently: true
        );
        // Little fridges whose doors shut while their trifles set.
        var fridges = new SlotBank(
            "Pudding",
            PlateRow.Across(new(787, -150), 106),
            () => CookingSlot.Cooker(1176, stands, SoundName.Popcorn, new(104, 130), new(0, 96), lidded: true)
        );
        var beef = new FoodSource("Chips/ChipsObj", Beef, tins) { At = Tub.At(-600) };
        var trifle = new FoodSource("Pudding/PuddingObj", Trifle, fridges) { At = Tub.At(380) };

        return new(
            BatchDrinks.Silent(cups, new(-835, -215)),
            cups,
            tins,
            plates,
            ovens,
            new BatchMachine("SconeOven", scones, SoundName.Popcorn)
            {
                // The scones show raw through the glass of its door while they bake, as fine as they are, small enough to
                // show its flames.
                Look = HeldFood.UnderGlass(new(0, 16), scale: 0.7f, atItsLevel: true),
                At = new(462, -160),
                Tap = new(200, 170),
                TimerAt = new(88, 64),
                // Its bell rings as the timer turns to done and again as the scones come out.
                RingsTwice = true,
            },
            scones,
            fridges,
            stands,
            // The sugar bowl stands at the back beside the urn.
            new Ingredient("CubeSugar", 1168, cups) { At = new(-652, -105), TapsSilently = true },
            beef,
            // The pastry lid closes a pie, and vegetables go only onto one that is closed already. No tub clicks.
            new TubRow(plates, -460, 140, ("MeatPieCrust", PastryLid), ("Carrot", 1175), ("Broccoli", 1174))
            {
                AfterTheFirst = true,
                TapsSilently = true,
            },
            new TubRow(scones, -40, 140, ("RedJam", 1183), ("YellowJam", 1184), ("BlueJam", 1185))
            {
                TapsSilently = true,
            },
            trifle,
            new TubRow(stands, 520, 140, ("Cherry", 1179), ("Blueberry", 1180)) { TapsSilently = true }
        )
        {
            BinAt = new(850, -478),
            TimersShowUnderQuickCooker = true,
            // The tins show the beef in its pastry case and the oven the closed pie, the fridge's door a trifle set whole
            // in its glass; nothing here breathes as it cooks or blinks as it waits.
            Looks = new PlateLooks().DrawnAs(Beef, "k46_pie").CookedWhileCooking(Trifle).Steady(Beef, Trifle),
            // No hint while every pie tin is taken (every fridge, until the pies open), nor while a pie waits in an oven.
            Busy = BusyWhile.Full(beef, trifle).Or(BusyWhile.Holding(ovens)),
        };

        // A pie is thrown away by its own double tap, once it is baked or burnt.
        static Station Oven() =>
            new PlateOven(1170, SoundName.Grill, new(140, 170), new(50, 70), closed: "shut")
            {
                TapsReachItsDish = true,
                DishScale = PieScale,
            };
    }
}
