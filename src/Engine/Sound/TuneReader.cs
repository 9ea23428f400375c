/*
 * Turns a tune's heading into a looping Score. Read follows the form letter by letter, and
 * AddPhrase lays down the lead's melody and then the band's parts, bar by bar, both through Play.
 * They share barStart, counted in steps: the melody is placed while it still marks the phrase's
 * first bar, the chord loop then moves it on, and its final value gives the loop's length. Nothing
 * resets it or the notes, so a reader serves for one Read.
 */
namespace SkilletStreet.Engine.Sound;

/// <summary>Reads a tune: phrases of scale degrees over a chord a bar, which a band accompanies.</summary>
internal sealed class TuneReader(SoundLine heading, SoundCatalog catalog)
{
    /// <summary>The melody's notes from the lowest up: sol, la and ti below the key note, which is 1.</summary>
    private const string Degrees = "slt1234567890";

    /// <summary>
    /// Must equal the number of signs before '1' in Degrees: 's' becomes -3, '1' becomes 0 and '8'
    /// becomes 7, an octave up.
    /// </summary>
    private const int DegreesBelowKey = 3;

    /// <summary>
    /// Semitones above the key, rising from 0. PitchOf takes the length of a scale as one octave.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, int[]> Scales = new Dictionary<string, int[]>
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
    };

    private readonly List<Note> notes = [];
    /// <summary>
    /// Looked up as the reader is made, so the catalog must have read its bands by then.
    /// </summary>
    private readonly SoundLine band = catalog.BandOf(heading, heading.Text("band"));
    private readonly int[] scale =
        Scales.GetValueOrDefault(heading.Text("scale", "major"))
        ?? throw heading.Fault("there is no such scale");
    private readonly float key = heading.Pitch(heading.Text("key"));
    /// <summary>
    /// Two steps fill 60 / tempo seconds: at 112 a step lasts about 0.27 seconds and a bar of 8
    /// about 2.14.
    /// </summary>
    private readonly float stepSeconds = 30 / heading.Number("tempo", 112);
    private int barStart;

    private int StepsPerBar => (int)band.Number("steps", 8);

    public Score Read()
    {
        // The lead instruments take turns, a pair of phrases each.
        var leads = heading.Text("lead").Split(',');
        foreach (var (index, name) in heading.Text("form", "ABABCB").Index())
        {
            var phrase =
                heading.Body.Find(line => line.Words.FirstOrDefault() == name.ToString())
                ?? throw heading.Fault($"there is no phrase {name}");
            // With two leads and the form ABABCB, the first plays AB, the second AB, and the first
            // again CB.
            AddPhrase(phrase, catalog.TimbreOf(heading, leads[index / 2 % leads.Length]));
        }
        return new Score(
            notes,
            heading.Number("gain", 0.3f),
            heading.Number("room", 0.5f),
            barStart * stepSeconds
        );
    }

    private void AddPhrase(SoundLine phrase, Timbre lead)
    {
        var chords = phrase.Text("chords");
        // The melody is joined into one string while the band advances a bar for each chord, so a
        // bar too short or too long would shift the two against each other. Chords "1451" need
        // four bars.
        if (
            chords.Length != phrase.Notes.Length
            || chords.Any(chord => chord is < '1' or > '7')
            || phrase.Notes.Any(bar => bar.Length != StepsPerBar)
        )
            throw phrase.Fault($"each chord, 1 to 7, needs a bar of {StepsPerBar} steps");
        // Joining the bars lets a dash hold a note across a bar line.
        Play(
            string.Concat(phrase.Notes),
            lead,
            1,
            sign =>
                Degrees.Contains(sign)
                    ? [PitchOf(Degrees.IndexOf(sign) - DegreesBelowKey)]
                    : throw phrase.Fault($"'{sign}' is not a degree")
        );
        foreach (var chord in chords)
        {
            // A part's pattern starts afresh on each chord, so barStart may move on only after the
            // last part.
            foreach (var part in band.Body)
                Play(
                    string.Concat(part.Notes),
                    catalog.TimbreOf(part, part.Words.FirstOrDefault()),
                    part.Number("gain", 0.4f),
                    sign => Accompaniment(part, sign, chord - '1')
                );
            barStart += StepsPerBar;
        }
    }

    /// <summary>Chord notes are folded into the octave above the part's lowest note, so that they move by small steps.</summary>
    private float[] Accompaniment(SoundLine part, char sign, int root)
    {
        var lowest = part.Pitch(part.Text("from"));
        // C#'s remainder keeps the sign, hence the second one. From a lowest note of 48, a pitch
        // of 43 gives -5, then 7, and so 55, the same as 67 does.
        float Near(int degree) => lowest + ((PitchOf(root + degree) - lowest) % 12 + 12) % 12;
        return sign switch
        {
            'r' => [Near(0)],
            't' => [Near(2)],
            'f' => [Near(4)],
            'o' => [Near(0) + 12],
            'c' => [Near(0), Near(2), Near(4)],
            'x' => [lowest],
            _ => throw part.Fault($"'{sign}' is not one of r t f o c x"),
        };
    }

    private void Play(string steps, Timbre timbre, float gain, Func<char, float[]> pitches)
    {
        foreach (var (index, sign) in steps.Index().Where(entry => entry.Item is not ('-' or '.')))
        {
            // The note sounds for 0.15 of a step less than it is held, so "1-" lasts 1.85 steps
            // and leaves a gap before the next.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == '-').Count();
            var isOffBeat = index % 2 == 1;
            // Swing delays every second step by a fraction of a step: at 0.2, index 3 starts at
            // 3.2.
            var start = (barStart + index + (isOffBeat ? band.Number("swing", 0) : 0)) * stepSeconds;
            foreach (var pitch in pitches(sign))
                notes.Add(
                    new Note(
                        timbre,
                        start,
                        (held - 0.15f) * stepSeconds,
                        pitch,
                        pitch,
                        gain * (isOffBeat ? 0.8f : 1)
                    )
                );
        }
    }

    /// <summary>
    /// Degrees below the key borrow from the octave beneath: in major, -3 picks entry 4, which is
    /// 7, less 12, so key - 5. Adding the length once is enough, as no degree goes below -3.
    /// </summary>
    private float PitchOf(int degree) =>
        key + scale[(degree + scale.Length) % scale.Length] + 12 * MathF.Floor((float)degree / scale.Length);
}
