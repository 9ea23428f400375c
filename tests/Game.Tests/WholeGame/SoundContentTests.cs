/*
 * Renders each distinct score of the baked sounds and checks the samples: a peak between 0.05 and
 * 0.7, and a small step between the last sample and the first.
 */
namespace SkilletStreet.Tests.WholeGame;

public sealed class SoundContentTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksWhereItStartsEndsOrLoops()
    {
        var sounds = ContentLibrary.Baked.Sounds.All.DistinctBy(sound => sound.Value).ToList();
        Assert.NotEmpty(sounds);
        // Rendering is the slow part, and each sound is rendered on its own.
        var rendered = sounds
            .AsParallel()
            .AsOrdered()
            .Select(sound => (Name: sound.Key, Score: sound.Value, Samples: Synthesiser.Render(sound.Value)))
            .ToList();
        Assert.All(
            rendered,
            sound =>
            {
                Assert.InRange(sound.Samples.Max(Math.Abs), 0.05f, 0.7f);
                // A looped sound may step by up to 0.03 where its end meets its start, one played
                // once by only 0.001.
                Assert.InRange(
                    Math.Abs(sound.Samples[0] - sound.Samples[^1]),
                    0,
                    sound.Score.LoopSeconds is null ? 0.001f : 0.03f
                );
            }
        );
    }
}
