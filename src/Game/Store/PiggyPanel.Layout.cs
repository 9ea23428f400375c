/*
 * Builds the piggy window: the piggy on its stand, the gem count, the progress bar with three
 * marks, the countdown and the buttons. Texts left empty here, the piggy's picture and the places
 * of the marks depend on the player's tier, and OnRefreshPiggyPanel fills them in through the node
 * names.
 */
namespace SkilletStreet.Store;

public sealed partial class PiggyPanel
{
    /// <summary>
    /// Shared with OnRefreshPiggyPanel, which uses it to place the marks. Both must use the same
    /// width, or the marks would no longer line up with the filled part of the bar.
    /// </summary>
    private const float BarWidth = 880;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.PiggyTitle,
                1180,
                920,
                Ui.Plate("Stand", Surface.BlueCard, 520, 420, Ui.Icon("Glow", 400, "fx_sunburst"))
                    .At(-265, 155),
                Ui.Icon("Piggy", 440).At(-265, 155),
                Ui.Label("txt_Info", TextId.PiggyInfo, 490, 150, 40).At(270, 290),
                Ui.Plate(
                        "GemNum",
                        Surface.Inset,
                        420,
                        150,
                        Ui.Icon("Icon", 120, "item_2").At(-115, 0),
                        Ui.Caption("txt_GemNum", "", 220, 120, 96).At(70, 0),
                        Ui.Plate(
                                "State_Full",
                                "store_tag_red",
                                170,
                                48,
                                Ui.Caption(Ui.TextName, TextId.LivesFull, 130, 42, 32)
                            )
                            .At(150, 70)
                            .Turned(-8)
                    )
                    .At(270, 115)
                    .PopsIn(),
                Ui.Label("txt_LostNum", "", 490, 70, 32, color: Palette.Red).At(270, -8),
                Ui.Bar("ProgessBg", BarWidth, 56, Tone.Gold)
                    .With(Mark(1, "item_2", 70), Mark(2, "item_47", 88), Mark(3, "pile_gems_2", 120))
                    .At(0, -140),
                // Wide enough for the hours and minutes in words of every language, such as "72 Std. 00 Min.".
                Ui.Counter("TimeBack", "icon_clock", 320).At(-372, -325),
                Ui.Button("Btn_Get", "", Tone.Go, 400).At(14, -325).PopsIn(),
                Ui.IconButton("Btn_Help", "ui_sign_help").At(440, -325),
                Ui.Close("Btn_Close")
            )
            .At(0, -24);

    /// <summary>
    /// No position is given because the middle mark moves with the tier's ceilings. The number runs
    /// from 1, while the loop that fills the marks counts from 0 and adds 1.
    /// </summary>
    private static Node Mark(int number, string icon, float size) =>
        Ui.Group(
            $"Piggy{number}",
            Ui.Label("txt_GemNum", "", 120, 48, 38).At(0, -72),
            Ui.Icon("Icon", size, icon).At(0, 6)
        );
}
