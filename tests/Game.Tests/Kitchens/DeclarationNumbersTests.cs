using System.Text.RegularExpressions;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>
/// A kitchen's group ids stand in its own declaration, written once each: an id that two of its stations share (a
/// machine and the row it fills) is a named constant, so that the reader sees they are one group and a change of id
/// cannot miss one of them. The compiled code inlines constants, so this reads the source.
/// </summary>
public partial class DeclarationNumbersTests
{
    /// <summary>Kitchens whose worktops are being laid out again, which follow the rule once they are. The list may only
    /// shrink: a kitchen on it that repeats no id fails, so that it comes off.</summary>
    static readonly HashSet<int> NotYetNamed = [15, 17, 20, 23, 25, 29, 31];

    [Fact]
    public void NoDeclarationWritesAGroupIdTwice()
    {
        var declarations = Directory
            .EnumerateDirectories(Path.Combine(Repository.Root, "src", "Game", "Kitchens"), "Shop*")
            .Select(folder => int.Parse(Path.GetFileName(folder)["Shop".Length..]))
            .Order()
            .ToList();
        Assert.True(declarations.Count > 60, "the declarations were not found");

        var repeats = declarations.ToDictionary(kitchen => kitchen, Repeated);
        var faults = repeats
            .Where(pair => pair.Value.Count > 0 && !NotYetNamed.Contains(pair.Key))
            .Select(pair =>
                $"kitchen {pair.Key} writes "
                + string.Join(", ", pair.Value.Select(id => $"group {id.Key} {id.Value} times"))
                + ": name each once, as a constant"
            )
            .Concat(
                NotYetNamed
                    .Where(kitchen => repeats.GetValueOrDefault(kitchen, []).Count == 0)
                    .Select(kitchen => $"kitchen {kitchen} repeats no group id now: take it off the list")
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("new BatchMachine(\"Squid\", 615, squid) { At = new(615, -170) };", 0)]
    [InlineData("var tray = new HandOnTray(\"SquidObj\", 615, food: 615, bowls, new(-80, -335));", 1)]
    [InlineData("// group 615 feeds 615\nvar cups = new CupRow(\"x615\", 615, x: -615, step: 6150);", 0)]
    [InlineData("Steamer(\"Purple\", 314, x: 615, tableY: 615);\nnew PlateOven(615);", 0)]
    [InlineData("[Kitchen(24)]\nconst int Squid = 615;\nnew Ingredient(\"Chili\", 24, Squid);", 0)]
    public void OnlyAGroupIdWrittenTwiceOutsidePlacesCounts(string source, int repeats) =>
        Assert.Equal(repeats, IdsWrittenTwice(source, new HashSet<string> { "615", "24" }).Count);

    static Dictionary<string, int> Repeated(int kitchen)
    {
        var menu = File.ReadAllText(
            Path.Combine(Repository.Root, "content", "kitchens", $"shop{kitchen}.json")
        );
        var ids = GroupId().Matches(menu).Select(match => match.Groups["id"].Value).ToHashSet();
        var source = string.Concat(
            Directory
                .EnumerateFiles(
                    Path.Combine(Repository.Root, "src", "Game", "Kitchens", $"Shop{kitchen}"),
                    "*.cs"
                )
                .Select(File.ReadAllText)
        );
        return IdsWrittenTwice(source, ids);
    }

    /// <summary>The group ids that the code writes as literals more than once, leaving out comments, strings, the
    /// kitchen's own number, places and sizes (`new(x, y)`) and numbers passed as a place or a spacing (`x: 320`),
    /// which never hold a group.</summary>
    static Dictionary<string, int> IdsWrittenTwice(string source, IReadOnlySet<string> ids)
    {
        var code = Text().Replace(Comment().Replace(source, ""), "\"\"");
        foreach (var pattern in new[] { Kitchen(), Place(), Layout() })
            code = pattern.Replace(code, "");
        return Literal()
            .Matches(code)
            .Select(match => match.Value)
            .Where(ids.Contains)
            .CountBy(id => id)
            .Where(pair => pair.Value > 1)
            .ToDictionary();
    }

    [GeneratedRegex(@"""id"":\s*(?<id>\d+)")]
    private static partial Regex GroupId();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"""[^""\n]*""")]
    private static partial Regex Text();

    [GeneratedRegex(@"\[Kitchen\(\d+\)\]")]
    private static partial Regex Kitchen();

    /// <summary>A place or size written as two plain sums of numbers and names.</summary>
    [GeneratedRegex(@"new\(\s*[-+*/.\w\s]+,\s*[-+*/.\w\s]+\)")]
    private static partial Regex Place();

    /// <summary>A number passed by the name of a place or a spacing (`x: 320`, `tableY: -300`, `step: 92`).</summary>
    [GeneratedRegex(@"\b(?:[xy]|step|stagger|\w+(?:X|Y|Step|Stagger))\s*:\s*-?\d+")]
    private static partial Regex Layout();

    /// <summary>A whole number standing alone: not part of a name, a negative number or a fraction.</summary>
    [GeneratedRegex(@"(?<![\w.\-])\d+(?![\w.])")]
    private static partial Regex Literal();
}
