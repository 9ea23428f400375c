using System.CommandLine;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Measures a kitchen's targets and rewrites its balance file, which the next build bakes.</summary>
public sealed class BalanceCommand : IWorkshopCommand
{
    private const string Folder = "content/balance";

    public Command Describe()
    {
        var command = new Command("balance", "Measures a kitchen's targets and rewrites its balance file.");
        var (run, orders) = (new RunOptions(command), new OrderOptions(command));
        command.SetAction(result => Measure(result, run, orders));
        return command;
    }

    private static int Measure(ParseResult result, RunOptions run, OrderOptions orders)
    {
        int kitchen = orders.Kitchen(result);
        var chapters = OrderOptions.OrdersOf(kitchen);
        List<(int Level, int Target)> targets = [];
        foreach (
            var (chapter, runs) in orders.Each(
                result,
                chapters,
                chapter => (chapter, Runs(kitchen, chapter, run.Setup(result)))
            )
        )
        {
            // A run that broke the order's special rule was cut short, and says nothing of what can be reached.
            int[] reached = [.. runs.Where(IsPlayedOut).Select(outcome => outcome.Reached)];
            if (reached.Length == 0 || runs.Exists(outcome => outcome.Fault != null))
            {
                Console.Error.WriteLine($"Cannot measure {string.Join("; ", runs)}");
                continue;
            }
            int target = Balance.Target(chapter, chapters[^1].Level, reached);
            targets.Add((chapter.Level, target));
            run.Report(
                result,
                new
                {
                    kitchen,
                    chapter.Level,
                    order = chapter.Orde,
                    reached,
                    target,
                },
                $"{kitchen},{chapter.Level},{chapter.Orde}: {target} of {string.Join(", ", reached)}"
            );
        }
        if (targets.Count == 0 || targets.Count < chapters.Count)
            return 1;
        Directory.CreateDirectory(Folder);
        File.WriteAllText($"{Folder}/shop{kitchen}.json", Balance.FileText(targets));
        return 0;
    }

    private static List<OrderResult> Runs(int kitchen, Chapter chapter, GameSetup setup) =>
        [
            .. Balance.Seeds.Select(seed =>
                OrderResult.Of(
                    kitchen,
                    chapter,
                    new LevelSetup { Game = setup with { Seed = seed + setup.Seed * Balance.Seeds.Count } }
                )
            ),
        ];

    private static bool IsPlayedOut(OrderResult run) =>
        run.Won || run.FailedBy is FailureId.OutOfTime or FailureId.OutOfCustomers;
}
