/*
 * Keeps a dictionary that is decoded through SavedKey and edited in place. Every edit goes through
 * Change, which takes the cached state, alters it, then serializes and commits the whole map.
 * Reading is lenient, as entries that cannot be parsed are dropped with a warning, while IsSound
 * is strict and also applies the possible rule.
 */
using System.Globalization;
using System.Text.Json;

namespace SkilletStreet.Data;

/// <summary>A saved dictionary in insertion order, stored whole as a JSON object whenever it changes.</summary>
public sealed class SavedMap<TKey, TValue>(
    SaveStore store,
    string name,
    JsonSerializerOptions form,
    Func<TKey, TValue, bool> possible
) : SavedKey<OrderedDictionary<TKey, TValue>>(store, name)
    where TKey : notnull, IParsable<TKey>
{
    public IReadOnlyDictionary<TKey, TValue> Entries => State;

    public int Count => State.Count;

    public bool Contains(TKey key) => State.ContainsKey(key);

    /// <summary>
    /// The fallback is only returned, not stored.
    /// </summary>
    public TValue Get(TKey key, TValue absent) => State.TryGetValue(key, out TValue? value) ? value : absent;

    /// <summary>
    /// A known key keeps its place in the order; a new one goes to the end.
    /// </summary>
    public void Set(TKey key, TValue value) => Change(entries => entries[key] = value);

    /// <summary>Sets the entry only if there is one already.</summary>
    public void Overwrite(TKey key, TValue value)
    {
        if (Contains(key))
            Set(key, value);
    }

    public void Remove(TKey key)
    {
        if (Contains(key))
            Change(entries => entries.Remove(key));
    }

    public void Clear()
    {
        if (Count > 0)
            Change(entries => entries.Clear());
    }

    /// <summary>Makes several changes with one write.</summary>
    public void Change(Action<OrderedDictionary<TKey, TValue>> change)
    {
        // This is the cached dictionary itself, so the delegate's edits show in Entries; Commit
        // then pairs it with the new cipher text.
        var entries = State;
        change(entries);
        Commit(entries, JsonSerializer.Serialize(entries, form));
    }

    public override void Mend() =>
        Change(entries =>
        {
            // ToList finishes the search before the first removal, as the dictionary may not
            // change while it is enumerated. Unreadable entries are already gone, because Decode
            // left them out.
            foreach (var impossible in entries.Where(entry => !possible(entry.Key, entry.Value)).ToList())
                entries.Remove(impossible.Key);
        });

    protected override bool IsSound(string text) =>
        TryRead(text, out var entries) && entries.All(entry => possible(entry.Key, entry.Value));

    protected override OrderedDictionary<TKey, TValue> Decode(string? text)
    {
        // Nothing stored is an empty map, not damage.
        if (text is null)
            return [];
        if (!TryRead(text, out var entries))
            ReportDamage();
        return entries;
    }

    /// <summary>Gives the entries that can be read, and tells whether those are all.</summary>
    bool TryRead(string text, out OrderedDictionary<TKey, TValue> entries)
    {
        entries = [];
        if (!SavedJson.TryParse(text, JsonValueKind.Object, out JsonElement json))
            return false;
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            if (
                TKey.TryParse(entry.Name, CultureInfo.InvariantCulture, out TKey? key)
                && SavedJson.TryRead(entry.Value, form, out TValue value)
            )
                entries[key] = value;
        }
        // Keys that parse alike also count as damage: with int keys, "1" and "01" are two
        // properties but make one entry, and the later value wins.
        return entries.Count == json.GetPropertyCount();
    }
}
