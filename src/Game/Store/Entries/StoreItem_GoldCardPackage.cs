/*
 * Sells the gold card on a golden tall card, with the figure of the guest it brings. Show lets the
 * base fill the card and then sets the figure and the icon's place itself. A tap pays through
 * PurchaseRoad.Pay, and closing the thank-you tip runs the callback from AfterPurchase.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>This month's gold card, shown with the customer that it brings.</summary>
public sealed class StoreItem_GoldCardPackage : StorePackage
{
    protected override Sprite? Picture => Assets.Sprite("store_gold_card");

    protected override void Show()
    {
        base.Show();
        // Looks only at the first reward of each level and takes the first that is a guest; with
        // none the result is 0, which counts as no guest.
        var guest = GameData
            .Instance.GetGold_Cards.Select(level =>
                RewardString.Parse(level.reward_GoldCard).FirstOrDefault().Id
            )
            .FirstOrDefault(ItemId.IsGuest);
        var hasGuest = guest > 0;
        ShowFigure(hasGuest ? guest : null);
        Node["Img_Icon"].Scaled(hasGuest ? 0.62f : 1.15f).At(hasGuest ? new(84, -70) : new(0, 70));
    }

    // The bridge records the card itself, so there is nothing to hand over.
    protected override void OnBtnBuyClick()
    {
        var store = GameStorePanel.Instance;
        var thanks = GameData.Instance.Format(TextId.OrderDelivered, GameData.Instance.GetLanguage(TitleId));
        var after = AfterPurchase();
        PurchaseRoad.Pay(
            store.CheckoutOf(cur_InAppPurchase),
            () => TipsSystem.ShowGameNormalTips(store.Node, thanks, ishappy: true, closecomplete: after)
        );
    }

    [Template(nameof(StoreItem_GoldCardPackage), Pool = PoolScope.Run, Count = 0)]
    private static Node Build()
    {
        var card = Card(nameof(StoreItem_GoldCardPackage), "gold");
        // Card adds the figure after the icon, so without this the figure would cover the shrunken
        // icon.
        card["Img_Icon"].BringToFront();
        return card.With(Ui.Label("Perks", TextId.StoreGoldCardPerks, 320, 84, 30).At(0, -184))
            .With<StoreItem_GoldCardPackage>();
    }
}
