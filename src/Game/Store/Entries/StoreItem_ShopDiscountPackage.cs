/*
 * Sells coins and boosters on a purple card, with the coins as headline.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>The offer that comes with a new kitchen: coins of the newest world, and boosters.</summary>
public class StoreItem_ShopDiscountPackage : StorePackage
{
    /// <summary>
    /// The opened kitchen's own title is used if its id is above 0; a missing kitchen or an id of 0
    /// falls back to the product's name.
    /// </summary>
    protected override int TitleId =>
        GameData.Instance.GetShopData(GameManager.Instance.OpenedShop)
            is { NewrestaurantPack_info: > 0 } kitchen
            ? kitchen.NewrestaurantPack_info
            : base.TitleId;

    /// <summary>
    /// Goods feeds both the drawing and the purchase, so the flag reaches the icons as well as the
    /// claim.
    /// </summary>
    protected override RewardClaim Goods => base.Goods with { IsOpenWorld = true };

    protected override bool IsHeadline(Reward reward) => ItemId.IsCoins(reward.Id);

    [Template(nameof(StoreItem_ShopDiscountPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build() =>
        Card(nameof(StoreItem_ShopDiscountPackage), "purple").With<StoreItem_ShopDiscountPackage>();
}
