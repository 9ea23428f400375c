using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

/// <summary>A game whose account can be loaded in an empty scene.</summary>
public abstract class CoreTest
{
    protected static GameManager Manager => GameManager.Instance;
    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected static string Text(int id) => GameData.Instance.GetLanguage(id);

    protected static GameDriver LoggedIn(GameSetup? setup = null)
    {
        var game = new GameDriver(setup).LaunchBare();
        NetWorkTime.Instance.UseDeviceClock();
        Manager.InitDataByAccount();
        game.Step();
        return game;
    }

    /// <summary>Taps Play and stops as the loading scene opens.</summary>
    protected static GameDriver PlayUntilLoading(GameDriver game)
    {
        game.TapPlay().WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading, 5);
        return game;
    }
}
