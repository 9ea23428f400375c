/*
 * Shows the coin pack on StorePackage's card with a few parts moved and enlarged, and sells it
 * through the coin shop's panel. The picture is a pile in the current world's coins, and the goods
 * are the base class's with the vibration turned off.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>The coin shop's pack of the current world's coins.</summary>
public sealed class MoreCoin_Package : StorePackage
{
    protected override Sprite? Picture => CoinPiles.Of(4);

    protected override RewardClaim Goods => base.Goods with { Vibrates = false };

    public static Node Layout()
    {
        var card = Card(nameof(MoreCoin_Package), "gold");
        card["Glow"].At(0, 40);
        card["Img_Icon"].Scaled(1.2f).At(0, 50);
        card["Amount"].Scaled(1.15f).At(0, -150);
        return card.With<MoreCoin_Package>();
    }

    protected override bool IsHeadline(Reward reward) => ItemId.IsCoins(reward.Id);

    protected override void OnBtnBuyClick() => MoreCoinPanel.Instance.Sell(cur_InAppPurchase, Goods);
}
