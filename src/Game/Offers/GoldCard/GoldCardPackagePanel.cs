/*
 * Turns the row's products into cards and lets PackageBase run the window and the sale. The card
 * shows the track's highlights, but a purchase still delivers what OfferSale.GoodsOf finds in the
 * product, because the replaced Goods are only drawn.
 */
namespace SkilletStreet.Offers.GoldCard;

/// <summary>Sells the gold track for this season. The bridge records the card itself.</summary>
public sealed class GoldCardPackagePanel(InAppPurchaseUI row) : PackageBase(row)
{
    protected override int SecondsLeft => ActivityManager.Instance.SecondsLeft(GameActivityType.GoldCard);

    protected override int PitchId => TextId.GoldCardOfferPitch;

    protected override IEnumerable<Deal> Deals() =>
        RowProducts.Select(product =>
            DealOf(product, GoldCardTrack.Gold.IsOwned) with
            {
                Title = TextId.GoldCardToEarn,
                Picture = "chest_purple",
                Goods = GoldCardTrack.Gold.Highlights,
            }
        );

    protected override void OnPaid(InAppPurchase product) => TipsSystem.Toast(TextId.GoldCardActivated);
}
