namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>
/// The endless leaderboards, the small one beside a kitchen's card and the large one of the leaderboards' page, show
/// whole rows at rest: no sliver of a next row peeks out at the list's foot.
/// </summary>
public sealed class WholeRowsOnTheLeaderboardsTests
{
    const float Tolerance = 0.5f;

    [Theory]
    [InlineData("Normal_Rank", null)]
    [InlineData("Normal_Rank", "Btn_AllRank")]
    [InlineData("State_AllRank", "Btn_ShowAllRank")]
    public void EveryRowInSightIsWhole(string board, string? tab)
    {
        var game = ChallengeStage.EndlessMenu(4200);
        if (tab is not null)
            game.Tap(tab);
        game.Wait(2);
        var view = game[$"{board}//Scroll_Rank/Viewport"].CanvasRect;
        // Each row draws one of its two lines, the small or the large.
        var rows = game[$"{board}//Scroll_Rank"]
            .GetAllBelow<ChallengeRankItem>()
            .SelectMany(row =>
                row.Node.Children.Where(line => line.ActiveInTree)
                    .Select(line => (row.CurrentRow, line.CanvasRect))
            )
            .Where(row => !row.CanvasRect.Intersect(view).IsEmpty)
            .ToList();
        Assert.NotEmpty(rows);
        var cut = rows.Where(row => !Within(row.CanvasRect, view)).Select(row => row.CurrentRow + 1);
        Assert.Empty(cut);
    }

    static bool Within(Box row, Box view) =>
        row.Min.Y >= view.Min.Y - Tolerance && row.Max.Y <= view.Max.Y + Tolerance;
}
