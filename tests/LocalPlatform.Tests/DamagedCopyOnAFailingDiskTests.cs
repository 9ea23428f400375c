using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The copy of a save in which the account's entry finds a damaged value, on a disk that fails its reads with an
/// input/output error as the copy is made: a failing disk, or a network or removable one that went away, neither full
/// nor read-only.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class DamagedCopyOnAFailingDiskTests
{
    const string Damaged = """{"2":5,"77":1}""";

    /// <summary>
    /// The player was told that the disk may be full or read-only, where it had room and took writes, and the writes
    /// after it, which SQLite found unreadable, that the save was cut short or written over by another program. The
    /// damaged value is dropped all the same, and no part of a copy is left, where the copy's journal stayed.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("read")]
    [InlineData("read name=save.db")]
    public void ADiskThatFailsToReadTheCopyIsToldAsSuch(string failing)
    {
        using var disk = new FailingDisk();
        using (var played = new SaveFolder(disk.Path))
        {
            var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = played } });
            PlayerInfo.Instance.SetString("FINISHSHOPDIC", Damaged);
            game.Step();
        }

        var folder = new SaveFolder(disk.Path, backUpBeside: false);
        var writer = new SaveWriter(folder, first: folder.BackUpAtStart);
        var entering = new GameDriver(new() { Disk = writer });
        entering.Launch();
        writer.Settle();
        disk.Fail(failing);
        // What the system held of the file in memory would serve the copy's reads.
        OtherProgram.Opens(Path.Combine(disk.Path, SaveFolder.SaveName));
        entering.EnterGame();
        try
        {
            writer.Settle();
        }
        catch (IOException)
        {
            // The writes after it may meet the same disk: what the copy met is told on its own.
        }
        entering.Wait(0.5f);
        var told = (
            entering.ShowsText("no copy of the damaged file could be made: the disk reports an error"),
            entering.ShowsText("full or read-only"),
            entering.ShowsText("cut short or written over")
        );
        disk.Recover();
        writer.Dispose();

        Assert.Equal((true, false, false), told);
        Assert.Empty(Directory.GetFiles(disk.Under, "*.damaged-*"));
    }
}
