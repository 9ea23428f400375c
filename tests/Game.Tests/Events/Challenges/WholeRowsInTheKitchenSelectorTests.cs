namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>
/// The list of kitchens beside the endless leaderboards shows whole rows at rest: when the page opens on the first
/// kitchen's board, when it opens on a kitchen further down, and when it is scrolled to its end.
/// </summary>
public sealed class WholeRowsInTheKitchenSelectorTests
{
    const float Tolerance = 0.5f;
    const string Selector = "State_AllRank//Scroll_ShopSelect";

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, false)]
    [InlineData(0, true)]
    public void EveryRowInSightIsWhole(int stepsRight, bool toTheEnd)
    {
        var game = ChallengeStage.EndlessMenu(4200);
        for (var step = 0; step < stepsRight; step++)
            game.Tap("Btn_ShopRight").Wait(0.5f);
        game.Choose("Btn_ShowAllRank").Settle();
        var last = ChallengeRankShopSelect_Item.RowOf(InfiniteChallengeManager.Instance.InfiniteModeMaxShops);
        if (toTheEnd)
            ToTheEnd(game);

        var view = game[$"{Selector}/Viewport"].CanvasRect;
        // A row is its kitchen's button, or its city's name.
        var rows = game[Selector]
            .GetAllBelow<ChallengeRankShopSelect_Item>()
            .SelectMany(row =>
                row.Node.Children.Where(part => part.ActiveInTree && part.Size.Y > 0)
                    .Select(part => (row.CurrentRow, part.CanvasRect))
            )
            .Where(row => !row.CanvasRect.Intersect(view).IsEmpty)
            .ToList();

        Assert.NotEmpty(rows);
        Assert.Empty(rows.Where(row => !Within(row.CanvasRect, view)).Select(row => row.CurrentRow));
        if (toTheEnd)
            Assert.Contains(last, rows.Select(row => row.CurrentRow));
        else
            Assert.Contains(
                ChallengeRankShopSelect_Item.RowOf(1 + stepsRight),
                rows.Select(row => row.CurrentRow)
            );
    }

    /// <summary>Drags the list up, a viewful at a time, until it moves no further.</summary>
    static void ToTheEnd(GameDriver game)
    {
        var scroll = game[Selector].Require<ScrollView>();
        var middle = game[$"{Selector}/Viewport"].CanvasRect.Center;
        var reach = new Vector2(0, game[$"{Selector}/Viewport"].CanvasRect.Size.Y / 2);
        for (var drags = 0; drags < 60 && scroll.Value.Y > 0; drags++)
        {
            game.Drag(middle - reach, middle + reach);
            game.Settle();
        }
    }

    static bool Within(Box row, Box view) =>
        row.Min.Y >= view.Min.Y - Tolerance && row.Max.Y <= view.Max.Y + Tolerance;
}
