/*
 * Renders a Score by adding up its notes in one buffer. Render has Stroke build each distinct note
 * from partials, noise and an envelope, and adds it in wherever it is played. AddRoom then puts
 * echoes on the whole mix, and Wrapped folds what outlasts a tune's loop back onto its beginning.
 * The order matters: echoes must exist before the wrap to ring across the seam, and the scaling
 * comes last so that the peak it measures includes everything.
 */
namespace SkilletStreet.Engine.Sound;

/// <summary>Renders scores into samples, one channel.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float RoomTail = 0.45f;
    private const float ShortestAttack = 0.002f;
    private const float VibratoRate = 5.5f;

    /// <summary>Echo times in samples that share no factor, so that the room has no pitch of its own.</summary>
    private static readonly int[] Echoes = [1319, 1637, 1811, 2203];

    public static float[] Render(Score score)
    {
        // Max throws on an empty list, so a score needs a note; SoundCatalog.Add refuses one
        // without.
        var seconds = score.Notes.Max(note => note.Start + note.Seconds + note.Timbre.Release) + RoomTail;
        // A tune that ends in long rests loops later than its last sound, and Wrapped needs
        // samples up to the loop's end.
        var samples = new float[Count(Math.Max(seconds, score.LoopSeconds ?? 0)) + 1];
        var strokes = new Dictionary<Note, float[]>();
        foreach (var note in score.Notes)
        {
            // Start and gain are evened out because they are applied when the stroke is added, so
            // a note repeated later or more softly reuses the same samples.
            var shape = note with { Start = 0, Gain = 1 };
            if (!strokes.TryGetValue(shape, out var stroke))
                strokes[shape] = stroke = Stroke(shape);
            for (int i = 0, start = Count(note.Start); i < stroke.Length; i++)
                samples[start + i] += stroke[i] * note.Gain;
        }
        AddRoom(samples, score.Room);
        if (score.LoopSeconds is { } loop)
            samples = Wrapped(samples, Count(loop));
        // The lower bound keeps a silent score from dividing by zero.
        var scale = score.Loudness / Math.Max(samples.Max(Math.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    private static int Count(float seconds) => (int)(seconds * SampleRate);

    private static float[] Stroke(Note note)
    {
        var timbre = note.Timbre;
        var samples = new float[Count(note.Seconds + timbre.Release)];
        var hertz = new float[samples.Length];
        for (var i = 0; i < hertz.Length; i++)
        {
            var time = (float)i / SampleRate;
            // The vibrato is in semitones and grows to its full depth over the first quarter of a
            // second.
            var vibrato = timbre.Vibrato * Math.Min(1, time * 4) * MathF.Sin(time * VibratoRate * MathF.Tau);
            // Pitch 69 is 440 Hz and 12 semitones double it, so 60 gives about 261.6 Hz. A glide
            // arrives when the note's seconds are up and stays there through the release.
            hertz[i] =
                440
                * MathF.Pow(
                    2,
                    (float.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Seconds)) + vibrato - 69)
                        / 12
                );
        }
        foreach (var partial in timbre.Partials)
            AddPartial(samples, hertz, partial);
        if (timbre.Noise.X > 0)
            AddNoise(samples, hertz, timbre);

        // Every stroke rises from silence and returns to it, so none can click.
        var (rise, fall) = (
            Count(Math.Max(ShortestAttack, timbre.Attack)),
            Math.Max(1, Count(timbre.Release))
        );
        // The rise is at least 88 samples and the fall at least 1, so neither divides by zero.
        // Squaring the fall leaves a quarter of the level halfway through the release.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *=
                Math.Min(1, (float)i / rise)
                * MathF.Pow(Math.Min(1, (float)(samples.Length - 1 - i) / fall), 2);
        return samples;
    }

    private static void AddPartial(float[] samples, float[] hertz, Vector3 partial)
    {
        // The decay is spread over the samples of a second: a Z of 3 leaves e^-3, about 5%, after
        // one second.
        var (phase, strength, decay) = (0f, partial.Y, MathF.Exp(-partial.Z / SampleRate));
        // The partial ends once it reaches 17640 Hz. Above half the sample rate, 22050 Hz, it
        // would fold back as a false lower tone.
        for (
            var i = 0;
            i < samples.Length && hertz[i] * partial.X < SampleRate * 0.4f;
            i++, strength *= decay
        )
        {
            // Summing the phase keeps the wave unbroken while the pitch moves; the remainder keeps
            // it small, and so precise.
            phase = (phase + hertz[i] * partial.X / SampleRate) % 1;
            samples[i] += MathF.Sin(phase * MathF.Tau) * strength;
        }
    }

    private static void AddNoise(float[] samples, float[] hertz, Timbre timbre)
    {
        // A seed taken from the length makes the same stroke come out the same at each rendering.
        var dice = new Random(samples.Length);
        var (low, band, pop, strength, decay) = (
            0f,
            0f,
            1f,
            timbre.Noise.X,
            MathF.Exp(-timbre.Noise.Z / SampleRate)
        );
        for (var i = 0; i < samples.Length; i++, strength *= decay)
        {
            // A crackle of 20 starts about 20 pops a second at random, each at a level of 1 to 3
            // that halves in some 138 samples. Without crackle pop stays 1 and the noise is
            // steady.
            if (timbre.Crackle > 0)
                pop =
                    dice.NextSingle() < timbre.Crackle / SampleRate
                        ? 1 + dice.NextSingle() * 2
                        : pop * 0.995f;

            // A state-variable filter, tuned no higher than where it is still stable.
            var tuning = Math.Min(0.9f, MathF.Tau * hertz[i] / SampleRate);
            low += tuning * band;
            band += tuning * ((dice.NextSingle() * 2 - 1) * pop - low - band / timbre.Noise.Y);
            // The power that the filter lets through grows roughly with tuning times narrowness,
            // so dividing by the root evens out the loudness.
            samples[i] += band * strength / MathF.Sqrt(tuning * timbre.Noise.Y);
        }
    }

    private static void AddRoom(float[] samples, float amount)
    {
        const float feedback = 0.62f,
            damping = 0.35f;
        // Each echo line is fed from this copy, or it would also repeat the echoes of the lines
        // before it.
        var dry = (float[])samples.Clone();
        var tail = Count(RoomTail);
        foreach (var delay in Echoes)
        {
            var (line, damped) = (new float[delay], 0f);
            for (var i = 0; i < samples.Length; i++)
            {
                // The slot holds what was written one delay ago, so it must be read before it is
                // overwritten. The smoothing dulls each round, and feedback below 1 makes the
                // echoes die away.
                damped += (line[i % delay] - damped) * damping;
                line[i % delay] = dry[i] + damped * feedback;
                samples[i] +=
                    damped * amount / Echoes.Length * Math.Min(1, (float)(samples.Length - 1 - i) / tail);
            }
        }
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = samples[..length];
        // The remainder lets a tail longer than the loop go round again: with a length of 100,
        // sample 250 lands on 50.
        for (var i = length; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }
}
