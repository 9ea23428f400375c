using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A value that cannot have come from play is dropped as the account is entered, and a copy of the file is kept beside
/// the save first. Where the folder takes no copy, the player is told that none was kept, and none is half made.
/// </summary>
[SupportedOSPlatform("linux")]
[Collection(SaveFolderCollection.Name)]
public sealed class DamagedCopyTests
{
    const UnixFileMode OwnerEnters =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnerReadsOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    const string Told = "no copy of the damaged file could be made";

    /// <summary>
    /// The game's own files stay writable, as they were opened before the folder was shut. The copy is made on the game's
    /// thread, or by the save's writer, as the game's own save makes it, and told at a later frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderMadeReadOnlyUnderTheGameIsToldToKeepNoCopy(bool byTheWriter)
    {
        using var top = new TempFolder();
        var data = top["data"];
        // The administrator may write into any folder: the game then runs with a player's rights.
        if (AnotherUser.CanBeActed)
            AnotherUser.Own(top.Path, byAnother: false);

        var entered = AsPlayer(() =>
        {
            using var folder = new SaveFolder(data);
            using var writer = byTheWriter ? new SaveWriter(folder) : null;
            var game = StartOnDamage(writer ?? (ISaveFile)folder);
            File.SetUnixFileMode(data, OwnerReadsOnly);
            try
            {
                game.EnterGame();
                // The writer makes the copy while the folder is still shut.
                game.Host.WaitForTheSave();
            }
            finally
            {
                File.SetUnixFileMode(data, OwnerEnters);
            }
            game.Wait(0.5f);
            return (game.ShowsText(Told), PlayerInfo.Instance.GetOpenedLv(2));
        });

        Assert.Equal((true, 5), entered);
        Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
    }

    /// <summary>The save's own writes wait in memory meanwhile, and arrive once there is room.</summary>
    [SmallDiskFact]
    [Trait("Needs", "SmallDisk")]
    public void AFullDiskIsToldToKeepNoCopyAndHoldsNoEmptyOne()
    {
        using var small = new SmallDisk();
        using var disk = new SaveFolder(small.Path);
        var game = StartOnDamage(disk);
        small.Fill();
        game.Wait(1);
        // The player may have been told first that the disk takes no writes.
        if (game.CanTap("Notice//Ok"))
            game.Tap("Notice//Ok").Wait(0.5f);

        game.EnterGame();

        Assert.True(game.ShowsText(Told));
        Assert.Empty(Directory.GetFiles(small.Path, "*.damaged-*"));
        small.MakeRoom();
        game.Tap("Notice//Ok").Wait(1);
        game.Restart().EnterGame();
        Assert.Equal((5, false), (PlayerInfo.Instance.GetOpenedLv(2), game.Shows("Notice")));
    }

    /// <summary>On the map of a played save, on the start screen again with an impossible kitchen in what it has opened.</summary>
    static GameDriver StartOnDamage(ISaveFile disk)
    {
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");
        return game.Restart(clean: true);
    }

    static T AsPlayer<T>(Func<T> action) => AnotherUser.CanBeActed ? AnotherUser.Act(action) : action();
}
