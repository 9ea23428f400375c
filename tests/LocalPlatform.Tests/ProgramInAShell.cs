using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.Desktop;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The shipped program, started by a shell that first sets what a player's shell may set: limits, or an output closed.
/// With no display it ends at the start, as it does on a computer that has none, once it has opened its save and backed
/// it up, and closed it again with its closing backup.
/// </summary>
[SupportedOSPlatform("linux")]
static class ProgramInAShell
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The exit code of a program that found no display.</summary>
    public const int NoDisplay = 1;

    /// <param name="before">Shell commands run first, such as ulimit.</param>
    /// <param name="redirections">Those of the program itself, such as 2>&amp;- to close its error output.</param>
    /// <param name="environment">Variables to set for the program.</param>
    /// <returns>The program's exit code, and what it wrote to its error output.</returns>
    public static (int ExitCode, string Said) Run(
        string dataFolder,
        string before = "true",
        string redirections = "",
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo("sh")
        {
            ArgumentList =
            {
                "-c",
                $"{before}; exec dotnet \"$0\" --data-dir \"$1\" {redirections}",
                typeof(DesktopGame).Assembly.Location,
                dataFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(name);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var program = Process.Start(start)!;
        var said = program.StandardError.ReadToEndAsync();
        program.StandardOutput.ReadToEnd();
        if (!program.WaitForExit(Patience))
        {
            program.Kill();
            Assert.Fail($"The program did not end in {Patience.TotalSeconds} s.");
        }
        return (program.ExitCode, said.GetAwaiter().GetResult());
    }
}
