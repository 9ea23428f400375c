namespace SkilletStreet.LevelEntry;

public sealed partial class FoodPanelControl
{
    private const float ShelfWidth = 596;
    private const float CardGap = 10;
    private const float ShelfMargin = 22;

    // Two whole rows of cards below the shelf's margin, and half a gap more: the list rests at its end with its top
    // row whole too, half a gap below the edge, as it opens at the row of what it recommends.
    private static readonly float ListHeight = ShelfMargin + 2 * FoodPanelItemControl.Size.Y + CardGap * 1.5f;

    internal static Node Layout(string name, UpgradeKind kind)
    {
        var (list, detail) = (ShopInfoPanel.ListPlace, ShopInfoPanel.DetailPlace);
        var grid = Ui.Grid("Content", 3, FoodPanelItemControl.Size, CardGap)
            .Set<GridLayout>(layout => layout.Padding = new(4, ShelfMargin));
        return Ui.Group(
                name,
                Ui.Plate("Shelf", Surface.Inset, 630, 560).At(list.X, 100),
                Ui.Scroll("ItemList", 604, ListHeight, grid).At(list.X, 100),
                ChefsWord(kind == UpgradeKind.Food ? TextId.WhyFoods : TextId.WhyTools).At(list.X, -296),
                UpgradeInfo.Layout().At(detail),
                Locked().At(detail),
                Ui.Group("BtnContent", Ui.Button("Btn_Upgrade", TextId.UpgradeAction, Tone.Go, 400, 124))
                    .At(detail.X + 145, -345)
            )
            .With(new FoodPanelControl(kind))
            .Hidden();
    }

    /// <summary>A few cards are laid out wide, so that they fill the shelf too.</summary>
    private void FillShelf()
    {
        var layout = Grid.Require<GridLayout>();
        layout.Columns = cells.Count <= 4 ? 2 : 3;
        layout.CentresLastRow = true;
        layout.Cell = layout.Cell with
        {
            X = (ShelfWidth + layout.Spacing.X) / layout.Columns - layout.Spacing.X,
        };
        foreach (var cell in cells)
            cell.Node.Size = layout.Cell;
    }

    private static Node ChefsWord(int text) =>
        Ui.Group(
            "Chef",
            Ui.Icon("Portrait", 210, "chef_portrait").At(-225, 0),
            Ui.Bubble("Bubble", 420, 176, Side.Left)
                .At(104, 0)
                .With(Ui.Label(Ui.TextName, text, 380, 150, 32))
        );

    private static Node Locked() =>
        Ui.Group(
            "Lock",
            Ui.Label("NameInfo", "", 680, 76, 56).At(0, 358),
            Ui.Plate("Stage", Surface.Inset, 700, 480, Ui.Rig("Cover", "food_cover", "idle").Scaled(2.4f))
                .At(0, 60),
            Ui.Label("UnlockInfo", "", 660, 150, 48).At(0, -285)
        );
}
