using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>
/// The kit's page names its presets as calls in its tables' rows, in the first cell and in what a row says of the
/// options; each must be one that the kit compiles, parameter by parameter, or the next kitchen is written after a page that lies. A call written with
/// values (`new ToRow(row, PlateUse.Add)`) is held only to what it passes.
/// </summary>
public partial class KitchenDocTests
{
    const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>`PlateRow.Bench(path, group, x, stagger, bench, plate?)`, `new SlotBank(...)`, `Slot(bank, n)`.</summary>
    [GeneratedRegex(@"`(?<new>new )?(?<type>[A-Z]\w*)(\.(?<member>[A-Z]\w*))?\((?<parameters>[^`]*)\)`")]
    private static partial Regex Call();

    /// <summary>Commas between parameters, not those inside a pair such as "(kind, portion)...".</summary>
    [GeneratedRegex(@",\s*(?![^()]*\))")]
    private static partial Regex Comma();

    [Fact]
    public void EveryCallThatThePageNamesIsOneThatTheKitCompiles()
    {
        var calls = File.ReadLines(Path.Combine(Repository.Root, "docs", "kitchens.md"))
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .SelectMany(line => Call().Matches(line))
            .ToList();
        Assert.True(calls.Count > 30, "the page's calls were not found");

        var wrong = calls
            .Where(call => !Candidates(call).Any(method => Takes(method.GetParameters(), ListedIn(call))))
            .Select(call =>
                $"{call.Value}: the kit has {string.Join(" or ", Candidates(call).Select(Signature))}"
            )
            .Distinct()
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>The page quotes the template kitchen and its tests, which the tests compile and play; each line it
    /// quotes must still stand in them, so that the page cannot show code that has gone.</summary>
    [Fact]
    public void EveryLineThatThePageQuotesStandsInTheTemplate()
    {
        var template = Directory
            .EnumerateFiles(
                Path.Combine(Repository.Root, "tests", "Game.Tests", "Kitchens", "Template"),
                "*.cs"
            )
            .SelectMany(File.ReadLines)
            .Select(line => line.Trim())
            .ToHashSet();
        var quoted = CodeBlock()
            .Matches(File.ReadAllText(Path.Combine(Repository.Root, "docs", "kitchens.md")))
            .SelectMany(block => block.Groups["code"].Value.Split('\n'))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0)
            .ToList();
        Assert.True(quoted.Count > 3, "the page quotes nothing of the template");
        Assert.All(quoted, line => Assert.Contains(line, template));
    }

    [GeneratedRegex(@"```csharp\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    /// <summary>One parameter as the page writes it: its name, or none for a value or a list of pairs.</summary>
    sealed record Listed(string? Name, bool Optional, bool Many, bool IsValue);

    static List<Listed> ListedIn(Match call)
    {
        var text = call.Groups["parameters"].Value.Trim();
        if (text.Length == 0)
            return [];
        var parts = Comma().Split(text).Select(part => part.Trim()).ToList();
        // "source, ..." is a list of sources.
        if (parts is [.. var first, "..."])
            parts = [.. first[..^1], first[^1] + "..."];
        return [.. parts.Select(Parse)];
    }

    static Listed Parse(string part)
    {
        var many = part.EndsWith("...", StringComparison.Ordinal);
        var bare = part.TrimEnd('.', '?');
        if (bare.StartsWith('('))
            return new(null, false, many, false);
        if (Regex.Match(bare, @"^(\w+): ") is { Success: true } named)
            return new(named.Groups[1].Value, true, false, true);
        return Regex.IsMatch(bare, @"^[A-Za-z]\w*$")
            ? new(bare, part.EndsWith('?'), many, false)
            : new(null, false, false, true);
    }

    static bool Takes(ParameterInfo[] actual, List<Listed> listed)
    {
        var usage = listed.Exists(parameter => parameter.IsValue);
        if (listed.Count > actual.Length || (!usage && listed.Count != actual.Length))
            return false;
        if (actual.Skip(listed.Count).Any(parameter => !parameter.HasDefaultValue && !IsMany(parameter)))
            return false;
        return actual
            .Zip(listed)
            .All(pair =>
                pair.Second.IsValue
                    ? pair.Second.Name is null || actual.Any(parameter => parameter.Name == pair.Second.Name)
                    : (pair.Second.Name is null || pair.First.Name == pair.Second.Name)
                        && pair.First.HasDefaultValue == pair.Second.Optional
                        && IsMany(pair.First) == pair.Second.Many
            );
    }

    static IEnumerable<MethodBase> Candidates(Match call)
    {
        var kit = typeof(KitchenPlan)
            .Assembly.GetTypes()
            .Where(type => type.Namespace?.Contains("Kitchens") == true);
        var member = call.Groups["member"];
        var name = member.Success ? member.Value : call.Groups["type"].Value;
        if (call.Groups["new"].Success)
            return kit.Where(type => type.Name == name).SelectMany(type => type.GetConstructors());
        // A bare call is a method of the kit's parts or of the kitchen tests.
        var owners = member.Success
            ? kit.Where(type =>
                type.Name == call.Groups["type"].Value || Extends(type, call.Groups["type"].Value)
            )
            : kit.Append(typeof(KitchenTests));
        return owners.SelectMany(type =>
            type.GetMethods(Everything | BindingFlags.DeclaredOnly).Where(method => method.Name == name)
        );
    }

    /// <summary>
    /// Whether a static class gives the part of that name presets called as the part's own (<c>PlateRow.Counter</c>
    /// written in <c>PlateRowPresets</c>): the compiler marks each block of such members with a method that takes the
    /// part.
    /// </summary>
    static bool Extends(Type type, string part) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(block => block.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(marker => marker.GetMethods(Everything))
            .Any(marker =>
                marker.Name == "<Extension>$"
                && marker.GetParameters() is [var of]
                && of.ParameterType.Name == part
            );

    static string Signature(MethodBase method) =>
        "("
        + string.Join(
            ", ",
            method
                .GetParameters()
                .Select(parameter =>
                    parameter.Name
                    + (
                        IsMany(parameter) ? "..."
                        : parameter.HasDefaultValue ? "?"
                        : ""
                    )
                )
        )
        + ")";

    static bool IsMany(ParameterInfo parameter) =>
        parameter.IsDefined(typeof(ParamArrayAttribute))
        || parameter.IsDefined(typeof(ParamCollectionAttribute));
}
