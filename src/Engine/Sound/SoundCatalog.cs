namespace SkilletStreet.Engine.Sound;

/// <summary>
/// All effects and tunes of all sound files, by name. The format is described in docs/content.md. Which file holds
/// which sound, and which files hold instruments and bands, comes from the index that the bake writes, so a file's
/// sounds are read when one of them is first asked for; a file that the index does not list is read at once. Shared
/// by all worlds, and so by their threads.
/// </summary>
public sealed class SoundCatalog
{
    /// <summary>
    /// Where the bake writes the index: a line for each sound file, its path and then its sounds' names, and a line
    /// that begins with <see cref="InstrumentsLine"/> naming the files that hold instruments or bands.
    /// </summary>
    public const string IndexPath = "sound/index.txt";

    private const string InstrumentsLine = "instruments";

    private readonly IContentSource source;
    private readonly IndexedFiles files;
    private readonly Dictionary<string, Timbre> timbres = [];
    private readonly Dictionary<string, SoundLine> bands = [];
    private readonly Dictionary<string, Score> scores = [];
    private readonly List<string> instrumentFiles = [];
    private readonly List<string> faults = [];
    private bool instrumentsRead;

    internal SoundCatalog(IContentSource source)
    {
        this.source = source;
        files = new IndexedFiles(source, "sound", ".sound", IndexPath, ReadSounds);
        // An unlisted file is read at once, and as what it holds is not known, its instruments are read too.
        instrumentFiles.AddRange(files.Unlisted.Concat(files.Line(InstrumentsLine).Where(files.IsUnread)));
        instrumentFiles.Sort(StringComparer.Ordinal);
        files.ReadUnlisted();
    }

    /// <summary>Every sound. Reads every file.</summary>
    public IReadOnlyDictionary<string, Score> All =>
        files.AfterAll(() => new Dictionary<string, Score>(scores));

    /// <summary>What was wrong with the sound files, each naming its file. Reads every file.</summary>
    public IReadOnlyList<string> Faults => files.AfterAll(() => faults.ToList());

    /// <summary>The sound files whose sounds have been read, in ordinal order.</summary>
    public IReadOnlyList<string> FilesRead => files.FilesRead;

    public Score? Find(string name) => files.Find(name, scores);

    /// <summary>The index of the sound files of <paramref name="source"/>, as the bake writes it.</summary>
    public static string Index(IContentSource source)
    {
        var headings = source
            .List("sound", ".sound")
            .Select(file => (File: file, Headings: Headings(file, source.Read(file) ?? "")))
            .ToList();
        // Anything but a sound is read with the instruments, a faulty heading too, so that it is told.
        var withInstruments = headings.Where(file => !file.Headings.All(IsSound)).Select(file => file.File);
        return IndexedFiles.Write([
            (InstrumentsLine, withInstruments),
            .. headings.Select(file =>
                (file.File, file.Headings.Where(IsSound).SelectMany(heading => heading.Words[1..]))
            ),
        ]);
    }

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

    /// <summary>Every instrument and band, whichever file they are in, before any sound is read.</summary>
    private void ReadInstruments()
    {
        if (instrumentsRead)
            return;
        instrumentsRead = true;
        foreach (var file in instrumentFiles)
            AddAll(HeadingsOf(file).Where(heading => !IsSound(heading)));
    }

    private void ReadSounds(string file)
    {
        ReadInstruments();
        AddAll(HeadingsOf(file).Where(IsSound));
    }

    private static bool IsSound(SoundLine heading) => heading.Words is ["effect" or "tune", ..];

    private List<SoundLine> HeadingsOf(string file) => Headings(file, source.Read(file) ?? "");

    private void AddAll(IEnumerable<SoundLine> headings)
    {
        foreach (var heading in headings)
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
