/*
 * Lays out the checkout window from the product and the price text that the dialog was made with.
 * The names "Confirm" and "Cancel" must stay as they are, since Bind attaches the pay and cancel
 * actions through them.
 */
namespace SkilletStreet.LocalPlatform.Dialogs;

sealed partial class PurchaseDialog
{
    const int MostSlots = 6;

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.PurchaseTitle,
            1100,
            840,
            Ui.Label("Product", product.name_id, 960, 70, 56).At(0, 285),
            Ui.Label(
                    "Price",
                    GameData.Instance.Format(TextId.PurchaseListPrice, price),
                    960,
                    46,
                    34,
                    color: Palette.SoftInk
                )
                .At(0, 225),
            Contents().At(0, 85),
            Ui.Plate(
                    "Free",
                    Surface.GreenCard,
                    940,
                    140,
                    Ui.Label("Text", TextId.PurchaseIsFree, 880, 110, 36)
                )
                .At(0, -115),
            Ui.Button("Cancel", TextId.Cancel, Tone.Stop, 400).At(-230, -285),
            Ui.Button("Confirm", TextId.Confirm, Tone.Go, 400).At(230, -285)
        );

    /// <summary>The listed items, or a shopping bag for a product that is not simply a handful of them.</summary>
    Node Contents()
    {
        // Both reward strings feed one list, so the slot limit applies to their sum.
        List<Reward> items =
        [
            .. RewardString.Parse(product.is_NoAD),
            .. RewardString.Parse(product.gem_Base),
        ];
        if (items.Count is 0 or > MostSlots)
            return Ui.Image("Contents", "platform_bag");
        // Slots shrink to share a width of 960 less 12 each: four are capped at 200, five get 180
        // and six get 148.
        var size = Math.Min(200, 960f / items.Count - 12);
        return Ui.Row("Contents", 12, items.Select(item => RewardLook.Slot(item, size)));
    }
}
