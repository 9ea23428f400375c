using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>The player's own row, pinned over the edge of a ranking, hides the row that it lies on until a scroll
/// brings that row out; its gift is only waiting, and the check for buttons that no tap reaches says so.</summary>
public sealed class PinnedRowTests
{
    const GameActivityType Likes = GameActivityType.Sprint_Zan,
        Trophies = GameActivityType.Sprint_Trophy;

    const float RowsToScroll = 2;

    /// <param name="covered">The first row that the pinned row of the last place covers: the trophies' list is shorter,
    /// under the strip of multipliers.</param>
    [Theory]
    [InlineData(Likes, 6)]
    [InlineData(Trophies, 4)]
    public void AGiftUnderThePinnedRowIsReachedAfterAScrollAndOnlyARealCoverIsReported(
        GameActivityType type,
        int covered
    )
    {
        var game = SprintStage.Joined(type, 0).OpenRace(type).Settle();
        var gift = GiftOfRow(game, covered);
        Assert.Null(game.PointOn(gift));
        Assert.Empty(Screen.Unreachable(game));

        var first = GiftOfRow(game, 0);
        var plank = game["State_Rank"]
            .AddChild(HitArea.Ensure(new Node("Plank").Sized(first.Width, first.Height)));
        plank.CanvasPosition = first.CanvasRect.Center;
        game.Step();
        Assert.Equal([(first, plank)], Screen.Unreachable(game));
        plank.Destroy();

        var list = game["Scroll_Rank/Viewport"].CanvasRect.Center;
        game.Drag(
                list,
                list + new Vector2(0, RowsToScroll * game["Scroll_Rank"].Require<ListViewTool>().RowHeight)
            )
            .Wait(1);
        game.Tap(GiftOfRow(game, covered)).Wait(1);
        Assert.True(game.Shows("AwardTips"));
    }

    /// <summary>The row's gift, though the row is hidden under the pinned one.</summary>
    static Node GiftOfRow(Driver game, int row) =>
        game["Scroll_Rank"].Require<ListViewTool>().GetRowItem(row)!.Node["Gift"];
}
