/*
 * Sells one product at a time from a chain. Init gets the product on sale from
 * CarChallengePackagePanel, fills the window and makes a new OfferSale; Buy uses both, so Init
 * must have found a product before it. The warning panel calls Init again after a delivery, which
 * brings up the next link or hides the window.
 */
using SkilletStreet.Offers.Windows;
using SkilletStreet.Store.Entries;

namespace SkilletStreet.Events;

/// <summary>The car challenge's offer, beside the warning that levels are about to be lost.</summary>
sealed class CarChallengeInShopPackage : Component
{
    const int OfferId = 201;
    const float SlotSize = 150;

    OfferSale? sale;
    InAppPurchase? product;

    public static Node Layout() =>
        Ui.Window(
                nameof(CarChallengeInShopPackage),
                TextId.CarOfferTitle,
                580,
                760,
                Ui.Group(
                        "Gem",
                        Ui.Icon(Ui.IconName, 250, "pile_gems_3").At(-90, -14),
                        Ui.Caption("txt_GemNum", "", 220, 120, 100, color: Palette.Gold).At(120, -10)
                    )
                    .At(0, 206),
                Ui.Grid("PropContent", 3, new Vector2(SlotSize), 12).At(0, -34),
                Ui.Button(PriceTags.BuyButton, "", Tone.Gold, 380).At(0, -250),
                PriceTags.Sale().At(180, -206)
            )
            .Set<Node>(WindowSkin.Cool.ApplyTo)
            .With<CarChallengeInShopPackage>();

    /// <summary>Shows the link of the chain that is on sale, or hides when there is none.</summary>
    public void Init(bool isGameLose)
    {
        var offer = GameData.Instance.GetPakageDataById(OfferId)!;
        product = CarChallengePackagePanel.ProductOnSale(offer);
        // The warning panel reads this flag to place its own window, and hiding the node also
        // hides the buy button while there is no product.
        Node.Active = product is not null;
        if (product is null)
            return;
        // Splits the gems from the other goods: gem rewards of 300 and 200 show as one 500, and
        // the rest fill the grid. Without gems the lookup yields an empty group, so the sum is 0.
        var goods = RewardString.Parse(product.gem_Base).ToLookup(reward => reward.Id == ItemId.Gems);
        Node.Write("Gem/txt_GemNum", $"{goods[true].Sum(gems => gems.Count)}");
        RewardLook.Fill(Node["PropContent"], RewardString.Join([.. goods[false]]), SlotSize);
        Node.Write(PriceTags.BuyButton, product.ShowPriceStr);
        Node.Write(PriceTags.SaleLabel, $"-{product.discount_EN}%");
        Node[PriceTags.SaleLabel].Active = PriceTags.HasDiscount(product);
        string timing = isGameLose
            ? "carchallenge_loseleveltips_shoplose"
            : "carchallenge_loseleveltips_shopquite";
        sale = new OfferSale(offer, timing, timing);
        sale.Appear();
    }

    public void Buy(Action delivered) => sale!.Buy(product!, delivered);
}
