/*
 * Builds the opening card with one row for each kind of goal, and the chef beside it. Texts and
 * sprites are blank until ShowGoals fills them, and the card's height of 600 is only a start,
 * since ShowGoals sets it from the rows in use.
 */
namespace SkilletStreet.LevelUi.Opening;

public sealed partial class ShopTargetEnterPanel
{
    const float IconSize = 124,
        CardMargins = 170;

    /// <summary>
    /// The two differ only in x, so the chef slides in level and leaves the same way.
    /// </summary>
    static readonly Vector2 ChefOffStage = new(-1350, -400),
        ChefOnStage = new(-560, -400);

    protected override Node Layout() =>
        Ui.Group(
            "Background",
            Ui.Window(
                    "ShopTargetBg",
                    "",
                    960,
                    600,
                    Ui.Column(
                            "Content",
                            14,
                            Row(GoalKind.Target).With(new NodeAnimator("hud_clips")),
                            Row(GoalKind.Limit),
                            Row(GoalKind.Rule)
                        )
                        .At(0, -6)
                )
                .At(200, -20),
            Ui.Rig("Chef", "chef", "idle").Scaled(1.1f)
        );

    /// <summary>
    /// The row is named after its enum member, which is the path RowOf looks up.
    /// </summary>
    static Node Row(GoalKind kind) =>
        Ui.Plate(
            $"{kind}",
            Surface.Inset,
            820,
            144,
            Ui.Icon(Ui.IconName, IconSize).At(-320, 0),
            Ui.Label(Ui.TextName, "", 620, 124, 56, Side.Left).At(80, 0)
        );
}
