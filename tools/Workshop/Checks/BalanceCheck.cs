using System.Text.RegularExpressions;
using SkilletStreet.Baker.Kitchens;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Holds the target of every order that players see against the one that the balance measured for it. A target
/// kept while play changed under it, or moved by hand, strays from what the automatic player reaches.
/// </summary>
public sealed partial class BalanceCheck : IContentCheck
{
    /// <summary>How far a target may stray from the measured one, as a share of it.</summary>
    public const double MostMoved = 0.1;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var source = game.World.Content.Source;
        foreach (var file in source.List(BalanceFile.Folder, ".json"))
        {
            if (KitchenOf().Match(file) is not { Success: true } match)
            {
                yield return $"{file} is not named after a kitchen";
                continue;
            }
            int kitchen = int.Parse(match.Groups[1].Value);
            foreach (var finding in Findings(kitchen, BalanceFile.Parse(source.Read(file)!)))
                yield return $"kitchen {kitchen}, {finding}";
        }
    }

    private static IEnumerable<string> Findings(int kitchen, Dictionary<int, BalancedLevel> levels)
    {
        foreach (var order in GameData.Instance.GetChapter(kitchen) ?? [])
        {
            var measured = levels
                .GetValueOrDefault(order.Level)
                ?.Measured?.ElementAtOrDefault(order.Orde - 1);
            if (measured is not > 0)
                continue;
            var moved = (order.Target_1_Num - measured.Value) / (double)measured.Value;
            if (Math.Abs(moved) > MostMoved)
                yield return $"level {order.Level}, order {order.Orde}: the target {order.Target_1_Num} is {Math.Abs(moved):0%} {(moved > 0 ? "above" : "below")} the {measured} that the balance measured";
        }
    }

    [GeneratedRegex(@"/shop(\d+)\.json$")]
    private static partial Regex KitchenOf();
}
