/*
 * Lets a monkey play one or more seeded runs and turns their reports into printed faults, a row of
 * totals and an exit code. Describe builds the command; its action makes one setup per run, has
 * Starts.Any bring a game to its starting point, and plays it with Monkey.Run. The reports are
 * then merged: similar errors are printed once, while the totals count each occurrence.
 */
using System.CommandLine;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Lets monkeys loose on the game.</summary>
internal sealed class MonkeyCommand : IWorkshopCommand
{
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "Game minutes for each run.",
        Required = true,
    };
    /// <summary>
    /// Null leaves Starts.Any free to pick a first launch, a holiday map or the car challenge too;
    /// a number rules those three out.
    /// </summary>
    private readonly Option<int?> kitchen = new("--kitchen")
    {
        Description = "The kitchen that the save has reached; by default each run takes another.",
    };
    private readonly Option<int> runs = new("--runs")
    {
        Description = "Runs on successive seeds, each on a later date.",
        DefaultValueFactory = _ => 1,
    };

    public Command Describe()
    {
        var command = new Command(
            "monkey",
            "Taps, minimises and restarts at random, looking for errors and stalls."
        )
        {
            minutes,
            kitchen,
            runs,
        };
        var (options, batch) = (new RunOptions(command), new Batch(command));
        command.SetAction(result =>
        {
            var reports = batch.Run(
                result,
                [.. Enumerable.Range(0, result.GetValue(runs)).Select(options.Setup(result).ForRun)],
                setup => new Monkey(Starts.Any(setup, result.GetValue(kitchen))).Run(result.GetValue(minutes))
            );
            var faults = reports.SelectMany(report =>
                report.Errors.Concat(report.Stalls.Select(stall => "Stall: " + stall))
            );
            foreach (var fault in faults.DistinctBy(Gist))
                Console.Error.WriteLine(fault);
            var panels = reports.SelectMany(report => report.PanelsSeen).ToHashSet();
            // Errors are counted before Gist thins them, so the total can exceed the number of
            // faults printed above.
            var row = new
            {
                taps = reports.Sum(report => report.Taps),
                errors = reports.Sum(report => report.Errors.Count),
                stalls = reports.Sum(report => report.Stalls.Count),
                panelsSeen = panels.Count,
            };
            options.Report(
                result,
                row,
                $"{row.taps} taps, {row.errors} errors, {row.stalls} stalls, {row.panelsSeen} panels. Not seen: {string.Join(' ', AllPanels().Except(panels).Order())}"
            );
            // One error or stall in any run is enough for exit code 1.
            return row.errors + row.stalls == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Monkey ends an error with a line break and its whereabouts, which begin with --seed, so
    /// cutting there makes the same error from two seeds equal. A stall has no such break and stays
    /// whole, so stalls at different frames are all printed.
    /// </summary>
    private static string Gist(string fault) => fault.Split("\n  --seed")[0];

    /// <summary>
    /// Yields plain type names because Monkey records panels by GetType().Name; the two must match
    /// for the list of unseen panels to be right.
    /// </summary>
    private static IEnumerable<string> AllPanels() =>
        typeof(Panel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Panel)) && !type.IsAbstract)
            .Select(type => type.Name);
}
