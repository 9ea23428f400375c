using System.Diagnostics;
using System.Text.Json;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Killing;

/// <summary>One player's save, on which game after game is killed. Each finds the files just as the last one left them.</summary>
internal sealed class KillTrial : IDisposable
{
    private const double LongestLifeSeconds = 8;
    private const int KilledExitCode = 128 + 9;

    private readonly ScratchFolder folder = new();
    private readonly Random dice;
    private JournalEntry standing;

    public KillTrial(GameSetup setup)
    {
        dice = new Random(setup.Seed);
        using var disk = new SaveFolder(folder.Path);
        var game = Starts.OnMap(setup with { Disk = disk }, dice);
        standing = First = new(game.Clock.Calendar, Holdings.Now(), Paid: 0, IsFinished: true);
    }

    public List<string> Faults { get; } = [];
    public int KillsWhileWriting { get; private set; }
    public int OrdersWon => standing.Holdings.Orders - First.Holdings.Orders;
    public int Purchases => standing.Paid;

    private JournalEntry First { get; }

    public void Kill()
    {
        var seed = dice.Next();
        List<JournalEntry> journal = [standing, .. RunAndKill(seed)];
        var allowed = journal[journal.FindLastIndex(entry => entry.IsFinished)..];
        if (!journal[^1].IsFinished)
            KillsWhileWriting++;
        try
        {
            standing = Reopen(journal[^1].Date);
            if (!allowed.Exists(entry => Explains(entry, standing)))
                Faults.Add(
                    $"Seed {seed}: the save holds {standing}, but the journal ends with {string.Join(" and ", allowed)}."
                );
        }
        catch (DriverException fault)
        {
            Faults.Add($"Seed {seed}: {fault.Message}");
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>An order that was paid in the last frame arrives at the next start, on top of what the journal knows.</summary>
    private static bool Explains(JournalEntry entry, JournalEntry found) =>
        found.Paid == entry.Paid
        && found.Holdings.Purchases == entry.Paid
        && (
            entry.Holdings.Purchases < entry.Paid
                ? !found.Holdings.IsShortOf(entry.Holdings)
                : found.Holdings == entry.Holdings
        );

    private List<JournalEntry> RunAndKill(int seed)
    {
        string[] arguments =
        [
            typeof(KillTrial).Assembly.Location,
            VictimCommand.Name,
            folder.Path,
            $"{standing.Date:s}",
            $"{seed}",
        ];
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
        )!;
        victim.StandardOutput.ReadLine();
        var (seconds, writes) = ChooseMoment();
        using var timer = new System.Threading.Timer(
            _ => victim.Kill(),
            null,
            TimeSpan.FromSeconds(seconds),
            Timeout.InfiniteTimeSpan
        );
        List<JournalEntry> journal = [];
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            journal.Add(JsonSerializer.Deserialize<JournalEntry>(line)!);
            if (
                !journal[^1].IsFinished
                && journal.Count > 2
                && journal[^1].Holdings != journal[^2].Holdings
                && --writes == 0
            )
                victim.Kill();
        }
        timer.DisposeAsync().AsTask().Wait();
        victim.WaitForExit();
        if (victim.ExitCode != KilledExitCode)
            Faults.Add($"Seed {seed}: the game ended by itself, with code {victim.ExitCode}.");
        return journal;
    }

    /// <summary>After so many seconds, or on the announcement of so many writes that change the holdings.</summary>
    private (double Seconds, int Writes) ChooseMoment() =>
        dice.Next(10) switch
        {
            // While the save is being opened and backed up.
            0 => (dice.NextDouble() * 0.3, int.MaxValue),
            // The clock alone would hardly ever hit a frame that matters.
            < 5 => (LongestLifeSeconds, dice.Next(1, 8)),
            _ => (dice.NextDouble() * LongestLifeSeconds, int.MaxValue),
        };

    private JournalEntry Reopen(DateTime date)
    {
        using var copy = folder.Copy();
        using var disk = new SaveFolder(copy.Path);
        if (disk.Health != SaveHealth.Sound)
            throw new DriverException($"The save was damaged: {disk.Health}.");
        new GameDriver(new() { Disk = disk, Date = date }).Launch().EnterGame();
        return new(date, Holdings.Now(), Journal.OrdersIn(disk.Read()) ?? 0, IsFinished: true);
    }
}
