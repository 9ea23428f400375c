using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>What a player who knows nothing of the game can see to tap.</summary>
public static class Screen
{
    /// <summary>Every node that a tap would reach now, with a point on it.</summary>
    public static List<(Node Node, Vector2 Point)> Targets(Driver game) =>
        [
            .. from node in game.World.Root.Descendants()
            where
                node.Components.Any(component =>
                    component is IPointerHandler { Invites: true } && component.IsRunning
                )
            let point = node.CanvasRect.Center
            let reached = game.World.Input.TargetAt(point) == node ? point
            : IsInFront(node) ? game.PointOn(node)
            : null
            where reached is not null
            select (node, reached.Value),
        ];

    /// <summary>Searching all over a node is slow, and not worth it for one behind a panel.</summary>
    private static bool IsInFront(Node node) => Panels.Instance.Top is not { } top || node.IsWithin(top.Node);
}
