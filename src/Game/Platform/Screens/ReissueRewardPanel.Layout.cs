/*
 * Builds the window for granted rewards: the chef at the left, a column of lines and the award row
 * beside it, and the claim button. The labels start empty; InitPanel fills them and hides those
 * left without text.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class ReissueRewardPanel
{
    /// <summary>
    /// With three slots of 190 and two gaps of 20 the row is 610 wide, so ArrowX is 305 + 40 = 345.
    /// An arrow 56 wide then begins at 317, 12 beyond the row's edge.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.ReissueTitle,
            1320,
            820,
            Ui.Rig("Chef", "chef", "ui2").At(-390, -290).Scaled(0.76f),
            Ui.Column(
                    "StateContent",
                    16,
                    Ui.Label("txt_Tips", "", 760, 100),
                    Ui.Label("txt_ShopLevelTips", "", 760, 84, 34, color: Palette.Green),
                    Ui.Label("txt_UnchangedTips", "", 760, 100, 34),
                    Ui.Scroll(
                            "Scroll_Awards",
                            RowWidth,
                            SlotSize,
                            Ui.Row("Content", SlotSpacing),
                            horizontal: true
                        )
                        .With(
                            Ui.Icon("obj_Left", 56, "icon_arrow_left").At(-ArrowX, 0),
                            Ui.Icon("obj_Right", 56, "icon_arrow_right").At(ArrowX, 0)
                        ),
                    Ui.Label("txt_GoldCardTips", "", 760, 56, 36, color: Palette.Blue)
                )
                .At(185, 65),
            Ui.Button("Btn_Receive", TextId.Claim).At(185, -275).PopsIn()
        );
}
