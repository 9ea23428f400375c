namespace SkilletStreet.Kitchens.Shop54;

/// <summary>An izakaya under the brick railway arches of Yurakucho: takoyaki turn in the griddle's hollows and wait there
/// until a tap tips them into their boats for sauce and mayonnaise; shrimp and eggplant fry by the batch, drain on their
/// racks and are laid one by one on tempura plates for grated yam or ketchup, and a plate that nobody takes waits on the
/// pass; meatballs, fish cakes, shiitake and tofu simmer in the oden pan's four corners, are put in again by themselves
/// once the last is taken, and go into bowls a piece at a time; and iced oolong comes from the tap.</summary>
[Kitchen(54)]
public sealed class Shop54Manager() : KitchenManager(Declare())
{
    const int Griddle = 1357;
    const float BackY = -178;
    const float MiddleY = -330;

    /// <summary>Three fried shrimp at their own size reach past their rack's left end and onto its right one, so the
    /// pieces on both racks lie a little smaller and closer, the outer ones clear of the racks' ends.</summary>
    const float FriedScale = 0.86f;
    const float FriedStep = 50;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1341, x: -812, step: 82)
        {
            TapsSilently = true, // a glass's place has nothing of its own to do, as a boat's has not
            Glass = ("k54_glass_{0}", 1342),
        };
        var boats = PlateRow.Counter(
            "Takoyaki_Compose",
            Griddle,
            new(-515, MiddleY),
            step: 104,
            "k54_boatboard",
            "k54_boat_{0}",
            // An empty boat is striped as the takoyaki that it will hold.
            emptyLevelOf: 1358,
            tapsSilently: true
        );
        var bowls = PlateRow.Counter("Oden_Compose", 1352, new(355, MiddleY), step: 124, "k54_bowlboard");
        // A dressed plate that no one takes goes up onto the pass, beside the arch's pillar; each free place shows its
        // chalked ring and an order ticket, waiting for one.
        var pass = new PlateRow("MatchingPlate_Compose", 1345)
        {
            Spots = [new(808, -92), new(808, -212), new(808, -332)],
            PointSize = new(150, 110),
            Under = new("k54_pass", 808, -212),
            Empty = ["k54_passplace"],
        };
        var plates = new DressingStand("MatchingPlate", 1346, aside: pass)
        {
            Spots = PlateRow.Across(new(-167, -452), step: 124),
            PointSize = new(122, 100),
            Under = new("k54_platecounter", -167, -468),
            Empty = [null],
            OnlyTheFirstSetsAside = true,
        };
        // Fried pieces drain on a rack under their fryer, which a tap lays on the first tempura plate that takes one, or
        // on a new plate where that comes first; a fryer keeps its done batch until there is room on the rack.
        var fryers = new RackedMachines(
            plates,
            BackY,
            MiddleY,
            Step: FriedStep,
            new("ShrimpFryer", 1343, X: -250, "k54_shrimp_cooked", "k54_rack", PlateUse.StartOrAdd),
            new("EggplantFryer", 1344, X: -40, "k54_eggplant_cooked", "k54_rack", PlateUse.StartOrAdd)
        )
        {
            Tap = new(196, 170),
            TimerAt = new(0, 96),
            Sound = SoundName.BoilingWater,
            IgnoresFasterCooking = true,
            HoldsAt = new(0, 12),
            ClicksTwice = true,
            PortionScale = FriedScale,
        };
        var griddle = BatchPresets.Holding(
            "Takoyaki",
            boats,
            new(-515, BackY),
            new(270, 170),
            new(112, 80),
            clicksTwice: true,
            // A row of its hollows holds as many balls as a boat of their level: three, four or five.
            inStates: new Dictionary<MatureType, string>
            {
                [MatureType.Production] = "k54_takoyaki_raw_{0}",
                [MatureType.Mature] = "k54_takoyaki_cooked_{0}",
                [MatureType.Pasty] = "k54_takoyaki_burnt_{0}",
            }
        );

        return new([
            BatchDrinks.Unwatched(cups, new(-812, -215), ignoresFasterCooking: true),
            cups,
            griddle,
            boats,
            fryers,
            plates,
            pass,
            new Fixture("Oden", 1351) { At = new(355, BackY) },
            // Each corner of the pan simmers its own kind, which a tap on the corner takes into a bowl; the corners stand
            // where the pan does.
            new SimmeringCorners(
                bowls,
                new(-195, 0),
                step: 130,
                SoundName.DeepFry,
                ("Oden/MeatballObj", 10000, 1353),
                ("Oden/FishRoeObj", 10001, 1354),
                ("Oden/ShiiTakeObj", 10002, 1355),
                ("Oden/DoufuObj", 10003, 1356)
            ),
            bowls,
            new TubRow(boats, x: -584, step: 136, ("Sauce", 1359), ("SaladDressing", 1360)),
            new TubRow(plates, x: 124, step: 136, ("YamPuree", 1349), ("Ketchup", 1350)),
        ])
        {
            BinAt = new(885, -478),
            TimersShowUnderQuickCooker = true,
            // The fryers and the griddle click twice at every tap, and burnt food thrown out of them clicks once more
            // only on a triple tap.
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while the griddle or a fryer is at work.
            Busy = BusyWhile.Cooking([griddle, .. fryers.Stations]),
        };
    }
}
