/*
 * Loads each file in the tables folder, picks the record type by the file's name and turns its
 * rows into objects of that type. Read accepts two layouts, and Named brings both kinds of row to
 * pairs of name and value, which Row sets on a new record. A ContentFault ends the bake at the
 * first bad file or row.
 */
using System.Text.Json;

namespace SkilletStreet.Baker.Tables;

/// <summary>Joins the tables that are written by hand.</summary>
internal static class AuthoredTables
{
    public static void Bake(ContentFolder content, BakedTables tables)
    {
        foreach (var file in content.Files("tables"))
        {
            if (!BakedTables.Records.TryGetValue(Path.GetFileNameWithoutExtension(file), out var record))
                throw new ContentFault(file, "no record has this file's name");
            var table = Read(content, file);
            foreach (var (index, cells) in table.Rows.Index())
            {
                // Counted from 1, so a fault in the first row says row 1.
                var place = $"{file}, row {index + 1}";
                tables.AddRow(Row(record, table, cells, place), place);
            }
        }
    }

    /// <summary>
    /// A bare array has neither defaults nor columns, so its rows have to be objects; an array with
    /// values would not match zero columns.
    /// </summary>
    private static TableFile Read(ContentFolder content, string file) =>
        content.Read<JsonElement>(file) is { ValueKind: JsonValueKind.Array } rows
            ? new([.. rows.EnumerateArray()])
            : content.Read<TableFile>(file);

    private static object Row(Type record, TableFile table, JsonElement cells, string place)
    {
        var row = Activator.CreateInstance(record)!;
        // Defaults are set first so that a row's own cells replace them.
        foreach (var (name, value) in (table.Defaults ?? []).Concat(Named(cells, table.Columns ?? [], place)))
            Columns.Set(row, name, value, place);
        // The id is read only after the cells are set, since Filling needs its final value.
        var id = record.GetProperty("id") ?? record.GetProperty(nameof(InAppPurchase.voucher));
        return id is not null ? row.Filling(id.Name, id.GetValue(row)) : row;
    }

    private static IEnumerable<KeyValuePair<string, JsonElement>> Named(
        JsonElement cells,
        string[] columns,
        string place
    ) =>
        cells.ValueKind switch
        {
            JsonValueKind.Object => cells
                .EnumerateObject()
                .Select(cell => KeyValuePair.Create(cell.Name, cell.Value)),
            JsonValueKind.Array when cells.GetArrayLength() == columns.Length => columns.Zip(
                cells.EnumerateArray(),
                KeyValuePair.Create
            ),
            _ => throw new ContentFault(
                place,
                $"a row is an object, or an array with a value for each of the {columns.Length} columns"
            ),
        };

    private sealed record TableFile(
        JsonElement[] Rows,
        Dictionary<string, JsonElement>? Defaults = null,
        string[]? Columns = null
    );
}
