using System.Diagnostics;
using System.Text.Json;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// One player's save, on which game after game is killed. Each finds the files just as the last one left them:
/// every row as the journal last wrote it, and after a start exactly what the player held, with any order that was
/// paid but not handed over added once.
/// </summary>
internal sealed class KillTrial : IDisposable
{
    private const double LongestLifeSeconds = 8;
    private const int KilledExitCode = 128 + 9;
    private const int DifferencesShown = 4;

    private readonly ScratchFolder folder = new();
    private readonly Random dice;
    private Dictionary<string, string> rows;
    private JournalEntry standing;

    public KillTrial(GameSetup setup)
    {
        dice = new Random(setup.Seed);
        DateTime date;
        using (var disk = new SaveFolder(folder.Path))
            date = Starts.OnMap(setup with { Disk = disk }, dice).Clock.Calendar;
        (standing, rows) = Reopen(date);
        First = standing;
    }

    public List<string> Faults { get; } = [];
    public int KillsWhileWriting { get; private set; }
    public int OrdersWon => Won(standing) - Won(First);
    public int Purchases => standing.Paid;

    private JournalEntry First { get; }

    public void Kill()
    {
        var seed = dice.Next();
        var journal = RunAndKill(seed);
        var date = journal.LastOrDefault(entry => entry.Date != default)?.Date ?? standing.Date;
        if (journal.Count > 0 && !journal[^1].IsFinished)
            KillsWhileWriting++;
        try
        {
            var (found, foundRows) = Reopen(date);
            CompareRows(seed, journal, foundRows);
            CompareAmounts(seed, [standing, .. journal.Where(entry => entry.Amounts is not null)], found);
            (standing, rows) = (found, foundRows);
        }
        catch (DriverException fault)
        {
            Faults.Add($"Seed {seed}: {fault.Message}");
        }
    }

    public void Dispose() => folder.Dispose();

    private static int Won(JournalEntry entry) =>
        entry
            .Amounts!.Where(line => line.Key.StartsWith("order ", StringComparison.Ordinal))
            .Sum(line => line.Value);

    /// <summary>The rows on the disk are those of the journal after its last write, or before it if the kill came during it.</summary>
    private void CompareRows(int seed, List<JournalEntry> journal, Dictionary<string, string> found)
    {
        var written = new Dictionary<string, string>(journal.FirstOrDefault()?.Rows ?? rows);
        if (journal.Count > 0 && journal[0].Rows is { } start && Changed(rows, start) is [_, ..] moved)
            Faults.Add($"Seed {seed}: the game found other rows than the last one left: {moved}.");
        var before = written;
        foreach (var changes in journal.Select(entry => entry.Changes).OfType<Dictionary<string, string?>>())
        {
            before = new(written);
            foreach (var (name, value) in changes)
            {
                if (value is null)
                    written.Remove(name);
                else
                    written[name] = value;
            }
        }
        var toAfter = Changed(written, found);
        var toBefore = Changed(before, found);
        var isInFlight = journal.Count > 0 && !journal[^1].IsFinished;
        if (toAfter.Count > 0 && !(isInFlight && toBefore.Count == 0))
            Faults.Add(
                $"Seed {seed}: the save's rows are none that the journal wrote: {string.Join("; ", toAfter.Take(DifferencesShown))}."
            );
    }

    /// <summary>A start hands over what is owed and changes nothing else that the player counts.</summary>
    private void CompareAmounts(int seed, List<JournalEntry> journal, JournalEntry found)
    {
        var allowed = journal[journal.FindLastIndex(entry => entry.IsFinished)..];
        if (
            !allowed.Exists(entry =>
                entry.Paid == found.Paid && Amounts.Differences(entry.Owed!, found.Owed!).Count == 0
            )
        )
            Faults.Add(
                $"Seed {seed}: after a start the store has taken {found.Paid} orders and the player holds other amounts than the journal's last frame ({allowed[^1].Paid} orders, {string.Join(", ", allowed[^1].OnTheirWay ?? ["none"])} on their way): "
                    + string.Join(
                        "; ",
                        Amounts.Differences(allowed[^1].Owed!, found.Owed!).Take(DifferencesShown)
                    )
                    + "."
            );
    }

    private static List<string> Changed(
        Dictionary<string, string> expected,
        Dictionary<string, string> found
    ) =>
        Amounts.Differences(
            expected,
            found,
            (name, wanted, had) =>
                had is null ? $"{name} is missing"
                : wanted is null ? $"{name} should not be there"
                : $"{name} differs"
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
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardInput = true,
            }
        )!;
        victim.StandardOutput.ReadLine();
        var (seconds, isMoment) = ChooseMoment();
        using var timer = new System.Threading.Timer(
            _ => victim.Kill(),
            null,
            TimeSpan.FromSeconds(seconds),
            Timeout.InfiniteTimeSpan
        );
        List<JournalEntry> journal = [];
        var isKilled = false;
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (Read(line) is not { } entry)
            {
                // A kill can cut short the line that the game was writing, which is then its last.
                if (victim.StandardOutput.ReadLine() is null)
                    break;
                throw new InvalidDataException($"Seed {seed}: the game wrote \"{line}\".");
            }
            journal.Add(entry);
            if (!journal[^1].Waits || isKilled)
                continue;
            var held = journal.FindLast(entry => entry.IsFinished && entry.Amounts is not null) ?? standing;
            if (isMoment(held, journal[^1]))
            {
                isKilled = true;
                victim.Kill();
            }
            else
                GoOn(victim);
        }
        timer.DisposeAsync().AsTask().Wait();
        victim.WaitForExit();
        if (victim.ExitCode != KilledExitCode)
            Faults.Add($"Seed {seed}: the game ended by itself, with code {victim.ExitCode}.");
        return journal;
    }

    private static JournalEntry? Read(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<JournalEntry>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void GoOn(Process victim)
    {
        try
        {
            victim.StandardInput.WriteLine();
            victim.StandardInput.Flush();
        }
        catch (IOException)
        {
            // The timer has killed it meanwhile.
        }
    }

    /// <summary>After so many seconds, or just after a write that the game announced: one that changes what the player holds, takes an order or hands one over.</summary>
    private (double Seconds, Func<JournalEntry, JournalEntry, bool> IsMoment) ChooseMoment()
    {
        var writes = dice.Next(1, 8);
        return dice.Next(10) switch
        {
            // While the save is being opened and backed up.
            0 => (dice.NextDouble() * 0.3, (_, _) => false),
            // The clock alone would hardly ever hit a frame that matters.
            < 3 => (LongestLifeSeconds, (_, _) => --writes == 0),
            // An order is taken, and the game is gone before it hands it over.
            < 5 => (LongestLifeSeconds, (held, write) => write.Paid > held.Paid),
            // An order has been handed over, and the game is gone before anything else is written.
            < 7 => (LongestLifeSeconds, (held, write) => Bought(write) > Bought(held)),
            _ => (dice.NextDouble() * LongestLifeSeconds, (_, _) => false),
        };
    }

    private static int Bought(JournalEntry entry) => entry.Amounts?.GetValueOrDefault(Amounts.Purchases) ?? 0;

    /// <summary>Reads the rows as they lie on the disk, and then starts a game on them.</summary>
    private (JournalEntry Entry, Dictionary<string, string> Rows) Reopen(DateTime date)
    {
        using var copy = folder.Copy();
        using var disk = new SaveFolder(copy.Path);
        if (disk.Health != SaveHealth.Sound)
            throw new DriverException($"The save was damaged: {disk.Health}.");
        var found = Journal.RowsOf(disk.Read());
        new GameDriver(new() { Disk = disk, Date = date }).Launch().EnterGame();
        var amounts = Amounts.Now();
        var paid = Journal.OrdersIn(disk.Read()) ?? 0;
        return (new(date, paid, IsFinished: true) { Amounts = amounts, Owed = amounts }, found);
    }
}
