/*
 * Keeps values by key in memory and passes real changes to a callback, with null for a removed
 * key. Write and CopyFrom go through Set and Remove to report theirs, while Load reports nothing.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>One named part of the save, held in memory. Its changes reach the file with the frame's commit.</summary>
public sealed class Section(Action<string, string?> changed) : IPreferenceStore
{
    readonly Dictionary<string, string> values = [];

    public bool IsEmpty => values.Count == 0;

    public IReadOnlyDictionary<string, string> Values => values;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        values[key] = value;
        changed(key, value);
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            changed(key, null);
    }

    public void Clear()
    {
        // The callback runs during the enumeration, with the values still in place, so it must not
        // add keys here.
        foreach (var key in values.Keys)
            changed(key, null);
        values.Clear();
    }

    public T? Read<T>(string key)
        where T : class => Wire.FromJson<T>(Get(key));

    public void Write<T>(string key, T value) => Set(key, Wire.ToJson(value));

    public void CopyFrom(Section other)
    {
        // From a=1, b=2 to b=2, c=3 this reports a as null and c as 3, and b not at all.
        foreach (var key in values.Keys.Except(other.values.Keys).ToList())
            Remove(key);
        foreach (var (key, value) in other.values)
            Set(key, value);
    }

    /// <summary>
    /// With equal counts, one direction is enough: a key missing from the other gives null, which
    /// equals no stored value.
    /// </summary>
    public bool HasSameValues(Section other) =>
        values.Count == other.values.Count && values.All(pair => other.Get(pair.Key) == pair.Value);

    internal void Load(string key, string value) => values[key] = value;
}
