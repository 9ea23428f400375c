using System.Text;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Where a line of a text may end by the rules of its languages, and what an end inside a clause costs.</summary>
internal sealed class LineEnds
{
    /// <summary>"Kombo" may begin a line after "Suppen-"; "toi" after "Connecte-" may not.</summary>
    private const int LeastLettersAfterABreakingHyphen = 4;

    /// <summary>The Chinese units of two characters that follow a number, as a minute follows it in "240分钟".</summary>
    private static readonly string[] TwoCharacterUnits = ["分钟", "小时"];

    private const int SoftBreak = 1;
    private const int PlainBreak = 2;
    private const int StubBreak = 4;

    private readonly List<Letter> letters;
    private bool[] inAQuotedName = [];

    public LineEnds(List<Letter> letters) => this.letters = letters;

    /// <summary>Whether the text has a place where a clause or a sentence ends, at which its lines would rather end.</summary>
    public bool HasClauseEnds()
    {
        for (var i = 0; i < letters.Count; i++)
            if (letters[i].EndsAClause || EndsASentence(i))
                return true;
        return false;
    }

    /// <summary>What a line that ends before this letter costs a layout by clauses: nothing at the text's end or at a
    /// clause's, a little at a space, more inside a word.</summary>
    public int CostOfAnEndBefore(int end, bool last)
    {
        var letter = letters[end - 1];
        return last || letter.EndsAClause || EndsASentence(end - 1) ? 0
            : letter.IsSpace ? SoftBreak
            : WordBreak(end);
    }

    /// <summary>
    /// Whether a space follows a stop, a question, an exclamation, a colon or a semicolon, where a sentence or a clause of
    /// a language with spaces ends.
    /// </summary>
    private bool EndsASentence(int space) =>
        space > 0
        && letters[space].IsSpace
        && letters[space - 1].Rune.Value is '.' or '!' or '?' or ':' or ';';

    /// <summary>
    /// What a break inside a clause costs: least where a particle ends a word or a preposition begins one, most where
    /// it leaves one character alone beside the clause's mark.
    /// </summary>
    private int WordBreak(int letter) =>
        letter + 1 < letters.Count && letters[letter + 1].EndsAClause
        || letter > 1 && letters[letter - 2].EndsAClause
            ? StubBreak
        : letters[letter - 1].EndsAWord || letters[letter].BeginsAWord ? SoftBreak
        : PlainBreak;

    /// <summary>A Chinese number keeps its measure word or unit too, as in "3关" and "240分钟".</summary>
    public bool MayEndBefore(int letter) =>
        letter > 0
        && letters[letter - 1].MayBreakBefore(letters[letter])
        && !IsHeldSpace(letter - 1)
        && !inAQuotedName[letter - 1]
        && !IsHeldHyphen(letter - 1)
        && !(IsDigit(letters[letter - 1]) && letters[letter].IsIdeograph)
        && !IsInsideAUnit(letter);

    /// <summary>
    /// A name in quotes, such as “Sorveteria da Praia”, „Suppenküche am See“ or « Grill de la foire », is one name to a
    /// reader: a line ends before it or after it, not inside it, where the whole name fits on a line of the box. The
    /// narrower lines that even out a text keep it so.
    /// </summary>
    public void HoldQuotedNames(float widest)
    {
        inAQuotedName = new bool[letters.Count];
        for (var open = 0; open < letters.Count; open++)
        {
            var closing = letters[open].Rune.Value switch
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
            var (close, width) = (open + 1, letters[open].Advance);
            while (
                close < letters.Count && letters[close].Rune.Value != closing && !letters[close].IsLineBreak
            )
                width += letters[close++].Advance;
            if (close == letters.Count || letters[close].IsLineBreak)
                continue;
            if (width + letters[close].Advance <= widest)
                Array.Fill(inAQuotedName, true, open + 1, close - open - 1);
            open = close;
        }
    }

    /// <summary>Whether a line would end inside a Chinese unit of two characters, such as 分钟, after a number.</summary>
    private bool IsInsideAUnit(int letter)
    {
        if (letter < 2 || !IsDigit(letters[letter - 2]))
            return false;
        foreach (var unit in TwoCharacterUnits)
            if (letters[letter - 1].Rune.Value == unit[0] && letters[letter].Rune.Value == unit[1])
                return true;
        return false;
    }

    /// <summary>
    /// French puts a space before ! ? : ; and », after « and between groups of digits; a line may not end there. Nor may
    /// it end with a word of one letter, such as the Portuguese "A cada" or the French "à", which leans on the next, nor
    /// with a number, which keeps the unit or word that it counts ("240 min", "15 %"), nor with a colon before a
    /// number, the value of what the colon ends ("Left today: 0").
    /// </summary>
    private bool IsHeldSpace(int space)
    {
        if (!letters[space].IsSpace)
            return false;
        var after = letters[space + 1].Rune.Value;
        return after is '!' or '?' or ':' or ';' or '»'
            || space > 0
                && (
                    letters[space - 1].Rune.Value == '«'
                    || IsDigit(letters[space - 1])
                    || letters[space - 1].Rune.Value == ':' && IsDigit(letters[space + 1])
                )
            || IsOneLetterWord(space - 1);
    }

    private static bool IsDigit(Letter letter) => letter.Rune.Value is >= '0' and <= '9';

    private bool IsOneLetterWord(int letter) =>
        letter >= 0
        && Rune.IsLetter(letters[letter].Rune)
        && !letters[letter].IsIdeograph
        && (letter == 0 || !Rune.IsLetterOrDigit(letters[letter - 1].Rune));

    /// <summary>
    /// A hyphen before a short word binds it, as French and Portuguese bind a pronoun to its verb ("Touches-en",
    /// "servi-lo"): a line may not end there and leave the pronoun to begin the next.
    /// </summary>
    private bool IsHeldHyphen(int hyphen)
    {
        if (letters[hyphen].Rune.Value != '-')
            return false;
        var tail = 0;
        while (hyphen + 1 + tail < letters.Count && Rune.IsLetter(letters[hyphen + 1 + tail].Rune))
            tail++;
        return tail < LeastLettersAfterABreakingHyphen;
    }
}
