namespace SkilletStreet.Store.Entries;

/// <summary>The recommended offer, which also ends the adverts for a player who still sees them.</summary>
public sealed class StoreItem_RecommendPackage : StorePackage
{
    protected override RewardClaim Goods => OfferSale.GoodsOf(cur_InAppPurchase);

    [Template(nameof(StoreItem_RecommendPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build() =>
        Card(nameof(StoreItem_RecommendPackage), "pink").With<StoreItem_RecommendPackage>();
}
