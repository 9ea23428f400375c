using SkilletStreet.Store.Entries;

namespace SkilletStreet.Workshop.Checks;

/// <summary>The store's tables: no product is sold as another, every entry can show its contents, and every draw adds up.</summary>
public sealed class StoreCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        var data = GameData.Instance;
        var products = data.GetAllAppPurchases;
        return
        [
            .. products
                .Where(product => !Cell.IsNone(product.Anroid_Product_Id))
                .CountBy(product => product.Anroid_Product_Id)
                .Where(sku => sku.Value > 1)
                .Select(sku => $"InAppPurchase: {sku.Value} products share the id \"{sku.Key}\""),
            .. products
                .Where(product => product.UiType == StoreRow.GemList || StoreRow.IsTimed(product))
                .SelectMany(EntryFaults),
            .. data
                .GetAllPiggyDatas.Where(tier =>
                    tier.ispay == 1 && data.GetInAppPurchaseDataBySku(tier.product_Id) is null
                )
                .Select(tier => $"PiggyBankData {tier.id}: \"{tier.product_Id}\" is no product"),
            .. data
                .GetUIPopUpDatas.Where(rule =>
                    Cell.Ints(rule.random_uiids).Length != Cell.Ints(rule.random_rotes).Length
                )
                .Select(rule => $"UIPopUpData {rule.ID}: every offer needs one percentage"),
        ];
    }

    private static IEnumerable<string> EntryFaults(InAppPurchase product)
    {
        if (!Cell.IsNone(product.Decorative_pic1) && Assets.FindSprite(product.Decorative_pic1) is null)
            yield return $"InAppPurchase {product.voucher}: \"{product.Decorative_pic1}\" is no sprite";
        if (RewardString.Parse(product.gem_Base).Count > StorePackage.Slots + 1)
            yield return $"InAppPurchase {product.voucher}: its entry has room for {StorePackage.Slots} items beside the first";
    }
}
