using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

/// <summary>The full gem list, which scrolls by whole columns, so that none is cut at the edge when it rests.</summary>
public sealed class GameStoreGemAll : StoreTab
{
    private const float ViewWidth = 1736;
    private const int ColumnsInView = 5;
    private const int SlideColumns = 2;

    /// <summary>Every column takes the room of a big entry, so that whole columns fill the view wherever it rests.</summary>
    private const float ColumnPitch = StorePackage.Width + Gap;

    /// <summary>Shrinks the list just enough for its columns, with their gaps on both sides, to fill the view.</summary>
    private const float Fit = ViewWidth / (ColumnsInView * ColumnPitch + Gap);

    protected override Node Content => Node["GemView/Viewport/Content"];

    public static Node Layout() =>
        Ui.Group(
                nameof(GameStoreGemAll),
                Ui.Scroll(
                        "GemView",
                        ViewWidth,
                        ViewHeight,
                        Ui.Row("Content", Gap).Set<RowLayout>(row => row.Padding = new(Gap, 0)),
                        horizontal: true
                    )
                    .At(0, -8)
            )
            .With<GameStoreGemAll>();

    protected override void Build()
    {
        var columns = PlaceColumns(StoreShelves.Now.FullList(), smallColumnWidth: StorePackage.Width);
        Content.SetScale(Fit);
        Node.Require<ScrollView>("GemView").Stride = ColumnPitch * Fit;
        var store = GameStorePanel.Instance;

        // The double-gem offer is about the plain gem packs, which come last.
        Node.Require<ScrollView>("GemView").Value = new(store.IsDoubleGemEnter ? 1 : 0, 0);
        if (store.IsDoubleGemEnter)
        {
            store.IsDoubleGemEnter = false;
            return;
        }
        PopInTurn(columns);
        if (PlayerInfo.Instance.GameStoreHadShowAll == 0)
            ShowThatItScrolls(after: columns.Count * PopGap);
    }

    private void ShowThatItScrolls(float after)
    {
        PlayerInfo.Instance.GameStoreHadShowAll = 1;
        Content
            .Sequence()
            .Wait(after)
            .Append(Content.TweenAnchoredX(-SlideColumns * ColumnPitch * Fit, 0.75f))
            .Append(Content.TweenAnchoredX(0, 0.6f));
    }
}
