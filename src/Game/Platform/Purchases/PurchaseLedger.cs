using SkilletStreet.Offers.Windows;

namespace SkilletStreet.Platform.Purchases;

/// <summary>The book-keeping of a paid order, whether it is answered at once or delivered at a later start.</summary>
static class PurchaseLedger
{
    public static bool IsDoubleGemOpen => PackageManager.Instance.PackageIsOpen(PackageType.DoubleGem);

    /// <summary>
    /// A gem pack is doubled if the offer stood open when the player tapped its price. That holds for an order that
    /// arrives only at a later start too, when the offer may have ended, or begun again.
    /// </summary>
    public static bool IsDoubled(InAppPurchase product) =>
        product.type == Products.GemsType
        && (PlayerInfo.Instance.WasBegunDoubled(SkuOf(product)) ?? IsDoubleGemOpen);

    /// <summary>Notes, at the tap on the price, what the order is to bring.</summary>
    public static void Begin(InAppPurchase product)
    {
        PlayerInfo.Instance.BeginOrder(SkuOf(product), product.type == Products.GemsType && IsDoubleGemOpen);
        OfferPurchases.Begin(PlayerInfo.Instance, product);
    }

    /// <summary>The order has brought its goods, or was never paid.</summary>
    public static void End(InAppPurchase product) => PlayerInfo.Instance.EndOrder(SkuOf(product));

    public static string ContentsOf(InAppPurchase product) =>
        IsDoubled(product) ? Tools.DoubleGem(product.gem_Base) : product.gem_Base;

    public static void AddSpending(InAppPurchase product)
    {
        PlayerInfo.Instance.PurchaseHistory += Products.Dollars(product);
        PurchaseReports.Paid(product);
    }

    public static void CountPurchase(InAppPurchase product, string contents)
    {
        Tools.ResourcesGet_Event(contents, "purchase", product.voucher);
        PlayerInfo.Instance.AddPurChaseHistoryDic(product, 1);
        PlayerInfo.Instance.UserPurchanseCount++;
    }

    /// <summary>The gold card, the beginner's offer and the beach party are owned by a record of their own.</summary>
    public static void RecordPass(InAppPurchase product)
    {
        if (product.voucher == Voucher.GoldCard)
        {
            PlayerInfo.Instance.AddGoldCard_PurchaseDatetimeList(Time.Calendar);
            SDK_UserBehavior.Instance.SetUser_BuyGoldcard();
        }
        if (product.voucher == Voucher.Starter)
            PlayerInfo.Instance.NoviceState = NovicePackagePanel.Over;
        if (product.UiType == Products.BeachPartyWindow)
            PlayerInfo.Instance.AddBeachPartyPurchase(product.voucher);
    }

    public static void RatePayer(InAppPurchase product, string timing)
    {
        Lab_PlayerPurchaseLevelManager.Instance.OnSetPlayerPurchaseLevel(product);
        var behaviour = SDK_UserBehavior.Instance;
        behaviour.AddPurchaseAmount(Products.Dollars(product));
        behaviour.AddPurchaseCount(1);
        behaviour.Firstpurchase_level(timing, product.voucher);
        JSDK.Instance.AdjustDaliyEvent("y2tm9f");
    }

    static string SkuOf(InAppPurchase product) => product.Anroid_Product_Id ?? "";

    public static void RefreshOfferIcons()
    {
        MainMenuPanel.Shown?.RefreshIcons();
    }
}
