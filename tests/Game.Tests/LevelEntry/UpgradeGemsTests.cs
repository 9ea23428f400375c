/*
 * Checks an upgrade paid partly in gems when coins run short, from the tea's card through the
 * dialog that asks for the rest, once with just enough gems and once with one too few.
 */
namespace SkilletStreet.Tests.LevelEntry;

public sealed class UpgradeGemsTests : EntryTest
{
    private const int Tea = 21;
    private const int Coins = 15;

    // Fifteen coins toward the tea's 105: ten of them count, the 95 left are five gems, and five coins are taken.
    [Theory]
    [InlineData(5, 2, 10, 0)]
    [InlineData(4, 1, Coins, 4)]
    public void TheGemsThatTheDialogAsksForAreEnoughAndOneFewerIsNot(
        int gems,
        int level,
        int coinsLeft,
        int gemsLeft
    )
    {
        var game = Panel(1, 8, () => (Player.PlayerGold, Player.PlayerGem) = (Coins, gems));
        Assert.Equal(105, GameData.Instance.GetShopUpgradeData(1, Tea, 1)!.upgrade_gold);
        Taps(game, "btnShopFood", $"FoodItem{Tea}", "Btn_Upgrade");
        // Both rows see the same price, since gems held do not alter it: 5 of the 15 coins go,
        // leaving 10.
        Assert.Equal(("5", "5"), (game.TextOf("Price/CoinP"), game.TextOf("Price/GemP")));
        var enough = gems >= 5;
        Assert.Equal(
            enough ? Color.Hex(0xB7643A) : Color.Hex(0xFF0500),
            game["ShopInfoUpgradePanel//Price/GemP/Text"].Require<Label>().Color
        );

        Taps(game, "ShopInfoUpgradePanel//Btn_Upgrade");

        Assert.Equal(
            (level, coinsLeft, gemsLeft),
            (Player.GetMateriaLv(Tea), Player.PlayerGold, Player.PlayerGem)
        );
        // Only a paid upgrade returns to the level panel.
        Assert.Equal(enough, Panels.Instance.Top is ShopInfoPanel);
    }
}
