/*
 * Walks a node's subtree depth first, parent before children, and writes each node's name, canvas
 * position and components, indented by two spaces a level.
 */
using System.Globalization;
using System.Text;

namespace SkilletStreet.Engine.Driving;

/// <summary>A tree as indented text, to read or to compare.</summary>
public static class TreeText
{
    public static string Of(Node root, bool includeInactive = false)
    {
        var text = new StringBuilder();
        Write(text, root, 0, includeInactive);
        return text.ToString();
    }

    private static void Write(StringBuilder text, Node node, int depth, bool includeInactive)
    {
        var at = node.CanvasPosition;
        // The invariant culture keeps the decimal point the same on every machine, so that texts
        // can be compared; 12.04 is written as 12.
        text.Append(' ', depth * 2)
            .Append(CultureInfo.InvariantCulture, $"{node.Name} ({at.X:0.#}, {at.Y:0.#})")
            .Append(node.Active ? "" : " hidden")
            .AppendJoin("", node.Components.Select(component => " " + Describe(component)))
            .AppendLine();
        // An inactive child is left out with all below it, but the root is written even when
        // inactive.
        foreach (var child in node.Children.Where(child => includeInactive || child.Active))
            Write(text, child, depth + 1, includeInactive);
    }

    private static string Describe(Component component) =>
        component switch
        {
            Label label => $"\"{label.Text}\"",
            Image { Sprite: { } sprite } => $"[{sprite.Name}]",
            Rig rig => $"[{rig.Definition?.Name}:{rig.CurrentClip}]",
            _ => component.GetType().Name,
        };
}
