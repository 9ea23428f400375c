using SkiaSharp;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// A picture as a glance takes it in: in the window's own pixels, slightly blurred, since a glance misses a detail of
/// a pixel or two, and in a space of colours where equal steps look equally far apart (CIE L*a*b*).
/// </summary>
public sealed class Glance
{
    /// <summary>A colour step that anyone sees at once, beside the next picture, without looking twice.</summary>
    public const float ClearStep = 35;

    /// <summary>A step of shade that tells food that has cooked from food that has not, on the same picture.</summary>
    public const float ShadeStep = 20;

    private readonly float[] lightness,
        greenRed,
        blueYellow;

    private Glance(int width, int height)
    {
        (Width, Height) = (width, height);
        lightness = new float[width * height];
        greenRed = new float[width * height];
        blueYellow = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public static Glance Of(SKBitmap picture, SKRectI area)
    {
        var glance = new Glance(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        for (var x = 0; x < area.Width; x++)
        {
            var (l, a, b) = Lab(picture.GetPixel(area.Left + x, area.Top + y));
            var i = y * area.Width + x;
            (glance.lightness[i], glance.greenRed[i], glance.blueYellow[i]) = (l, a, b);
        }
        foreach (var channel in (float[][])[glance.lightness, glance.greenRed, glance.blueYellow])
            glance.Blur(channel);
        return glance;
    }

    /// <summary>The window pixels in which two pictures, laid one over the other, differ by a clear step.</summary>
    public int Difference(Glance other, float step = ClearStep)
    {
        var count = 0;
        for (var y = 0; y < Math.Min(Height, other.Height); y++)
        for (var x = 0; x < Math.Min(Width, other.Width); x++)
        {
            var (i, j) = (y * Width + x, y * other.Width + x);
            var dl = lightness[i] - other.lightness[j];
            var da = greenRed[i] - other.greenRed[j];
            var db = blueYellow[i] - other.blueYellow[j];
            if (dl * dl + da * da + db * db > step * step)
                count++;
        }
        return count;
    }

    /// <summary>Two passes of a three-pixel box, near enough to a blur of one pixel's radius.</summary>
    private void Blur(float[] channel)
    {
        var scratch = new float[channel.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                scratch[y * Width + x] =
                    (
                        channel[y * Width + Math.Max(x - 1, 0)]
                        + channel[y * Width + x]
                        + channel[y * Width + Math.Min(x + 1, Width - 1)]
                    ) / 3;
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                channel[y * Width + x] =
                    (
                        scratch[Math.Max(y - 1, 0) * Width + x]
                        + scratch[y * Width + x]
                        + scratch[Math.Min(y + 1, Height - 1) * Width + x]
                    ) / 3;
        }
    }

    private static (float L, float A, float B) Lab(SKColor colour)
    {
        static float Linear(byte value)
        {
            var c = value / 255f;
            return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        }
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;

        var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
        var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}
