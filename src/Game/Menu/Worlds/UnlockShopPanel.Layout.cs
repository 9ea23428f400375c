/*
 * Places the parts for both faces of the panel at once, the picture on the left and the words and
 * buttons on the right; InitPanel then shows those that fit.
 */
namespace SkilletStreet.Menu.Worlds;

public sealed partial class UnlockShopPanel
{
    /// <summary>
    /// Also used by InitPanel, which places the message at this x and at a height that depends on
    /// the face shown.
    /// </summary>
    const float Column = 260;

    /// <summary>
    /// The two large buttons overlap, which works because InitPanel shows just one of them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "BackGround",
            "",
            1160,
            680,
            Ui.Plate("Stage", Surface.BlueCard, 500, 500).At(-270, -14),
            Ui.Rig("Shine", "fx_shine", "animation").At(-270, -14),
            Ui.Icon("ShopInfo", 460).At(-270, -14),
            Ui.Label("Message", "", 490, 230, 42),
            KeyBar.Layout("KeyBG", 400, 72).At(Column + 14, -60),
            Ui.Button("btn_Collect", TextId.CollectKeys, width: 440).At(Column, -200).PopsIn(),
            Ui.Button("btn_Unlock", TextId.UnlockKitchen, width: 440, icon: "icon_key")
                .At(Column, -170)
                .PopsIn(),
            Ui.Close("btn_Close")
        );
}
