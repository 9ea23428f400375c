/*
 * Finds a face and a width for each character and caches them for the whole process. Find measures
 * a character on first request, in the main face and, if that lacks it, in a fallback that the
 * system offers. Characters are Unicode scalar values; a lone surrogate makes the conversion to a
 * string throw.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The system's faces: the game's own first, and for each character it lacks one that has it.</summary>
internal static class Fonts
{
    private static readonly string[] Preferred =
    [
        "Quicksand",
        "Nunito",
        "Arial Rounded MT Bold",
        "Segoe UI",
        "DejaVu Sans",
        "Arial",
    ];

    // Facts about this computer, the same in every world.
    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly Lazy<SKTypeface> Main = new(() => FirstInstalled(Preferred));
    private static readonly Lock Measuring = new();

    /// <summary>
    /// GetOrAdd may run Measure on several threads at once, even for one character; the lock in
    /// Measure makes them take turns.
    /// </summary>
    public static Glyph Find(int character) => Glyphs.GetOrAdd(character, Measure);

    /// <summary>
    /// The query is lazy, so the search ends at the first family found; order in the list is
    /// preference.
    /// </summary>
    public static SKTypeface FirstInstalled(IEnumerable<string> families) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;

    private static Glyph Measure(int character)
    {
        lock (Measuring)
        {
            // Without a fallback the main face's glyph is returned still marked as missing, so
            // callers always get a face.
            var glyph = Measure(Main.Value, character);
            if (
                glyph.IsMissing
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh"], character)
                    is { } fallback
            )
                return Measure(fallback, character);
            return glyph;
        }
    }

    private static Glyph Measure(SKTypeface face, int character)
    {
        const float size = 100;
        using var font = new SKFont(face, size)
        {
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        // Dividing by the measuring size gives the width at size 1: a character 60 wide at 100 has
        // an advance of 0.6.
        return new Glyph(
            face,
            font.GetGlyph(character) == 0,
            font.MeasureText(char.ConvertFromUtf32(character)) / size
        );
    }
}
