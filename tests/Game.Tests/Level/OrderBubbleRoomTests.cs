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
