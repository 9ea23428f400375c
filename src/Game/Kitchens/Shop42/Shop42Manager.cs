namespace SkilletStreet.Kitchens.Shop42;

/// <summary>A kitchen on a painted boat in the canals of Xochimilco: corn chips toast in little ovens and take cream,
/// cheese and the avocado that the cutter slices; chicken fajitas sizzle in their iron pan and take peppers and onion on
/// their board; the tamalera steams three kinds of tamal and keeps them hot until a tap lays each kind on its own tray,
/// from where they go onto plates for red salsa; and hibiscus water runs from its clay jar.</summary>
[Kitchen(42)]
public sealed class Shop42Manager() : KitchenManager(Declare())
{
    const int Steamer = 1040;
    const int Cutter = 1034;

    // Dressed with everything, a bowl's nachos and leaves and a heap of fajitas with its peppers reach the next one
    // along, so each row draws them a little smaller, each clear of the next.
    const float BowlScale = 0.94f;
    const float FajitaScale = 0.92f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1031, x: -820) { Glass = ("k42_cup_{0}", 1032) };
        var bowls = PlateRow.Counter(
            "CornFlakes_Compose",
            1035,
            new(-295, -330),
            step: 118,
            "k42_bowlshelf",
            scale: BowlScale
        );
        // An oven's glass door shuts while its chips toast.
        var ovens = SlotBank.Cookers(
            "CornFlakes",
            x: -590,
            new("k42_ovenstand", -590, -242),
            1033,
            new ToRow(bowls),
            SoundName.Grill,
            ClosedSlots.Padlocked,
            lidded: true
        );
        var chips = new FoodSource("CornFlakes/CornFlakesObj", 1036, ovens) { At = Tub.At(-590) };
        // Sliced avocado waits on the cutter's board until a tap lays it on the first bowl of chips that takes it; the
        // slices stand 24 px left of the board's middle, clear of the knob at its right end.
        var avocado = TrayPresets.Rack(
            "Avocado_Compose",
            Cutter,
            1037,
            bowls,
            new(-344, -215),
            "k42_avocado_cooked",
            "k42_avocadoboard",
            handOn: PlateUse.Add,
            rackRight: 24
        );
        var cutter = new BatchMachine("Avocado", Cutter, avocado, SoundName.Chop, soundsAsATap: true)
        {
            At = new(-320, -110),
            Tap = new(240, 120),
            TimerAt = new(140, 20),
        };
        var fajitas = PlateRow.Shelf(
            "ChickenFajitas_Compose",
            1047,
            new("k42_fajitaboard", 60, -360),
            scale: FajitaScale
        );
        // The chicken sizzles raw in the pan, as fine as the chicken is, until the batch is laid on the board.
        var pan = new BatchMachine("ChickenFajitas", fajitas, SoundName.Popcorn, soundsAsATap: true)
        {
            At = new(60, -190),
            Tap = new(300, 170),
            TimerAt = new(150, 60),
            Look = [new Machine(), new HeldFood { At = new(0, 10), AtItsLevel = true }],
        };
        var plates = PlateRow.Counter("ZongziDish", 1041, new(440, -428), step: 124, "k42_tamalshelf");
        // Each tray holds one kind of tamal; a tap on the ready steamer lays each kind out, as many as its level, a little
        // smaller than their own size, where three filled a tray to its ends.
        var trays = KindTrays.Racks(
            "ZongziSteamer_Compose",
            plates,
            new(760, -105),
            step: 92,
            "k42_tamaltray",
            PlateUse.StartOrAdd,
            [(1052, 1042), (1053, 1043), (1054, 1044)],
            scale: 0.9f
        );
        var steamer = new BatchMachine("ZongziSteamer", Steamer, trays.Batch, SoundName.Popcorn, lidded: true)
        {
            SoundsAsATap = true,
            LaysReady = false,
            At = new(440, -190),
            TimerAt = new(120, 130),
            // With every tray full, a tap leaves the tamales in the steamer rather than wasting them.
            Out = new BatchHold(new(220, 280), WaitsForRoom: true),
            // Scorched tamales are charged at the steamer's own price, not at what they would have sold for.
            WastePrice = WastePrice.OfStation,
            Look =
            [
                new Machine(),
                // The tamales show steamed already under the lid, wrapped as they go in, one of each filling in the batch.
                .. HeldFood.OfEachKind(new(0, 50), step: 40, kinds: 3, cooked: true),
                Machine.Lid(),
                // It steams on over the tamales that it keeps hot.
                new Steam { At = new(0, 50), WhileReady = true },
            ],
        };
        var jamaica = new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-820, -222), HintsIdle = false };

        return new([
            jamaica,
            cups,
            ovens,
            bowls,
            cutter,
            avocado,
            pan,
            fajitas,
            steamer,
            trays,
            plates,
            chips,
            new TubRow(bowls, x: -450, step: 140, ("MagicSauce", 1038), ("Salad", 1039)),
            new TubRow(fajitas, x: -110, step: 136, ("SaladDressing", 1049), ("Omelette", 1050)),
            new TubRow(plates, x: 170, step: 126, ("RedSalsa", 1046)),
        ])
        {
            BinAt = new(880, -478),
            TimersShowUnderQuickCooker = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while every oven is taken, or while the hibiscus water runs.
            Busy = BusyWhile.Full(chips).OrCooking(jamaica),
        };
    }
}
