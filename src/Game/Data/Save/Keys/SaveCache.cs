/*
 * Keeps one mutable slot per saved key in the current world, so that SavedKey can reuse a decoded
 * state until the stored cipher text changes.
 */
namespace SkilletStreet.Data;

/// <summary>One world's decoded saved values.</summary>
sealed class SaveCache
{
    readonly Dictionary<SavedKey, object> slots = [];

    public static SaveCache Instance => World.Current.Get<SaveCache>();

    public TSlot SlotOf<TSlot>(SavedKey key)
        where TSlot : class, new()
    {
        if (!slots.TryGetValue(key, out object? slot))
            slots[key] = slot = new TSlot();
        return (TSlot)slot;
    }

    public void Clear() => slots.Clear();
}
