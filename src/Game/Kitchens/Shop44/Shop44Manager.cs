namespace SkilletStreet.Kitchens.Shop44;

/// <summary>A fonda under the iron roof of a Mexico City market: cactus paddles cut on their boards, stewed in clay
/// pots and plated with onion, tortilla chips or red salsa; a caldo that the olla ladles a bowl a tap, under radish
/// and colour peppers from their cutters' trays or shredded chicken; conchas that wait in the oven, and burn there,
/// until a tap lays them out for jam and cream; and watermelon water from the glass barrel.</summary>
[Kitchen(44)]
public sealed class Shop44Manager() : KitchenManager(Declare())
{
    const int Boards = 1081;
    const int Caldo = 1090;
    const int Paddle = 1098;
    const float PaddleBreath = 1.045f;
    const float DressedScale = 0.85f; // so that a dressed plate's chips and a bowl's radish miss the next dish

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1079, x: -830, step: 90) { Glass = ("k44_glass_{0}", 1080) };
        var plates = PlateRow.Counter(
            "Cactus_Compose",
            1083,
            new(-540, -358),
            110,
            "k44_nopalshelf",
            scale: DressedScale
        );
        // The clay pots on a brazier behind the plates stew each paddle for as long as its board took to cut it.
        var pots = SlotBank.Row(
            "Cactus_DoubleCompose",
            new(-540, -252),
            110,
            () =>
                CookingSlot.SideBySide(
                    1082,
                    new ToRow(plates),
                    SoundName.Grill,
                    hintsIdle: false,
                    timedBy: Boards,
                    timerAt: new(34, 48)
                ),
            "k44_brazier",
            ClosedSlots.Padlocked
        );
        // A cut paddle waits on its board, the knife at rest and quiet, for the tap that tips it into the first free pot.
        var boards = SlotBank.SideBySide(
            "Cactus",
            new(-540, -128),
            110,
            Boards,
            new OntoBank(pots),
            SoundName.Chop,
            soundsWhileWaiting: false
        );
        var cactus = new FoodSource("Cactus/CactusObj", 1084, boards) { At = Tub.At(-620) };
        var bowls = PlateRow.Counter(
            "Stockpot_Compose",
            1089,
            new(-170, -352),
            112,
            "k44_bowlshelf",
            scale: DressedScale
        );
        var olla = SlotBank.Pot(
            "Soup",
            new(-170, -168),
            1088,
            new Portions(bowls),
            SoundName.DeepFry,
            lidded: true
        );
        var soup = new FoodSource("Soup/SoupObj", Caldo, olla) { At = Tub.At(-30) };
        // Each cutter slices onto its own tray, and cuts again only once the tray's slices have all gone onto bowls.
        var cutters = new RackedMachines(
            bowls,
            -165,
            -318,
            66,
            new("Radish", 1101, 120, "k44_radish_cooked", "k44_cuttray", PlateUse.Add, OpensWith: 1099),
            new("ColorPepper", 1102, 350, "k44_peppers_cooked", "k44_cuttray", PlateUse.Add, OpensWith: 1100)
        )
        {
            Tap = new(190, 150),
            TimerAt = new(80, 60),
            RackTaps = new TrayTap.InOrder(new(204, 110)),
            Sound = SoundName.Chop,
            SoundsAsATap = true,
            Starts = BatchStart.WhenRowsEmpty,
            RacksHideWhileEmpty = true,
            // A new round clears their trays but leaves the cutters be: a cut under way comes out into the next.
            Resets = false,
        };
        var conchas = PlateRow.Shelf("Oven_Compose", 1094, new("k44_ovenshelf", 680, -380));
        var oven = new BatchMachine("Oven", conchas, SoundName.Popcorn)
        {
            At = new(680, -175),
            TimerAt = new(-120, 70),
            Out = new BatchHold(new(280, 190), WaitsForRoom: true),
            // The oven stays hot over the conchas that it keeps, each of the flavour that it lays out.
            Look = HeldFood.UnderLid(new(0, -10), steamsWhileReady: true, readyAs: "k44_concha_layer_{0}"),
            BurnsSilently = true,
        };

        return new([
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-830, -200), HintsIdle = false },
            cups,
            boards,
            pots,
            plates,
            olla,
            bowls,
            cutters,
            oven,
            conchas,
            cactus,
            soup,
            new TubRow(plates, -480, 140, ("Onion", 1085), ("Chips", 1086), ("SaladDressing", 1087)),
            new TubRow(bowls, 120, 136, ("Chicken", 1093)),
            new TubRow(conchas, 500, 140, ("BlueberryJam", 1096), ("Cream", 1097)),
        ])
        {
            BinAt = new(880, -478),
            TimersShowUnderQuickCooker = true,
            // Only the food sources click; the stations' taps are silent, and a burnt batch goes into the bin with a
            // click only on a triple tap.
            StationsTapSilently = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // The caldo simmers golden under its lid; a paddle breathes on its board as it is cut and as it waits in strips.
            Looks = new PlateLooks()
                .CookedWhileCooking(Caldo)
                .Breathing(Paddle, PaddleBreath)
                .With(Paddle, MatureType.rework, "k44_nopalcut_cooked"),
            // No hint while the olla holds its caldo (the cactus boards, until the caldo opens) or a cutter cuts.
            Busy = BusyWhile.Full(soup, cactus).OrCooking(cutters.Stations),
        };
    }
}
