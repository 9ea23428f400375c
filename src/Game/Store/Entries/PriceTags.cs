namespace SkilletStreet.Store.Entries;

/// <summary>What every entry that is bought with money wears: a badge, a discount label and the price.</summary>
internal static class PriceTags
{
    public const string BuyButton = "Btn_Buy";
    public const string SaleLabel = "Lab_Sale";

    /// <summary>The two badges, on their parent's top edge.</summary>
    public static Node Badges() =>
        Ui.Group(
                "Badges",
                Badge("TopSale", TextId.StoreTopSale, "store_tag_red"),
                Badge("BestValue", TextId.StoreBestValue, "store_tag_purple")
            )
            .Anchored(Side.Top)
            .At(0, -2);

    public static Node Sale() =>
        Ui.Image(SaleLabel, "store_sale", Ui.Caption("txt_Sale", "", 84, 44, 30)).Sized(102, 102).Turned(-12);

    /// <summary>Dresses an entry for the product.</summary>
    public static void Show(Node entry, InAppPurchase product)
    {
        foreach (var badge in entry["Badges"].Children)
            badge.Active = badge.Name == $"LogoPic_{product.logo_pic}";
        entry[SaleLabel].Active = HasDiscount(product);
        entry.Write(SaleLabel, $"-{product.discount_EN}%");
        entry.Write(BuyButton, product.ShowPriceStr);
    }

    public static bool HasDiscount(InAppPurchase product) => !Cell.IsNone(product.discount_EN);

    /// <summary>Writes on the label at the path, or on the first one below it.</summary>
    public static void Write(this Node entry, string path, string text) =>
        entry[path].GetBelow<Label>(includeInactive: true)!.Text = text;

    private static Node Badge(string logo, int textId, string sprite) =>
        Ui.Plate($"LogoPic_{logo}", sprite, 270, 48, Ui.Caption(Ui.TextName, textId, 226, 42, 30));
}
