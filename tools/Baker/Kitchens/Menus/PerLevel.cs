/*
 * Holds a number that may change with a group's upgrade level. The nested Reader lets a menu give
 * it as a single number or a list of three, and the indexer picks the one for a level.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>A number for each upgrade level, written as one number or as three.</summary>
[JsonConverter(typeof(Reader))]
internal sealed record PerLevel(int First, int Second, int Third)
{
    public const int TopLevel = 3;

    public bool Varies => First != Second || Second != Third;

    /// <summary>
    /// Levels count from 1; anything other than 1 or 2 gives the third number.
    /// </summary>
    public int this[int level] =>
        level switch
        {
            1 => First,
            2 => Second,
            _ => Third,
        };

    public static PerLevel Always(int value) => new(value, value, value);

    private sealed class Reader : JsonConverter<PerLevel>
    {
        public override PerLevel Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return Always(reader.GetInt32());
            // A list of any other length ends in a JsonException, which ContentFolder.Read turns
            // into a fault with the file and position.
            return
                JsonSerializer.Deserialize<int[]>(ref reader, options) is [var first, var second, var third]
                ? new(first, second, third)
                : throw new JsonException("Give one number, or one for each of the three levels.");
        }

        public override void Write(Utf8JsonWriter writer, PerLevel value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
