namespace SkilletStreet.Kitchens.Shop27;

/// <summary>A pâtisserie in Montmartre: chocolate fondants and vanilla soufflés baked in a two-storey pastry oven, set on
/// the stands either side and dressed on one serving dish with a sauce and a fruit, that waits on the shelf when nobody
/// takes it; macarons laid on the emptiest flavour's tray; and café crème with sugar and a biscuit.</summary>
[Kitchen(27)]
public sealed class Shop27Manager() : KitchenManager(Declare())
{
    // From the left: the coffee machine over its cups, the cake stand, the two-storey pastry oven (tins' timers over
    // it, ramekins' under it), the soufflé stand, the dish and its shelf, the macaron oven and the biscuit oven.
    const float OvenX = -430;
    const float OvenStep = 100;
    const float OvenScale = 0.82f;
    const float OvenTimerRise = 68;
    static readonly Vector2 OvenTap = new(118, 104);
    const float CakeStandX = -640;
    const float SouffleStandX = -222;
    const float DishX = -88;
    const float ShelfX = 80;
    static readonly Vector2 HolderPlace = new(120, 100);

    static KitchenPlan Declare()
    {
        const int Oven = 682;
        const int Cake = 691;
        const int Souffle = 688;
        // A free cup, the same at every level, takes the coffee; small and close, the cups stand clear of the sugar tub.
        var cups = new CupRow(679, x: -805, step: 95) { Empty = ["k27_cup"], Dishes = new(Scale: 0.9f) };
        var shelf = new PlateRow("MatchingDish_Compose", 692)
        {
            Spots = PlateRow.Down(ShelfX),
            Under = new("k27_shelf", ShelfX, -242),
            Empty = ["k27_shelfdoily_{0}"],
            KeepsEmpty = true,
        };
        var dish = new DressingStand("MatchingDish", 707, aside: shelf)
        {
            Spots = [new(DishX, -250)],
            PointSize = new(190, 190),
            Under = new("k27_dishstand", DishX, -262),
            Empty = ["k27_dish_{0}"],
            KeepsEmpty = true,
        };
        var biscuits = new HandOnTray("Oven_Compose", Oven, food: 683, cups, new(815, -350), step: 82)
        {
            // Biscuits closer than the kit's, clear of the macarons and the edge; a tap puts the first in a coffee.
            TapMode = new TrayTap.FirstAnywhere(HandOnTray.PortionArea, new("k27_biscuittray", 815, -360)),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var cakeHolder = Holder("Cake_Compose", 690, Cake, "k27_cakeholder", CakeStandX);
        var souffleHolder = Holder("Souffle_Compose", 687, Souffle, "k27_souffleholder", SouffleStandX);
        // The tins bake along the upper storey of the pastry oven, and the ramekins along the lower one.
        var tins = Storey("Cake", 689, -150, cakeHolder, OvenTimerRise);
        var ramekins = Storey("Souffle", 686, -280, souffleHolder, -OvenTimerRise, idle: false);
        var cake = new FoodSource("Cake/CakeObj", Cake, tins) { At = Tub.At(-490) };
        var souffle = new FoodSource("Souffle/SouffleObj", Souffle, ramekins) { At = Tub.At(290) };
        PlateRow[] trays = [Tray(699, -160), Tray(700, -270), Tray(701, -380)];
        var oven = new BatchMachine("Oven", biscuits, SoundName.Popcorn, soundsAsATap: true)
        {
            Look = [new Machine(), new HeldFood { At = new(0, -6), AtItsLevel = true }],
            At = new(800, -160),
            Tap = new(200, 190),
            TimerAt = new(90, 80),
        };
        return new(
            tins,
            BatchDrinks.Unwatched(cups, new(-815, -240), new(-45, 150)),
            cups,
            oven,
            biscuits,
            cakeHolder,
            dish,
            shelf,
            souffleHolder,
            new BatchMachine("Macaron", 698, trays, SoundName.Popcorn, countsUp: true, soundsAsATap: true)
            {
                Look = HeldFood.UnderGlass(new(0, 12)),
                LaysReady = false,
                At = new(270, -190),
                Tap = new(210, 250),
                TimerAt = new(50, 110),
                Spread = BatchSpread.Emptiest,
            },
            ramekins,
            trays[0],
            trays[1],
            trays[2],
            cake,
            souffle,
            new Ingredient("Sugar", 685, cups) { At = Tub.At(-620) },
            new TubRow(dish, -360, 130, ("Cream", 693), ("ChocolateSpread", 694), ("StrawberryJam", 695)),
            // A fruit or mint goes only onto a dish that has its sauce: the menu has no dish without one.
            new TubRow(dish, 30, 130, ("Strawberry", 696), ("Herb", 697))
        )
        {
            BinAt = new(560, -480),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // The soufflés' ramekins answer for both food sources once they are open.
            Busy = BusyWhile.Full(souffle, cake).OrCooking(oven),
            Looks = new PlateLooks().StillOnceReady(Cake, Souffle),
        };
        // A soufflé rising in its ramekin leaves an idle player the hint, as the coffee does; a cake in its tin does not.
        // Burnt, either is thrown out at half the price of its tin or ramekin, not of the cake or soufflé.
        SlotBank Storey(string path, int group, float y, HandOnTray stand, float rise, bool idle = true) =>
            SlotBank.Row(
                path,
                new(OvenX, y),
                OvenStep,
                () =>
                    CookingSlot.Cooker(
                        group,
                        stand,
                        SoundName.Grill,
                        OvenTap,
                        new(0, rise),
                        hintsIdle: idle,
                        wastePrice: WastePrice.OfStation
                    ),
                $"k27_{path.ToLowerInvariant()}range",
                scale: OvenScale
            );

        // A done cake or soufflé waits on its holder until a tap anywhere on it puts the first on the serving dish.
        HandOnTray Holder(string path, int group, int food, string stand, float x) =>
            HandOnTray.Stand(path, group, food, dish, new(stand, x, -242), HolderPlace);
        static PlateRow Tray(int macaron, float y) =>
            new($"Macaron_Compose/Point{macaron - 698}", macaron)
            {
                Spots = PlateRow.Across(new(540, y), 100),
                PointSize = new(100, 100),
                Under = new($"k27_macarontray_{macaron - 698}", 540, y - 20),
                TapsSilently = true,
            };
    }
}
