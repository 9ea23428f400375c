using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A disk with no room for the save's bytes or for more files, at the start or under the running game: nothing is half
/// made, and the player is told what is lacking.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class FullDiskTests : SaveFolderFixture
{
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
}
