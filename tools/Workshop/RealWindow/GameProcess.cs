using System.Diagnostics;
using SkilletStreet.Desktop;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>The shipped program, running by itself and watched through its log.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string log;
    private readonly Process process;

    /// <param name="environment">Variables to set, or with no value to leave out, such as those of the locale.</param>
    public GameProcess(string dataFolder, IReadOnlyDictionary<string, string?>? environment = null)
    {
        log = Path.Combine(dataFolder, "game.log");
        if (File.Exists(log))
            File.Delete(log);
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { Program, "--data-dir", dataFolder } };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>
    /// The program as players run it: the game's own build, which a Release build compiles ahead of time, beside this
    /// tool's; or this tool's copy, where there is no such build.
    /// </summary>
    private static string Program
    {
        get
        {
            var here = typeof(DesktopGame).Assembly.Location;
            var configuration = Path.GetFileName(Path.GetDirectoryName(here))!;
            var own = Path.GetFullPath(
                Path.Combine(
                    Path.GetDirectoryName(here)!,
                    "..",
                    "..",
                    "Desktop",
                    configuration,
                    Path.GetFileName(here)
                )
            );
            return File.Exists(own) ? own : here;
        }
    }

    public IEnumerable<string> Errors =>
        LogLines.Where(line => line.Contains(" Error: ", StringComparison.Ordinal));

    private string[] LogLines => File.Exists(log) ? File.ReadAllLines(log) : [];

    /// <param name="meanwhile">Runs about once a second until the scene shows.</param>
    public void WaitForScene(string scene, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        for (
            var polls = 0;
            !LogLines.Any(line => line.EndsWith($"Showing {scene}", StringComparison.Ordinal));
            polls++
        )
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new DriverException($"The program never showed {scene}.");
            if (polls % 100 == 0)
                meanwhile?.Invoke();
            Thread.Sleep(10);
        }
    }

    /// <summary>Asks the program to end, as the system does at shut-down, and gives its exit code.</summary>
    public int End()
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        return process.WaitForExit(Patience)
            ? process.ExitCode
            : throw new DriverException("The program would not end.");
    }

    /// <summary>Waits for the program to end by itself, and gives its exit code.</summary>
    public int Ended() =>
        process.WaitForExit(Patience)
            ? process.ExitCode
            : throw new DriverException("The program would not end.");

    /// <summary>Kills the program after so many seconds, with no warning, and gives its exit code.</summary>
    public int Kill(double afterSeconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(afterSeconds));
        Process.Start("sh", ["-c", $"kill -KILL {process.Id}"]).WaitForExit();
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
