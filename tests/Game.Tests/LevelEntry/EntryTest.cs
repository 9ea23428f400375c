using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>What the tests of the pre-level panel and its family share.</summary>
public abstract class EntryTest
{
    protected static PlayerInfo Player => PlayerInfo.Instance;
    protected static GameManager Manager => GameManager.Instance;

    protected static GameDriver Panel(int kitchen, int level, Action? prepare = null) =>
        Play.LevelPanel(kitchen, level, new MapSetup { Prepare = prepare });

    /// <summary>Taps each button once it stands still, and lets the last tap play out.</summary>
    protected static void Taps(GameDriver game, params string[] paths) => game.Choose(paths).Settle(1.2f);

    /// <summary>Closes the gem offers, one after another, until the panel that asked for gems stands again.</summary>
    protected static void LeaveTheGemOffers<TPanel>(GameDriver game)
    {
        const int MostOffers = 5;
        for (int offers = 0; offers < MostOffers && Panels.Instance.Top is not TPanel; offers++)
            game.Back().Wait(1.2f);
    }

    protected static void WaitForKitchen(Driver game) =>
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
}
