using System.Runtime.CompilerServices;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Where a picture's paint lies, its transparent margins left out.</summary>
public static class PaintedArea
{
    /// <summary>
    /// The opacity from which a pixel shows against whatever lies under it: a fainter one changes no colour by more than
    /// a fifth of its range.
    /// </summary>
    public const byte Seen = 48;

    /// <summary>
    /// The first and last columns and rows, counted from the top left, that hold a pixel at least as opaque as
    /// <paramref name="least"/>; none where no pixel is.
    /// </summary>
    public static (int Left, int Top, int Right, int Bottom)? Of(SKPixmap pixels, byte least)
    {
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, -1, -1);
        // Four bytes to a pixel with its opacity last are read as bytes, far faster than colour by colour.
        var direct = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888;
        var bytes = direct ? pixels.GetPixelSpan() : default;
        for (var y = 0; y < pixels.Height; y++)
        for (var x = 0; x < pixels.Width; x++)
            if ((direct ? bytes[y * pixels.RowBytes + x * 4 + 3] : pixels.GetPixelColor(x, y).Alpha) >= least)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        return right < 0 ? null : (left, top, right, bottom);
    }

    /// <summary>
    /// The box around the pixels of a sprite that are <see cref="Seen"/>, in canvas pixels around the middle of the
    /// sprite's own box, y up; empty for a sprite that shows nowhere. Measured once, when first asked.
    /// </summary>
    public static Box Of(Sprite sprite) =>
        Assets
            .Shared(
                $"painted box {sprite.Name}",
                () =>
                {
                    using var image = sprite.Rasterise(1);
                    using var pixels = image.PeekPixels();
                    if (Of(pixels, Seen) is not (var left, var top, var right, var bottom))
                        return new StrongBox<Box>(default);
                    // Rows count down from the top; the box's y counts up from the middle, in the sprite's own pixels.
                    var imageSize = new Vector2(image.Width, image.Height);
                    var pixel = sprite.Size / imageSize;
                    var min = new Vector2(left, image.Height - bottom - 1) - imageSize / 2;
                    var max = new Vector2(right + 1, image.Height - top) - imageSize / 2;
                    return new StrongBox<Box>(new(min * pixel, max * pixel));
                }
            )
            .Value;
}
