/*
 * Fills the offer's window with goods, price and discount, and starts the purchase. Refresh
 * decides whether the bag shows at all, and the lose panel reads Node.Active right after it to
 * arrange its window and chef, so Refresh must come first. Buy passes the sale a callback for the
 * delivery, with which the lose panel refreshes its buttons and this bag.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>The offer beside the lose panel, sold once: some goods, and the VIP pass that ends falling back.</summary>
public sealed class Holiday_FiveStep_GameLoseGiftBag : Component
{
    const int MostShown = 5;
    const float GoodsWidth = 460;
    const string Timing = "holiday_gamelose";

    static InAppPurchaseUI? Offer => GameData.Instance.GetPakageDataById(FeatureId.HolidayOffer);

    /// <summary>
    /// With no offer there is no product either, and Refresh then hides the bag.
    /// </summary>
    static InAppPurchase? Product =>
        Offer is { } offer ? GameData.Instance.GetAppPurchaseBy(offer.InAppPurchase_id2) : null;

    public static Node Layout(string name) =>
        Ui.Window(
                name,
                TextId.HolidayVipTitle,
                560,
                840,
                Ui.Rig("Rays", "fx_shine", "animation").At(0, 205).Scaled(0.6f),
                Ui.Icon("Pass", 260, "item_72").At(0, 205),
                Ui.Label("txt_Info", TextId.HolidayVipInfo, 450, 110, 38).At(0, 35),
                Ui.Row("Award", 10).At(0, -118),
                Ui.Button("Btn_Buy", "", Tone.Go, 360)
                    .At(0, -288)
                    .With(
                        Ui.Plate(
                                "Lab_Sale",
                                "ui_button_stop",
                                130,
                                70,
                                Ui.Caption("txt_Sale", "", 110, 50, 36).At(0, 4)
                            )
                            .At(185, 30)
                            .Turned(-12)
                    )
            )
            .With<Holiday_FiveStep_GameLoseGiftBag>();

    /// <summary>Fills the bag, or hides it once it has been bought.</summary>
    public void Refresh()
    {
        var product = Product;
        Node.Active = product is not null && !OfferSale.WasBought(product.voucher);
        if (product is null || !Node.Active)
            return;
        // The pass has its own large picture above, so it is left out of the row. The filter runs
        // before Take, so that what it drops uses up none of the five places.
        var goods = RewardString
            .Parse(product.gem_Base)
            .Where(reward => reward.Id != ItemId.HolidayVip && !RewardPanle.IsGuest(reward))
            .Take(MostShown)
            .ToList();
        RewardLook.Fill(Node["Award"], RewardString.Join(goods), 145, isOpenWorld: true);
        // The first of the goods is told by its count alone, the others "x" so many.
        if (goods is [var first, ..] && !RewardLook.IsTimed(first.Id))
            Node["Award"].Children.First(slot => slot.Active).Require<RewardSlot>().Amount.Text =
                $"{first.Count}";
        // The row is only ever shrunk: a width of 575 is scaled by 460 / 575 = 0.8, while one of
        // 230 would give 2 and is held at 1.
        Node["Award"].SetScale(Math.Min(1, GoodsWidth / Node["Award"].Width));
        Node.Require<Label>("Btn_Buy/Text").Text = product.ShowPriceStr;
        // The tag hides when the product names no discount; otherwise a value of 30 reads "-30%".
        Node["Btn_Buy/Lab_Sale"].Active = !Cell.IsNone(product.discount_EN);
        Node.Require<Label>("Btn_Buy/Lab_Sale/txt_Sale").Text = $"-{product.discount_EN}%";
    }

    /// <summary>
    /// Both the offer and the product must exist here, so this may be called only while Refresh has
    /// left the bag on show.
    /// </summary>
    public void Buy(Action delivered) => new OfferSale(Offer!, Timing, Timing).Buy(Product!, delivered);
}
