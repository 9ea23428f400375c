namespace SkilletStreet.Kitchens.Shop43;

/// <summary>A taquería by the Alameda: carne asada, corn, tomatoes and squash grill over charcoal, wait on their trays
/// and are put together on a platter that goes to the rack when nobody wants it yet; pork al pastor is cut from the
/// trompo, roasted in little brick ovens and served on clay plates with lime and pineapple, onion and cilantro; plantains
/// fry in their basket; and cucumber lime water runs from its barrel.</summary>
[Kitchen(43)]
public sealed class Shop43Manager() : KitchenManager(Declare())
{
    const int Grill = 1058;
    static readonly (string Box, int Food, string Thing, float X)[] Grilled =
    [
        ("Barbecue", 1061, "asada", -650),
        ("Maize", 1062, "elote", -526),
        ("Tomato", 1063, "tomate", -402),
        ("Pumpkin", 1064, "calabacita", -278),
    ];

    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 1056, x: -840, step: 70) { Empty = ["k43_glass_{0}"] };
        var rack = PlateRow.Counter(
            "MatchingPlate_Compose",
            1059,
            new(10, -455),
            150,
            "k43_rack",
            "k43_mat_{0}"
        );
        var platter = new DressingStand("MatchingPlate", 1060, aside: rack)
        {
            Spots = [new(-120, -215)],
            PointSize = new(190, 150),
            Under = new("k43_platterboard", -120, -225),
            Empty = [null],
        };
        // Each food waits on its own tray, whose last piece a tap hands on first: carne asada and corn start a platter
        // or join one that takes them, tomato and squash only join one.
        HandOnTray[] trays =
        [
            .. Grilled.Select(
                (kind, place) =>
                    HandOnTray.Rack(
                        $"StapleFood_Compose/Point{place + 1}",
                        kind.Food,
                        kind.Food,
                        platter,
                        new(kind.X, -300),
                        $"k43_{kind.Thing}_piece",
                        "k43_tray",
                        38,
                        place < 2 ? PlateUse.AddElseStart : PlateUse.Add,
                        TrayTap.LastFirst
                    )
            ),
        ];
        // Four grates over one bed of charcoal cook whatever their boxes lay on them, each for its own tray.
        var grills = new SlotBank("StapleFood", [.. Grilled.Select(k => new Vector2(k.X, -165))], GrillSlot)
        {
            Under = new("k43_grillbed", -464, -180),
            Closed = ClosedSlots.Padlocked,
        };
        var clay = PlateRow.Counter(
            "Oven_Compose",
            1067,
            new(380, -305),
            130,
            "k43_clay",
            mat: "k43_claymat_{0}"
        );
        var ovens = new SlotBank("Oven", PlateRow.Across(new(380, -160), 130), () => Oven(clay))
        {
            Closed = ClosedSlots.Padlocked,
        };
        var board = HandOnTray.Rack(
            "Pork_Compose",
            1066,
            1068,
            ovens,
            new(60, -350),
            "k43_cut",
            "k43_board",
            54
        );
        var fries = PlateRow.Shelf("FryingPan_Compose", 1071, new("k43_fryrack", 760, -360));
        var water = new BatchDrinks("Drinks/DrinksObj", 1056, cups)
        {
            At = new(-850, -215),
            TimerAt = new(-40, 150),
        };
        FoodSource[] boxes =
        [
            .. Grilled.Select(kind => new FoodSource($"StapleFood/{kind.Box}", kind.Food, grills)
            {
                At = Tub.At(kind.X),
                Tap = new(120, 110),
            }),
        ];

        return new([
            water,
            cups,
            grills,
            .. trays,
            platter,
            rack,
            new BatchMachine("Pork", 1078, board, new(60, -180), new(150, 240), new(-70, 60), SoundName.Chop),
            board,
            ovens,
            clay,
            new BatchMachine("FryingPan", 1071, fries, new(760, -180), new(220, 150), new(100, 60)),
            fries,
            .. boxes,
            new TubRow(clay, 315, 130, ("Lemon", 1069), ("Onion", 1070)),
        ])
        {
            BinAt = new(885, -470),
            // No hint while the carne asada has no free grill, or while the water runs.
            Busy = BusyWhile.Full(boxes[0]).OrCooking(water),
        };

        Station GrillSlot() =>
            new CookingSlot(
                Grill,
                new ByFood(trays[0], food => trays[Array.FindIndex(Grilled, kind => kind.Food == food)])
            )
            {
                Look = [Machine.Cooker()],
                Tap = new(120, 120),
                TimerAt = new(0, 70),
                CooksForSource = true,
                Sound = SoundName.Grill,
            };
    }

    // A little brick oven, whose plain roast may also go to a customer straight from it.
    static CookingSlot Oven(PlateRow plates) =>
        new(1065, new ToRow(plates))
        {
            Look = [Machine.Cooker()],
            Tap = new(124, 120),
            TimerAt = new(0, 72),
            Sound = SoundName.Grill,
            ServedWhereItCooks = true,
        };
}
