using SkilletStreet.Engine.Sound;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>The sounds of the buttons between a pause and a quit, heard through real taps and the back key.</summary>
public class QuitSoundTests
{
    const string Back = "back key";

    /// <summary>
    /// On the warning of what the events would lose, and on the question to quit, what goes back to the pause sounds as
    /// a close, as the cross does, and what goes on toward the quit clicks; on the warning the back key goes on as its
    /// Quit does.
    /// </summary>
    [Theory]
    [InlineData("btn_Continue", SoundName.Close)]
    [InlineData("btn_Quite", SoundName.Click)]
    [InlineData(Back, SoundName.Click)]
    [InlineData("btnStay", SoundName.Close)]
    [InlineData("btnClose", SoundName.Close)]
    [InlineData("btnDetermine", SoundName.Click)]
    public void EachButtonSoundsAsWhatItDoes(string button, string sound)
    {
        bool onTheWarning = button is "btn_Continue" or "btn_Quite" or Back;
        var game = (onTheWarning ? PauseTests.InEvents() : Play.Level(3, 1))
            .Answer("GamePause")
            .Answer("btnNomalBack");
        Assert.IsType(
            onTheWarning ? typeof(GameActivityExitPanel) : typeof(GameExitPanel),
            Panels.Instance.Top
        );
        var heard = InterfaceSounds.HeardIn(game);

        (button == Back ? game.Back() : game.Tap(button)).Step();

        Assert.Equal(sound, heard.FirstOrDefault());
    }
}
