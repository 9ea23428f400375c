/*
 * Plays effects and music through a world's audio and measures the samples that come out. The
 * mixer is the world's audio output, so what Audio starts is heard by filling a buffer from that
 * mixer in Listen. Successive calls to Listen carry on from each other, which is how the tests
 * follow a fade or a stop.
 */
using SkilletStreet.Engine.Sound;

namespace SkilletStreet.Engine.Tests;

public sealed class SoundTests
{
    private static readonly ContentLibrary Library = new(
        new MemorySource(
            new Dictionary<string, string>
            {
                ["sound/test.sound"] = """
                instrument tone: 1,1,0
                effect hum gain=0.25 room=0
                  tone step=2: A3
                effect drone gain=0.25 room=0
                  tone step=2: A2
                effect wrong
                  tone: H9
                """,
            }
        )
    );

    private readonly Mixer mixer = new(Library);
    private readonly Driver driver;

    public SoundTests() => driver = new Driver(new WorldOptions { Content = Library, AudioOutput = mixer });

    private AudioPlayer Audio => driver.World.Audio;

    [Fact]
    public void EffectsOverlapAndStopByNameOneAtATimeWithoutAClick()
    {
        Audio.PlayEffect("hum");
        Audio.PlayEffect("hum");
        Assert.Equal(0.5f, Listen(0.1f).Max(), 0.01f);
        // No drone is playing, so this must leave both hums alone; the next call then ends just
        // one of them.
        Audio.StopEffect("drone");
        Audio.StopEffect("hum");
        var stopping = Listen(0.1f);
        Assert.Equal(0.25f, stopping[^1000..].Max(), 0.01f);
        // This is the largest jump between neighbouring samples. Cutting a hum off at once could
        // jump by up to 0.25, so the limit of 0.02 calls for a fade.
        Assert.InRange(stopping.Zip(stopping.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void ACrowdOfEffectsNeverClips()
    {
        for (var i = 0; i < 20; i++)
            Audio.PlayEffect("hum");
        // Twenty hums at 0.25 would add up to 5, so the mix must be held below 1 while staying
        // loud.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void MusicFadesInLoopsAndIsSilentInTheBackground()
    {
        Audio.PlayMusic("drone", fadeSeconds: 1);
        // Halfway through the 1 second fade the gain is half of 0.25.
        Assert.Equal(0.125f, Listen(0.5f).Max(), 0.01f);
        Assert.Equal(0.25f, Listen(3)[^1000..].Max(), 0.01f);
        driver.World.SetBackground(true);
        // The first 1000 samples are left out, giving the sound time to die away.
        Assert.Equal(0, Listen(0.1f)[1000..].Max());
    }

    [Fact]
    public void AMalformedSoundIsALoggedErrorThatNamesTheFile() =>
        Assert.Contains(
            "test.sound(7)",
            Assert.Single(driver.CollectErrors(() => Audio.PlayEffect("wrong")))
        );

    /// <summary>
    /// Waits for the mixer's pending rendering first, so that the result doesn't hang on background
    /// timing.
    /// </summary>
    private float[] Listen(float seconds)
    {
        mixer.Rendered().Wait();
        var samples = new float[(int)(seconds * Synthesiser.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}
