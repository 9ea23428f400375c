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
    const float SquidStep = 76;

    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 611, x: JuiceX) { Empty = ["k24_glass_{0}"] };
        var bowls = PlateRow.Bench("SeafoodStew_Compose", 614, -430, 12, new("k24_bowlboard", -430, -242));
        var chilies = PlateRow.Bench(
            "Oven_Compose",
            625,
            780,
            -10,
            new("k24_chilirack", 780, -242),
            "k24_chiliplate_{0}"
        );
        var squid = new HandOnTray("SquidObj", 615, food: 615, bowls, new(-215, -335), "k24_squidportion")
        {
            // Narrower than the kit's tray, so that it fits between the stew bowls and the skewer boards; each portion
            // keeps a full-sized tap area, a little over its neighbours'.
            Spots = PlateRow.Across(new(-215, -335), SquidStep),
            PointSize = new(100, 110),
            Under = new("k24_squidtray", -215, -350),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var pots = SlotBank.Grills("SeafoodStew", -615, new("k24_stove", -615, -242), 612, bowls);
        var skillets = new SlotBank("GrillSkillet_Compose", PlateRow.Across(new(175, -140), 180), Skillet)
        {
            Under = new("k24_grate", 175, -150),
        };
        var boards = new BoardRow("GrillSkillet", 619, skillets)
        {
            Spots = PlateRow.Across(new(175, -325), 180),
            PointSize = new(176, 120),
            Empty = ["k24_board_{0}"],
        };
        var stew = new FoodSource("SeafoodStew/SeafoodStewObj", 613, pots) { At = Tub.At(-615) };

        return new(
            bowls,
            pots,
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(JuiceX, -250) },
            cups,
            new BatchMachine("Squid", 615, squid, SoundName.Chop)
            {
                At = new(-225, -170),
                Tap = new(230, 150),
                TimerAt = new(-110, 50),
            },
            squid,
            skillets,
            boards,
            new BatchMachine("Oven", 625, chilies, SoundName.DeepFry)
            {
                At = new(600, -200),
                Tap = new(210, 260),
                TimerAt = new(-30, 135),
            },
            chilies,
            stew,
            new Ingredient("Sauce", 617, bowls) { At = Tub.At(-470) },
            new TubRow(boards, -110, 140, ("Kiwifruit", 621), ("Peach", 623)) { Use = PlateUse.Start },
            new TubRow(boards, 170, 140, ("Tomato", 622), ("Maize", 624)),
            new Ingredient("Chili", 627, chilies) { At = Tub.At(640) }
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
