using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The log and its index that SQLite keeps beside the save (save.db-wal, save.db-shm), deleted, cut, replaced or kept
/// elsewhere: nothing the game wrote is lost to a kill or the close.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SaveLogTests(ITestOutputHelper output) : SaveFolderFixture
{
    /// <summary>
    /// The log's index beside the save (save.db-shm), deleted or cut short by another program, a cleaning tool perhaps,
    /// while the game runs. A cut one ended the game at its next write, as the pages of the index that it had mapped were
    /// gone; now the game plays on, loses nothing and says nothing, for the index is only a shortcut into the log.
    /// It is cut once the start's backup has let go of the save: the backup's own connection shares the game's
    /// mapping of the index, and one cut while it reads, between two of SQLite's looks into it, ends the game as a cut
    /// in the very moment of the game's own read does. On a busy machine the backup could begin after the cut, its read
    /// the first to meet it, and the test's host ended with it once in some ten runs (the next test holds that case).
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("cut to nothing")]
    [InlineData("cut to a few bytes")]
    public void TheLogsIndexDeletedOrCutUnderTheGameCostsNothing(string how)
    {
        const int FewBytes = 100;
        var index = folder[SaveFolder.SaveName + "-shm"];
        SaveGems("7");
        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            game.Step();
            if (how == "deleted")
                File.Delete(index);
            else
                using (var file = new FileStream(index, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                    file.SetLength(how == "cut to nothing" ? 0 : FewBytes);
            game.Gems = "9";
            game.Step();
            Prefs.SetString("after", "the cut");
            game.Wait(1);
            Assert.False(game.Shows("Notice"));
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }

        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(("9", "the cut"), (next.Gems, Prefs.GetString("after")));
        Assert.False(next.Shows("Notice"));
    }

    /// <summary>
    /// The log's index cut to nothing under the running game before the start's backup reads the save, as on a busy
    /// machine where the backup began late: its connection shares the game's mapping of the index, and its first look
    /// into the pages that were gone ended the game. Now it makes the index as long again before it reads, as the game
    /// does, and the game plays on.
    /// </summary>
    [Fact]
    public void TheLogsIndexCutBeforeTheStartsBackupReadsTheSaveCostsNothing()
    {
        var index = folder[SaveFolder.SaveName + "-shm"];
        SaveGems("7");
        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        using var copies = new TempFolder();
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            game.Step();
            void Cut()
            {
                using var file = new FileStream(index, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
                file.SetLength(0);
            }

            // What the start's backup does beside the game: it reads the rows, and then copies the save.
            Cut();
            Assert.NotEmpty(SaveFileLook.ReadRows(folder[SaveFolder.SaveName]));
            Cut();
            SaveFileLook.Copy(folder[SaveFolder.SaveName], copies["copy.db"]);
            game.Gems = "9";
            game.Step();
            game.Wait(1);
            Assert.False(game.Shows("Notice"));
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }

        Assert.Equal("8", OnDisk("gems", copies["copy.db"]));
        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
        Assert.False(next.Shows("Notice"));
    }

    /// <summary>
    /// The save replaced, while the game was closed, by a symbolic link to a file in another folder, as a player who keeps
    /// it in a synced folder may: SQLite keeps its log and index beside the file that the link leads to, where the game
    /// looked for them beside the link. It took the log for deleted, and at the end of every frame put it into the file
    /// and opened the save afresh; and the start's backup left a log and an index beside the file for good. Now the game
    /// writes into the log as on any save, and leaves nothing beside the file once it has closed.
    /// </summary>
    [Fact]
    public void ASaveLinkedToAFileElsewhereKeepsItsLogAndLeavesNothingThere()
    {
        using (var host = Open())
            new PlatformDriver(host) { Gems = "8" }.Step();
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var file = Path.Combine(elsewhere, "kept.db");
        File.Move(folder[SaveFolder.SaveName], file);
        File.CreateSymbolicLink(folder[SaveFolder.SaveName], file);

        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        using (var host = Open())
        {
            var game = new PlatformDriver(host);
            // Once the start's backup has let go of the save.
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            for (var frame = 0; frame < 3; frame++)
            {
                game.Gems = (9 + frame).ToString(CultureInfo.InvariantCulture);
                game.Step();
            }
            Assert.True(new FileInfo(file + "-wal").Length > 0, "Each frame put the log into the file.");
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }

        Assert.Equal([file], Directory.GetFiles(elsewhere));
        Assert.Equal(file, new FileInfo(folder[SaveFolder.SaveName]).LinkTarget);
        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("11", next.Gems);
        Assert.False(next.Shows("Notice"));
    }

    /// <summary>
    /// The log beside the save (save.db-wal) deleted while the game runs, by a cleaning tool perhaps: SQLite went on
    /// writing into the file that it held open, which no name on the disk reached any more, so that a kill or a power
    /// cut lost every write since. The files at their names are what a kill leaves: the next start on a copy of them
    /// finds every write, those before the deletion that the log alone held among them. Another save's log put in its
    /// place, by a sync tool perhaps, was what the kill left at the name, and the next start played that other save.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("deleted with its index")]
    [InlineData("replaced by an empty file")]
    [InlineData("replaced by another save's")]
    [SupportedOSPlatform("linux")]
    public void TheLogDeletedUnderTheGameLosesNothingToAKill(string how)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var log = folder[SaveFolder.SaveName + "-wal"];
        var killed = folder["killed"];
        using var elsewhere = new TempFolder();
        var theirs = LogOfAnotherSave(elsewhere);
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            Prefs.SetString("before", "the deletion");
            game.Wait(1);
            File.Delete(log);
            if (how == "deleted with its index")
                File.Delete(folder[SaveFolder.SaveName + "-shm"]);
            else if (how == "replaced by an empty file")
                File.WriteAllBytes(log, []);
            else if (how == "replaced by another save's")
                File.Copy(theirs, log);
            game.Gems = "9";
            game.Step();
            Prefs.SetString("after", "the deletion");
            // Within a frame of the start's backup, which may still be reading the save, and makes a log of its own
            // at the name meanwhile.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        game.Step();
                        return File.Exists(log) && !IsOpenDeleted(log);
                    },
                    SlowDiskStart
                )
            );
            Directory.CreateDirectory(killed);
            foreach (var part in new[] { "", "-wal" }.Select(part => SaveFolder.SaveName + part))
                if (File.Exists(folder[part]))
                    File.Copy(folder[part], Path.Combine(killed, part));
            Assert.False(game.Shows("Notice"));
        }

        using var again = LocalHost.Open(killed, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(
            ("9", "the deletion", "the deletion"),
            (next.Gems, Prefs.GetString("before"), Prefs.GetString("after"))
        );
        Assert.False(next.Shows("Notice"));
    }

    /// <summary>
    /// The log cut short in place under the game, by a cleaning tool perhaps: SQLite's index still named pages in the
    /// part cut away, and its next write made the log as long again. A kill then left a file without the session's
    /// writes, which the next start played without a word; the close set the file aside, and the next start told the
    /// save as missing, though only the closing backup had kept the session.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.5, false)]
    [InlineData(0.0, true)]
    [InlineData(0.5, true)]
    public void TheLogCutShortUnderTheGameLosesNothingToAKillOrTheClose(double kept, bool killed)
    {
        const int Values = 30;
        SaveGems("1");
        var copy = folder["killed"];
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "2" };
            Fill(game, "mine");
            game.Wait(1);
            using (var log = File.OpenWrite(folder[SaveFolder.SaveName + "-wal"]))
                log.SetLength((long)(log.Length * kept));
            // A frame's pace, as a moment's wait for the start's backup may hold the writes back a frame or two.
            for (var frame = 3; frame <= Values; frame++)
            {
                game.Gems = $"{frame}";
                game.Step();
                Thread.Sleep(10);
            }
            Assert.False(game.Shows("Notice"));
            if (killed)
            {
                Directory.CreateDirectory(copy);
                foreach (var part in new[] { "", "-wal" }.Select(part => SaveFolder.SaveName + part))
                    File.Copy(folder[part], Path.Combine(copy, part));
            }
        }

        using var again = LocalHost.Open(killed ? copy : folder.Path, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(($"{Values}", 3000), (next.Gems, Prefs.GetString("mine59").Length));
        Assert.False(next.Shows("Notice"));
    }

    /// <summary>
    /// Another save's log copied beside the save between two starts, by a sync tool perhaps: SQLite read its frames as
    /// this save's, and the game played the other save, without a word. Its own log, which a kill leaves, still counts.
    /// </summary>
    [Theory]
    [InlineData("another save's", "7")]
    [InlineData("its own, left by a kill", "8")]
    public void ALogBesideTheSaveAtTheStartCountsOnlyIfItIsTheSaves(string whose, string gems)
    {
        using var elsewhere = new TempFolder();
        var log = folder[SaveFolder.SaveName + "-wal"];
        var theirs = LogOfAnotherSave(elsewhere);
        SaveGems("7");
        if (whose == "another save's")
            File.Copy(theirs, log);
        else
            using (var host = Open())
            {
                var game = new PlatformDriver(host) { Gems = "8" };
                game.Step();
                Directory.CreateDirectory(folder["killed"]);
                foreach (var part in new[] { "", "-wal" }.Select(part => SaveFolder.SaveName + part))
                    File.Copy(folder[part], folder[Path.Combine("killed", part)]);
            }

        using var again = LocalHost.Open(
            whose == "another save's" ? folder.Path : folder["killed"],
            new SimulatedComputer()
        );
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal((gems, ""), (next.Gems, Prefs.GetString("theirs0")));
        Assert.False(next.Shows("Notice"));
        // The copies that the start read the save from, without the log and with it, are gone.
        Assert.DoesNotContain(
            Directory.GetFiles(folder.Path),
            name => Path.GetFileName(name).StartsWith(SaveFolder.SaveName + ".new", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The log deleted while another program reads the save, a cleaning tool beside a backup tool: the log cannot be put
    /// into the file while the other program reads it, so the game's close left a file without the session's writes,
    /// which a kill of that program or a power cut then made the save, and the next start backed it up over the backup
    /// that held them, without a word. The file is set aside as one that does not hold what the game wrote.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void TheLogDeletedWhileAnotherProgramReadsTheSaveLosesNothingAtTheClose()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SaveGems("1");
        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        var killed = folder["killed"];
        using (var host = Open())
        {
            var game = new PlatformDriver(host);
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            using var reader = Hold("BEGIN; SELECT count(*) FROM entries");
            File.Delete(folder[SaveFolder.SaveName + "-wal"]);
            for (var frame = 0; frame < 3; frame++)
            {
                game.Gems = (7 + frame).ToString(CultureInfo.InvariantCulture);
                game.Step();
            }
            host.Dispose();
            Assert.Null(host.LostOnClosing);
            // What the reading program's end without a close, or a power cut, leaves.
            Directory.CreateDirectory(killed);
            foreach (var file in Directory.GetFiles(folder.Path))
                File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        }

        using var again = LocalHost.Open(killed, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
    }

    /// <summary>
    /// A player's own backup, the save's file copied alone while the game runs and later put back into an empty folder:
    /// SQLite kept the session's writes in the log beside it until a thousand pages had gathered there, so that such a
    /// copy went back to the session's start, or further, and lost everything played since. The log is put into the file
    /// within a second or two of the last write, in a frame that never waits long for it. The save is kept in memory,
    /// so that the frames measure the game: on a disk that other work shared, a flush of the log once held a frame for
    /// 726 ms, as the disk may (the save's map tells how long), where the game waited for nothing else.
    /// </summary>
    [Fact]
    public void TheSavesFileCopiedAloneWhileTheGameRunsHoldsWhatItWroteASecondBefore()
    {
        const int Frames = 30;
        using var memory = TempFolder.InMemory();
        using (var first = LocalHost.Open(memory.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "1" }.Step();
        using var restored = new TempFolder();
        var longest = TimeSpan.Zero;
        using (var host = LocalHost.Open(memory.Path, new SimulatedComputer()))
        {
            var game = new PlatformDriver(host);
            game.Wait(1);
            for (var frame = 2; frame <= Frames; frame++)
            {
                game.Gems = $"{frame}";
                game.Step();
            }
            var until = Stopwatch.StartNew();
            while (until.Elapsed < TimeSpan.FromSeconds(2.5))
            {
                var began = Stopwatch.GetTimestamp();
                game.Step();
                var took = Stopwatch.GetElapsedTime(began);
                longest = took > longest ? took : longest;
                Thread.Sleep(10);
            }
            File.Copy(Path.Combine(memory.Path, SaveFolder.SaveName), restored[SaveFolder.SaveName]);
        }

        using var again = LocalHost.Open(restored.Path, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal($"{Frames}", next.Gems);
        Assert.True(longest < LongestFrame, $"A frame waited {longest.TotalMilliseconds:F0} ms on the save.");
        output.WriteLine($"The longest frame after the writes took {longest.TotalMilliseconds:F1} ms.");
    }

    /// <summary>Whether the test's process holds a file open that was deleted from under the name.</summary>
    [SupportedOSPlatform("linux")]
    static bool IsOpenDeleted(string path) =>
        Directory
            .GetFileSystemEntries("/proc/self/fd")
            .Any(handle => new FileInfo(handle).LinkTarget == path + " (deleted)");

    /// <summary>
    /// A copy of the log of another save, in another folder, taken while its game runs: its frames hold the gems 555
    /// and the notes "theirs".
    /// </summary>
    static string LogOfAnotherSave(TempFolder elsewhere)
    {
        var theirs = elsewhere["their-log"];
        using var host = LocalHost.Open(elsewhere.Path, new SimulatedComputer());
        var other = new PlatformDriver(host) { Gems = "555" };
        Fill(other, "theirs");
        other.Wait(1);
        File.Copy(elsewhere[SaveFolder.SaveName + "-wal"], theirs);
        return theirs;
    }
}
