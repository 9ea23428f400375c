namespace SkilletStreet.Kitchens.Shop5;

/// <summary>Noodles, chopped radicchio salad, waffles with ice cream, and lemonade.</summary>
[Kitchen(5)]
public sealed class Shop5Manager() : KitchenManager(Declare())
{
    /// <summary>A waffle heaped with scoops reaches up over the plate behind it on the board, and a salad with its tomatoes
    /// over the one behind it on its own, so both boards draw them a little smaller, each clear of the next.</summary>
    const float WaffleScale = 0.82f;
    const float SaladScale = 0.92f;

    /// <summary>Three bowls at their own size are wider than their bench, so they stand a little smaller and closer, each
    /// end's bowl clear of the bench's end.</summary>
    const float BowlScale = 0.9f;
    const float BowlStep = 150;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(201, x: -778);
        // The bowls wait in a row on a bench before the tiled range on which the pots boil.
        var bowls = PlateRow.Counter(
            "NoddlesCompose",
            207,
            new(-357, -325),
            BowlStep,
            "k5_bowlbench",
            scale: BowlScale
        );
        var salads = PlateRow.Bench(
            "BitterRadicchioCompose",
            212,
            x: 196,
            stagger: 8,
            new("k5_saladboard", 200, -262),
            scale: SaladScale
        );
        var waffles = PlateRow.Mats(
            "OvenCompose",
            213,
            x: 701,
            stagger: 28,
            new("k5_waffleboard", 715, -262),
            "k5_waffleplate_{0}",
            scale: WaffleScale
        );
        var pots = SlotBank.Row(
            "Noodles",
            new(-360, -170),
            step: 160,
            () => CookingSlot.Cooker(203, rig: null, new ToRow(bowls), SoundName.Boil),
            "k5_range"
        );
        var noodles = new FoodSource("Noodles/Noodles_Obj", 204, pots) { At = Tub.At(-245) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-778, -318), Stream = "k5_fill" },
            cups,
            bowls,
            pots,
            new BatchMachine("BitterRadicchio/BitterRadicchio_Obj", 208, salads)
            {
                LaysReady = false,
                At = new(-10, -262),
                Tap = new(190, 310),
                TimerAt = new(40, 132),
                Look =
                [
                    new Machine { At = new(0, 62), Working = "animation" },
                    new Still("k5_radicchio_{1}", 0, -96),
                ],
                Sound = SoundName.Chop,
            },
            salads,
            new BatchMachine("Oven/Oven_obj", waffles)
            {
                LaysReady = false,
                Out = new BatchHold(new(210, 240)),
                WastePrice = WastePrice.OfFoodAtStationLevel,
                At = new(465, -255),
                TimerAt = new(90, 95),
                Look =
                [
                    Machine.Cooker(at: new(0, -45)),
                    new HeldFood { At = new(0, -33), HiddenWhileCooking = true },
                    // It steams on over the waffles that it keeps hot.
                    new Steam { WhileReady = true },
                ],
                Sound = SoundName.Popcorn,
                // The waffles char in it without a sound of their own.
                BurnsSilently = true,
            },
            waffles,
            noodles,
            new TubRow(bowls, x: -530, step: 140, ("ketchup", 205), ("Seafood", 206)),
            new TubRow(salads, x: 60, step: 145, ("Vegetables", 210), ("Tomatoes", 211)),
            // A tap on the rack between its tubs is heard, though it gives nothing.
            new Fixture("Ice/IceTools", 215) { At = new(570, -476), Tap = new(410, 110) },
            Flavour("Ice/Ice_Pineapple", 216, x: 442),
            Flavour("Ice/Ice_Matcha", 217, x: 570),
            Flavour("Ice/Ice_Strawberry", 218, x: 698)
        )
        {
            BinAt = new(885, -480),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(noodles),
            TimersShowUnderQuickCooker = true,
        };

        Station Flavour(string path, int group, float x) =>
            new Ingredient(path, group, waffles)
            {
                At = new(x, -472),
                Tap = new(120, 120),
                KeepsPlaceWhileLocked = false,
            };
    }
}
