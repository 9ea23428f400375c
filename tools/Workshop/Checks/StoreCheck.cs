using SkilletStreet.Store.Entries;

namespace SkilletStreet.Workshop.Checks;

/// <summary>The store's tables: no product is sold as another, a booster costs the same wherever it is sold, every entry
/// can show its contents, and every draw adds up.</summary>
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
            .. products.Where(product => product.type == StoreRow.BoosterType).SelectMany(PackFaults),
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

    // The store's shelf sells a pack by its product, and the booster's own dialog, in the store and before and in a
    // level, by the pack offer of the booster: a player would read two prices for one pack.
    private static IEnumerable<string> PackFaults(InAppPurchase product)
    {
        var (item, count) = RewardString.Parse(product.gem_Base)[0];
        if (GameData.Instance.GetFailureProcess(item, BoosterSale.PackOffer) is not { } offer)
            yield return $"InAppPurchase {product.voucher}: item {item} has no pack offer in FailureProcess";
        else if ((offer.number, offer.price_item) != (count, product.diamonds_Cost))
            yield return $"InAppPurchase {product.voucher}: the shelf sells {count} of item {item} for "
                + $"{product.diamonds_Cost} gems, its dialog {offer.number} for {offer.price_item}";
    }

    private static IEnumerable<string> EntryFaults(InAppPurchase product)
    {
        if (!Cell.IsNone(product.Decorative_pic1) && Assets.FindSprite(product.Decorative_pic1) is null)
            yield return $"InAppPurchase {product.voucher}: \"{product.Decorative_pic1}\" is no sprite";
        if (RewardString.Parse(product.gem_Base).Count > StorePackage.Slots + 1)
            yield return $"InAppPurchase {product.voucher}: its entry has room for {StorePackage.Slots} items beside the first";
    }
}
