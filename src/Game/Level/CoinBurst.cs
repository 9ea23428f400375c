/*
 * Spawns the burst at the given position, skinned by the coin sprite's name, and returns the
 * playing node, whose removal is left to the caller.
 */
namespace SkilletStreet.Level;

/// <summary>The spray of small coins when a customer pays.</summary>
static class CoinBurst
{
    const string Template = "effect_jinbi";

    public static Node Show(Node parent, Vector2 position, Sprite? coin)
    {
        var burst = LevelScene.Spawn(Template, parent, position);
        var rig = burst.Require<Rig>();
        rig.Skin = coin?.Name ?? "";
        rig.Play("animation");
        return burst;
    }

    [Template(Template)]
    static Node Layout() => Ui.Rig(Template, "coin_burst");
}
