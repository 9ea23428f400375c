namespace SkilletStreet.Kitchens.Shop6;

/// <summary>Jelly, three kinds of puff that share their ovens, roast chestnuts and coffee.</summary>
[Kitchen(6)]
public sealed class Shop6Manager() : KitchenManager(Declare())
{
    /// <summary>A jelly dressed with its mango and cherries reaches over the plate behind it down the board, and a puff
    /// over its own with its sprinkles, so both boards draw them a little smaller, each clear of the next.</summary>
    const float JellyScale = 0.75f;
    const float PuffScale = 0.82f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(221, x: 778);
        var chestnuts = PlateRow.Shelf("Oven_Chestnut_Compose", 237, new("k6_roaster_shelf", -772, -398));
        // The jellies stand a little further apart than a bench's plates, using the whole length of their board.
        var jellies = new PlateRow("Jelly_Compose", 224)
        {
            Dishes = new(Scale: JellyScale),
            Spots = [new(-464, -137), new(-436, -249), new(-464, -363)],
            Under = new("k6_jellyboard", -450, -262),
            Empty = [null],
        };
        var puffs = PlateRow.Bench(
            "Puff_Compose",
            229,
            x: 44,
            stagger: 32,
            new("k6_puffboard", 60, -262),
            scale: PuffScale
        );
        var chillers = new SlotBank(
            "Jelly",
            x: -205,
            () => Domed(223, "k6_chiller", jellies),
            new("k6_chillboard", -205, -262)
        )
        {
            Closed = ClosedSlots.Padlocked,
        };
        // The ovens step down the worktop from the back, each on a step of its own.
        var ovens = new SlotBank(
            "Puff",
            [new(300, -158), new(400, -250), new(500, -342)],
            () => Domed(228, "k6_puffoven", puffs)
        )
        {
            Under = new("k6_puffsteps", 400, -260),
            Closed = ClosedSlots.Padlocked,
        };
        var jelly = new FoodSource("Jelly/Jelly_Obj", 225, chillers) { At = Tub.At(-370) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups)
            {
                At = new(778, -318),
                Stream = "k6_fill",
                Sound = SoundName.CoffeeMake,
                WakesGuide = false,
            },
            cups,
            new BatchMachine("Oven_Chestnut/Oven_obj", chestnuts, soundsAsATap: true)
            {
                LaysReady = false,
                At = new(-772, -212),
                Look = [new Machine { Working = "fanchao" }],
                Sound = SoundName.Popcorn,
                WakesGuide = false,
            },
            chestnuts,
            jellies,
            chillers,
            puffs,
            ovens,
            jelly,
            Dough("Puff/Puff_Chocolate", 231, x: 240),
            Dough("Puff/Puff_Yellow", 232, x: 375),
            Dough("Puff/Puff_Red", 233, x: 510),
            new TubRow(jellies, x: -650, step: 140, ("Mango", 226), ("Cherry", 227)),
            new TubRow(puffs, x: -200, step: 140, ("Chocolate", 234), ("Nuts", 235), ("SugarNeedle", 236))
        )
        {
            BinAt = new(-885, -480),
            Busy = BusyWhile.Full(jelly),
            TimersShowUnderQuickCooker = true,
        };

        FoodSource Dough(string path, int group, float x) =>
            new(path, group, ovens) { At = Tub.At(x), Tap = new(128, 120) };
        static Station Domed(int group, string rig, PlateRow row) =>
            new TimedSlot(group, row)
            {
                CountsUp = true,
                Look =
                [
                    Machine.Cooker(rig),
                    new HeldFood(),
                    new Still(rig + "_lid_{0}") { During = [MatureType.Production, MatureType.Mature] },
                    new Steam(),
                ],
                Sound = SoundName.MachineHum,
                StopsSound = true,
                ClicksAsItStarts = true,
            };
    }
}
