using SkilletStreet.Engine.Sound;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Events.Challenges;

/// <summary>The sounds of the buttons that a quit from a level of the car challenge leads to, heard through real taps
/// and the back key.</summary>
public class CarQuitSoundTests
{
    const string Back = "back key";

    /// <summary>
    /// On the warning of the levels at stake, Continue back to the level clicks and Quit sounds as a close, the back key
    /// with it; on the panel that follows, the way to the map and the replays click, the back key taking the way to the
    /// map.
    /// </summary>
    [Theory]
    [InlineData(9, "Btn_Continue", SoundName.Click)]
    [InlineData(9, "btn_Quite", SoundName.Close)]
    [InlineData(9, Back, SoundName.Close)]
    [InlineData(6, "Btn_Map", SoundName.Click)]
    [InlineData(6, Back, SoundName.Click)]
    [InlineData(6, "Btn_Replay", SoundName.Click)]
    public void EachButtonSoundsAsWhatItDoes(int level, string button, string sound)
    {
        var game = ChallengeStage.CarLevel(level).AskToQuit().Settle();
        Assert.IsType(
            level == 6 ? typeof(CarChallengExitPanel) : typeof(CarChallengLoseLevelProgessPanel),
            Panels.Instance.Top
        );
        var heard = InterfaceSounds.HeardIn(game);

        (button == Back ? game.Back() : game.Tap(button)).Step();

        Assert.Equal(sound, heard.FirstOrDefault());
    }
}
