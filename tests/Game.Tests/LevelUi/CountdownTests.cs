using SkilletStreet.Tests.Level;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.LevelUi;

public class CountdownTests
{
    /// <summary>The clock of a timed order shakes from fifteen seconds left, ticks once a second from ten, louder and
    /// with a beat on the number from five, and rings once at nothing left.</summary>
    [Fact]
    public void TheLastSecondsTickOnceEachLouderFromFiveAndTheClockRingsAtNothing()
    {
        var game = new Stall { Seconds = 18 }.Open(Wants(Tea));
        List<string> heard = [];
        game.World.Audio.Played.Add(sound =>
        {
            if (sound.StartsWith("snd_ClockTick", StringComparison.Ordinal))
                heard.Add($"{game.TextOf("GameTime")} {sound}");
        });
        var shaker = game["GameIcon"].Require<NodeAnimator>().Track;

        game.WaitUntil(() => game.TextOf("GameTime") == "16").Wait(0.5f);
        Assert.NotEqual("GameUIManager_GameIconPlay", shaker.Current);
        game.Wait(1);
        Assert.Equal("15", game.TextOf("GameTime"));
        Assert.Equal(("GameUIManager_GameIconPlay", true), (shaker.Current, shaker.IsLooping));
        Assert.Empty(heard);

        game.WaitUntil(() => game.Shows("GameRevivePanel"), 20);
        string[] expected =
        [
            .. Enumerable.Range(6, 5).Reverse().Select(left => $"{left} {SoundName.ClockTick}"),
            .. Enumerable.Range(1, 5).Reverse().Select(left => $"{left} {SoundName.ClockTickUrgent}"),
            $"0 {SoundName.ClockRings}",
        ];
        Assert.Equal(expected, heard);
    }
}
