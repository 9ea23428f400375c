/*
 * Builds the pause window: a tray that holds either the booster picker or the row of endless-run
 * skills, with buttons to discard, quit and continue. The two contents sit at almost the same
 * spot, so InitGamePause shows one and hides the other. It also fills the texts left empty here.
 * The class's other half finds the nodes by these names, so a name changed here must change there
 * too.
 */
namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class PauseGamePanel
{
    /// <summary>
    /// The window is built at this height, and InitGamePause sets it again at each opening, to this
    /// or to EndlessHeight, 820 - 90 = 730.
    /// </summary>
    const float Height = 820;

    // The endless run has no locked booster whose bubble needs the room over the row.
    const float EndlessHeight = Height - 90;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.Paused,
                1040,
                Height,
                Ui.Label("LevelInfo", "", 800, 80, 64).Anchored(Side.Top).At(0, -110),
                Ui.Plate("Tray", Surface.Inset, 900, 290).Anchored(Side.Bottom).At(0, 390),
                // Under the row, where the bubble over a locked booster cannot cover it.
                Ui.Label("Prompt", "", 840, 56, 38, color: Palette.SoftInk).Anchored(Side.Bottom).At(0, 288),
                BoosterPicker.Layout("ItemContent", 176).Anchored(Side.Bottom).At(0, 420),
                GameUI_ChallengePropItem
                    .RowLayout("ChallengePropSkillContent", pitch: 200, scale: 2.1f)
                    .Anchored(Side.Bottom)
                    .At(0, 424),
                Ui.Button("Btn_DiscardMode", TextId.DiscardSetting, Tone.Offer, 340, 92, "icon_bin")
                    .At(0, -486)
                    .PopsIn(),
                Ui.Button("btnNomalBack", TextId.QuitLevel, Tone.Stop, 380, 124)
                    .Anchored(Side.Bottom)
                    .At(-220, 135)
                    .PopsIn(),
                Ui.Button("btnContinue", TextId.Continue, Tone.Go, 380, 124)
                    .Anchored(Side.Bottom)
                    .At(220, 135)
                    .PopsIn(),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, 20);
}
