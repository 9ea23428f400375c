using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A save found damaged or missing at the start, or more than the game wrote: it is set aside under a name that nothing
/// takes, its backup or its good rows take its place, and the player is told which.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class DamagedSaveTests : SaveFolderFixture
{
    [Fact]
    public void AFramesWritesSurviveTogetherOrNotAtAll()
    {
        using var host = Open();
        var game = new PlatformDriver(host) { Gems = "1" };
        Prefs.SetString("language", "de");
        game.Step();
        game.Gems = "2";
        Prefs.Remove("language");

        game.Crash();

        Assert.Equal(("1", "de"), (game.Gems, Prefs.GetString("language")));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    public void ADamagedSaveIsSetAsideAndItsBackupRestored(string damage)
    {
        SaveGems("7");
        var whole = File.ReadAllBytes(folder[SaveFolder.SaveName]);
        byte[] damaged = damage switch
        {
            "overwritten" => [.. whole.Reverse()],
            "emptied" => [],
            "one digit changed" => WithOtherGems(whole),
            _ => whole[..(whole.Length / 2 + 9)],
        };
        File.WriteAllBytes(folder[SaveFolder.SaveName], damaged);

        using var host = Open();
        var game = new PlatformDriver(host);

        Assert.Equal("7", game.Gems);
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
        Assert.True(game.Wait(1).ShowsText("backup has been restored"));
    }

    /// <summary>A folder or a link where a damaged save would be set aside is in the way as a file would be.</summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    public void ADamagedSaveIsSetAsideUnderANameThatNothingTakes(string taken)
    {
        SaveGems("7");
        File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
        if (taken == "a folder")
            Directory.CreateDirectory(folder["save.db.damaged-1"]);
        else
            File.CreateSymbolicLink(folder["save.db.damaged-1"], folder["nowhere"]);

        using var host = Open();
        var game = new PlatformDriver(host);

        Assert.Equal("7", game.Gems);
        Assert.Equal("not a database", File.ReadAllText(folder["save.db.damaged-2"]));
        Assert.True(game.Wait(1).ShowsText("backup has been restored"));
    }

    /// <summary>
    /// A save deleted by hand or by a cleaning tool comes back from its backup, and the player is told that it was
    /// missing, where they were told that it was damaged and kept beside the backup, with no such file there. The log
    /// and index that a killed game left beside the save deleted after it hold nothing that could be read without the
    /// file: they were kept as a damaged save's (save.db.damaged-1-wal), beside no damaged save. A damaged file that an
    /// earlier start kept beside it is no sign of damage now.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AMissingSaveComesBackFromItsBackupAndIsToldAsMissing(bool killedBefore, bool damagedBefore)
    {
        if (damagedBefore)
            File.WriteAllText(folder[SaveFolder.SaveName + ".damaged-1"], "an earlier accident");
        SaveGems("7");
        if (killedBefore)
        {
            var killed = new PlatformDriver(Open()) { Gems = "8" };
            killed.Step();
            foreach (var part in new[] { "-wal", "-shm" })
                File.Copy(folder[SaveFolder.SaveName + part], folder["left" + part]);
            killed.Host.Dispose();
            foreach (var part in new[] { "-wal", "-shm" })
                File.Move(folder["left" + part], folder[SaveFolder.SaveName + part]);
        }
        File.Delete(folder[SaveFolder.SaveName]);

        using var host = Open();
        var game = new PlatformDriver(host);
        game.Wait(1);

        Assert.Equal(killedBefore ? "8" : "7", game.Gems);
        Assert.True(game.ShowsText("Your save was missing, so the last good backup has been restored."));
        Assert.False(game.ShowsText("damaged"));
        Assert.Equal(damagedBefore ? 1 : 0, Directory.GetFiles(folder.Path, "*.damaged-*").Length);
    }

    [Fact]
    public void WithNoBackupAlteredRowsAreBetterThanNone()
    {
        SaveGems("7");
        File.Delete(folder[SaveFolder.BackupName]);
        var damaged = WithOtherGems(File.ReadAllBytes(folder[SaveFolder.SaveName]));
        File.WriteAllBytes(folder[SaveFolder.SaveName], damaged);

        using (var host = Open())
            Assert.True(new PlatformDriver(host).Wait(1).ShowsText("some progress may be missing"));

        using var again = Open();
        var game = new PlatformDriver(again);
        game.Wait(1);
        Assert.Equal(("1", false), (game.Gems, game.Shows("Notice")));
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
    }

    [Fact]
    public void WithNoGoodBackupANewSaveBeginsAndNothingIsOverwritten()
    {
        File.WriteAllText(folder["save.db.damaged-1"], "an earlier accident");
        File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
        File.WriteAllText(folder[SaveFolder.BackupName], "nor is this");

        using var host = Open();

        Assert.True(new PlatformDriver(host).Wait(1).ShowsText("a new game begins"));
        Assert.Equal(
            ["an earlier accident", "nor is this", "not a database"],
            Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order()
        );
    }

    /// <summary>
    /// A rollback journal beside the save, which the game never makes: left by a program that opened the file in that
    /// mode, or copied in with it from elsewhere.
    /// </summary>
    [Fact]
    public void AStaleJournalBesideTheSaveIsNoReasonToRefuseIt()
    {
        SaveGems("7");
        var stale = folder["save.db-journal"];
        File.WriteAllText(stale, "left over");

        using var host = Open();
        var game = new PlatformDriver(host);

        Assert.Equal(("7", false), (game.Gems, game.Wait(1).Shows("Notice")));
        Assert.False(File.Exists(stale));
    }

    /// <summary>
    /// A save that another program added to, a trigger, a view, an index or a table of its own, is set aside as it was,
    /// and its rows, whose checksum holds, are kept in a file of the one table.
    /// </summary>
    [Theory]
    [InlineData("CREATE TRIGGER forget AFTER INSERT ON entries BEGIN DELETE FROM entries; END")]
    [InlineData("CREATE INDEX by_key ON entries (key)")]
    [InlineData("CREATE VIEW everything AS SELECT * FROM entries")]
    [InlineData("CREATE TABLE notes (text)")]
    public void ASaveWithMoreThanItsOneTableKeepsItsRowsAlone(string added)
    {
        SaveGems("7");
        Sql(added);

        using var host = Open();
        var game = new PlatformDriver(host);

        Assert.Equal("7", game.Gems);
        Assert.True(game.Wait(1).ShowsText("Your progress has been kept"));
        Assert.Equal("entries", Assert.Single(Tables(folder[SaveFolder.SaveName])));
        Assert.Equal(2, Tables(folder[SaveFolder.SaveName + ".damaged-1"]).Count);
    }

    /// <summary>
    /// A save whose rows another program changed as well as adding to it is damaged, as either alone is: the backup takes
    /// its place.
    /// </summary>
    [Fact]
    public void ASaveWithMoreThanItsOneTableAndOtherRowsIsDamaged()
    {
        SaveGems("7");
        Sql("CREATE TABLE notes (text); DELETE FROM entries WHERE section <> 'format'");

        using var host = Open();

        Assert.True(new PlatformDriver(host).Wait(1).ShowsText("backup has been restored"));
    }

    /// <summary>
    /// A damaged backup is set aside before a new save is begun in place of the damaged one, which a full disk refuses.
    /// </summary>
    [Fact]
    public void AFailureAfterTheSaveWasSetAsideSaysWhereItWent()
    {
        SaveGems("7");
        File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
        File.WriteAllText(folder[SaveFolder.BackupName], "not a database");

        var message = Assert
            .Throws<StartupException>(() => new SaveFolder(folder.Path, disk: new FullDisk()))
            .Message;

        Assert.DoesNotContain("Nothing was changed", message);
        Assert.Contains(folder["save.backup.db.damaged-1"], message);
        Assert.Equal("not a database", File.ReadAllText(folder[SaveFolder.SaveName]));
    }
}
