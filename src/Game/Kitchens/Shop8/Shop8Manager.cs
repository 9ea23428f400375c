namespace SkilletStreet.Kitchens.Shop8;

/// <summary>Pizza that is topped on a board and served from the oven, fried rice, and soda by the batch.</summary>
[Kitchen(8)]
public sealed class Shop8Manager() : KitchenManager(Declare())
{
    /// <summary>A plate of fried rice dressed with everything stands its sauce up into the plate behind it on the board, so
    /// the board draws them a little smaller, each clear of the next.</summary>
    const float RiceScale = 0.8f;

    /// <summary>A pizza on its peel at its own size is wider than the oven's mouth and lies over the arch's rim at both
    /// sides, so the oven draws it a little smaller, inside the mouth.</summary>
    const float PizzaInOvenScale = 0.86f;

    static KitchenPlan Declare()
    {
        const int Wok = 271;
        var cups = new CupRow(261, x: 778);
        var plates = PlateRow.Bench(
            "FriedRice_Compose",
            Wok,
            x: -541,
            stagger: 32,
            new("k8_riceboard", -525, -262),
            "k8_plate_{0}",
            scale: RiceScale
        );
        var woks = new SlotBank("FriedRice", x: -806, WokSlot, new("k8_stove", -800, -262))
        {
            Closed = ClosedSlots.Padlocked,
        };
        var ovens = new SlotBank("PizzaOvenCompose", PlateRow.Across(new(90, -176), step: 290), Oven)
        {
            Closed = ClosedSlots.Padlocked,
        };
        var boards = new BoardRow("Pizza", 264, ovens)
        {
            Spots = PlateRow.Across(new(90, -330), step: 290),
            PointSize = new(220, 125),
            Under = new("k8_pizzatable", 90, -348),
            Empty = ["k8_board_{0}", "k8_dough_raw"],
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(778, -318), SoundsUnderQuickCooker = true },
            cups,
            plates,
            woks,
            ovens,
            boards,
            new FoodSource("FriedRice/FriedRiceObj", 272, woks) { At = Tub.At(-745) },
            new TubRow(plates, x: -595, step: 145, ("AvocadoTartarSauce", 273), ("Lemon", 274)),
            new TubRow(boards, x: -275, step: 146, ("Ketchup", 265), ("Cheese", 268))
            {
                Use = PlateUse.Start,
            },
            new TubRow(
                boards,
                x: 17,
                step: 146,
                ("Salami", 266),
                ("Olive", 267),
                ("Shrimps", 269),
                ("BasilLeaves", 270)
            )
        )
        {
            BinAt = new(-890, -480),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(ovens),
            Guide = GuideSupport.None,
        };

        Station WokSlot() => CookingSlot.Cooker(Wok, "k8_wok", plates, SoundName.DeepFry);
        static Station Oven() =>
            new PlateOven(263, SoundName.Popcorn)
            {
                Tap = new(250, 170),
                TimerAt = new(108, 56),
                SoundsUnderQuickCooker = true,
                DishScale = PizzaInOvenScale,
            };
    }
}
