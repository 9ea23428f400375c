using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save's files stamped by a clock that was set back between two starts.</summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class ClockSetBackTests
{
    /// <summary>
    /// A damaged save set aside by an earlier start, and a closing backup written under a clock set back a day since:
    /// the save then deleted was told as damaged and kept beside, for the file set aside looked newer than the backup,
    /// as one set aside by the last close is. It is told as missing.
    /// </summary>
    [FailingDiskFact]
    public void ASaveDeletedAfterABackupUnderAClockSetBackIsToldAsMissing()
    {
        using var disk = new FailingDisk();
        var save = Path.Combine(disk.Path, SaveFolder.SaveName);
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "7" }.Step();
        // Set aside by an earlier start, under the clock as it was.
        File.Copy(save, save + ".damaged-1");
        disk.StampChangesEarlier(SaveFolder.BackupName, TimeSpan.FromDays(1));
        using (var played = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(played) { Gems = "9" }.Step();
        File.Delete(save);

        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(again);
        game.Wait(1);

        Assert.Equal("9", game.Gems);
        Assert.True(game.ShowsText("Your save was missing"), "The deleted save was not told as missing.");
    }
}
