namespace SkilletStreet.Kitchens.Shop48;

/// <summary>An old London inn under dark beams: haunches of venison roast behind the iron doors of the brick hearth, the
/// ovens not yet bought padlocked, and go onto platters for carrots, Yorkshire pudding, peppercorn sauce and cauliflower
/// cheese; chicken browns in its pans, waits there for the mushroom sauce, braises in it and goes onto plates for peas,
/// tagliatelle and basil; the frying-pan oven bakes toad in the hole onto its shelf for onion gravy; and cider runs from
/// the barrel.</summary>
[Kitchen(48)]
public sealed class Shop48Manager() : KitchenManager(Declare())
{
    const int ChickenPan = 1192;
    const int Chicken = 1194;
    const int Venison = 1201;

    // The hearth's ovens and the range's pans stand a platter's width apart over their platters and plates, and the
    // tubs stand along the front.
    const float Step = 150;
    const float TubStep = 128;
    const float BoardY = -335;

    // Dressed with everything, a skillet's handle runs under the next skillet on the shelf, drawn full size.
    const float SkilletScale = 0.85f;

    static KitchenPlan Declare()
    {
        // The barrel, its tankards, the platters, the plates and the skillet shelf make no sound when tapped: they have
        // nothing of their own to do.
        var cups = new CupRow(1190, x: -800) { TapsSilently = true, Glass = ("k48_tankard_{0}", 1191) };
        var platters = Board("Venison_Compose", 1200, x: -380, "k48_platterboard");
        var plates = Board("Chicken_Compose", 1193, x: 160, "k48_plateboard");
        var toads = PlateRow.Shelf(
            "FryingPan_Compose",
            1206,
            new("k48_skilletshelf", 730, -350),
            scale: SkilletScale,
            tapsSilently: true
        );
        // The iron doors shut on the venison while it roasts and open on it once it is done.
        var ovens = new SlotBank(
            "VenisonOvens",
            new(-380, -170),
            Step,
            () =>
                CookingSlot.Cooker(
                    1199,
                    platters,
                    SoundName.Popcorn,
                    new(140, 130),
                    new(48, 92),
                    lidded: true
                )
        )
        {
            Under = new("k48_hearth", -380, -176),
            Closed = ClosedSlots.Padlocked,
        };
        // Browned, the chicken waits in its pan for the mushroom sauce, and braises in it.
        var pans = SlotBank.Row(
            "Chicken",
            new(160, -170),
            Step,
            () => CookingSlot.Cooker(ChickenPan, plates, SoundName.DeepFry, new(140, 120), new(50, 52)),
            "k48_range"
        );
        var venison = new FoodSource("Venison/VenisonObj", Venison, ovens) { At = Tub.At(-580) };
        var chicken = new FoodSource("Chicken/ChickenObj", Chicken, pans) { At = Tub.At(60) };
        var toadOven = new BatchMachine("FryingPanOven", toads, SoundName.Grill)
        {
            At = new(730, -175),
            Tap = new(250, 190),
            TimerAt = new(-100, 70),
            // Every bake takes its record's own time, even in an endless run, and its bell rings twice as it is done.
            IgnoresFasterCooking = true,
            RingsTwice = true,
            // The toad shows raw through the glowing window while it bakes.
            Look = [new Machine(), new HeldFood { At = new(0, -18) }],
        };

        return new(
            BatchDrinks.Silent(cups, new(-800, -222)),
            cups,
            ovens,
            platters,
            pans,
            new SecondStep("ShiiTake", 1195, pans, tap: new(130, 150))
            {
                At = new(455, -180),
                Sound = SoundName.DeepFry,
                Becomes = 1209,
                Look = [new Still("k48_saucepan"), Still.Steaming("k48_saucesteam", y: 66)],
                // The sauce is poured over with no click, only its own sizzle.
                TapsSilently = true,
            },
            plates,
            toadOven,
            toads,
            venison,
            chicken,
            new TubRow(
                platters,
                x: -452,
                TubStep,
                ("Carrot", 1202),
                ("Pudding", 1203),
                ("BlackPepperSauce", 1204),
                ("Cauliflower", 1205)
            ),
            new TubRow(plates, x: 188, TubStep, ("Pea", 1196), ("Pasta", 1197), ("Basil", 1198)),
            new TubRow(toads, x: 600, TubStep, ("Onion", 1208))
        )
        {
            BinAt = new(880, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every pan is taken (every oven, before the chicken comes), or while the toad bakes; the
            // barrel's timer does not keep it away.
            Busy = BusyWhile.Full(chicken, venison).OrCooking(toadOven),
            // Browned, the chicken waits in its pan for the mushrooms, steaming as it did while it browned. The venison
            // neither breathes as it roasts nor blinks as it waits.
            Looks = new PlateLooks()
                .With(Chicken, MatureType.AddAgain, "k48_chicken_browned")
                .SteamingThoughItKeeps(Chicken)
                .Steady(Venison),
        };
    }

    // A row of platters or plates on their board along the front.
    static PlateRow Board(string path, int group, float x, string board) =>
        PlateRow.Counter(path, group, new(x, BoardY), Step, board, tapsSilently: true);
}
