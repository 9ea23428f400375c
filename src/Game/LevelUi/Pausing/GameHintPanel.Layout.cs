/*
 * Builds the parts that point out a mishap: three rings, a flying icon, a bubble of words and the
 * button to go on. None is placed here, since ShowGameHintPanel works out their positions from
 * where the mishap happened.
 */
namespace SkilletStreet.LevelUi.Pausing;

public sealed partial class GameHintPanel
{
    protected override Node Layout() =>
        Ui.Group(
            "Hints",
            CircleLayout("ShopTagret"),
            CircleLayout("Hint1"),
            CircleLayout("Hint2"),
            Ui.Icon("propIcon", 120),
            Ui.Plate(
                "txtHint",
                "ui_bubble",
                760,
                130,
                Ui.Label(Ui.TextName, "", 710, 110, 50, color: Palette.Red)
            ),
            Ui.Button("Btn_Continue", TextId.Continue).PopsIn()
        );

    /// <summary>
    /// Both images stretch to the group, so Circle need only size the group; it then draws the ring
    /// by its clockwise fill.
    /// </summary>
    static Node CircleLayout(string name) =>
        Ui.Group(
            name,
            Ui.Image("Light", "hud_hint_light").Stretch(),
            Ui.Image("Ring", "hud_hint_ring").Stretch().Set<Image>(ring => ring.FillMode = FillMode.Clockwise)
        );
}
