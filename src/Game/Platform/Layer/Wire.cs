using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SkilletStreet.Platform.Layer;

/// <summary>The string forms that both sides of the platform bridge share.</summary>
public static class Wire
{
    public const string True = "true";
    public const string False = "false";
    public const string Null = "NULL";

    /// <summary>The reason in a failed login's answer when the account server could not be reached.</summary>
    public const string Unreachable = "404";

    public const string ServerTimeFormat = "yyyyMMddHHmmss";

    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Of(bool success) => success ? True : False;

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static bool TryInt(string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null for an empty text, JSON's null, or a text that is not the JSON of a <typeparamref name="T"/>.</summary>
    public static T? FromJson<T>(string? json)
        where T : class => FromJson<T>(json, out _);

    /// <summary>As above; <paramref name="error"/> is set when the text is malformed.</summary>
    public static T? FromJson<T>(string? json, out string? error)
        where T : class
    {
        error = null;
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException failure)
        {
            error = failure.Message;
            return null;
        }
    }
}
