/*
 * Splits the asked number of kills into saves, runs a trial on each through the batch, and sums
 * the trials into one report. Kills on one save follow one another, since each starts from what
 * the last one left. Faults go to the error stream, one line each, and decide the exit code.
 */
using System.CommandLine;

namespace SkilletStreet.Workshop.Killing;

/// <summary>Proves that a killed game loses and doubles nothing.</summary>
internal sealed class KillCommand : IWorkshopCommand
{
    private const int KillsPerSave = 10;

    private readonly Option<int> times = new("--times")
    {
        Description = "How many games to kill.",
        Required = true,
    };

    private readonly Option<Plant> plant = new("--plant")
    {
        Description = "Plants a fault under the save's writer of every game, which the trial must find.",
        DefaultValueFactory = _ => Plant.None,
    };

    public Command Describe()
    {
        var command = new Command(
            "kill",
            "Kills playing games with SIGKILL, and compares each save with a journal."
        )
        {
            times,
            plant,
        };
        var (options, batch) = (new RunOptions(command), new Batch(command));
        command.SetAction(result =>
        {
            // Asking for 25 kills gives saves of 10, 10 and 5: a chunk's index goes to ForRun, and
            // its length is how often that save's game is killed.
            var saves = Enumerable.Range(0, result.GetValue(times)).Chunk(KillsPerSave).Index().ToList();
            var trials = batch.Run(
                result,
                saves,
                save =>
                    Try(options.Setup(result).ForRun(save.Index), save.Item.Length, result.GetValue(plant))
            );
            foreach (var fault in trials.SelectMany(trial => trial.Faults))
                Console.Error.WriteLine(fault);
            var row = new
            {
                kills = result.GetValue(times),
                whileWriting = trials.Sum(trial => trial.KillsWhileWriting),
                orders = trials.Sum(trial => trial.OrdersWon),
                purchases = trials.Sum(trial => trial.Purchases),
                faults = trials.Sum(trial => trial.Faults.Count),
            };
            options.Report(
                result,
                row,
                $"{row.kills} kills ({row.whileWriting} with writes not yet in the file) over {row.orders} won orders and {row.purchases} purchases: {row.faults} faults"
            );
            // A single fault gives 1, so a run whose planted fault is found ends with 1 too.
            return row.faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static KillTrial Try(GameSetup setup, int kills, Plant plant)
    {
        // Returning disposes of the trial's folder: the caller may still read the counts and
        // faults, which are in memory, but not kill again.
        using var trial = new KillTrial(setup, plant);
        for (var kill = 0; kill < kills; kill++)
            trial.Kill();
        return trial;
    }
}
