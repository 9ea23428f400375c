using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save on a disk that starts failing its writes under the running game, and perhaps recovers.</summary>
[SupportedOSPlatform("linux")]
public sealed class FailingDiskTests
{
    /// <summary>
    /// An input/output error, from a disk that is failing or a network or removable disk that went away, was told as a
    /// disk full or read-only, which it is not, in play and as the game closed. The writes wait in memory meanwhile, and
    /// reach the save once the disk takes them again.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADiskThatFailsItsWritesIsToldAsSuch(bool recovers)
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(2);
        disk.Fail();
        game.Gems = "9";
        game.Wait(2);

        Assert.True(
            game.ShowsText("the disk reports an error"),
            "The player was not told of the disk's error."
        );
        Assert.False(game.ShowsText("full or read-only"));

        if (recovers)
        {
            disk.Recover();
            game.Wait(2);
        }
        host.Dispose();
        disk.Recover();

        Assert.Equal(!recovers, host.LostOnClosing?.Contains("the disk reports an error") == true);
        Assert.DoesNotContain("full or read-only", host.LostOnClosing ?? "");
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal(recovers ? "9" : "8", new PlatformDriver(again).Gems);
    }
}

/// <summary>A test on a <see cref="FailingDisk"/>, skipped where none can be mounted.</summary>
sealed class FailingDiskTheoryAttribute : TheoryAttribute
{
    public FailingDiskTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !FailingDisk.CanBeMounted)
            Skip =
                "Only where the system lets this user mount a file system of their own (FUSE), with Debian's python3-fusepy, can a disk be made to fail.";
    }
}
