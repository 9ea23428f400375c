/*
 * Builds the window that asks whether to leave the level, with its buttons to quit, stay or close.
 * The broken heart and the unlimited-lives icon share one spot, because ShowCost shows just one of
 * them, and it also fills in the blank text to match.
 */
namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class GameExitPanel
{
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.LeavingQuestion,
                940,
                720,
                Ui.Rig("GameExitLove", "broken_heart").Scaled(1.15f).At(0, 140),
                Ui.Icon("Unlimited", 240, $"item_{ItemId.UnlimitedLivesMinutes}").At(0, 140),
                Ui.Label("txt_NormalInfo", "", 760, 120, 46).At(0, -60),
                Ui.Button("btnDetermine", TextId.QuitLevel, Tone.Stop, 340).At(-230, -218).PopsIn(),
                Ui.Button("btnStay", TextId.KeepCooking, Tone.Go, 430).At(185, -218).PopsIn(),
                Ui.Close("btnClose").PopsIn(),
                Ui.Rig("Chef", "chef", "shibai").At(-690, -380)
            )
            .At(200, -20);
}
