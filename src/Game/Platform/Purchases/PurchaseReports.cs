/*
 * Reports one paid purchase to the analytics services through JSDK: the product, its price, the
 * player's running number of payments, a price band and a name looked up from the voucher.
 * PurchaseLedger.AddSpending calls Paid after adding the cost to the player's history. Each call
 * raises FB_PayTimes, so it must run once for a purchase.
 */
namespace SkilletStreet.Platform.Purchases;

/// <summary>The analytics of a paid purchase.</summary>
static class PurchaseReports
{
    const float SmallPurchaseDollars = 9.99f;

    public static void Paid(InAppPurchase product)
    {
        var bridge = JSDK.Instance;
        bridge.AdjustOnlyEvent("u3nr5t");
        bridge.FireBaseEvent(product.Anroid_Product_Id);
        bridge.FireBaseEvent("IAP_Event", product.dollar_Cost);
        bridge.FaceBookPurchaseEvent(product.Anroid_Product_Id, product.dollar_Cost);
        // Raised before it is named: a count of 0 reports pay_1time, and the fourth payment
        // onwards pay_than_3time.
        bridge.FaceBookOnlyCustomEvent(NameOfCount(++PlayerInfo.Instance.FB_PayTimes));
        // A cost that cannot be parsed counts as 0 dollars and lands in the lower band.
        bridge.FaceBookOnlyCustomEvent(
            Products.Dollars(product) <= SmallPurchaseDollars ? "pay_9.99" : "pay_10.99"
        );
        bridge.FirebasePurchesEvent(NameOfProduct(product.voucher));
    }

    static string NameOfCount(int purchases) => purchases > 3 ? "pay_than_3time" : $"pay_{purchases}time";

    /// <summary>
    /// Each range subtracts its own offset: 23 gives IAP_gems1, 90 gives IAP_carchallenge0, and 118
    /// gives IAP_wsj5, which continues from 114.
    /// </summary>
    static string? NameOfProduct(int voucher) =>
        voucher switch
        {
            8 => "IAP_NoAds",
            >= 9 and <= 12 => $"IAP_package{voucher - 8}",
            22 => "IAP_Cat",
            >= 23 and <= 28 => $"IAP_gems{voucher - 22}",
            29 or 30 => $"IAP_goldcardexp{voucher - 28}",
            40 => "IAP_goldcard",
            51 => "IAP_package5",
            73 => "IAP_bestdiscount3",
            74 => "IAP_bestdiscount4",
            75 => "IAP_bestdiscount9",
            76 => "IAP_bestdiscount5",
            77 => "IAP_bestdiscount6",
            78 => "IAP_bestdiscount10",
            >= 90 and <= 93 => $"IAP_carchallenge{voucher - 90}",
            >= 101 and <= 105 => $"IAP_htpd{voucher - 100}",
            >= 111 and <= 114 => $"IAP_wsj{voucher - 110}",
            118 or 119 => $"IAP_wsj{voucher - 113}",
            120 or 121 => $"IAP_sdj{voucher - 119}",
            _ => null,
        };
}
