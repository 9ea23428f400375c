namespace SkilletStreet.Kitchens.Shop37;

/// <summary>A Bo-Kaap corner café on a painted Cape Town street: long rolls sliced open on their boards and filled with
/// peri-peri chicken off the grill, hot chips and tomato, a tomato bredie that fills every free bowl from its pot and
/// takes glazed carrots, yellow rice and parsley, malva puddings from the oven, and iced rooibos from its urn.</summary>
[Kitchen(37)]
public sealed class Shop37Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Roll = 919;
        const int Chicken = 920;
        const int Bredie = 925;
        const string Saw = "shop37_qiemianbao";
        // The puddings' saucers are wider than a place on the rack, so they stand a little further apart and smaller.
        const float PuddingScale = 0.94f;
        const float PuddingStep = 114;
        var cups = new CupRow(914, x: 800) { Glass = ("k37_glass_{0}", 915) };
        var rolls = PlateRow.Counter("ChickenBreadPlate", 918, new(-560, -318), step: 132, "k37_rollshelf");
        var bowls = PlateRow.Counter("Stew_Compose", 924, new(-30, -318), step: 124, "k37_bowlshelf");
        var chickenWay = new ToRow(rolls, PlateUse.Add);
        var stewWay = ToRow.KeptBatch(bowls);
        var puddings = PlateRow.Shelf(
            "Pudding_Compose",
            929,
            new("k37_puddingrack", 420, -368),
            scale: PuddingScale,
            step: PuddingStep
        );
        // The boards, the grill and the pots stand side by side. A roll waits on its board while the knife saws it open,
        // and goes to a free roll board once it is cut.
        var boards = SlotBank.SideBySide("Bread", new(-760, -160), step: 112, 916, rolls, Saw);
        // The chicken off the grill goes into the first roll that takes it.
        var grill = SlotBank.SideBySide(
            "Chicken",
            new(-420, -160),
            step: 112,
            917,
            chickenWay,
            SoundName.Grill
        );
        // A pot of bredie fills every free bowl that it serves at a tap, and keeps its stew while none is free.
        var pots = SlotBank.SideBySide("Stew", new(-30, -160), step: 124, 923, stewWay, SoundName.Grill);
        var bread = new FoodSource("Bread/BreadObj", Roll, boards) { At = Tub.At(-860) };
        var chicken = new FoodSource("Chicken/ChickenObj", Chicken, grill) { At = Tub.At(-440) };
        var stew = new FoodSource("Stew/StewObj", Bredie, pots) { At = Tub.At(-290) };

        return new(
            BatchDrinks.Unwatched(cups, new(800, -225), new(-110, 150)),
            cups,
            boards,
            grill,
            rolls,
            pots,
            bowls,
            new BatchMachine("Pudding", puddings, SoundName.Popcorn, lidded: true)
            {
                At = new(420, -180),
                Tap = new(240, 160),
                TimerAt = new(106, 60),
                // A bake on its way goes on into the new round, and comes out there.
                Resets = false,
            },
            puddings,
            bread,
            chicken,
            stew,
            new TubRow(rolls, x: -720, step: 136, ("Potato", 921), ("Tomato", 922)),
            new TubRow(bowls, x: -130, step: 136, ("Carrot", 926), ("Rice", 927), ("Parsley", 928))
        )
        {
            BinAt = new(600, -478),
            TimersShowUnderQuickCooker = true,
            // No hint while every bread board is taken.
            Busy = BusyWhile.Full(bread),
        };
    }
}
