/*
 * Builds the node trees that the chef's prompts share. Layout lays a dimmed cover over the scene,
 * hangs the prompt component on it, and puts the subclass's buttons into the window beside the
 * chef and the text. The names are paths that Open and Offer look up, such as "GuestBg/Chef" and
 * "Info", so a rename must be made in both places. Buttons start hidden, and Offer pops in the
 * ones a prompt uses.
 */
namespace SkilletStreet.Toolkit;

// What the prompts look like: the chef on the left, and her words above the buttons on the right.
public abstract partial class ChefPrompt
{
    const float ColumnX = 175;
    const float ButtonsY = -170;

    // Wide enough for a long answer such as the French or German "update".
    const float PairWidth = 350;

    protected static Node Layout(ChefPrompt prompt, params IEnumerable<Node> buttons) =>
        Ui.Cover("Prompt", Palette.Dusk.WithAlpha(0.7f))
            .Set<Node>(cover => cover.SortOrder = SortLayer.Prompt)
            .With(prompt)
            .With(
                Ui.Window(
                        "Background",
                        default,
                        1200,
                        620,
                        Ui.Image(
                                "GuestBg",
                                "tip_spotlight",
                                Ui.Rig("Chef", "chef").At(15, -230).Scaled(0.72f)
                            )
                            .At(-345, 10),
                        Ui.Label("Info", "", 680, 300, 48).At(ColumnX, 80)
                    )
                    .With(buttons)
            );

    protected static Node OkButton(string name) => Ui.Button(name, TextId.Ok).At(ColumnX, ButtonsY).Hidden();

    /// <summary>
    /// The two centres lie 185 to either side of the group's (350 / 2 + 10), which leaves a gap of
    /// 20.
    /// </summary>
    protected static Node ButtonPair(string name, int confirmText) =>
        Ui.Group(
                name,
                Ui.Button("Cancel", TextId.Cancel, Tone.Stop, PairWidth, ends: Ui.ShortEnds)
                    .At(-PairWidth / 2 - 10, 0)
                    .Hidden(),
                Ui.Button("Confirm", confirmText, Tone.Go, PairWidth, ends: Ui.ShortEnds)
                    .At(PairWidth / 2 + 10, 0)
                    .Hidden()
            )
            .At(ColumnX, ButtonsY);

    protected static Node Cross(string name) => Ui.Close(name).Hidden();
}
