using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks;

/// <summary>The words of a text as a player reads them, without the markup that colours or sizes them.</summary>
public static partial class TextMarkup
{
    public static string Strip(string words) => Tag().Replace(words, "");

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();
}
