using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace SkilletStreet.Data;

/// <summary>The baked tables and their indexes. Each is built on first use and never changes, so worlds share one set.</summary>
/// <param name="readText">Gives the text of an asset path, or null when there is no such asset.</param>
public sealed class TableSet(Func<string, string?> readText)
{
    private readonly ConcurrentDictionary<string, object> tables = new();
    private readonly ConcurrentDictionary<Delegate, object> indexes = new();

    /// <summary>The set that all worlds on this content share.</summary>
    public static TableSet Of(ContentLibrary content) =>
        content.Shared(nameof(TableSet), source => new TableSet(source.Read));

    /// <summary>Reads every table ahead of its use, so that a damaged one is found at the start and not in the middle of play.</summary>
    /// <exception cref="ContentException">A table is malformed.</exception>
    public static void ReadAll(ContentLibrary content)
    {
        var rows = typeof(TableSet).GetMethod(nameof(Rows))!;
        foreach (var name in content.Source.List("tables", ".json").Select(Path.GetFileNameWithoutExtension))
        {
            if (RecordOf(name!) is { } record)
                rows.MakeGenericMethod(record)
                    .Invoke(Of(content), BindingFlags.DoNotWrapExceptions, null, [name], null);
        }
    }

    public static string PathOf(string table) => $"tables/{table}.json";

    /// <summary>The rows of a table in file order, by default the one named after the record. A missing table is logged once and is empty.</summary>
    public IReadOnlyList<T> Rows<T>(string? name = null) =>
        (T[])tables.GetOrAdd(name ?? typeof(T).Name, static (table, set) => set.Read<T>(table), this);

    /// <summary>The rows by a column, in file order. The lambda names the index, so it must capture nothing.</summary>
    public IReadOnlyDictionary<TKey, IReadOnlyList<T>> Groups<T, TKey>(Func<T, TKey> column)
        where TKey : notnull =>
        (IReadOnlyDictionary<TKey, IReadOnlyList<T>>)
            indexes.GetOrAdd(column, static (key, set) => set.Index((Func<T, TKey>)key), this);

    /// <summary>The rows whose column has the value, or null when there are none.</summary>
    public IReadOnlyList<T>? Group<T, TKey>(Func<T, TKey> column, TKey value)
        where TKey : notnull => Groups(column).GetValueOrDefault(value);

    /// <summary>A list of the caller's own with the rows whose column has the value.</summary>
    public List<T> Where<T, TKey>(Func<T, TKey> column, TKey value)
        where TKey : notnull => [.. Group(column, value) ?? []];

    public T? First<T, TKey>(Func<T, TKey> column, TKey value)
        where T : class
        where TKey : notnull => Group(column, value)?[0];

    public T? Last<T, TKey>(Func<T, TKey> column, TKey value)
        where T : class
        where TKey : notnull => Group(column, value)?[^1];

    /// <summary>A kitchen's own table is named after its record and its number.</summary>
    private static Type? RecordOf(string table) =>
        typeof(Chapter).Assembly.GetType($"{typeof(Chapter).Namespace}.{Regex.Replace(table, @"_\d+$", "")}");

    private Dictionary<TKey, IReadOnlyList<T>> Index<T, TKey>(Func<T, TKey> column)
        where TKey : notnull =>
        Rows<T>()
            .GroupBy(column)
            .ToDictionary(group => group.Key, IReadOnlyList<T> (group) => group.ToArray());

    private T[] Read<T>(string name)
    {
        var path = PathOf(name);
        if (readText(path) is not { } text)
        {
            Log.Error($"Can not {(name == typeof(T).Name ? name : "Table/" + name)} Data");
            return [];
        }
        try
        {
            return JsonSerializer.Deserialize<T[]>(text) ?? [];
        }
        catch (JsonException fault)
        {
            throw new ContentException(
                path,
                (int)(fault.LineNumber ?? 0) + 1,
                $"the table is malformed at {fault.Path}"
            );
        }
    }
}
