using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.LocalPlatform.Tests;

public sealed partial class FileSizeLimitTests
{
    /// <summary>
    /// The copy of a save in which the account's entry finds a damaged value, which the limit keeps from being made, was
    /// told as a disk full or read-only, and the limit was not named.
    /// </summary>
    [Fact]
    public void ADamagedCopyThatTheLimitKeepsFromBeingMadeNamesTheLimit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var limit = new FileSizeLimit();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");
        game = game.Restart(clean: true);

        using (new Limited(LimitBytes))
        {
            game.EnterGame();
            game.Wait(0.5f);
            Assert.True(
                game.ShowsText("no copy of the damaged file could be made")
                    && game.ShowsText("the copy may have outgrown the limit")
                    && game.ShowsText("4 KB (ulimit -f)"),
                "The player is not told that the limit kept the copy from being made."
            );
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }
}
