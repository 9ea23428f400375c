namespace SkilletStreet.Player.Collection;

/// <summary>The tiles from which the player picks a guest, a booster or a picture to look at.</summary>
static class Picker
{
    /// <summary>A tile with an "Icon", a ring for when it is picked, a "Lock" and a "Tick".</summary>
    public static Node Tile(string name, float size, string sprite) =>
        Ui.Plate(
                name,
                Surface.Card,
                size,
                size,
                Ui.Icon(Ui.IconName, size * 0.8f, sprite).At(0, 4),
                Ui.Image("Picked", "pick_ring").Stretch(-8, -8),
                Ui.Icon("Lock", 60, "icon_lock").Anchored(Side.BottomRight).At(-30, 36),
                Ui.Icon("Tick", 60, "icon_tick").Anchored(Side.BottomRight).At(-30, 36)
            )
            .Tappable();

    public static void Mark(Node tile, bool isPicked, bool isOwned, bool isInUse = false)
    {
        tile.Require<Image>().Show(isInUse ? Surface.GreenCard : Surface.Card);
        tile["Picked"].Active = isPicked;
        tile["Lock"].Active = !isOwned;
        tile["Tick"].Active = isInUse;
    }
}
