using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>What a player who knows nothing of the game can see to tap.</summary>
public static class Screen
{
    /// <summary>Every node that a tap would reach now, with a point on it.</summary>
    public static List<(Node Node, Vector2 Point)> Targets(Driver game)
    {
        List<Node> inviting =
        [
            .. game
                .World.Root.Descendants()
                .Where(node =>
                    node.Components.Any(component =>
                        component is IPointerHandler { Invites: true } && component.IsRunning
                    )
                ),
        ];
        List<Vector2> centres = [.. inviting.Select(node => node.CanvasRect.Center)];
        var atCentres = game.World.Input.TargetsAt(centres);
        List<(Node Node, Vector2 Point)> targets = [];
        for (var i = 0; i < inviting.Count; i++)
        {
            var node = inviting[i];
            var reached =
                atCentres[i] == node ? centres[i]
                : IsInFront(node) ? game.PointOn(node)
                : null;
            if (reached is { } point)
                targets.Add((node, point));
        }
        return targets;
    }

    /// <summary>
    /// Buttons in front that invite a tap and stand in sight, and yet no tap reaches, with what covers each. A button
    /// scrolled out of its view, under a veil across the whole screen, or in a list under a row pinned over the list's
    /// edge, is only waiting.
    /// </summary>
    public static List<(Node Button, Node? Cover)> Unreachable(Driver game) =>
        [
            .. from node in game.World.Root.Descendants()
            where
                node.ActiveInTree
                && IsInFront(node)
                && node.Components.Any(component =>
                    component is IPointerHandler { Invites: true } && component.IsRunning
                )
                && IsInSight(node)
                && game.PointOn(node) is null
                && game.PointOn(node, SliverSearchStep) is null
            let cover = game.World.Input.HitTest(SeenPart(node).Center)
            where cover is null || !(IsVeil(cover) || IsPinnedOver(node, cover))
            select (node, cover),
        ];

    /// <summary>How finely a button that the usual points miss is searched for a strip that still shows beside what
    /// covers it, as the rim of a tray beyond its portions: about a third of a fingertip, in canvas pixels.</summary>
    private const float SliverSearchStep = 3;

    private static bool IsInSight(Node node) => !SeenPart(node).IsEmpty;

    /// <summary>The part of a node inside the screen, and inside the view that it scrolls in.</summary>
    private static Box SeenPart(Node node)
    {
        var seen = node.CanvasRect.Intersect(Box.Canvas);
        if (node.GetAbove<ScrollView>() is { } view && view.Node.Find("Viewport") is { } viewport)
            seen = seen.Intersect(viewport.CanvasRect);
        return seen;
    }

    /// <summary>Whether what covers a button in a list stands beside the list, not over the whole panel: a row pinned
    /// at the list's edge, as the player's own row in a ranking, which a scroll brings the button out from under.</summary>
    private static bool IsPinnedOver(Node button, Node cover) =>
        button.GetAbove<ScrollView>()?.Node is { Parent: { } beside } view
        && cover.IsWithin(beside)
        && cover != beside
        && !cover.IsWithin(view);

    private static bool IsVeil(Node cover) =>
        cover.CanvasRect is var rect
        && rect.Contains(Box.Canvas.Min + Vector2.One)
        && rect.Contains(Box.Canvas.Max - Vector2.One);

    /// <summary>Copies the number that a window shows into its field, and says whether one was asked for.</summary>
    public static bool CopyCode(Driver game)
    {
        if (
            Panels.Instance.Top?.Node is not { } window
            || window.GetBelow<InputField>() is not { Text: "" } field
            || window.GetAllBelow<Label>().Find(label => label.Node.Name == "Code") is not { } code
            || game.PointOn(field.Node) is not { } point
        )
            return false;
        game.TapAt(point).Type(code.Text).Press(Key.Enter);
        return true;
    }

    public static void HeadForLevel(Driver game) =>
        Follow(game, $"Shop{GameManager.Instance.OpenedShop}", "Begin");

    /// <summary>Taps in turn those of the paths that can be reached.</summary>
    public static void Follow(Driver game, params string[] paths)
    {
        foreach (var path in paths)
        {
            if (game.Find(path) is { } node && game.PointOn(node) is { } point)
                game.TapAt(point).Wait(1.5f);
        }
    }

    /// <summary>Searching all over a node is slow, and not worth it for one behind a panel.</summary>
    private static bool IsInFront(Node node) => Panels.Instance.Top is not { } top || node.IsWithin(top.Node);
}
