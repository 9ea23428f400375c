using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>
/// Finds a number that a language writes and the English does not, or that the English writes and a language leaves
/// out: a count, a time or a price that a player reads otherwise in one language.
/// </summary>
public static partial class TextNumbers
{
    // English spells some small counts out ("Two taps", "every fifth level") where another language writes the digit.
    private static readonly Dictionary<string, string> SpelledOut = new(StringComparer.OrdinalIgnoreCase)
    {
        ["one"] = "1",
        ["two"] = "2",
        ["three"] = "3",
        ["four"] = "4",
        ["five"] = "5",
        ["fifth"] = "5",
        ["six"] = "6",
        ["seven"] = "7",
        ["eight"] = "8",
        ["nine"] = "9",
        ["ten"] = "10",
    };

    public static IEnumerable<string> Findings(LanguageInfo text)
    {
        var english = Numbers(text.english);
        var spelled = Words()
            .Matches(text.english)
            .Select(word => SpelledOut.GetValueOrDefault(word.Value))
            .OfType<string>()
            .ToHashSet();
        foreach (var (language, words) in Translations.Of(text))
        {
            var theirs = Numbers(words);
            foreach (var number in english.Except(theirs).Distinct())
                yield return $"text {text.id} leaves out the number {number} in {language}, where the English has it";
            foreach (
                var number in theirs.Except(english).Distinct().Where(number => !spelled.Contains(number))
            )
                yield return $"text {text.id} has the number {number} in {language}, where the English has none";
        }
    }

    /// <summary>The numbers written in digits, outside tags and placeholders, with no separator of thousands.</summary>
    private static List<string> Numbers(string words)
    {
        var plain = Placeholder().Replace(TextMarkup.Strip(words ?? ""), "");
        return [.. Digits().Matches(Thousands().Replace(plain, "")).Select(number => number.Value)];
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();

    // "1,500", "1.500" and "1 500" are one number.
    [GeneratedRegex(@"(?<=\d)[,. \u00a0\u202f](?=\d{3}\b)")]
    private static partial Regex Thousands();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
