/*
 * Builds the coin shop's window: a stall on the left and a row of buying and earning options on
 * the right. The tree is fixed, and OnRefreshPanel later sets the pictures, shows or hides
 * sections and changes the window's width. The path constants tie the two together, so they must
 * match the node names used here.
 */
using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

public sealed partial class MoreCoinPanel
{
    /// <summary>
    /// The width without the discount section; OnRefreshPanel adds that section's width and one Gap
    /// when the offer is shown.
    /// </summary>
    private const float NarrowWidth = 1290;
    private const float Gap = 16;

    private const string Options = "Option_MoreCoin";
    private const string Discount = Options + "/MoreCoin_DiscountPackage";
    private const string Package = Options + "/MoreCoin_Package";
    private const string Challenge = Options + "/MoreCoin_Other/Option_Challenge";
    private const string Ad = Options + "/MoreCoin_Other/Option_Ad";
    /// <summary>
    /// Only a prefix: the refresh appends 1 or 2 to reach Coins1 or Coins2.
    /// </summary>
    private const string StallCoins = "Stall/Coins";

    /// <summary>
    /// The stall is anchored to the left edge and the options to the right, so each keeps its
    /// distance from its own edge when the window widens.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.MoreCoinsTitle,
                NarrowWidth,
                840,
                // The coins on the stall's floor are the current world's, laid over it like the others.
                Ui.Image(
                        "Stall",
                        "store_stall",
                        Ui.Icon("Coins1", 160).At(-140, -262),
                        Ui.Icon("Coins2", 130).At(170, -272),
                        Ui.Rig("Chef", "chef", "ui1").Scaled(0.8f).At(34, -300)
                    )
                    .Anchored(Side.Left)
                    .At(295, -8),
                Ui.Row(
                        Options,
                        Gap,
                        MoreCoin_DiscountPackage.Layout().Hidden(),
                        MoreCoin_Package.Layout(),
                        FreeOptions()
                    )
                    .Anchored(Side.Right)
                    .Pivoted(Side.Right)
                    .At(-60, -8),
                Ui.Close("Btn_Close")
            )
            // Low enough that the counters, which slide down when coins come, leave the title readable.
            .At(0, -45);

    /// <summary>
    /// The video section holds two buttons, of which OnRefreshAdState shows one: the live one while
    /// videos remain, otherwise the disabled one. Its info starts empty because the same method
    /// writes it.
    /// </summary>
    private static Node FreeOptions() =>
        Ui.Column(
            "MoreCoin_Other",
            Gap,
            Option(
                "Option_Challenge",
                TextId.CoinsByPlaying,
                StoreItem_SamllPackage.Button("Btn_Challenge", TextId.Play)
            ),
            Option(
                "Option_Ad",
                "",
                StoreItem_SamllPackage.Button("Btn_Ad", TextId.Free, Tone.Offer, "icon_video"),
                StoreItem_SamllPackage
                    .Button("Btn_NotAd", TextId.Free, Tone.Offer, "icon_video")
                    .Set<Button>(button => button.Interactable = false)
            )
        );

    private static Node Option(string name, Words info, params IEnumerable<Node> buttons) =>
        StoreItem_SamllPackage
            .Section(
                name,
                Surface.Card,
                Ui.Icon("Img_Icon", 176).At(0, 14),
                Ui.Label("Info", info, 296, 76, 30).At(0, 124)
            )
            .With(buttons);
}
