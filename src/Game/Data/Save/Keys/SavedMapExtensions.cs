namespace SkilletStreet.Data;

/// <summary>Saved maps of counts, and of lists.</summary>
public static class SavedMapExtensions
{
    public static int Get<TKey>(this SavedMap<TKey, int> counts, TKey key)
        where TKey : notnull, IParsable<TKey> => counts.Get(key, 0);

    public static void Add<TKey>(this SavedMap<TKey, int> counts, TKey key, int amount)
        where TKey : notnull, IParsable<TKey> => counts.Set(key, counts.Get(key) + amount);

    /// <summary>Adds to a count that a player holds, or takes from it, keeping it between none and the most.</summary>
    public static void AddHeld<TKey>(this SavedMap<TKey, int> counts, TKey key, int amount)
        where TKey : notnull, IParsable<TKey> =>
        counts.Set(key, Possible.Held((long)counts.Get(key) + amount));

    /// <summary>Keeps the higher of the stored value and the new one.</summary>
    public static void Raise<TKey>(this SavedMap<TKey, int> records, TKey key, int value)
        where TKey : notnull, IParsable<TKey> => records.Set(key, Math.Max(records.Get(key, value), value));

    public static void Append<TKey, T>(this SavedMap<TKey, T[]> lists, TKey key, T item)
        where TKey : notnull, IParsable<TKey> => lists.Set(key, [.. lists.Get(key, []), item]);

    public static bool Holds<TKey, T>(this SavedMap<TKey, T[]> lists, TKey key, T item)
        where TKey : notnull, IParsable<TKey> => Array.IndexOf(lists.Get(key, []), item) >= 0;
}
