namespace SkilletStreet.Engine.Drawing;

/// <summary>A text broken into lines, at the largest size at which it fits its box, where the rules of its languages
/// let a line end (<see cref="LineEnds"/>).</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.16f;

    private const float SmallestShare = 0.3f;
    private const float ShrinkStep = 0.96f;
    private const float BalanceStep = 0.01f;

    /// <summary>A single line has no descenders from above to keep clear of, so it may stand in a tighter box.</summary>
    private const float Leading = LineHeight - 1;

    private readonly List<TextLine> lines = [];
    private readonly LineEnds ends;

    private ClauseLayout[] clauseLayouts = [];

    /// <summary>Whether Chinese is laid out by its clauses.</summary>
    private bool atClauses;

    /// <summary>The lines that end inside a clause, in a layout by clauses.</summary>
    private int wordBreaks;

    /// <param name="box">A side of zero is no limit.</param>
    public TextLayout(List<Letter> letters, float fontSize, Vector2 box, bool wrap, bool shrink)
    {
        Letters = letters;
        ends = new LineEnds(letters);
        var limit = new Vector2(
            box.X > 0 ? box.X + 0.5f : float.MaxValue,
            box.Y > 0 ? box.Y + 0.5f : float.MaxValue
        );
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            ends.HoldQuotedNames(wrap ? limit.X / FontSize : float.MaxValue);
            Break(wrap ? limit.X / FontSize : float.MaxValue);
            Size = new Vector2(Widest(), Height()) * FontSize;
            Fits = Size.X <= limit.X && Size.Y - Leading * FontSize <= limit.Y;
            if (Fits || !shrink || FontSize < fontSize * SmallestShare)
                break;
        }
        if (Fits && lines.Count > LineBreaks() + 1 && ends.HasClauseEnds())
            BreakAtClauses(limit);
        if (lines.Count > LineBreaks() + 1)
            Size = Size with { X = Balance() * FontSize };
    }

    public List<Letter> Letters { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public float FontSize { get; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; }

    /// <summary>
    /// Chinese may break between any two characters, and so breaks words; its lines end rather at a comma or a stop,
    /// where they are no more for it. So do the lines of other languages end rather with a sentence, or at its colon.
    /// </summary>
    private void BreakAtClauses(Vector2 limit)
    {
        var count = lines.Count;
        atClauses = true;
        Break(limit.X / FontSize);
        var size = new Vector2(Widest(), Height()) * FontSize;
        if (lines.Count == count && size.X <= limit.X)
        {
            Size = size;
            return;
        }
        atClauses = false;
        Break(limit.X / FontSize);
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last. Returns the width.</summary>
    private float Balance()
    {
        var (count, breaks, width) = (lines.Count, wordBreaks, Widest());
        while (true)
        {
            Break(width - BalanceStep);
            var narrower = Widest();
            if (lines.Count > count || wordBreaks > breaks || narrower >= width)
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
        if (atClauses)
        {
            BreakByClauses(widest);
            return;
        }
        lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (ends.MayEndBefore(i))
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
    /// Lays the text out in the fewest lines; of those, in the layout with the fewest lines that end inside a clause,
    /// and then with the most even lines. Each entry of the tables is the best layout of the text from that letter on.
    /// </summary>
    private void BreakByClauses(float widest)
    {
        var count = Letters.Count;
        if (clauseLayouts.Length < count + 1)
            clauseLayouts = new ClauseLayout[count + 1];
        clauseLayouts[count] = default;
        for (var start = count - 1; start >= 0; start--)
        {
            var best = new ClauseLayout(int.MaxValue, 0, 0, 0);
            var (width, inked) = (0f, 0f);
            for (var end = start + 1; end <= count; end++)
            {
                var letter = Letters[end - 1];
                width += letter.Advance;
                if (!letter.IsSpace && !letter.IsLineBreak)
                    inked = width;
                var last = end == count || letter.IsLineBreak;
                if (!last && !ends.MayEndBefore(end))
                    continue;
                if (inked > widest && best.End > 0)
                    break;
                var rest = clauseLayouts[end];
                var layout = new ClauseLayout(
                    rest.Lines + 1,
                    rest.WordBreaks + ends.CostOfAnEndBefore(end, last),
                    rest.Lines == 0 ? 0 : rest.Raggedness + (widest - inked) * (widest - inked),
                    end
                );
                if (layout.IsAsGoodAs(best))
                    best = layout;
                if (last || inked > widest)
                    break;
            }
            clauseLayouts[start] = best;
        }
        lines.Clear();
        for (var start = 0; start < count; start = clauseLayouts[start].End)
            AddLine(start, clauseLayouts[start].End);
        if (count == 0 || Letters[count - 1].IsLineBreak)
            AddLine(count, count);
        wordBreaks = clauseLayouts[0].WordBreaks;
    }

    /// <summary>
    /// A line shows no spaces at its end, nor at its start where a break in the text begins it: a value set off by
    /// spaces, as in "Wins in a row:\n 7 ", stands in the middle of a centred line.
    /// </summary>
    private void AddLine(int start, int end)
    {
        while (end > start && (Letters[end - 1].IsSpace || Letters[end - 1].IsLineBreak))
            end--;
        if (start > 0 && Letters[start - 1].IsLineBreak)
            while (start < end && Letters[start].IsSpace)
                start++;
        var (width, size) = (0f, end == start ? 1f : 0f);
        for (var i = start; i < end; i++)
            (width, size) = (width + Letters[i].Advance, Math.Max(size, Letters[i].Size));
        lines.Add(new TextLine(start, end, width, size * LineHeight));
    }
}
