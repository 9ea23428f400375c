using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The backup that the game writes as it closes: whole on the disk before it takes the last one's place, under a power
/// cut and on a full disk.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SaveBackupTests : SaveFolderFixture
{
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
}
