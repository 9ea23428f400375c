using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Level;

/// <summary>An event kitchen's dishes are drawn in their bubbles and measured at a glance as any kitchen's are.</summary>
public class EventDishLooksTests
{
    const string LookAlike = "look alike in the order bubble";

    [Theory]
    [InlineData(201)]
    [InlineData(302)]
    public void EveryDishOfAnEventKitchenIsDrawnInItsBubble(int kitchen)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);
        var drawn = 0;

        _ = DishCheck
            .Findings(
                kitchen,
                last,
                KitchenStage.TopUpgrade,
                setup,
                sheet: pictures => drawn = pictures.Count
            )
            .ToList();

        Assert.NotEmpty(GameData.Instance.DishesOf(kitchen));
        Assert.Equal(GameData.Instance.DishesOf(kitchen).Count, drawn);
    }

    /// <summary>The event kitchens whose toppings are drawn to tell every pair of their dishes apart at a glance.</summary>
    [Theory]
    [InlineData(202)]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    public void NoTwoDishesOfAnEventKitchenLookAlike(int kitchen)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);

        var alike = new[] { 1, KitchenStage.TopUpgrade }
            .SelectMany(upgrades => DishCheck.Findings(kitchen, last, upgrades, setup))
            .Where(finding => finding.What.Contains(LookAlike))
            .Select(finding => finding.What);

        Assert.Empty(alike);
    }
}
