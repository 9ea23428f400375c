/*
 * Puts the three deletion steps into one window, where ControlProcedure makes one active at a
 * time.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class DeleteAccountPanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.DeletionTitle,
            1100,
            820,
            Step(BackGround_One.Layout(), TextId.Confirm),
            Step(BackGround_Two.Layout(), TextId.Continue),
            Step(BackGround_Three.Layout(), TextId.DeleteForGood)
        );

    /// <summary>
    /// Both button names are the same in each step, so Bind can reach them as step/button.
    /// </summary>
    static Node Step(Node step, int confirmText) =>
        step.With(
            Ui.Button(Cancel, TextId.Cancel, Tone.Offer, 400).At(-230, -270),
            Ui.Button(Confirm, confirmText, Tone.Stop, 400).At(230, -270)
        );
}
