using System.Reflection;
using System.Text.RegularExpressions;
using SkilletStreet.Kitchens.Kit;

namespace SkilletStreet.Tests;

public partial class DocsTests
{
    /// <summary>
    /// A call of the kit that the kitchens page shows with its parameters: <c>`PlateRow.Bench(path, group, x, ...)`</c>,
    /// <c>`new TubRow(onto, x, step, tubs...)`</c>.
    /// </summary>
    [GeneratedRegex(@"`(new )?(?<type>[A-Z]\w*)(\.(?<member>[A-Z]\w*))?\((?<parameters>[^`]*)\)`?")]
    private static partial Regex KitCall();

    /// <summary>A parameter as a signature names it: <c>path</c>, <c>scale?</c>, <c>tubs...</c>.</summary>
    [GeneratedRegex(@"^(?<name>[a-z]\w*)(\?|\.\.\.)?$")]
    private static partial Regex ParameterName();

    /// <summary>
    /// Every parameter that the kitchens page gives a preset or a part of the kit is one that the code takes, under that
    /// name, so that the row which tells what <c>tapsSilently</c> does is not left telling of one renamed or taken away.
    /// </summary>
    [Fact]
    public void EveryParameterOfTheKitThatTheKitchensPageGivesIsTaken()
    {
        var page = File.ReadAllText(Path.Combine(Repository.Root, "docs", "kitchens.md"));
        var untaken = UntakenParameters(page).ToList();
        Assert.True(untaken.Count == 0, $"docs/kitchens.md names {string.Join(", ", untaken)}");
    }

    [Fact]
    public void AParameterThatTheKitDoesNotTakeIsFound()
    {
        const string Page = """
            | `PlateRow.Bench(path, group, x, stagger, bench, plate?, scale?, silently?)` | … |
            | `new TubRow(onto, x, step, tubs...)` | … |
            | `new TubRow(onto, x, gap, tubs...)` | … |
            | `KindTrays.Portions(path, to, top, tray, machine, (kind, portion, handOn)...)` | … |
            Spaced as `new TubRow(boards, x: -80, TubStep, ...)` or `new CookingSlot(group, way: row)`.
            """;

        Assert.Equal(["PlateRow.Bench: silently", "TubRow: gap"], UntakenParameters(Page));
    }

    /// <summary>
    /// The parameters that a page gives a call of the kit in its signature and that none of the call's overloads takes,
    /// the presets among them (<c>PlateRowPresets</c>). A call that passes values is an example, whose words are what
    /// is passed, not names; a tuple or a list in a signature shows the shape of what goes there.
    /// </summary>
    static IEnumerable<string> UntakenParameters(string page)
    {
        var kit = typeof(KitchenPlan)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(KitchenPlan).Namespace)
            .ToLookup(type => type.Name);
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance;
        return (
            from Match call in KitCall().Matches(page)
            let type = call.Groups["type"].Value
            let member = call.Groups["member"]
            where kit.Contains(type)
            let overloads = kit[type]
                .Concat(kit[$"{type}Presets"])
                .SelectMany(found =>
                    member.Success
                        ? found
                            .GetMethods(Public)
                            .Where(method => method.Name == member.Value)
                            .Cast<MethodBase>()
                        : found.GetConstructors()
                )
                .ToList()
            where overloads.Count > 0
            let parts = TopLevel(call.Groups["parameters"].Value).Select(part => part.Trim()).ToList()
            where
                parts.All(part =>
                    ParameterName().IsMatch(part) || part.StartsWith('(') || part.StartsWith('[')
                )
            let taken = overloads
                .SelectMany(overload => overload.GetParameters())
                .Select(p => p.Name)
                .ToHashSet()
            from part in parts
            let name = ParameterName().Match(part)
            where name.Success && !taken.Contains(name.Groups["name"].Value)
            select $"{(member.Success ? $"{type}.{member.Value}" : type)}: {name.Groups["name"].Value}"
        ).Distinct();
    }

    /// <summary>The parts of a list of parameters, split at the commas outside brackets.</summary>
    static IEnumerable<string> TopLevel(string parameters)
    {
        var depth = 0;
        var start = 0;
        for (var at = 0; at < parameters.Length; at++)
        {
            depth += parameters[at] switch
            {
                '(' or '[' or '{' => 1,
                ')' or ']' or '}' => -1,
                _ => 0,
            };
            if (parameters[at] == ',' && depth == 0)
            {
                yield return parameters[start..at];
                start = at + 1;
            }
        }
        yield return parameters[start..];
    }
}
