/*
 * Lays out the quit question with its two buttons, whose names Bind uses to tell leaving from
 * staying.
 */
namespace SkilletStreet.LocalPlatform.Dialogs;

sealed partial class QuitDialog
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.QuitTitle,
            1000,
            580,
            Ui.Image("Door", "platform_door").At(-310, 65),
            Ui.Label("Question", TextId.QuitQuestion, 600, 220, 46).At(115, 60),
            Ui.Button("Quit", TextId.QuitGame, Tone.Stop, 400).At(-220, -160),
            Ui.Button("Stay", TextId.QuitStay, Tone.Go, 400).At(220, -160)
        );
}
