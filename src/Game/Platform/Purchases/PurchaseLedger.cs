using SkilletStreet.Offers.Windows;

namespace SkilletStreet.Platform.Purchases;

/// <summary>The book-keeping of a paid order, whether it is answered at once or delivered at a later start.</summary>
static class PurchaseLedger
{
    public static bool IsDoubleGemOpen => PackageManager.Instance.PackageIsOpen(PackageType.DoubleGem);

    public static bool IsDoubled(InAppPurchase product) =>
        product.type == Products.GemsType && IsDoubleGemOpen;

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

    public static void RefreshOfferIcons()
    {
        MainMenuPanel.Shown?.RefreshIcons();
    }
}
