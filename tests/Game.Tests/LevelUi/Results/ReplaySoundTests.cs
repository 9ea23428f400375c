using SkilletStreet.Engine.Sound;
using SkilletStreet.Workshop.Staging;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>The sounds of the replay panel's buttons, heard through real taps.</summary>
public class ReplaySoundTests
{
    const string Panel = "GameReplayPanel//";

    /// <summary>Replay leaves the panel for the level, as its cross leaves it for the map, and sounds as a close.</summary>
    [Theory]
    [InlineData("Btn_Replay", SoundName.Close)]
    [InlineData("Btn_Close", SoundName.Close)]
    public void EachButtonSoundsAsWhatItDoes(string button, string sound)
    {
        var game = Enter(Timed).Lose();
        game.Choose(TryAgain).WaitFor(Panel + button).Wait(0.8f);
        var heard = InterfaceSounds.HeardIn(game);

        game.Tap(Panel + button).Step();

        Assert.Equal(sound, heard.FirstOrDefault());
    }
}
