using System.Globalization;

namespace SkilletStreet.Toolkit;

/// <summary>Numbers and dates as the tables and the save write them, whatever the device's language.</summary>
public static class StringConvertNum
{
    /// <summary>No text reads as 1, not 0: the cells that may be empty are scales and factors.</summary>
    public static float CovertFloat(string? target) =>
        string.IsNullOrEmpty(target) ? 1 : float.Parse(target, CultureInfo.InvariantCulture);

    public static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static string IntConvertString(int num) => num.ToString(CultureInfo.InvariantCulture);

    public static string DateTimeConvertString(DateTime dateTime) =>
        dateTime.ToString(CultureInfo.InvariantCulture);
}
