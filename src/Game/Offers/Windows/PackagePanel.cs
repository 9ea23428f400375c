namespace SkilletStreet.Offers.Windows;

/// <summary>The usual offer: one or two bundles, of which a purchase closes the window.</summary>
public class PackagePanel(InAppPurchaseUI row) : PackageBase(row)
{
    protected override int SecondsLeft =>
        Kind switch
        {
            PackageType.AdFreeCard => PrivilegeCardManager.Instance.AdFreeCardCountDown,
            _ when PackageManager.Instance.OnGetInAppurchaseUIId(Kind) == inAppPurchaseUI.id =>
                PackageManager.Instance.SecondsLeft(Kind),
            _ => 0,
        };

    // The ad-free card's clock is that of the card in hand, and a new one is on sale all the same.
    protected override bool EndsWithClock => Kind != PackageType.AdFreeCard;

    int Kind => TimedOffer.KindOf(inAppPurchaseUI);

    protected override IEnumerable<Deal> Deals() =>
        RowProducts.Select(product => DealOf(product, IsSold(product)));

    bool IsSold(InAppPurchase product) =>
        Kind == PackageType.NoAd ? Player.HasAd == 1 : Player.CheckPackagePurchased(Kind, product.voucher);
}
