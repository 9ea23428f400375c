namespace SkilletStreet.Store;

/// <summary>Which products each tab of the store shows, and in which order.</summary>
/// <param name="isOnSale">Whether a timed product is for sale now.</param>
public sealed class StoreShelves(
    IReadOnlyList<InAppPurchase> products,
    Func<InAppPurchase, bool> isOnSale,
    bool goldCardOpen
)
{
    private const int ShortListSlots = 4;

    public static StoreShelves Now
    {
        get
        {
            var goldCardOpen = ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard);
            return new(GameData.Instance.GetAllAppPurchases, IsOnSale, goldCardOpen);

            // The gold-card pass is the only other product that is not always for sale.
            static bool IsOnSale(InAppPurchase product) =>
                StoreRow.OfferKind(product) is { } kind
                    ? StoreOffers.ProductOf(kind) == product
                    : GoldCardSeason.SellsPass;
        }
    }

    public List<InAppPurchase> Boosters() =>
        [
            .. products
                .Where(product => product.type is StoreRow.BoosterType or StoreRow.FreeCandyType)
                .OrderBy(product => product.sorting_stretch),
        ];

    /// <summary>The columns of the full gem list: one big entry each, or two small ones.</summary>
    public List<List<InAppPurchase>> FullList()
    {
        var listed = products.Where(product => product.type != StoreRow.GoldCardPointsType).ToList();
        var timed = listed.Where(IsTimedAndOnSale).OrderBy(product => product.sorting_stretch2).ToList();
        var normal = listed
            .Where(product => product.UiType == StoreRow.GemList && !StoreRow.IsTimed(product))
            .OrderBy(product => timed.Count == 0 ? product.sorting_stretch : product.sorting_stretch2);
        List<List<InAppPurchase>> columns = [];
        foreach (var product in timed.Concat(normal))
            Place(product, columns);
        return columns;
    }

    /// <summary>The columns of the short gem list, which keeps its last slot for something other than a bundle.</summary>
    public List<List<InAppPurchase>> ShortList()
    {
        var timed = products.Where(IsTimedAndOnSale).OrderBy(product => product.sorting_shrinkage2).ToList();
        var normal = products
            .Where(product =>
                !StoreRow.IsTimed(product)
                && (goldCardOpen || product.type != StoreRow.GoldCardPointsType)
                && Rank(product) >= 1
            )
            .OrderBy(Rank);
        var mostBig = timed.Count == ShortListSlots ? ShortListSlots : ShortListSlots - 1;
        List<List<InAppPurchase>> columns = [];
        foreach (var product in timed.Concat(normal).TakeWhile(_ => columns.Count(IsFull) < ShortListSlots))
        {
            if (
                product.type != StoreRow.BundleType
                || columns.Count(column => !StoreRow.IsSmall(column[0])) < mostBig
            )
                Place(product, columns);
        }
        return columns;

        int Rank(InAppPurchase product) =>
            timed.Count == 0 ? product.sorting_shrinkage : product.sorting_shrinkage2;
    }

    private bool IsTimedAndOnSale(InAppPurchase product) => StoreRow.IsTimed(product) && isOnSale(product);

    private static bool IsFull(List<InAppPurchase> column) =>
        column.Count == 2 || !StoreRow.IsSmall(column[0]);

    private static void Place(InAppPurchase product, List<List<InAppPurchase>> columns)
    {
        if (StoreRow.IsSmall(product) && columns.Find(column => !IsFull(column)) is { } halfFull)
            halfFull.Add(product);
        else
            columns.Add([product]);
    }
}
