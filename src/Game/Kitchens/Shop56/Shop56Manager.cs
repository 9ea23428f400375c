namespace SkilletStreet.Kitchens.Shop56;

/// <summary>A fish counter in Tokyo's dawn market by the river: rice steams in the clay cookers and is turned out into a
/// lacquer bowl; the eel box lays fillets on the charcoal grill, the grilled eel waits on its board for a bowl, and
/// pickled ginger and sweet soy glaze finish it; salmon is cut straight onto a new platter on the ice, octopus and
/// puffer are sliced in batches onto their little boards and laid beside it with daikon and wasabi; chicken skewers
/// grill in sight, as many to a tray as its level, in batches onto it; and iced barley tea comes from the urn.</summary>
[Kitchen(56)]
public sealed class Shop56Manager() : KitchenManager(Declare())
{
    const int RiceCookers = 1386;
    const int EelGrill = 1387;
    const int Rice = 1389;
    const int Octopus = 1394;
    const int Puffer = 1395;
    const string FishBoard = "k56_fishboard";

    // Dressed with everything, a bowl's ginger and a tray's rim reach the next along, drawn full size; the trays of
    // skewers stand smaller still, where at this size the outer ones came within 8 px of their shelf's ends.
    const float DressedScale = 0.9f;

    static KitchenPlan Declare()
    {
        // Each iced tea stands on a coaster as fine as its urn, which stays on the counter once the tea is served.
        // The glasses on their coasters stand a little smaller and closer, where the third, full-sized, ran into the rice
        // bowls' counter.
        const float GlassScale = 0.85f;
        var cups = new CupRow(1384, x: -832, step: 72, scale: GlassScale)
        {
            TapsSilently = true, // a glass's place has nothing of its own to do
            Coaster = "k56_coaster_{0}",
        };
        var bowls = PlateRow.Counter(
            "Rice_Compose",
            1388,
            new(-520, -318),
            step: 116,
            "k56_bowlrail",
            scale: DressedScale
        );
        var platters = PlateRow.Counter("SashimiPlatter", 1396, new(262, -420), step: 150, "k56_icebed");
        var skewers = PlateRow.Shelf(
            "Yakitori_Compose",
            1402,
            new("k56_skewertray", 770, -350),
            scale: 0.85f
        );
        // The grilled eel waits on its board, and the sliced fish on theirs, until a tap lays the first on a dish.
        var eelBoard = TrayPresets.Board(
            "Eel_Compose",
            EelGrill,
            bowls,
            new(-160, -316),
            step: 100,
            "k56_eelboard_{0}"
        );
        // The sliced fish wait on little boards of one kind, under their cutters.
        HandOnTray SlicedOnto(string path, int fish, float x) =>
            TrayPresets.Board(path, fish, platters, new(x, -290), step: 66, FishBoard);
        var octopusBoard = SlicedOnto("Octopus_Compose", Octopus, x: 266);
        var pufferBoard = SlicedOnto("Puffer_Compose", Puffer, x: 500);
        var cookers = SlotBank.SideBySide(
            "Rice",
            new(-520, -160),
            step: 116,
            RiceCookers,
            new ToRow(bowls),
            SoundName.Boil
        );
        var rice = new FoodSource("Rice/RiceObj", Rice, cookers) { At = Tub.At(-650) };
        // Only the eel box lays fillets on the grill; the grilled eel stays there, where it can burn, until its board
        // has room. Every station here takes its own time even in an endless run, all but the rice.
        var grill = new BatchMachine(
            "Eel/Point1",
            EelGrill,
            eelBoard,
            SoundName.Grill,
            starts: BatchStart.Elsewhere
        )
        {
            At = new(-160, -168),
            TimerAt = new(120, 62),
            Out = new BatchHold(new(236, 150), WaitsForRoom: true),
            IgnoresFasterCooking = true,
            Look = [new Machine(), .. HeldFood.Across(new(0, 12), step: 70), new Steam { At = new(0, 12) }],
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-820, -300),
                TimerAt = new(-30, 160),
                IgnoresFasterCooking = true,
                HintsIdle = false,
            },
            cups,
            cookers,
            bowls,
            grill,
            eelBoard,
            // Each cut salmon starts a platter wherever one is free along the ice.
            BatchPresets.Cutter("Salmon", 1393, platters, new(62, -168), BatchSpread.Emptiest),
            BatchPresets.Cutter("Octopus", Octopus, octopusBoard, new(266, -160)),
            octopusBoard,
            BatchPresets.Cutter("Puffer", Puffer, pufferBoard, new(500, -160)),
            pufferBoard,
            platters,
            new BatchMachine("Yakitori", skewers, SoundName.Grill)
            {
                At = new(776, -168),
                Tap = new(240, 150),
                TimerAt = new(-90, 62),
                IgnoresFasterCooking = true,
                Look = [new Machine(), new HeldFood { At = new(0, 16), AtItsLevel = true }],
            },
            skewers,
            rice,
            new Starter("Eel/EelObj", 1390, grill) { At = Tub.At(-170) },
            new TubRow(bowls, x: -515, step: 135, ("Ginger", 1391), ("SoySauce", 1392)),
            new TubRow(platters, x: 596, step: 136, ("Radish", 1400), ("WasabiSauce", 1401))
        )
        {
            BinAt = new(885, -478),
            // The rice cooks under its cooker's lid, as fine as the cookers.
            Looks = new PlateLooks().AsFineAs(RiceCookers, Rice, MatureType.Production, "k56_rice_lid_{0}"),
            TimersShowUnderQuickCooker = true,
            // Burnt eel is heard only going into the bin, with no click but its tap's.
            DiscardClicks = DiscardClick.Never,
            // No hint while every cooker is taken, or while the eel is on its way.
            Busy = BusyWhile.Full(rice).OrCooking(grill),
        };
    }
}
