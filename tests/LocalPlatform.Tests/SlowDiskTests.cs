using System.Diagnostics;
using System.Runtime.Versioning;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save on a disk that takes its writes and flushes, but slowly, as a busy or a failing one does.</summary>
[SupportedOSPlatform("linux")]
public sealed class SlowDiskTests(ITestOutputHelper output)
{
    /// <summary>How long the frames are played for on the slow disk, by the clock on the wall: past two of the log's turns to go into the file.</summary>
    static readonly TimeSpan Played = TimeSpan.FromSeconds(3);

    /// <summary>A frame's own time, with room for a busy computer, far below any of the disk's delays.</summary>
    static readonly TimeSpan FrameAtMost = TimeSpan.FromMilliseconds(100);

    /// <summary>A frame of a game that runs at sixty frames a second.</summary>
    static readonly TimeSpan FrameApart = TimeSpan.FromMilliseconds(16);

    /// <summary>
    /// Every frame that wrote waited for the disk, for the write and for the flush as the log went into the file: with
    /// each write taking 0.2 s, a frame took seconds. No frame waits for the save now, every write of the frames
    /// reaches it, and nothing is told.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("write wait=0.2")]
    [InlineData("flush wait=1")]
    public void NoFrameWaitsForASlowDisk(string slow)
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host, atTheirPace: true) { Gems = "0" };
        game.Wait(2);
        disk.Fail(slow);

        var longest = TimeSpan.Zero;
        var frames = 0;
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < Played; Thread.Sleep(FrameApart))
        {
            game.Gems = $"{++frames}";
            var frame = Stopwatch.StartNew();
            game.Step();
            longest = longest > frame.Elapsed ? longest : frame.Elapsed;
        }
        Assert.False(game.ShowsText("About your save"), "The player was told of trouble with the save.");
        var closing = Stopwatch.StartNew();
        host.Dispose();
        output.WriteLine(
            $"{frames} frames, the longest {longest.TotalMilliseconds:0.0} ms; the close {closing.Elapsed.TotalSeconds:0.00} s"
        );
        disk.Recover();

        Assert.True(longest < FrameAtMost, $"A frame waited {longest.TotalSeconds:0.00} s for the save.");
        Assert.Null(host.LostOnClosing);
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal($"{frames}", new PlatformDriver(again).Gems);
    }
}
