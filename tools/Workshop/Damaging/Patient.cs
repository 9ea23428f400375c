using SkilletStreet.Engine.Driving;
using SkilletStreet.Platform.Screens;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Damaging;

/// <summary>A game that is started on a damaged save, by a player who reads every notice.</summary>
internal sealed class Patient(GameSetup setup)
{
    private const float SecondsInLevel = 15;

    private readonly GameDriver game = new(setup);

    public bool WasTold { get; private set; }

    /// <summary>Goes from the start screen to the map or the first level, and gives what is left of the player's progress.</summary>
    /// <exception cref="DriverException">An error was logged, or the game was not entered.</exception>
    public Holdings Enter()
    {
        game.Launch().Wait(0.5f);
        ReadNotice();
        game.TapPlay()
            .WaitUntil(() =>
                Scenes.CurrentName != SceneName.GameStart || Panels.Instance.Top is ProgessChoosePanel
            );
        if (Panels.Instance.Top is ProgessChoosePanel && !new WayHome(game).Find())
            throw new DriverException("The choice of a save led nowhere.");
        game.WaitUntil(() => Scenes.CurrentName is SceneName.GameMain or SceneName.GameShop);
        var holdings = Holdings.Now();
        game.Wait(1);
        ReadNotice();
        return holdings;
    }

    /// <summary>Opens the newest kitchen and every icon of the map, comes back from each, and begins a level.</summary>
    /// <exception cref="DriverException">An error was logged, or there was no way back.</exception>
    public void LookAround()
    {
        GoHome();
        foreach (
            var path in Screen
                .Targets(game)
                .Select(target => target.Node.Path)
                .Where(LeadsToSavedThings)
                .ToList()
        )
        {
            if (Screen.Targets(game).Find(target => target.Node.Path == path) is (not null, var point))
                game.TapAt(point).Wait(1);
            GoHome();
        }
        Screen.HeadForLevel(game);
        game.Wait(SecondsInLevel);
    }

    private static bool LeadsToSavedThings(string path) =>
        !path.Contains("MapRoot", StringComparison.Ordinal)
        || path.Contains($"Shop{GameManager.Instance.OpenedShop}", StringComparison.Ordinal);

    private void GoHome()
    {
        if (!new WayHome(game).Find())
            throw new DriverException(
                $"No way to the map from {Panels.Instance.Top?.Node.Name ?? Scenes.CurrentName}."
            );
    }

    private void ReadNotice()
    {
        if (!game.Shows("Notice"))
            return;
        WasTold = true;
        game.Tap("Notice//Ok").Wait(0.5f);
    }
}
