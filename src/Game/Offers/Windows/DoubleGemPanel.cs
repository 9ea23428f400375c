/*
 * Shows a single deal that sells nothing itself: its button steps aside to open the gem store, and
 * a purchase made there comes back to this panel, which then finishes the offer as bought.
 */
namespace SkilletStreet.Offers.Windows;

/// <summary>Announces that the next gem pack is doubled, and leads to the store.</summary>
public sealed class DoubleGemPanel(InAppPurchaseUI row) : PackageBase(row)
{
    protected override int SecondsLeft => PackageManager.Instance.SecondsLeft(PackageType.DoubleGem);

    protected override int PitchId => TextId.DoubleGemsPitch;

    protected override IEnumerable<Deal> Deals() =>
        [
            new(
                "Gems",
                TextId.DoubleGemsAnyPack,
                "pile_gems_5",
                new(""),
                new(TextId.OfferToStore, () => StepAside(OpenStore))
            )
            {
                Note = Data.GetLanguage(TextId.DoubleGemsRule),
                Sticker = "x2",
            },
        ];

    void OpenStore() =>
        GameStorePanel.Instance.InitPanel(
            ShopType.AllGem,
            GameStorePanel.DoubleGemTiming,
            Sale.PurchaseTiming,
            closeInvoke: () => Hide(),
            purchaseInvoke: OnBoughtInStore
        );

    void OnBoughtInStore()
    {
        // The store's callback carries no product, so it is looked up by the sku that JSDK keeps
        // of its last purchase; a sku missing from the table leaves the offer as it was.
        if (Data.GetInAppPurchaseDataBySku(JSDK.Instance.sku) is { } product)
            OnBuySuccess(product);
    }
}
