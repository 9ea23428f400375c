using System.Globalization;
using System.Text;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A character of a label, with the colour and relative size that tags gave it.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Color, float Size)
{
    private const int FirstIdeograph = 0x2e80;

    /// <summary>Chinese particles and suffixes that close a word, after which a line may end with the word whole.</summary>
    private const string WordEnders = "的了着过地得吧呢啊吗下上里中后们";

    /// <summary>Chinese prepositions and adverbs that open a phrase, before which a line may end.</summary>
    private const string WordBeginners = "把在和与或就也都会让被从向对再还才并而又将";

    public float Advance => IsLineBreak ? 0 : Glyph.Advance * Size;
    public bool IsSpace => Rune.Value == ' ';
    public bool IsLineBreak => Rune.Value == '\n';
    public bool IsIdeograph => Rune.Value >= FirstIdeograph;

    public bool EndsAWord => Rune.IsBmp && WordEnders.Contains((char)Rune.Value);
    public bool BeginsAWord => Rune.IsBmp && WordBeginners.Contains((char)Rune.Value);

    /// <summary>A Chinese comma, stop or other closing mark, after which a line ends best.</summary>
    public bool EndsAClause =>
        Rune.Value >= FirstIdeograph
        && Rune.IsPunctuation(Rune)
        && Rune.GetUnicodeCategory(Rune)
            is not (UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation);

    /// <summary>Whether the two are drawn in the same face, size and colour.</summary>
    public bool SharesInkWith(Letter other) =>
        Glyph.Face == other.Glyph.Face && Size == other.Size && Color == other.Color;

    /// <summary>
    /// Chinese has no spaces: a line may end at any of its characters, but not just before punctuation, nor inside a
    /// word that a colour picks out.
    /// </summary>
    public bool MayBreakBefore(Letter next) =>
        !next.IsSpace
        && (
            IsSpace
            || Rune.Value == '-' && Rune.IsLetter(next.Rune)
            || (
                Math.Max(Rune.Value, next.Rune.Value) >= FirstIdeograph
                && !Rune.IsPunctuation(next.Rune)
                && !(Color is not null && Color == next.Color)
            )
        );
}
