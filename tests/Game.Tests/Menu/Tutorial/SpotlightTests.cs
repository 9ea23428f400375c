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

    /// <summary>At the default window and the smallest, the frame stands whole, clear of the edges, over what it teaches.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step)
    {
        var game = Shots.Stage(step);
        Assert.Empty(FrameFindings.Of(game.World));
        var rings = game
            .World.Root.Descendants()
            .Where(node => node.Name == "MaskCircle" && node.ActiveInTree);
        Assert.All(rings, ring => Assert.Equal(ring.CanvasRect, ring.CanvasRect.Intersect(Box.Canvas)));
    }
}
