using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class KeysShortTests : EntryTest
{
    // Every level of the Egg Waffle Stand's second group has its first star, and two of its keys are still to be won,
    // in the second orders of levels 7 and 9: the box counts ten keys of twelve, the third group stays off the path,
    // and the first of those orders is the one chosen and started.
    [Fact]
    public void WithEveryLevelPlayedTheFirstOrderThatStillHoldsAKeyIsChosen()
    {
        var game = Panel(1, 6, () => Play.WinFirstOrders(1, group: 2));

        Assert.Equal("10/12", game.TextOf("GiftBox//Num"));
        Assert.True(game.Shows("levelItem10"));
        Assert.False(game.Shows("levelItem11"));
        Assert.Equal((7, "Level\u00A07"), (Manager.Checkpoint, game.TextOf("LevelInfo/LevelTxt")));

        Taps(game, "Begin");
        WaitForKitchen(game);
        Assert.Equal((7, 2), (ShopManager.Instance.chapter.Level, ShopManager.Instance.chapter.Orde));
    }
}
