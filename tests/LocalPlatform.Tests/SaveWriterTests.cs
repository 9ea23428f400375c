using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save's own writer, between the game's commits and the file.</summary>
public sealed class SaveWriterTests
{
    static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(1);

    /// <summary>
    /// What is handed while a write is under way returns at once, and goes with the next write, as one: the newest value
    /// of a row is what the file keeps.
    /// </summary>
    [Fact]
    public async Task WhatIsHandedDuringAWriteGoesWithTheNextAsOne()
    {
        var file = new MemorySaveFile();
        using var writing = new SemaphoreSlim(0);
        using var going = new ManualResetEventSlim();
        var writes = 0;
        file.Written += () =>
        {
            writes++;
            writing.Release();
            going.Wait();
        };
        using var writer = new SaveWriter(file);

        writer.Write([Gems("1")]);
        Assert.True(writing.Wait(AtOnce), "The writer did not write.");
        var handing = Task.Run(() =>
        {
            writer.Write([Gems("2")]);
            writer.Write([Gems("3"), new("local", "coins", "5")]);
        });
        try
        {
            // Times out where a commit waited for the write under way.
            await handing.WaitAsync(AtOnce);
        }
        finally
        {
            going.Set();
        }
        writer.Settle();

        Assert.Equal(2, writes);
        Assert.Equal(["5", "3"], Sorted(file.Read()));
    }

    /// <summary>
    /// A write that the file refuses is told at a later commit, and waits, merged with what is handed after it: a row
    /// that nothing changed since is written as it was, and one changed since takes its newer value.
    /// </summary>
    [Fact]
    public void WhatTheFileRefusesWaitsUnderWhatComesAfter()
    {
        var file = new MemorySaveFile { IsHeld = true };
        using var writer = new SaveWriter(file);

        writer.Write([Gems("1"), new("local", "coins", "5")]);
        Assert.Throws<SaveHeldException>(writer.Settle);
        Assert.Throws<SaveHeldException>(() => writer.Write([Gems("2")]));
        Assert.Equal(["5", "2"], Sorted(writer.Read()));
        file.IsHeld = false;
        writer.Settle();
        writer.KeepOnTheDisk();

        Assert.Equal(["5", "2"], Sorted(file.Read()));
    }

    /// <summary>
    /// A commit counts changes as written only once the writer wrote them, never while they wait for a write under
    /// way: a trouble already told (another program holding the save from the start) is not taken for over, and told
    /// again, before the file took the changes.
    /// </summary>
    [Fact]
    public void ACommitCountsOnlyWhatTheFileTook()
    {
        var file = new MemorySaveFile();
        using var writing = new SemaphoreSlim(0);
        using var going = new ManualResetEventSlim();
        file.Written += () =>
        {
            writing.Release();
            going.Wait();
        };
        using var writer = new SaveWriter(file);
        var database = new SaveDatabase(writer);
        writer.Write([Gems("1")]);
        Assert.True(writing.Wait(AtOnce), "The writer did not write.");
        file.IsHeld = true;

        database["local"].Set("gems", "2");
        bool counted;
        try
        {
            counted = database.Commit();
        }
        finally
        {
            going.Set();
        }
        Assert.False(counted, "Changes still waiting were counted as written.");
        Assert.Throws<SaveHeldException>(writer.Settle);
        Assert.Throws<SaveHeldException>(() => database.Commit());

        file.IsHeld = false;
        writer.Settle();
        Assert.True(database.Commit(), "The write that the file took was not counted.");
        Assert.False(database.Commit());
        Assert.Equal(["2"], Sorted(file.Read()));
    }

    /// <summary>
    /// The writer says how many of the handed writes the file holds only once it holds them: nothing while the file
    /// refuses them, and then every write merged into the try that took them.
    /// </summary>
    [Fact]
    public void TheWriterSaysHowManyWritesTheFileHolds()
    {
        var file = new MemorySaveFile { IsHeld = true };
        using var writer = new SaveWriter(file);
        List<(long Written, int Rows)> said = [];
        writer.Wrote += written => said.Add((written, file.Read().Count()));

        writer.Write([Gems("1")]);
        Assert.Throws<SaveHeldException>(writer.Settle);
        Assert.Throws<SaveHeldException>(() => writer.Write([new("local", "coins", "5")]));
        Assert.Empty(said);
        file.IsHeld = false;
        writer.Settle();
        writer.Write([Gems("2")]);
        writer.Settle();

        Assert.Equal([(2L, 2), (3L, 2)], said);
    }

    /// <summary>
    /// What the save holds reads with every write handed to the writer, the one it is writing among them: a game that
    /// starts again in the same run reads the save so. That one, taken from what was handed and not yet in the file, was
    /// missing from a read made in the moment before the writer wrote it.
    /// </summary>
    [Fact]
    public void AReadHoldsTheWriteUnderWay()
    {
        const int Writes = 5_000;
        using var writer = new SaveWriter(new MemorySaveFile());
        for (var write = 0; write < Writes; write++)
        {
            writer.Write([Gems($"{write}")]);
            Assert.Equal([$"{write}"], Sorted(writer.Read()));
        }
    }

    /// <summary>
    /// What the writer is given to do first, the start's backup, which reads the save through a connection of its own
    /// that shares SQLite's mapping of the index, runs on the writer's thread as it begins, before its first write, and
    /// nothing else uses the save beside it. A read from the game's thread meanwhile does not wait for it, as the first
    /// frame waited for the whole copy on a slow disk: it holds the rows that the save held as the writer was made, which
    /// nothing has written since, with what was handed.
    /// </summary>
    [Fact]
    public async Task WhatComesFirstRunsOnTheWritersThreadAloneBeforeItsFirstWrite()
    {
        var file = new MemorySaveFile();
        file.Write([Gems("0"), new("local", "coins", "5")]);
        using var backingUp = new ManualResetEventSlim();
        using var backedUp = new ManualResetEventSlim();
        List<string> steps = [];
        int? firstOn = null;
        file.Written += () => steps.Add("write");
        using var writer = new SaveWriter(
            file,
            first: () =>
            {
                firstOn = Environment.CurrentManagedThreadId;
                backingUp.Set();
                backedUp.Wait();
                steps.Add("backup");
            }
        );
        Assert.True(backingUp.Wait(AtOnce), "The backup did not begin with the writer.");

        writer.Write([Gems("1")]);
        var reading = Task.Run(() => writer.Read().ToList());
        try
        {
            Assert.Equal(["5", "1"], Sorted(await reading.WaitAsync(AtOnce)));
            Assert.Empty(steps);
        }
        finally
        {
            backedUp.Set();
        }
        writer.Settle();

        Assert.NotEqual(Environment.CurrentManagedThreadId, firstOn);
        Assert.Equal(["backup", "write"], steps);
        Assert.Equal(["5", "1"], Sorted(writer.Read()));
    }

    /// <summary>
    /// What the first met, of whatever kind, ended the writer's thread and the game with it: it is told at the next
    /// commit, as a refusal of the save, once, and the writes go on.
    /// </summary>
    [Fact]
    public void WhatTheFirstMeetsIsToldOnceAndTheWritesGoOn()
    {
        var file = new MemorySaveFile();
        using var writer = new SaveWriter(file, first: () => throw new OperationCanceledException());

        Assert.Throws<IOException>(writer.Settle);
        var told = Assert.Throws<IOException>(writer.KeepOnTheDisk);
        Assert.IsType<OperationCanceledException>(told.InnerException);
        writer.Write([Gems("2")]);
        writer.Settle();

        Assert.True(writer.TakeWhetherWritten());
        Assert.Equal(["2"], Sorted(file.Read()));
    }

    static SaveRow Gems(string value) => new("local", "gems", value);

    static IEnumerable<string?> Sorted(IEnumerable<SaveRow> rows) =>
        rows.OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => row.Value);
}
