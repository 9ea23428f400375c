namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>The card that names the coupons of a level's first win.</summary>
static class CouponPrize
{
    public static Node Layout(string name) =>
        Ui.Plate(
            name,
            Surface.GoldCard,
            640,
            140,
            Ui.Label("Info", TextId.HolidayFirstWin, 300, 120, 46).At(-150, 2),
            Ui.Icon(Ui.IconName, 140, "item_43").At(85, 2),
            Ui.Caption("txt_GoldNum", "", 150, 100, 72).At(230, 2)
        );

    /// <summary>With no coupons to win, the card hides.</summary>
    /// <param name="isWon">The coupons have been paid, and are counted out; before the level they are offered as a gain.</param>
    public static void Show(Node card, int coupons, bool isWon)
    {
        card.Active = coupons > 0;
        card.Require<Label>("txt_GoldNum").Text = isWon ? $"{coupons}" : $"+{coupons}";
    }
}
