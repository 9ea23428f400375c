namespace SkilletStreet.Store.Entries;

/// <summary>The new kitchen's offer, as the coin shop sells it.</summary>
public sealed class MoreCoin_DiscountPackage : StoreItem_ShopDiscountPackage
{
    public static Node Layout() =>
        Card(nameof(MoreCoin_DiscountPackage), "purple").With<MoreCoin_DiscountPackage>();

    protected override void OnBtnBuyClick() => MoreCoinPanel.Instance.Sell(cur_InAppPurchase, Goods);
}
