/*
 * Maps a store product to the offer it was sold under, and counts the purchase there. Begin runs
 * at the tap and notes the offer's current cycle; Record runs for the purchase, compares that note
 * with the cycle of the moment, and moves the offer's timer on when the cycle is used up. Products
 * outside these offers map to None and are ignored.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Data;

/// <summary>Files a purchase under the offer that it belongs to.</summary>
static class OfferPurchases
{
    const int ExclusiveOffersPerCycle = 2;

    public static void Record(PlayerInfo player, InAppPurchase product)
    {
        int offer = OfferOf(product);
        // With cycle 4 noted at the tap and cycle 5 now running, the purchase is not counted, so
        // the new window stays unbought. An order without a note is counted under the present
        // cycle.
        if (offer == PackageType.None || IsOfEndedCycle(player, product, offer))
            return;
        player.AddPackagePurchaseCount(offer, product.voucher);
        // Has to follow the count above, because the exclusive offer decides by the number bought
        // including this one.
        if (!EndsCycle(player, offer))
            return;
        PackageManager.Instance.GetPackageIntervalTimer(false, offer);
    }

    /// <summary>Notes, at the tap on the price, which cycle of its timed offer sells the product.</summary>
    public static void Begin(PlayerInfo player, InAppPurchase product)
    {
        int offer = OfferOf(product);
        if (IsCycled(offer))
            player.NoteOrderCycle(product.Anroid_Product_Id ?? "", player.GetPackageRands(offer));
    }

    // A window whose time ran out while it was being paid for has given way to the next one, which is not bought.
    static bool IsOfEndedCycle(PlayerInfo player, InAppPurchase product, int offer) =>
        IsCycled(offer)
        && player.CycleOfOrder(product.Anroid_Product_Id ?? "") is { } cycle
        && cycle != player.GetPackageRands(offer);

    static bool IsCycled(int offer) =>
        offer
            is PackageType.Recommend
                or PackageType.ShopDiscount
                or PackageType.Exclusive
                or PackageType.Panda_Gem;

    /// <summary>
    /// The first matching arm wins, so a product with a daily limit is filed as DaliyLimit
    /// whichever window shows it, and gems are tested before the plan and holiday windows.
    /// </summary>
    static int OfferOf(InAppPurchase product) =>
        product switch
        {
            { daliylimitcount: > 0 } => PackageType.DaliyLimit,
            { UiType: Products.RecommendWindow } => PackageType.Recommend,
            { UiType: Products.DiscountWindow } => PackageType.ShopDiscount,
            { UiType: Products.ExclusiveWindow } => PackageType.Exclusive,
            { type: Products.GemsType } => PurchaseLedger.IsDoubled(product)
                ? PackageType.DoubleGem
                : PackageType.None,
            { UiType: Products.PlanWindow, voucher: Voucher.GrowthFund } => PackageType.GrowthFund,
            { UiType: Products.PlanWindow, voucher: Voucher.BackGift } => PackageType.BackGift,
            { UiType: Products.HolidayWindow, voucher: Voucher.HolidayFirst or Voucher.HolidaySecond } =>
                PackageType.HolidayPackage1,
            { UiType: Products.FirstHalloweenWindow } => PackageType.HalloweenPackage1,
            { UiType: Products.SecondHalloweenWindow } => PackageType.HalloweenPackage2,
            { UiType: Products.PandaWindow } => PackageType.Panda_Gem,
            _ => PackageType.None,
        };

    /// <summary>
    /// One exclusive purchase leaves the cycle running and the second ends it; the other timed
    /// offers and doubled gems end at the first.
    /// </summary>
    static bool EndsCycle(PlayerInfo player, int offer) =>
        offer switch
        {
            PackageType.Exclusive => player.GetPackageTypePurchasedCount(offer) >= ExclusiveOffersPerCycle,
            PackageType.Recommend
            or PackageType.ShopDiscount
            or PackageType.DoubleGem
            or PackageType.Panda_Gem => true,
            _ => false,
        };
}
