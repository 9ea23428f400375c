namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class PauseGamePanel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.Paused,
                1040,
                780,
                Ui.Label("LevelInfo", "", 800, 80, 64).At(0, 260),
                Ui.Plate("Tray", Surface.Inset, 900, 330).At(0, 30),
                Ui.Label("Prompt", "", 840, 56, 38, color: Palette.SoftInk).At(0, 148),
                BoosterPicker.Layout("ItemContent", 176).At(0, 0),
                GameUI_ChallengePropItem
                    .RowLayout("ChallengePropSkillContent", pitch: 200, scale: 2.1f)
                    .At(0, 4),
                Ui.Button("Btn_DiscardMode", TextId.DiscardSetting, Tone.Offer, 340, 92, "icon_bin")
                    .At(0, -450)
                    .PopsIn(),
                Ui.Button("btnNomalBack", TextId.QuitLevel, Tone.Stop, 380, 124).At(-220, -238).PopsIn(),
                Ui.Button("btnContinue", TextId.Continue, Tone.Go, 380, 124).At(220, -238).PopsIn(),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, 20);
}
