using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>
/// Every lesson step's frame, whole in the window over what it teaches: the steps are many and each stages its screen,
/// so they are dealt out among a few classes, which xUnit runs side by side where it runs one class's tests in turn.
/// </summary>
static class WholeFrames
{
    /// <summary>How many classes the steps are dealt out among.</summary>
    public const int Shares = 4;

    public static TheoryData<string> Steps(int share) =>
        [
            .. Discovery
                .All<IShotSet>()
                .SelectMany(set => set.Shots)
                .Select(shot => shot.Name)
                .Where(name => name.StartsWith("tutorial-", StringComparison.Ordinal))
                .Where((_, index) => index % Shares == share),
        ];

    /// <summary>At the default window and the smallest, the frame stands whole, clear of the edges, over what it teaches,
    /// and the round light over what it lights, whole in the window unless that lies too near the edge.</summary>
    public static void Check(string step)
    {
        var game = Shots.Stage(step);
        Assert.Empty(FrameFindings.Of(game.World));
        var rings = game
            .World.Root.Descendants()
            .Where(node => node.Name == "MaskCircle" && node.ActiveInTree);
        if (game.World.Find<GuideItem>()!.Lit is null)
            Assert.All(rings, ring => Assert.Equal(ring.CanvasRect, ring.CanvasRect.Intersect(Box.Canvas)));
    }
}
