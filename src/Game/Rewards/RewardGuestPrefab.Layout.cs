/*
 * Lays out the customer on the left and the other items in a grid on the right, inside a frame
 * that grows with the grid. It reads the claim to size the grid, so the claim must be set before
 * the layout is built.
 */
namespace SkilletStreet.Rewards;

public sealed partial class RewardGuestPrefab
{
    const float GuestWidth = 620;
    const float CellSize = 170;

    protected override Node Layout()
    {
        var count = Listed.Count;
        // More than two items go into two rows, the upper one taking the odd item: five make three
        // columns, at scale 1.25 a grid 637.5 wide.
        var columns = count <= 2 ? count : (count + 1) / 2;
        var scale = columns switch
        {
            <= 3 => 1.25f,
            4 => 1,
            _ => 0.8f,
        };
        var gridWidth = columns * CellSize * scale;
        return Ui.Group(
            "Background",
            Glow(),
            Ui.Window("Frame", TextId.YourReward, GuestWidth + gridWidth + 160, 900),
            Guest().At(-gridWidth / 2, 0),
            Ui.Grid("Reward_Prop", Math.Max(1, columns), new Vector2(CellSize), 0)
                .Scaled(scale)
                .At(GuestWidth / 2, 50),
            Ui.Button("Btn_Reward", TextId.Claim).At(0, -328).PopsIn()
        );
    }

    static Node Guest() =>
        Ui.Group(
            "Reward_Guest",
            Ui.Rig("Shine", "fx_shine", "animation").At(0, 130),
            new Node("Anim_Guest").With<Rig>().Scaled(0.85f).At(0, 84),
            Ui.Caption("txt_GuestName", "", 560, 60, 50, color: Palette.Gold).At(0, -122),
            Ui.Plate("GuestInfoBg", Surface.Inset, 580, 104, Ui.Label("txt_GuestInfo", "", 540, 90, 34))
                .At(0, -206)
        );
}
