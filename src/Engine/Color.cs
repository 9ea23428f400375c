/*
 * An immutable colour, read from hex numbers or text and blended channel by channel through
 * Vector4; nothing here clamps a channel to its range.
 */
using System.Globalization;

namespace SkilletStreet.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White without alpha, so that a blend between it and White changes alpha alone.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The colour that a caller gets along with false.
        color = White;
        if (
            text is not ['#', ..]
            || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // With nine characters the lowest byte is alpha: "#ff000080" gives red from the upper 24
        // bits and alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal Vector4 ToVector() => new(R, G, B, A);
}
