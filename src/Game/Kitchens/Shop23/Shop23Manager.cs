namespace SkilletStreet.Kitchens.Shop23;

/// <summary>A black-bean stew house in Rio: black beans from clay pots with rice, shredded greens and orange slices,
/// shrimp puree with coriander and prawns, cheese bread from the oven, and passion fruit juice poured from a jug.</summary>
[Kitchen(23)]
public sealed class Shop23Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const float PureeX = 455;
        const float PureeStep = 112;
        // The juice counter keeps near the screen's left edge, in front of the bean stove's corner.
        const float JuiceX = -802;
        var cups = new CupRow("Drinks/EventClick", 590, x: JuiceX)
        {
            Under = new("k23_juicecounter", JuiceX, -318),
            Empty = ["k23_glass_{0}"],
        };
        var beans = PlateRow.Bench("BlackSoyaBean_Compose", 594, -425, 10, new("k23_beanboard", -421, -242));
        // The puree is served on a straw mat before the brazier on which its pots stand in a row.
        var purees = PlateRow.Counter(
            "Puree_Compose",
            602,
            new(PureeX, -335),
            PureeStep,
            "k23_pureecounter",
            scale: 0.62f
        );
        var breads = PlateRow.Shelf("Oven_Compose", 605, new("k23_breadrack", 790, -385));
        // A cutter cuts for its time, then lays its pieces on every free place of its board; a tapped piece goes onto
        // the first bowl of beans that takes it.
        var cutters = new RackedMachines(
            beans,
            -160,
            -322,
            100,
            new("Cabbage", 596, -170, "k23_greensportion", "k23_greensboard", PlateUse.Add),
            new("Orange", 598, 120, "k23_orangeportion", "k23_orangeboard", PlateUse.Add)
        )
        {
            Tap = new(280, 170),
            TimerAt = new(110, 50),
            Sound = SoundName.DeepFry,
            RackSuffix = "Obj",
            RackDrop = 14,
            RackTaps = new TrayTap.EachPortion(new(100, 110)),
        };
        var beanPots = SlotBank.Grills("BlackSoyaBean", -590, new("k23_stove", -590, -242), 592, beans);
        var pureePots = SlotBank.Row(
            "Puree",
            new(PureeX, -170),
            PureeStep,
            () => CookingSlot.Grill(601, rig: null, purees, timerAt: Pan.NarrowTimerAt),
            "k23_pureerange",
            scale: 0.72f
        );
        var bean = new FoodSource("BlackSoyaBean/BlackSoyaBeanObj", 593, beanPots) { At = Tub.At(-590) };

        // Each bank of pots stands in front of its board, and the juice in front of the stove.
        return new(
            beans,
            beanPots,
            cups,
            new PouredCups(
                "Drinks/DrinksObj",
                cups,
                jug: new("k23_jug", "dao") { WorksFrom = new(70, 96), StartsInHand = true }
            )
            {
                At = new(JuiceX, -170),
                TimerAt = new(0, -84),
            },
            cutters,
            purees,
            pureePots,
            new BatchMachine("Oven", 605, breads, SoundName.DeepFry)
            {
                At = new(790, -150),
                Tap = new(260, 200),
                TimerAt = new(110, 80),
            },
            breads,
            bean,
            new FoodSource("Puree/PureeObj", 600, pureePots) { At = Tub.At(380) },
            new Ingredient("Rice", 595, beans) { At = Tub.At(-425) },
            new TubRow(purees, 530, 150, ("Coriander", 603), ("Prawn", 604))
        )
        {
            BinAt = new(-18, -478),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(bean),
        };
    }
}
