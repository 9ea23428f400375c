using System.Runtime.CompilerServices;
using SkiaSharp;

namespace SkilletStreet.Engine.Widgets;

/// <summary>How opaque a sprite is where a tap lands on it, read from a coarse copy kept once for every sprite.</summary>
public static class HitMask
{
    private const float Scale = 0.5f;

    /// <summary>The opacity from which a sprite's pixel counts as shown.</summary>
    private const byte Shows = 64;

    /// <param name="area">Where the sprite is drawn, in the same space as the point.</param>
    public static float AlphaAt(Sprite sprite, Box area, Vector2 local)
    {
        var mask = MaskOf(sprite);
        var share = Vector2.Clamp((local - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        return mask.GetPixel(
                (int)(share.X * (mask.Width - 1)),
                (int)((1 - share.Y) * (mask.Height - 1))
            ).Alpha / 255f;
    }

    /// <summary>
    /// The share of the sprite's box, from its lower left corner, in which it shows, its transparent margins left out and
    /// a pixel of the copy to spare; empty for a sprite that shows nowhere.
    /// </summary>
    public static Box Shown(Sprite sprite) =>
        Assets
            .Shared(
                $"shown share {sprite.Name}",
                () =>
                {
                    var mask = MaskOf(sprite);
                    using var pixels = mask.PeekPixels();
                    if (PaintedArea.Of(pixels, Shows) is not (var left, var top, var right, var bottom))
                        return new StrongBox<Box>(default);
                    var size = new Vector2(mask.Width, mask.Height);
                    var min = new Vector2(left - 1, mask.Height - bottom - 2) / size;
                    var max = new Vector2(right + 2, mask.Height - top + 1) / size;
                    return new StrongBox<Box>(
                        new(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Vector2.One))
                    );
                }
            )
            .Value;

    /// <summary>The middles of the pixels of the coarse copy in which the sprite shows, as shares of its box from its
    /// lower left corner.</summary>
    public static IReadOnlyList<Vector2> ShownPoints(Sprite sprite) =>
        Assets.Shared(
            $"shown points {sprite.Name}",
            () =>
            {
                var mask = MaskOf(sprite);
                var size = new Vector2(mask.Width, mask.Height);
                var points = new List<Vector2>();
                for (var y = 0; y < mask.Height; y++)
                for (var x = 0; x < mask.Width; x++)
                    if (mask.GetPixel(x, y).Alpha >= Shows)
                        points.Add(new Vector2(x + 0.5f, mask.Height - y - 0.5f) / size);
                return points;
            }
        );

    private static SKBitmap MaskOf(Sprite sprite) =>
        Assets.Shared(
            $"hit mask {sprite.Name}",
            () =>
            {
                using var image = sprite.Rasterise(Scale);
                return SKBitmap.FromImage(image);
            }
        );
}
