namespace SkilletStreet.Engine.Animation;

/// <summary>All rigs of all rig files, by name.</summary>
public sealed class RigCatalog
{
    private readonly Dictionary<string, RigDefinition> rigs = [];
    private readonly Dictionary<string, RigSource> sources = [];
    private readonly List<string> faults = [];

    internal RigCatalog(IContentSource content)
    {
        foreach (var file in content.List("art", ".rig"))
        foreach (var source in RigSource.Split(file, content.Read(file) ?? ""))
            if (!sources.TryAdd(source.Name, source))
                faults.Add($"{file}: the rig \"{source.Name}\" is also in {sources[source.Name].File}");
        foreach (var name in sources.Keys.ToArray())
            Build(name);
    }

    public IEnumerable<RigDefinition> All => rigs.Values;

    /// <summary>What was wrong with the rig files, each naming its file.</summary>
    public IReadOnlyList<string> Faults => faults;

    public RigDefinition? Find(string name) => rigs.GetValueOrDefault(name);

    private RigDefinition? Build(string name)
    {
        // Taken out first, so that a rig that is built from itself finds nothing.
        if (!sources.Remove(name, out var source))
            return Find(name);
        try
        {
            return rigs[name] = new RigParser(source).Parse(Build);
        }
        catch (ContentException fault)
        {
            faults.Add(fault.Message);
            return null;
        }
    }
}
