namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// No food picture has a box painted behind it. Food is drawn on a clear ground with room around it, so a picture
/// whose edge is mostly painted, edge to edge, carries a rectangle (a tint or a shade laid over the whole box) that
/// reads as unfinished art on a plate, in a pan and in an order bubble.
/// </summary>
public sealed class SquareBehindFoodCheck : IContentCheck
{
    private const string FoodSheet = "/food.svg";

    // Small enough to be quick, large enough that a 4 px outline at the edge is a pixel or more.
    private const float Scale = 0.5f;

    // A pixel this faint is antialiasing, not paint.
    private const byte FaintAlpha = 8;

    // Round food may touch the middles of its box's sides; a box behind it paints nearly all of the edge.
    private const double MostOfTheEdge = 0.6;

    private const double Percent = 100;

    public IEnumerable<string> Findings(GameDriver game) =>
        game
            .World.Content.Sprites.All.Where(sprite =>
                sprite.File.EndsWith(FoodSheet, StringComparison.Ordinal)
            )
            .AsParallel()
            .Select(sprite => (Sprite: sprite, Painted: PaintedEdge(sprite)))
            .Where(food => food.Painted >= MostOfTheEdge)
            .OrderBy(food => food.Sprite.File, StringComparer.Ordinal)
            .ThenBy(food => food.Sprite.Name, StringComparer.Ordinal)
            .Select(food =>
                $"{food.Sprite.File}: \"{food.Sprite.Name}\" has a square behind it, {(int)Math.Round(food.Painted * Percent)}% of its edge is painted"
            )
            .ToList();

    /// <summary>The share of the pixels along the picture's four edges that carry paint.</summary>
    public static double PaintedEdge(Sprite sprite)
    {
        using var image = sprite.Rasterise(Scale);
        using var pixels = image.PeekPixels();
        var (right, bottom) = (image.Width - 1, image.Height - 1);
        var edge = Enumerable
            .Range(0, image.Width)
            .SelectMany(x => new[] { (x, 0), (x, bottom) })
            .Concat(
                Enumerable.Range(1, Math.Max(0, bottom - 1)).SelectMany(y => new[] { (0, y), (right, y) })
            )
            .ToList();
        var painted = edge.Count(point => pixels.GetPixelColor(point.Item1, point.Item2).Alpha > FaintAlpha);
        return (double)painted / edge.Count;
    }
}
