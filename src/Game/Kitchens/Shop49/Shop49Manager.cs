namespace SkilletStreet.Kitchens.Shop49;

/// <summary>A chrome-and-neon diner in Manhattan: beef patties sizzle on the flat-top, are flipped once and go onto an
/// open sesame bun with cheddar, lettuce or onion rings; breaded chicken fries in its pot and is laid in a basket with
/// hot sauce, lemon or wings; fries come out of their basket by the batch onto paper trays for ketchup and cheese sauce;
/// wings wait in the warmer, to be served as they are or put into a chicken basket; and the soda fountain pours cola.</summary>
[Kitchen(49)]
public sealed class Shop49Manager() : KitchenManager(Declare())
{
    const int Patty = 1216;
    const int Chicken = 1224;
    const int WingFryer = 1222;

    static KitchenPlan Declare()
    {
        // The colas stand a little smaller and closer, where the third, full-sized, ran into the fries' tray.
        const float GlassScale = 0.9f;
        // The glasses' places and the fries' tray tap silently: they have nothing of their own to do.
        var cups = new CupRow(1212, x: -817, step: 78, scale: GlassScale)
        {
            TapsSilently = true,
            // Each glass stands on a coaster, which stays on the drip tray once the cola is served.
            Coaster = "k49_coaster",
            Glass = ("k49_glass_{0}", 1213),
        };
        var boards = PlateRow.Counter("Beef_Compose", 1215, new(-190, -318), step: 130, "k49_boardrail");
        var baskets = PlateRow.Counter("Chicken_Compose", 1223, new(330, -318), step: 130, "k49_basketrail");
        var fries = PlateRow.Shelf(
            "Fryer_Compose",
            1228,
            new("k49_friestray", -545, -348),
            tapsSilently: true
        );
        // The warmer's wings are served where they wait; a tap on its rail puts the first into a basket of chicken.
        var warmer = TrayPresets.Warmer(
            "ChickenWingFryer_Compose",
            1233,
            baskets,
            // The wings wait on the warmer's paper, their rail drawn as high as the wings' spots are low.
            new(770, -310),
            step: 104,
            "k49_warmer",
            sizedBy: WingFryer
        );
        // The flat-top's three patties cook side by side, and once done each joins a bun.
        var grill = SlotBank.Griddle(
            "Beef",
            new(-190, -160),
            step: 130,
            1214,
            new ToRow(boards, PlateUse.Add),
            new("k49_griddle", -190, -170)
        );
        var chickenPots = SlotBank.Row("Chicken", new(330, -160), step: 130, ChickenPot, "k49_fryerrange");
        var beef = new FoodSource("Beef/BeefObj", Patty, grill) { At = Tub.At(-400) };
        var chicken = new FoodSource("Chicken/ChickenObj", Chicken, chickenPots) { At = Tub.At(340) };
        var friesFryer = new BatchMachine("Fryer", fries, SoundName.Boil)
        {
            At = new(-545, -170),
            Tap = new(230, 180),
            TimerAt = new(105, 70),
            IgnoresFasterCooking = true,
            Look = InTheBasket(new(0, 64), "k49_fries_frying"),
        };
        var wingFryer = new BatchMachine("ChickenWingFryer", WingFryer, warmer, SoundName.Boil)
        {
            At = new(765, -170),
            Tap = new(230, 180),
            TimerAt = new(-105, 70),
            IgnoresFasterCooking = true,
            Look = InTheBasket(new(-18, 58), "k49_wings_frying"),
        };
        // Cheese, lettuce and onion rings go only onto a bun that already holds its patty.
        var topping = PlateUse.Add.OnlyAfter(Patty);

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-805, -300), HintsIdle = false },
            cups,
            friesFryer,
            fries,
            grill,
            boards,
            chickenPots,
            baskets,
            wingFryer,
            warmer,
            beef,
            chicken,
            new TubRow(fries, x: -660, step: 132, ("Ketchup", 1230), ("Bearnaise", 1231)),
            new Ingredient("Bread", 1217, boards) { At = Tub.At(-268), Use = PlateUse.Start },
            new TubRow(boards, x: -136, step: 132, ("Cheese", 1218), ("Lettuce", 1219), ("Onion", 1220))
            {
                Use = topping,
            },
            new TubRow(baskets, x: 472, step: 132, ("PepperSauce", 1226), ("Lemon", 1227))
        )
        {
            BinAt = new(885, -478),
            TimersShowUnderQuickCooker = true,
            // A patty waiting to be flipped shows its first side browned; the chicken goes into its pot breaded golden.
            Looks = new PlateLooks()
                .With(Patty, MatureType.rework, "k49_patty_turn")
                .CookedWhileCooking(Chicken),
            // Once the chicken is open its pots say whether the kitchen is full, the flat-top before it; no hint either
            // while the chips fry.
            Busy = BusyWhile.Full(chicken, beef).OrCooking(friesFryer),
        };

        Station ChickenPot() => CookingSlot.SideBySide(1221, new ToRow(baskets), SoundName.Boil);

        // A fryer's basket holds its batch raw while it fries, and stands empty while the fryer is idle.
        static Piece[] InTheBasket(Vector2 at, string frying) =>
            [
                new Machine(),
                new HeldFood
                {
                    At = at,
                    InStates = new Dictionary<MatureType, string> { [MatureType.Production] = frying },
                },
            ];
    }
}
