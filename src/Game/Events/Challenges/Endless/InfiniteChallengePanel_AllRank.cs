namespace SkilletStreet.Events;

/// <summary>The endless panel's page of leaderboards: the kitchens by world on the left, and the chosen board.</summary>
sealed class InfiniteChallengePanel_AllRank : Component
{
    const float Height = 780;
    const float Rim = 16;
    const float SelectorWidth = 440;
    const float RowPitch = ChallengeRankShopSelect_Item.Height + ListViewTool.DefaultRowPadding;

    /// <summary>As many rows as fit inside the rim; the list's top gap is its gap between rows.</summary>
    const int RowsInSight = (int)((Height - Rim) / RowPitch);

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
                        Ui.Scroll(
                                "Scroll_ShopSelect",
                                SelectorWidth,
                                RowsInSight * RowPitch,
                                new Node("Rows").Sized(SelectorWidth, 0)
                            )
                            .With(
                                new ListViewTool(ChallengeRankShopSelect_Item.Height)
                                {
                                    TopPadding = ListViewTool.DefaultRowPadding,
                                }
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
        ShowWhole(ChallengeRankShopSelect_Item.RowOf(shopid));
    }

    /// <summary>
    /// Brings the row near the middle of the list with a whole row at its top, so that no row is cut at either edge:
    /// the view is a whole number of rows tall, and its end stops the list with the last row at its foot.
    /// </summary>
    void ShowWhole(int row)
    {
        var top = Math.Max(0, row - RowsInSight / 2);
        Selector.Node.Require<ScrollView>().Value = Selector.Node.Require<ScrollView>().Value with
        {
            Y = Selector.GetRowScrollPosition(top, ScrollPosType.Top),
        };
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
