namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// No food picture is cut off by its own box. A picture shows only what lies inside its box, so a topping or a rim
/// drawn past the edge loses a slice with a straight side, on a plate, in a pan and in an order bubble: a run of
/// solid paint along the edge, where food that only touches its box paints a few pixels.
/// </summary>
public sealed class CutFoodCheck : IContentCheck
{
    private const string FoodSheet = "/food.svg";

    // Solid paint, not the soft edge of an outline that grazes the box.
    private const byte SolidAlpha = 200;

    // An outline that touches its box along its curve paints a few pixels; a cut shape paints a straight run.
    private const int LongestTouch = 10;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var cut = game
            .World.Content.Sprites.All.Where(sprite =>
                sprite.File.EndsWith(FoodSheet, StringComparison.Ordinal)
            )
            .AsParallel()
            .Select(sprite => (Sprite: sprite, Run: LongestRun(sprite)))
            .Where(food => food.Run > LongestTouch)
            .OrderBy(food => food.Sprite.File, StringComparer.Ordinal)
            .ThenBy(food => food.Sprite.Name, StringComparer.Ordinal)
            .ToList();
        foreach (var (sprite, run) in cut)
            yield return $"{sprite.File}: \"{sprite.Name}\" is cut off by its box, along {run} px of its edge";
    }

    /// <summary>The longest run of solid pixels along any of the picture's four edges.</summary>
    public static int LongestRun(Sprite sprite)
    {
        using var image = sprite.Rasterise(1);
        using var pixels = image.PeekPixels();
        var (right, bottom) = (image.Width - 1, image.Height - 1);
        bool Solid((int X, int Y) point) => pixels.GetPixelColor(point.X, point.Y).Alpha >= SolidAlpha;
        IEnumerable<(int, int)> Row(int y) => Enumerable.Range(0, image.Width).Select(x => (x, y));
        IEnumerable<(int, int)> Column(int x) => Enumerable.Range(0, image.Height).Select(y => (x, y));
        return new[] { Row(0), Row(bottom), Column(0), Column(right) }
            .Select(edge =>
                edge.Aggregate(
                    (Run: 0, Longest: 0),
                    (runs, point) =>
                        Solid(point)
                            ? (runs.Run + 1, Math.Max(runs.Longest, runs.Run + 1))
                            : (0, runs.Longest)
                ).Longest
            )
            .Max();
    }
}
