/*
 * Builds the dialog's window: the upgrade's picture, the coins held against the cost, the price
 * split into coins and gems, and the two buttons. The other half of the class finds these nodes by
 * path, such as Price/GemP, so a name changed here must change there too. Amounts start empty and
 * are filled in whenever the dialog is shown.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class ShopInfoUpgradePanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.ShortOfCoins,
            1000,
            760,
            Ui.Close("Btn_Close").PopsIn(),
            Ui.Plate(
                    "Item",
                    Surface.Inset,
                    320,
                    420,
                    Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.6f),
                    Ui.Icon(Ui.IconName, 250)
                )
                .At(-280, 75),
            Amount("GoldNum", "coin_1", 520).At(175, 225),
            Ui.Label("Info", TextId.TopUpWithGems, 520, 150, 38).At(175, 75),
            Ui.Row(
                    "Price",
                    8,
                    Amount("CoinP", "coin_1", 236),
                    Ui.Icon("Plus", 52, "icon_plus"),
                    Amount("GemP", "item_2", 216)
                )
                .At(175, -75),
            Ui.Row(
                    "BtnContent",
                    40,
                    Ui.Button("Btn_MoreCoin", TextId.GetMoreCoins, Tone.Offer, 420).PopsIn(),
                    Ui.Button("Btn_Upgrade", TextId.UpgradeAction, Tone.Go, 420).PopsIn()
                )
                .At(0, -240)
        );

    /// <summary>
    /// The label gets the plate's width less 116, which leaves room for the icon: 404 of 520, or
    /// 120 of 236.
    /// </summary>
    private static Node Amount(string name, string icon, float width) =>
        Ui.Plate(
            name,
            Surface.Card,
            width,
            120,
            Ui.Icon(Ui.IconName, 80, icon).Anchored(Side.Left).At(56, 4),
            Ui.Label(Ui.TextName, "", width - 116, 80, 54, color: Enough).At(42, 4)
        );
}
