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

    /// <summary>The Chinese units of two characters that follow a number, as a minute follows it in "240分钟".</summary>
    private static readonly string[] TwoCharacterUnits = ["分钟", "小时"];

    private const int SoftBreak = 1;
    private const int PlainBreak = 2;
    private const int StubBreak = 4;

    private readonly List<TextLine> lines = [];

    private ClauseLayout[] clauseLayouts = [];

    /// <summary>Whether Chinese is laid out by its clauses.</summary>
    private bool atClauses;

    /// <summary>The lines that end inside a clause, in a layout by clauses.</summary>
    private int wordBreaks;
    private bool[] inAQuotedName = [];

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
            HoldQuotedNames(wrap ? limit.X / FontSize : float.MaxValue);
            Break(wrap ? limit.X / FontSize : float.MaxValue);
            Size = new Vector2(Widest(), Height()) * FontSize;
            Fits = Size.X <= limit.X && Size.Y - Leading * FontSize <= limit.Y;
            if (Fits || !shrink || FontSize < fontSize * SmallestShare)
                break;
        }
        if (Fits && lines.Count > LineBreaks() + 1 && HasClauseEnds())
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

    private bool HasClauseEnds()
    {
        for (var i = 0; i < Letters.Count; i++)
            if (Letters[i].EndsAClause || EndsASentence(i))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a space follows a stop, a question, an exclamation, a colon or a semicolon, where a sentence or a clause of
    /// a language with spaces ends.
    /// </summary>
    private bool EndsASentence(int space) =>
        space > 0
        && Letters[space].IsSpace
        && Letters[space - 1].Rune.Value is '.' or '!' or '?' or ':' or ';';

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
            if (MayEndBefore(i))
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
    /// What a break inside a clause costs: least where a particle ends a word or a preposition begins one, most where
    /// it leaves one character alone beside the clause's mark.
    /// </summary>
    private int WordBreak(int letter) =>
        letter + 1 < Letters.Count && Letters[letter + 1].EndsAClause
        || letter > 1 && Letters[letter - 2].EndsAClause
            ? StubBreak
        : Letters[letter - 1].EndsAWord || Letters[letter].BeginsAWord ? SoftBreak
        : PlainBreak;

    /// <summary>A Chinese number keeps its measure word or unit too, as in "3关" and "240分钟".</summary>
    private bool MayEndBefore(int letter) =>
        letter > 0
        && Letters[letter - 1].MayBreakBefore(Letters[letter])
        && !IsHeldSpace(letter - 1)
        && !inAQuotedName[letter - 1]
        && !IsHeldHyphen(letter - 1)
        && !(IsDigit(Letters[letter - 1]) && Letters[letter].IsIdeograph)
        && !IsInsideAUnit(letter);

    /// <summary>
    /// A name in quotes, such as “Sorveteria da Praia”, „Suppenküche am See“ or « Grill de la foire », is one name to a
    /// reader: a line ends before it or after it, not inside it, where the whole name fits on a line of the box. The
    /// narrower lines that even out a text keep it so.
    /// </summary>
    private void HoldQuotedNames(float widest)
    {
        inAQuotedName = new bool[Letters.Count];
        for (var open = 0; open < Letters.Count; open++)
        {
            var closing = Letters[open].Rune.Value switch
            {
                '“' => '”',
                '„' => '“',
                '«' => '»',
                '"' => '"',
                '「' => '」',
                _ => -1,
            };
            if (closing < 0)
                continue;
            var (close, width) = (open + 1, Letters[open].Advance);
            while (
                close < Letters.Count && Letters[close].Rune.Value != closing && !Letters[close].IsLineBreak
            )
                width += Letters[close++].Advance;
            if (close == Letters.Count || Letters[close].IsLineBreak)
                continue;
            if (width + Letters[close].Advance <= widest)
                Array.Fill(inAQuotedName, true, open + 1, close - open - 1);
            open = close;
        }
    }

    /// <summary>Whether a line would end inside a Chinese unit of two characters, such as 分钟, after a number.</summary>
    private bool IsInsideAUnit(int letter)
    {
        if (letter < 2 || !IsDigit(Letters[letter - 2]))
            return false;
        foreach (var unit in TwoCharacterUnits)
            if (Letters[letter - 1].Rune.Value == unit[0] && Letters[letter].Rune.Value == unit[1])
                return true;
        return false;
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
                if (!last && !MayEndBefore(end))
                    continue;
                if (inked > widest && best.End > 0)
                    break;
                var rest = clauseLayouts[end];
                var layout = new ClauseLayout(
                    rest.Lines + 1,
                    rest.WordBreaks
                        + (
                            last || letter.EndsAClause || EndsASentence(end - 1) ? 0
                            : letter.IsSpace ? SoftBreak
                            : WordBreak(end)
                        ),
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
    /// French puts a space before ! ? : ; and », after « and between groups of digits; a line may not end there. Nor may
    /// it end with a word of one letter, such as the Portuguese "A cada" or the French "à", which leans on the next, nor
    /// with a number, which keeps the unit or word that it counts ("240 min", "15 %"), nor with a colon before a
    /// number, the value of what the colon ends ("Left today: 0").
    /// </summary>
    private bool IsHeldSpace(int space)
    {
        if (!Letters[space].IsSpace)
            return false;
        var after = Letters[space + 1].Rune.Value;
        return after is '!' or '?' or ':' or ';' or '»'
            || space > 0
                && (
                    Letters[space - 1].Rune.Value == '«'
                    || IsDigit(Letters[space - 1])
                    || Letters[space - 1].Rune.Value == ':' && IsDigit(Letters[space + 1])
                )
            || IsOneLetterWord(space - 1);
    }

    private static bool IsDigit(Letter letter) => letter.Rune.Value is >= '0' and <= '9';

    private bool IsOneLetterWord(int letter) =>
        letter >= 0
        && Rune.IsLetter(Letters[letter].Rune)
        && !Letters[letter].IsIdeograph
        && (letter == 0 || !Rune.IsLetterOrDigit(Letters[letter - 1].Rune));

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
