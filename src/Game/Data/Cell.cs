using System.Globalization;

namespace SkilletStreet.Data;

/// <summary>Reads the comma lists that table cells hold.</summary>
public static class Cell
{
    /// <summary>What a text cell holds when it has nothing to say.</summary>
    public const string None = "-1";

    public static bool IsNone([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] string? cell) =>
        cell is null or "" or None;

    public static int[] Ints(string? cell) =>
        IsNone(cell) ? [] : Array.ConvertAll(cell.Split(','), StringConvertNum.ToInt);

    public static float[] Floats(string? cell) =>
        IsNone(cell) ? [] : Array.ConvertAll(cell.Split(','), StringConvertNum.CovertFloat);

    /// <summary>A span of days written "2026-10-05,2026-11-15", or none when the cell is not two dates.</summary>
    public static (DateTime First, DateTime Last)? Days(string? cell) =>
        cell?.Split(',') is [var first, var last]
        && DateTime.TryParse(first, CultureInfo.InvariantCulture, out var start)
        && DateTime.TryParse(last, CultureInfo.InvariantCulture, out var end)
            ? (start, end)
            : null;

    /// <summary>Whether the id is a whole element of the list.</summary>
    public static bool Holds(string? cell, int id)
    {
        if (IsNone(cell))
            return false;
        foreach (var piece in cell.AsSpan().Split(','))
        {
            if (StringConvertNum.TryInt(cell.AsSpan(piece), out var value) && value == id)
                return true;
        }
        return false;
    }
}
