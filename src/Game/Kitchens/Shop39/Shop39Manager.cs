namespace SkilletStreet.Kitchens.Shop39;

/// <summary>A harbour kitchen at Kalk Bay: spiced mince turned through the mincers and cooked into a Cape Malay curry in
/// the pans, a bowl a tap, with roti, banana, coriander or coconut; an oven of snoek glazed with apricot that keeps its
/// dishes warm and hands them out one a tap, under spring onion, sweet potato or capers; abalone braised in a lidded pot
/// that burns if it is left, with kelp salad or garlic butter; and rose falooda from the cooler.</summary>
[Kitchen(39)]
public sealed class Shop39Manager() : KitchenManager(Declare())
{
    /// <summary>Dressed with everything, the snoek's baking dishes meet dish to dish and put their handles on the shelf's
    /// frame, and the abalone lay kelp on the next shell: both shelves draw them smaller and further apart.</summary>
    const float DishScale = 0.78f;
    const float AbaloneScale = 0.88f;
    const float ShelfStep = 112;

    static KitchenPlan Declare()
    {
        const int AbalonePot = 971;
        const int Mincer = 957;
        const int Mince = 960;
        const int SpicedMince = 975;
        var cups = new CupRow(955, x: 800) { Glass = ("k39_glass_{0}", 956) };
        var bowls = PlateRow.Counter("CurryPlate", 959, new(-330, -318), 128, "k39_bowlcounter");
        // The oven's dishes wait on their shelf, each free place showing an empty baking dish.
        var dishes = PlateRow.Shelf(
            "Oven_Compose",
            966,
            new("k39_ovenshelf", 40, -368),
            showsEmpty: true,
            scale: DishScale,
            step: ShelfStep
        );
        var abalone = PlateRow.Shelf(
            "AbalonePot_Compose",
            AbalonePot,
            new("k39_abaloneshelf", 430, -368),
            scale: AbaloneScale,
            step: ShelfStep
        );
        // The mincers and the pans stand side by side. A pan cooks the mince into curry for as long as its mincer ground
        // it, and each tap on it ladles a bowl.
        var pans = new SlotBank(
            "MincedMeatCurry_Compose",
            PlateRow.Across(new(-330, -160), 128),
            () => CookingSlot.SideBySide(958, new ToRow(bowls), SoundName.Grill, timedBy: Mincer)
        );
        // The mince waits in its mincer, turned out and unburnt, until a tap tips it into a free pan; the mincer hums only
        // while it grinds, and its timer stands over its hopper, clear of its neighbour.
        var mincers = new SlotBank(
            "MincedMeatCurry",
            PlateRow.Across(new(-700, -160), 118),
            () =>
                CookingSlot.SideBySide(
                    Mincer,
                    new OntoBank(pans),
                    SoundName.MachineHum,
                    soundsWhileWaiting: false,
                    timerAt: new(-4, 92)
                )
        );
        var mince = new FoodSource("MincedMeatCurry/MincedMeatCurryObj", Mince, mincers)
        {
            At = Tub.At(-880),
        };
        var oven = new BatchMachine("Oven", 965, dishes, SoundName.Popcorn, lidded: true)
        {
            LaysReady = false,
            At = new(40, -176),
            TimerAt = new(112, 66),
            // The oven keeps its snoek warm inside and hands out a dish a tap; its timer is no reason to hold back the
            // idle hint, nor is the cooler's.
            Out = new BatchHold(new(250, 180), OnePerTap: true),
            HintsIdle = false,
            // Each snoek waits there on the rack as fine as it comes out, glazed and then with a chilli too, the three close
            // enough that the first one's head and the last one's tail stay inside the window; the fish's head reaches
            // further from its middle than its tail, so the row stands a little right of the oven's middle.
            Look =
            [
                new Machine(),
                .. HeldFood.Across(
                    new(10, -20),
                    40,
                    new Dictionary<MatureType, string> { [MatureType.Mature] = "k39_snoek_layer_{0}" }
                ),
                Machine.Lid(),
            ],
        };
        // The abalone braises under its lid, which stays on while it waits and burns if it is left; a tap lays it on every
        // free plate and lifts the lid.
        var pot = new BatchMachine("AbalonePot", abalone, SoundName.Popcorn)
        {
            At = new(430, -176),
            TimerAt = new(104, 66),
            Out = new BatchHold(new(230, 180), WaitsForRoom: true),
            Look = [new Machine(), Machine.Lid(shutUntilTaken: true), new Steam()],
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(800, -214),
                TimerAt = new(-110, 150),
                HintsIdle = false,
            },
            cups,
            mincers,
            pans,
            bowls,
            oven,
            dishes,
            pot,
            abalone,
            mince,
            new TubRow(
                bowls,
                -744,
                136,
                ("Roti", 961),
                ("Banana", 962),
                ("Coriander", 963),
                ("Coconut", 964)
            ),
            new TubRow(dishes, -140, 136, ("SpringOnion", 968), ("SweetPotato", 969), ("Capers", 970)),
            new TubRow(abalone, 300, 136, ("Kelp", 973), ("GarlicButter", 974))
        )
        {
            BinAt = new(590, -478),
            TimersShowUnderQuickCooker = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while every mincer is at work, or while mince, curry or abalone cooks.
            Busy = BusyWhile.Full(mince),
            // The mincer grinds out of sight and shows the ground mince once it is turned out.
            Looks = new PlateLooks()
                .HiddenWhile(SpicedMince, MatureType.Production)
                .With(SpicedMince, MatureType.rework, "k39_mince_cooked"),
        };
    }
}
