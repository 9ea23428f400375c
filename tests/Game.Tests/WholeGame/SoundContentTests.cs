namespace SkilletStreet.Tests.WholeGame;

public sealed class SoundContentTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksWhereItStartsEndsOrLoops()
    {
        var sounds = ContentLibrary.Baked.Sounds.All.DistinctBy(sound => sound.Value).ToList();
        Assert.NotEmpty(sounds);
        Assert.All(
            sounds,
            sound =>
            {
                var samples = Synthesiser.Render(sound.Value);
                Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.7f);
                Assert.InRange(
                    Math.Abs(samples[0] - samples[^1]),
                    0,
                    sound.Value.LoopSeconds is null ? 0.001f : 0.03f
                );
            }
        );
    }
}
