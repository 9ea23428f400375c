namespace SkilletStreet.Store;

/// <summary>What the <c>UiType</c> and <c>type</c> codes of a product mean to the store.</summary>
public static class StoreRow
{
    public const int GemList = 1;
    public const int ShopDiscount = Platform.Purchases.Products.DiscountWindow;
    public const int Recommended = Platform.Purchases.Products.RecommendWindow;
    public const int Panda = Platform.Purchases.Products.PandaWindow;

    public const int BundleType = 1;
    public const int GemsType = Platform.Purchases.Products.GemsType;
    public const int BoosterType = 3;
    public const int AdRemovalType = 5;
    public const int FreeGemsType = 6;
    public const int GoldCardPointsType = 10;
    public const int FreeCandyType = 11;

    public static bool IsGoldCard(InAppPurchase product) =>
        product.voucher == Platform.Purchases.Voucher.GoldCard;

    /// <summary>The <see cref="PackageType"/> of the timed offer that sells the product, if one does.</summary>
    public static int? OfferKind(InAppPurchase product) =>
        product.UiType switch
        {
            ShopDiscount => PackageType.ShopDiscount,
            Recommended => PackageType.Recommend,
            Panda => PackageType.Panda_Gem,
            _ => null,
        };

    public static GameStorePackageType KindOf(InAppPurchase product) =>
        product.type switch
        {
            GemsType => GameStorePackageType.GemPackage,
            BoosterType => GameStorePackageType.Prop,
            AdRemovalType => GameStorePackageType.AdRemove,
            FreeGemsType => GameStorePackageType.FreeGem,
            GoldCardPointsType => GameStorePackageType.GoldCard,
            FreeCandyType => GameStorePackageType.FreeCandy,
            _ => GameStorePackageType.None,
        };

    /// <summary>Whether it is for sale only at times.</summary>
    public static bool IsTimed(InAppPurchase product) =>
        OfferKind(product) is not null || IsGoldCard(product);

    /// <summary>Small entries stand two to a column.</summary>
    public static bool IsSmall(InAppPurchase product) => !IsTimed(product) && product.type != BundleType;
}
