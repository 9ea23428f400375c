namespace SkilletStreet.Kitchens.Shop33;

/// <summary>A bibimbap house in a Seoul alley: rice that crackles in hot stone pots and goes into brass bowls with greens,
/// an egg and chilli paste on top, pork steamed under a lid onto cabbage leaves with kimchi, mushrooms and tomato, fish
/// cakes from their simmering cooker, and rice punch poured a batch at a time.</summary>
[Kitchen(33)]
public sealed class Shop33Manager() : KitchenManager(Declare())
{
    // A steamer's timer stands over the right of its own lid, clear of the lid and of the pork plates' shelf beside the
    // stack.
    static readonly Vector2 SteamerTimerAt = new(52, 40);

    // A bowl of bibimbap crowned with its chilli paste reaches past a place down the table, so the bowls are drawn a
    // little smaller, each clear of the one behind.
    const float BowlScale = 0.84f;

    static KitchenPlan Declare()
    {
        const int FishCakeCooker = 845;
        const int Greens = 835;
        const int Pork = 840;
        // An empty cup is drawn as fine as the rice punch that it will hold.
        var cups = new CupRow(830, x: 790) { Glass = ("k33_cup_{0}", 831) };
        var bowls = PlateRow.Bench(
            "Bibimbap_Compose",
            833,
            x: -100,
            stagger: 10,
            new("k33_bowltable", -98, -242),
            scale: BowlScale
        );
        var plates = PlateRow.Bench(
            "SteamedPork_Compose",
            839,
            x: 320,
            stagger: -10,
            new("k33_porktable", 318, -242)
        );
        // The skewers stand over the middle of their rack, so that neither end's runs past it.
        const float SkewerRackX = -790;
        var fishCakes = new PlateRow("FishCakeCooker_Compose", FishCakeCooker)
        {
            Spots = PlateRow.Across(new(SkewerRackX, -350), step: 100),
            PointSize = new(100, 110),
            Under = new("k33_skewerrack", SkewerRackX, -376),
            TapsSilently = true,
        };
        // Two stone bowls heat at the back of the round table, and one at its front.
        var stonePots = new SlotBank(
            "Bibimbap",
            [new(-480, -166), new(-290, -166), new(-385, -318)],
            StonePot
        )
        {
            Under = new("k33_dolsottable", -385, -242),
            Closed = ClosedSlots.Padlocked,
        };
        var steamers = new SlotBank("SteamedPork", x: 120, Steamer, new("k33_steamstove", 120, -242));
        var rice = new FoodSource("Bibimbap/BibimbapObj", 834, stonePots) { At = Tub.At(-556) };
        var pork = new FoodSource("SteamedPork/SteamedPorkObj", Pork, steamers) { At = Tub.At(-12) };

        return new(
            // The jar refills its cups by itself, so its clock keeps no idle hint away.
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(790, -240), HintsIdle = false },
            cups,
            new BatchMachine("FishCakeCooker", fishCakes, SoundName.Popcorn)
            {
                // Its skewers simmer raw in sight, as fine as the fish cakes.
                Look = [new Machine(), new Machine("k33_fishcakepotskewers") { AtItsFoodsLevel = true }],
                At = new(-790, -190),
                Tap = new(230, 200),
                TimerAt = new(90, 96),
                // A batch on its way simmers on into the new round, and comes out there.
                Resets = false,
            },
            fishCakes,
            bowls,
            stonePots,
            plates,
            steamers,
            rice,
            pork,
            new TubRow(
                bowls,
                x: -420,
                step: 136,
                ("Vegetable", Greens),
                ("Egg", 836),
                ("ThickChilliSauce", 837)
            )
            {
                AfterTheFirst = true,
            },
            new Ingredient("Cabbage", 841, plates) { At = Tub.At(124), Use = PlateUse.Start },
            new Ingredient("SpicyCabbage", 842, plates)
            {
                At = Tub.At(260),
                Use = PlateUse.Add.OnlyAfter(Pork),
            },
            new Ingredient("NeedleMushroom", 843, plates)
            {
                At = Tub.At(396),
                Use = PlateUse.Add.OnlyAfter(Pork),
            },
            new Ingredient("Tomato", 844, plates) { At = Tub.At(532), Use = PlateUse.Add.OnlyAfter(Pork) }
        )
        {
            BinAt = new(-888, -480),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // Once the pork is open its steamers speak for the kitchen, as the stone pots do before them.
            Busy = BusyWhile.Full(pork, rice),
        };

        Station StonePot() => CookingSlot.Cooker(832, "k33_stonepot", bowls, SoundName.Grill);
        // The pork steams under a lid, and joins only a plate whose cabbage leaves are already laid, at the level of the
        // steamer it came out of.
        Station Steamer() =>
            new CookingSlot(838, new ToRow(plates, PlateUse.Add) { AtSlotLevel = true })
            {
                Look = [Machine.Cooker("k33_steamer"), Machine.Lid("k33_steamerlid")],
                Sound = SoundName.Grill,
                TimerAt = SteamerTimerAt,
            };
    }
}
