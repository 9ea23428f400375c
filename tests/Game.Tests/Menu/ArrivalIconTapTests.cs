using SkilletStreet.Menu.Strips;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu;

/// <summary>
/// Every icon of the map's strips, tapped in the first frames of an arrival while a pop-up is still on its way or
/// appearing, opens what it opens on a quiet map.
/// </summary>
public sealed class ArrivalIconTapTests
{
    const int FramesToTry = 90;
    const int FramesApart = 3;
    static readonly DateTime CarChallengeDay = new(2026, 6, 3, 12, 0, 0);

    public static TheoryData<MainScenesEnterType, string> Arrivals =>
        new()
        {
            // The queue shows the daily tasks.
            { MainScenesEnterType.NormalShop_Win, PopUpKey.DailyTasks },
            { MainScenesEnterType.NormalShop_Win, PopUpKey.PiggyBank },
            { MainScenesEnterType.GameStart, PopUpKey.FreeCoins },
            // The visit ends on the kitchen's foods page.
            { MainScenesEnterType.NormalShop_Lose, "" },
        };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void EveryIconOpensWhatItLandsOnAsTheMapIsReached(MainScenesEnterType from, string queued)
    {
        var opens = WhatEachIconOpens();
        Assert.NotEmpty(opens);
        var wrong = new List<string>();
        var tried = 0;
        foreach (var (icon, panel) in opens)
            for (var frame = 0; frame < FramesToTry; frame += FramesApart)
            {
                var game = Arrive(from, queued);
                game.Step(frame);
                if (Tappable(game, icon) is not { } point)
                    continue;
                // Once a pop-up takes taps, the tap is its own.
                if (Panels.Instance.Open.Any(open => !open.IsUnseen))
                    break;

                tried++;
                game.TapAt(point).Wait(1);

                var open = Panels.Instance.Open.Select(open => open.GetType().Name).ToList();
                if (!open.Contains(panel))
                    wrong.Add($"{icon} at frame {frame}: [{string.Join(", ", open)}], not {panel}");
            }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Assert.True(tried > 0, "No icon took a tap before a pop-up stood whole.");
    }

    /// <summary>The panel that each icon opens on a quiet map, for the icons that open one.</summary>
    static List<(string Icon, string Panel)> WhatEachIconOpens()
    {
        var game = Arrive(MainScenesEnterType.None, "");
        game.Wait(3);
        var icons = MainMenuPanel
            .Instance.Node.GetAllBelow<StripButton>()
            .ConvertAll(button => button.Node.Name);
        var opens = new List<(string, string)>();
        foreach (var icon in icons)
        {
            game = Arrive(MainScenesEnterType.None, "");
            game.Wait(3);
            if (Tappable(game, icon) is not { } point || Panels.Instance.Top is not null)
                continue;
            game.TapAt(point).Wait(1.5f);
            if (Panels.Instance.Top is { } panel)
                opens.Add((icon, panel.GetType().Name));
        }
        return opens;
    }

    /// <summary>A point at which a tap reaches the icon, once the map takes taps.</summary>
    static Vector2? Tappable(GameDriver game, string name) =>
        MenuUIManager.Shown is null
        || GameMaskPanel.Instance.Node.Active
        // The column scrolls the icon into view, as a player would.
        || MainMenuPanel.Instance.Icon(name) is not { ActiveInTree: true } node
            ? null
            : game.PointOn(node);

    static GameDriver Arrive(MainScenesEnterType from, string queued) =>
        // A day of the car challenge, whose icons stand on the strips too.
        QueuedArrival.Arrive(3, 2, from, queued, game: new GameSetup { Date = CarChallengeDay });
}
