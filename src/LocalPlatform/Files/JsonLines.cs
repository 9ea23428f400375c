/*
 * Walks a JSON text once, token by token, and notes the line where each property name or array
 * element starts. A stack of frames, one for each object or array still open, holds the step taken
 * at each depth, and the steps joined make the key. The root gets no entry.
 */
using System.Text;
using System.Text.Json;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The line of each name and value in a JSON file, by its path: $.grants[0].items.11.</summary>
static class JsonLines
{
    public static IReadOnlyDictionary<string, int> Of(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var lines = new Dictionary<string, int>();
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
            // Counts only the line breaks between the last token's start and this one's, comments
            // included; lines begin at 1.
            line += bytes.AsSpan(counted, start - counted).Count((byte)'\n');
            counted = start;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    frames[^1].Step = "." + reader.GetString();
                    // TryAdd keeps the first line where a path comes twice.
                    lines.TryAdd(PathOf(frames), line);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    frames.RemoveAt(frames.Count - 1);
                    break;
                default:
                    if (frames.Count > 0 && frames[^1].IsArray)
                    {
                        // Set before a nested frame is pushed, so in {"grants":[{"id":1}]} the
                        // object is $.grants[0] and its name $.grants[0].id.
                        frames[^1].Step = $"[{frames[^1].Count++}]";
                        lines.TryAdd(PathOf(frames), line);
                    }
                    if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                        frames.Add(new() { IsArray = reader.TokenType == JsonTokenType.StartArray });
                    break;
            }
        }
        return lines;
    }

    static string PathOf(List<Frame> frames) => "$" + string.Concat(frames.Select(frame => frame.Step));

    sealed class Frame
    {
        public bool IsArray;
        public int Count;
        /// <summary>
        /// Empty until the first name or element, so a new frame adds nothing to the path.
        /// </summary>
        public string Step = "";
    }
}
