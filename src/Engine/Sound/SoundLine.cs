/*
 * Splits a line of a sound file into words, settings and notes, and turns their text into numbers
 * for the readers. The constructor does the splitting; values are parsed when a reader asks for
 * them. Bad text then throws a fault that carries the file and line number, which SoundCatalog
 * collects before it goes on to the next heading.
 */
using System.Globalization;

namespace SkilletStreet.Engine.Sound;

/// <summary>A line of a sound file: words, name=value settings, and after a colon its notes.</summary>
internal sealed class SoundLine
{
    private readonly Dictionary<string, string> settings = [];
    private readonly string file;
    private readonly int number;

    public SoundLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        var halves = text.Split(':', 2);
        var head = Split(halves[0]);
        Words = [.. head.Where(word => !word.Contains('='))];
        // What Except leaves has an '=' in it, so pair[1] exists.
        foreach (var pair in head.Except(Words).Select(word => word.Split('=')))
            settings[pair[0]] = pair[1];
        Notes = Split(halves.ElementAtOrDefault(1) ?? "");
    }

    public string[] Words { get; }
    public string[] Notes { get; }

    /// <summary>The indented lines below a heading.</summary>
    public List<SoundLine> Body { get; } = [];

    public string Text(string setting, string? otherwise = null) =>
        settings.GetValueOrDefault(setting) ?? otherwise ?? throw Fault($"{setting}= is missing");

    /// <summary>
    /// The fallback stands in for a missing setting, not for an unreadable one, which throws.
    /// </summary>
    public float Number(string setting, float otherwise) =>
        settings.TryGetValue(setting, out var text) ? Parse(text) : otherwise;

    /// <summary>Reads "a,b,c".</summary>
    public Vector3 Triple(string text) =>
        text.Split(',') is [var a, var b, var c]
            ? new Vector3(Parse(a), Parse(b), Parse(c))
            : throw Fault($"\"{text}\" is not three numbers");

    /// <summary>Reads a note's name, such as C4, F#3 or Bb5, as semitones with middle C at 60.</summary>
    public float Pitch(string name) =>
        name is [>= 'A' and <= 'G', .., >= '0' and <= '9'] && name[1..^1] is "" or "#" or "b"
            ? "C D EF G A B".IndexOf(name[0])
                + (
                    name[1] == '#' ? 1
                    : name[1] == 'b' ? -1
                    : 0
                )
                + (name[^1] - '0' + 1) * 12
            : throw Fault($"\"{name}\" is not a note");

    public ContentException Fault(string problem) => new(file, number, problem);

    /// <summary>
    /// The null separator means any white space, so the indent and a carriage return at the end
    /// vanish too.
    /// </summary>
    private static string[] Split(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture makes "0.5" read alike whatever the computer's language.
    /// </summary>
    private float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"\"{text}\" is not a number");
}
