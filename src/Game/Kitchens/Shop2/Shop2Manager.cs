namespace SkilletStreet.Kitchens.Shop2;

/// <summary>Chicken chops on plates, sausages in buns, popcorn and cola.</summary>
[Kitchen(2)]
public sealed class Shop2Manager() : KitchenManager(Declare())
{
    /// <summary>A bun's paper tray is as wide as its place under the cart, so the bench draws them a little smaller, each
    /// clear of the next.</summary>
    const float BunScale = 0.95f;

    static KitchenPlan Declare()
    {
        const int Bun = 4;
        var cups = new CupRow(10, x: -770);
        // The buns wait in a line on their bench before the hot-dog cart, whose griddle plates stand across it.
        var buns = PlateRow.Counter(
            "Hamburger",
            Bun,
            new(-330, -322),
            step: 172,
            "k2_bunbench",
            scale: BunScale
        );
        var plates = PlateRow.Bench("Combination", 2, x: 102, stagger: 36, new("k2_plateboard", 120, -262));
        var popcorn = PlateRow.Shelf("Popcorn/Shelf", 13, new("k2_popper_shelf", 745, -398));
        var sausagePans = SlotBank.Row("Bacon", new(-330, -168), step: 172, SausagePan, "k2_sausagecart");
        var chopPans = new SlotBank("ChickenChop", x: 365, ChopPan, new("k2_chopstove", 375, -262));
        var chops = new FoodSource("ChickenChop/ChickenChopObj", 3, chopPans) { At = Tub.At(375) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups)
            {
                At = new(-770, -318),
                Stream = "k2_fill",
                Sound = SoundName.SodaMake,
                WakesGuide = false,
            },
            cups,
            buns,
            sausagePans,
            plates,
            chopPans,
            new BatchMachine("Popcorn/PopcornMachine", popcorn, soundsAsATap: true)
            {
                LaysReady = false,
                At = new(745, -212),
                Look = [new Machine { Working = "operation", Once = new(Finishing: "ok") }],
                Sound = SoundName.Popcorn,
            },
            popcorn,
            new FoodSource("Bacon/BaconObj", 5, sausagePans) { At = Tub.At(-230) },
            chops,
            new Ingredient("Salad", 6, buns) { At = Tub.At(-430) },
            new TubRow(plates, x: 36, step: 150, ("Tomato", 7), ("Broccoli", 8))
        )
        {
            BinAt = new(890, -482),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(chops),
            TimersShowUnderQuickCooker = true,
            Guide = GuideSupport.Coaching,
        };

        Station SausagePan() => CookingSlot.Cooker(12, null, ToRow.WrappedIn(buns, Bun), SoundName.Fry);
        Station ChopPan() => CookingSlot.Cooker(11, "k2_choppan", plates, SoundName.Fry);
    }
}
