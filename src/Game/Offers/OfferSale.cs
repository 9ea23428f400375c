using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers;

/// <summary>One showing of an offer, in a window of its own or inside another panel: it sells, and reports each step.</summary>
public sealed class OfferSale(InAppPurchaseUI offer, string purchaseTiming, string eventTiming)
{
    bool wasClicked;

    public string PurchaseTiming => purchaseTiming;

    public static bool WasBought(int voucher) =>
        GameData.Instance.GetAppPurchaseBy(voucher) is { } product
        && PlayerInfo.Instance.GetPurChaseHistoryCount(product.Anroid_Product_Id) > 0;

    /// <summary>What the product brings this player now.</summary>
    public static RewardClaim GoodsOf(InAppPurchase product)
    {
        var endsAds = !Cell.IsNone(product.is_NoAD) && PlayerInfo.Instance.HasAd == 0;
        return PurchaseRoad.Goods(endsAds ? $"{product.is_NoAD};{product.gem_Base}" : product.gem_Base) with
        {
            IsOpenWorld =
                product.UiType
                    is StoreRow.ShopDiscount
                        or Products.CandyRoomWindow
                        or Products.CableCarWindow,
        };
    }

    public void Appear()
    {
        Tools.Function_Transformation(purchaseTiming, "appear", offer);
        Tools.Event_Conversion(1, offer.id, "", eventTiming, "show");
    }

    /// <param name="delivered">Runs when the goods have landed.</param>
    /// <param name="paid">Runs in the frame of the payment: save here whatever else it changes.</param>
    public void Buy(InAppPurchase product, Action? delivered, Action? paid = null)
    {
        if (!wasClicked)
            Tools.Function_Transformation(purchaseTiming, "click", offer);
        wasClicked = true;
        var goods = GoodsOf(product) with { OnFinished = delivered };
        PurchaseRoad.Pay(
            new Checkout(product, $"inapppurchaseui_{offer.id}", eventTiming, purchaseTiming)
            {
                PurchaseType = Checkout.FromPackage,
                PackageId = offer.id,
            },
            paid + (() => PurchaseRoad.Deliver(goods))
        );
    }
}
