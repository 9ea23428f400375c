namespace SkilletStreet.Core;

/// <summary>A recipe for a node, known by its key. All worlds share it, so it must hold on to nothing of one world.</summary>
public sealed record Template(string Key, Func<Node> Build)
{
    /// <summary>Where copies are kept ready, if anywhere.</summary>
    public PoolScope Pool { get; init; }

    /// <summary>Narrows a pool of <see cref="PoolScope.Kitchens"/> to one kitchen.</summary>
    public int? Kitchen { get; init; }

    /// <summary>The copies made when the pool is filled.</summary>
    public int Count { get; init; } = 1;

    /// <summary>A new copy, named by the key. It is dormant until it is given a parent.</summary>
    public Node Create() => Build().Named(Key);
}
