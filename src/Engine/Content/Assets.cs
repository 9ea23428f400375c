namespace SkilletStreet.Engine.Content;

/// <summary>The current world's content. What is asked for by name and missing is a logged error.</summary>
public static class Assets
{
    private static ContentLibrary Library => World.Current.Content;

    /// <summary>A file's text, or null with no complaint.</summary>
    public static string? Text(string path) => Library.Source.Read(path);

    /// <inheritdoc cref="ContentLibrary.Shared"/>
    public static T Shared<T>(string key, Func<T> load)
        where T : class => Library.Shared(key, _ => load());

    public static Sprite? FindSprite(string name) => Library.Sprites.Find(name);

    public static Sprite? Sprite(string name) =>
        FindSprite(name) ?? Missing<Sprite>("sprite", name, Library.Sprites.Faults);

    public static Sprite? Sprite(string bundle, string name) =>
        FindSprite(name) is { } sprite && sprite.Bundle == bundle
            ? sprite
            : Missing<Sprite>("sprite", $"{bundle}/{name}", Library.Sprites.Faults);

    public static RigDefinition? FindRig(string name) => Library.Rigs.Find(name);

    public static RigDefinition? Rig(string name) =>
        FindRig(name) ?? Missing<RigDefinition>("rig", name, Library.Rigs.Faults);

    public static bool HasBundle(string bundle) => Library.Sprites.InBundle(bundle).Any();

    /// <summary>Has a bundle's sprites made ready ahead of their first use.</summary>
    /// <param name="scene">
    /// Whether it is the coming scene's own bundle, as a kitchen's or a city's: its large pictures, which are not
    /// readied on a guess, are then readied too, so that the scene's first frame finds them there.
    /// </param>
    public static void LoadBundle(string bundle, bool scene = false)
    {
        World.Current.BundleLoaded.Raise(bundle);
        if (scene)
            World.Current.SceneBundleLoaded.Raise(bundle);
    }

    /// <summary>Frees a bundle's pixels. A sprite that is used again is simply drawn anew.</summary>
    public static void ReleaseBundle(string bundle)
    {
        World.Current.BundleReleased.Raise(bundle);
        Library.Sprites.Release(bundle);
    }

    /// <summary>Forgets the parsed art of every bundle but these, such as what a scene borrowed from another.</summary>
    public static void KeepOnly(IReadOnlySet<string> bundles) => Library.Sprites.ReleaseAllBut(bundles);

    private static T? Missing<T>(string kind, string name, IReadOnlyList<string> faults)
        where T : class
    {
        Log.Error(string.Join(' ', [$"There is no {kind} \"{name}\" in the art.", .. faults]));
        return null;
    }
}
