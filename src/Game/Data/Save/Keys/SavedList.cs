using System.Text.Json;

namespace SkilletStreet.Data;

/// <summary>A saved list, stored whole as a JSON array whenever it changes.</summary>
/// <param name="kept">What play never takes out of the list once it is begun: a list without it is damage, and
/// mending puts it back.</param>
public sealed class SavedList<T>(
    SaveStore store,
    string name,
    JsonSerializerOptions form,
    Func<T, bool> possible,
    IReadOnlyList<T> kept
) : SavedKey<List<T>>(store, name)
{
    public IReadOnlyList<T> Items => State;

    public int Count => State.Count;

    public bool Contains(T item) => State.Contains(item);

    public void Add(T item) => Change(items => items.Add(item));

    /// <summary>Adds the item unless it is there, and tells whether it did.</summary>
    public bool AddOnce(T item)
    {
        if (Contains(item))
            return false;
        Add(item);
        return true;
    }

    /// <summary>Removes the first equal item, if there is one.</summary>
    public void Remove(T item)
    {
        if (Contains(item))
            Change(items => items.Remove(item));
    }

    public void Clear()
    {
        if (Count > 0)
            Change(items => items.Clear());
    }

    public void Replace(IEnumerable<T> replacement)
    {
        // The replacement may be this very list, changed in place by its owner.
        T[] copy = [.. replacement];
        Change(items =>
        {
            items.Clear();
            items.AddRange(copy);
        });
    }

    public override void Mend()
    {
        List<T> sound = [.. State.Where(possible)];
        Replace(sound.Count == 0 ? sound : kept.Except(sound).Concat(sound));
    }

    protected override bool IsSound(string text) =>
        TryRead(text, out var items) && items.All(possible) && (items.Count == 0 || kept.All(items.Contains));

    protected override List<T> Decode(string? text)
    {
        if (text is null)
            return [];
        if (!TryRead(text, out var items))
            ReportDamage();
        return items;
    }

    /// <summary>Gives the entries that can be read, and tells whether those are all.</summary>
    bool TryRead(string text, out List<T> items)
    {
        items = [];
        if (!SavedJson.TryParse(text, JsonValueKind.Array, out JsonElement array))
            return false;
        foreach (JsonElement element in array.EnumerateArray())
        {
            if (SavedJson.TryRead(element, form, out T item))
                items.Add(item);
        }
        return items.Count == array.GetArrayLength();
    }

    void Change(Action<List<T>> change)
    {
        List<T> items = State;
        change(items);
        Commit(items, JsonSerializer.Serialize(items, form));
    }
}
