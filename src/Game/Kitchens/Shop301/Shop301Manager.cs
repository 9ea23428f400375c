namespace SkilletStreet.Kitchens.Shop301;

/// <summary>Halloween: pumpkin pudding, pails of sweets that are filled one at a time, ice cream, and a ladled brew.</summary>
[Kitchen(301)]
public sealed class Shop301Manager() : KitchenManager(Declare())
{
    /// <summary>A pudding dressed with its bat and its eyes reaches past its saucer, so the saucers down their board are
    /// drawn a little smaller, each clear of the one behind.</summary>
    const float SaucerScale = 0.74f,
        SaucerStagger = 12;

    static KitchenPlan Declare()
    {
        const int Cauldron = 30002;
        const int PumpkinPail = 30008;
        const int Freezer = 30014;
        var flasks = new CupRow(Cauldron, x: -784);
        var saucers = PlateRow.Bench(
            "PuddingCompose",
            30004,
            x: -500,
            stagger: SaucerStagger,
            new("k301_saucerboard", -494, -262),
            scale: SaucerScale
        );
        var mat = new PlateRow("CandyCompose", PumpkinPail)
        {
            Spots = [new(200, -256)],
            PointSize = new(200, 200),
            Under = new("k301_candymat", 200, -262),
        };
        // Each of the freezer's places waits with an empty cup, as fine as the cups that its ice cream comes in.
        var ices = PlateRow.Shelf(
            "Oven_Compose",
            Freezer,
            new("k301_iceshelf", 700, -378),
            empty: "k301_icecup_{0}",
            emptyLevelOf: 30015
        );
        var pans = new SlotBank("Pudding", x: -256, PuddingPan, new("k301_stove", -250, -262));
        var ladle = new TravellingTool("k301_ladle", "dao")
        {
            WorksFrom = new(50, 136),
            CountsWholeSeconds = true,
        };

        return new(
            new Fixture("Drinks/Cauldron", Cauldron)
            {
                At = new(-784, -318),
                Look = [new Machine { Idle = "animation", Working = "animation" }],
            },
            flasks,
            saucers,
            pans,
            mat,
            new Fixture("PantryLeft", PumpkinPail)
            {
                At = new(-10, -180),
                Look = [new Still("k301_pantry_left")],
            },
            new Fixture("PantryRight", PumpkinPail)
            {
                At = new(410, -180),
                Look = [new Still("k301_pantry_right")],
            },
            new PouredCups("Drinks/DrinksObj", flasks, ladle)
            {
                At = new(-784, -318),
                TimerAt = new(0, -84),
                WakesGuide = false,
            },
            new BatchMachine("OvenMachine", ices)
            {
                LaysReady = false,
                At = new(700, -200),
                Tap = new(280, 170),
                Look = [new Machine { Working = "idle_zhizuo", Once = new(Finishing: "idle_shu") }],
                Sound = SoundName.Popcorn,
                WakesGuide = false,
                // Ice cream on its way churns on into the new round, and comes out there.
                Resets = false,
            },
            ices,
            new FoodSource("Pudding/PuddingObj", 30005, pans) { At = Tub.At(-245) },
            new Ingredient("Chocolate", 30006, saucers) { At = Tub.At(-390) },
            new Ingredient("Cookies", 30007, saucers) { At = Tub.At(-535) },
            new Ingredient("PumpkinBox", PumpkinPail, mat) { At = new(0, -325), Use = PlateUse.Start },
            new Ingredient("SpiderBox", 30009, mat) { At = new(400, -325), Use = PlateUse.Start },
            new TubRow(mat, x: 128, step: 288, ("Candy_Ghost", 30010), ("Candy_Face", 30011)),
            new TubRow(mat, x: -16, step: 288, ("Candy_Blue", 30012), ("Candy_Red", 30013)),
            new Ingredient("MagicHat", 30017, ices) { At = Tub.At(700) }
        )
        {
            BinAt = new(885, -480),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Filling(mat),
            TimersShowUnderQuickCooker = true,
            // Its pans, ovens and pots carry their stars as its tubs and machines do.
            StarsEveryStation = true,
            Guide = GuideSupport.None,
            TapEcho = SoundName.IngredientTap,
        };

        Station PuddingPan() =>
            new CookingSlot(30003, saucers)
            {
                Look = [Machine.Cooker("k301_pan")],
                Sound = SoundName.Boil,
                SoundsWhenReady = true,
            };
    }
}
