using System.Diagnostics;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The script that players start the game with, run with stand-ins for dotnet and the package list: the build passes at
/// once, and the start writes down where it was started from and what it was given.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class PlayScriptStandIns
{
    /// <param name="folder">Where the stand-ins and what they write down are kept.</param>
    /// <param name="command">The shell's command, which starts the script as $SCRIPT.</param>
    /// <returns>The start, with its error output read, and the file in which the stand-in writes down the game's start:
    /// its working folder on the first line, its arguments on the second.</returns>
    public static (ProcessStartInfo Start, string Started) Start(TempFolder folder, string command)
    {
        var stand = Directory.CreateDirectory(folder["stand-ins"]).FullName;
        var started = folder["started"];
        File.WriteAllText(
            Path.Combine(stand, "dotnet"),
            $"#!/bin/sh\n[ \"$1\" = build ] && exit 0\n{{ pwd; echo \"$@\"; }} > '{started}'\n"
        );
        File.WriteAllText(Path.Combine(stand, "dpkg-query"), "#!/bin/sh\necho 'install ok installed'\n");
        foreach (var standIn in Directory.GetFiles(stand))
            File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var start = new ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", command },
            Environment =
            {
                ["SCRIPT"] = Path.Combine(RepoRoot(), "play"),
                ["PATH"] = stand + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
            },
            RedirectStandardError = true,
        };
        return (start, started);
    }

    static string RepoRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));
}
