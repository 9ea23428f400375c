namespace SkilletStreet.Store;

/// <summary>The full gem list, which scrolls.</summary>
public sealed class GameStoreGemAll : StoreTab
{
    private const float SlideDistance = 700;

    protected override Node Content => Node["GemView/Viewport/Content"];

    public static Node Layout() =>
        Ui.Group(
                nameof(GameStoreGemAll),
                Ui.Scroll(
                        "GemView",
                        1736,
                        ViewHeight,
                        Ui.Row("Content", Gap).Set<RowLayout>(row => row.Padding = new(Gap, 0)),
                        horizontal: true
                    )
                    .At(0, -8)
            )
            .With<GameStoreGemAll>();

    protected override void Build()
    {
        var columns = PlaceColumns(StoreShelves.Now.FullList());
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
            .Append(Content.TweenAnchoredX(-SlideDistance, 0.75f))
            .Append(Content.TweenAnchoredX(0, 0.6f));
    }
}
