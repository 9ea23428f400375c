/*
 * Builds the streak card and its two buttons as a tree of named nodes. InitPanel, Bind and Share
 * find nodes by these names, so renaming one here means changing the lookup there. Both buttons
 * lie outside Img_ShareBG, the node whose rectangle is captured.
 */
namespace SkilletStreet.LevelUi.Results;

public sealed partial class StarekSharePanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            default,
            1140,
            900,
            Ui.Image(
                    "Img_ShareBG",
                    "streak_card",
                    Ui.Rig("Chef", "chef", "shengli").At(-235, -265).Scaled(0.72f),
                    Ui.Caption("txt_ShareTilteInfo", "", 540, 76, 54).At(205, 215),
                    Ui.Icon("Flame", 330, "icon_flame").At(205, 0),
                    CustomNumTools.Layout("StreakNumPrefab", 4).At(205, -45).Scaled(2.1f),
                    Ui.Caption("Unit", TextId.WinsInARow, 520, 70, 50).At(205, -215)
                )
                .At(0, 85),
            Ui.Button("Btn_Share", TextId.ShareStreak, Tone.Offer, 400).At(0, -315).PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );
}
