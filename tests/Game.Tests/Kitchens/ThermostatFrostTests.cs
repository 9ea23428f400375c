using SkilletStreet.Tests.Menu;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Kitchens;

public sealed class ThermostatFrostTests
{
    /// <summary>A tray whose timers stand over each place (45), racks of cakes beside other racks (47), an oven's
    /// rack (38), and pans whose timers already stand beside the food (7).</summary>
    [Theory]
    [InlineData(45)]
    [InlineData(47)]
    [InlineData(38)]
    [InlineData(7)]
    public void TheFrostOverReadyFoodLeavesEveryFoodAndTimerToBeRead(int kitchen)
    {
        const int LeastFrosts = 2;
        var game = Shots.Stage($"kitchen-{kitchen}-thermostat");
        var frosts = game.World.Root.Descendants().Count(node => node.Name == FoodPicture.FrostName);
        Assert.True(frosts >= LeastFrosts, $"{frosts} ready foods kept by the thermostat");
        Assert.Empty(FrostFindings.Of(game.World));
    }
}
