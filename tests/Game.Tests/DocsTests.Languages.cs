using System.Text.RegularExpressions;
using SkilletStreet.Data.Records;

namespace SkilletStreet.Tests;

public partial class DocsTests
{
    /// <summary>The README's list of the languages that the game speaks: "The game speaks English, Chinese and French.".</summary>
    [GeneratedRegex(@"The game speaks (?<list>[^.]+)\.")]
    private static partial Regex Speaks();

    /// <summary>A count of languages, in figures or in words: "its five languages", "5 languages".</summary>
    [GeneratedRegex(@"\b(?<count>\d+|[a-z]+(-[a-z]+)?) languages\b")]
    private static partial Regex LanguageCount();

    [GeneratedRegex(@",\s*|\s+and\s+")]
    private static partial Regex ListSeparator();

    /// <summary>The languages that have texts of their own, by the names that a page gives them.</summary>
    static IReadOnlyList<string> WrittenLanguages =>
        [.. LanguageInfo.Written.Keys.Select(language => $"{language}")];

    /// <summary>
    /// The README names every language that the game speaks and no other, and every count of languages that a page
    /// gives is theirs, so that a language added or taken away leaves no page telling of the old ones.
    /// </summary>
    [Fact]
    public void ThePagesNameAndCountTheLanguagesThatTheGameSpeaks()
    {
        var wrong = Pages
            .SelectMany(page =>
                WrongLanguages(File.ReadAllText(page), WrittenLanguages, isReadme: page.EndsWith("README.md"))
                    .Select(said => $"{Path.GetFileName(page)}: {said}")
            )
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void ALanguageThatTheGameDoesNotSpeakOrLacksIsFound()
    {
        const string Page =
            "The game speaks English, Chinese, Italian and French. Its texts come in four languages, or in 5 languages.";

        Assert.Equal(
            ["speaks Italian", "does not name German", "does not name Portuguese", "four languages"],
            WrongLanguages(Page, ["English", "Chinese", "German", "French", "Portuguese"], isReadme: true)
        );
    }

    /// <summary>
    /// What a page says of the languages that is not so: a language named that the game does not speak or one that the
    /// README's list leaves out, and a count that is not theirs. Only the README must list them.
    /// </summary>
    static IEnumerable<string> WrongLanguages(string page, IReadOnlyList<string> written, bool isReadme)
    {
        if (isReadme)
        {
            var list = Speaks().Match(page);
            if (!list.Success)
            {
                yield return "names no languages";
            }
            else
            {
                var named = ListSeparator().Split(list.Groups["list"].Value.Trim());
                foreach (var language in named.Except(written, StringComparer.Ordinal))
                    yield return $"speaks {language}";
                foreach (var language in written.Except(named, StringComparer.Ordinal))
                    yield return $"does not name {language}";
            }
        }
        foreach (Match count in LanguageCount().Matches(page))
        {
            var number = CountOf(count.Groups["count"].Value);
            if (number > 0 && number != written.Count)
                yield return count.Value;
        }
    }
}
