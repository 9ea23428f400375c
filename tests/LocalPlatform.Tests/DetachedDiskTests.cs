using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The data folder's disk taken away under the running game, as a removable disk pulled out or a network disk dropped.</summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class DetachedDiskTests
{
    /// <summary>
    /// The game writes on into the files that it holds, which the disk still serves, and closes without a word: the save
    /// on the disk holds every write, and the closing backup, written at the path where the folder now is none, lets a
    /// start there, while the disk is still gone, play them as well, told as a save that was missing.
    /// </summary>
    [FailingDiskFact]
    public void ADiskTakenAwayUnderTheGameLosesNothing()
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "1" };
        game.Wait(1);
        disk.Detach();
        game.Gems = "2";
        game.Wait(2);
        game.Gems = "3";
        game.Step();
        var told = game.Shows("Notice");
        host.Dispose();

        Assert.False(told, "The player was told of trouble.");
        Assert.Null(host.LostOnClosing);
        using (var onTheDisk = LocalHost.Open(disk.Under, new SimulatedComputer()))
        {
            var back = new PlatformDriver(onTheDisk);
            back.Wait(1);
            Assert.Equal(("3", false), (back.Gems, back.Shows("Notice")));
        }
        Assert.Equal([SaveFolder.BackupName], Directory.GetFiles(disk.Path).Select(Path.GetFileName));
        using var withoutTheDisk = LocalHost.Open(disk.Path, new SimulatedComputer());
        var instead = new PlatformDriver(withoutTheDisk);
        instead.Wait(1);
        Assert.Equal(("3", true), (instead.Gems, instead.ShowsText("Your save was missing")));
    }
}
