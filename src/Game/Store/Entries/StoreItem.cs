/*
 * Supplies store entries from the pool and binds each to one product. Take chooses a template from
 * the product's row, hangs the pooled node under the parent and calls Init, which stores the
 * product before Show draws it, so Show can rely on cur_InAppPurchase. Release stops the node's
 * tweens before the pool gets it back.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>One product in the store.</summary>
public abstract class StoreItem : Component
{
    protected InAppPurchase cur_InAppPurchase { get; private set; } = null!;

    /// <summary>The entry that suits the product, from the pool.</summary>
    public static StoreItem Take(InAppPurchase product, Node parent)
    {
        // The row is tested first, so a gold card placed in the Recommended row still gets the
        // recommended template.
        var key = product.UiType switch
        {
            StoreRow.ShopDiscount => nameof(StoreItem_ShopDiscountPackage),
            StoreRow.Recommended => nameof(StoreItem_RecommendPackage),
            StoreRow.Panda => nameof(StoreItem_PandaPackage),
            _ when StoreRow.IsGoldCard(product) => nameof(StoreItem_GoldCardPackage),
            _ when StoreRow.IsSmall(product) => nameof(StoreItem_SamllPackage),
            _ => nameof(StoreItem_BigPackage),
        };
        var entry = parent.AddChild(PoolManager.Instance.GetObject(key)!.Scaled(1)).Require<StoreItem>();
        entry.Init(product);
        return entry;
    }

    public void Init(InAppPurchase inAppPurchase)
    {
        cur_InAppPurchase = inAppPurchase;
        Show();
    }

    public void Release()
    {
        Node.KillTweens();
        PoolManager.Instance.PoolObject(Node);
    }

    protected abstract void Show();
}
