/*
 * Keeps preferences in a dictionary, where an absent key reads as null, which Prefs turns into the
 * caller's fallback.
 */
namespace SkilletStreet.Engine;

/// <summary>Preferences that are forgotten with the process.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, string> values = [];

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();
}
