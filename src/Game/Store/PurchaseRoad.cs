namespace SkilletStreet.Store;

/// <summary>The buyer's side of every purchase with money, from the tap on the price to the goods' arrival.</summary>
public static class PurchaseRoad
{
    /// <summary>Asks for the money and, once it is paid, hands the goods over.</summary>
    public static void Buy(Checkout checkout, RewardClaim goods) => Pay(checkout, () => Deliver(goods));

    /// <summary>Asks for the money. A failed or cancelled payment is the bridge's to explain, and calls nothing.</summary>
    /// <param name="paid">Runs once, in the frame in which the order is settled: save here whatever the payment changes.</param>
    public static void Pay(Checkout checkout, Action paid)
    {
        var answered = false;
        checkout.Report("click");
        JSDK.Instance.Purchase(
            PURCHASETYPE.PURCHASETYPE_INAPP,
            checkout.Sku,
            OnAnswer,
            checkout.PurchaseTiming,
            checkout.PackageId,
            checkout.PurchaseType
        );

        // The bridge gives every success to its latest caller, whichever product it is for.
        void OnAnswer()
        {
            if (answered || !JSDK.Instance.WasPaid(checkout.Sku))
                return;
            answered = true;
            checkout.Report("success");
            paid();
        }
    }

    /// <summary>Shows goods that the player already has a right to. If the game stops before they are credited, the next start pays them.</summary>
    public static void Deliver(RewardClaim goods) => RewardPanle.Show(PendingAward.Record(goods));

    /// <summary>Paid goods as they usually arrive: with a buzz, and flying to counters of their own.</summary>
    public static RewardClaim Goods(string rewards, Action? finished = null) =>
        new(rewards)
        {
            ShowTop = true,
            Vibrates = true,
            OnFinished = finished,
        };
}
