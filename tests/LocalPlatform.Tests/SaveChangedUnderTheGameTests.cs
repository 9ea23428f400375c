using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The save's file changed, replaced or added to by another program or by hand while the game runs: what the game wrote
/// outlives it.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SaveChangedUnderTheGameTests : SaveFolderFixture
{
    /// <summary>
    /// The file changed under the running game, by another game's save copied over it or by a cut: what the game wrote
    /// comes back from the backup that it makes as it closes, and the next start tells the file as damaged and kept
    /// beside, which the close set aside, where it told the save as missing.
    /// </summary>
    [Theory]
    [InlineData("copied over")]
    [InlineData("cut to half")]
    [InlineData("cut to nothing")]
    public void WhatTheGameWroteOutlivesItsSaveChangedUnderIt(string change)
    {
        const int Frames = 10;
        using var elsewhere = new TempFolder();
        using (var host = LocalHost.Open(elsewhere.Path, new SimulatedComputer()))
            Fill(new PlatformDriver(host), "theirs");
        using (var host = Open())
            Fill(new PlatformDriver(host), "ours");
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "1" };
            game.Wait(1);
            EmptyLog();
            if (change == "copied over")
                File.Copy(elsewhere[SaveFolder.SaveName], folder[SaveFolder.SaveName], overwrite: true);
            else
                using (var save = File.OpenWrite(folder[SaveFolder.SaveName]))
                    save.SetLength(change == "cut to nothing" ? 0 : save.Length / 2);
            for (var frame = 0; frame < Frames; frame++)
            {
                Prefs.SetString($"ours{frame}", new string('z', 3000));
                game.Step();
            }
        }

        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);

        Assert.Equal("1", next.Gems);
        Assert.True(next.ShowsText("Your save was damaged, so the last good backup has been restored."));
    }

    /// <summary>
    /// A file put in the save's place while the game runs, by a sync tool or by hand, is not the one that the game writes
    /// to: the game's own comes back at the next start. SQLite lays the game's log over a file renamed into its place,
    /// and the file that a link leads to is kept beside the backup that is restored.
    /// </summary>
    [Theory]
    [InlineData("renamed over it", false)]
    [InlineData("a link to a copy", true)]
    public void WhatTheGameWroteOutlivesAFilePutInItsSavesPlace(string how, bool setAside)
    {
        const int Frames = 10;
        using var elsewhere = new TempFolder();
        using (var host = LocalHost.Open(elsewhere.Path, new SimulatedComputer()))
            Fill(new PlatformDriver(host), "theirs");
        SaveGems("1");
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "2" };
            game.Wait(1);
            var copy = elsewhere["copy.db"];
            File.Copy(
                how == "renamed over it" ? elsewhere[SaveFolder.SaveName] : folder[SaveFolder.SaveName],
                copy
            );
            File.Delete(folder[SaveFolder.SaveName]);
            if (how == "renamed over it")
                File.Move(copy, folder[SaveFolder.SaveName]);
            else
                File.CreateSymbolicLink(folder[SaveFolder.SaveName], copy);
            for (var frame = 3; frame < Frames; frame++)
            {
                game.Gems = $"{frame}";
                game.Step();
            }
        }

        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);

        Assert.Equal($"{Frames - 1}", next.Gems);
        if (!setAside)
            return;
        Assert.True(next.ShowsText("the last good backup has been restored"));
        Assert.Equal(
            elsewhere["copy.db"],
            new FileInfo(folder[$"{SaveFolder.SaveName}.damaged-1"]).LinkTarget
        );
    }

    /// <summary>A file cut short under the running game is no full disk, and it is not told as one.</summary>
    [Fact]
    public void ASaveCutShortUnderTheRunningGameIsToldSo()
    {
        using (var first = Open())
            Fill(new PlatformDriver(first), "ours");
        using var host = Open();
        var game = new PlatformDriver(host) { Gems = "1" };
        game.Wait(1);
        EmptyLog();
        using (var save = File.OpenWrite(folder[SaveFolder.SaveName]))
            save.SetLength(save.Length / 2);

        Prefs.SetString("ours0", new string('z', 3000));
        game.Wait(1);

        Assert.True(game.ShowsText("cut short or written over by another program"));
        Assert.False(game.ShowsText("disk"));
        host.Dispose();
        Assert.Contains("cut short or written over by another program", host.LostOnClosing);
        Assert.DoesNotContain("full", host.LostOnClosing);
    }

    /// <summary>
    /// A trigger added to the save under the running game, by a player's database tool perhaps, ran in the game's own
    /// writes: one that refused them was told as a disk full or read-only, and the writes after it were lost to the
    /// closing backup; one that deleted the other rows left a file that the close set aside, and the next start told the
    /// save as missing. No code of the save's own runs in the game's writes now: they are kept whole, and the next start
    /// keeps them in a file of the one table, and tells the player so.
    /// </summary>
    [Theory]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'not now'); END")]
    [InlineData(
        "CREATE TRIGGER forget AFTER INSERT ON entries BEGIN DELETE FROM entries WHERE key <> NEW.key; END"
    )]
    [InlineData(
        "CREATE TABLE copied (value); CREATE TRIGGER copy AFTER INSERT ON entries BEGIN INSERT INTO copied VALUES (NEW.value); END"
    )]
    public void ATriggerAddedUnderTheRunningGameRunsNotInItsWrites(string trigger)
    {
        SaveGems("7");
        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            Sql(trigger);
            game.Gems = "9";
            Prefs.SetString("after", "the trigger");
            game.Wait(HeldLongSeconds);

            Assert.False(game.Shows("Notice"));
        }

        using var again = Open();
        var next = new PlatformDriver(again);

        Assert.Equal(("9", "the trigger"), (next.Gems, Prefs.GetString("after")));
        Assert.True(next.Wait(1).ShowsText("Your progress has been kept"));
    }

    /// <summary>
    /// The same trigger, and then a kill or a power cut: the file held every write of the session, but the next start
    /// took it for damage, as a file of more than its one table, and put the start's backup in its place, which lacked
    /// the session. Rows whose checksum holds are the game's: they are kept, in a file of the one table.
    /// </summary>
    [Fact]
    public void ATriggerAddedUnderTheRunningGameLosesNothingToAKill()
    {
        SaveGems("7");
        var backup = new FileInfo(folder[SaveFolder.BackupName]);
        var backedUp = backup.LastWriteTimeUtc;
        var killed = folder["killed"];
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
            Sql(
                "CREATE TRIGGER forget AFTER INSERT ON entries BEGIN DELETE FROM entries WHERE key <> NEW.key; END"
            );
            game.Gems = "9";
            game.Wait(1);
            Directory.CreateDirectory(killed);
            foreach (
                var part in new[] { SaveFolder.SaveName, SaveFolder.SaveName + "-wal", SaveFolder.BackupName }
            )
                if (File.Exists(folder[part]))
                    File.Copy(folder[part], Path.Combine(killed, part));
        }

        using var again = LocalHost.Open(killed, new SimulatedComputer());
        var next = new PlatformDriver(again);

        Assert.Equal("9", next.Gems);
        Assert.True(next.Wait(1).ShowsText("Your progress has been kept"));
        Assert.Equal("entries", Assert.Single(Tables(Path.Combine(killed, SaveFolder.SaveName))));
        Assert.Contains("forget", Tables(Path.Combine(killed, SaveFolder.SaveName + ".damaged-1")));
    }

    /// <summary>
    /// A folder made in the save's place under the running game: the game writes on into the file it holds, and its
    /// close into the backup. The next start names the folder and changes nothing; once it is moved away, the backup
    /// comes back, told as missing, and the log and index that the close left beside the folder go with it.
    /// </summary>
    [Fact]
    public void WhatTheGameWroteOutlivesAFolderInItsSavesPlace()
    {
        SaveGems("7");
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "8" };
            game.Wait(1);
            File.Delete(folder[SaveFolder.SaveName]);
            Directory.CreateDirectory(folder[SaveFolder.SaveName]);
            game.Gems = "9";
            game.Wait(1);
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }

        Assert.Contains(
            $"{folder[SaveFolder.SaveName]} is a folder",
            Assert.Throws<StartupException>(Open).Message
        );
        Directory.Move(folder[SaveFolder.SaveName], folder["moved"]);
        using (var again = Open())
        {
            var next = new PlatformDriver(again);
            Assert.Equal("9", next.Gems);
            Assert.True(
                next.Wait(1).ShowsText("Your save was missing, so the last good backup has been restored.")
            );
        }
        Assert.Equal(
            ["save.backup.db", "save.db", "save.lock"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }
}
