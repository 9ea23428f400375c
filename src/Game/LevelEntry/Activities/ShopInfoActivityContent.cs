/*
 * Lays out one tile per event in a scrolling column and has each show or hide itself for the level
 * that Init keeps. When the event board reports a change, Init runs again with that level.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>The strip of the events that the chosen level advances.</summary>
internal sealed class ShopInfoActivityContent : Component
{
    private LVItemControl? level;

    public static Node Layout() =>
        Ui.Scroll(
                "ActivityContent",
                200,
                1030,
                Ui.Column("Content", 8, LevelEvent.All.Select(EventTile.Layout))
            )
            .With<ShopInfoActivityContent>();

    public void Init(LVItemControl? chosen)
    {
        level = chosen;
        // Inactive tiles are included, since one hidden for the last level could not come back
        // otherwise.
        foreach (var tile in Node.GetAllBelow<EventTile>(includeInactive: true))
            tile.Show(level);
    }

    protected override void OnCreate() => EventBoard.Instance.Changed.Add(this, _ => Init(level.OrNull()));
}
