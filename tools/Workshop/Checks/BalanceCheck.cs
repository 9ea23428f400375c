using System.Text.RegularExpressions;
using SkilletStreet.Baker.Kitchens;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Holds the target of every order that players see against the one that the balance measured for it. A target
/// kept while play changed under it, or moved by hand, strays from what the automatic player reaches. Every kitchen
/// and every table of endless rounds has a file, since the targets of one without are an estimate and <c>./test</c>
/// plays the orders of the kitchens that have one.
/// </summary>
public sealed partial class BalanceCheck : IContentCheck
{
    /// <summary>How far a target may stray from the measured one, as a share of it.</summary>
    public const double MostMoved = 0.1;

    /// <summary>A dish or a like either way is what another seed gives a small target.</summary>
    private const int Noise = 1;

    /// <summary>
    /// Orders whose targets players know, and which strayed as play changed under them. Take one off when its target
    /// is measured again; one that no longer strays is a finding of its own, so the list only shrinks.
    /// </summary>
    private static readonly string[] KnownStrays =
    [
        // Asks 648; one of the three measured runs reached 562, the others 709 and 705.
        "kitchen 14, level 40, order 2",
    ];

    public IEnumerable<string> Findings(GameDriver game)
    {
        var source = game.World.Content.Source;
        List<string> findings = [];
        HashSet<string> strays = [];
        findings.AddRange(Unmeasured(source));
        foreach (var file in source.List(BalanceFile.Folder, ".json"))
        {
            if (KitchenOf().Match(file) is not { Success: true } match)
            {
                findings.Add($"{file} is not named after a kitchen");
                continue;
            }
            int kitchen = int.Parse(match.Groups[1].Value);
            // An endless round ends the moment its target is met: what the automatic player reaches there is the
            // target itself, and a measure says nothing of it.
            if (kitchen > ChallengeShopManager.TableOffset)
                continue;
            foreach (var (order, finding) in Findings(kitchen, BalanceFile.Parse(source.Read(file)!)))
            {
                if (KnownStrays.Contains(order))
                    strays.Add(order);
                else
                    findings.Add($"{order}: {finding}");
            }
        }
        return findings.Concat(
            KnownStrays
                .Except(strays)
                .Select(order => $"{order} no longer strays from its measure: take it off the known strays")
        );
    }

    /// <summary>The kitchens and tables of endless rounds that have orders but no balance file.</summary>
    private static IEnumerable<string> Unmeasured(IContentSource source)
    {
        var files = source.List(BalanceFile.Folder, ".json").ToHashSet();
        return from table in source.List("tables", ".json")
            let match = ChapterTable().Match(table)
            where match.Success
            let kitchen = int.Parse(match.Groups[1].Value)
            where
                GameData.Instance.GetChapter(kitchen).Count > 0
                && !files.Contains(BalanceFile.PathOf(kitchen))
            select (
                kitchen > ChallengeShopManager.TableOffset
                    ? $"kitchen {kitchen - ChallengeShopManager.TableOffset}'s endless rounds"
                    : $"kitchen {kitchen}"
            )
                + ": no balance file, so the targets are an estimate and ./test never plays these orders; "
                + $"./workshop balance --kitchen {kitchen} measures them";
    }

    private static IEnumerable<(string Order, string Finding)> Findings(
        int kitchen,
        Dictionary<int, BalancedLevel> levels
    )
    {
        foreach (var order in GameData.Instance.GetChapter(kitchen) ?? [])
        {
            var name = $"kitchen {kitchen}, level {order.Level}, order {order.Orde}";
            var measured = levels
                .GetValueOrDefault(order.Level)
                ?.Measured?.ElementAtOrDefault(order.Orde - 1);
            if (measured is not > 0)
            {
                yield return (
                    name,
                    $"nothing was measured for it: ./workshop balance --kitchen {kitchen} --keep-targets measures it"
                );
                continue;
            }
            var (target, moved) = (order.Target_1_Num, order.Target_1_Num - measured.Value);
            if (Math.Abs(moved) > Math.Max(MostMoved * measured.Value, Noise))
                yield return (
                    name,
                    $"the target {target} is {Math.Abs(moved) / (double)measured.Value:0%} "
                        + $"{(moved > 0 ? "above" : "below")} the {measured} that the balance measured"
                );
        }
    }

    [GeneratedRegex(@"/shop(\d+)\.json$")]
    private static partial Regex KitchenOf();

    [GeneratedRegex(@"/Chapter_(\d+)\.json$")]
    private static partial Regex ChapterTable();
}
