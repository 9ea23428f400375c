using System.CommandLine;
using SkilletStreet.Desktop.Windowing;

namespace SkilletStreet.Workshop.Bench;

/// <summary>Measures the game in a real window against a floor that is measured in the same run.</summary>
internal sealed class BenchCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var command = new Command(
            "bench",
            "Measures frame times, allocation, memory and start-up. Needs a display."
        );
        var options = new RunOptions(command);
        command.SetAction(result =>
        {
            try
            {
                using var benchmark = new Benchmark(options.Setup(result));
                foreach (var (name, value) in benchmark.Run())
                    options.Report(
                        result,
                        new { name, value = Math.Round(value, 3) },
                        $"{name, -24}{value, 12:0.00}"
                    );
                foreach (var (scene, (milliseconds, overFloor, cause)) in benchmark.Hitches)
                    options.Report(
                        result,
                        new
                        {
                            name = "hitch",
                            scene,
                            milliseconds = Math.Round(milliseconds, 1),
                            overFloor = Math.Round(overFloor, 2),
                            cause,
                        },
                        $"hitch {scene, -6}{milliseconds, 8:0.0} ms {overFloor, 6:0.00}x  {cause}"
                    );
                return 0;
            }
            catch (NoDisplayException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }
}
