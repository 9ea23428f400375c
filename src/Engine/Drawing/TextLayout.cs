using System.Text;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.16f;

    private const float SmallestShare = 0.3f;
    private const float ShrinkStep = 0.96f;
    private const float BalanceStep = 0.01f;

    /// <summary>"Kombo" may begin a line after "Suppen-"; "toi" after "Connecte-" may not.</summary>
    private const int LeastLettersAfterABreakingHyphen = 4;

    /// <summary>A single line has no descenders from above to keep clear of, so it may stand in a tighter box.</summary>
    private const float Leading = LineHeight - 1;

    private readonly List<TextLine> lines = [];

    /// <param name="box">A side of zero is no limit.</param>
    public TextLayout(List<Letter> letters, float fontSize, Vector2 box, bool wrap, bool shrink)
    {
        Letters = letters;
        var limit = new Vector2(
            box.X > 0 ? box.X + 0.5f : float.MaxValue,
            box.Y > 0 ? box.Y + 0.5f : float.MaxValue
        );
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(wrap ? limit.X / FontSize : float.MaxValue);
            Size = new Vector2(Widest(), Height()) * FontSize;
            Fits = Size.X <= limit.X && Size.Y - Leading * FontSize <= limit.Y;
            if (Fits || !shrink || FontSize < fontSize * SmallestShare)
                break;
        }
        if (lines.Count > LineBreaks() + 1)
            Size = Size with { X = Balance() * FontSize };
    }

    public List<Letter> Letters { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Fits { get; }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last. Returns the width.</summary>
    private float Balance()
    {
        var (count, width) = (lines.Count, Widest());
        while (true)
        {
            Break(width - BalanceStep);
            var narrower = Widest();
            if (lines.Count > count || narrower >= width)
                break;
            width = narrower;
        }
        Break(width + BalanceStep);
        return Widest();
    }

    // Loops, not queries: a label that changes its text is laid out again in the frame.
    private float Widest()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private float Height()
    {
        var height = 0f;
        foreach (var line in lines)
            height += line.Height;
        return height;
    }

    private int LineBreaks()
    {
        var breaks = 0;
        foreach (var letter in Letters)
            breaks += letter.IsLineBreak ? 1 : 0;
        return breaks;
    }

    private void Break(float widest)
    {
        lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (
                i > 0
                && Letters[i - 1].MayBreakBefore(Letters[i])
                && !IsHeldSpace(i - 1)
                && !IsHeldHyphen(i - 1)
            )
                lastBreak = i;
            width += Letters[i].Advance;
            if (Letters[i].IsLineBreak)
                lastBreak = i + 1;
            else if (width <= widest || Letters[i].IsSpace || lastBreak <= start)
                continue;
            AddLine(start, lastBreak);
            (start, width, i) = (lastBreak, 0, lastBreak - 1);
        }
        AddLine(start, Letters.Count);
    }

    /// <summary>
    /// French puts a space before ! ? : ; and », after « and between groups of digits; a line may not end there.
    /// </summary>
    private bool IsHeldSpace(int space)
    {
        if (!Letters[space].IsSpace)
            return false;
        var (before, after) = (space > 0 ? Letters[space - 1].Rune.Value : 0, Letters[space + 1].Rune.Value);
        return after is '!' or '?' or ':' or ';' or '»' || before == '«' || IsDigit(before) && IsDigit(after);

        static bool IsDigit(int rune) => rune is >= '0' and <= '9';
    }

    /// <summary>
    /// A hyphen before a short word binds it, as French and Portuguese bind a pronoun to its verb ("Touches-en",
    /// "servi-lo"): a line may not end there and leave the pronoun to begin the next.
    /// </summary>
    private bool IsHeldHyphen(int hyphen)
    {
        if (Letters[hyphen].Rune.Value != '-')
            return false;
        var tail = 0;
        while (hyphen + 1 + tail < Letters.Count && Rune.IsLetter(Letters[hyphen + 1 + tail].Rune))
            tail++;
        return tail < LeastLettersAfterABreakingHyphen;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && (Letters[end - 1].IsSpace || Letters[end - 1].IsLineBreak))
            end--;
        var (width, size) = (0f, end == start ? 1f : 0f);
        for (var i = start; i < end; i++)
            (width, size) = (width + Letters[i].Advance, Math.Max(size, Letters[i].Size));
        lines.Add(new TextLine(start, end, width, size * LineHeight));
    }
}
