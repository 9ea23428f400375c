using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Storage;
using SQLitePCL;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A look into a save, which the start's backup makes beside the game, and the files that SQLite makes for it.</summary>
public sealed class SaveLookTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A game opens the save while a look reads it, as a game started in a folder made again writes into its new save there
    /// while the first game's backup looks at its path: the look took away the log and index that it found missing as
    /// it began, which by then were the other game's, with what that game wrote in its log.
    /// </summary>
    [Fact]
    public async Task ALookLeavesTheLogOfAGameThatOpenedTheSaveMeanwhile()
    {
        const int Rows = 40_000;
        var path = folder[SaveFolder.SaveName];
        using (var made = SqliteSaveFile.Open(path))
            made.Write([
                .. Enumerable
                    .Range(0, Rows)
                    .Select(row => new SaveRow("local", $"note{row}", new string('n', 1000))),
            ]);
        var (log, index) = (path + "-wal", path + "-shm");
        Assert.False(File.Exists(log));

        var look = Task.Run(() => SaveFileLook.ReadRows(path).Count);
        var patience = Stopwatch.StartNew();
        // The log, which SQLite makes as the look's reading begins, after the index's file and before it builds the
        // index in it: the game's first statement may find the save busy for that moment.
        while (!File.Exists(log) && !look.IsCompleted)
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The look made no log.");
        using var game = new SqliteConnection($"Data Source={path};Pooling=False");
        game.Open();
        Run(game, "INSERT INTO entries VALUES ('local', 'gems', '9')");
        Assert.False(
            look.IsCompleted,
            "The look ended before the game wrote: the save is too small to show it."
        );

        // The look reads the game's row too where its reading began after the game wrote: either is right.
        Assert.InRange(await look, Rows, Rows + 1);
        Assert.True(File.Exists(log), "The game's log was taken away.");
        Assert.True(File.Exists(index), "The game's index was taken away.");
        Assert.True(new FileInfo(log).Length > 0, "The game's log is empty.");
    }

    /// <summary>
    /// Runs a statement as soon as SQLite lets it, preparing it too: on a save that is busy, the library's own commands
    /// sleep for 150 ms before they try again, and a look on a quiet computer may meanwhile read the save to its end.
    /// </summary>
    static void Run(SqliteConnection connection, string sql)
    {
        var patience = Stopwatch.StartNew();
        // The statement's preparing reads the save's tables, and may find it busy too.
        sqlite3_stmt statement;
        int prepared;
        while ((prepared = raw.sqlite3_prepare_v2(connection.Handle, sql, out statement)) == raw.SQLITE_BUSY)
        {
            statement.Dispose();
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The save stayed busy.");
            Thread.Yield();
        }
        Assert.Equal(raw.SQLITE_OK, prepared);
        using (statement)
        {
            int result;
            while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_BUSY)
            {
                Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The save stayed busy.");
                raw.sqlite3_reset(statement);
                Thread.Yield();
            }
            Assert.Equal(raw.SQLITE_DONE, result);
        }
    }

    /// <summary>
    /// A game opens the save while a look that found no index beside it reads the page that it laid there first, on a
    /// disk slow to answer: the look took that index away once it was read, though it was the game's by then, so that
    /// the next connection to the save made another, and the game's index was gone from the folder.
    /// </summary>
    [FailingDiskFact]
    [SupportedOSPlatform("linux")]
    public async Task ALookLeavesTheIndexThatAGameOpenedAsItWasRead()
    {
        using var disk = new FailingDisk();
        var path = Path.Combine(disk.Path, SaveFolder.SaveName);
        using (var made = SqliteSaveFile.Open(path))
            made.Write([new("local", "gems", "8")]);
        var index = path + "-shm";
        Assert.False(File.Exists(index));

        disk.Fail($"read name={SaveFolder.SaveName}-shm bytes=0-4095 wait=1");
        var look = Task.Run(() => SaveFileLook.ReadRows(path));
        var patience = Stopwatch.StartNew();
        while (!File.Exists(index) && !look.IsCompleted)
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The look made no index.");
        // SQLite opens the index at the first statement.
        using var game = new SqliteConnection($"Data Source={path};Pooling=False");
        game.Open();
        Assert.False(look.IsCompleted, "The look ended before the game opened the save.");
        using var write = new SqliteCommand("INSERT INTO entries VALUES ('local', 'coins', '9')", game);
        write.ExecuteNonQuery();
        disk.Recover();

        // The game's write, slow on that disk, may hold the save for longer than a look waits: the look's close is the
        // same either way.
        var failure = await Record.ExceptionAsync(() => look);
        Assert.True(failure is null or SaveHeldException, failure?.ToString());
        Assert.True(File.Exists(index), "The game's index was taken away.");
    }

    /// <summary>What a look alone made is taken away again, the folder left as it was.</summary>
    [Fact]
    public void ALookAloneLeavesTheFolderAsItWas()
    {
        var path = folder[SaveFolder.SaveName];
        using (var made = SqliteSaveFile.Open(path))
            made.Write([new("local", "gems", "9")]);
        Assert.Equal([SaveFolder.SaveName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));

        Assert.Contains(new SaveRow("local", "gems", "9"), SaveFileLook.ReadRows(path));
        Assert.Equal(FileState.Whole, SaveFileLook.Examine(path));

        Assert.Equal([SaveFolder.SaveName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }
}
