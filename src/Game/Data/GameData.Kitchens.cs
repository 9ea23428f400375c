using SkilletStreet.Events;

namespace SkilletStreet.Data;

// Each kitchen's own tables, read when the kitchen is used and let go when the player leaves it.
public sealed partial class GameData
{
    /// <summary>The rows of a split table that belong to one kitchen, or null when it has none.</summary>
    /// <param name="column">The column that names the kitchen, an ordinary or an event one.</param>
    private IReadOnlyList<T>? KitchenRows<T>(Func<T, int> column, int kitchen) =>
        tables.Group(column, kitchen, KitchenTable<T>(kitchen));

    /// <summary>A kitchen's share of a table that the bake splits by kitchen, as it does its orders and customers.</summary>
    private static string KitchenTable<T>(int kitchen) => $"{typeof(T).Name}_{kitchen}";

    /// <inheritdoc cref="TableSet.EveryKitchensRows"/>
    public IEnumerable<T> EveryKitchensRows<T>() => tables.EveryKitchensRows<T>();

    /// <summary>
    /// Lets go of every kitchen's own tables but those of <paramref name="kept"/>: a scene reads again what it
    /// needs, so what the content holds does not grow with the kitchens visited.
    /// </summary>
    public void ReleaseKitchenTables(int? kept) =>
        tables.Release(table => KitchenOf(table) is { } kitchen && kitchen != kept);

    /// <summary>The kitchen whose own table this is, its endless rounds counted with it; null for a shared table.</summary>
    public static int? KitchenOf(string table) =>
        table.LastIndexOf('_') is var mark and > 0 && int.TryParse(table.AsSpan(mark + 1), out var number)
            ? number % InfiniteChallengeManager.RoundTableOffset
            : null;
}
