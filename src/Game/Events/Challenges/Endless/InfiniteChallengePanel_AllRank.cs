namespace SkilletStreet.Events;

/// <summary>The endless panel's page of leaderboards: the kitchens by world on the left, and the chosen board.</summary>
sealed class InfiniteChallengePanel_AllRank : Component
{
    const float Height = 780;

    int shown;

    static int RowCount =>
        ChallengeRankShopSelect_Item.RowOf(InfiniteChallengeManager.Instance.InfiniteModeMaxShops) + 1;
    ListViewTool Selector => Node.Require<ListViewTool>("Rank_ShopSelect/Scroll_ShopSelect");
    Leaderboard Board => Node.Require<Leaderboard>(Leaderboard.Name);

    public static Node Layout() =>
        Ui.Group(
                "State_AllRank",
                Ui.Plate(
                        "Rank_ShopSelect",
                        Surface.Inset,
                        460,
                        Height,
                        RankLine.List(
                            "Scroll_ShopSelect",
                            440,
                            Height - 16,
                            ChallengeRankShopSelect_Item.Height
                        )
                    )
                    .At(-560, -16),
                Leaderboard.Layout(isSmall: false, Height).At(240, -16)
            )
            .With<InfiniteChallengePanel_AllRank>();

    public void Init(int shopid)
    {
        Board.Show(shown = shopid);
        Selector.OnCreateViewList(RowCount, RankLine.RowsFor(Selector), ChallengeRankShopSelect_Item.Key);
        Selector.ScrollToRow(ChallengeRankShopSelect_Item.RowOf(shopid));
    }

    public void OnChangeShop(ListViewItem item)
    {
        if (item.InfiniteShopId == shown)
            return;
        Selector.GetRowItem(ChallengeRankShopSelect_Item.RowOf(shown))?.Onchange_RankSelectShopState(false);
        item.Onchange_RankSelectShopState(true);
        Board.Show(shown = item.InfiniteShopId);
    }

    public void OnClose()
    {
        Selector.OnPoolViewList();
        Board.Unload();
    }

    protected override void OnCreate() =>
        Selector.AddItemRowChangeCall((item, row) => item.OnRowChange_RankSelectShop(row, shown));
}
