/*
 * Turns an effect's heading and its indented lines into a Score. Read looks up each line's
 * instrument in the catalog, and Notes lays the line's signs on an even grid of steps. The null
 * loop length marks the score as an effect.
 */
namespace SkilletStreet.Engine.Sound;

/// <summary>Reads an effect: each line is an instrument that plays named notes at an even step.</summary>
internal static class EffectReader
{
    public static Score Read(SoundLine heading, SoundCatalog catalog) =>
        new(
            [
                .. heading.Body.SelectMany(line =>
                    Notes(line, catalog.TimbreOf(line, line.Words.FirstOrDefault()))
                ),
            ],
            heading.Number("gain", 0.4f),
            heading.Number("room", 0.25f),
            loopSeconds: null
        );

    private static IEnumerable<Note> Notes(SoundLine line, Timbre timbre)
    {
        var (start, step, gain) = (line.Number("at", 0), line.Number("step", 0.08f), line.Number("gain", 1));
        string[] steps =
        [
            .. Enumerable.Repeat(line.Notes, (int)line.Number("times", 1)).SelectMany(notes => notes),
        ];
        foreach (var (index, chord) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            // A dash lengthens the note before it: in "C4 - - E4" C4 is held for 3 steps and E4
            // starts at index 3, by default 0.24 seconds in.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var glide in chord.Split('+').Select(note => note.Split('>')))
                yield return new Note(
                    timbre,
                    start + index * step,
                    held * step,
                    line.Pitch(glide[0]),
                    line.Pitch(glide[^1]),
                    gain
                );
        }
    }
}
