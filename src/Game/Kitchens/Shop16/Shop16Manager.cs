namespace SkilletStreet.Kitchens.Shop16;

/// <summary>A copper hot pot that a meat starts and that gathers noodles, cabbage and enoki as it simmers, sesame
/// flatbreads from a row of griddles with three toppings, tofu puddings that a machine sets on whichever tray is
/// emptiest, and orange soda.</summary>
[Kitchen(16)]
public sealed class Shop16Manager() : KitchenManager(Declare())
{
    /// <summary>A flatbread heaped with sauce, greens and meat runs past its board's rim, so the counter draws them a
    /// little smaller, each clear of the next under its own griddle; the puddings' bowls fill their trays, so they are
    /// drawn smaller and closer too, clear of the trays' rounded ends.</summary>
    const float BreadScale = 0.7f;
    const float PuddingScale = 0.86f;

    static KitchenPlan Declare()
    {
        const int Kofta = 439;
        const int CrabSticks = 440;
        const int Douhua = 450;
        var cups = new CupRow(435, x: -800, emptyCup: "k16_emptybottle_{0}");
        // The flatbreads are laid in a row on a wooden counter before the range on which their griddles stand, low
        // enough that the last one keeps clear of the hot pot's stand.
        var breadPlates = PlateRow.Counter(
            "Paste_Compose",
            445,
            new(-452, -337),
            step: 135,
            "k16_breadcounter",
            scale: BreadScale
        );
        var bowls = PlateRow.Bench(
            "MaLaTang_Compose",
            438,
            x: 150,
            stagger: 0,
            new("k16_bowlboard", 150, -242)
        );
        PlateRow[] trays = [Tray(451, y: -150), Tray(452, y: -265), Tray(453, y: -380)];
        var griddles = SlotBank.Behind(
            "Paste",
            breadPlates,
            y: -170,
            444,
            "k16_griddlerange",
            timerAt: new(0, 70)
        );
        var pot = new SlotBank("MaLaTang", [new(-120, -200)], HotPot);
        var bread = new FoodSource("Paste/PasteObj", 446, griddles) { At = Tub.At(-570) };
        var crab = new FoodSource("MaLaTang/CrabMeatObj", CrabSticks, pot) { At = Tub.At(90) };
        var kofta = new FoodSource("MaLaTang/KoftaObj", Kofta, pot) { At = Tub.At(-42) };
        var douhua = new BatchMachine("Douhua", Douhua, trays, SoundName.Popcorn, soundsAsATap: true)
        {
            LaysReady = false,
            At = new(380, -215),
            Tap = new(240, 300),
            TimerAt = new(110, 120),
            Spread = BatchSpread.Emptiest,
            KeepsOwnTime = true,
        };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-800, -250) },
            cups,
            griddles,
            breadPlates,
            pot,
            bowls,
            douhua,
            trays[0],
            trays[1],
            trays[2],
            bread,
            new TubRow(breadPlates, x: -438, step: 132, ("Sauce", 447), ("Vegetable", 448), ("Donkey", 449)),
            kofta,
            crab,
            new TubRow(
                pot,
                x: 222,
                step: 132,
                ("RiceNoodles", 441),
                ("ChineseCabbage", 442),
                ("Mushroom", 443)
            )
        )
        {
            BinAt = new(880, -470),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            // The crab speaks for the kitchen once it is open, the kofta before it, and the flatbreads before the hot pot.
            Busy = BusyWhile.Full(crab, kofta, bread).OrCooking(douhua),
            // The hot pot breathes its meatballs or crab sticks and what joins them, but never blinks.
            Looks = new PlateLooks().Unblinking(Kofta).Unblinking(CrabSticks),
        };

        // The pot's timer stands over its right rim, far enough in from the bowls beside it that a lesson's frame round
        // the pot and its timer keeps clear of the first bowl.
        Station HotPot() =>
            new CookingSlot(437, new WholeDish(bowls) { MovesWithFoods = 2 })
            {
                Tap = new(320, 230),
                TimerAt = new(115, 90),
                Look = [Machine.Cooker("k16_hotpot")],
                Sound = SoundName.Grill,
                DiscardsAnyState = true,
            };
        static PlateRow Tray(int pudding, float y) =>
            new($"Douhua_Compose/Point{pudding - 450}", pudding)
            {
                Spots = PlateRow.Across(new(700, y), step: 104),
                PointSize = new(110, 100),
                // The trays have no upgrades of their own: they are drawn as fine as the machine that fills them.
                Under = new("k16_douhuatray_{0}", 700, y - 20) { LevelOf = Douhua },
                Dishes = new(Scale: PuddingScale),
            };
    }
}
