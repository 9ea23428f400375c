using System.Text;
using System.Text.Json;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The line of each name and value in a JSON file, by its path: $.grants[0].items.11.</summary>
static class JsonLines
{
    public static IReadOnlyDictionary<string, int> Of(string text) => Walk(text).Lines;

    /// <summary>
    /// The first name given a second time in the same object, where it stands the second time; or null. A reader takes
    /// the later value alone, without a word.
    /// </summary>
    public static (string Place, int Line)? FirstRepeated(string text) => Walk(text).Repeated;

    static (Dictionary<string, int> Lines, (string, int)? Repeated) Walk(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var lines = new Dictionary<string, int>();
        (string, int)? repeated = null;
        var frames = new List<Frame>();
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        // Counted on from the token before, so that a file of many megabytes takes one pass.
        var (line, counted) = (1, 0);
        while (reader.Read())
        {
            var start = (int)reader.TokenStartIndex;
            line += bytes.AsSpan(counted, start - counted).Count((byte)'\n');
            counted = start;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    var name = reader.GetString()!;
                    frames[^1].Step = "." + name;
                    lines.TryAdd(PathOf(frames), line);
                    if (!frames[^1].Names.Add(name))
                        repeated ??= (PathOf(frames), line);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    frames.RemoveAt(frames.Count - 1);
                    break;
                default:
                    if (frames.Count > 0 && frames[^1].IsArray)
                    {
                        frames[^1].Step = $"[{frames[^1].Count++}]";
                        lines.TryAdd(PathOf(frames), line);
                    }
                    if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                        frames.Add(new() { IsArray = reader.TokenType == JsonTokenType.StartArray });
                    break;
            }
        }
        return (lines, repeated);
    }

    static string PathOf(List<Frame> frames) => "$" + string.Concat(frames.Select(frame => frame.Step));

    sealed class Frame
    {
        public bool IsArray;
        public int Count;
        public string Step = "";
        public HashSet<string> Names { get; } = new(StringComparer.Ordinal);
    }
}
