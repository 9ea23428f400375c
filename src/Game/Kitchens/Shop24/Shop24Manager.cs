namespace SkilletStreet.Kitchens.Shop24;

/// <summary>A stew terrace in the hills of Rio: seafood stew from clay pots with coriander and cut squid, fried chilies
/// with farofa, picanha or sausage laid out raw on a board with onions and grilling cheese and then cooked in an iron
/// skillet, where it burns if it is left, and passion fruit juice by the cup.</summary>
[Kitchen(24)]
public sealed class Shop24Manager() : KitchenManager(Declare())
{
    /// <summary>The juice bar stands close to the screen's left edge, in front of the stove's corner.</summary>
    const float JuiceX = -802;

    /// <summary>The spacing of the squid portions on their tray.</summary>
    const float SquidStep = 66;

    /// <summary>The clay pots simmer in a line along the back, with their bowls on a counter before them.</summary>
    const float StewX = -425;

    const float StewStep = 160;

    /// <summary>The squid is cut between the stew and the grate, and its portions wait on a tray before the board.</summary>
    const float SquidX = -80;

    /// <summary>The skillets sear in a line on the grate, with their boards on the counter before them.</summary>
    const float SkilletX = 280;

    const float SkilletStep = 165;

    const float FryerX = 675;

    const float ChiliX = 835;

    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 611, x: JuiceX, step: 84) { Empty = ["k24_glass_{0}"] };
        var bowls = PlateRow.Counter(
            "SeafoodStew_Compose",
            614,
            new(StewX, -325),
            StewStep,
            "k24_bowlcounter"
        );
        var chilies = PlateRow.Bench(
            "Oven_Compose",
            625,
            ChiliX,
            -10,
            new("k24_chilirack", ChiliX, -242),
            "k24_chiliplate_{0}"
        );
        var squid = new HandOnTray("SquidObj", 615, food: 615, bowls, new(SquidX, -335), "k24_squidportion")
        {
            // Narrower than the kit's tray, so that it fits between the stew bowls and the skewer boards; each portion
            // keeps a full-sized tap area, a little over its neighbours'.
            Spots = PlateRow.Across(new(SquidX, -335), SquidStep),
            PointSize = new(100, 110),
            Under = new("k24_squidtray", SquidX, -350),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        // The pots stand side by side: each takes the taps over its own width and shows its timer over its back.
        var pots = SlotBank.Row(
            "SeafoodStew",
            new(StewX, -170),
            StewStep,
            () =>
                new CookingSlot(612, bowls)
                {
                    Look = [Machine.Cooker()],
                    Sound = SoundName.Grill,
                    Tap = new(StewStep - 10, 120),
                    TimerAt = new(0, 70),
                },
            "k24_potrange"
        );
        var skillets = new SlotBank(
            "GrillSkillet_Compose",
            PlateRow.Across(new(SkilletX, -140), SkilletStep),
            Skillet
        )
        {
            Under = new("k24_grate", SkilletX, -150),
        };
        var boards = new BoardRow("GrillSkillet", 619, skillets)
        {
            Spots = PlateRow.Across(new(SkilletX, -325), SkilletStep),
            PointSize = new(SkilletStep - 4, 120),
            Empty = ["k24_board_{0}"],
        };
        var stew = new FoodSource("SeafoodStew/SeafoodStewObj", 613, pots) { At = Tub.At(StewX - StewStep) };

        return new(
            bowls,
            pots,
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(JuiceX, -250) },
            cups,
            new BatchMachine("Squid", 615, squid, SoundName.Chop)
            {
                At = new(SquidX, -170),
                Tap = new(180, 150),
                TimerAt = new(-80, 50),
            },
            squid,
            skillets,
            boards,
            new BatchMachine("Oven", 625, chilies, SoundName.DeepFry)
            {
                At = new(FryerX, -200),
                Tap = new(210, 260),
                TimerAt = new(-30, 135),
            },
            chilies,
            stew,
            new Ingredient("Sauce", 617, bowls) { At = Tub.At(StewX) },
            new TubRow(boards, -80, 140, ("Kiwifruit", 621), ("Peach", 623)) { Use = PlateUse.Start },
            new TubRow(boards, 200, 140, ("Tomato", 622), ("Maize", 624)),
            new Ingredient("Chili", 627, chilies) { At = Tub.At(FryerX) }
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(stew),
        };
        static Station Skillet() =>
            new PlateOven(618, SoundName.Grill) { Tap = new(180, 150), TimerAt = new(80, 50) };
    }
}
