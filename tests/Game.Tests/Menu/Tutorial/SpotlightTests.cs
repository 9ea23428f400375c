using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Menu.Tutorial;

public sealed class SpotlightTests
{
    public static TheoryData<string> Steps =>
        [
            .. Discovery
                .All<IShotSet>()
                .SelectMany(set => set.Shots)
                .Select(shot => shot.Name)
                .Where(name => name.StartsWith("tutorial-", StringComparison.Ordinal)),
        ];

    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryOpeningLiesWhollyOnTheScreen(string step)
    {
        var game = Shots.Stage(step);
        var borders = game
            .World.Root.Descendants()
            .Where(node => node.Name == "MaskPanel")
            .SelectMany(spotlight => spotlight.Children.Where(border => border.ActiveInTree));

        Assert.All(
            borders,
            border => Assert.Equal(border.CanvasRect, border.CanvasRect.Intersect(Box.Canvas))
        );
    }
}
