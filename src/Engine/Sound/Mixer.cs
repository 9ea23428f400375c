namespace SkilletStreet.Engine.Sound;

/// <summary>
/// Mixes what a world plays. The game's thread gives the orders, and the device's thread calls <see cref="Fill"/>.
/// The sounds are looked up in the content when first played, so that making a mixer waits for nothing.
/// </summary>
public sealed class Mixer(ContentLibrary content) : IAudioOutput
{
    private const int MostVoices = 32;

    /// <summary>Even a stop "at once" takes a hundredth of a second, or it would click.</summary>
    private const float QuickestChange = 100f / Synthesiser.SampleRate;

    /// <summary>Above this level the limiter bends the mix, so that it never reaches 1.</summary>
    private const float Knee = 0.6f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<Score, Task<Pcm>> effects = [];
    private readonly Ramp[] channels = [.. Enum.GetValues<AudioChannel>().Select(_ => new Ramp(1))];
    private readonly Ramp master = new(1);

    /// <summary>Ends when everything that has been asked for can be heard.</summary>
    public Task Rendered()
    {
        lock (gate)
            return Task.WhenAll(voices.Select(voice => voice.Samples));
    }

    public void Play(AudioChannel channel, string name, float volume, bool loop)
    {
        if (content.Sounds.Find(name) is not { } score)
            return;

        // An effect is rendered when it is first played, which is a moment's work, and kept; tunes are large and
        // played one at a time, so they are not.
        var samples = effects.GetValueOrDefault(score) ?? Task.Run(() => Pcm.Render(score));
        if (score.LoopSeconds is null)
            effects[score] = samples;
        lock (gate)
            if (voices.Count < MostVoices || channel == AudioChannel.Music)
                voices.Add(new Voice(channel, name, samples, loop, new Ramp(volume)));
    }

    public void Stop(AudioChannel channel, string? name)
    {
        lock (gate)
        {
            var playing = voices.Where(voice => voice.Channel == channel && voice.Gain.Target > 0);
            foreach (var voice in name is null ? playing : playing.Where(voice => voice.Name == name).Take(1))
                voice.Gain.Head(0, QuickestChange);
        }
    }

    public void Fade(AudioChannel channel, float volume, float seconds)
    {
        lock (gate)
        {
            var ramp = channels[(int)channel];
            if (seconds > 0)
                ramp.Head(volume, Math.Abs(volume - ramp.Value) / (seconds * Synthesiser.SampleRate));
            else if (voices.Exists(voice => voice.Channel == channel && voice.Gain.Target > 0))
                ramp.Head(volume, QuickestChange);
            else
                channels[(int)channel] = new Ramp(volume);
        }
    }

    public void Suspend(bool suspended)
    {
        lock (gate)
            master.Head(suspended ? 0 : 1, QuickestChange);
    }

    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = 0; i < buffer.Length && master is not { Value: 0, Target: 0 }; i++)
            {
                foreach (var channel in channels)
                    channel.Step();
                var sum = 0f;
                foreach (var voice in voices)
                    sum += voice.Next() * channels[(int)voice.Channel].Value;
                buffer[i] = Limited(sum * master.Step());
            }
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    private static float Limited(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(
                Knee + (0.99f - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (0.99f - Knee)),
                sample
            );
}
