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
        var bowls = new PlateRow("SeafoodStew_Compose", 614)
        {
            Spots = PlateRow.Down(-430, 12),
            Under = new("k24_bowlboard", -430, -242),
            Empty = ["k24_stewbowl_{0}"],
        };
        var chilies = new PlateRow("Oven_Compose", 625)
        {
            Spots = PlateRow.Down(780, -10),
            Under = new("k24_chilirack", 780, -242),
            Empty = ["k24_chiliplate_{0}"],
        };
        var squid = new HandOnTray("SquidObj", 615, food: 615, bowls, "k24_squidportion", new(-215, -335))
        {
            // Narrower than the kit's tray, so that it fits between the stew bowls and the skewer boards; each portion
            // keeps a full-sized tap area, a little over its neighbours'.
            Spots = PlateRow.Across(new(-215, -335), SquidStep),
            PointSize = new(100, 110),
            Under = new("k24_squidtray", -215, -350),
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var pots = new SlotBank("SeafoodStew", PlateRow.Down(-615), Pot)
        {
            Under = new("k24_stove", -615, -242),
        };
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
            new SelfFillingCups("Drinks/DrinksObj", 611, cups)
            {
                At = new(JuiceX, -250),
                Look = [new Machine("k24_juicebar")],
            },
            cups,
            new BatchMachine("Squid", 615, squid)
            {
                At = new(-225, -170),
                Tap = new(230, 150),
                TimerAt = new(-110, 50),
                Look = [new Machine("k24_squidboard")],
                Sound = SoundName.Chop,
                StopsSound = true,
            },
            squid,
            skillets,
            boards,
            new BatchMachine("Oven", 625, chilies)
            {
                At = new(600, -200),
                Tap = new(210, 260),
                TimerAt = new(-30, 135),
                Look = [new Machine("k24_fryer")],
                Sound = SoundName.DeepFry,
                StopsSound = true,
            },
            chilies,
            stew,
            new Ingredient("Sauce", 617, bowls) { At = Tub.At(-470) },
            new Ingredient("Kiwifruit", 621, boards) { At = Tub.At(-110), Use = PlateUse.Start },
            new Ingredient("Peach", 623, boards) { At = Tub.At(30), Use = PlateUse.Start },
            new TubRow(boards, 170, 140, ("Tomato", 622), ("Maize", 624)),
            new Ingredient("Chili", 627, chilies) { At = Tub.At(640) }
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            IsBusy = stew.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        Station Pot() => CookingSlot.Cooker(612, "k24_claypot", bowls, SoundName.Grill);
        static Station Skillet() =>
            new PlateOven(618)
            {
                Look = [Machine.Cooker("k24_skillet")],
                Tap = new(180, 150),
                TimerAt = new(80, 50),
                Sound = SoundName.Grill,
                StopsSound = true,
            };
    }
}
