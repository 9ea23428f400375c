using System.Globalization;

namespace SkilletStreet.Toolkit;

/// <summary>Builds texts without regard to the device's number formats.</summary>
public static class StringEx
{
    public static string Format(string src, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, src, args);
}
