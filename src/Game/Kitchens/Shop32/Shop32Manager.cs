namespace SkilletStreet.Kitchens.Shop32;

/// <summary>A clay-pot kebab house by the Spice Bazaar: beef stewed in clay pots over charcoal, brought out sealed on its
/// dish and knocked open with a hammer before it takes sumac onions and lavash; buns in vine leaves from a steamer that
/// fills a tray of each kind, set out on plates with garlic yoghurt; stuffed mussels steamed by the plateful; and
/// pomegranate sherbet with a sprig of mint.</summary>
[Kitchen(32)]
public sealed class Shop32Manager() : KitchenManager(Declare())
{
    /// <summary>The beef with its onions and lavash, and a plate of buns with its yoghurt, reach over the dish behind
    /// them down their shelves, so both are drawn a little smaller, each clear of the next.</summary>
    const float BeefScale = 0.73f,
        BunPlateScale = 0.9f;

    static KitchenPlan Declare()
    {
        const int MusselSteamer = 821;
        const int LambBun = 826;
        const int CheeseBun = 827;
        const int SpinachBun = 828;
        const int BunSteamer = 815;
        const string Knock = "Shop32_Cobbing";
        var cups = new CupRow(807, x: -785, emptyCup: "k32_glass_{0}");
        var dishes = new PlateRow("TerracottaBeef_Compose", 811)
        {
            Spots = PlateRow.Down(x: -270, stagger: 12),
            Under = new("k32_dishshelf", -265, -242),
            Empty = ["k32_claydish_{0}"],
            // The beef comes out of its pot sealed under a clay lid, which a tap knocks off.
            Dishes = new(
                Seal: new("k32_lid_{0}", "k32_hammer", "k32_knockhint") { Sound = Knock },
                Scale: BeefScale
            ),
        };
        var bunPlates = PlateRow.Bench(
            "MatchingPlate",
            816,
            x: 474,
            stagger: -10,
            new("k32_bunboard", 470, -242),
            scale: BunPlateScale
        );
        var mussels = PlateRow.Bench(
            "MusselSteamer_Compose",
            MusselSteamer,
            x: 850,
            stagger: 0,
            new("k32_musselice", 850, -242),
            "k32_musselplate_{0}",
            tapsSilently: true
        );
        // A lamb bun starts a plate, or joins one without it; cheese and spinach buns only join a plate.
        var trays = KindTrays.Portions(
            "SteamedLeafBunSteamer_Compose",
            bunPlates,
            new(205, -134),
            "k32_buntray",
            BunSteamer,
            (LambBun, "k32_lambbun_portion", PlateUse.StartOrAdd),
            (CheeseBun, "k32_cheesebun_portion", PlateUse.Add),
            (SpinachBun, "k32_spinachbun_portion", PlateUse.Add)
        );
        // The pots stand close in a row, so each shows its timer over its lid, clear of the next. Burnt beef thrown out
        // leaves the charcoal burning under its pot until the next beef is taken out.
        var pots = new SlotBank(
            "TerracottaBeef",
            PlateRow.Across(new(-560, -205), step: 118),
            () => CookingSlot.Grill(810, rig: null, dishes, timerAt: new(0, 88), staysLit: true)
        )
        {
            Under = new("k32_brazier", -560, -262),
        };
        var beef = new FoodSource("TerracottaBeef/TerracottaBeefObj", 823, pots) { At = Tub.At(-440) };

        return new(
            // The machine refills its cups by itself, so its clock keeps no idle hint away.
            BatchDrinks.Unwatched(cups, new(-810, -240), new(-40, 170)),
            cups,
            pots,
            dishes,
            new BatchMachine("SteamedLeafBunSteamer", BunSteamer, trays.Trays, SoundName.Popcorn)
            {
                CountsUp = true,
                // The buns lie raw in the top tier under its glass lid while they steam, as fine as the lamb buns.
                Look =
                [
                    new Machine(),
                    new Still("k32_rawleafbuns_{0}_{1}")
                    {
                        At = new(0, 40),
                        FoodLevelOf = LambBun,
                        During = [MatureType.Production],
                    },
                    Machine.Lid(),
                ],
                LaysReady = false,
                At = new(-40, -200),
                Tap = new(150, 250),
                // The timer stands on the pot, clear of the tiers that rise with the steamer's level.
                TimerAt = new(0, -115),
                Spread = BatchSpread.EachRow,
            },
            trays,
            bunPlates,
            new BatchMachine("MusselSteamer", mussels, SoundName.Popcorn)
            {
                // The mussels show raw through the glass of its lid while they steam, as fine as those it lays out.
                Look =
                [
                    new Machine(),
                    new Still("k32_rawmussels_{1}") { At = new(0, 90), During = [MatureType.Production] },
                    Machine.Lid(),
                ],
                At = new(660, -200),
                Tap = new(150, 240),
                TimerAt = new(-62, 130),
            },
            mussels,
            new Ingredient("Lemon", 809, cups) { At = Tub.At(-575) },
            beef,
            new TubRow(dishes, x: -305, step: 135, ("Salad", 813), ("Pancake", 814)),
            new Ingredient("SoftSweets", 820, bunPlates) { At = Tub.At(474) }
        )
        {
            BinAt = new(890, -478),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(beef),
        };
    }
}
