using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class UpgradeOutOfReachTests : EntryTest
{
    /// <summary>
    /// An upgrade tab that recommends what the player cannot pay for offers free coins as the level panel closes; a
    /// panel left on its levels, or with the coins for the advice, closes onto the map.
    /// </summary>
    [Theory]
    [InlineData("btnShopFood", 0, true)]
    [InlineData("btnShopItem", 0, true)]
    [InlineData("btnShopLevel", 0, false)]
    [InlineData("btnShopFood", 100_000, false)]
    public void ClosingAfterAdviceOutOfReachOffersFreeCoins(string tab, int coins, bool offered)
    {
        var game = Panel(2, 9, () => Player.PlayerGold = coins);
        Taps(game, tab);
        game.Back().Wait(1.5f);
        Assert.Equal(offered, Panels.Instance.Top is MoreCoinPanel);
        Assert.Null(ShopInfoPanel.Shown);
    }
}
