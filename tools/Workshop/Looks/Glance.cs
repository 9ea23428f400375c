using SkiaSharp;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// A picture as a glance takes it in: in the window's own pixels, slightly blurred, since a glance misses a detail of
/// a pixel or two, and in a space of colours where equal steps look equally far apart (CIE L*a*b*).
/// </summary>
/// <remarks>
/// Told apart in a hurry, two dishes differ by patches of their own colour, not by a speck or an outline: a white
/// cube drawn over the white of the bubble is only its outline, and lighter or darker alone is seen later than another
/// colour. <see cref="Apart"/> counts that.
/// </remarks>
public sealed class Glance
{
    /// <summary>A colour step that anyone sees at once, beside the next picture, without looking twice.</summary>
    public const float ClearStep = 35;

    /// <summary>A step of shade that tells food that has cooked from food that has not, on the same picture.</summary>
    public const float ShadeStep = 20;

    /// <summary>A step of colour that catches the eye in a hurry, with lightness counted at 0.35 of its weight.</summary>
    public const float GlanceStep = 22;

    /// <summary>
    /// How much a step of lightness alone counts beside a step of hue or of colourfulness: cream rice on a cream plate,
    /// or a pale garnish on the white of the bubble, is found by a second look.
    /// </summary>
    private const float LightnessWeight = 0.35f;

    /// <summary>
    /// A patch of difference smaller than this many window pixels, about five by four, is a speck or a piece of
    /// outline, which a glance misses.
    /// </summary>
    public const int SmallestPatch = 20;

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
    public int Difference(Glance other, float step = ClearStep) =>
        Differing(other, step, 1).Count(apart => apart);

    /// <summary>
    /// The window pixels in which two pictures differ as a hurried glance sees it: by a step of colour, in patches
    /// of at least <see cref="SmallestPatch"/> pixels that touch one another.
    /// </summary>
    public int Apart(Glance other)
    {
        var (width, height) = (Math.Min(Width, other.Width), Math.Min(Height, other.Height));
        var differing = Differing(other, GlanceStep, LightnessWeight);
        var seen = new bool[differing.Length];
        var patch = new Stack<int>();
        var count = 0;
        for (var start = 0; start < differing.Length; start++)
        {
            if (!differing[start] || seen[start])
                continue;
            var size = 0;
            seen[start] = true;
            patch.Push(start);
            while (patch.TryPop(out var i))
            {
                size++;
                var (y, x) = Math.DivRem(i, width);
                for (var ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
                for (var nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                {
                    var next = ny * width + nx;
                    if (differing[next] && !seen[next])
                    {
                        seen[next] = true;
                        patch.Push(next);
                    }
                }
            }
            if (size >= SmallestPatch)
                count += size;
        }
        return count;
    }

    /// <summary>Where two pictures, laid one over the other at their top left, differ by more than a step.</summary>
    private bool[] Differing(Glance other, float step, float lightnessWeight)
    {
        var (width, height) = (Math.Min(Width, other.Width), Math.Min(Height, other.Height));
        var differing = new bool[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (i, j) = (y * Width + x, y * other.Width + x);
            var dl = (lightness[i] - other.lightness[j]) * lightnessWeight;
            var da = greenRed[i] - other.greenRed[j];
            var db = blueYellow[i] - other.blueYellow[j];
            differing[y * width + x] = dl * dl + da * da + db * db > step * step;
        }
        return differing;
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
