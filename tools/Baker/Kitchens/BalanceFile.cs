using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Baker.Kitchens;

/// <summary>
/// A kitchen's <c>content/balance/shop&lt;N&gt;.json</c>: for each level, the targets of its orders and beside them
/// the targets that the automatic player's runs gave when they were last measured. The two differ where a target
/// was kept while play changed under it, or was moved by hand.
/// </summary>
public static class BalanceFile
{
    public const string Folder = "balance";

    private static readonly JsonSerializerOptions Form = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        Converters = { new LevelForm() },
    };

    public static string PathOf(int kitchen) => $"{Folder}/shop{kitchen}.json";

    /// <summary>Each level's orders; a level written as a bare list of targets, as files once were, has nothing measured.</summary>
    public static Dictionary<int, BalancedLevel> Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<int, BalancedLevel>>(text, Form) ?? [];

    /// <summary>Reads a kitchen's file, or nothing if it has none.</summary>
    public static Dictionary<int, BalancedLevel> Read(ContentFolder content, int kitchen)
    {
        var file = PathOf(kitchen);
        if (!content.Has(file))
            return [];
        try
        {
            return Parse(Encoding.UTF8.GetString(content.Bytes(file)));
        }
        catch (JsonException fault)
        {
            throw new ContentFault($"{file}({fault.LineNumber + 1})", fault.Message);
        }
    }

    /// <summary>The file's text: a line for each level, with the targets of its orders and what was measured.</summary>
    public static string Text(IEnumerable<BalancedOrder> orders) =>
        "{\n"
        + string.Join(
            ",\n",
            orders
                .GroupBy(order => order.Level)
                .Select(level =>
                    $"  \"{level.Key}\": {{ \"targets\": [{string.Join(", ", level.Select(order => order.Target))}], "
                    + $"\"measured\": [{string.Join(", ", level.Select(order => order.Measured))}] }}"
                )
        )
        + "\n}\n";

    private sealed class LevelForm : JsonConverter<BalancedLevel>
    {
        public override BalancedLevel Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        )
        {
            if (reader.TokenType == JsonTokenType.StartArray)
                return new(JsonSerializer.Deserialize<int[]>(ref reader, options)!, null);
            var level = JsonSerializer.Deserialize<JsonElement>(ref reader, options);
            var names = level.EnumerateObject().Select(entry => entry.Name);
            if (names.FirstOrDefault(name => name is not ("targets" or "measured")) is { } unknown)
                throw new JsonException($"A level holds \"targets\" and \"measured\", not \"{unknown}\".");
            int[]? Ints(string name) =>
                level.TryGetProperty(name, out var list) ? list.Deserialize<int[]>(options) : null;
            return new(
                Ints("targets") ?? throw new JsonException("A level needs its \"targets\"."),
                Ints("measured")
            );
        }

        public override void Write(
            Utf8JsonWriter writer,
            BalancedLevel value,
            JsonSerializerOptions options
        ) => throw new NotSupportedException("The file is written by BalanceFile.Text, a level to a line.");
    }
}
