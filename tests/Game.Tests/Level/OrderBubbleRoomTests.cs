using SkilletStreet.Tests.Baking;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Level;

/// <summary>Every dish in an order bubble stands clear of the patience bar beside it, as the looks hold each kitchen.</summary>
public class OrderBubbleRoomTests
{
    const string ReachesTheBar = "reaches the patience bar";

    static List<LookFinding> BarFindings(int kitchen, GameSetup setup)
    {
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);
        return
        [
            .. new[] { 1, KitchenStage.TopUpgrade }
                .SelectMany(upgrades => DishCheck.Findings(kitchen, last, upgrades, setup))
                .Where(finding => finding.What.Contains(ReachesTheBar)),
        ];
    }

    /// <summary>The skewers and the venison, the widest dishes there are.</summary>
    [Theory]
    [InlineData(38)]
    [InlineData(48)]
    public void TheWidestDishesStandClearOfTheBar(int kitchen) => Assert.Empty(BarFindings(kitchen, new()));

    static List<LookFinding> StackFindings(int kitchen, GameSetup setup)
    {
        new GameDriver(setup).LaunchBare();
        Assert.NotEmpty(StackCheck.Orders(kitchen));
        return [.. StackCheck.Findings(kitchen, StackCheck.LastLevel(kitchen), setup)];
    }

    /// <summary>In an order of three, each dish stands clear of the next one down and of the bubble's outline, in the
    /// default window and the smallest: at the Beijing Duck Hall and the Black Bean Stew House, whose dishes are short,
    /// and at the kitchens whose dishes reached furthest into each other, the Seaside Parlour's sundaes with wafers
    /// over drinks with straws, the Market Hall Pie & Mash and the Chandni Chowk Sweet House's tall kulfi.</summary>
    [Theory]
    [InlineData(15)]
    [InlineData(23)]
    [InlineData(4)]
    [InlineData(46)]
    [InlineData(57)]
    public void ThreeDishesStandApartInTheirBubble(int kitchen)
    {
        var findings = StackFindings(kitchen, new());
        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }

    [Fact]
    public void DrinksDrawnLargerInTheirBubbleAreFoundOverTheirNeighbours()
    {
        using var content = ScratchContent.OfTheGame();
        var menu = content.Read("kitchens/shop15.json");
        const string Drinks = """{ "main": [414], "drink": true""";
        Assert.Contains(Drinks, menu);
        content.With("kitchens/shop15.json", menu.Replace(Drinks, Drinks + """, "row": { "size": "1.3" }"""));
        Assert.True(content.Bake());

        var touching = StackFindings(15, new() { Content = content.Library });

        // Drinks drawn larger reach into the dishes beside them, and at the top or bottom also over the outline.
        Assert.Contains(touching, finding => finding.What.Contains("touches dish"));
        Assert.All(
            touching,
            finding =>
                Assert.Matches(
                    "dish 15\\d+ (touches dish 15\\d+ below it|reaches the (top|bottom) edge of its order bubble)",
                    finding.What
                )
        );
    }

    [Fact]
    public void DishesSetFurtherRightInTheirBubbleAreFoundAtTheBar()
    {
        using var content = ScratchContent.OfTheGame();
        var menu = content.Read("kitchens/shop2.json");
        // The waffles on their plate, with and without their toppings, are moved right by a few pixels.
        const string Waffles = """{ "container": [2], "main": [3],""";
        Assert.Contains(Waffles, menu);
        content.With(
            "kitchens/shop2.json",
            menu.Replace(Waffles, Waffles + """ "row": { "food_x": "12" },""")
        );
        Assert.True(content.Bake());

        var found = BarFindings(2, new() { Content = content.Library })
            .Select(finding => finding.What.Split(' ')[1])
            .ToHashSet();

        Assert.Equal(["2003", "2004", "2005", "2006"], found.Order());
    }
}
