using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>
/// Every rule of one spelling, each with the texts that it gives as its own proof, found by the check of the texts.
/// Each runs that check over all the tables, and they are many, so they are dealt out between two classes, which xUnit
/// runs side by side where it runs one class's tests in turn.
/// </summary>
static class Misspellings
{
    /// <summary>How many classes the rules are dealt out among.</summary>
    public const int Shares = 2;

    public static TheoryData<string, string, string, string> Share(int share)
    {
        var cases = new TheoryData<string, string, string, string>();
        foreach (
            var (language, words, found, right) in OneSpelling.Examples.Where(
                (_, index) => index % Shares == share
            )
        )
            cases.Add(language, words, found, right);
        return cases;
    }

    public static void Check(string language, string words, string wrong, string right)
    {
        var content = Edited(
            "LanguageInfo",
            rows => Row(rows, "id", $"{TextId.Ok}")[language.ToLowerInvariant()] = words
        );

        Assert.Equal(
            [$"text {TextId.Ok} writes \"{wrong}\" in {language}, where the game writes \"{right}\""],
            Findings(new TablesCheck(), content)
                .Where(finding => finding.StartsWith($"text {TextId.Ok} writes "))
        );
    }
}
