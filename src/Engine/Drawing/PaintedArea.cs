using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Where a picture's paint lies, its transparent margins left out.</summary>
public static class PaintedArea
{
    /// <summary>
    /// The first and last columns and rows, counted from the top left, that hold a pixel at least as opaque as
    /// <paramref name="least"/>; none where no pixel is.
    /// </summary>
    public static (int Left, int Top, int Right, int Bottom)? Of(SKPixmap pixels, byte least)
    {
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, -1, -1);
        for (var y = 0; y < pixels.Height; y++)
        for (var x = 0; x < pixels.Width; x++)
            if (pixels.GetPixelColor(x, y).Alpha >= least)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        return right < 0 ? null : (left, top, right, bottom);
    }
}
