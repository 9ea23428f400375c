namespace SkilletStreet.Level;

/// <summary>The steam of cooking food and the smoke of burnt food.</summary>
public sealed class Fumes(Node node)
{
    public const string NodeName = "Fumes";

    readonly Rig steam = node.Require<Rig>("cookingEffect");
    readonly Rig smoke = node.Require<Rig>("pastyEffect");

    public static Node Layout() =>
        new(NodeName, Effect("cookingEffect", "cooking_steam"), Effect("pastyEffect", "cooking_smoke"));

    /// <param name="whileReady">It steams on over food that is done, kept hot where it cooked.</param>
    /// <param name="hotAnyway">It steams while it cooks and waits though it never burns.</param>
    public void Show(MatureType state, ShopUpgradeData? food, bool whileReady = false, bool hotAnyway = false)
    {
        var isHot = hotAnyway || food?.burning == Burning.Fire;
        steam.Node.Active =
            isHot
            && (
                state is MatureType.Production or MatureType.rework or MatureType.AddAgain
                || (whileReady && state == MatureType.Mature)
            );
        smoke.Node.Active = isHot && state == MatureType.Pasty;
    }

    public void Freeze(bool frozen) => steam.Speed = smoke.Speed = frozen ? 0 : 1;

    static Node Effect(string name, string rig) =>
        new Node(name).With(new Rig(rig).Play("animation", loop: true)).Hidden();
}
