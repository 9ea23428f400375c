namespace SkilletStreet.Data.Records;

/// <summary>One object pool.</summary>
public sealed class ObjectPoolData
{
    /// <summary>The pool key and the name of its template.</summary>
    public string keyName { get; init; } = "";

    /// <summary>How many objects the pool is filled with.</summary>
    public int defaultCount { get; init; }

    /// <summary>The scene the pool belongs to: 0 the whole run, -1 the world map, 9999 every kitchen, any other value that kitchen.</summary>
    public int shopid { get; init; }
    public string Des { get; init; } = "";
}
