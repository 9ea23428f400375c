namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The moving picture of a booster.</summary>
public static class BoosterIcon
{
    const float NaturalSize = 128;

    public static Node Layout(string name, float size) => Ui.Rig(name, "booster").Scaled(size / NaturalSize);

    /// <summary>Shows the booster of which the item is a form. It hops once, or for as long as it shows.</summary>
    public static void Show(Node icon, int item, bool loop = true)
    {
        var rig = icon.Require<Rig>();
        rig.Skin = BoosterKind.Of(item)?.Skin ?? rig.Skin;
        rig.Play("idle1", loop);
    }
}
