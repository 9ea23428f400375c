namespace SkilletStreet.Kitchens.Shop24;

/// <summary>A stew terrace in the hills of Rio: seafood stew from clay pots with coriander and cut squid, fried chilies
/// with farofa, picanha or sausage laid out raw on a board with onions and grilling cheese and then cooked in an iron
/// skillet, where it burns if it is left, and passion fruit juice by the cup.</summary>
[Kitchen(24)]
public sealed class Shop24Manager() : KitchenManager(Declare())
{
    // Along the back from the left: the juice bar, the clay pots over their bowls, the squid board over its tray, the
    // skillets on the grate over their boards, the fryer and the chili rack; the pots and squid board stand level.
    const float JuiceX = -802;
    const float Back = -170;
    const float StewX = -425;
    const float StewStep = 160;
    const float SquidX = -80;
    const float SquidStep = 62;
    const float SkilletX = 280;
    const float SkilletStep = 165;
    const float FryerX = 650;
    const float ChiliX = 850;
    const float TubStep = 140;

    // Dressed with everything, stews, boards and the squid's side plates would reach past their furniture: drawn smaller.
    const float BowlScale = 0.8f;
    const float BoardScale = 0.85f;

    static KitchenPlan Declare()
    {
        const int SquidCutter = 615;
        var cups = new CupRow(611, JuiceX, step: 84, emptyCup: "k24_glass_{0}");
        var bowls = PlateRow.Counter(
            "SeafoodStew_Compose",
            614,
            new(StewX, -325),
            StewStep,
            "k24_bowlcounter",
            scale: BowlScale
        );
        var chilies = PlateRow.Bench(
            "Oven_Compose",
            625,
            x: ChiliX,
            stagger: -10,
            new("k24_chilirack", ChiliX, -242),
            "k24_chiliplate_{0}",
            tapsSilently: true
        );
        // Narrower than the kit's tray, to fit between bowls and boards; each portion keeps a full-sized tap area.
        var squid = new HandOnTray(
            "SquidObj",
            SquidCutter,
            food: SquidCutter,
            bowls,
            new(SquidX, -335),
            "k24_squidportion",
            SquidStep
        )
        {
            TapMode = new TrayTap.EachPortion(new(100, 110)),
            Under = new("k24_squidtray", SquidX, -350),
            // Each place is a side plate at the cutter's level, on which the cut squid lies.
            Empty = ["k24_squidplate_{0}"],
            Dishes = new(Scale: BoardScale),
            KeepsEmpty = true,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var pots = SlotBank.CookersBehind(
            "SeafoodStew",
            bowls,
            Back,
            612,
            SoundName.Grill,
            "k24_potrange",
            new(0, 70)
        );
        var skillets = new SlotBank("GrillSkillet_Compose", new(SkilletX, -140), SkilletStep, Skillet)
        {
            Under = new("k24_grate", SkilletX, -150),
        };
        var boards = new BoardRow("GrillSkillet", 619, skillets)
        {
            Spots = PlateRow.Across(new(SkilletX, -325), SkilletStep),
            PointSize = new(SkilletStep - 4, 120),
            Empty = ["k24_board_{0}"],
            Dishes = new(Scale: BoardScale),
        };
        var stew = new FoodSource("SeafoodStew/SeafoodStewObj", 613, pots) { At = Tub.At(StewX - StewStep) };

        return new(
            bowls,
            pots,
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(JuiceX, -250) },
            cups,
            // The knife, the fryer and the skillets are heard starting even when the quick cooker has them done at once.
            new BatchMachine("Squid", SquidCutter, squid, SoundName.Chop)
            {
                At = new(SquidX, Back),
                Tap = new(180, 150),
                TimerAt = new(-80, 50),
                SoundsUnderQuickCooker = true,
            },
            squid,
            skillets,
            boards,
            new BatchMachine("Oven", chilies, SoundName.DeepFry)
            {
                At = new(FryerX, -200),
                Tap = new(200, 260),
                TimerAt = new(-30, 135),
                SoundsUnderQuickCooker = true,
                // The chilies in its basket are as fine as the fried chilies that it lays on the plates.
                Look = [new Machine(), new Machine("k24_fryerbasket") { LevelOf = 626 }],
            },
            chilies,
            stew,
            new Ingredient("Sauce", 617, bowls) { At = Tub.At(StewX) },
            TubRow.Starting(boards, x: -80, TubStep, ("Kiwifruit", 621), ("Peach", 623)),
            new TubRow(boards, x: 200, TubStep, ("Tomato", 622), ("Maize", 624)),
            new Ingredient("Chili", 627, chilies) { At = Tub.At(FryerX) }
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(stew),
        };
        // A dish sizzles in its skillet for as long as the skillet holds it, and leaves an idle player the hint.
        static Station Skillet() =>
            new PlateOven(618, SoundName.Grill)
            {
                SteamsWhileReady = true,
                Tap = new(180, 150),
                TimerAt = new(80, 50),
                HintsIdle = false,
                SoundsUnderQuickCooker = true,
                TapsReachItsDish = true,
            };
    }
}
