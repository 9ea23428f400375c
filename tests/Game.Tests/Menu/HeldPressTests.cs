using SkilletStreet.Tests.Player;

namespace SkilletStreet.Tests.Menu;

/// <summary>A press held from the start screen through the loading scene, and let go on the map.</summary>
public sealed class HeldPressTests
{
    /// <summary>
    /// The player presses as the game loads and lets go on the map that has come meanwhile, over the pop-up that it
    /// shows and the settings button under it: the release alone opens and closes nothing, and the next clicks land.
    /// </summary>
    [Fact]
    public void APressHeldAcrossAChangeOfSceneClicksNothingWhereItIsLetGo()
    {
        var game = Play.Map(kitchen: 2, level: 5);
        var settings = game.PointOn(game["Btn_SettingMeun"])!.Value;
        game.Restart().TapPlay();
        game.WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);
        game.World.Input.Press(default);
        game.WaitUntil(() => Scenes.CurrentName != SceneName.GameLoading).Wait(2);
        Assert.True(Input.PointerHeld);
        var shown = Panels.Instance.Open.ToList();

        game.World.Input.Move(settings);
        game.World.Input.Release(settings);
        game.Wait(1);
        Assert.Equal(shown, Panels.Instance.Open);

        game.ClearMap().TapAt(settings).Wait(1);
        Assert.True(game.Shows("SettingMenuPanel"));
    }
}
