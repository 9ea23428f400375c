using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace SkilletStreet.Baker.Tables;

/// <summary>Sets the columns of a row by name, from what a file says.</summary>
internal static class Columns
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo?> UniqueColumns = new();

    /// <summary>The column whose values may not repeat, if the record has one.</summary>
    public static PropertyInfo? UniqueOf(Type record) =>
        UniqueColumns.GetOrAdd(
            record,
            type => Of(type).FirstOrDefault(column => column.IsDefined(typeof(UniqueAttribute)))
        );

    public static void Set(object row, string name, JsonElement value, string place)
    {
        if (row.GetType().GetProperty(name) is not { CanWrite: true } column)
            throw new ContentFault(place, $"{row.GetType().Name} has no column \"{name}\"");
        var isText = column.PropertyType == typeof(string);
        column.SetValue(
            row,
            value.ValueKind switch
            {
                JsonValueKind.String when isText => value.GetString(),
                JsonValueKind.Number when !isText && value.TryGetInt32(out var number) => number,
                _ => throw new ContentFault(
                    place,
                    $"\"{name}\" takes {(isText ? "a text" : "a whole number")}, not {value.GetRawText()}"
                ),
            }
        );
    }

    /// <summary>Completes a derived row: the author's own columns win, and texts that nobody gave say "none".</summary>
    public static T Completed<T>(this T row, Dictionary<string, JsonElement>? own = null, string place = "")
        where T : class
    {
        foreach (var (name, value) in own ?? [])
            Set(row, name, value, place);
        return row.WithTexts(text => text == "" ? Cell.None : text);
    }

    /// <summary>Puts a value for <c>{name}</c> in every text of the row.</summary>
    public static T Filling<T>(this T row, string name, object? value)
        where T : class => row.WithTexts(text => text.Replace($"{{{name}}}", $"{value}"));

    private static IEnumerable<PropertyInfo> Of(Type record) =>
        record.GetProperties().Where(column => column.CanWrite);

    private static T WithTexts<T>(this T row, Func<string, string> change)
        where T : class
    {
        foreach (var column in Of(row.GetType()))
        {
            if (
                column.PropertyType == typeof(string)
                && column.GetValue(row) is string text
                && change(text) is var changed
                && changed != text
            )
                column.SetValue(row, changed);
        }
        return row;
    }
}
