namespace SkilletStreet.Kitchens.Shop23;

/// <summary>A black-bean stew house in Rio: black beans from clay pots with rice, shredded greens and orange slices,
/// shrimp puree with coriander and prawns, cheese bread from the oven, and passion fruit juice poured from a jug.</summary>
[Kitchen(23)]
public sealed class Shop23Manager() : KitchenManager(Declare())
{
    /// <summary>The juice bar keeps to the screen's left edge, its glasses a little closer and smaller than the kit's,
    /// each clear of the next with its slice of passion fruit, and a little left of its counter's middle, the slice
    /// sitting on a glass's right rim; the greens and the oranges are cut beside it, the oranges' knife clear of the
    /// bowls' shelf.</summary>
    const float JuiceX = -818,
        GlassesX = JuiceX - 4,
        GlassStep = 80,
        GlassScale = 0.9f,
        CabbageX = -580,
        OrangeX = -348,
        CutStep = 76;

    /// <summary>The bean pots simmer in the middle of the worktop, in a line on a low brazier at its front, and are
    /// ladled into bowls on a tiled shelf behind them; the purée's bowls are drawn small enough on their mat that their
    /// handles keep clear of each other.</summary>
    const float BeanX = 15,
        BeanStep = 165,
        PureeX = 472,
        PureeStep = 112,
        PureeScale = 0.6f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(590, GlassesX, GlassStep, scale: GlassScale)
        {
            Under = new("k23_juicecounter", JuiceX, -318),
            Empty = ["k23_glass_{0}"],
        };
        var beans = PlateRow.Counter(
            "BlackSoyaBean_Compose",
            594,
            new(BeanX, -150),
            BeanStep,
            "k23_beanshelf"
        );
        // The puree is served on a straw mat before the brazier on which its pots stand in a row.
        var purees = PlateRow.Counter(
            "Puree_Compose",
            602,
            new(PureeX, -335),
            PureeStep,
            "k23_pureecounter",
            scale: PureeScale
        );
        // Three heaps of cheese bread at their own size fill their rack to its ends, so they lie smaller and closer.
        var breads = PlateRow.Shelf(
            "Oven_Compose",
            605,
            new("k23_breadrack", 790, -385),
            scale: 0.92f,
            step: 94
        );
        // A cutter cuts for its time, then lays its pieces on every free place of its board; a tap anywhere on the board
        // puts its first piece onto the first bowl of beans that takes it.
        var cutters = new RackedMachines(
            beans,
            -160,
            -322,
            CutStep,
            new("Cabbage", 596, CabbageX, "k23_greensportion", "k23_greensboard", PlateUse.Add),
            new("Orange", 598, OrangeX, "k23_orangeportion", "k23_orangeboard", PlateUse.Add)
        )
        {
            Tap = new(230, 170),
            TimerAt = new(92, 46),
            Sound = SoundName.DeepFry,
            // The knives and the oven are heard starting even when the quick cooker has them done at once.
            SoundsUnderQuickCooker = true,
            RackSuffix = "Obj",
            RackDrop = 14,
        };
        // Each pot takes the taps over its own width and shows its timer over its back, below the bowls.
        var beanPots = SlotBank.Row(
            "BlackSoyaBean",
            new(BeanX, -332),
            BeanStep,
            () => CookingSlot.Grill(592, rig: null, beans, timerAt: new(0, 66)),
            "k23_beanbrazier",
            scale: 0.92f
        );
        var pureePots = SlotBank.Row(
            "Puree",
            new(PureeX, -170),
            PureeStep,
            // A simmering purée leaves an idle player the hint.
            () => CookingSlot.Grill(601, rig: null, purees, timerAt: Pan.NarrowTimerAt, hintsIdle: false),
            "k23_pureerange",
            scale: 0.72f
        );
        var bean = new FoodSource("BlackSoyaBean/BlackSoyaBeanObj", 593, beanPots)
        {
            At = Tub.At(BeanX - BeanStep),
        };

        var jug = new TravellingTool("k23_jug", "dao") { WorksFrom = new(70, 96), StartsInHand = true };
        // The bowls' shelf stands behind the bean pots, and the juice in front of its bar.
        return new(
            beans,
            beanPots,
            cups,
            new PouredCups("Drinks/DrinksObj", cups, jug)
            {
                At = new(JuiceX, -170),
                TimerAt = new(0, -84),
                // The juice filling in its glasses keeps the idle hint away, as the pots, knives and oven at work do.
                HintsIdle = true,
            },
            cutters,
            purees,
            pureePots,
            new BatchMachine("Oven", breads, SoundName.DeepFry)
            {
                At = new(790, -150),
                Tap = new(260, 200),
                TimerAt = new(110, 80),
                SoundsUnderQuickCooker = true,
            },
            breads,
            bean,
            new FoodSource("Puree/PureeObj", 600, pureePots) { At = Tub.At(380) },
            new Ingredient("Rice", 595, beans) { At = Tub.At(BeanX - 15) },
            new TubRow(purees, 530, 150, ("Coriander", 603), ("Prawn", 604))
        )
        {
            BinAt = new(-420, -478),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(bean),
        };
    }
}
