namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class PauseGamePanel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.Paused,
                1040,
                820,
                Ui.Label("LevelInfo", "", 800, 80, 64).At(0, 300),
                Ui.Plate("Tray", Surface.Inset, 900, 290).At(0, -20),
                // Under the row, where the bubble over a locked booster cannot cover it.
                Ui.Label("Prompt", "", 840, 56, 38, color: Palette.SoftInk).At(0, -122),
                BoosterPicker.Layout("ItemContent", 176).At(0, 10),
                GameUI_ChallengePropItem
                    .RowLayout("ChallengePropSkillContent", pitch: 200, scale: 2.1f)
                    .At(0, 14),
                Ui.Button("Btn_DiscardMode", TextId.DiscardSetting, Tone.Offer, 340, 92, "icon_bin")
                    .At(0, -486)
                    .PopsIn(),
                Ui.Button("btnNomalBack", TextId.QuitLevel, Tone.Stop, 380, 124).At(-220, -275).PopsIn(),
                Ui.Button("btnContinue", TextId.Continue, Tone.Go, 380, 124).At(220, -275).PopsIn(),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, 20);
}
