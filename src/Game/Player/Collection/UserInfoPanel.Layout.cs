/*
 * Lays out the profile window in two columns: portrait, name and one button on the left, the grids
 * of avatars and frames on the right. The node names are the paths by which Bind, TileOf and
 * Refresh find their parts, so both sides must change together.
 */
namespace SkilletStreet.Player.Collection;

public sealed partial class UserInfoPanel
{
    const float TileSize = 170;
    /// <summary>
    /// Centre of the left column. Its parts are 490 wide, so they span -740 to -250 in a window
    /// that reaches from -810 to 810.
    /// </summary>
    const float SideX = -495;
    /// <summary>
    /// Centre of the right column. The 930 wide headings span -195 to 735, which leaves 55 between
    /// the columns.
    /// </summary>
    const float ChoiceX = 270;

    /// <summary>
    /// Btn_Ok and Btn_Buy lie on the same spot, since Refresh shows one and hides the other.
    /// Btn_Buy has no text until Refresh writes the price.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.ProfileTitle,
                1620,
                920,
                Ui.Plate(
                        "Portrait",
                        Surface.Inset,
                        490,
                        440,
                        Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.85f),
                        Ui.Icon("Avatar", 360),
                        Ui.Icon("Frame", 360)
                    )
                    .At(SideX, 140),
                Ui.Field("Input_Name", TextId.YourName, 490, LongestName)
                    .Set<Node>(field => field[Ui.TextName].Stretch(56, 12))
                    .With(Ui.Icon("Pencil", 72, "icon_pencil").Anchored(Side.Right).At(-22, 20))
                    .At(SideX, -160),
                Ui.Button("Btn_Ok", TextId.Ok, width: 400).At(SideX, -315),
                Ui.Button("Btn_Buy", "", Tone.Gold, 400, icon: $"item_{ItemId.Gems}").At(SideX, -315),
                Ui.Label("AvatarsHeading", TextId.Avatars, 930, 56, 42, Side.Left).At(ChoiceX, 325),
                Tiles("Avatars", picture => picture.IsAvatar).At(ChoiceX, 100),
                Ui.Label("FramesHeading", TextId.Frames, 930, 56, 42, Side.Left).At(ChoiceX, -160),
                Tiles("Frames", picture => !picture.IsAvatar).At(ChoiceX, -290),
                // Beside the first heading, where it sits inside the window and clear of its title.
                Gems.Counter().At(ChoiceX + 345, 325),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    /// <summary>
    /// Names each tile after its picture's sprite, the key that TileOf looks up, so sprites must
    /// differ within a grid.
    /// </summary>
    static Node Tiles(string name, Func<ProfilePicture, bool> belongs) =>
        Ui.Grid(
            name,
            5,
            new Vector2(TileSize),
            22,
            ProfilePicture
                .All.Where(belongs)
                .Select(picture => Picker.Tile(picture.Sprite, TileSize, picture.Sprite))
        );
}
