namespace SkilletStreet.Level;

/// <summary>The steam of cooking food and the smoke of burnt food, or the cold mist of food that sets in a machine that
/// chills it and the frosted haze of food frozen over there.</summary>
public sealed class Fumes(Node node)
{
    public const string NodeName = "Fumes";
    const string Mist = "cooking_mist";
    const string Frostbite = "cooking_frostbite";

    readonly Rig steam = node.Require<Rig>("cookingEffect");
    readonly Rig smoke = node.Require<Rig>("pastyEffect");

    public static Node Layout() =>
        new(NodeName, Effect("cookingEffect", "cooking_steam"), Effect("pastyEffect", "cooking_smoke"));

    /// <param name="whileReady">It steams on over food that is done, kept hot where it cooked.</param>
    /// <param name="hotAnyway">It steams while it cooks and waits though it never burns.</param>
    /// <param name="cold">Its machine chills it, whatever the food's own record says: a cold mist spills from it in
    /// place of steam, and once it spoils, frozen over, a frosted haze rises in place of smoke.</param>
    public void Show(
        MatureType state,
        ShopUpgradeData? food,
        bool whileReady = false,
        bool hotAnyway = false,
        bool cold = false
    )
    {
        if (cold && steam.Definition?.Name != Mist)
        {
            steam.Load(Mist).Play("animation", loop: true);
            smoke.Load(Frostbite).Play("animation", loop: true);
        }
        var fumes = cold || hotAnyway || food?.burning == Burning.Fire;
        steam.Node.Active =
            fumes
            && (
                state is MatureType.Production or MatureType.rework or MatureType.AddAgain
                || (whileReady && state == MatureType.Mature)
            );
        smoke.Node.Active = fumes && state == MatureType.Pasty;
    }

    public void Freeze(bool frozen) => steam.Speed = smoke.Speed = frozen ? 0 : 1;

    static Node Effect(string name, string rig) =>
        new Node(name).With(new Rig(rig).Play("animation", loop: true)).Hidden();
}
