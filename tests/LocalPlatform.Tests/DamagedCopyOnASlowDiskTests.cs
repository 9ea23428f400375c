using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The copy of a save in which the account's entry finds a damaged value, on a disk that is slow while the start's
/// backup is still being written.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class DamagedCopyOnASlowDiskTests(ITestOutputHelper output)
{
    /// <summary>A played save: some 0.5 MB, as a campaign through the later kitchens leaves one.</summary>
    const int PlayedRows = 3000;

    const string Damaged = """{"2":5,"77":1}""";

    /// <summary>A frame's own time, with room for a busy computer, far below any of the disk's delays.</summary>
    static readonly TimeSpan FrameAtMost = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// The copy was made on the game's thread, which waited for the start's backup to be written through the slow disk
    /// and then for the copy itself: the frame that entered the account held for seconds. It is made by the save's
    /// writer now, before the writes that drop the damaged value, so that it holds the file as it was found.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("write wait=0.05")]
    [InlineData("flush wait=1")]
    public void NoFrameWaitsForTheCopy(string slow)
    {
        using var disk = new FailingDisk();
        using (var played = new SaveFolder(disk.Path))
        {
            played.Write([
                .. Enumerable
                    .Range(0, PlayedRows)
                    .Select(row => new SaveRow("played", $"row{row}", $"{new string('x', 120)}{row}")),
            ]);
            var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = played } });
            PlayerInfo.Instance.SetString("FINISHSHOPDIC", Damaged);
            game.Step();
        }

        var savePath = Path.Combine(disk.Under, SaveFolder.SaveName);
        var found = SaveFileLook.ReadRows(savePath);
        disk.Fail(slow);
        var folder = new SaveFolder(disk.Path, backUpBeside: false);
        var writer = new SaveWriter(folder, first: folder.BackUpAtStart);
        var longest = TimeSpan.Zero;
        var frame = Stopwatch.StartNew();
        var entering = new GameDriver(new() { Disk = writer });
        entering.Stepped += () =>
        {
            longest = frame.Elapsed > longest ? frame.Elapsed : longest;
            frame.Restart();
        };
        entering.Launch();
        frame.Restart();
        entering.EnterGame();
        var longestEntering = longest;
        var copying = Stopwatch.StartNew();
        writer.Settle();
        output.WriteLine(
            $"{slow}: the longest frame {longestEntering.TotalMilliseconds:0} ms, the copy done {copying.Elapsed.TotalSeconds:0.0} s after"
        );
        var told = entering.Wait(0.5f).ShowsText("a copy of the damaged file");
        var kept = Directory.GetFiles(disk.Under, "*.damaged-*");
        writer.Dispose();
        disk.Recover();

        Assert.True(
            longestEntering < FrameAtMost,
            $"A frame waited {longestEntering.TotalSeconds:0.00} s for the copy."
        );
        Assert.True(told, "The player was not told of the damage.");
        // The damaged value, as it was found, which the save no longer holds.
        var mended = found
            .Except(SaveFileLook.ReadRows(savePath))
            .Where(row => row.Section == "local")
            .ToList();
        Assert.NotEmpty(mended);
        Assert.Subset(SaveFileLook.ReadRows(Assert.Single(kept)).ToHashSet(), mended.ToHashSet());
    }
}
