using System.Diagnostics;
using System.Text.Json;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// One player's save, on which game after game is killed, each writing through the save's writer as the game does.
/// Each finds the files just as the last one left them: every row as the journal had it after one of its writes, none
/// older than the last that the writer said the file held and none torn, and after a start exactly what the player
/// held as that write was handed, with any order that was paid but not handed over added once.
/// </summary>
internal sealed class KillTrial : IDisposable
{
    private const double LongestLifeSeconds = 8;
    private const int KilledExitCode = 128 + 9;
    private const int DifferencesShown = 4;

    private readonly ScratchFolder folder = new();
    private readonly Plant plant;
    private readonly Random dice;
    private Dictionary<string, string> rows;
    private JournalEntry standing;

    public KillTrial(GameSetup setup, Plant plant = Plant.None)
    {
        this.plant = plant;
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
        var (journal, written) = RunAndKill(seed);
        var date = journal.LastOrDefault(entry => entry.Date != default)?.Date ?? standing.Date;
        var handed = journal.Count > 0 ? journal[^1].Commits : 0;
        if (handed > written)
            KillsWhileWriting++;
        try
        {
            var (found, foundRows) = Reopen(date);
            var kept = CompareRows(seed, journal, written, foundRows);
            CompareAmounts(
                seed,
                [standing with { Commits = 0 }, .. journal.Where(entry => entry.Amounts is not null)],
                kept,
                found
            );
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

    /// <summary>
    /// The rows on the disk are those of the journal after one of its writes, each whole, and none before the last that
    /// the writer said the file held.
    /// </summary>
    /// <returns>The writes after which the rows are as found, from that one on; none where they are none of them.</returns>
    private HashSet<int> CompareRows(
        int seed,
        List<JournalEntry> journal,
        int written,
        Dictionary<string, string> found
    )
    {
        var state = new Dictionary<string, string>(journal.FirstOrDefault()?.Rows ?? rows);
        if (journal.Count > 0 && journal[0].Rows is { } start && Changed(rows, start) is [_, ..] moved)
            Faults.Add($"Seed {seed}: the game found other rows than the last one left: {moved}.");
        var (kept, older) = (new HashSet<int>(), -1);
        void Match(int commits)
        {
            if (Changed(state, found).Count > 0)
                return;
            if (commits >= written)
                kept.Add(commits);
            else
                older = commits;
        }
        Match(0);
        foreach (var entry in journal.Where(entry => entry.Changes is not null))
        {
            foreach (var (name, value) in entry.Changes!)
            {
                if (value is null)
                    state.Remove(name);
                else
                    state[name] = value;
            }
            Match(entry.Commits);
        }
        if (kept.Count > 0)
            return kept;
        Faults.Add(
            older >= 0
                ? $"Seed {seed}: the save holds the rows of write {older}, though the writer had said that the file held every write up to {written}."
                : $"Seed {seed}: the save's rows are none that the journal wrote: {string.Join("; ", Changed(state, found).Take(DifferencesShown))}."
        );
        return kept;
    }

    /// <summary>
    /// A start hands over what is owed and changes nothing else that the player counts, as the player held it with the
    /// rows found: after the write that left them, or after the last write before it made while an account was entered.
    /// </summary>
    private void CompareAmounts(int seed, List<JournalEntry> journal, HashSet<int> kept, JournalEntry found)
    {
        if (kept.Count == 0)
            return;
        var allowed = journal.Where(entry => kept.Contains(entry.Commits)).ToList();
        if (allowed.Count == 0)
            allowed = [journal.FindLast(entry => entry.Commits <= kept.Max())!];
        if (
            !allowed.Exists(entry =>
                entry.Paid == found.Paid && Amounts.Differences(entry.Owed!, found.Owed!).Count == 0
            )
        )
            Faults.Add(
                $"Seed {seed}: after a start the store has taken {found.Paid} orders and the player holds other amounts than the journal's frame after write {allowed[^1].Commits} ({allowed[^1].Paid} orders, {string.Join(", ", allowed[^1].OnTheirWay ?? ["none"])} on their way): "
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

    /// <returns>The journal, and how many of its writes the writer had said that the file held as the game was killed.</returns>
    private (List<JournalEntry> Journal, int Written) RunAndKill(int seed)
    {
        string[] arguments =
        [
            typeof(KillTrial).Assembly.Location,
            VictimCommand.Name,
            folder.Path,
            $"{standing.Date:s}",
            $"{seed}",
            $"{plant}",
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
        // Half the moments come once the writer has put that write into the file, and half at once, while it may be
        // writing it or have yet to begin.
        var waitsForTheFile = dice.Next(2) == 0;
        using var timer = new System.Threading.Timer(
            _ => victim.Kill(),
            null,
            TimeSpan.FromSeconds(seconds),
            Timeout.InfiniteTimeSpan
        );
        List<JournalEntry> journal = [];
        var (isKilled, written, killAt) = (false, 0, int.MaxValue);
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (Read(line) is not { } entry)
            {
                // A kill can cut short the line that the game was writing, which is then its last.
                if (victim.StandardOutput.ReadLine() is null)
                    break;
                throw new InvalidDataException($"Seed {seed}: the game wrote \"{line}\".");
            }
            if (entry.Written is { } mark)
            {
                // Said only once the file holds them: a kill after it must lose none.
                written = Math.Max(written, mark);
                if (!isKilled && written >= killAt)
                {
                    isKilled = true;
                    victim.Kill();
                }
                continue;
            }
            journal.Add(entry);
            if (!journal[^1].Waits || isKilled || killAt < int.MaxValue)
                continue;
            var held = journal.FindLast(entry => entry.IsFinished && entry.Amounts is not null) ?? standing;
            if (!isMoment(held, journal[^1]))
                GoOn(victim);
            else if (waitsForTheFile && written < journal[^1].Commits)
                killAt = journal[^1].Commits;
            else
            {
                isKilled = true;
                victim.Kill();
            }
        }
        timer.DisposeAsync().AsTask().Wait();
        victim.WaitForExit();
        if (victim.ExitCode != KilledExitCode)
            Faults.Add($"Seed {seed}: the game ended by itself, with code {victim.ExitCode}.");
        return (journal, written);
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
