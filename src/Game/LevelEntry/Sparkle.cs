namespace SkilletStreet.LevelEntry;

/// <summary>The burst of stars that greets something new.</summary>
internal static class Sparkle
{
    public static void On(Node place) =>
        place.AddChild(Ui.Group("Sparkle").With(new Rig("fx_burst").Play("animation"))).DestroyAfter(1);
}
