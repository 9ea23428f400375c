namespace SkilletStreet.Engine.Sound;

/// <summary>All effects and tunes of all sound files, by name. The format is described in docs/content.md.</summary>
public sealed class SoundCatalog
{
    private readonly Dictionary<string, Timbre> timbres = [];
    private readonly Dictionary<string, SoundLine> bands = [];
    private readonly Dictionary<string, Score> scores = [];
    private readonly List<string> faults = [];

    internal SoundCatalog(IContentSource source)
    {
        // Instruments and bands first, whichever file they are in.
        var headings = source
            .List("sound", ".sound")
            .SelectMany(file => Headings(file, source.Read(file) ?? ""));
        foreach (var heading in headings.OrderBy(heading => heading.Words is ["effect" or "tune", ..]))
        {
            try
            {
                Add(heading);
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }

    public IReadOnlyDictionary<string, Score> All => scores;

    /// <summary>What was wrong with the sound files, each naming its file.</summary>
    public IReadOnlyList<string> Faults => faults;

    public Score? Find(string name) => scores.GetValueOrDefault(name);

    internal Timbre TimbreOf(SoundLine line, string? name) =>
        timbres.GetValueOrDefault(name ?? "") ?? throw line.Fault($"there is no instrument \"{name}\"");

    internal SoundLine BandOf(SoundLine line, string name) =>
        bands.GetValueOrDefault(name) ?? throw line.Fault($"there is no band \"{name}\"");

    private static List<SoundLine> Headings(string file, string text)
    {
        List<SoundLine> headings = [];
        foreach (var (index, line) in text.Split('\n').Index())
            if (line.Trim() is not ("" or ['#', ..]))
                (line[0] == ' ' && headings is [.., var last] ? last.Body : headings).Add(
                    new SoundLine(file, index + 1, line)
                );
        return headings;
    }

    private static Timbre ReadTimbre(SoundLine line) =>
        new(
            [.. line.Notes.Select(line.Triple)],
            line.Triple(line.Text("noise", "0,1,0")),
            line.Number("attack", 0),
            line.Number("release", 0.08f),
            line.Number("vibrato", 0),
            line.Number("crackle", 0)
        );

    private void Add(SoundLine heading)
    {
        switch (heading.Words)
        {
            case ["instrument", var name]:
                timbres[name] = ReadTimbre(heading);
                break;
            case ["band", var name]:
                bands[name] = heading;
                break;
            case [var kind and ("effect" or "tune"), _, ..]:
                var score =
                    kind == "effect"
                        ? EffectReader.Read(heading, this)
                        : new TuneReader(heading, this).Read();
                if (score.Notes is [])
                    throw heading.Fault("it has no notes");
                if (heading.Words[1..].FirstOrDefault(name => !scores.TryAdd(name, score)) is { } twice)
                    throw heading.Fault($"there is another \"{twice}\"");
                break;
            default:
                throw heading.Fault("expected an instrument, a band, an effect or a tune, with its name");
        }
    }
}
