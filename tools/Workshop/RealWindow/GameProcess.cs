using System.Diagnostics;
using SkilletStreet.Desktop;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>The shipped program, running by itself and watched through its log.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string log;
    private readonly Process process;

    public GameProcess(string dataFolder)
    {
        log = Path.Combine(dataFolder, "game.log");
        if (File.Exists(log))
            File.Delete(log);
        process = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder]);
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
