/*
 * Carries a purchase from request to reports. Purchase keeps the completion and its context in
 * fields, begins a ledger entry and hands the sku to the store. The store answers through
 * OnPurchaseItemComplete, which fills result, sku and Order_Id and goes on to OnPaid or OnNotPaid.
 * Both rely on the kept fields, so a second Purchase before the answer would replace them. Missed
 * orders go another way, from QueryPurchasesInApp through OnMissionOrder to MissedOrder, and leave
 * the result fields alone.
 */
using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Platform;

public sealed partial class JSDK
{
    public const string INAPP = "inapp";
    public const string SUBS = "subs";

    Action? purchaseItemComplete;

    /// <summary>The last purchase's <see cref="PurchaseCode"/>.</summary>
    public int result { get; private set; }

    /// <summary><see cref="INAPP"/> or <see cref="SUBS"/>, of the last paid purchase.</summary>
    public string type { get; private set; } = "";

    public string sku { get; private set; } = "";
    public string Order_Id { get; private set; } = "";

    /// <summary>Where the last purchase was started.</summary>
    public string PurchaseCurTiming { get; private set; } = "";

    public int PackageId { get; private set; }

    /// <summary>"Package" for an offer window, "store" for the store.</summary>
    public string PurchaseCurType { get; private set; } = "";

    static IStore Store => PlatformLayer.Current.Store;

    /// <summary>What a purchase's completion checks before it hands over the goods.</summary>
    public bool WasPaid(string productId) => result == PurchaseCode.Paid && type == INAPP && sku == productId;

    /// <summary>Starts a purchase. The completion runs only when the product was paid.</summary>
    public void Purchase(
        PURCHASETYPE type,
        string sku,
        Action? purchaseItemComplete,
        string timming,
        int pacakgeId,
        string purchaseType
    )
    {
        PlatformTips.ShowBusy(PlatformTips.LongWait);
        // The context is stored before the store is called, so it is in place however soon the
        // answer comes.
        this.purchaseItemComplete = purchaseItemComplete;
        PurchaseCurTiming = timming;
        PackageId = pacakgeId;
        PurchaseCurType = purchaseType;
        // A sku missing from the table still goes to the store; it only gets no ledger entry.
        if (GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product)
            PurchaseLedger.Begin(product);
        if (type == PURCHASETYPE.PURCHASETYPE_INAPP)
            Store.PurchaseItem(sku, OnPurchaseItemComplete);
        else if (type == PURCHASETYPE.PURCHASETYPE_SUBS)
            Store.PurchaseSubs(sku, OnPurchaseItemComplete);
        else
            return;
        log.Debug("游戏内购 ==> sku", sku);
        AdjustDaliyEvent("n7kq4d");
    }

    public void OnPurchaseItemComplete(string info)
    {
        PlatformTips.CloseBusy();
        log.Debug("支付返回========> info: " + info);
        var answer = PurchaseAnswer.Parse(info);
        // An unreadable answer is replaced by one with its own code, so the not-paid way still
        // runs and the player gets a message.
        if (answer is null)
        {
            log.Error("Unreadable purchase answer", info);
            answer = new(PurchaseCode.Unreadable, "", "", "");
        }
        (result, sku, Order_Id) = (answer.Code, answer.Sku, answer.OrderId);
        // The product is looked up by the sku in the answer, not by the one that was asked for,
        // and may be null.
        var product = GameData.Instance.GetInAppPurchaseDataBySku(sku);
        if (answer.Code == PurchaseCode.Paid)
        {
            // Set before OnPaid, because a completion may check WasPaid, which reads it. A failed
            // purchase leaves the earlier value, so type means something only together with
            // result.
            type = answer.Type;
            OnPaid(product);
        }
        else
            OnNotPaid(product);
    }

    public void QueryPurchasesInApp()
    {
        log.Debug("查询本地漏单信息==>");
        Store.QueryPurchasesInApp(OnMissionOrder);
    }

    /// <summary>Delivers an order that was paid while the game could not answer.</summary>
    public void OnMissionOrder(string sku)
    {
        log.Debug("漏单返回==> " + sku);
        if (GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product)
            MissedOrder.Deliver(product, PurchaseCurTiming);
    }

    /// <summary>The price to show: the store's own, else the table's in dollars.</summary>
    public string GetSkuDetails(string sku)
    {
        var price = Store.GetSkuDetails(sku);
        if (price.Length > 0)
        {
            log.Debug($"获得商品售价 sku={sku}  price={price}");
            return price;
        }
        log.Debug($"未获得商品售价 sku={sku} ");
        // A dollar_Cost of 4.99 gives $4.99. A sku that neither the store nor the table knows is
        // logged and gives the empty text.
        if (GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product)
            return "$" + product.dollar_Cost;
        log.Error($"sku={sku} 未获取到内购数据==>");
        return "";
    }

    public void OnPurchaseComplete(InAppPurchase product) => PurchaseReports.Paid(product);

    void OnPaid(InAppPurchase? product)
    {
        if (product is not null)
        {
            // Spending, outcome and purchase count are booked before the completion runs, so the
            // completion already finds them up to date.
            PurchaseLedger.AddSpending(product);
            ReportOutcome(product, "success");
            PurchaseLedger.CountPurchase(product, PurchaseLedger.ContentsOf(product));
            PurchaseLedger.RecordPass(product);
            PurchaseLedger.End(product);
        }
        // Runs even when the sku is missing from the table; only the ledger steps are left out
        // then.
        purchaseItemComplete?.Invoke();
        if (product is not null)
        {
            // Waits until the completion has handed over the goods, so the icons are refreshed
            // from the state after the purchase.
            if (Products.HasMenuIcon(product))
                PurchaseLedger.RefreshOfferIcons();
            PurchaseLedger.RatePayer(product, PurchaseCurTiming);
        }
        SDK_UserBehavior.Instance.SetUserPurchanseTag(true);
        // Saving comes last so that the upload is asked for after the completion and the ledger
        // have made their changes.
        SDK_UserData.Instance.ManualUpData(uploaded =>
            log.Debug("玩家内购成功主动保存游戏进度返回==> successful", uploaded)
        );
    }

    /// <summary>
    /// Leaves the completion uncalled, which keeps the promise Purchase makes. The message depends
    /// on result, so result has to be set before this runs.
    /// </summary>
    void OnNotPaid(InAppPurchase? product)
    {
        PlatformTips.Prompt(
            result == PurchaseCode.Unavailable ? TextId.StoreUnavailable : TextId.PurchaseFailed
        );
        log.Debug($"购买失败====> sku:  {sku}   result： {result}");
        if (product is null)
            return;
        // Only a cancelled purchase is reported as quit; an unavailable store and an unreadable
        // answer both count as failed.
        ReportOutcome(product, result == PurchaseCode.Cancelled ? "quit" : "failed");
        // Ends the entry that Purchase began, as OnPaid does, so an answer for a known product
        // closes it either way.
        PurchaseLedger.End(product);
    }

    /// <summary>
    /// Takes the price from the product and not from the store's GetSkuDetails text. Timing and
    /// type are those of the last Purchase call.
    /// </summary>
    void ReportOutcome(InAppPurchase product, string handle)
    {
        var price = Products.Dollars(product);
        SDK_UserBehavior.Instance.Purchase(
            PurchaseCurType,
            PurchaseCurTiming,
            sku,
            Wire.Of(product.voucher),
            handle,
            price,
            Order_Id,
            price
        );
    }
}
