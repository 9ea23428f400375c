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

    public Command Describe()
    {
        var command = new Command(
            "kill",
            "Kills playing games with SIGKILL, and compares each save with a journal."
        )
        {
            times,
        };
        var (options, batch) = (new RunOptions(command), new Batch(command));
        command.SetAction(result =>
        {
            var saves = Enumerable.Range(0, result.GetValue(times)).Chunk(KillsPerSave).Index().ToList();
            var trials = batch.Run(
                result,
                saves,
                save => Try(options.Setup(result).ForRun(save.Index), save.Item.Length)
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
                $"{row.kills} kills ({row.whileWriting} during a write) over {row.orders} won orders and {row.purchases} purchases: {row.faults} faults"
            );
            return row.faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static KillTrial Try(GameSetup setup, int kills)
    {
        using var trial = new KillTrial(setup);
        for (var kill = 0; kill < kills; kill++)
            trial.Kill();
        return trial;
    }
}
