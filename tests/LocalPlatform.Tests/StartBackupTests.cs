using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The start's backup, which the save's writer makes before its first write, on a disk that fails it or is slow.</summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class StartBackupTests(ITestOutputHelper output)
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

    /// <summary>A played save: some 0.5 MB, as a campaign through the later kitchens leaves one.</summary>
    const int PlayedRows = 3000;

    /// <summary>The first frame once the save is open, with room for a busy computer, far below the backup's copy.</summary>
    static readonly TimeSpan FirstFrameAtMost = TimeSpan.FromSeconds(1);

    /// <summary>
    /// On a slow disk the start's read of the save, and so the first frame, waited for the start's backup: the window
    /// stayed black for the whole copy, 4 s more than the start's own reads and writes took where each flush took 1 s,
    /// and 23 s more where each write took 0.2 s, with a save of 0.5 MB. The game reads the rows that the save held as it
    /// was opened, which the backup copies and no write has changed yet, and touches nothing of the save beside it.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("write wait=0.05")]
    [InlineData("flush wait=1")]
    public void TheFirstFrameDoesNotWaitForTheBackupOnASlowDisk(string slow)
    {
        using var disk = new FailingDisk();
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
        {
            var played = new PlatformDriver(first) { Gems = "8" };
            for (var row = 0; row < PlayedRows; row++)
                played.Platform.Saves.SaveDataTo_Local($"played{row}", $"{new string('x', 120)}{row}");
            played.Wait(1);
        }

        disk.Fail(slow);
        var opening = Stopwatch.StartNew();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var opened = opening.Elapsed;
        var game = new PlatformDriver(host, atTheirPace: true);
        game.Step();
        var firstFrame = opening.Elapsed - opened;
        output.WriteLine(
            $"{slow}: opened in {opened.TotalSeconds:0.00} s, the first frame {firstFrame.TotalSeconds:0.00} s after"
        );

        Assert.True(
            firstFrame < FirstFrameAtMost,
            $"The first frame waited {firstFrame.TotalSeconds:0.00} s."
        );
        Assert.Equal("8", game.Gems);
        game.Gems = "9";
        game.Step();
        host.Dispose();
        disk.Recover();
        Assert.Null(host.LostOnClosing);
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        var next = new PlatformDriver(again);
        Assert.Equal("9", next.Gems);
        Assert.Equal(
            $"{new string('x', 120)}{PlayedRows - 1}",
            next.Platform.Saves.GetDataBy_Local($"played{PlayedRows - 1}", "none")
        );
    }
}
