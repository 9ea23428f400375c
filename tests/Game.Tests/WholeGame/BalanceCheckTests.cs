using System.Text.Json.Nodes;
using SkilletStreet.Baker.Kitchens;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The checks of the orders' targets against what the customers can pay and what the balance
/// measured.</summary>
public sealed class BalanceCheckTests
{
    // Kitchen 3's fourth level has no clock, and its seventh has one.
    [Theory]
    [InlineData(4, 3, 500)]
    [InlineData(7, 3, 1000)]
    [InlineData(7, 1, 800)]
    public void ACoinTargetBeyondWhatTheCustomersCanPayIsFound(int level, int order, int target)
    {
        var content = Edited(
            "Chapter_3",
            rows =>
                rows.First(row => (int)row!["Level"]! == level && (int)row["Orde"]! == order)![
                    "Target_1_Num"
                ] = target
        );

        Assert.Contains(
            Findings(new TablesCheck(), content),
            finding => finding.StartsWith($"kitchen 3: order 3,{level},{order} asks for {target}, but")
        );
    }

    // Kitchen 3's seventh level asks for coins in its first order.
    [Theory]
    [InlineData(
        1.2,
        "kitchen 3, level 7, order 1: the target {0} is 20% above the {1} that the balance measured"
    )]
    [InlineData(
        0.8,
        "kitchen 3, level 7, order 1: the target {0} is 20% below the {1} that the balance measured"
    )]
    [InlineData(1.05, null)]
    public void ATargetThatStraysFromWhatTheBalanceMeasuredIsFound(double moved, string? finding)
    {
        var rows = JsonNode.Parse(Baked.Read(TableSet.PathOf("Chapter_3"))!)!.AsArray();
        var orders = rows.Select(row => new BalancedOrder(
                (int)row!["Level"]!,
                (int)row["Target_1_Num"]!,
                (int)row["Target_1_Num"]!
            ))
            .ToList();
        var order = rows.First(row => (int)row!["Level"]! == 7 && (int)row["Orde"]! == 1)!;
        var measured = (int)order["Target_1_Num"]!;
        order["Target_1_Num"] = (int)Math.Round(measured * moved);
        var content = With(
            new()
            {
                [TableSet.PathOf("Chapter_3")] = rows.ToJsonString(),
                [BalanceFile.PathOf(3)] = BalanceFile.Text(orders),
            }
        );

        Assert.Equal(
            finding is null ? [] : [string.Format(finding, order["Target_1_Num"], measured)],
            Findings(new BalanceCheck(), content)
                .Where(line => line.StartsWith("kitchen 3, level 7, order 1:"))
        );
    }

    // A file of the form before measures were kept beside the targets.
    [Fact]
    public void AnOrderThatTheBalanceHasNotMeasuredIsFound()
    {
        var content = With(new() { [BalanceFile.PathOf(3)] = "{ \"1\": [22, 40, 64] }" });

        Assert.Contains(
            "kitchen 3, level 1, order 2: nothing was measured for it: ./workshop balance --kitchen 3 --keep-targets measures it",
            Findings(new BalanceCheck(), content)
        );
    }

    // A kitchen's orders, or its endless rounds, that come with no file keep the estimated targets, and the test run,
    // which plays the orders of every file, never plays them.
    [Theory]
    [InlineData(57, 58, "kitchen 58")]
    [InlineData(1057, 1058, "kitchen 58's endless rounds")]
    public void OrdersWithNoBalanceFileAreFound(int copied, int kitchen, string named)
    {
        var content = With(
            new()
            {
                [TableSet.PathOf($"Chapter_{kitchen}")] = Baked.Read(TableSet.PathOf($"Chapter_{copied}"))!,
            }
        );

        Assert.Equal(
            [
                $"{named}: no balance file, so the targets are an estimate and ./test never plays these orders; "
                    + $"./workshop balance --kitchen {kitchen} measures them",
            ],
            Findings(new BalanceCheck(), content).Where(finding => finding.StartsWith(named + ":"))
        );
    }
}
