using SkiaSharp;

namespace SkilletStreet.Engine.Widgets;

/// <summary>How opaque a sprite is where a tap lands on it, read from a coarse copy kept once for every sprite.</summary>
static class HitMask
{
    private const float Scale = 0.5f;

    /// <param name="area">Where the sprite is drawn, in the same space as the point.</param>
    public static float AlphaAt(Sprite sprite, Box area, Vector2 local)
    {
        var mask = Assets.Shared(
            $"hit mask {sprite.Name}",
            () =>
            {
                using var image = sprite.Rasterise(Scale);
                return SKBitmap.FromImage(image);
            }
        );
        var share = Vector2.Clamp((local - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        return mask.GetPixel(
                (int)(share.X * (mask.Width - 1)),
                (int)((1 - share.Y) * (mask.Height - 1))
            ).Alpha / 255f;
    }
}
