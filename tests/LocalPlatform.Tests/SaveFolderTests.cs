using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

public sealed class SaveFolderTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>A frame lasts a sixtieth of a second: this is far below any wait on the disk.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(100);

    static readonly TimeSpan QuickStart = TimeSpan.FromSeconds(2);

    /// <summary>A start that reads files of many megabytes, on a busy machine.</summary>
    static readonly TimeSpan SlowDiskStart = TimeSpan.FromSeconds(5);

    /// <summary>Longer than a moment's backup, after which the player is told.</summary>
    const float HeldLongSeconds = 5;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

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

    /// <summary>The altered save is copied aside before it is read, and the disk has room for only part of the copy.</summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void AnAlteredSaveThatTheDiskHasNoRoomToCopyIsLeftAsItWasAndSaidSo()
    {
        const int RoomForPartOfTheCopy = 40_000;
        using var small = new SmallDisk();
        var save = Path.Combine(small.Path, SaveFolder.SaveName);
        using (var host = LocalHost.Open(small.Path, new SimulatedComputer()))
        {
            var game = new PlatformDriver(host) { Gems = "7" };
            Fill(game, "ours");
        }
        File.Delete(Path.Combine(small.Path, SaveFolder.BackupName));
        File.WriteAllBytes(save, WithOtherGems(File.ReadAllBytes(save)));
        small.Fill(roomLeft: RoomForPartOfTheCopy);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(small.Path, new SimulatedComputer()))
            .Message;

        Assert.Contains("Is the disk full or read-only? Nothing was changed.", message);
        Assert.Empty(Directory.GetFiles(small.Path, "*.damaged-*"));
    }

    /// <summary>
    /// A damaged save whose backup a full disk has no room to put in its place: the start moved the save aside first, so
    /// that the next start, with room, found no save at all and told the player that it was missing, where it had been
    /// damaged and was kept beside. The save now stays where it was until the backup can take its place.
    /// </summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void ADamagedSaveThatTheDiskHasNoRoomToRestoreStaysUntilItHas()
    {
        const int ValueLength = 900_000,
            RoomForLessThanTheBackup = 100_000;
        using var small = new SmallDisk();
        using (var first = new SaveFolder(small.Path))
            first.Write([new("local", "BIG", new string('a', ValueLength))]);
        File.WriteAllText(Path.Combine(small.Path, SaveFolder.SaveName), "not a database");
        small.Fill(roomLeft: RoomForLessThanTheBackup);
        var before = Snapshot(small.Path);

        var message = Assert.Throws<StartupException>(() => new SaveFolder(small.Path)).Message;

        Assert.Contains("Is the disk full or read-only? Nothing was changed.", message);
        Assert.Equal(before, Snapshot(small.Path));
        small.MakeRoom();
        using var again = new SaveFolder(small.Path);
        Assert.Equal(SaveHealth.Restored, again.Health);
        Assert.Contains(again.Read(), row => row.Key == "BIG");
    }

    /// <summary>
    /// A disk that has room for the closing backup's log but not for the copy of it that SQLite puts into the draft as it
    /// closes it: the close failed without a word, and the draft, half written, took the earlier backup's place, with its
    /// log and index left beside it under the draft's name. (A 200 MB save on a disk of 700 MB did the same.) The backup
    /// is now a whole one, the earlier or a new one, and nothing of the draft is left.
    /// </summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void AClosingBackupThatTheDiskHasNoRoomForLeavesTheEarlierOneWhole()
    {
        const int ValueLength = 700_000,
            RoomForTheLogAlone = 300_000;
        using var small = new SmallDisk();
        SaveRow Row(char letter) => new("local", "BIG", new string(letter, ValueLength));
        using (var first = new SaveFolder(small.Path))
            first.Write([Row('a')]);
        var backup = Path.Combine(small.Path, SaveFolder.BackupName);

        var second = new SaveFolder(small.Path);
        second.Write([Row('b')]);
        small.Fill(roomLeft: RoomForTheLogAlone);
        second.Dispose();

        // The start's backup, made beside the game, may have taken in its write before the disk was filled.
        Assert.Contains(SaveFileLook.ReadRows(backup), row => row == Row('a') || row == Row('b'));
        Assert.Equal(
            ["filler", SaveFolder.BackupName, SaveFolder.SaveName, SaveFolder.LockName],
            Directory.GetFiles(small.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// A save from before versions were written, which takes its stamp with the game's first write, on a disk that takes
    /// none: the start says why and leaves the save as it was, and once the disk takes writes it opens as ever.
    /// </summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void AnOlderSaveOnADiskThatTakesNoWritesIsLeftAsItWas()
    {
        foreach (var disk in new[] { "full", "read-only" })
            OpenOlderSaveOn(disk);
    }

    [SupportedOSPlatform("linux")]
    void OpenOlderSaveOn(string disk)
    {
        using var small = new SmallDisk();
        var save = Path.Combine(small.Path, SaveFolder.SaveName);
        using (var first = LocalHost.Open(small.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = Cipher("7") }.Step();
        Sql(
            "DELETE FROM entries WHERE section = 'format'; PRAGMA user_version = 0; PRAGMA application_id = 0",
            save
        );
        var before = Snapshot(small.Path);
        if (disk == "full")
            small.Fill();
        else
            small.Writable(false);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(small.Path, new SimulatedComputer()))
            .Message;

        Assert.Contains("Is the disk full or read-only? Nothing was changed.", message);
        Assert.Equal(
            before,
            Snapshot(small.Path).Where(file => !file.StartsWith("filler", StringComparison.Ordinal))
        );
        if (disk == "full")
            small.MakeRoom();
        else
            small.Writable(true);
        using var again = LocalHost.Open(small.Path, new SimulatedComputer());
        Assert.Equal(Cipher("7"), new PlatformDriver(again).Gems);
    }

    /// <summary>A first start on a disk that is already full makes neither the folder nor its lock, as it says.</summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void AFirstStartOnAFullDiskLeavesNothingBehind()
    {
        using var small = new SmallDisk();
        small.Fill();
        var before = Directory.GetFileSystemEntries(small.Path, "*", SearchOption.AllDirectories);

        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(Path.Combine(small.Path, "games", "skillet"), new SimulatedComputer())
            )
            .Message;

        Assert.Contains("Is the disk full or read-only? Nothing was changed.", message);
        Assert.Equal(before, Directory.GetFileSystemEntries(small.Path, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A disk with room for bytes but for no more files, or for fewer than a start makes, as one of many small files may
    /// be: the start said that the disk might be full or read-only, in SQLite's words that it could not open the save,
    /// to a player who found room on it. It says what is lacking, and once a few files are deleted the save opens as ever.
    /// </summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void ADiskThatHoldsNoMoreFilesIsToldSoAndNothingIsChanged()
    {
        const int MostFiles = 64;
        foreach (var (firstStart, filesLeft) in new[] { (true, 0), (false, 0), (false, 1) })
        {
            using var small = new SmallDisk(files: MostFiles);
            var data = Path.Combine(small.Path, "skillet");
            if (!firstStart)
                using (var first = LocalHost.Open(data, new SimulatedComputer()))
                    new PlatformDriver(first) { Gems = Cipher("7") }.Step();
            small.FillWithFiles(filesLeft);
            var before = firstStart ? [] : Snapshot(data);

            var message = Assert
                .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
                .Message;

            Assert.StartsWith(
                $"The save in {data} cannot be written: the disk that holds it has room left, but for hardly any more files.",
                message
            );
            Assert.Contains("Nothing was changed.", message);
            Assert.Equal(before, firstStart ? Directory.GetFiles(small.Path, "s*") : Snapshot(data));
            small.MakeRoom();
            using var again = LocalHost.Open(data, new SimulatedComputer());
            Assert.Equal(firstStart ? "none" : Cipher("7"), new PlatformDriver(again).Gems);
        }
    }

    /// <summary>
    /// A disk whose files run out under the game, by another program's many small ones perhaps: the save's log and
    /// index are open already, so nothing is lost and nothing is told. The closing backup, whose draft may find no room
    /// for its files, is then the earlier one or a new one, whole, and leaves nothing beside it.
    /// </summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void ADiskWhoseFilesRunOutUnderTheGameCostsNothing()
    {
        using var small = new SmallDisk(files: 64);
        var data = Path.Combine(small.Path, "skillet");
        using (var first = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = Cipher("7") }.Step();
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host);
        game.Wait(1);

        small.FillWithFiles();
        game.Gems = Cipher("8");
        game.Wait(1);
        Assert.False(game.Shows("Notice"));
        host.Dispose();

        Assert.Null(host.LostOnClosing);
        Assert.Contains(
            SaveFileLook.ReadRows(Path.Combine(data, SaveFolder.BackupName)),
            row => row.Key == "gems" && (row.Value == Cipher("7") || row.Value == Cipher("8"))
        );
        Assert.Equal(
            [SaveFolder.BackupName, SaveFolder.SaveName, SaveFolder.LockName],
            Directory.GetFiles(data).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        small.MakeRoom();
        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(Cipher("8"), next.Gems);
        Assert.False(next.Shows("Notice"));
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

    /// <summary>
    /// The data folder deleted under the running game, by hand or by a cleaning tool: what the game wrote comes back at
    /// the next start, unless another game has begun in a new folder there meanwhile, whose save is then left alone, and
    /// the first game's player is told as its window closes that its progress could not be kept.
    /// </summary>
    [Theory]
    [InlineData(false, "9", "the last good backup has been restored")]
    [InlineData(true, "101", null)]
    public void WhatTheGameWroteOutlivesItsFolderDeletedUnderIt(
        bool anotherGameThere,
        string gems,
        string? told
    )
    {
        var data = folder["data"];
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(data);
        var other = anotherGameThere ? LocalHost.Open(data, new SimulatedComputer()) : null;
        // The other game writes nothing of its own before the first closes, so that its backup at the start, made
        // beside it whenever the computer gets to it, finds nothing to keep: what the folder then holds is the first
        // game's doing alone.
        var otherGame = other is null ? null : new PlatformDriver(other);
        game.Gems = "85";
        game.Step();
        game.Gems = "9";
        game.Step();
        // Nor does the first game write into the other's save, its log deleted with the folder.
        if (anotherGameThere)
            Assert.Null(OnDisk("gems", Path.Combine(data, SaveFolder.SaveName)));

        host.Dispose();
        // The first game's close leaves the other's log and index, under the names that its own had, as they are.
        if (anotherGameThere)
            Assert.All(
                new[] { "-wal", "-shm" },
                part => Assert.True(File.Exists(Path.Combine(data, SaveFolder.SaveName + part)), part)
            );
        if (anotherGameThere)
            Assert.StartsWith(
                $"Your progress could not be kept: the save folder {data} was deleted",
                host.LostOnClosing
            );
        else
            Assert.Null(host.LostOnClosing);
        Assert.Equal(!anotherGameThere, File.Exists(Path.Combine(data, SaveFolder.BackupName)));
        Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
        if (otherGame is not null)
        {
            otherGame.Gems = "101";
            otherGame.Step();
            other!.Dispose();
        }

        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(gems, next.Gems);
        Assert.Equal(told is not null, next.Shows("Notice"));
        if (told is not null)
            Assert.True(next.ShowsText(told));
    }

    /// <summary>
    /// The data folder moved away under the running game, as a file manager's delete moves it to the Trash: it is made
    /// again at its path for the closing backup, as for a folder deleted, so that the next start plays on from the last
    /// write, and the folder in the Trash keeps its save whole beside it. Writing the backup only into the folder where
    /// it now lies would begin a new game at the next start, with the player's progress in the Trash.
    /// </summary>
    [Fact]
    public void AFolderMovedToTheTrashUnderTheGameIsMadeAgainForItsBackup()
    {
        var (data, trash) = (folder["data"], folder["trash"]);
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        Directory.Move(data, trash);
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.Null(host.LostOnClosing);
        Assert.Equal("9", OnDisk("gems", Path.Combine(trash, SaveFolder.SaveName)));
        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
    }

    /// <summary>
    /// The data folder moved to the Trash under the running game, and another game begun and closed in a folder made
    /// again at its path: the first game writes on into its own save, in the Trash, and leaves the other's as that game
    /// left it. It took the other's save for its own, its log being gone from the path, and wrote into it.
    /// </summary>
    [Fact]
    public void AGameWhoseFolderWasMovedWritesNothingIntoASaveMadeAtItsPathSince()
    {
        var (data, trash) = (folder["data"], folder["trash"]);
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(1);
        Directory.Move(data, trash);
        using (var other = LocalHost.Open(data, new SimulatedComputer()))
        {
            var otherGame = new PlatformDriver(other) { Gems = "50" };
            otherGame.Step();
        }

        for (var gems = 9; gems < 12; gems++)
        {
            game.Gems = $"{gems}";
            game.Step();
        }

        Assert.Equal(
            ("50", "11"),
            (
                OnDisk("gems", Path.Combine(data, SaveFolder.SaveName)),
                OnDisk("gems", Path.Combine(trash, SaveFolder.SaveName))
            )
        );
        host.Dispose();
    }

    /// <summary>
    /// The data folder a symbolic link, in a synced folder perhaps, and the folder that it leads to deleted under the
    /// running game: the folder is made again where the link leads, for the closing backup, so that the next start
    /// plays on from the last write. It tried to make the folder at the link's own name, which the link stands in, and
    /// told the player that their progress was lost, as though a file stood there or the disk were full or read-only.
    /// The link itself is left as it was, and so is a link to it.
    /// </summary>
    [Theory]
    [InlineData("the data folder")]
    [InlineData("a folder above it")]
    [InlineData("a link to the link")]
    public void AFolderThatALinkLeadsToDeletedUnderTheGameIsMadeAgainThereForItsBackup(string linked)
    {
        var (real, link) = (folder["real"], folder["link"]);
        Directory.CreateDirectory(real);
        Directory.CreateSymbolicLink(link, linked == "a link to the link" ? "real" : real);
        var data = linked switch
        {
            "the data folder" => link,
            "a folder above it" => Path.Combine(link, "games", "data"),
            _ => Directory.CreateSymbolicLink(folder["outer"], link).FullName,
        };
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(real);
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.Null(host.LostOnClosing);
        Assert.NotNull(new FileInfo(link).LinkTarget);
        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
    }

    /// <summary>
    /// The data folder deleted under the running game, and a file put at its path before it closes: the folder cannot
    /// be made again for the closing backup, so what the game wrote since it started is lost with the deleted file, and
    /// the player is told so as the window closes, where the game closed without a word. The file in the way is left as
    /// it is.
    /// </summary>
    [Fact]
    public void AFolderDeletedUnderTheGameThatCannotBeMadeAgainIsToldAsTheSessionLost()
    {
        var data = folder["data"];
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(data);
        File.WriteAllText(data, "in the way");
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.StartsWith(
            $"Your progress could not be kept: the save folder {data} was deleted",
            host.LostOnClosing
        );
        Assert.Equal("in the way", File.ReadAllText(data));
    }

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

    /// <summary>
    /// Two pictures shared under one name within a second, or an hour apart across the night that the clocks go back:
    /// the second was written over the first, and a second cut short by a full disk took the first away with it.
    /// </summary>
    [Fact]
    public void APictureSharedTwiceInASecondKeepsTheFirst()
    {
        _ = new PlatformDriver();
        var computer = new SkilletStreet.Desktop.DesktopComputer(folder["pictures"]);

        var first = computer.SavePicture("streak", [1]);
        var second = computer.SavePicture("streak", [2]);

        Assert.NotEqual(first, second);
        Assert.Equal([1], File.ReadAllBytes(first!));
        Assert.Equal([2], File.ReadAllBytes(second!));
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

    /// <summary>Only the backup at the close keeps what the game wrote into a file cut short, and a full disk takes none.</summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    [SupportedOSPlatform("linux")]
    public void ASaveCutShortAndThenADiskTooFullForItsBackupAreToldAsTheSessionLost()
    {
        using var small = new SmallDisk();
        var save = Path.Combine(small.Path, SaveFolder.SaveName);
        using (var first = LocalHost.Open(small.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "7" }.Step();
        var backup = new FileInfo(Path.Combine(small.Path, SaveFolder.BackupName));
        var backedUp = backup.LastWriteTimeUtc;
        var host = LocalHost.Open(small.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        // The start's backup, made beside the game, is over before the save is cut and the disk filled: on a slow
        // machine it could still be reading the save as it was cut, or writing its draft as the disk was filled, so
        // that what the close met depended on the machine's pace.
        Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
        game.Wait(1);
        EmptyLog(save);
        using (var file = File.OpenWrite(save))
            file.SetLength(file.Length / 2);
        game.Gems = "9";
        game.Wait(1);
        Assert.True(game.ShowsText("cut short or written over by another program"));

        small.Fill();
        host.Dispose();

        Assert.StartsWith("Your progress from this session could not be kept", host.LostOnClosing);
        small.MakeRoom();
        using var again = LocalHost.Open(small.Path, new SimulatedComputer());
        Assert.NotEqual("9", new PlatformDriver(again).Gems);
    }

    [Fact]
    public void ASaveThatTheKeyCannotReadIsRefusedAndEveryFileLeftAsItWas()
    {
        SaveGems(Cipher("7"));
        Open().Dispose();
        WriteKey("another 16 chars");
        // Brought from another computer, perhaps, without the lock that a game makes as it starts.
        File.Delete(folder["save.lock"]);
        var before = Snapshot();

        var failure = Assert.Throws<StartupException>(Open);

        Assert.Contains("cipherKey", failure.Message);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveWrittenBeforeTheKeyWasCheckedOpensWithItsOwnKeyOnly(bool sameKey)
    {
        SaveGems(Cipher("7"));
        Sql(
            "DELETE FROM entries WHERE section = 'format'; PRAGMA user_version = 0; PRAGMA application_id = 0"
        );
        if (!sameKey)
            WriteKey("another 16 chars");

        if (!sameKey)
            Assert.Contains("cipherKey", Assert.Throws<StartupException>(Open).Message);
        else
            using (var host = Open())
                Assert.Equal(Cipher("7"), new PlatformDriver(host).Gems);
    }

    [Fact]
    public void ValuesThatTheRightKeyCannotReadAreDamageNotAWrongKey()
    {
        SaveGems(Cipher("7"));
        Sql(
            "INSERT INTO entries VALUES ('local', 'coins', 'AAAA'), ('local', 'lives', 'BBBB'); PRAGMA user_version = 0"
        );

        using var host = Open();

        Assert.Equal(Cipher("7"), new PlatformDriver(host).Gems);
    }

    [Fact]
    public void ASaveFromANewerVersionIsRefusedAndLeftAsItWas()
    {
        SaveGems("7");
        Sql("PRAGMA application_id = 33686018; ALTER TABLE entries ADD COLUMN written TEXT");
        File.Delete(folder["save.lock"]);
        var before = Snapshot();

        var failure = Assert.Throws<StartupException>(Open);

        Assert.Contains("newer version", failure.Message);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(16843011)]
    public void AVersionStampWithADamagedByteIsDamageNotANewerVersion(int stamp)
    {
        SaveGems("7");
        Sql($"PRAGMA application_id = {stamp}");

        using var host = Open();

        Assert.True(new PlatformDriver(host).Wait(1).ShowsText("backup has been restored"));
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

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void OnlyThePlayerCanReadTheDataFolder()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var data = Directory.CreateDirectory(folder["data"], (UnixFileMode)0b111_101_101).FullName;
        File.WriteAllText(Path.Combine(data, "save.db"), "not a database");

        using (var host = LocalHost.Open(data, new SimulatedComputer(), developer: true))
        {
            _ = new PlatformDriver(host) { Gems = "1" };
            JSDK.Instance.GACustomEvent("opened");
            World.Current.RunFrame(0);
            Assert.All(Directory.GetFiles(data), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
        }

        Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        Assert.All(Directory.GetFiles(data), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
    }

    /// <summary>
    /// A folder of the player's own given as the data folder, their home or a folder of scripts, keeps what it held as
    /// it was: only the game's own files in it are made private, where every file lost its other readers and a script
    /// could no longer be run.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderOfThePlayersOwnKeepsTheModesOfWhatItHeld()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Open = (UnixFileMode)0b111_101_101;
        const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
        var data = Directory.CreateDirectory(folder["home"], Open).FullName;
        var script = Path.Combine(data, "run.sh");
        File.WriteAllText(script, "#!/bin/sh\n");
        File.SetUnixFileMode(script, Open);
        var note = Path.Combine(data, "notes.txt");
        File.WriteAllText(note, "mine");
        File.SetUnixFileMode(note, Readable);
        var log = Path.Combine(data, "game.log");
        File.WriteAllText(log, "an earlier version's\n");
        File.SetUnixFileMode(log, Readable);

        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "1" }.Step();

        Assert.Equal(
            (Open, Open, Readable, Private, Private),
            (
                File.GetUnixFileMode(data),
                File.GetUnixFileMode(script),
                File.GetUnixFileMode(note),
                File.GetUnixFileMode(log),
                File.GetUnixFileMode(folder["home/save.db"])
            )
        );
    }

    /// <summary>
    /// A file of the game's that is a link to one elsewhere, a settings file kept with the player's other settings
    /// perhaps, leads to a file that the game did not make: it keeps its mode, where the start made it readable by its
    /// owner alone, wherever it lay. So does a file that is also another's name, a hard link, for the start changed the
    /// mode of that other file with it.
    /// </summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName, "{}", false)]
    [InlineData(SettingsFiles.GiftsName, "{}", false)]
    [InlineData(DataFolder.LogName, "another program's\n", false)]
    [InlineData(SettingsFiles.SettingsName, "{}", true)]
    [InlineData(DataFolder.LogName, "another program's\n", true)]
    [UnsupportedOSPlatform("windows")]
    public void WhatALinkInTheFolderLeadsToKeepsItsMode(string name, string text, bool hardLink)
    {
        const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var target = Path.Combine(elsewhere, name);
        File.WriteAllText(target, text);
        File.SetUnixFileMode(target, Readable);
        if (hardLink)
        {
            using var link = Process.Start("ln", [target, Path.Combine(data, name)]);
            link.WaitForExit();
            Assert.Equal(0, link.ExitCode);
        }
        else
            File.CreateSymbolicLink(Path.Combine(data, name), target);

        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "1" }.Step();

        Assert.Equal(Readable, File.GetUnixFileMode(target));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(data, SaveFolder.SaveName))
        );
    }

    [Fact]
    public void ABackupIsOnTheDiskBeforeItTakesTheOldOnesPlace()
    {
        var disk = new WatchedDisk();

        using (var save = new SaveFolder(folder.Path, disk: disk))
            save.Write([new("local", "gems", "7")]);

        Assert.Equal(
            ["flush save.backup.db.new", "move save.backup.db.new save.backup.db", "flush the folder"],
            disk.Steps[^3..]
        );
    }

    /// <summary>
    /// The power is cut just as the closing backup has taken the last one's place. The save's own file is on the disk
    /// as far as it was last flushed; what only its log held may not be.
    /// </summary>
    /// <remarks>
    /// Another program that reads the save as the game closes, a backup tool perhaps, keeps the log from being put into
    /// the file: the log, which alone holds the session's writes then, is flushed instead, where the backup landed newer
    /// than anything of the save on the disk, and the next start, finding the older save whole, backed it up over it.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerCutAsTheClosingBackupLandsLosesNoneOfTheSessionsWrites(bool read)
    {
        SaveGems("7");
        using var afterwards = new TempFolder();

        using (var save = new SaveFolder(folder.Path, disk: new PowerCutDisk(afterwards.Path)))
        {
            save.Write([new("local", "gems", "8")]);
            using var reader = read ? Hold("BEGIN; SELECT count(*) FROM entries") : null;
            save.Dispose();
        }

        using var next = new SaveFolder(afterwards.Path);
        Assert.Equal("8", next.Read().Single(row => row.Key == "gems").Value);
    }

    /// <summary>The disk fills while the backup is written as the game closes, after the save took the last writes.</summary>
    [Fact]
    public void ABackupThatTheDiskHasNoRoomForLeavesNoHalfOfItBehind()
    {
        SaveGems("7");
        var backup = File.ReadAllBytes(folder[SaveFolder.BackupName]);

        using (var save = new SaveFolder(folder.Path, disk: new FullDisk()))
            save.Write([new("local", "gems", "8")]);

        Assert.Equal(
            [SaveFolder.BackupName, SaveFolder.SaveName, "save.lock"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
        );
        Assert.Equal(backup, File.ReadAllBytes(folder[SaveFolder.BackupName]));
        Assert.Equal("8", OnDisk("gems"));
    }

    [Fact]
    public void ADataFolderThatIsAFileIsToldSo()
    {
        File.WriteAllText(folder["file"], "");

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(folder["file"], new SimulatedComputer()))
            .Message;

        Assert.Contains($"{folder["file"]} is a file", message);
        Assert.DoesNotContain("disk", message);
    }

    [Theory]
    [InlineData(SaveFolder.SaveName)]
    [InlineData("save.db-wal")]
    [InlineData("save.lock")]
    [InlineData(SaveFolder.BackupName)]
    [InlineData("save.db.new")]
    [InlineData("save.backup.db.new-wal")]
    public void AFolderWhereTheSaveKeepsAFileIsToldSoAndNothingIsChanged(string name)
    {
        SaveGems("7");
        File.Delete(folder[name]);
        Directory.CreateDirectory(folder[name]);
        var before = Snapshot();

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.Contains($"{folder[name]} is a folder", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>A link may lead to a disk that is not there now, and what it leads to comes back with that disk.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(SaveFolder.SaveName)]
    [InlineData("save.lock")]
    [InlineData(SaveFolder.BackupName)]
    public void ALinkThatLeadsNowhereIsToldSoAndNothingIsChanged(string name)
    {
        SaveGems("7");
        var data = name == "" ? folder["data"] : folder.Path;
        var link = name == "" ? data : folder[name];
        File.Delete(link);
        File.CreateSymbolicLink(link, folder["unplugged"]);
        var before = Snapshot();

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Contains($"{link} is a link to {folder["unplugged"]}, where there is nothing", message);
        Assert.DoesNotContain("full", message);
        Assert.Equal(before, Snapshot());
        Assert.False(Path.Exists(folder["unplugged"]));
    }

    /// <summary>
    /// A link under the name of a file that SQLite keeps beside the save, its log, index or journal, which SQLite opens
    /// through no link: the start was refused as though the disk were full or read-only, or, for a link that led to
    /// nothing, told the player to bring back what it led to, which could never serve either. It is taken away, and what
    /// it leads to is left as it was.
    /// </summary>
    [Theory]
    [InlineData("save.db-wal", true)]
    [InlineData("save.db-shm", true)]
    [InlineData("save.db-journal", true)]
    [InlineData("save.db-wal", false)]
    public void ALinkInThePlaceOfAFileBesideTheSaveIsTakenAway(string name, bool toAFile)
    {
        const string Theirs = "another program's own words";
        SaveGems("7");
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var target = Path.Combine(elsewhere, "theirs");
        if (toAFile)
            File.WriteAllText(target, Theirs);
        File.CreateSymbolicLink(folder[name], target);

        using (var host = Open())
        {
            var game = new PlatformDriver(host);
            Assert.Equal("7", game.Gems);
            game.Gems = "8";
            game.Step();
        }

        Assert.Equal("8", OnDisk("gems"));
        Assert.Null(new FileInfo(folder[name]).LinkTarget);
        Assert.Equal(toAFile ? ["theirs"] : [], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        if (toAFile)
            Assert.Equal(Theirs, File.ReadAllText(target));
    }

    /// <summary>
    /// A link that leads to itself, or round a ring of links, leads to no folder or file at all: the player was told that
    /// there was nothing where it led, and to bring back what it leads to, a disk perhaps, where nothing can come back.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData(SaveFolder.SaveName, true)]
    public void ALinkThatLeadsRoundARingIsToldSoAndNothingIsChanged(string name, bool throughAnother)
    {
        SaveGems("7");
        var data = name == "" ? folder["data"] : folder.Path;
        var link = name == "" ? data : folder[name];
        File.Delete(link);
        File.CreateSymbolicLink(link, throughAnother ? folder["other"] : link);
        if (throughAnother)
            File.CreateSymbolicLink(folder["other"], link);
        var before = Snapshot();

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Contains($"{link} is a link that leads round a ring of links", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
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

    /// <summary>Each refusal at the start, made as a player meets it, and the place it names.</summary>
    [Theory]
    [InlineData("another game", "Skillet Street läuft schon mit dem Spielstand in", "")]
    [InlineData("newer version", "von einer neueren Version von Skillet Street geschrieben", "")]
    [InlineData("other key", "lässt sich mit dem cipherKey aus", "settings.json")]
    [InlineData("link to nothing", "ist ein Link auf", "unplugged")]
    [InlineData("folder for a file", "ist ein Ordner, wo der Spielstand eine Datei ablegt", "save.lock")]
    [InlineData("file for a folder", "ist eine Datei, kein Ordner", "file")]
    [InlineData("set aside", "Ist der Datenträger voll", "save.backup.db.damaged-1")]
    public void EveryRefusalAtTheStartIsToldInTheComputersLanguage(string kind, string words, string place)
    {
        SaveGems(Cipher("7"));
        var data = kind == "file for a folder" ? folder["file/saves"] : folder.Path;
        using var first = kind == "another game" ? Open() : null;
        switch (kind)
        {
            case "newer version":
                Sql("PRAGMA application_id = 33686018; ALTER TABLE entries ADD COLUMN written TEXT");
                break;
            case "other key":
                Open().Dispose();
                WriteKey("another 16 chars");
                break;
            case "link to nothing":
                File.Delete(folder["save.lock"]);
                File.CreateSymbolicLink(folder["save.lock"], folder["unplugged"]);
                break;
            case "folder for a file":
                File.Delete(folder["save.lock"]);
                Directory.CreateDirectory(folder["save.lock"]);
                break;
            case "file for a folder":
                File.WriteAllText(folder["file"], "");
                break;
            case "set aside":
                File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
                File.WriteAllText(folder[SaveFolder.BackupName], "not a database");
                break;
        }

        var message = Assert
            .Throws<StartupException>(() =>
                kind == "set aside"
                    ? new SaveFolder(data, disk: new FullDisk(), language: "de")
                    : LocalHost.Open(data, new SimulatedComputer { Language = "de" })
            )
            .Message;

        Assert.Contains(words, message);
        Assert.Contains(data, message);
        Assert.Contains(place == "" ? data : folder[place], message);
        Assert.Equal(kind == "set aside", message.Contains("beiseitegelegt"));
        Assert.Equal(
            kind is "newer version" or "other key" or "link to nothing" or "folder for a file",
            message.Contains("Es wurde nichts verändert")
        );
        output.WriteLine(message);
    }

    /// <param name="longestName">Of the names that make up the path: the system takes 255 bytes in one.</param>
    [Theory]
    [InlineData(500, 100, true, "en", "The path of the save folder is too long")]
    [InlineData(500, 100, false, "de", "Der Pfad des Speicherordners ist zu lang")]
    [InlineData(4200, 100, false, "fr", "Le chemin du dossier de sauvegarde est trop long")]
    [InlineData(300, 256, false, "en", "A name in the path of the save folder is too long")]
    [InlineData(300, 256, false, "pt", "Um nome no caminho da pasta do jogo salvo é longo demais")]
    public void AFolderWhosePathIsTooLongIsRefusedAsSuchBeforeAnythingIsMade(
        int length,
        int longestName,
        bool exists,
        string language,
        string words
    )
    {
        var data = FolderOfLength(length, longestName);
        if (exists)
            Directory.CreateDirectory(data);
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories);

        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(data, new SimulatedComputer { Language = language })
            )
            .Message;

        Assert.StartsWith(words, message);
        Assert.EndsWith(data, message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories));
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

    /// <summary>A last name of the folder's path as long as the system takes, 255 bytes, in letters of one byte or two.</summary>
    [Theory]
    [InlineData("n", 255)]
    [InlineData("é", 127)]
    public void AFolderNameAsLongAsTheSystemTakesHoldsTheSave(string letter, int count)
    {
        var data = folder[string.Concat(Enumerable.Repeat(letter, count)) + (count < 255 ? "n" : "")];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        File.WriteAllText(Path.Combine(data, SaveFolder.SaveName), "not a database");

        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal("7", new PlatformDriver(again).Gems);
        Assert.True(File.Exists(Path.Combine(data, SaveFolder.SaveName + ".damaged-1")));
    }

    [Fact]
    public void TheLongestFolderThatIsTakenHoldsEveryFileOfTheSave()
    {
        var longest = FolderOfLength(FolderPath.MostBytes);
        using (var host = LocalHost.Open(longest, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        File.WriteAllText(Path.Combine(longest, SaveFolder.SaveName), "not a database");

        using (var host = LocalHost.Open(longest, new SimulatedComputer()))
        {
            Assert.Equal("7", new PlatformDriver(host).Gems);
            SDK_UserData.Instance.ReportDamage();
        }

        Assert.Equal(
            ["save.backup.db", "save.db", "save.db.damaged-1", "save.db.damaged-2", "save.lock"],
            Directory.GetFiles(longest).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        // One character more, and SQLite itself could not keep the backup.
        var longer = Directory.CreateDirectory(FolderOfLength(FolderPath.MostBytes + 1)).FullName;
        using var backup = new SqliteConnection(
            $"Data Source={Path.Combine(longer, SaveFolder.BackupName)}.new;Pooling=False"
        );
        Assert.Equal(14, Assert.Throws<SqliteException>(backup.Open).SqliteErrorCode);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AShortPathThroughALinkToALongFolderIsMeasuredWhereItLeads()
    {
        var deep = Directory.CreateDirectory(FolderOfLength(FolderPath.MostBytes - 5)).FullName;
        Directory.CreateSymbolicLink(folder["link"], deep);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(folder["link/data01"], new SimulatedComputer()))
            .Message;

        Assert.EndsWith(Path.Combine(deep, "data01"), message);
    }

    [Fact]
    public void ASecondGameOnTheSameSaveIsRefusedUntilTheFirstEnds()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
        Open().Dispose();
    }

    /// <summary>
    /// The first game makes and moves drafts of its backup, at its start and its close, while the second looks into the
    /// folder: a second game started in the same moment finds files that are gone when it comes to them.
    /// </summary>
    [Fact]
    public void ASecondGameStartedWhileTheFirstMovesItsFilesIsToldThatTheFirstRuns()
    {
        const int Starts = 200;
        using var first = Open();
        var draft = folder[SaveFolder.BackupName + ".new"];
        var moving = true;
        var drafts = new Thread(() =>
        {
            while (Volatile.Read(ref moving))
            {
                File.WriteAllBytes(draft, []);
                File.Delete(draft);
            }
        });
        drafts.Start();

        var told = Enumerable
            .Range(0, Starts)
            .Select(_ => Assert.Throws<StartupException>(Open).Message)
            .ToList();

        Volatile.Write(ref moving, false);
        drafts.Join();
        Assert.All(told, message => Assert.Contains("already running", message));
    }

    [Fact]
    public void DeletingTheLockFileUnderARunningGameLetsNoSecondCopyStart()
    {
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "1" };
            game.Step();
            File.Delete(folder["save.lock"]);

            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);

            game.Gems = "2";
            game.Step();
        }
        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(("2", false), (next.Gems, next.Shows("Notice")));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>
    /// A player who starts the game again and again while it closes: each start is refused, for the closing game still
    /// holds its lock file, but takes the folder's lock for a moment on its way. The closing game makes its backup and says
    /// nothing, where it often took such a moment for another game running in a folder made anew, and told the player that
    /// the folder had been deleted and the progress could not be kept. With the lock file deleted under the game, by a
    /// cleaning tool perhaps, only the folder's lock refuses them, and the closing game holds it to its last step: it let
    /// go of it while the save took in its log, and a start in that moment ran on the save beside the closing game, which
    /// then wrote no backup and told its player that the progress could not be kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameStartedAgainWhileTheFirstClosesCostsTheFirstNoBackupAndNoWord(bool lockFileDeleted)
    {
        const int Rounds = 20;
        for (var round = 0; round < Rounds; round++)
        {
            var data = folder[$"data{round}"];
            var host = LocalHost.Open(data, new SimulatedComputer());
            var game = new PlatformDriver(host) { Gems = $"{round}" };
            game.Step();
            if (lockFileDeleted)
                File.Delete(Path.Combine(data, SaveFolder.LockName));
            using var closed = new ManualResetEventSlim();
            LocalHost? started = null;
            var again = new Thread(() =>
            {
                while (!closed.IsSet && started is null)
                {
                    try
                    {
                        // A start that gets in runs on, as a player's would, until the first has closed.
                        started = LocalHost.Open(data, new SimulatedComputer());
                    }
                    catch (StartupException) { }
                }
            });
            again.Start();

            host.Dispose();
            closed.Set();
            again.Join();
            started?.Dispose();

            // The game's first start found nothing to back up: only its closing made this backup.
            Assert.Equal(
                (null, true),
                (host.LostOnClosing, File.Exists(Path.Combine(data, SaveFolder.BackupName)))
            );
        }
    }

    /// <summary>A game that closes while a program it starts is on its way holds its folder no longer.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AGameThatHasClosedLetsGoOfItsFolderThoughAProgramItStartedStillSharesIt()
    {
        using (var host = Open())
        {
            new PlatformDriver(host) { Gems = "3" }.Step();
            using var starting = new ProgramBeingStarted(folder.Path);
            host.Dispose();

            using var again = Open();
            Assert.Equal("3", new PlatformDriver(again).Gems);
        }
    }

    [Theory]
    [InlineData("BEGIN IMMEDIATE")]
    [InlineData("BEGIN EXCLUSIVE")]
    public void ASaveThatAnotherProgramHoldsAtTheStartIsToldAndWrittenWhenItLetsGo(string hold)
    {
        SaveGems("7");
        var other = Hold(hold);
        var opening = Stopwatch.StartNew();
        using var host = Open();
        var opened = opening.Elapsed;
        var game = new PlatformDriver(host);

        game.Wait(1);
        Assert.True(
            game.ShowsText("Another program"),
            "The player is not told that another program holds the save."
        );
        Assert.False(game.ShowsText("disk"));
        Assert.InRange(opened, TimeSpan.Zero, QuickStart);
        Assert.Equal("7", game.Gems);
        game.Gems = "8";
        game.Tap("Notice//Ok").Wait(HeldLongSeconds);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("7", OnDisk("gems"));

        other.Dispose();
        game.Step();
        Assert.Equal("8", OnDisk("gems"));
        output.WriteLine($"Opened in {opened.TotalMilliseconds:F0} ms while another program held the save.");
    }

    [Fact]
    public void AFrameNeverWaitsForAnotherProgramThatHoldsTheSave()
    {
        using var host = Open();
        var game = new PlatformDriver(host) { Gems = "0" };
        game.Step();
        var other = Hold("BEGIN IMMEDIATE");
        var longest = TimeSpan.Zero;
        var gems = 0;

        void Play(float seconds)
        {
            for (var frame = 0; frame * SkilletStreet.Engine.Driving.Driver.FrameSeconds < seconds; frame++)
            {
                game.Gems = $"{++gems}";
                var began = Stopwatch.GetTimestamp();
                game.Step();
                var took = Stopwatch.GetElapsedTime(began);
                longest = took > longest ? took : longest;
                Assert.True(
                    took < LongestFrame,
                    $"Frame {gems} waited {took.TotalMilliseconds:F0} ms on the save."
                );
            }
        }

        Play(HeldLongSeconds);
        Assert.True(
            game.ShowsText("Another program"),
            "The player is not told that another program holds the save."
        );
        game.Tap("Notice//Ok");
        Play(HeldLongSeconds);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("0", OnDisk("gems"));

        other.Dispose();
        game.Step();
        Assert.Equal($"{gems}", OnDisk("gems"));
        game.Crash();
        Assert.Equal($"{gems}", game.Gems);
        output.WriteLine(
            $"The longest of {gems} frames while the save was held took {longest.TotalMilliseconds:F1} ms."
        );
    }

    [Theory]
    [InlineData("en", "Another program")]
    [InlineData("zh", "另一个程序")]
    [InlineData("fr", "Un autre programme")]
    public void ASaveThatAnotherProgramKeepsFromBeingReadIsNamedAtOnce(string language, string words)
    {
        SaveGems("7");
        using var other = Hold(
            "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM entries"
        );
        var before = Snapshot();
        var opening = Stopwatch.StartNew();

        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(folder.Path, new SimulatedComputer { Language = language })
            )
            .Message;

        Assert.InRange(opening.Elapsed, TimeSpan.Zero, QuickStart);
        Assert.Contains(words, message);
        Assert.Contains(folder.Path, message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
        output.WriteLine($"Told in {opening.Elapsed.TotalMilliseconds:F0} ms: {message}");
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        File.WriteAllText(folder["file"], "");

        var failure = Assert.Throws<StartupException>(() =>
            LocalHost.Open(folder["file/saves"], new SimulatedComputer())
        );

        Assert.Contains($"{folder["file/saves"]} cannot be written", failure.Message);
    }

    /// <summary>Where the player is refused by the system: "" is the data folder itself.</summary>
    [SupportedOSPlatform("linux")]
    public static TheoryData<string> Forbidden =>
        AnotherUser.CanBeActed
            ? ["its parent", "", SaveFolder.SaveName, "save.db-wal", "save.lock"]
            : ["its parent"];

    /// <summary>As after a start of the game by the administrator, whose files the player may then not open.</summary>
    [Theory]
    [MemberData(nameof(Forbidden))]
    [SupportedOSPlatform("linux")]
    public void AFolderOrFileThatThePlayerMayNotOpenIsToldSoAndNothingIsChanged(string place)
    {
        var data = folder["data"];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        var foreign = Path.Combine(data, place);
        if (place == "save.db-wal")
            File.WriteAllBytes(foreign, []);
        if (AnotherUser.CanBeActed)
        {
            File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
            foreach (var path in Directory.GetFiles(data).Append(data))
                AnotherUser.Own(path, byAnother: path == Path.TrimEndingDirectorySeparator(foreign));
        }
        var before = Snapshot(data);
        var shut = place == "its parent" ? folder.Path : null;
        if (shut is not null)
            File.SetUnixFileMode(shut, UnixFileMode.None);

        string Opening() =>
            Assert.Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer())).Message;
        var message = AnotherUser.CanBeActed ? AnotherUser.Act(Opening) : Opening();

        if (shut is not null)
            File.SetUnixFileMode(
                shut,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        Assert.StartsWith($"The save in {data} cannot be opened: the system does not let this user", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot(data));
        output.WriteLine(message);
    }

    /// <summary>
    /// A file of the save that the administrator marked as not to be changed, or to be added to alone (chattr +i, +a),
    /// which no user may then write, not even the administrator: the start asked whether the disk was full or
    /// read-only. It names the file and the mark, and changes nothing; once the mark is cleared the save plays on.
    /// </summary>
    [Theory]
    [InlineData(SaveFolder.SaveName, "+i")]
    [InlineData(SaveFolder.SaveName, "+a")]
    [SupportedOSPlatform("linux")]
    public void AFileMarkedNotToBeChangedIsNamedAndNothingIsChanged(string name, string mark)
    {
        var data = folder["data"];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        var marked = Path.Combine(data, name);
        if (!Marks(mark, marked))
        {
            output.WriteLine($"skipped: this disk or user cannot mark a file with chattr {mark}");
            return;
        }
        var before = Snapshot(data);

        string message;
        try
        {
            message = Assert
                .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
                .Message;
        }
        finally
        {
            Assert.True(Marks(mark.Replace('+', '-'), marked));
        }

        Assert.StartsWith(
            $"The save in {data} cannot be written: the system marks {marked} as a file that no one may change",
            message
        );
        Assert.DoesNotContain("full or read-only", message);
        Assert.Equal(before, Snapshot(data));
        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal("7", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// The save's log or its index marked as not to be changed under the running game (chattr +i): the marked index ended
    /// the game at its next write, as SQLite wrote into the pages that it mapped of it, and the marked log was told as a
    /// disk full or read-only and lost every write since. The player is told once which file bears the mark, the writes
    /// wait in memory, and they reach the save once the mark is taken away; kept to the close, the mark is named there.
    /// </summary>
    [Theory]
    [InlineData("-wal", false)]
    [InlineData("-shm", false)]
    [InlineData("-wal", true)]
    [InlineData("-shm", true)]
    [SupportedOSPlatform("linux")]
    public void ALogOrIndexMarkedNotToBeChangedUnderTheGameIsNamedAndItsWritesWait(
        string ending,
        bool markedToTheClose
    )
    {
        var data = folder["data"];
        using (var first = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "7" }.Step();
        var backup = new FileInfo(Path.Combine(data, SaveFolder.BackupName));
        var backedUp = backup.LastWriteTimeUtc;
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host);
        // The start's backup, made beside the game, is over before the mark is set: the game looks for the mark before
        // its own writes alone, and the backup's look into the save is not among them.
        Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
        game.Wait(1);
        var marked = Path.Combine(data, SaveFolder.SaveName + ending);
        if (!Marks("+i", marked))
        {
            output.WriteLine("skipped: this disk or user cannot mark a file with chattr +i");
            host.Dispose();
            return;
        }
        try
        {
            game.Gems = "8";
            game.Wait(2);
            Assert.True(game.ShowsText(marked), "The player is not told which file bears the mark.");
            Assert.False(game.ShowsText("full or read-only"));
            game.Tap("Notice//Ok");
            game.Gems = "9";
            game.Wait(2);
            Assert.False(game.Shows("Notice"));
            if (markedToTheClose)
            {
                host.Dispose();
                Assert.Contains(marked, host.LostOnClosing);
                Assert.Contains("chattr -i", host.LostOnClosing);
            }
        }
        finally
        {
            Assert.True(Marks("-i", marked));
        }
        if (!markedToTheClose)
        {
            game.Wait(1);
            game.Crash();
            Assert.Equal("9", game.Gems);
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }
        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal(markedToTheClose ? "7" : "9", new PlatformDriver(again).Gems);
    }

    /// <summary>Sets or clears a mark of a file (chattr), where the disk and the user's rights allow it.</summary>
    static bool Marks(string mark, string path)
    {
        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", [mark, path]) { RedirectStandardError = true }
        )!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }

    [Fact]
    public void AFullDiskIsToldOnceAndTheWritesArriveWhenThereIsRoom()
    {
        var disk = new MemorySaveFile();
        var game = new PlatformDriver(new LocalHost(disk, new())) { Gems = "1" };
        game.Step();
        disk.IsFull = true;
        game.Gems = "2";

        game.Wait(0.5f).Tap("Notice//Ok").Wait(1);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("1", disk.Read().Single().Value);

        disk.IsFull = false;
        game.Step();
        game.Crash();
        Assert.Equal("2", game.Gems);
    }

    /// <summary>A closing game has no later frame to try again in, so what the save could not take is lost, and said so.</summary>
    [Theory]
    [InlineData("held", "another program", "7")]
    [InlineData("full", "the disk is full", "7")]
    [InlineData("free", null, "8")]
    public void WhatTheSaveCannotTakeAsTheGameClosesIsToldAsLost(string save, string? told, string kept)
    {
        var disk = new MemorySaveFile();
        using var host = save == "full" ? new LocalHost(disk, new()) : Open();
        var game = new PlatformDriver(host) { Gems = "7" };
        game.Step();
        using var other = save == "held" ? Hold("BEGIN IMMEDIATE") : null;
        disk.IsFull = save == "full";
        game.Gems = "8";

        host.Dispose();

        if (told is null)
            Assert.Null(host.LostOnClosing);
        else
            Assert.Contains(told, host.LostOnClosing);
        Assert.Equal(kept, save == "full" ? disk.Read().Single().Value : OnDisk("gems"));
    }

    /// <summary>
    /// A gifts file that the start refuses leaves the folder as it was, as every refusal does: a first start left a save
    /// and a lock behind it, and a later one wrote both backups.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftsFileThatIsRefusedLeavesTheFolderAsItWas(bool firstStart)
    {
        if (!firstStart)
            SaveGems("7");
        File.WriteAllText(folder[SettingsFiles.GiftsName], """{ "codes": { "A": "99999,1" } }""");
        var before = Snapshot();

        Assert.Throws<StartupException>(() => Open());

        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// A folder in the place of a settings or gifts file, or a link to one: read as no file, it gave a first save the
    /// game's own key, which the player's key then could not read once a file was there, and it hid the player's gifts.
    /// </summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName, false)]
    [InlineData(SettingsFiles.GiftsName, false)]
    [InlineData(SettingsFiles.SettingsName, true)]
    public void AFolderInASettingsFilesPlaceIsRefused(string name, bool throughALink)
    {
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        var path = Path.Combine(data, name);
        if (throughALink)
            File.CreateSymbolicLink(path, Directory.CreateDirectory(folder["elsewhere"]).FullName);
        else
            Directory.CreateDirectory(path);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Equal($"{path} is a folder, where the game reads a file.", message);
    }

    [Theory]
    [InlineData("settings.json", "{\n\"interstitial\": true }", "line 2")]
    [InlineData("settings.json", "{\n\n\"rateUrl\": null }", "line 3, at $.rateUrl")]
    [InlineData("settings.json", "{ \"cipherKey\": \"my secret\" }", "$.cipherKey")]
    [InlineData("settings.json", "{ \"cipherKey\": \"my secre\u00e9\u00e9\u00e9\u00e9\" }", "$.cipherKey")]
    [InlineData("settings.json", "{\n  \"my secret key!!\": \"cipherKey\" }", "line 2")]
    [InlineData(
        "settings.json",
        "{ \"cipherKey\": \"my secret key!!\",\n\"rateUrl\": my secret key!! }",
        "line 2"
    )]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1, \"gems\": \"many\" }] }", "$.grants[0].gems")]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1 }, { \"id\": 1 }] }", "$.grants")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": {\n \"A\": \"1,5\",\n \"B\": \"rubbish\" } }",
        "line 3, at $.codes.B"
    )]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"1,5;2,2147483647\" } }", "$.codes.A: 2147483647")]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"99999,1\" } }", "$.codes.A: there is no item 99999")]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"2,0\" } }", "$.codes.A: 0")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": { \"SPRING-FEAST-2027-FOR-OUR-REGULARS\": \"2,5\" } }",
        "$.codes.SPRING-FEAST-2027-FOR-OUR-REGULARS: the code is longer than the 32 characters"
    )]
    [InlineData("gifts.json", "{ \"codes\": { \" \": \"2,5\" } }", "$.codes. : there is no code to type")]
    [InlineData("gifts.json", "{ \"codes\": { \"GIFT\\u200B\": \"2,5\" } }", "cannot be typed")]
    [InlineData("gifts.json", "{ \"codes\": { \"GIFT\\u0378\": \"2,5\" } }", "cannot be typed")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": { \"Welcome\": \"2,5\",\n \"WELCOME \": \"1,5\" } }",
        "line 2, at $.codes.WELCOME : it is the code Welcome again"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1,\n \"items\": { \"99999\": 1 } }] }",
        "line 2, at $.grants[0].items.99999"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"coins\": { \"77\": 1 } }] }",
        "$.grants[0].coins.77: there is no world 77"
    )]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1, \"gems\": -5 }] }", "$.grants[0].gems")]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"products\": { \"9999\": 1 } }] }",
        "$.grants[0].products.9999"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"jump\": { \"world\": 1, \"place\": 9, \"level\": 5 } }] }",
        "$.grants[0].jump.place"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"jump\": { \"world\": 1, \"place\": 2, \"level\": 9999 } }] }",
        "$.grants[0].jump.level: kitchen 2 has no level 9999"
    )]
    // A name given twice in one place, where the later value alone was read without a word: the key of the example
    // left below the player's own, a code of a list pasted twice, a second list of grants that hid the first.
    [InlineData(
        "settings.json",
        "{ \"cipherKey\": \"my secret key!!\",\n \"cipherKey\": \"sixteen-letters!\" }",
        "line 2, at $.cipherKey: the name is given twice"
    )]
    [InlineData(
        "settings.json",
        "{ \"remoteValues\": { \"my secret key!!\": \"1\",\n\n \"my secret key!!\": \"2\" } }",
        "line 3, at $.remoteValues: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"codes\": {\n \"A\": \"1,5\",\n \"A\": \"2,5\" } }",
        "line 3, at $.codes.A: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1 }],\n \"grants\": [{ \"id\": 2 }] }",
        "line 2, at $.grants: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1 }, { \"id\": 2, \"items\": { \"11\": 2, \"11\": 3 } }] }",
        "line 1, at $.grants[1].items.11: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"items\": { \"11\": 2,\n \"011\": 3 } }] }",
        "line 2, at $.grants[0].items.011: the name is given twice"
    )]
    public void AMalformedFileIsNamedWithThePlace(string name, string text, string place)
    {
        File.WriteAllText(folder[name], text);

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.Contains(folder[name], message);
        Assert.Contains(place, message);
        Assert.DoesNotContain("my secret", message);
    }

    /// <summary>
    /// A file saved in Windows' older encoding, by an editor that keeps it: each letter beyond English was read as �, so
    /// that a grant's title read "fum�e" and a code "CAFÉ" became "CAF�", which no one can type.
    /// </summary>
    [Theory]
    [InlineData(
        SettingsFiles.GiftsName,
        "{ \"grants\": [{ \"id\": 1,\n \"title\": \"Merci pour la fum\u00e9e\" }] }"
    )]
    [InlineData(SettingsFiles.GiftsName, "{ \"codes\": {\n \"A\": \"1,5\",\n\n \"CAF\u00c9\": \"1,5\" } }")]
    [InlineData(SettingsFiles.SettingsName, "{\n \"rateUrl\": \"https://caf\u00e9.example\" }")]
    public void AFileInAnotherEncodingThanUtf8IsRefusedAtItsLine(string name, string text)
    {
        File.WriteAllBytes(folder[name], System.Text.Encoding.Latin1.GetBytes(text));

        var message = Assert.Throws<StartupException>(Open).Message;

        var line = text[..text.IndexOfAny(['\u00e9', '\u00c9'])].Count(letter => letter == '\n') + 1;
        Assert.Equal(
            $"{folder[name]}, line {line}: a letter that is not written in UTF-8, in which the game reads the file. Save it as UTF-8.",
            message
        );
    }

    /// <summary>A file that begins with the mark of its encoding is read in it.</summary>
    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void AFileMarkedWithItsEncodingIsReadInIt(string encoding)
    {
        var written = System.Text.Encoding.GetEncoding(encoding);
        File.WriteAllBytes(
            folder[SettingsFiles.SettingsName],
            [.. written.Preamble, .. written.GetBytes("{ \"rateUrl\": \"https://caf\u00e9.example\" }")]
        );

        Assert.Equal("https://caf\u00e9.example", SettingsFiles.ReadSettings(folder.Path).RateUrl);
    }

    /// <summary>A file longer than the longest text that the runtime can hold, which no one wrote by hand.</summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName)]
    [InlineData(SettingsFiles.GiftsName)]
    public void ASettingsFileOfAGigabyteIsRefusedAtOnceAsTooLarge(string name)
    {
        const long Gigabyte = 1L << 30;
        using (var file = File.Create(folder[name]))
            file.SetLength(Gigabyte + 1);
        var opening = Stopwatch.StartNew();

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.StartsWith($"{folder[name]} is 1024 MB", message);
        Assert.InRange(opening.Elapsed, TimeSpan.Zero, QuickStart);
    }

    [Fact]
    public void TheGiftsOfTheDocumentationPassTheCheck()
    {
        var docs = File.ReadAllText(Path.Combine(RepoRoot(), "docs", "settings.md"));
        var example = docs[docs.IndexOf("## gifts.json", StringComparison.Ordinal)..].Split("```")[1];
        File.WriteAllText(folder[SettingsFiles.GiftsName], example["jsonc".Length..]);

        using var host = Open();

        Assert.Equal(1, Assert.Single(host.Options.Gifts.Grants).Id);
    }

    /// <summary>The settings that the documentation shows are every setting there is, each at its default but the key.</summary>
    [Fact]
    public void TheSettingsOfTheDocumentationAreEverySettingAtItsDefault()
    {
        var docs = File.ReadAllText(Path.Combine(RepoRoot(), "docs", "settings.md"));
        var example = docs[docs.IndexOf("## settings.json", StringComparison.Ordinal)..].Split("```")[1][
            "jsonc".Length..
        ];
        File.WriteAllText(folder[SettingsFiles.SettingsName], example);

        var read = SettingsFiles.ReadSettings(folder.Path);

        Assert.Equivalent(new PlatformSettings { CipherKey = read.CipherKey }, read, strict: true);
        var unshown = typeof(PlatformSettings)
            .GetProperties()
            .Select(setting => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(setting.Name))
            .Where(name => !example.Contains($"\"{name}\":", StringComparison.Ordinal))
            .ToList();
        Assert.True(unshown.Count == 0, $"docs/settings.md shows no {string.Join(", ", unshown)}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnalyticsAreLoggedForDevelopersOnly(bool developer)
    {
        using var host = LocalHost.Open(folder.Path, new SimulatedComputer(), developer);
        _ = new PlatformDriver(host);

        JSDK.Instance.GACustomEvent("opened");

        Assert.Equal(developer, File.Exists(folder["analytics.log"]));
    }

    [Fact]
    public void ALogNeverOutgrowsItsTwoFiles()
    {
        var log = new RollingFile(folder["log"], limitBytes: 100);
        for (var line = 0; line < 200; line++)
            log.WriteLine($"line {line}");

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(folder["log"]).Last());
    }

    /// <summary>A row's section, key and value lie side by side in the file.</summary>
    static byte[] WithOtherGems(byte[] save)
    {
        var changed = save.ToArray();
        changed[save.AsSpan().LastIndexOf("localgems7"u8) + "localgems".Length] = (byte)'1';
        return changed;
    }

    LocalHost Open() => LocalHost.Open(folder.Path, new SimulatedComputer());

    static bool NewerThan(FileInfo file, DateTime time)
    {
        file.Refresh();
        return file.Exists && file.LastWriteTimeUtc > time;
    }

    /// <summary>A path in the test's folder of exactly so many characters, in folders of at most a hundred, none made.</summary>
    /// <param name="longestName">Longer than a hundred, the length of the first folder's name.</param>
    string FolderOfLength(int length, int longestName = 100)
    {
        const int NameLength = 100;
        var path =
            longestName > NameLength ? Path.Combine(folder.Path, new string('f', longestName)) : folder.Path;
        while (path.Length < length)
        {
            var room = length - path.Length - 1;
            // A last name of one letter would leave no room for its separator.
            path = Path.Combine(
                path,
                new string('f', room > NameLength ? Math.Min(NameLength, room - 2) : room)
            );
        }
        Assert.Equal(length, path.Length);
        return path;
    }

    static string RepoRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));

    static string Cipher(string text) => EncryptHelper.AesEncrypt(text, new PlatformSettings().CipherKey);

    void WriteKey(string key) =>
        File.WriteAllText(folder[SettingsFiles.SettingsName], $$"""{ "cipherKey": "{{key}}" }""");

    /// <summary>Every file of the folder with what it holds.</summary>
    string[] Snapshot(string? of = null) =>
        [
            .. Directory
                .GetFiles(of ?? folder.Path)
                .Order()
                .Select(file =>
                    $"{Path.GetFileName(file)}: {new FileInfo(file).LinkTarget ?? Convert.ToBase64String(File.ReadAllBytes(file))}"
                ),
        ];

    /// <summary>A second connection, as another program would hold the file, until it is disposed.</summary>
    SqliteConnection Hold(string sql)
    {
        var connection = new SqliteConnection($"Data Source={folder[SaveFolder.SaveName]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>A value of the game's save as it lies in the file.</summary>
    string? OnDisk(string key, string? save = null)
    {
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT value FROM entries WHERE section = 'local' AND key = $key",
            connection
        );
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// Puts everything in the save's log into the file and empties the log, so that a change to the file is what the
    /// game reads next. The backup made at the start reads beside the game for a while, and the log cannot be emptied
    /// under it: this waits until it is done.
    /// </summary>
    void EmptyLog(string? save = null)
    {
        const int Busy = 0;
        var patience = Stopwatch.StartNew();
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection);
        while (true)
        {
            using (var result = command.ExecuteReader())
                if (result.Read() && result.GetInt64(Busy) == 0)
                    return;
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The save's log could not be emptied.");
            Thread.Sleep(10);
        }
    }

    /// <summary>Whether the test's process holds a file open that was deleted from under the name.</summary>
    [SupportedOSPlatform("linux")]
    static bool IsOpenDeleted(string path) =>
        Directory
            .GetFileSystemEntries("/proc/self/fd")
            .Any(handle => new FileInfo(handle).LinkTarget == path + " (deleted)");

    /// <summary>The names in a file's schema.</summary>
    static List<string> Tables(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT name FROM sqlite_schema", connection);
        using var reader = command.ExecuteReader();
        List<string> names = [];
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    void Sql(string sql, string? save = null)
    {
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Tells what it was asked to do, by the names of the files.</summary>
    sealed class WatchedDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override void Flush(string path)
        {
            Steps.Add($"flush {Path.GetFileName(path)}");
            base.Flush(path);
        }

        public override void Move(string from, string to)
        {
            Steps.Add($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
            base.Move(from, to);
        }

        public override void FlushFolder(string path)
        {
            Steps.Add("flush the folder");
            base.FlushFolder(path);
        }
    }

    /// <summary>
    /// Keeps, each time the folder is flushed, what a power cut at that moment would leave of it: the save's file as it
    /// stands, without its log, and the backup.
    /// </summary>
    sealed class PowerCutDisk(string afterwards) : Disk
    {
        const string Log = SaveFolder.SaveName + "-wal";

        /// <summary>The save's log as it was last flushed, if it was.</summary>
        byte[]? log;

        public override void Flush(string path)
        {
            base.Flush(path);
            if (Path.GetFileName(path) == Log)
                log = File.ReadAllBytes(path);
        }

        public override void FlushFolder(string path)
        {
            foreach (var name in new[] { SaveFolder.SaveName, SaveFolder.BackupName })
                File.Copy(Path.Combine(path, name), Path.Combine(afterwards, name), overwrite: true);
            if (log is not null)
                File.WriteAllBytes(Path.Combine(afterwards, Log), log);
            base.FlushFolder(path);
        }
    }

    /// <summary>A disk that has room for no more: what is written reaches it only in part.</summary>
    sealed class FullDisk : Disk
    {
        public override void Flush(string path) => throw new IOException("No space left on device");
    }

    /// <summary>
    /// Deletes a folder that the game may be writing a backup into, going at it again, as a cleaning tool does, until
    /// no file is left.
    /// </summary>
    static void DeleteWhileItWrites(string path)
    {
        for (var tries = 1; ; tries++)
            try
            {
                Directory.Delete(path, recursive: true);
                return;
            }
            catch (IOException) when (tries < 100)
            {
                Thread.Sleep(10);
            }
    }

    /// <summary>Values enough to fill many pages of the file, under names of their own.</summary>
    static void Fill(PlatformDriver game, string notes)
    {
        const int Values = 60;
        for (var value = 0; value < Values; value++)
            Prefs.SetString($"{notes}{value}", new string('n', 3000));
        game.Step();
    }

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

    void SaveGems(string gems)
    {
        using var host = Open();
        new PlatformDriver(host) { Gems = gems }.Step();
    }
}
