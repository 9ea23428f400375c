/*
 * Declares the bench command and runs it in one of two ways. Without --kitchens, it builds a
 * Benchmark in this process, reports the figures that Run returns and then the hitches that Run
 * has collected. With --kitchens, it starts the program again as a child process on a padded copy
 * of the content, passing on the other arguments, so that the child takes the first way. The exit
 * code is 0 when done, 1 without a display and 2 for a bad round count; a padded run returns its
 * child's code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using SkilletStreet.Desktop.Windowing;

namespace SkilletStreet.Workshop.Bench;

/// <summary>Measures the game in a real window against a floor that is measured in the same run.</summary>
internal sealed class BenchCommand : IWorkshopCommand
{
    private readonly Option<int> rounds = new("--rounds")
    {
        Description = "How often each race is run; each figure is the median of its rounds.",
        DefaultValueFactory = _ => 3,
    };
    private readonly Option<int?> kitchens = new("--kitchens")
    {
        Description =
            "Measures with content padded to so many kitchens, each past the last a copy of an existing one.",
    };

    public Command Describe()
    {
        var command = new Command(
            "bench",
            "Measures frame times, allocation, memory and start-up. Needs a display."
        );
        var options = new RunOptions(command);
        command.Options.Add(rounds);
        command.Options.Add(kitchens);
        command.SetAction(result =>
        {
            // Zero rounds would yield no race figures, and a negative count would make
            // Enumerable.Range throw. Checking first also avoids padding content for a run that
            // cannot start.
            if (result.GetValue(rounds) < 1)
            {
                Console.Error.WriteLine("--rounds takes a number from 1 up.");
                return 2;
            }
            // Command tokens are left out because Padded adds "bench" itself.
            if (result.GetValue(kitchens) is { } count)
                return Padded(
                    count,
                    result.Tokens.Where(token => token.Type != TokenType.Command).Select(token => token.Value)
                );
            try
            {
                using var benchmark = new Benchmark(options.Setup(result), result.GetValue(rounds));
                foreach (var (name, value) in benchmark.Run())
                    options.Report(
                        result,
                        new { name, value = Math.Round(value, 3) },
                        $"{name, -24}{value, 12:0.00}"
                    );
                // Hitches is read only after Run has returned, since Run is what fills it.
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

    /// <summary>
    /// Runs the same bench in a process of its own whose content, and whose game's, is the padded copy: the content
    /// that a process reads is settled before any command runs.
    /// </summary>
    private int Padded(int count, IEnumerable<string> arguments)
    {
        using var padded = new PaddedContent(FolderSource.Baked().Root, count);
        var start = new ProcessStartInfo("dotnet")
        {
            Environment = { [FolderSource.FolderVariable] = padded.Path },
        };
        start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        start.ArgumentList.Add("bench");
        foreach (var argument in WithoutKitchens([.. arguments]))
            start.ArgumentList.Add(argument);
        using var bench = Process.Start(start)!;
        // The padded folder is disposed when this method returns, so the child must have finished
        // reading it by then.
        bench.WaitForExit();
        return bench.ExitCode;
    }

    /// <summary>
    /// Drops the option in both spellings, "--kitchens 12" as two arguments and "--kitchens=12" as
    /// one; were it passed on, each child would pad and start another. For example, --rounds 5
    /// --kitchens 12 leaves --rounds 5.
    /// </summary>
    private IEnumerable<string> WithoutKitchens(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] == kitchens.Name)
                i++;
            else if (!arguments[i].StartsWith(kitchens.Name + "=", StringComparison.Ordinal))
                yield return arguments[i];
        }
    }
}
