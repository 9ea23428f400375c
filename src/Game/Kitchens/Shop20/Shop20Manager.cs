namespace SkilletStreet.Kitchens.Shop20;

/// <summary>A pie cart on the Sydney waterfront: meat pies from the oven with tomato sauce, mushy peas and a bowl of
/// mushroom or tomato soup ladled from the pots' racks, waffles with three sweet toppings, fish and chips in a paper
/// cone that goes to the shelf when nobody wants it yet, and lemon, lime and bitters.</summary>
[Kitchen(20)]
public sealed class Shop20Manager() : KitchenManager(Declare())
{
    /// <summary>The bitters tap at the cart's left end, its glasses small and close; dishes and portions drawn smaller.</summary>
    const float TapX = -852,
        GlassStep = 66,
        GlassScale = 0.82f,
        PieX = -505,
        PieStep = 165,
        PieScale = 0.91f,
        WaffleX = -53,
        WaffleStep = 122,
        WaffleScale = 0.68f,
        ShelfX = 856,
        MushroomX = 220,
        TomatoX = 375,
        ChipsX = 530,
        FishX = 685,
        MachineWidth = 149,
        RackStep = 40,
        RackScale = 0.84f;

    static KitchenPlan Declare()
    {
        const int Cone = 533;
        const int MeatPie = 539;
        const int Waffle = 526;
        const string FreeCone = "k20_fishplate_{0}";
        var cups = new CupRow(520, TapX, GlassStep, scale: GlassScale) { Empty = ["k20_glass_{0}"] };
        var pies = PlateRow.Counter(
            "MeatPie_Compose",
            525,
            new(PieX, -325),
            PieStep,
            "k20_piecounter",
            scale: PieScale
        );
        // The lesson frames the first waffle plate with its badge, which leans 16 px left, off the second plate.
        var waffles = PlateRow.Counter(
            "Waffle_Compose",
            538,
            new(WaffleX, -325),
            WaffleStep,
            "k20_wafflecounter",
            scale: WaffleScale,
            badgeFromFirst: new(-16, 0)
        );
        var shelf = new PlateRow("Dish_Compose", Cone, new("k20_shelf", ShelfX, -242))
        {
            Empty = [FreeCone],
            TapsSilently = true,
        };
        var stand = new DressingStand("Dish", Cone, aside: shelf)
        {
            Spots = [new(540, -462)],
            Under = new("k20_conestand", 540, -470),
            Empty = [FreeCone],
        };
        var ovens = SlotBank.Row(
            "MeatPie",
            new(PieX, -170),
            PieStep,
            // Each oven takes taps over its width, its timer over its back; a baking pie leaves the idle hint to the irons.
            () => CookingSlot.Grill(522, rig: null, pies, timerAt: new(0, 72), hintsIdle: false),
            "k20_ovenrange",
            scale: 0.84f
        );
        var irons = SlotBank.Behind("Waffle", waffles, -170, 537, "k20_ironcart", timerAt: new(0, 70));
        var waffle = new FoodSource("Waffle/WaffleObj", Waffle, irons) { At = Tub.At(-245) };
        // A pot boils again once its rack is bare, a fryer whenever idle; a rack hands on its first bowl or last piece.
        var pots = new RackedMachines(
            pies,
            -178,
            -335,
            RackStep,
            new("MushroomSoupPot", 523, MushroomX, "k20_mushroombowl", "k20_bowlrack", PlateUse.Add),
            new("CreamedTomatoSoupPot", 524, TomatoX, "k20_tomatobowl", "k20_bowlrack", PlateUse.Add)
        )
        {
            Tap = new(MachineWidth, 170),
            TimerAt = new(56, 60),
            RackTaps = new TrayTap.InOrder(new(MachineWidth, 105)),
            Lidded = true,
            SoundsAsATap = true,
            Starts = BatchStart.WhenRowsEmpty,
            RacksStandWithDishes = true,
            RacksHideWhileEmpty = true,
            PortionScale = RackScale,
        };
        var fryers = pots with
        {
            To = stand,
            Lidded = false,
            Baskets = true,
            RacksHideWhileEmpty = false,
            Starts = BatchStart.WhenIdle,
            RackTaps = new TrayTap.LastFirst(new(MachineWidth, 105)),
            Machines =
            [
                new("PotatoChipsMakingMachine", 531, ChipsX, "k20_chipsportion", "k20_fryrack"),
                new("OilPot", 532, FishX, "k20_fishportion", "k20_fryrack", PlateUse.Add, new(0, 60))
                {
                    BasketAsFineAsItself = true,
                },
            ],
        };
        var pie = new FoodSource("MeatPie/MeatPieObj", MeatPie, ovens) { At = Tub.At(-655) };
        return new([
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(TapX, -250) },
            // Counters first, so that the timers of the ovens and irons behind them stay in sight; glasses before pies.
            pies,
            cups,
            ovens,
            waffles,
            irons,
            pots,
            fryers,
            shelf,
            stand,
            pie,
            waffle,
            new TubRow(pies, -520, 135, ("Ketchup", 527), ("Sauce", 528)),
            new TubRow(waffles, -110, 135, ("Syrup", 540), ("Banana", 541), ("Juice", 542)),
            new Ingredient("EggAndMilkHoisinSauce", 536, stand) { At = Tub.At(340) },
        ])
        {
            BinAt = new(880, -478),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(waffle, pie), // once the waffles are open, their irons speak for the kitchen
            Looks = new PlateLooks().StillOnceReady(MeatPie, Waffle),
        };
    }
}
