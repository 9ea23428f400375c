/*
 * Builds a ListViewTool with three entries and a pool of eight rows in a bare game, then drags it
 * both ways. The row template must be registered and the row callback added before the list is
 * created, since creating it takes rows from the pool and fills them. Shown reads the result from
 * the active rows.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

/// <summary>A recycled list with fewer entries than its rows, as a ranking of a few rivals has.</summary>
public class ShortListTests
{
    const float RowHeight = 80;
    const int Entries = 3;
    const int PoolRows = 8;

    readonly GameDriver game = new GameDriver().LaunchBare();

    [Fact]
    public void AShortListShowsOnlyItsEntriesFromTheTopWhereverItIsDragged()
    {
        var list = Scenes
            .Root.AddChild(
                Ui.Scroll("List", 400, 420, new Node("Content").Sized(400, 0))
                    .With(new ListViewTool(RowHeight))
            )
            .Require<ListViewTool>();
        PoolManager.Instance.Register(
            new Template("ShortRow", () => new Node("ShortRow").Sized(400, RowHeight).With<ListViewItem>())
        );
        // The callback stores the row number on the item, which is how Shown can tell the entries
        // apart.
        list.AddItemRowChangeCall((item, row) => item.CurrentRow = row);
        list.OnCreateViewList(Entries, PoolRows, "ShortRow");

        // The height follows the 3 entries, not the 8 pooled rows: 10 + 240 and two gaps between
        // rows.
        Assert.Equal(
            10 + 3 * RowHeight + 2 * ListViewTool.DefaultRowPadding,
            game["List/Viewport/Content"].Height
        );
        Assert.Equal([0, 1, 2], Shown());
        // The five spare rows exist but are inactive, so Shown does not count them.
        Assert.Equal(PoolRows, list.Node.GetAllBelow<ListViewItem>(includeInactive: true).Count);
        Assert.Null(list.GetRowItem(Entries));
        Assert.Equal(
            [1f, 1f],
            [
                list.GetRowScrollPosition(0, ScrollPosType.Top),
                list.GetRowScrollPosition(Entries - 1, ScrollPosType.Center),
            ]
        );

        // The list is read shortly after each drag, when it may still be moving, and again once it
        // has had time to settle.
        game.Drag(new Vector2(0, -100), new Vector2(0, 100)).Wait(0.05f);
        Assert.Equal([0, 1, 2], Shown());
        game.Drag(new Vector2(0, 100), new Vector2(0, -100)).Wait(0.05f);
        Assert.Equal([0, 1, 2], Shown());
        game.Wait(2);
        Assert.Equal([0, 1, 2], Shown());

        // Y grows upwards, so descending order reads the rows from the top.
        int[] Shown() =>
            [
                .. list
                    .Node.GetAllBelow<ListViewItem>()
                    .OrderByDescending(item => item.Node.CanvasPosition.Y)
                    .Select(item => item.CurrentRow),
            ];
    }
}
