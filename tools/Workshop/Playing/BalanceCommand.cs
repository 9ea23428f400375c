/*
 * Plays the orders of one kitchen with the automatic player, turns the scores into targets and
 * writes these to the kitchen's balance file. Measure has Runs play each order on the seeds of
 * Balance, drops the runs that were cut short and passes the rest to Balance.Target. The file is
 * written once, at the end, and only if no order was skipped, so a failed measurement leaves the
 * old file as it was.
 */
using System.CommandLine;
using SkilletStreet.Baker.Kitchens;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Measures a kitchen's targets and rewrites its balance file, which the next build bakes.</summary>
public sealed class BalanceCommand : IWorkshopCommand
{
    private const string Folder = "content";

    private readonly Option<bool> keepTargets = new("--keep-targets")
    {
        Description = "Keeps the targets that the file holds, and writes only what was measured beside them.",
    };

    public Command Describe()
    {
        var command = new Command("balance", "Measures a kitchen's targets and rewrites its balance file.")
        {
            keepTargets,
        };
        var (run, orders) = (new RunOptions(command), new OrderOptions(command));
        command.SetAction(result => Measure(result, run, orders));
        return command;
    }

    private int Measure(ParseResult result, RunOptions run, OrderOptions orders)
    {
        int kitchen = orders.Kitchen(result);
        var file = Path.Combine(Folder, BalanceFile.PathOf(kitchen));
        var kept =
            result.GetValue(keepTargets) && File.Exists(file)
                ? BalanceFile.Parse(File.ReadAllText(file))
                : [];
        var chapters = OrderOptions.OrdersOf(kitchen);
        List<BalancedOrder> targets = [];
        // The orders are played on several threads, but this body runs on the calling thread and
        // in the table's order, so the list needs no lock.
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
            // Faults are sought in all the runs, not just those played out, so a single one
            // rejects the order. No scores at all must stop here too, as Average and Min in
            // Balance.Target throw on an empty list.
            if (reached.Length == 0 || runs.Exists(outcome => outcome.Fault != null))
            {
                Console.Error.WriteLine($"Cannot measure {string.Join("; ", runs)}");
                continue;
            }
            int measured = Balance.Target(chapter, chapters[^1].Level, reached);
            // A kept target counts only above zero; a level or order that the file lacks falls
            // back to the measured one.
            int target = kept.GetValueOrDefault(chapter.Level)?.Targets.ElementAtOrDefault(chapter.Orde - 1)
                is > 0
                    and var old
                ? old
                : measured;
            targets.Add(new(chapter.Level, target, measured));
            run.Report(
                result,
                new
                {
                    kitchen,
                    chapter.Level,
                    order = chapter.Orde,
                    reached,
                    target,
                    measured,
                },
                $"{kitchen},{chapter.Level},{chapter.Orde}: {target}"
                    + (target == measured ? "" : $" (measured {measured})")
                    + $" of {string.Join(", ", reached)}"
            );
        }
        // An order skipped above leaves the list short: 29 targets for 30 orders return 1 before
        // the file is touched.
        if (targets.Count == 0 || targets.Count < chapters.Count)
            return 1;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, BalanceFile.Text(targets));
        return 0;
    }

    /// <summary>
    /// Shifts the seeds by whole sets, so that neighbouring base seeds share none: 0 plays 90,001
    /// to 90,003, and 1 plays 90,004 to 90,006.
    /// </summary>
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
