/*
 * Holds the serializer options for saved lists and maps, and two parsing helpers that turn bad
 * JSON into a false result instead of an exception. A collection first checks the outer shape with
 * TryParse, then reads its entries singly with TryRead, so one bad entry does not cost the others.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Data;

/// <summary>The JSON forms of saved collections.</summary>
public static class SavedJson
{
    /// <summary>
    /// Must stay above Quoted, which copies it: static fields are initialised in textual order.
    /// </summary>
    public static readonly JsonSerializerOptions Plain = WithDates(SaveStore.TwentyFourHourClock);

    /// <summary>As <see cref="Plain"/>, but moments are written with a 12-hour clock.</summary>
    public static readonly JsonSerializerOptions TwelveHourDates = WithDates(SaveStore.TwelveHourClock);

    /// <summary>Numbers are stored as texts: ["10101"] rather than [10101].</summary>
    public static readonly JsonSerializerOptions Quoted = new(Plain)
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString,
    };

    /// <summary>
    /// Valid JSON of another kind also fails: "{}" is refused where an array is expected.
    /// </summary>
    internal static bool TryParse(string text, JsonValueKind kind, out JsonElement json)
    {
        try
        {
            json = JsonElement.Parse(text);
            return json.ValueKind == kind;
        }
        catch (JsonException)
        {
            json = default;
            return false;
        }
    }

    /// <summary>
    /// A JSON null fails too, either by throwing or by giving a null value, so no null gets into a
    /// collection.
    /// </summary>
    internal static bool TryRead<T>(JsonElement json, JsonSerializerOptions form, out T value)
    {
        try
        {
            value = json.Deserialize<T>(form)!;
            return value is not null;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }

    static JsonSerializerOptions WithDates(string form) =>
        new()
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Converters = { new DateConverter(form) },
        };

    /// <summary>Reads a moment in any form, and writes it in one.</summary>
    sealed class DateConverter(string form) : JsonConverter<DateTime>
    {
        /// <summary>
        /// A null text fails to parse and becomes a JsonException, which TryRead turns into a
        /// skipped entry.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out DateTime time)
                ? time
                : throw new JsonException();

        /// <summary>
        /// Both forms end at the seconds, so any fraction is lost here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(form, CultureInfo.InvariantCulture));
    }
}
