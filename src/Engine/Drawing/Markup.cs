/*
 * Turns a string into letters that each carry their glyph, colour and relative size. Parse walks
 * the text once: a tag changes the colour or size stack through Apply and yields no letter, while
 * other characters take the values on top of both stacks. The stacks are separate, so colour and
 * size tags may overlap without nesting.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=40&gt;</c> tags. Anything else is text.</summary>
internal static partial class Markup
{
    public static List<Letter> Parse(string text, float fontSize, bool readTags)
    {
        var letters = new List<Letter>(text.Length);
        // The bottom entries stand for untagged text. Apply never pops them, so Peek always finds
        // a value even after surplus end tags.
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float>([1]);
        for (var at = 0; at < text.Length; )
        {
            if (readTags && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
            {
                Apply(tag, fontSize, colors, sizes);
                at += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            // Control characters other than the line feed are dropped, so "\r\n" gives one line
            // break and a tab gives nothing.
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(
                    new Letter(
                        rune,
                        Fonts.Find(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value),
                        colors.Peek(),
                        sizes.Peek()
                    )
                );
        }
        return letters;
    }

    /// <summary>
    /// \G ties the match to the position asked for; without it a stray "&lt;" would match a later
    /// tag and skip the wrong text.
    /// </summary>
    [GeneratedRegex(
        @"\G<(?:color=(?<color>#[0-9a-fA-F]{6,8})|size=(?<size>[0-9]{1,3})|/(?<end>color|size))>"
    )]
    private static partial Regex Tag();

    private static void Apply(Match tag, float fontSize, Stack<Color?> colors, Stack<float> sizes)
    {
        // A colour that does not parse still pushes null, so that its end tag has its own entry to
        // pop.
        if (tag.Groups["color"] is { Success: true } color)
            colors.Push(Color.TryParse(color.Value, out var parsed) ? parsed : null);
        else if (tag.Groups["size"] is { Success: true } size)
            sizes.Push(int.Parse(size.Value, CultureInfo.InvariantCulture) / fontSize);
        else if (tag.Groups["end"].Value == "color" && colors.Count > 1)
            colors.Pop();
        else if (tag.Groups["end"].Value == "size" && sizes.Count > 1)
            sizes.Pop();
    }
}
