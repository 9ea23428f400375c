using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace SkilletStreet.Data;

/// <summary>The baked tables and their indexes. Each is built on first use and never changes, so worlds share one set.</summary>
/// <param name="content">Where the baked tables are read from.</param>
public sealed class TableSet(IContentSource content)
{
    private readonly ConcurrentDictionary<string, object> tables = new();
    private readonly ConcurrentDictionary<(string Table, Delegate Column), object> indexes = new();

    /// <summary>The set that all worlds on this content share.</summary>
    public static TableSet Of(ContentLibrary content) =>
        content.Shared(nameof(TableSet), source => new TableSet(source));

    /// <summary>Reads every table, so that the content check finds a damaged one before any player does.</summary>
    /// <exception cref="ContentException">A table is malformed.</exception>
    public static void ReadAll(ContentLibrary content)
    {
        var rows = typeof(TableSet).GetMethod(nameof(Rows))!;
        var set = Of(content);
        foreach (var (name, record) in set.Baked())
            rows.MakeGenericMethod(record).Invoke(set, BindingFlags.DoNotWrapExceptions, null, [name], null);
    }

    /// <summary>The baked tables by name, each with its record.</summary>
    public IEnumerable<(string Name, Type Record)> Baked() =>
        from name in content.List("tables", ".json").Select(Path.GetFileNameWithoutExtension)
        let record = RecordOf(name!)
        where record is not null
        select (name!, record);

    /// <summary>Every kitchen's rows of a table that the bake splits by kitchen, for the checks that look at all of them.</summary>
    public IEnumerable<T> EveryKitchensRows<T>() =>
        Baked()
            .Where(table => table.Record == typeof(T) && table.Name != typeof(T).Name)
            .SelectMany(table => Rows<T>(table.Name));

    /// <summary>The names of the tables that are read and kept.</summary>
    public IReadOnlyCollection<string> Held => [.. tables.Keys.Order(StringComparer.Ordinal)];

    public static string PathOf(string table) => $"tables/{table}.json";

    /// <summary>The rows of a table in file order, by default the one named after the record. A missing table is logged once and is empty.</summary>
    public IReadOnlyList<T> Rows<T>(string? name = null) =>
        (T[])tables.GetOrAdd(name ?? typeof(T).Name, static (table, set) => set.Read<T>(table), this);

    /// <summary>The rows of a table that may be absent, such as one kitchen's share of a split table: then none, and no complaint.</summary>
    public IReadOnlyList<T> RowsIfAny<T>(string name) =>
        (T[])tables.GetOrAdd(name, static (table, set) => set.Read<T>(table, quiet: true), this);

    /// <summary>The rows by a column, in file order. The lambda names the index, so it must capture nothing.</summary>
    /// <param name="table">The table, by default the one named after the record.</param>
    public IReadOnlyDictionary<TKey, IReadOnlyList<T>> Groups<T, TKey>(
        Func<T, TKey> column,
        string? table = null
    )
        where TKey : notnull =>
        (IReadOnlyDictionary<TKey, IReadOnlyList<T>>)
            indexes.GetOrAdd(
                (table ?? typeof(T).Name, column),
                static (key, set) => set.Index(key.Table, (Func<T, TKey>)key.Column),
                this
            );

    /// <summary>The rows whose column has the value, or null when there are none.</summary>
    public IReadOnlyList<T>? Group<T, TKey>(Func<T, TKey> column, TKey value, string? table = null)
        where TKey : notnull => Groups(column, table).GetValueOrDefault(value);

    /// <summary>
    /// Forgets the tables that the test picks, with their indexes, until they are asked for again. What was handed
    /// out stays as it was, so a world that still holds rows is not disturbed.
    /// </summary>
    public void Release(Func<string, bool> which)
    {
        foreach (var name in tables.Keys.Where(which))
            tables.TryRemove(name, out _);
        foreach (var key in indexes.Keys.Where(key => which(key.Table)))
            indexes.TryRemove(key, out _);
    }

    /// <summary>A list of the caller's own with the rows whose column has the value.</summary>
    public List<T> Where<T, TKey>(Func<T, TKey> column, TKey value)
        where TKey : notnull => [.. Group(column, value) ?? []];

    public T? First<T, TKey>(Func<T, TKey> column, TKey value, string? table = null)
        where T : class
        where TKey : notnull => Group(column, value, table)?[0];

    public T? Last<T, TKey>(Func<T, TKey> column, TKey value)
        where T : class
        where TKey : notnull => Group(column, value)?[^1];

    /// <summary>A kitchen's own table is named after its record and its number, a language's after its record and its code.</summary>
    private static Type? RecordOf(string table) =>
        typeof(Chapter).Assembly.GetType(
            $"{typeof(Chapter).Namespace}.{Regex.Replace(table, @"_(\d+|[a-z]{2})$", "")}"
        );

    private Dictionary<TKey, IReadOnlyList<T>> Index<T, TKey>(string table, Func<T, TKey> column)
        where TKey : notnull =>
        (table == typeof(T).Name ? Rows<T>() : RowsIfAny<T>(table))
            .GroupBy(column)
            .ToDictionary(group => group.Key, IReadOnlyList<T> (group) => group.ToArray());

    private T[] Read<T>(string name, bool quiet = false)
    {
        var path = PathOf(name);
        if (content.Read(path) is not { } text)
        {
            if (quiet)
                return [];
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
