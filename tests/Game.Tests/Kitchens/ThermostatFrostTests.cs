using SkilletStreet.Engine.Driving;
using SkilletStreet.Tests.Menu;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Pictures.Sets;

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
    /// would hide a neighbour: a rack of abalone pots whose first place has no neighbour at its left (39), a tray of
    /// grilled eels (56) and, later in the round, a rack of pork (43), beside racks whose frosts all stand at their
    /// timers (7) or all beside their food (45). Each kitchen is played as its staged screen is, for so many half
    /// seconds.</summary>
    [Theory]
    [InlineData(39, 16)]
    [InlineData(56, 16)]
    [InlineData(43, 20)]
    [InlineData(7, 16)]
    [InlineData(45, 16)]
    public void TheFrostsOverOneStationsPlacesShareOneSizeAndSide(int kitchen, int rounds)
    {
        var setup = new GameSetup();
        var game = ThermostatShots
            .Kept(setup, kitchen)
            .Played(setup, rounds, TapVerb.Start, TapVerb.Take, TapVerb.Lay);
        Assert.Empty(FrostFindings.Of(game.World));
        var stations = Frosts(game)
            .Where(frost => frost.Parent!.Get<BaseFoodPlate>() is not null)
            .GroupBy(frost => frost.Parent!.Parent!.Parent!.Path)
            .ToList();
        Assert.Contains(stations, station => station.Count() >= 2);
        foreach (var station in stations)
        {
            var looks = station.Select(Look).ToList();
            Assert.True(
                looks.All(look =>
                    Vector2.Distance(look.Size, looks[0].Size) < 1
                    && Vector2.Distance(look.Offset, looks[0].Offset) < 1
                ),
                $"{station.Key}'s frosts: {string.Join("; ", looks.Select(look => $"{look.Size.X:0}x{look.Size.Y:0} px at {Px(look.Offset.X)},{Px(look.Offset.Y)} from its food"))}"
            );
        }
    }

    /// <summary>The frost's size, and where its centre stands from its food's.</summary>
    static (Vector2 Size, Vector2 Offset) Look(Node frost)
    {
        var rect = frost.CanvasRect;
        return (rect.Size, rect.Center - FoodPicture.Bounds(frost.Parent!)!.Value.Center);
    }

    /// <summary>Whole pixels, with no minus sign on a nought.</summary>
    static float Px(float size) => MathF.Round(size) + 0f;

    static IEnumerable<Node> Frosts(Driver game) =>
        game.World.Root.Descendants().Where(node => node.Name == FoodPicture.FrostName);
}
