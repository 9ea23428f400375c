namespace SkilletStreet.Kitchens.Shop22;

/// <summary>A churrasco grill house on the Copacabana promenade: picanha, linguiça and pineapple off three grills, each
/// moved from its side plate onto a grill plate that takes farofa, vinaigrette or cinnamon sugar; tapioca crepes off the
/// griddles with coconut and condensed milk; pastels from the fryer; and limeade poured cup after cup.</summary>
[Kitchen(22)]
public sealed class Shop22Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Fryer = 584;
        const float SidePlateY = -332;
        const float FryerX = 820;
        // Dressed with everything, a grill plate or a crepe runs past its rim, so both are drawn a little smaller.
        const float PlatterScale = 0.83f;
        const float CrepeScale = 0.82f;
        // Three pieces carved at their own size fill a grill's side plate to its ends, so they lie smaller and closer.
        const float PortionScale = 0.86f;
        const float PortionStep = 76;
        // The juice glasses stand a little smaller and closer, where the third, full-sized, ran under the side plate's board.
        const float GlassScale = 0.85f;
        var cups = new CupRow(567, x: -838, step: 74, scale: GlassScale) { Empty = ["k22_glass_{0}"] };
        // The platters stand one straight above another, the middle one no further right than the others, so that a
        // frame round the crepe boards beside them holds the boards' ends and leaves every platter outside.
        var platters = PlateRow.Bench(
            "MadeDish",
            575,
            130,
            0,
            new("k22_platterstand", 134, -242),
            scale: PlatterScale
        );
        // The crepes are dressed on a counter before the range on which their griddles stand in a row.
        var boards = PlateRow.Counter(
            "Paste_Compose",
            580,
            new(455, -330),
            150,
            "k22_boardcounter",
            scale: CrepeScale
        );
        var pastels = new PlateRow("FryerMachineObj", 585)
        {
            // Two pastels at the rack's front and one behind them, under the fryer's basket.
            Spots =
            [
                new(FryerX, SidePlateY + 48),
                new(FryerX - 62, SidePlateY - 14),
                new(FryerX + 62, SidePlateY - 14),
            ],
            PointSize = new(110, 100),
            Under = new("k22_pastelrack", FryerX, SidePlateY - 4),
            TapsSilently = true,
            SizedBy = Fryer,
        };
        var griddles = SlotBank.Behind("Paste", boards, -165, 579, "k22_griddlerange", timerAt: new(0, 80));
        var fryer = new BatchMachine("FryerMachine", Fryer, pastels)
        {
            At = new(FryerX, -160),
            Tap = new(230, 190),
            TimerAt = new(100, 80),
            Look = [new Machine { Working = "animation" }],
            Sound = SoundName.DeepFry,
            StopsSound = true,
            // The fryer is heard starting even when the quick cooker has its pastels done at once.
            SoundsUnderQuickCooker = true,
        };
        var pitcher = new TravellingTool("k22_pitcher", "dao")
        {
            WorksFrom = new(64, 96),
            StartsInHand = true,
        };
        var tapioca = new FoodSource("Paste/PasteObj", 581, griddles) { At = Tub.At(300) };

        return new(
            new PouredCups("Drinks/DrinksObj", cups, pitcher)
            {
                At = new(-810, -214),
                TimerAt = new(0, -92),
                // The limeade filling in its cups keeps the idle hint away, as any machine at work does here.
                HintsIdle = true,
                Look = [new Still("k22_limecart_{0}") { At = new(0, -80) }],
            },
            cups,
            // The grill man carves a batch off a grill's skewer onto its side plate, room or not, and it cooks on into a
            // new round, which clears the side plates; a tap anywhere on one starts a grill plate with its first piece.
            new RackedMachines(
                platters,
                -150,
                SidePlateY,
                PortionStep,
                new("Beef", 569, -600, "k22_beefportion", "k22_beefsideplate_{0}"),
                new("Sausage", 571, -345, "k22_sausageportion", "k22_sausagesideplate_{0}"),
                new("Ananas", 573, -90, "k22_pineappleportion", "k22_pineapplesideplate_{0}")
            )
            {
                Tap = new(250, 160),
                TimerAt = new(105, 70),
                RackTaps = new TrayTap.InOrder(new(260, 110)),
                RackDrop = 12,
                RackSuffix = "Obj",
                PortionScale = PortionScale,
                Working = "animation",
                Sound = "shop22_qierou",
                // Under the quick cooker a grill is heard frying, as the fryer is, in place of the carving knife.
                HurriedSound = SoundName.DeepFry,
                Resets = false,
            },
            platters,
            boards,
            griddles,
            fryer,
            pastels,
            tapioca,
            new TubRow(platters, -300, 140, ("Farofa", 576), ("Vinaigrette", 577), ("Cinnamon", 578)),
            new TubRow(boards, 455, 150, ("Coconut", 582), ("CondensedMilk", 583))
        )
        {
            BinAt = new(885, -470),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // While a griddle is free the tapioca tub speaks for the kitchen, and a batch of pastels on its way keeps the
            // hint away; before the tapioca opens, the grills that can always start again leave an idle player the hint.
            Busy = BusyWhile.FullOnceOpen(tapioca).OrCooking(fryer),
        };
    }
}
