namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>
/// A race's ranking shows whole rows at rest while the player's own row is among them, where nothing is pinned over
/// the list's foot: no sliver of a next row peeks out there.
/// </summary>
public sealed class WholeRowsAtRestTests
{
    const float Tolerance = 0.5f;
    const int UnbeatableScore = 5000;

    [Theory]
    [InlineData(GameActivityType.Sprint_Zan)]
    [InlineData(GameActivityType.Sprint_Trophy)]
    public void EveryRowInSightIsWhole(GameActivityType type)
    {
        var game = SprintStage.Ended(type, UnbeatableScore).OpenRace(type).Settle();
        Assert.False(game.Shows("RankSelf"));
        var view = game["Scroll_Rank/Viewport"].CanvasRect;
        var rows = game["Scroll_Rank"]
            .GetAllBelow<SprintRankItem>()
            .Where(row => !row.Node.CanvasRect.Intersect(view).IsEmpty)
            .ToList();
        Assert.NotEmpty(rows);
        var cut = rows.Where(row =>
                row.Node.CanvasRect.Min.Y < view.Min.Y - Tolerance
                || row.Node.CanvasRect.Max.Y > view.Max.Y + Tolerance
            )
            .Select(row => row.CurrentRow + 1);
        Assert.Empty(cut);
    }
}
