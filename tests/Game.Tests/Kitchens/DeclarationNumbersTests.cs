using System.Text.RegularExpressions;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>
/// Every number in a declaration says what it is. A kitchen's group ids stand in its own declaration, written once
/// each: an id that two of its stations share (a machine and the row it fills) is a named constant, so that the reader
/// sees they are one group and a change of id cannot miss one of them. Any other number passed by position is a place
/// or a size (`new(x, y)`, a picture at a place) or a name: a constant, or the parameter's own (`step: 108`). The
/// compiled code inlines constants and drops argument names, so this reads the source.
/// </summary>
public partial class DeclarationNumbersTests
{
    /// <summary>Kitchens whose worktops are being laid out again, which follow the rule for ids once they are. The list
    /// may only shrink: a kitchen on it that repeats no id fails, so that it comes off.</summary>
    static readonly HashSet<int> IdsNotYetNamed = [];

    /// <summary>Kitchens whose declarations still pass bare numbers by position. The list may only shrink, as the ids'.</summary>
    static readonly HashSet<int> NumbersNotYetNamed =
    [
        14,
        15,
        17,
        20,
        22,
        23,
        27,
        28,
        29,
        30,
        35,
        36,
        38,
        39,
        41,
        43,
        44,
        45,
        46,
        47,
        51,
        53,
        55,
        202,
    ];

    static readonly List<int> Declarations = Directory
        .EnumerateDirectories(Path.Combine(Repository.Root, "src", "Game", "Kitchens"), "Shop*")
        .Select(folder => int.Parse(Path.GetFileName(folder)["Shop".Length..]))
        .Order()
        .ToList();

    [Fact]
    public void NoDeclarationWritesAGroupIdTwice() =>
        AssertEach(
            IdsNotYetNamed,
            kitchen =>
                IdsWrittenTwice(Code(kitchen), GroupIds(kitchen))
                    .Select(id => $"group {id.Key} {id.Value} times: name it once, as a constant")
        );

    [Fact]
    public void NoDeclarationPassesABareNumber() =>
        AssertEach(
            NumbersNotYetNamed,
            kitchen =>
                BareNumbers(Code(kitchen), GroupIds(kitchen))
                    .Select(call => $"{call}: name the number by its parameter, or as a constant")
        );

    [Theory]
    [InlineData("new BatchMachine(\"Squid\", 615, squid) { At = new(615, -170) };", 0)]
    [InlineData("var tray = new HandOnTray(\"SquidObj\", 615, food: 615, bowls, new(-80, -335));", 1)]
    [InlineData("// group 615 feeds 615\nvar cups = new CupRow(\"x615\", 615, x: -615, step: 6150);", 0)]
    [InlineData("Steamer(\"Purple\", 314, x: 615, tableY: 615);\nnew PlateOven(615);", 0)]
    [InlineData("[Kitchen(24)]\nconst int Squid = 615;\nnew Ingredient(\"Chili\", 24, Squid);", 0)]
    public void OnlyAGroupIdWrittenTwiceOutsidePlacesCounts(string source, int repeats) =>
        Assert.Equal(repeats, IdsWrittenTwice(source, new HashSet<string> { "615", "24" }).Count);

    [Theory]
    [InlineData("PlateRow.Bench(\"Oven_Compose\", 615, 800, 0, new(\"k25_cakestand\", 800, -242));", 2)]
    [InlineData(
        "PlateRow.Bench(\"Oven_Compose\", 615, x: 800, stagger: 0, new(\"k25_cakestand\", 800, -242));",
        0
    )]
    [InlineData("new TubRow(plates, -250, TubStep, (\"Chutney\", 615), (\"Lemon\", 24));", 1)]
    [InlineData(
        "BatchPresets.AtTheBack(\"Fryer\", 615, rings, x: 30, new(-60, 80), SoundName.Boil, true);",
        1
    )]
    [InlineData("new Still(\"k3_lid\", 0, -96) { At = Tub.At(-560) }; Still(art + \"_tray\", -156, y);", 0)]
    [InlineData(
        "(string Path, int Oven, float X)[] pies = [(\"EggTart\", 615, 70), (\"Cookies\", 24, 290)];",
        0
    )]
    public void OnlyANumberPassedBareByPositionCounts(string source, int bare) =>
        Assert.Equal(bare, BareNumbers(source, new HashSet<string> { "615", "24" }).Count);

    static void AssertEach(HashSet<int> notYet, Func<int, IEnumerable<string>> faultsOf)
    {
        Assert.True(Declarations.Count > 60, "the declarations were not found");
        var faults = Declarations.ToDictionary(kitchen => kitchen, kitchen => faultsOf(kitchen).ToList());
        var wrong = faults
            .Where(pair => !notYet.Contains(pair.Key))
            .SelectMany(pair => pair.Value.Select(fault => $"kitchen {pair.Key}, {fault}"))
            .Concat(
                notYet
                    .Where(kitchen => faults.GetValueOrDefault(kitchen, []).Count == 0)
                    .Select(kitchen => $"kitchen {kitchen} follows the rule now: take it off the list")
            )
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    static HashSet<string> GroupIds(int kitchen) =>
        GroupId()
            .Matches(
                File.ReadAllText(Path.Combine(Repository.Root, "content", "kitchens", $"shop{kitchen}.json"))
            )
            .Select(match => match.Groups["id"].Value)
            .ToHashSet();

    static string Code(int kitchen) =>
        string.Concat(
            Directory
                .EnumerateFiles(
                    Path.Combine(Repository.Root, "src", "Game", "Kitchens", $"Shop{kitchen}"),
                    "*.cs"
                )
                .Select(File.ReadAllText)
        );

    /// <summary>The code without comments, strings, the kitchen's own number, and places and sizes (`new(x, y)`, a
    /// picture at a place, `Tub.At(x)`), which never hold a group and say what they are.</summary>
    static string Plain(string source)
    {
        var code = Text().Replace(Comment().Replace(source, ""), "\"\"");
        foreach (var pattern in new[] { Kitchen(), Place(), Picture(), TubAt() })
            code = pattern.Replace(code, "");
        return code;
    }

    /// <summary>The group ids that the code writes as literals more than once, leaving out numbers passed as a place or
    /// a spacing (`x: 320`).</summary>
    static Dictionary<string, int> IdsWrittenTwice(string source, IReadOnlySet<string> ids) =>
        Literal()
            .Matches(Layout().Replace(Plain(source), ""))
            .Select(match => match.Value)
            .Where(ids.Contains)
            .CountBy(id => id)
            .Where(pair => pair.Value > 1)
            .ToDictionary();

    /// <summary>The numbers, and true or false, passed by position to a call (not in a tuple or a list) that are not
    /// group ids, each with the code before it.</summary>
    static List<string> BareNumbers(string source, IReadOnlySet<string> ids)
    {
        var code = Tuple().Replace(Plain(source), "");
        return Argument()
            .Matches(code)
            .Where(match => !ids.Contains(match.Groups["value"].Value))
            .Select(match =>
                Regex
                    .Replace(code[Math.Max(0, match.Index - 50)..(match.Index + match.Length)], @"\s+", " ")
                    .Trim()
            )
            .ToList();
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
    [GeneratedRegex(@"new(?: Vector2)?\(\s*[-+*/.\w\s]+,\s*[-+*/.\w\s]+\)")]
    private static partial Regex Place();

    /// <summary>A picture at a place: its name, then where it stands.</summary>
    [GeneratedRegex(@"(?:new|Still)\(\s*[\w\s+]*"""",\s*[-+*/.\w\s]+,\s*[-+*/.\w\s]+\)")]
    private static partial Regex Picture();

    [GeneratedRegex(@"Tub\.At\([^()]*\)")]
    private static partial Regex TubAt();

    /// <summary>A tuple written out, whose type names its elements, or a sum in brackets: a bracket that follows no
    /// name, so that it opens no call.</summary>
    [GeneratedRegex(@"(?<=[\[(,=]\s*)\([^()]*\)")]
    private static partial Regex Tuple();

    /// <summary>A number passed by the name of a place or a spacing (`x: 320`, `tableY: -300`, `step: 92`).</summary>
    [GeneratedRegex(@"\b(?:[xyXY]|[sS]tep|[sS]tagger|\w+(?:X|Y|Step|Stagger))\s*:\s*-?\d+")]
    private static partial Regex Layout();

    /// <summary>A whole number standing alone: not part of a name, a negative number or a fraction.</summary>
    [GeneratedRegex(@"(?<![\w.\-])\d+(?![\w.])")]
    private static partial Regex Literal();

    /// <summary>A number, true or false standing as a whole argument of a call: after its opening bracket or a comma,
    /// and before a comma or its closing bracket.</summary>
    [GeneratedRegex(@"(?<=[(,]\s*)(?<value>-?\d+(?:\.\d+)?f?|true|false)(?=\s*[,)])")]
    private static partial Regex Argument();
}
