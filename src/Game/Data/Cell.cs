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
