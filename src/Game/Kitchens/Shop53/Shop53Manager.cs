namespace SkilletStreet.Kitchens.Shop53;

/// <summary>A breakfast shop on a Tokyo shopping street: eggs fry in their pans, are turned once and slid onto plates for
/// soy sauce and bonito flakes; the rice cooker fills a triangle and a square mould at once, and a tap on a mould presses
/// a rice ball onto a plate for its nori, salmon, plum, teriyaki glaze or roe; gyoza, shumai and dango boil under the
/// dumpling pot's lid, one batch for each compartment; and green tea comes from the urn.</summary>
[Kitchen(53)]
public sealed class Shop53Manager() : KitchenManager(Declare())
{
    const int RiceCooker = 1317;
    const int DumplingPot = 1332;
    const int Egg = 1329;

    // The rice cooker's lid clicking shut over its water, and the dumplings going into the boil.
    const string RiceSound = "Shop53_Rice";

    // A plate of gyoza, a basket of shumai or a board of dango is wider than its place in the pot's compartment, so
    // they are drawn smaller there, each clear of the next and the outer ones of their compartment's ends.
    const float DumplingScale = 0.75f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1315, x: -812, step: 86)
        {
            TapsSilently = true, // a cup's place has nothing of its own to do, as a dumpling compartment has not
            Glass = ("k53_teacup_{0}", 1316),
        };
        var eggPlates = PlateRow.Counter("Egg_Compose", 1328, new(-470, -318), 130, "k53_eggrail");
        var ricePlates = PlateRow.Counter(
            "Rice_MatchingPlate",
            1318,
            new(20, -318),
            130,
            "k53_ricerail",
            arriveReady: true
        );
        var moulds = new[]
        {
            TrayPresets.Mould("Rice_Compose/Point1", 1337, ricePlates, new(140, -118), RiceCooker),
            TrayPresets.Mould("Rice_Compose/Point2", 1338, ricePlates, new(140, -218), RiceCooker),
        };
        var compartments = new KindRacks(
            "DumplingPot_Compose",
            "k53_compartment_{0}",
            new(772, -140),
            DumplingPot,
            [1333, 1334, 1335]
        )
        {
            Scale = DumplingScale,
            TapsSilently = true,
        };
        // Once done, an egg is slid onto a plate of its own.
        var pans = SlotBank.Griddle("Egg", new(-470, -160), 130, 1327, eggPlates, new("k53_hob", -470, -172));
        var eggs = new FoodSource("Egg/EggObj", Egg, pans) { At = Tub.At(-600) };
        // The rice cooker and the pot take their own time even in an endless run, whose faster cooking hurries the eggs.
        var cooker = new BatchMachine(
            "Rice",
            RiceCooker,
            [new BatchPart(moulds[0], 1320), new BatchPart(moulds[1], 1321)],
            RiceSound
        )
        {
            LaysReady = false,
            At = new(-170, -170),
            Tap = new(200, 200),
            TimerAt = new(84, 96),
            IgnoresFasterCooking = true,
            CountsUp = true,
        };
        var pot = new BatchMachine(
            "DumplingPot",
            DumplingPot,
            compartments.Racks,
            SoundName.BoilingWater,
            lidded: true
        )
        {
            LaysReady = false,
            At = new(455, -210),
            Tap = new(230, 210),
            TimerAt = new(-90, 100),
            IgnoresFasterCooking = true,
            CountsUp = true,
        };

        return new(
            BatchDrinks.Unwatched(cups, new(-812, -300), new(-30, 160), ignoresFasterCooking: true),
            cups,
            pans,
            eggPlates,
            cooker,
            moulds[0],
            moulds[1],
            ricePlates,
            pot,
            compartments,
            eggs,
            new TubRow(eggPlates, -464, 136, ("SoySauce", 1330), ("Fish", 1331)),
            new TubRow(
                ricePlates,
                -192,
                136,
                ("Seaweed", 1325),
                ("Salmon", 1322),
                ("Plum", 1326),
                ("TeriyakiSauce", 1324),
                ("Roe", 1323)
            )
        )
        {
            BinAt = new(885, -478),
            TimersShowUnderQuickCooker = true,
            // An egg waiting to be turned shows its white set and its yolk still runny.
            Looks = new PlateLooks().With(Egg, MatureType.rework, "k53_egg_turn"),
            // No hint while every pan is taken, or while rice or dumplings are on their way.
            Busy = BusyWhile.Full(eggs).OrCooking(cooker, pot),
        };
    }
}
