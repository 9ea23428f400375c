namespace SkilletStreet.Data;

/// <summary>Files a purchase under the offer that it belongs to.</summary>
static class OfferPurchases
{
    const int GemPackType = 2;
    const int ExclusiveOffersPerCycle = 2;

    public static void Record(PlayerInfo player, InAppPurchase product)
    {
        int offer = OfferOf(product);
        if (offer == PackageType.None)
            return;
        player.AddPackagePurchaseCount(offer, product.voucher);
        if (!EndsCycle(player, offer))
            return;
        PackageManager.Instance.GetPackageIntervalTimer(false, offer);
    }

    static int OfferOf(InAppPurchase product) =>
        product switch
        {
            { daliylimitcount: > 0 } => PackageType.DaliyLimit,
            { UiType: 18 } => PackageType.Recommend,
            { UiType: 17 } => PackageType.ShopDiscount,
            { UiType: 16 } => PackageType.Exclusive,
            { type: GemPackType } => PackageManager.Instance.PackageIsOpen(PackageType.DoubleGem)
                ? PackageType.DoubleGem
                : PackageType.None,
            { UiType: 5, voucher: 220 } => PackageType.GrowthFund,
            { UiType: 5, voucher: 222 } => PackageType.BackGift,
            { UiType: 6, voucher: 123 or 124 } => PackageType.HolidayPackage1,
            { UiType: 14 } => PackageType.HalloweenPackage1,
            { UiType: 15 } => PackageType.HalloweenPackage2,
            { UiType: 19 } => PackageType.Panda_Gem,
            _ => PackageType.None,
        };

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
