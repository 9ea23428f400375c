using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>A ranking shows only whole rows beside the player's own row pinned over its edge: a row that the pinned one
/// would cover in part, its name cut in half, stays hidden until a scroll brings it clear.</summary>
public sealed class RowsBesideThePinnedRowTests
{
    const GameActivityType Likes = GameActivityType.Sprint_Zan,
        Trophies = GameActivityType.Sprint_Trophy;

    /// <param name="rowsScrolled">How far the list is dragged up, in rows: the player is last in the likes' room, so
    /// their row is pinned at the foot, and first in the trophies', where a scroll pins it at the top.</param>
    [Theory]
    [InlineData(Likes, 0)]
    [InlineData(Likes, 0.5f)]
    [InlineData(Likes, 1.3f)]
    [InlineData(Trophies, 1.5f)]
    [InlineData(Trophies, 2.7f)]
    public void NoRowPeeksOutFromUnderThePinnedRow(GameActivityType type, float rowsScrolled)
    {
        var game = SprintStage.Joined(type, 0).OpenRace(type).Settle();
        var list = game["Scroll_Rank"];
        var middle = game["Scroll_Rank/Viewport"].CanvasRect.Center;
        if (rowsScrolled > 0)
            game.Drag(middle, middle + new Vector2(0, rowsScrolled * list.Require<ListViewTool>().RowHeight))
                .Wait(1);
        var pinned = game["RankSelf"];
        Assert.True(pinned.ActiveInTree);

        var view = game["Scroll_Rank/Viewport"].CanvasRect;
        var peeking = list.GetAllBelow<SprintRankItem>()
            .Where(row => row.Node.ActiveInTree && !row.Node.CanvasRect.Intersect(view).IsEmpty)
            .Where(row => !row.Node.CanvasRect.Intersect(pinned.CanvasRect).IsEmpty)
            .Select(row => row.CurrentRow + 1);
        Assert.Empty(peeking);
    }
}
