/*
 * Cuts the text of a rig file into one RigSource per heading, dropping comments and blank lines
 * but keeping line numbers for faults.
 */
using System.Text.RegularExpressions;

namespace SkilletStreet.Engine.Animation;

/// <summary>The lines of one rig, as words, the first being its heading.</summary>
internal sealed partial record RigSource(string File, string Name, List<(int Number, string[] Words)> Lines)
{
    public static List<RigSource> Split(string file, string text)
    {
        List<RigSource> rigs = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = Comment()
                .Replace(line, "")
                .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words is [])
                continue;
            // Text before the first heading still opens a rig, so that RigParser faults on it.
            if (words[0] == "rig" || rigs is [])
                rigs.Add(new RigSource(file, words.ElementAtOrDefault(1) ?? file, []));
            rigs[^1].Lines.Add((index + 1, words));
        }
        return rigs;
    }

    /// <summary>
    /// The # needs a line start or white space before it, so "a#b" stays whole.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
