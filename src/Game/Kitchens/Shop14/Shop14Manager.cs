namespace SkilletStreet.Kitchens.Shop14;

/// <summary>Noodles with fried bean sauce and sides, shredded pork with its wraps and shreds, candied skewers that a
/// machine sets on whichever rack is emptiest, and soy milk.</summary>
[Kitchen(14)]
public sealed class Shop14Manager() : KitchenManager(Declare())
{
    /// <summary>A bowl of noodles dressed with its cucumber and peas reaches over the bowl behind it down the board, and
    /// a plate of pork with its wrap the plate behind and its board's left edge, so both boards draw them a little
    /// smaller, each clear of the next.</summary>
    const float BowlScale = 0.84f;
    const float PorkScale = 0.85f;

    // A candied skewer lies corner to corner across its rack, and at its own size reaches within 7 px of its sides.
    const float SkewerScale = 0.92f;

    static KitchenPlan Declare()
    {
        const int SaucePot = 393;
        const int Stand = 410;
        const int SkewerMachine = 406;
        const int Noodles = 395;
        const int Pork = 401;
        var cups = new CupRow(390, x: -780);
        var bowls = PlateRow.Bench(
            "Noodles_Compose",
            394,
            -357,
            10,
            new("k14_bowlboard", -355, -262),
            scale: BowlScale
        );
        var plates = PlateRow.Bench(
            "CoverMeat_Compose",
            400,
            300,
            10,
            new("k14_plateboard", 305, -262),
            scale: PorkScale
        );
        var sauce = new HandOnTray("SauceMachine_Compose", SaucePot, bowls)
        {
            Food = new TrayFood.ProductOf(SaucePot),
            Portion = "k14_sauceportion",
            Spots = PlateRow.Across(new(-110, -335), 96),
            TapMode = new TrayTap.FirstAnywhere(new(100, 100), new("k14_saucetray_{0}", -110, -350)),
            HandOn = PlateUse.Add,
            // The portions of a round go with it.
            Resets = true,
        };
        var saucePot = new BatchMachine("SauceMachine", sauce, soundsAsATap: true)
        {
            At = new(-110, -165),
            Tap = new(220, 170),
            TimerAt = new(100, 60),
            Look = [new Machine(), Machine.Lid("k14_saucelid")],
            Sound = SoundName.Popcorn,
            StopsSound = true,
        };
        var racks = new KindBenches("TangHuLuMachine_Compose", "k14_rack_{0}", 678, 105, Stand, 407, 408, 409)
        {
            RacksLevelOf = SkewerMachine,
            Scale = SkewerScale,
        };
        var pots = SlotBank.Cookers(
            "Noodles",
            -540,
            new("k14_noodlestove", -540, -262),
            392,
            bowls,
            SoundName.Grill
        );
        var woks = SlotBank.Cookers(
            "ShreddedMeat",
            120,
            new("k14_wokstove", 120, -262),
            399,
            plates,
            SoundName.Grill
        );
        var meat = new FoodSource("ShreddedMeat/MeatObj", Pork, woks) { At = Tub.At(100) };
        var noodles = new FoodSource("Noodles/NoodlesObj", Noodles, pots) { At = Tub.At(-545) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-780, -300),
                // Its timer stands on its own shoulder, clear of the noodle pots.
                TimerAt = new(90, 130),
            },
            cups,
            bowls,
            pots,
            saucePot,
            sauce,
            plates,
            woks,
            new BatchMachine("TangHuLuMachine", SkewerMachine, racks.Racks, SoundName.Popcorn, lidded: true)
            {
                SoundsAsATap = true,
                LaysReady = false,
                At = new(495, -190),
                Tap = new(200, 260),
                TimerAt = new(30, 110),
                Spread = BatchSpread.Emptiest,
                KeepsOwnTime = true,
            },
            racks,
            noodles,
            meat,
            new TubRow(bowls, -408, 137, ("Cuke", 397), ("Pea", 398)),
            new TubRow(plates, 237, 137, ("Cake", 402), ("Scallion", 403), ("Carrot", 404), ("Pepper", 405))
        )
        {
            BinAt = new(880, -485),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            // Once the pork is open its woks answer for both food sources; before that, the noodles' pots do.
            Busy = BusyWhile.Full(meat, noodles).OrCooking(saucePot),
            // Done noodles and pork stop steaming in their pots and woks.
            Looks = new PlateLooks().StillOnceReady(Noodles, Pork),
        };
    }
}
