using System.Globalization;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform.Behaviour;

/// <summary>The record of one behaviour event: a JSON object of texts, in the order they were added.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, string> values = [];

    public static string Text(object value) =>
        value is bool flag ? (flag ? "1" : "0") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public Report Add(params ReadOnlySpan<(string Key, object Value)> pairs)
    {
        foreach (var (key, value) in pairs)
            values[key] = Text(value);
        return this;
    }

    public override string ToString() => Wire.ToJson(values);
}
