namespace SkilletStreet.Platform.Layer;

/// <summary>The store that sells the products priced in money.</summary>
public interface IStore
{
    /// <summary>Answers "0,inapp,product,order" when paid, else "code,product".</summary>
    void PurchaseItem(string sku, Action<string> answer);

    /// <summary>As <see cref="PurchaseItem"/>, with "subs" as the product type.</summary>
    void PurchaseSubs(string sku, Action<string> answer);

    /// <summary>Answers the product id of each order that was paid but never delivered.</summary>
    void QueryPurchasesInApp(Action<string> answer);

    /// <summary>The price to show, or empty when the store has none.</summary>
    string GetSkuDetails(string sku);
}
