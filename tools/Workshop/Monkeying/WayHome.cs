using System.Text.RegularExpressions;
using SkilletStreet.Platform.Screens;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Finds the way back to the map by taps and the back key, as a lost player would. Where it cannot, the game has stalled.</summary>
public sealed partial class WayHome(GameDriver game)
{
    public const float Patience = 60;

    private const string BackKey = "the back key";
    private const string Anywhere = "anywhere";
    private const float LookSeconds = 0.4f;
    private const float ButtonsAppearSeconds = 0.3f;

    /// <summary>How many ranks a move falls each time that it has not helped.</summary>
    private const float Disappointment = 0.4f;

    private readonly Dictionary<string, int> tries = [];
    private string? lastPlace;

    /// <summary>Nothing is open over the map, and a kitchen on it can be tapped.</summary>
    private bool IsHome =>
        Scenes.CurrentName == SceneName.GameMain
        && Panels.Instance.Top is null
        && !GuideManager.Instance.CheckGuideNode
        && Screen.Targets(game).Any(target => target.Node.Path.Contains("MapRoot", StringComparison.Ordinal));

    private static bool InLevel => ShopManager.Current is not null;

    /// <summary>True when the map was reached within a game minute.</summary>
    public bool Find()
    {
        var deadline = game.Clock.GetTimestamp() + TimeSpan.FromSeconds(Patience).Ticks;
        while (!IsHome)
        {
            if (game.Clock.GetTimestamp() > deadline)
                return false;

            // Quitting the program would lift any stall, so it does not count as a way home.
            game.Computer.HasQuit = false;
            if (GuideManager.Instance.CheckGuideNode && new TutorialFollower(game).Answer())
                continue;
            TryBestMove();
            game.Wait(LookSeconds);
        }
        return true;
    }

    [GeneratedRegex(
        "close|ok|continue|recive|receive|claim|collect|confirm|cancel|back|Login_Device",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex MovingOn();

    /// <summary>In a level, the red buttons are the ones that give up.</summary>
    private static bool IsRed(Node button) => button.Get<Image>()?.Sprite?.Name == "ui_button_stop";

    private static float RankOf(Node button) =>
        InLevel && IsRed(button) ? 0
        : MovingOn().IsMatch(button.Name) ? 1.5f
        : 4;

    private void TryBestMove()
    {
        if (Scenes.CurrentName == SceneName.GameLoading || Panels.Instance.Top is { IsClosing: true })
            return;
        var place = Panels.Instance.Top?.Node.Name ?? Scenes.CurrentName;
        if (place != lastPlace)
        {
            lastPlace = place;
            game.Wait(ButtonsAppearSeconds);
            return;
        }
        // Which save to keep is the one question that cannot be put off.
        if (place == nameof(ChooseServerCheckPanel) && Screen.CopyCode(game))
            return;
        var (name, _, make) = Moves()
            .MinBy(move => move.Rank + tries.GetValueOrDefault(place + move.Name) * Disappointment);
        tries[place + name] = tries.GetValueOrDefault(place + name) + 1;
        make();
    }

    private IEnumerable<(string Name, float Rank, Action Make)> Moves()
    {
        yield return (BackKey, 1, () => game.Back());
        yield return (Anywhere, 3, () => game.TapAt(default));
        foreach (var (node, point) in Screen.Targets(game))
            yield return (node.Path, RankOf(node), () => game.TapAt(point));
    }
}
