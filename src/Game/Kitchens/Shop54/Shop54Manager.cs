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
    const string Boiling = "Shop45_BoilingWater";
    const float BackY = -178;
    const float MiddleY = -330;

    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 1341, x: -812, step: 82) { Empty = ["k54_glass_{0}"] };
        var boats = new PlateRow("Takoyaki_Compose", Griddle)
        {
            Spots = PlateRow.Across(new(-515, MiddleY), 104),
            PointSize = new(102, 110),
            Under = new("k54_boatboard", -515, MiddleY - 14),
            Empty = ["k54_boat_{0}"],
            Announced = false,
        };
        // A dressed plate that no one takes goes up onto the pass, beside the arch's pillar.
        var pass = new PlateRow("MatchingPlate_Compose", 1345)
        {
            Spots = [new(808, -92), new(808, -212), new(808, -332)],
            PointSize = new(150, 110),
            Under = new("k54_pass", 808, -212),
        };
        var plates = new DressingStand("MatchingPlate", 1346, aside: pass)
        {
            Spots = PlateRow.Across(new(-145, -452), 124),
            PointSize = new(122, 100),
            Under = new("k54_platecounter", -145, -468),
            Empty = [null],
        };
        // The oden bowls wait under the pan; a piece goes into the first bowl that lacks its kind, or into a new one.
        var bowls = new PlateRow("Oden_Compose", 1352)
        {
            Spots = PlateRow.Across(new(355, MiddleY), 124),
            PointSize = new(122, 110),
            Under = new("k54_bowlboard", 355, MiddleY - 14),
            Empty = [null],
        };
        // Fried pieces drain on a rack under their fryer, which a tap lays on the first tempura plate that takes one,
        // or on a new plate where that comes first. The fryers keep a done batch until a tap puts it out where there is
        // room, and it burns if it is left.
        var kinds = new[] { ("Shrimp", 1343, 1347, -250f), ("Eggplant", 1344, 1348, -40f) };
        var racks = kinds
            .Select(kind =>
                HandOnTray.Rack(
                    $"{kind.Item1}Fryer_Compose",
                    kind.Item2,
                    kind.Item3,
                    plates,
                    new(kind.Item4, MiddleY),
                    $"k54_{kind.Item1.ToLowerInvariant()}_cooked",
                    "k54_rack",
                    60,
                    PlateUse.StartOrAdd
                )
            )
            .ToList();
        var fryers = kinds
            .Zip(
                racks,
                (kind, rack) =>
                    new BatchMachine(
                        $"{kind.Item1}Fryer",
                        kind.Item2,
                        rack,
                        new(kind.Item4, BackY),
                        new(196, 170),
                        new(0, 96),
                        Boiling
                    )
                    {
                        Holds = new(WaitsForRoom: true),
                        IgnoresFasterCooking = true,
                        Look = [new Machine(), new HeldFood { At = new(0, 12) }],
                    }
            )
            .ToList();
        var griddle = new BatchMachine(
            "Takoyaki",
            Griddle,
            boats,
            new(-515, BackY),
            new(270, 170),
            new(112, 80)
        )
        {
            Holds = new(WaitsForRoom: true),
            IgnoresFasterCooking = true,
            Look = [new Machine(), new HeldFood { At = new(0, 10) }],
        };
        // Each corner of the pan simmers one kind, put in by itself whenever the corner stands empty; a tap on the corner
        // takes its first piece into a bowl.
        var corners = new[]
        {
            ("Meatball", 10000, "meatball"),
            ("FishRoe", 10001, "fishcake"),
            ("ShiiTake", 10002, "shiitake"),
            ("Doufu", 10003, "tofu"),
        }
            .Select((kind, i) => (Kind: kind, Middle: new Vector2(160 + 130 * i, BackY)))
            .ToList();
        var pieces = corners
            .Select(corner => new HandOnTray($"Oden/{corner.Kind.Item1}Obj", corner.Kind.Item2, bowls)
            {
                Spots = PlateRow.Across(corner.Middle, 38),
                PointSize = default,
                Tap = new(124, 120),
                TapMode = TrayTap.InOrder,
                HandOn = PlateUse.StartOrAdd,
                Portion = $"k54_{corner.Kind.Item3}_cooked",
                Resets = true,
            })
            .ToList();
        var pots = corners
            .Zip(
                pieces,
                (corner, tray) =>
                    new BatchMachine($"Oden/{corner.Kind.Item1}Obj/Simmer", corner.Kind.Item2, tray)
                    {
                        Tap = default,
                        TimerAt = new(0, 92),
                        Starts = BatchStart.ByItself,
                        IgnoresFasterCooking = true,
                        HintsIdle = false,
                        Sound = SoundName.DeepFry,
                        StopsSound = true,
                        Look = [.. HeldFood.Across(Vector2.Zero, 38)],
                    }
            )
            .ToList();

        return new([
            new SelfFillingCups("Drinks/DrinksObj", 1341, cups) { At = new(-812, -215) },
            cups,
            griddle,
            boats,
            .. fryers,
            .. racks,
            plates,
            pass,
            new Fixture("Oden", 1351) { Look = [new Still { At = new(355, BackY) }] },
            .. pieces.Zip(pots).SelectMany(pair => new IPlanEntry[] { pair.First, pair.Second }),
            bowls,
            new TubRow(boats, -584, 136, ("Sauce", 1359), ("SaladDressing", 1360)),
            new TubRow(plates, 124, 136, ("YamPuree", 1349), ("Ketchup", 1350)),
        ])
        {
            BinAt = new(885, -478),
            // No hint while the griddle or a fryer is at work.
            Busy = BusyWhile.Cooking([griddle, .. fryers]),
        };
    }
}
