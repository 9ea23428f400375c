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

    const string AsNobody = "setpriv --reuid=65534 --regid=65534 --clear-groups ";

    /// <summary>The exit code of a program that found no display.</summary>
    public const int NoDisplay = 1;

    /// <summary>
    /// In the background of a terminal that stops the jobs that write to it (stty tostop), watched until it ends, or
    /// is stopped and then killed.
    /// </summary>
    const string InTheBackground = """
        set -m; stty tostop; {0}; dotnet "$PROGRAM" ${{DATA:+--data-dir "$DATA"}} {1} & job=$!
        while :; do
            case "$(cut -d' ' -f3 /proc/$job/stat 2>/dev/null)" in
                T) echo "The system stopped the program."; kill -KILL $job; exit 1;;
                Z|"") break;;
            esac
            sleep 0.1
        done
        wait $job
        """;

    /// <summary>Whether a terminal of its own can be made for the program, by script.</summary>
    public static bool HasTerminals =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, "script")));

    /// <param name="dataFolder">Given with --data-dir; where null, the game finds its folder as it does by default.</param>
    /// <param name="before">Shell commands run first, such as ulimit.</param>
    /// <param name="redirections">Those of the program itself, such as 2>&amp;- to close its error output.</param>
    /// <param name="environment">Variables to set for the program.</param>
    /// <param name="inTheBackground">In the background of a terminal of its own, not with pipes for its outputs.</param>
    /// <param name="meanwhile">Done to the program while it runs, given its process number.</param>
    /// <param name="asAnotherUser">
    /// As nobody, where the tests run as the administrator, whom no file's mode keeps out as it keeps out a player.
    /// </param>
    /// <returns>The program's exit code, and what it wrote to its error output or its terminal.</returns>
    public static (int ExitCode, string Said) Run(
        string? dataFolder,
        string before = "true",
        string redirections = "",
        IReadOnlyDictionary<string, string>? environment = null,
        bool inTheBackground = false,
        Action<int>? meanwhile = null,
        bool asAnotherUser = false
    )
    {
        var user = asAnotherUser && AnotherUser.CanBeActed ? AsNobody : "";
        if (user.Length > 0)
            AnotherUser.AwaitTheEndOfTheirPrograms();
        var start = inTheBackground
            ? new ProcessStartInfo("script")
            {
                ArgumentList = { "-qec", string.Format(InTheBackground, before, redirections), "/dev/null" },
                RedirectStandardInput = true,
            }
            : new ProcessStartInfo("sh")
            {
                ArgumentList =
                {
                    "-c",
                    $"{before}; exec {user}dotnet \"$PROGRAM\" ${{DATA:+--data-dir \"$DATA\"}} {redirections}",
                },
            };
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["PROGRAM"] = typeof(DesktopGame).Assembly.Location;
        if (dataFolder is null)
            start.Environment.Remove("DATA");
        else
            start.Environment["DATA"] = dataFolder;
        start.Environment["SHELL"] = "/bin/sh";
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "LC_ALL", "LC_MESSAGES", "LANGUAGE" })
            start.Environment.Remove(name);
        // It speaks English unless told otherwise, whatever the language of the computer that runs the tests.
        start.Environment["LANG"] = "C.UTF-8";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEndAsync();
        meanwhile?.Invoke(program.Id);
        output.Wait();
        if (!program.WaitForExit(Patience))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"The program did not end in {Patience.TotalSeconds} s.");
        }
        return (program.ExitCode, (inTheBackground ? output : errors).GetAwaiter().GetResult());
    }
}
