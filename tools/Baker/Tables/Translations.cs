/*
 * Holds one text in its five languages and turns it into a language-table row, whose id the caller
 * supplies.
 */
namespace SkilletStreet.Baker.Tables;

/// <summary>One text in the five languages.</summary>
internal sealed record Translations(string En, string Zh, string De, string Pt, string Fr)
{
    public LanguageInfo Row(int id) =>
        new()
        {
            id = id,
            english = En,
            chinese = Zh,
            german = De,
            portuguese = Pt,
            french = Fr,
        };
}
