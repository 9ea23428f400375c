namespace SkilletStreet.Tests.LevelEntry;

public sealed class OlderKitchenBoxTests : EntryTest
{
    /// <summary>
    /// The last box of a kitchen behind the newest gives its gift and opens nothing more: the keys of the newest
    /// kitchen decide, and while they are short the panel comes back without a box.
    /// </summary>
    [Fact]
    public void TheLastBoxOfAnOlderKitchenGivesItsGiftAndOpensNoKitchen()
    {
        var game = Play.Map(
            3,
            2,
            new MapSetup { Prepare = () => Player.SetUnLockGroup(1, new KitchenProgress(1).LastGroup) }
        );
        var last = new KitchenProgress(1).LastGroup;
        game.Tap("Shop1").Wait(1.2f);
        var coins = Player.PlayerGold;

        Taps(game, "GiftBox", "Btn_Reward");
        game.Wait(4);

        Assert.Equal((3, last + 1), (Manager.OpenedShop, Player.GetUnLockGroup(1)));
        Assert.True(Player.PlayerGold > coins);
        Assert.Null(UnlockShopPanel.Shown);
        Assert.IsType<ShopInfoPanel>(Panels.Instance.Top);
        Assert.False(game.Shows("GiftBox"));
    }
}
