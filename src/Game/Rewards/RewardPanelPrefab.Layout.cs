/*
 * Sizes the general reward pop-up to the number of items in its claim. The count decides the rows,
 * the scale and then the frame, from which the places of the chef and buttons follow. Both button
 * groups are built at the same spot and each has a "Btn_Reward", so that name alone does not tell
 * them apart.
 */
namespace SkilletStreet.Rewards;

public sealed partial class RewardPanelPrefab
{
    protected override Node Layout()
    {
        var count = RewardString.Parse(Claim.Rewards).Count;
        var (columns, twoRows) = (ItemsInFirstRow(count), count > MostInOneRow);
        // Past seven columns the scale falls so that the row stays six cards wide: eight get 0.75,
        // and the frame is 8 * 200 * 0.75 + 120 = 1320.
        var scale =
            count > MostAtFullSize ? Math.Min(0.8f, 6f / columns)
            : count <= 2 ? 1.25f
            : 1;
        var width = Math.Max(860, columns * Item_Award.Size * scale + 120);
        var height = twoRows ? 760 : 620;
        // Keeps the buttons 130 above the frame's lower edge: -250 for two rows, -180 for one.
        var buttonY = 130 - height / 2;
        return Ui.Group(
            "Background",
            Glow(),
            Ui.Window("Frame", TextId.YourReward, width, height),
            Ui.Rig("Chef", "chef", "shengli")
                .Scaled(width > 1100 ? 0.65f : 0.85f)
                .At(-width / 2 - (width > 1100 ? 90 : 170), -height / 2 - 40),
            Ui.Group(
                    "Content",
                    Ui.Row("Content1", 0).At(0, twoRows ? Item_Award.Size / 2 : 0),
                    twoRows ? Ui.Row("Content2", 0).At(0, -Item_Award.Size / 2) : null
                )
                .Scaled(scale)
                .At(0, 62),
            Ui.Group("One_Button", Ui.Button("Btn_Reward", TextId.Claim)).At(0, buttonY).PopsIn(),
            Ui.Row(
                    "Two_Button",
                    30,
                    Ui.Button("Btn_Reward", TextId.Claim),
                    Ui.Button("Btn_Double", TextId.DoubleReward, Tone.Offer, icon: "icon_video")
                )
                .At(0, buttonY)
                .PopsIn()
        );
    }
}
