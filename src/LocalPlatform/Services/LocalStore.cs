/*
 * Sells products through a dialog and stores a paid order before the game hears of it. A purchase
 * goes from the offer to the player's choice, then to an order that is saved and posted for
 * delivery; orders still waiting are posted again when the game queries its purchases. Both ways
 * end in the same delivery step.
 */
using SkilletStreet.LocalPlatform.Dialogs;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>A store that charges nothing. A confirmed order is kept until the frame in which the game is given it.</summary>
sealed class LocalStore(SaveDatabase database, Responder responder) : IStore
{
    const string LastOrderKey = "last-order";

    readonly Section undelivered = database["orders"];
    readonly Section counters = database["store"];

    public void PurchaseItem(string sku, Action<string> answer) => Offer(sku, JSDK.INAPP, answer);

    public void PurchaseSubs(string sku, Action<string> answer) => Offer(sku, JSDK.SUBS, answer);

    public void QueryPurchasesInApp(Action<string> answer)
    {
        // Deliveries are posted, so none removes an order while this loop reads them. The answer
        // is the bare sku, not the four fields that a payment sends.
        foreach (var (order, sku) in undelivered.Values)
            Deliver(order, () => answer(sku));
    }

    public string GetSkuDetails(string sku) =>
        GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product
            ? Money.Dollars(product.dollar_Cost, GameManager.Instance.languageType)
            : "";

    void Offer(string sku, string type, Action<string> answer)
    {
        // Serves both a fault and a sku that has no product.
        var unavailable = $"{PurchaseCode.Unavailable},{sku}";
        responder.Serve(Request.Purchase, answer, Ask, unavailable);

        void Ask()
        {
            if (GameData.Instance.GetInAppPurchaseDataBySku(sku) is { } product)
                PurchaseDialog.Offer(product, GetSkuDetails(sku), Pay, Cancel);
            else
                answer(unavailable);
        }

        void Pay()
        {
            var order = PlaceOrder(sku);
            Deliver(order, () => answer($"{PurchaseCode.Paid},{type},{sku},{order}"));
        }

        void Cancel() => World.Current.Post(() => answer($"{PurchaseCode.Cancelled},{sku}"));
    }

    string PlaceOrder(string sku)
    {
        // Numbering starts at 1 and goes on from the stored number: 7 gives "order-8". The counter
        // is kept apart from the orders, so delivering one does not free its number.
        var number = Wire.TryInt(counters.Get(LastOrderKey), out var last) ? last + 1 : 1;
        counters.Set(LastOrderKey, Wire.Of(number));
        var order = $"order-{number}";
        undelivered.Set(order, sku);
        return order;
    }

    void Deliver(string order, Action answer) =>
        World.Current.Post(() =>
        {
            // A payment and a query may both have posted this order; whichever runs second finds
            // it gone and answers nothing.
            if (undelivered.Get(order) is null)
                return;
            undelivered.Remove(order);
            answer();
        });
}
