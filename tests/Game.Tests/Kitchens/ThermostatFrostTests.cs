using SkilletStreet.Engine.Driving;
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
    [InlineData(39)]
    [InlineData(56)]
    public void TheFrostOverReadyFoodLeavesEveryFoodAndTimerToBeRead(int kitchen)
    {
        const int LeastFrosts = 2;
        var game = Shots.Stage($"kitchen-{kitchen}-thermostat");
        Assert.True(
            Frosts(game).Count() >= LeastFrosts,
            $"{Frosts(game).Count()} ready foods kept by the thermostat"
        );
        Assert.Empty(FrostFindings.Of(game.World));
    }

    /// <summary>Like plates on one rack wear like frosts, though only some of them stand where a frost at the timer
    /// would hide a neighbour: a rack of abalone pots whose first place has no neighbour at its left (39), and a tray
    /// of grilled eels (56), beside racks whose frosts all stand at their timers (7) or all beside their food (45).</summary>
    [Theory]
    [InlineData(39)]
    [InlineData(56)]
    [InlineData(7)]
    [InlineData(45)]
    public void TheFrostsOverOneStationsPlacesShareOneSizeAndSide(int kitchen)
    {
        var game = Shots.Stage($"kitchen-{kitchen}-thermostat");
        var stations = Frosts(game).GroupBy(frost => frost.Parent!.Parent!.Parent!.Path).ToList();
        Assert.Contains(stations, station => station.Count() >= 2);
        foreach (var station in stations)
        {
            var looks = station
                .Select(frost =>
                {
                    var rect = frost.CanvasRect;
                    var food = FoodPicture.Bounds(frost.Parent!)!.Value;
                    var offset = rect.Center - food.Center;
                    return $"{Px(rect.Size.X)}x{Px(rect.Size.Y)} px at {Px(offset.X)},{Px(offset.Y)} from its food";
                })
                .Distinct()
                .ToList();
            Assert.True(looks.Count == 1, $"{station.Key}'s frosts: {string.Join("; ", looks)}");
        }
    }

    /// <summary>Whole pixels, with no minus sign on a nought.</summary>
    static float Px(float size) => MathF.Round(size) + 0f;

    static IEnumerable<Node> Frosts(Driver game) =>
        game.World.Root.Descendants().Where(node => node.Name == FoodPicture.FrostName);
}
