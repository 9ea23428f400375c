/*
 * Builds the bag window: a grid with one tile for each booster, and below it a plate with the
 * details of the picked one. The texts start empty and are filled by InitPanel and Pick, which
 * look the nodes up by the names given here.
 */
namespace SkilletStreet.Player.Collection;

public sealed partial class BagPanel
{
    /// <summary>
    /// Five tiles of 216 with four gaps of 22 make 1168, the width of the Details plate below them.
    /// </summary>
    const float TileSize = 216;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.IconBag,
                1300,
                900,
                Ui.Grid("Items", 5, new Vector2(TileSize), 22, Items.Select(TileLayout)).At(0, 112),
                Ui.Plate(
                        "Details",
                        Surface.Inset,
                        1168,
                        230,
                        Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.5f).At(-450, 0),
                        Ui.Icon(Ui.IconName, 180).At(-450, 0),
                        Ui.Label("Name", "", 860, 60, 48, Side.Left, Palette.Blue).At(120, 68),
                        Ui.Label("Info", "", 860, 90, 36, Side.Left).At(120, -8),
                        Ui.Label("Unlock", "", 860, 44, 32, Side.Left, Palette.Red).At(120, -78)
                    )
                    .At(0, -262),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    /// <summary>
    /// The icon shrinks from the 80 percent that Picker gives it to 132 and moves up, which leaves
    /// room for the count. "Unlimited" stays hidden until ShowUnlimited finds time left.
    /// </summary>
    static Node TileLayout(PropData item) =>
        Picker
            .Tile($"Item{item.id}", TileSize, item.icon_1)
            .Set<Node>(tile => tile[Ui.IconName].Sized(132, 132).At(0, 22))
            .With(
                Ui.Label("Count", "", 170, 52, 42).Anchored(Side.Bottom).At(0, 42),
                Ui.Counter("Unlimited", "icon_infinity", 176, 48).Anchored(Side.Top).At(6, -8).Hidden()
            );
}
