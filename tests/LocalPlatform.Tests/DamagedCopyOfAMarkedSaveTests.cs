using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The copy of a save in which the account's entry finds a damaged value, while the administrator has marked the save's
/// log as a file that no one may change (chattr +i): SQLite would write into it as it reads the save for the copy.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class DamagedCopyOfAMarkedSaveTests(ITestOutputHelper output)
{
    /// <summary>The player was told that the disk may be full or read-only; the mark is named now.</summary>
    [Fact]
    public void TheMarkThatKeepsTheCopyFromBeingMadeIsNamed()
    {
        using var top = new TempFolder();
        var data = top["data"];
        using var disk = new SaveFolder(data);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");
        game = game.Restart(clean: true);
        var log = Path.Combine(data, SaveFolder.SaveName + "-wal");
        if (!FileMarks.Marks("+i", log))
        {
            output.WriteLine("skipped: this disk or user cannot mark a file with chattr +i");
            return;
        }
        bool told;
        try
        {
            game.EnterGame();
            game.Wait(0.5f);
            told = game.ShowsText($"no copy of the damaged file could be made: the system marks {log}");
        }
        finally
        {
            Assert.True(FileMarks.Marks("-i", log));
        }

        Assert.True(told, "The player is not told which mark kept the copy from being made.");
        Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
    }
}
