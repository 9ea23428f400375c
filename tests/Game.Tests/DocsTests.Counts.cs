using System.Text.RegularExpressions;

namespace SkilletStreet.Tests;

public partial class DocsTests
{
    /// <summary>A count of kitchens or of cities, in figures or in words: "57 kitchens", "fifteen cities".</summary>
    [GeneratedRegex(@"\b(?<count>\d+|[a-z]+(-[a-z]+)?) (?<what>kitchens|cities)\b")]
    private static partial Regex Count();

    /// <summary>A value of the shared table: <c>["DevelopedMaxShops", "57", ...]</c>.</summary>
    [GeneratedRegex(@"""(?<key>DevelopedMax\w+)"",\s*""(?<value>\d+)""")]
    private static partial Regex Developed();

    static readonly string[] Ones =
    [
        "",
        "one",
        "two",
        "three",
        "four",
        "five",
        "six",
        "seven",
        "eight",
        "nine",
        "ten",
        "eleven",
        "twelve",
        "thirteen",
        "fourteen",
        "fifteen",
        "sixteen",
        "seventeen",
        "eighteen",
        "nineteen",
    ];

    static readonly string[] Tens =
    [
        "",
        "",
        "twenty",
        "thirty",
        "forty",
        "fifty",
        "sixty",
        "seventy",
        "eighty",
        "ninety",
    ];

    /// <summary>The counts below a hundred by their words: "fifteen" is 15, "fifty-seven" 57.</summary>
    static readonly Dictionary<string, int> Spelt = Enumerable
        .Range(1, 99)
        .ToDictionary(number =>
            number < Ones.Length ? Ones[number]
            : number % 10 == 0 ? Tens[number / 10]
            : $"{Tens[number / 10]}-{Ones[number % 10]}"
        );

    /// <summary>
    /// Every count of kitchens and of cities that the README gives, in figures or in words, is that of the game, so
    /// that a kitchen or a city added leaves no line promising the old number.
    /// </summary>
    [Fact]
    public void TheReadmeCountsTheKitchensAndTheCitiesThatTheGameHas()
    {
        var developed = Developed()
            .Matches(
                File.ReadAllText(
                    Path.Combine(Repository.Root, "content", "tables", "shared", "GlableData.json")
                )
            )
            .ToDictionary(
                value => value.Groups["key"].Value,
                value => int.Parse(value.Groups["value"].Value)
            );
        var wrong = WrongCounts(
                File.ReadAllText(Path.Combine(Repository.Root, "README.md")),
                kitchens: developed["DevelopedMaxShops"],
                cities: developed["DevelopedMaxCity"]
            )
            .ToList();
        Assert.True(wrong.Count == 0, $"README.md says {string.Join(", ", wrong)}");
    }

    [Fact]
    public void ACountThatIsNotTheGamesIsFound()
    {
        const string Page =
            "57 kitchens in fifteen cities, all fifty-six kitchens of 14 cities, and the kitchens.";

        Assert.Equal(["fifty-six kitchens", "14 cities"], WrongCounts(Page, kitchens: 57, cities: 15));
    }

    /// <summary>The counts of a page that are not the game's numbers of kitchens and of cities.</summary>
    static IEnumerable<string> WrongCounts(string page, int kitchens, int cities) =>
        from Match count in Count().Matches(page)
        let number = CountOf(count.Groups["count"].Value)
        where number > 0 && number != (count.Groups["what"].Value == "kitchens" ? kitchens : cities)
        select count.Value;

    /// <summary>A count in figures or in words, or none where the word is no number: "57", "fifteen", "all".</summary>
    static int CountOf(string said) =>
        int.TryParse(said, out var figures) ? figures : Spelt.GetValueOrDefault(said);
}
