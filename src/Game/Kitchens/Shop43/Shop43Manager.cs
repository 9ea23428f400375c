namespace SkilletStreet.Kitchens.Shop43;

/// <summary>A taquería by the Alameda: carne asada, corn, tomatoes and squash grill over charcoal, wait on their trays
/// and are put together on a platter that goes to the rack when nobody wants it yet; pork al pastor is cut from the
/// trompo, roasted in little brick ovens and served on clay plates with lime and pineapple, onion and cilantro; plantains
/// fry in their basket; and cucumber lime water runs from its barrel.</summary>
[Kitchen(43)]
public sealed class Shop43Manager() : KitchenManager(Declare())
{
    const int Grill = 1058;
    const int Pastor = 1068;
    const int Trompo = 1078;

    // Carne asada and corn start a platter or join one that takes them; tomato and squash only join one.
    static readonly GrillColumn[] Grilled =
    [
        new("Barbecue", 1061, -650, "k43_asada_piece", PlateUse.AddElseStart),
        new("Maize", 1062, -526, "k43_elote_piece", PlateUse.AddElseStart),
        new("Tomato", 1063, -402, "k43_tomate_piece", PlateUse.Add),
        new("Pumpkin", 1064, -278, "k43_calabacita_piece", PlateUse.Add),
    ];

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1056, x: -840, step: 70) { Glass = ("k43_glass_{0}", 1057) };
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
        // Four grates over one bed of charcoal grill whatever their boxes lay on them, each food for its own tray.
        var grill = new GrillColumns("StapleFood", Grill, platter, -165, "k43_grillbed", "k43_tray", Grilled);
        var clay = PlateRow.Counter(
            "Oven_Compose",
            1067,
            new(380, -305),
            130,
            "k43_clay",
            mat: "k43_claymat_{0}"
        );
        // Little brick ovens, whose plain roast may also go to a customer straight from them; an empty one's door leans by.
        var door = () => Machine.Lid(shutUntilTaken: true);
        var ovens = new SlotBank(
            "Oven",
            new(380, -160),
            130,
            () => CookingSlot.Square(1065, clay, SoundName.Grill, servedWhereItCooks: true, door: door())
        )
        {
            Closed = ClosedSlots.Padlocked,
        };
        var board = TrayPresets.Rack(
            "Pork_Compose",
            1066,
            Pastor,
            ovens,
            new(60, -350),
            "k43_cut",
            "k43_board",
            54,
            // As many places in use as the trompo cuts pieces at once.
            sizedBy: Trompo
        );
        // Heaped with plantains, three plates at their own size reach the rack's ends.
        const float FriesScale = 0.92f;
        var fries = PlateRow.Shelf(
            "FryingPan_Compose",
            1071,
            new("k43_fryrack", 760, -360),
            scale: FriesScale
        );
        // Its timer keeps the hint away only as the kitchen's being busy, below.
        var water = BatchDrinks.Unwatched(cups, new(-850, -215), new(-40, 150));

        return new([
            water,
            cups,
            grill,
            platter,
            rack,
            // The knife is heard on the trompo even when the quick cooker has the pork cut at once. The trompo and the
            // plantain basket are none of the stations that a new round sets back: what they cut or fry comes out into
            // the next.
            new BatchMachine("Pork", Trompo, board, SoundName.Chop)
            {
                At = new(60, -180),
                Tap = new(150, 240),
                TimerAt = new(-70, 60),
                SoundsUnderQuickCooker = true,
                Resets = false,
            },
            board,
            ovens,
            clay,
            new BatchMachine("FryingPan", fries, SoundName.Popcorn, soundsAsATap: true)
            {
                At = new(760, -180),
                Tap = new(220, 150),
                TimerAt = new(100, 60),
                Resets = false,
                // The plantains show raw in the fat while they fry, as fine as the plantains are, and the fryer stands empty
                // when idle.
                Look =
                [
                    new Machine(),
                    .. HeldFood.Across(
                        new(0, 36),
                        46,
                        new Dictionary<MatureType, string>
                        {
                            [MatureType.Production] = "k43_platano_frying_{0}",
                        }
                    ),
                ],
            },
            fries,
            .. grill.Boxes,
            new TubRow(clay, 315, 130, ("Lemon", 1069), ("Onion", 1070)),
        ])
        {
            BinAt = new(885, -470),
            TimersShowUnderQuickCooker = true,
            // No hint while the carne asada has no free grill, or while the water runs.
            Busy = BusyWhile.Full(grill.Boxes[0]).OrCooking(water),
            // Only what the grills cook breathes and blinks; the pastor keeps still in its brick oven.
            Looks = new PlateLooks().Steady(Pastor),
        };
    }
}
