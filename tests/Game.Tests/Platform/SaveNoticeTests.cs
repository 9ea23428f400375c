using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Tests.Platform;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// A save that cannot be written while a level runs, for the disk is full or another program holds it: the player is
    /// told once the level is over and they are back on the map, where the notice covered the kitchen while the level's
    /// clock ran on beneath it. A trouble that is over before the level ends is not told at all.
    /// </summary>
    [Theory]
    [InlineData("full", true, "the disk is full or read-only")]
    [InlineData("held", true, "Another program")]
    [InlineData("full", false, null)]
    public void ASaveThatCannotBeWrittenDuringALevelIsToldOnTheMap(string trouble, bool lasts, string? told)
    {
        var disk = new MemorySaveFile();
        var game = Play.Level(1, 5, setup: new() { Game = new() { Disk = disk } });
        game.Wait(3);
        var level = ShopManager.Instance;
        var seconds = level.gameRestTime;
        (disk.IsFull, disk.IsHeld) = (trouble == "full", trouble == "held");

        Prefs.SetString("written", "in the level");
        game.Wait(5);
        Assert.False(game.Shows("Notice"));
        Assert.True(level.gameRestTime <= seconds - 5);
        if (!lasts)
            (disk.IsFull, disk.IsHeld) = (false, false);
        game.Wait(1);
        game.EndLevel(won: true).WaitFor("GameWinPanel//Btn_Continue");
        Assert.False(game.Shows("Notice"));
        game.Choose("GameWinPanel//Btn_Continue")
            .Settle(1.2f)
            .WaitUntil(() => GameManager.Instance.IsEnterMap)
            .Wait(2);

        Assert.Equal(told is not null, game.Shows("Notice"));
        if (told is not null)
            Assert.True(game.ShowsText(told));
    }
}
