/*
 * Holds the player at the consequences until a box is ticked. DeleteAccountPanel calls Confirm
 * with the action that shows the third step, and Confirm runs it only if the toggle is on.
 */
namespace SkilletStreet.Platform.Screens;

/// <summary>Spells the consequences out and asks for a tick.</summary>
sealed class BackGround_Two : DeletionStep
{
    Toggle Acknowledgement => Node.Require<Toggle>("NotarizeToggle");

    /// <summary>
    /// The toggle's group is 900 wide so that a tap on the text counts as well as one on the box:
    /// the box spans -440 to -360 and the label -335 to 445, both inside -450 to 450. OnPath names
    /// the tick inside the box, so it must follow those node names.
    /// </summary>
    public static Node Layout() =>
        Ui.Group(
                nameof(BackGround_Two),
                Ui.Plate(
                        "LoginState_BG",
                        Surface.Inset,
                        940,
                        380,
                        Ui.Icon("Bin", 140, "icon_bin").At(-385, 0),
                        Ui.Label("DiamondTxt", TextId.DeletionConsequences, 790, 340, 36, Side.Left).At(75, 0)
                    )
                    .At(0, 120),
                HitArea
                    .Ensure(
                        Ui.Group(
                                "NotarizeToggle",
                                Ui.Plate("Background", "ui_field", 80, 80, Ui.Icon("Tick", 76, "icon_tick"))
                                    .At(-400, 0),
                                Ui.Label("HintLevelTxt", TextId.DeletionUnderstood, 780, 70, 38, Side.Left)
                                    .At(55, 0)
                            )
                            .Sized(900, 90)
                    )
                    .At(0, -135)
                    .With(new Toggle { OnPath = "Background/Tick" })
            )
            .With<BackGround_Two>();

    /// <summary>
    /// Unticks the box at each showing, so an earlier tick does not carry over.
    /// </summary>
    public override void InitPanel() => Acknowledgement.IsOn = false;

    /// <summary>Goes on when the box is ticked; else the box draws the eye.</summary>
    public void Confirm(Action next)
    {
        if (Acknowledgement.IsOn)
            next();
        else
            AnimTween.WindowPopUp(Acknowledgement.Node["Background"]);
    }
}
