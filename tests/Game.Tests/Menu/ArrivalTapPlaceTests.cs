using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu;

/// <summary>
/// A player who taps an icon of the map's strips just as the map is reached aims where the icon stood a moment
/// before. While a pop-up that the map opens by itself is still appearing, and lets taps through, the icons stay where
/// they stood, so that such a tap opens the icon's panel and not the pop-up that was coming.
/// </summary>
public sealed class ArrivalTapPlaceTests
{
    const int FramesToTry = 60;
    const int FramesApart = 3;

    static readonly string[] Strips =
    [
        "MainMenuPanel/LeftContainer/IconScroll/Viewport/Content",
        "MainMenuPanel/RightContainer/IconScroll/Viewport/Content",
        "MainMenuPanel/BottomLeftContainer/Content",
        "MainMenuPanel/BottomRightContainer/Content",
    ];

    public static TheoryData<MainScenesEnterType, string> Arrivals =>
        new()
        {
            // A won order that opened the daily tasks: the queue shows them.
            { MainScenesEnterType.NormalShop_Win, PopUpKey.DailyTasks },
            // A lost order that advises a food: the visit ends on the kitchen's foods page.
            { MainScenesEnterType.NormalShop_Lose, "" },
        };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void ATapWhereAnIconStoodOpensItWhileAPopUpIsStillAppearing(
        MainScenesEnterType from,
        string queued
    )
    {
        var icons = FirstIconOfEachStrip();
        var faults = new List<string>();
        foreach (var (path, panel, at) in icons)
            for (var frame = 0; frame < FramesToTry; frame += FramesApart)
            {
                var game = Arrive(from, queued, waitForArrival: false);
                game.Step(frame);
                if (MenuUIManager.Shown is null || GameMaskPanel.Instance.Node.Active)
                    continue;
                // Once the pop-up takes taps, the tap is its own.
                if (Panels.Instance.Open.Any(open => !open.IsUnseen))
                    break;
                var appearing = string.Join(", ", Panels.Instance.Open.Select(open => open.GetType().Name));

                game.TapAt(at).Wait(1.5f);

                if (Panels.Instance.Top?.GetType().Name != panel)
                    faults.Add(
                        $"A tap where {path} stood, {frame} frames into the arrival with [{appearing}] appearing, "
                            + $"left {Panels.Instance.Top?.GetType().Name ?? "nothing"} on top, not {panel}."
                    );
            }
        Assert.True(icons.Count == Strips.Length, "A strip had no icon that opens a panel.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each strip's first icon, the panel that a tap on it opens on a quiet map, and where it stands.</summary>
    static List<(string Path, string Panel, Vector2 At)> FirstIconOfEachStrip()
    {
        var game = Arrive(MainScenesEnterType.None, "", waitForArrival: true);
        var icons = new List<(string, string, Vector2)>();
        foreach (var strip in Strips)
        {
            var path = $"{strip}/{game.Find(strip)!.Children[0].Name}";
            var at = game.Find(path)!.CanvasRect.Center;
            game.TapAt(at).Wait(1.5f);
            if (Panels.Instance.Top is { } opened)
                icons.Add((path, opened.GetType().Name, at));
            while (Panels.Instance.Top is not null)
                game.Back().Wait(1.5f);
        }
        return icons;
    }

    static GameDriver Arrive(MainScenesEnterType from, string queued, bool waitForArrival) =>
        QueuedArrival.Arrive(10, 2, from, queued, waitForArrival);
}
