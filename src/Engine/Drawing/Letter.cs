using System.Globalization;
using System.Text;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A character of a label, with the colour and relative size that tags gave it.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Color, float Size)
{
    private const int FirstIdeograph = 0x2e80;

    public float Advance => IsLineBreak ? 0 : Glyph.Advance * Size;
    public bool IsSpace => Rune.Value == ' ';
    public bool IsLineBreak => Rune.Value == '\n';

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
