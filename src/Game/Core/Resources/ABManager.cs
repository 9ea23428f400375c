namespace SkilletStreet.Core;

/// <summary>Keeps track of the art bundles that are held ready.</summary>
public sealed class ABManager
{
    readonly HashSet<string> loaded = [];

    public static ABManager Instance => World.Current.Get<ABManager>();

    public IReadOnlySet<string> Loaded => loaded;

    public void Load(params ReadOnlySpan<string> bundles)
    {
        foreach (var bundle in bundles)
            Load(bundle, scene: false);
    }

    /// <summary>Loads the coming scene's own bundle, whose backdrops are then readied while the loading scene shows.</summary>
    public void LoadScene(string bundle) => Load(bundle, scene: true);

    void Load(string bundle, bool scene)
    {
        if (!Cell.IsNone(bundle) && loaded.Add(bundle.Trim()))
            Assets.LoadBundle(bundle.Trim(), scene);
    }

    public void Unload(params ReadOnlySpan<string> bundles)
    {
        foreach (var bundle in bundles)
        {
            if (loaded.Remove(bundle.Trim()))
                Assets.ReleaseBundle(bundle.Trim());
        }
    }
}
