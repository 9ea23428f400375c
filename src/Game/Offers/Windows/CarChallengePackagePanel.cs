using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Windows;

/// <summary>The car challenge's offer, which grows with each purchase of a round.</summary>
public sealed class CarChallengePackagePanel(InAppPurchaseUI row) : PackageBase(row)
{
    const int LastOfChain = 93;

    protected override int SecondsLeft => ActivityManager.Instance.SecondsLeft(GameActivityType.CarChallenge);

    /// <summary>The link of the chain that is on sale. A player who has bought something else first skips the smallest.</summary>
    public static InAppPurchase? ProductOnSale(InAppPurchaseUI offer)
    {
        var voucher = offer.InAppPurchase_id1;
        foreach (
            var bought in Player
                .GetPurChaseHistoryDic.Keys.Select(Data.GetInAppPurchaseDataBySku)
                .OfType<InAppPurchase>()
        )
        {
            if (bought.UiType == Products.CarChallengeWindow)
                voucher = Math.Min(voucher + 1, LastOfChain);
            else if (voucher == offer.InAppPurchase_id1)
                voucher++;
        }
        return Data.GetAppPurchaseBy(voucher);
    }

    protected override IEnumerable<Deal> Deals() =>
        ProductOnSale(inAppPurchaseUI) is { } product ? [DealOf(product)] : [];
}
