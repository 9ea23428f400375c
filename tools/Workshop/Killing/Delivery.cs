namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// What the store's table says that an order gives: its extra and its goods, or its goods alone, doubled for gems
/// while the double-gem offer is open. The journal asks as it sees the order taken, for an order brings what was
/// shown when its price was tapped.
/// </summary>
internal static class Delivery
{
    private const string Nothing = "-1";

    public static List<Reward> Of(InAppPurchase product)
    {
        if (product.is_NoAD != Nothing)
            return RewardString.Parse($"{product.is_NoAD};{product.gem_Base}");
        var doubled =
            product.type == StoreRow.GemsType && PackageManager.Instance.PackageIsOpen(PackageType.DoubleGem);
        return RewardString.Parse(doubled ? Tools.DoubleGem(product.gem_Base) : product.gem_Base);
    }
}
