using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using SkilletStreet.Engine;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The game's log on a disk that is slow to take its lines, as a busy or a failing one is.</summary>
[SupportedOSPlatform("linux")]
public sealed class SlowLogTests
{
    /// <summary>
    /// A frame's own time, with room for a computer busy with much else (a first frame there took 0.10 s), and still
    /// well below the half second that the disk holds each line.
    /// </summary>
    static readonly TimeSpan FrameAtMost = TimeSpan.FromMilliseconds(350);

    /// <summary>
    /// Each line that a frame logged, as each screen shown does, held that frame until the disk took it: half a second
    /// for each, or for as long as a network disk that stopped answering took. The lines reach the file beside the
    /// frames now, in their order, and the close gives them a moment to.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("write wait=0.5 name=game.log")]
    [InlineData("open wait=0.5 name=game.log")]
    public void NoFrameWaitsForALogLineOnASlowDisk(string slow)
    {
        string[] lines = ["Showing 001-GameStart", "Showing 002-Main", "Showing 003-Level"];
        using var disk = new FailingDisk();
        var longest = TimeSpan.Zero;
        using (var log = new FileLogger(disk.Path, TimeProvider.System, besideTheFrames: true))
        {
            var game = new Driver(new WorldOptions { Logger = log });
            disk.Fail(slow);
            foreach (var line in lines)
            {
                var frame = Stopwatch.StartNew();
                game.World.Logger.LogInformation("{Message}", line);
                game.Step();
                longest = longest > frame.Elapsed ? longest : frame.Elapsed;
            }
        }
        disk.Recover();

        Assert.True(longest < FrameAtMost, $"A frame waited {longest.TotalSeconds:0.00} s for the log.");
        Assert.Equal(
            lines,
            File.ReadLines(Path.Combine(disk.Path, DataFolder.LogName)).Select(line => line.Split(": ", 2)[1])
        );
    }

    /// <summary>So with the developer's log of analytics, which each report of play wrote as the frame made it.</summary>
    [FailingDiskFact]
    public void NoFrameWaitsForAnAnalyticsLineOnASlowDisk()
    {
        const int Reports = 3;
        using var disk = new FailingDisk();
        var longest = TimeSpan.Zero;
        using (var host = LocalHost.Open(disk.Path, new SimulatedComputer(), developer: true))
        {
            var game = new PlatformDriver(host);
            disk.Fail($"write wait=0.5 name={DataFolder.AnalyticsName}");
            for (var report = 0; report < Reports; report++)
            {
                var frame = Stopwatch.StartNew();
                JSDK.Instance.GACustomEvent($"opened{report}");
                game.Step();
                longest = longest > frame.Elapsed ? longest : frame.Elapsed;
            }
        }
        disk.Recover();

        Assert.True(longest < FrameAtMost, $"A frame waited {longest.TotalSeconds:0.00} s for the log.");
        Assert.Equal(Reports, File.ReadLines(Path.Combine(disk.Path, DataFolder.AnalyticsName)).Count());
    }
}
