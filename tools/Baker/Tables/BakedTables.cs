using System.Text.Encodings.Web;
using System.Text.Json;

namespace SkilletStreet.Baker.Tables;

/// <summary>The rows baked so far. Every record has a table, however empty.</summary>
public sealed class BakedTables
{
    private static readonly JsonSerializerOptions Output = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IgnoreReadOnlyProperties = true,
    };

    /// <summary>
    /// The tables that the game reads one kitchen at a time, with the kitchen of a row, ordinary or event: each is
    /// written as one file a kitchen, so that playing one kitchen reads nothing of the others.
    /// </summary>
    private static readonly Dictionary<Type, Func<object, int>> SplitByKitchen = new()
    {
        [typeof(ShopUpgradeData)] = row =>
            (ShopUpgradeData)row is var upgrade && upgrade.chapter_id != -1
                ? upgrade.chapter_id
                : upgrade.chapter_activity_id,
        [typeof(FoodData)] = row =>
            (FoodData)row is var dish && dish.chapter != -1 ? dish.chapter : dish.chapter_activity,
    };

    private readonly SortedDictionary<string, List<object>> tables = new(StringComparer.Ordinal);
    private readonly Dictionary<(Type Record, object? Key), string> placeOfKey = [];

    public BakedTables()
    {
        foreach (var name in Records.Keys)
            tables[name] = [];
    }

    /// <summary>The records that have one table each, by name. Orders and their customers have one for each kitchen.</summary>
    public static IReadOnlyDictionary<string, Type> Records { get; } =
        typeof(Chapter)
            .Assembly.GetExportedTypes()
            .Where(type =>
                type.Namespace == typeof(Chapter).Namespace
                && type.BaseType == typeof(object)
                && type != typeof(Chapter)
                && type != typeof(Mission)
                && type != typeof(LanguageText)
            )
            .ToDictionary(type => type.Name);

    public static bool IsSplitByKitchen(Type record) => SplitByKitchen.ContainsKey(record);

    public IEnumerable<T> Rows<T>() => tables[typeof(T).Name].Cast<T>();

    /// <summary>Adds rows to the table of their record; <paramref name="place"/> is whom to blame for a repeated key.</summary>
    public void Add<T>(IEnumerable<T> rows, string place = "(derived rows)")
        where T : class
    {
        foreach (var row in rows)
            AddRow(row, place);
    }

    public void AddRow(object row, string place)
    {
        var record = row.GetType();
        if (Columns.UniqueOf(record) is { } unique)
        {
            var key = unique.GetValue(row);
            if (!placeOfKey.TryAdd((record, key), place))
                throw new ContentFault(
                    place,
                    $"{record.Name} {unique.Name} {key} is already taken by {placeOfKey[(record, key)]}"
                );
        }
        tables[record.Name].Add(row);
    }

    public void AddForKitchen<T>(int kitchen, IEnumerable<T> rows)
        where T : class => tables.Add($"{typeof(T).Name}_{kitchen}", [.. rows]);

    public IEnumerable<(string Name, byte[] Json)> ToJson() =>
        tables
            .SelectMany(table =>
                Records.GetValueOrDefault(table.Key) is { } record
                && SplitByKitchen.TryGetValue(record, out var kitchen)
                    ? table.Value.GroupBy(kitchen).Select(rows => ($"{table.Key}_{rows.Key}", rows.ToList()))
                    : [(table.Key, table.Value)]
            )
            .Concat(TextsByLanguage())
            .Select(table => (table.Item1, JsonSerializer.SerializeToUtf8Bytes(table.Item2, Output)));

    /// <summary>The texts once more, a table for each language, which is what the game reads.</summary>
    private IEnumerable<(string, List<object>)> TextsByLanguage() =>
        LanguageInfo.Written.Keys.Select(language =>
            (
                LanguageText.TableOf(language),
                Rows<LanguageInfo>()
                    .Select(text => (object)new LanguageText { id = text.id, text = text.In(language) })
                    .ToList()
            )
        );
}
