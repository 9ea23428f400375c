using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Tests.Desktop;

namespace SkilletStreet.LocalPlatform.Tests;

[UnsupportedOSPlatform("windows")]
public sealed partial class ClosingSignalsTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>For the shipped program's start screen in a window, on a computer that others share.</summary>
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(40);

    const int Terminate = 15;

    /// <summary>Long enough for a signal that is caught to be handled, where one that is ignored is not.</summary>
    static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Sent to this very process: one that the game did not catch would end the tests with it, as it ended the game
    /// with no backup and its last writes still in the log.
    /// </summary>
    [Theory]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGHUP", 1)]
    [InlineData("SIGXCPU", 24)]
    public void ASignalToEndClosesTheGameAsItsWindowDoes(string name, int signal)
    {
        var ignored = StartedIgnoring(signal);
        using var closed = new ManualResetEventSlim();
        using (new ClosingSignals(closed.Set))
        {
            Assert.Equal(0, Send(Environment.ProcessId, signal));
            Assert.True(
                closed.Wait(ignored ? Moment : Patience) != ignored,
                ignored
                    ? $"{name}, which the tests were started ignoring, closed the game."
                    : $"{name} did not close the game."
            );
        }
    }

    /// <summary>
    /// Sent to the shipped program as soon as it has begun to open its save, long before its window could open: the
    /// signal waits for the start to finish, and the program then closes as it would, here with no display, with its
    /// save made, where the signal ended it at once and left the lock without the save.
    /// </summary>
    [Theory]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGTERM", 15)]
    public void ASignalToEndInTheFirstMomentsOfAStartLetsTheStartFinishAndClose(string name, int signal)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TempFolder();
        var data = folder["data"];

        var (exitCode, said) = ProgramInAShell.Run(
            data,
            meanwhile: program =>
            {
                var waited = Stopwatch.StartNew();
                while (!File.Exists(Path.Combine(data, "save.lock")))
                {
                    Assert.True(waited.Elapsed < Patience, "The program opened no save.");
                    Thread.Sleep(1);
                }
                Assert.Equal(0, Send(program, signal));
            }
        );

        Assert.True(
            exitCode == ProgramInAShell.NoDisplay,
            $"{name} ended the program with {exitCode}: {said}"
        );
        Assert.True(File.Exists(Path.Combine(data, SaveFolder.SaveName)), $"{name} left no save.");
    }

    /// <summary>
    /// The limit of open files lowered under the running game below what it holds (prlimit --nofile): the system then
    /// lets it open nothing, and the runtime, which opens a file to start a thread, ended the game as out of memory as
    /// it began to take the closing signal, with its last writes in the save's log and no backup. It closes as ever, the
    /// log taken into the save and the backup written; under a limit so low that no room can be made, it says so
    /// plainly, and leaves the log for the next start.
    /// </summary>
    [Theory]
    [InlineData(140, true)]
    [InlineData(64, true)]
    [InlineData(20, false)]
    public void ALimitOfFilesLoweredUnderTheRunningGameLetsItCloseWithItsBackup(int limit, bool closes)
    {
        if (!OperatingSystem.IsLinux() || !XServer.Installed)
            return;
        for (var attempt = 1; ; attempt++)
        {
            using var folder = new TempFolder();
            var data = folder["data"];
            var lowered = DateTime.MinValue;
            var endedFirst = false;

            var (exitCode, said) = OnTheStartScreen(
                data,
                (program, _) =>
                {
                    lowered = DateTime.UtcNow;
                    using (var prlimit = Process.Start("prlimit", $"--pid {program} --nofile={limit}"))
                        prlimit.WaitForExit();
                    Thread.Sleep(Moment);
                    // Under a limit that leaves no room the game may end at any moment, as it says, at the first thread
                    // that the runtime starts on a busy computer: only a game that still runs as the signal comes shows
                    // what its close makes of the limit.
                    endedFirst = !closes && !Runs(program);
                    if (!endedFirst)
                        Assert.Equal(0, Send(program, Terminate));
                }
            );
            if (endedFirst && attempt < EndedFirstAttempts)
                continue;
            AssertClosedUnder(limit, closes, exitCode, said, data, lowered);
            return;
        }
    }

    /// <summary>How many times a game that ended under the lowered limit before its signal is started again.</summary>
    const int EndedFirstAttempts = 3;

    static void AssertClosedUnder(
        int limit,
        bool closes,
        int exitCode,
        string said,
        string data,
        DateTime lowered
    )
    {
        if (!closes)
        {
            Assert.Contains($"The system now lets Skillet Street hold only {limit} files open at once", said);
            Assert.True(File.Exists(LogOf(data)), "The save's log is gone.");
            return;
        }
        AssertClosedWhole(exitCode, said, data, since: lowered);
    }

    /// <summary>
    /// The screen goes away under the running game: its X server ends, as a remote session that drops does. The X
    /// library ended the game at once, with its last writes in the save's log and no closing backup; the game closes as
    /// its window's cross closes it, and says why in the terminal.
    /// </summary>
    [Fact]
    public void TheScreenGoingAwayClosesTheGameAsItsWindowDoes()
    {
        if (!OperatingSystem.IsLinux() || !XServer.Installed)
            return;
        using var folder = new TempFolder();
        var data = folder["data"];
        var ended = DateTime.MinValue;

        var (exitCode, said) = OnTheStartScreen(
            data,
            (_, screen) =>
            {
                Assert.True(
                    File.Exists(LogOf(data)),
                    "The start wrote nothing that waits in the save's log."
                );
                ended = DateTime.UtcNow;
                screen.Dispose();
            }
        );

        Assert.Contains("lost its connection to the screen", said);
        AssertClosedWhole(exitCode, said, data, since: ended);
    }

    /// <summary>
    /// Signals that no one sends the game to have it go on as it was: SIGQUIT, the terminal's Ctrl+\, SIGUSR1 and
    /// SIGUSR2, which a script or a tool may send to whatever it takes for its own program, the alarms of a timer, and
    /// SIGPWR, which tells of a power supply that fails. By default each ends a program at once, SIGQUIT with a dump of
    /// its memory, and ended the game with its last writes in the save's log and no closing backup: each closes it as
    /// its window's cross does. SIGPIPE, which the runtime ignores, changes nothing: the game plays on and closes as
    /// ever when asked.
    /// </summary>
    [Theory]
    [InlineData("SIGQUIT", 3, true)]
    [InlineData("SIGUSR1", 10, true)]
    [InlineData("SIGUSR2", 12, true)]
    [InlineData("SIGPIPE", 13, false)]
    [InlineData("SIGALRM", 14, true)]
    [InlineData("SIGSTKFLT", 16, true)]
    [InlineData("SIGVTALRM", 26, true)]
    [InlineData("SIGPROF", 27, true)]
    [InlineData("SIGIO", 29, true)]
    [InlineData("SIGPWR", 30, true)]
    public void ASignalThatWouldEndTheGameAtOnceClosesItAsItsWindowDoes(string name, int signal, bool closes)
    {
        if (!OperatingSystem.IsLinux() || !XServer.Installed)
            return;
        using var folder = new TempFolder();
        var data = folder["data"];
        var sent = DateTime.MinValue;
        var playedOn = false;

        var (exitCode, said) = OnTheStartScreen(
            data,
            (program, _) =>
            {
                sent = DateTime.UtcNow;
                Assert.Equal(0, Send(program, signal));
                Thread.Sleep(Moment);
                playedOn = !closes && Runs(program);
                if (!closes)
                    Assert.Equal(0, Send(program, Terminate));
            }
        );

        Assert.True(closes || playedOn, $"{name} ended the game.");
        Assert.True(exitCode == 0, $"{name} ended the program with {exitCode}: {said}");
        AssertClosedWhole(exitCode, said, data, since: sent);
    }

    /// <summary>
    /// Runs the shipped program on a screen of its own, and does that to the program and its screen once its start
    /// screen shows.
    /// </summary>
    [SupportedOSPlatform("linux")]
    static (int ExitCode, string Said) OnTheStartScreen(string data, Action<int, XServer> meanwhile)
    {
        using var screen = new XServer();
        return ProgramInAShell.Run(
            data,
            environment: new Dictionary<string, string> { ["DISPLAY"] = screen.Display },
            meanwhile: program =>
            {
                WaitForTheStartScreen(data);
                meanwhile(program, screen);
            }
        );
    }

    /// <summary>
    /// The game ended well and whole: its last writes taken from the log into the save, and its closing backup written
    /// since then.
    /// </summary>
    static void AssertClosedWhole(int exitCode, string said, string data, DateTime since)
    {
        Assert.True(exitCode == 0, $"The program ended with {exitCode}: {said}");
        Assert.False(File.Exists(LogOf(data)), "The save's log was left.");
        var backup = new FileInfo(Path.Combine(data, SaveFolder.BackupName));
        Assert.True(backup.Exists && backup.LastWriteTimeUtc >= since, "The closing backup was not written.");
    }

    /// <summary>Whether the process runs still, and has not ended to wait as a zombie for its parent.</summary>
    static bool Runs(int process)
    {
        var stat = $"/proc/{process}/stat";
        try
        {
            return File.ReadAllText(stat).Split(") ")[^1][0] != 'Z';
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The save's log, whose rows are not yet in the save.</summary>
    static string LogOf(string data) => Path.Combine(data, SaveFolder.SaveName + "-wal");

    static void WaitForTheStartScreen(string data)
    {
        var log = Path.Combine(data, DataFolder.LogName);
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Showing 001-GameStart")))
        {
            Assert.True(waited.Elapsed < StartPatience, "The start screen did not show.");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Whether the process was started ignoring the signal, as a shell starts a job in the background ignoring Ctrl+C,
    /// and nohup a program ignoring the hang-up. The game, started so, goes on ignoring it, as it was asked to.
    /// </summary>
    static bool StartedIgnoring(int signal)
    {
        const string Status = "/proc/self/status";
        const string Ignored = "SigIgn:";
        if (!File.Exists(Status))
            return false;
        var mask = File.ReadLines(Status).Single(line => line.StartsWith(Ignored))[Ignored.Length..];
        return ((Convert.ToUInt64(mask.Trim(), 16) >> (signal - 1)) & 1) == 1;
    }

    /// <summary>
    /// The terminal that started the game is closed, and the game, told so, closes as its window does: what it logs on
    /// the way, that its last writes are lost perhaps, cannot reach the terminal, but must not stop it.
    /// </summary>
    [Fact]
    public void AWarningToATerminalThatWasClosedStopsNothing()
    {
        using var folder = new TempFolder();
        // Unbuffered, so that what the closed terminal refused is not tried again as it is disposed.
        using var terminal = OpenTerminal(out var screen);
        var error = Console.Error;
        try
        {
            Console.SetError(new StreamWriter(terminal) { AutoFlush = true });
            Assert.Equal(0, Close(screen));

            new FileLogger(folder.Path, TimeProvider.System).LogWarning("The game's last writes are lost.");
        }
        finally
        {
            Console.SetError(error);
        }

        Assert.EndsWith(
            "Warning: The game's last writes are lost.",
            File.ReadAllLines(folder["game.log"]).Single()
        );
    }

    /// <summary>A terminal of its own: the end where the game writes, and the window's end, which reads.</summary>
    static FileStream OpenTerminal(out int screen)
    {
        const int ReadsAndWrites = 2;
        const int NotOurs = 0x100;
        screen = OpenScreen(ReadsAndWrites | NotOurs);
        Assert.True(screen >= 0);
        Assert.Equal(0, Grant(screen));
        Assert.Equal(0, Unlock(screen));
        var name = Marshal.PtrToStringUTF8(NameOf(screen))!;
        return new FileStream(name, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    [LibraryImport("libc", EntryPoint = "posix_openpt")]
    private static partial int OpenScreen(int flags);

    [LibraryImport("libc", EntryPoint = "grantpt")]
    private static partial int Grant(int screen);

    [LibraryImport("libc", EntryPoint = "unlockpt")]
    private static partial int Unlock(int screen);

    [LibraryImport("libc", EntryPoint = "ptsname")]
    private static partial IntPtr NameOf(int screen);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int process, int signal);
}
