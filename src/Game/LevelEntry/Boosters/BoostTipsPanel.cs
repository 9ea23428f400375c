/*
 * InitPanel only opens the window; what it shows comes from Layout, which looks up the data of
 * each booster and skill and has Row make a plate of it in a grid of two columns.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Explains every booster and skill.</summary>
public sealed class BoostTipsPanel : Panel<BoostTipsPanel>
{
    private static readonly Vector2 RowSize = new(720, 142);

    public void InitPanel() => Open();

    protected override void Bind() => OnCancel("Btn_Close");

    /// <summary>
    /// OfType drops the ids for which GetProp gives null, so such an item leaves no empty cell.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.BoostersHeading,
                1580,
                940,
                Ui.Close("Btn_Close").PopsIn(),
                Ui.Grid(
                        "PropContent",
                        2,
                        RowSize,
                        14,
                        ItemId
                            .BoostersAndSkills.Select(id => GameData.Instance.GetProp(id))
                            .OfType<PropData>()
                            .Select(Row)
                    )
                    .At(0, -6)
            )
            .At(0, -36);

    /// <summary>
    /// The index counts the rows kept, so names run on from Prop1 without a gap. Texts 556 wide at
    /// 68 span -210 to 346, which clears the icon's right edge at -227 and stays inside the plate's
    /// half width of 360.
    /// </summary>
    private static Node Row(PropData item, int index) =>
        Ui.Plate(
            $"Prop{index + 1}",
            Surface.Inset,
            RowSize.X,
            RowSize.Y,
            Ui.Icon(Ui.IconName, 118, item.icon_1).At(-286, 0),
            Ui.Label("txt_Name", item.name_id, 556, 46, 36, Side.Left).At(68, 40),
            Ui.Label("txt_Des", item.info_id, 556, 80, 30, Side.TopLeft, Palette.SoftInk).At(68, -24)
        );
}
