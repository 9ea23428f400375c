using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The start's backup, which the save's writer makes before its first write, on a disk that fails it or is slow.</summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class StartBackupTests
{
    /// <summary>
    /// A disk that answers the start's backup with an error that the runtime tells as something other than a failed
    /// read (ECANCELED, an operation cancelled, as a network or user-space file system may answer): it ended the save's
    /// writer, and with it the game, as it began (the runtime ends a program at an exception that no thread catches).
    /// The player is told once, as of any write that the save refused, the earlier backup stands, and the writes reach
    /// the save.
    /// </summary>
    [FailingDiskFact]
    public void ABackupThatMeetsAnUnforeseenErrorIsToldAndEndsNothing()
    {
        using var disk = new FailingDisk();
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "8" }.Wait(1);
        var backup = File.ReadAllBytes(Path.Combine(disk.Under, SaveFolder.BackupName));

        // As the game opens it: the save read, and then its writer begun, which makes the backup.
        var save = new SaveFolder(disk.Path, backUpBeside: false);
        disk.Fail($"read name={SaveFolder.SaveName} error=ECANCELED");
        // Another program that opens the save, a backup tool perhaps, through which the system lets go of the pages
        // that it held of it: the backup's reads reach the disk.
        using (
            var opening = Process.Start(
                "/usr/bin/python3",
                ["-c", $"open('{Path.Combine(disk.Path, SaveFolder.SaveName)}', 'rb').close()"]
            )
        )
            opening.WaitForExit();
        var host = new LocalHost(new SaveWriter(save, first: save.BackUpAtStart), new HostOptions());
        host.WaitForTheSave();
        disk.Recover();
        var game = new PlatformDriver(host) { Gems = "9" };
        game.Wait(1);

        Assert.True(game.ShowsText("About your save"), "The player was not told.");
        game.Tap("Notice//Ok");
        game.Gems = "10";
        game.Wait(1);
        Assert.False(game.Shows("Notice"), "The player was told twice.");
        Assert.Equal(backup, File.ReadAllBytes(Path.Combine(disk.Under, SaveFolder.BackupName)));
        Assert.Empty(Directory.GetFiles(disk.Under, "*.new*"));
        host.Dispose();
        Assert.Null(host.LostOnClosing);
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("10", new PlatformDriver(again).Gems);
    }
}
