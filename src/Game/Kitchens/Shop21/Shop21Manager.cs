namespace SkilletStreet.Kitchens.Shop21;

/// <summary>A beach kiosk on the Ipanema promenade: warm blueberries spooned from their pan into a bowl and topped with
/// banana slices from the cutter's platter, strawberries and kiwi; shrimp tipped from the wok onto rice with chilli
/// sauce and coriander; passion-fruit shaved ice, a whole stand of cups at a time; and iced mate.</summary>
[Kitchen(21)]
public sealed class Shop21Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int BananaCutter = 551;
        const int Banana = 554;
        const int Blueberries = 553;
        const int IceMachine = 563;
        const float IceX = -805;
        const float IceStep = 92;
        const float BerryX = -430;
        const float BerryStep = 160;
        const float PlatterX = -42;
        const float PlatterStep = 72;
        const float SliceScale = 0.7f;
        const float WokX = 330;
        const float WokStep = 165;
        var cups = new CupRow(548, x: 795) { Empty = ["k21_matecup_{0}"] };
        // The berry bowls are filled on a wooden counter before their pans, smaller than the shrimp, clear of its ends.
        var bowls = PlateRow.Counter(
            "Blueberry_Compose",
            552,
            new(BerryX, -325),
            BerryStep,
            "k21_bowlcounter",
            scale: 0.73f
        );
        // The shrimp is plated on a teak counter before its woks' burner, smaller to keep clear of the next when heaped.
        var plates = PlateRow.Counter(
            "FarovarWok_Compose",
            558,
            new(WokX, -325),
            WokStep,
            "k21_wokcounter",
            scale: 0.85f
        );
        // The shelf's cups stand closer than the kit's, so that the stand keeps clear of the screen's edge and the stove.
        var ices = new PlateRow("ShavedIceMachineObj", IceMachine)
        {
            Spots = PlateRow.Across(new(IceX, -360), IceStep),
            PointSize = new(100, 120),
            Under = new("k21_icestand", IceX, -390),
            TapsSilently = true,
        };
        // Banana slices wait on the platter until a tap lays the first portion on a berry bowl; they make no dish alone.
        var platter = new HandOnTray("BananaObj", 565, Banana, bowls, new(PlatterX, -342), step: PlatterStep)
        {
            // Small portions, clear of each other between the bowls and plates; a tap anywhere hands on the first.
            Dishes = new(Scale: SliceScale),
            TapMode = new TrayTap.FirstAnywhere(
                new(PlatterStep, 110),
                new("k21_bananaplatter_{0}", PlatterX, -352)
            ),
            SizedBy = BananaCutter,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var pans = SlotBank.Row(
            "Blueberry",
            new(BerryX, -170),
            BerryStep,
            // Each pan takes the taps over its own width and shows its timer over its back, clear of its neighbours;
            // simmering berries leave an idle player the hint.
            () =>
                CookingSlot.Cooker(
                    550,
                    new ToRow(bowls),
                    SoundName.MachineHum,
                    new(150, 120),
                    new(0, 70),
                    hintsIdle: false
                ),
            "k21_berryrange"
        );
        var woks = SlotBank.Row(
            "FarovarWok",
            new(WokX, -170),
            WokStep,
            () => CookingSlot.Grill(557, rig: null, new ToRow(plates), timerAt: new(0, 70)),
            "k21_wokrange",
            ClosedSlots.Padlocked
        );
        var berries = new FoodSource("Blueberry/BlueberryObj", Blueberries, pans) { At = Tub.At(-580) };
        var shrimp = new FoodSource("FarovarWok/FarovarWokObj", 559, woks) { At = Tub.At(80) };
        var cutter = new BatchMachine("Banana", BananaCutter, platter, SoundName.Chop, soundsAsATap: true)
        {
            LaysReady = false,
            At = new(PlatterX, -170),
            Tap = new(200, 190),
            TimerAt = new(90, 70),
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(795, -280),
                TimerAt = new(95, 150),
                // The mate on its way brews on into the new round, and fills its cups there.
                Resets = false,
            },
            cups,
            new BatchMachine("ShavedIceMachine", ices, SoundName.MachineHum, soundsAsATap: true)
            {
                At = new(IceX, -200),
                Tap = new(230, 220),
                TimerAt = new(100, 90),
            },
            ices,
            pans,
            bowls,
            cutter,
            platter,
            woks,
            plates,
            berries,
            shrimp,
            new TubRow(bowls, x: -440, step: 140, ("Strawberry", 555), ("Kiwifruit", 556)),
            new TubRow(plates, x: 220, step: 130, ("Rice", 560), ("ChilliSauce", 561), ("Caraway", 562))
        )
        {
            BinAt = new(610, -470),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // Once the wok is open its pans speak for the kitchen; a banana being cut also keeps the hint away.
            Busy = BusyWhile.Full(shrimp, berries).OrCooking(cutter),
            // Berries breathe but never blink, stop steaming once done, and keep their colour under a burn's smoke.
            Looks = new PlateLooks()
                .Unblinking(Blueberries)
                .StillOnceReady(Blueberries)
                .With(Blueberries, MatureType.Pasty, "k21_blueberries_cooked"),
        };
    }
}
