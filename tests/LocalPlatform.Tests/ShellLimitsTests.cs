using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The shipped program, started by a shell that limits it or closes its outputs, as a player's may.</summary>
[SupportedOSPlatform("linux")]
[Collection(AsNobody.Name)]
public sealed class ShellLimitsTests : IDisposable
{
    /// <summary>Killed by the signal of a file grown past its limit, SIGXFSZ.</summary>
    const int KilledForFileSize = 128 + 25;

    /// <summary>Below the save of <see cref="LargeSave"/>.</summary>
    const int LimitKilobytes = 64;

    /// <summary>The shell's ulimit -f counts blocks of 512 bytes.</summary>
    const int BlocksPerKilobyte = 2;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// What the program says before its window opens, here that there is no display, goes to its error output. Closed,
    /// read-only or full, that must not end the program otherwise than it would end with it.
    /// </summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData("2</dev/null")]
    [InlineData("2>/dev/full")]
    [InlineData(">&- 2>&-")]
    public void AnErrorOutputThatTakesNothingChangesNothingAtTheStart(string redirections)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, said) = ProgramInAShell.Run(folder["data"], redirections: redirections);

        Assert.True(exitCode == ProgramInAShell.NoDisplay, $"The program ended with {exitCode}: {said}");
    }

    /// <summary>
    /// The help, and the words on a wrong option, written to an output that takes nothing: the program says so in a line
    /// where it can, and ends as a wrong option does, where the runtime wrote a trace of its calls, or ended the program
    /// at once (SIGABRT) where the error output took nothing either.
    /// </summary>
    [Theory]
    [InlineData("--help >/dev/full", true)]
    [InlineData("--help >&-", true)]
    [InlineData("--bogus >/dev/full", true)]
    [InlineData("--bogus 2>/dev/full", false)]
    [InlineData("--bogus 2>&-", false)]
    [InlineData("--help >/dev/full 2>/dev/full", false)]
    public void AHelpThatNoOutputTakesIsToldAndEndsThePlainWay(string arguments, bool told)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, said) = ProgramInAShell.Run(folder["data"], redirections: arguments);

        Assert.True(exitCode == 1, $"The program ended with {exitCode}: {said}");
        Assert.DoesNotContain("   at ", said);
        Assert.Equal(told, said.Contains("could not write to its output", StringComparison.Ordinal));
        Assert.False(Directory.Exists(folder["data"]));
    }

    /// <summary>
    /// The script that players start the game with, started by a launcher that closes its outputs or points them at a
    /// full disk: it starts the game, where its first word ("Building Skillet Street...") failed and ended it at once,
    /// with nothing said and no window. What it builds and starts with stands in for dotnet and the package list here.
    /// </summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    [InlineData(">&- 2>&-")]
    [InlineData(">/dev/full")]
    [InlineData("<&-")]
    public void ThePlayScriptStartsTheGameWhateverItsOutputs(string redirections)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (start, started) = PlayScriptStandIns.Start(
            folder,
            $"exec \"$SCRIPT\" --data-dir here {redirections}"
        );
        using var script = Process.Start(start)!;
        var said = script.StandardError.ReadToEnd();
        script.WaitForExit();

        Assert.True(script.ExitCode == 0, $"The script ended with {script.ExitCode}: {said}");
        Assert.EndsWith("SkilletStreet.Desktop.dll --data-dir here", File.ReadAllLines(started)[1]);
    }

    /// <summary>
    /// Started where there is no display, from a launcher or a job of the system perhaps, the program says so in the
    /// computer's language, as its other words before the start, where it said it in English alone.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "braucht einen Bildschirm")]
    [InlineData("zh_CN.UTF-8", "需要一块屏幕")]
    [InlineData("en_US.UTF-8", "needs a display")]
    // Names that no culture has: the runtime ended the program at its first word of its own, unable even to say
    // that it lacked the culture ("infinite recursion while looking up resource"), and nothing started.
    [InlineData("a b", "needs a display")]
    [InlineData("en_US@@@", "needs a display")]
    [InlineData("-", "needs a display")]
    public void WithNoDisplayTheProgramSaysSoInTheComputersLanguage(string locale, string words)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, said) = ProgramInAShell.Run(
            folder["data"],
            redirections: "</dev/null",
            environment: new Dictionary<string, string> { ["LANG"] = locale }
        );

        Assert.Equal(ProgramInAShell.NoDisplay, exitCode);
        Assert.Contains(words, said);
        Assert.DoesNotContain("   at ", said);
    }

    /// <summary>
    /// Under a shell's mask of file modes (umask) that takes its owner's own rights away, or takes none, the program makes
    /// its folder and files for its owner alone and whole for them, and reads them again at the next start: under 0277
    /// the save came out read-only and the start was refused as on a full disk, and under 0777 the folder came out one
    /// that its owner could not enter, and was left behind so.
    /// </summary>
    [Theory]
    [InlineData("0277")]
    [InlineData("0777")]
    [InlineData("0000")]
    public void UnderAnyMaskOfFileModesTheFilesAreTheOwnersAlone(string mask)
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (AnotherUser.CanBeActed)
            AnotherUser.Own(folder.Path, byAnother: false);
        var data = folder["data"];

        for (var start = 0; start < 2; start++)
        {
            var (exitCode, said) = ProgramInAShell.Run(data, before: $"umask {mask}", asAnotherUser: true);
            Assert.True(exitCode == ProgramInAShell.NoDisplay, $"The program ended with {exitCode}: {said}");
        }

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(data)
        );
        Assert.All(
            Directory.GetFiles(data),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
        );
        Assert.Contains(Path.Combine(data, SaveFolder.SaveName), Directory.GetFiles(data));
    }

    /// <summary>
    /// A save that the player makes unreadable (chmod a-r) in the moment that the start reads it: after the start has
    /// given it back its mode, it is refused, and told as a file that this user may not open, where it was told as a
    /// disk full or read-only. SQLite's first open, which loads its library, left some 30 ms for it, about 0.1 s after
    /// the program began; the moment is met by trying later and later, until a start is refused.
    /// </summary>
    [Fact]
    public void ASaveMadeUnreadableWhileTheStartReadsItIsNotBlamedOnTheDisk()
    {
        if (!OperatingSystem.IsLinux() || !AnotherUser.CanBeActed)
            return;
        AnotherUser.Own(folder.Path, byAnother: false);
        var data = folder["data"];
        var save = Path.Combine(data, SaveFolder.SaveName);
        Assert.Equal(ProgramInAShell.NoDisplay, ProgramInAShell.Run(data, asAnotherUser: true).ExitCode);

        string? refusal = null;
        for (
            var wait = UnreadableFirstWait;
            refusal is null && wait < UnreadableLastWait;
            wait += UnreadableStep
        )
        {
            File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            var (_, said) = ProgramInAShell.Run(
                data,
                asAnotherUser: true,
                meanwhile: _ =>
                {
                    Thread.Sleep(wait);
                    File.SetUnixFileMode(save, UnixFileMode.None);
                }
            );
            if (said.Contains("The save in", StringComparison.Ordinal))
                refusal = said;
        }

        Assert.NotNull(refusal);
        Assert.Contains("the system does not let this user read or write it", refusal);
        Assert.DoesNotContain("disk", refusal);
    }

    static readonly TimeSpan UnreadableFirstWait = TimeSpan.FromMilliseconds(40);
    static readonly TimeSpan UnreadableLastWait = TimeSpan.FromMilliseconds(400);
    static readonly TimeSpan UnreadableStep = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Started in the background of a terminal that stops the jobs that write to it (stty tostop), the program still
    /// says there that it has no display, and ends, where the system stopped it at its first word until the player
    /// brought it to the foreground: the message box of a refusal never came, and a warning in play froze the frame.
    /// </summary>
    [Fact]
    public void AProgramInTheBackgroundOfATerminalThatStopsWritersStillSpeaksAndEnds()
    {
        if (!OperatingSystem.IsLinux() || !ProgramInAShell.HasTerminals)
            return;
        var (exitCode, said) = ProgramInAShell.Run(folder["data"], inTheBackground: true);

        Assert.DoesNotContain("stopped", said);
        Assert.Contains("needs a display", said);
        Assert.Equal(ProgramInAShell.NoDisplay, exitCode);
    }

    /// <summary>
    /// A limit on the files that the program may hold open at once (ulimit -n), on the memory addresses that it may take
    /// (ulimit -v) or on the processes and threads of its user (ulimit -u, as nobody) lower than it needs: it crashed on
    /// the way, blaming a library file that could not be found, its art, libssl or the memory ("Out of memory."), and
    /// left a save and a lock behind. It refuses the start, saying what limit is too low, and makes nothing (under 64
    /// files or 2 GB the runtime cannot even read the refusal's text). A limit of files lowered in force alone (ulimit
    /// -Sn) the runtime raises again to the one at most, and the game plays. (The shell's ulimit has no -u.)
    /// </summary>
    [Theory]
    [InlineData("ulimit -n 64", "only 64 files open at once", "ulimit -n 256")]
    [InlineData("ulimit -n 128", "only 128 files open at once", "ulimit -n 256")]
    [InlineData("ulimit -v 2000000", "only 2000000 KB of memory addresses", "ulimit -v 10485760")]
    [InlineData("ulimit -v 8000000", "only 8000000 KB of memory addresses", "ulimit -v 10485760")]
    [InlineData("prlimit --pid $$ --nproc=16", "only 16 processes and threads", "needs some 128")]
    [InlineData("prlimit --pid $$ --nproc=48", "only 48 processes and threads", "needs some 128")]
    [InlineData("ulimit -Sn 64", null, null)]
    [InlineData("ulimit -v 10485760", null, null)]
    [InlineData("prlimit --pid $$ --nproc=128", null, null)]
    public void LimitsLowerThanTheGameNeedsAreToldAsSuch(string limit, string? told, string? raise)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The administrator is held by no limit on processes, and the tests' own threads would count for any other user.
        var ofProcesses = limit.Contains("--nproc", StringComparison.Ordinal);
        if (
            ofProcesses
            && (!AnotherUser.CanBeActed || told is null && MostProcesses() < StartLimits.NeededThreads)
        )
            return;
        if (ofProcesses)
            AnotherUser.Own(folder.Path, byAnother: false);
        var data = folder["data"];

        var (exitCode, said) = ProgramInAShell.Run(data, before: limit, asAnotherUser: ofProcesses);

        Assert.Equal(ProgramInAShell.NoDisplay, exitCode);
        Assert.DoesNotContain("   at ", said);
        Assert.DoesNotContain("Out of memory", said);
        if (told is null)
            Assert.Contains("needs a display", said);
        else
        {
            Assert.Contains(told, said);
            Assert.Contains(raise!, said);
            Assert.False(Path.Exists(data), said);
        }
    }

    /// <summary>The tests' own limit at most on processes, above which no shell that they start can raise it.</summary>
    static long MostProcesses() =>
        File.ReadLines("/proc/self/limits")
            .Where(line => line.StartsWith("Max processes", StringComparison.Ordinal))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3])
            .Select(most =>
                most == "unlimited" ? long.MaxValue : long.Parse(most, CultureInfo.InvariantCulture)
            )
            .Single();

    /// <summary>
    /// With a limit on the size of a file that the save outgrows, its backups cannot be written: the program goes on
    /// and ends as it would, with its save and its earlier backup as they were and no draft left, where the signal of
    /// the limit killed it in the middle of the first backup.
    /// </summary>
    [Fact]
    public void ASaveLargerThanTheFileSizeLimitEndsNothingAndLeavesNoDraft()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (data, rows) = LargeSave();
        var backup = File.ReadAllBytes(Path.Combine(data, SaveFolder.BackupName));

        var (exitCode, said) = RunUnderTheLimit(data);

        Assert.NotEqual(KilledForFileSize, exitCode);
        Assert.True(exitCode == ProgramInAShell.NoDisplay, $"The program ended with {exitCode}: {said}");
        Assert.Empty(Directory.GetFiles(data, "*.new*"));
        Assert.Equal(backup, File.ReadAllBytes(Path.Combine(data, SaveFolder.BackupName)));
        using var again = new SaveFolder(data);
        Assert.Equal(rows.ToHashSet(), again.Read().ToHashSet());
    }

    /// <summary>
    /// A backup to be restored, or a damaged save to be copied aside, that the limit keeps from being copied: the start
    /// is refused, naming the limit as the game does in play, and leaves no part of a copy, where the system's word for
    /// the limit went uncaught, and then the refusal asked whether the disk was full and gave the runtime's own words.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("altered")]
    public void ASaveThatTheLimitKeepsFromBeingCopiedIsRefusedAndLeftAsItWas(string damage)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (data, _) = LargeSave();
        var save = Path.Combine(data, SaveFolder.SaveName);
        if (damage == "missing")
            File.Delete(save);
        else
        {
            File.Delete(Path.Combine(data, SaveFolder.BackupName));
            using var file = new SqliteConnection($"Data Source={save};Pooling=false");
            file.Open();
            using var command = new SqliteCommand("UPDATE entries SET value = 'x' WHERE key = 'row1'", file);
            command.ExecuteNonQuery();
        }
        var before = Directory.GetFiles(data).ToDictionary(name => name, File.ReadAllBytes);

        var (exitCode, said) = RunUnderTheLimit(data);

        Assert.Contains("cannot be written", said);
        Assert.Contains($"{LimitKilobytes} KB (ulimit -f)", said);
        Assert.DoesNotContain("Is the disk full", said);
        Assert.DoesNotContain("file length", said);
        Assert.DoesNotContain("Unhandled", said);
        Assert.Equal(ProgramInAShell.NoDisplay, exitCode);
        Assert.Equal(before, Directory.GetFiles(data).ToDictionary(name => name, File.ReadAllBytes));
    }

    /// <summary>A save of some 400 KB, and its backup.</summary>
    (string Folder, SaveRow[] Rows) LargeSave()
    {
        const int Rows = 100;
        const int RowBytes = 4000;
        var data = folder["data"];
        SaveRow[] rows =
        [
            .. Enumerable
                .Range(0, Rows)
                .Select(row => new SaveRow("test", $"row{row}", new string('x', RowBytes))),
        ];
        using (var save = new SaveFolder(data))
            save.Write(rows);
        return (data, rows);
    }

    /// <summary>
    /// The runtime itself needs files of many megabytes unless it is told to keep its code in memory of its own, as it
    /// is here, so that the save reaches the limit first.
    /// </summary>
    static (int ExitCode, string Said) RunUnderTheLimit(string data) =>
        ProgramInAShell.Run(
            data,
            before: $"ulimit -f {LimitKilobytes * BlocksPerKilobyte}",
            environment: new Dictionary<string, string> { ["DOTNET_EnableWriteXorExecute"] = "0" }
        );
}
