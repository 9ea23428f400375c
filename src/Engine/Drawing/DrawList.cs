/*
 * Flattens a node tree into entries, for drawing or for taps. Collect empties the list and walks
 * the tree depth first, handing matrix, alpha, clip and order down from parent to child. It sorts
 * afterwards only if some node had an order other than 0.
 */
using System.Runtime.InteropServices;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The pictures of a tree from back to front. Drawing and hit-testing share it, so they cannot disagree.</summary>
public sealed class DrawList
{
    private readonly List<DrawEntry> entries = [];
    private bool forTaps,
        needsSorting;

    public int Count => entries.Count;

    /// <summary>
    /// The reference points into the list's own storage, so it must not be kept across a Collect.
    /// </summary>
    public ref readonly DrawEntry this[int index] => ref CollectionsMarshal.AsSpan(entries)[index];

    /// <param name="forTaps">Lists what takes taps, seen or not, in place of what can be seen.</param>
    public void Collect(Node root, bool forTaps = false)
    {
        entries.Clear();
        this.forTaps = forTaps;
        needsSorting = false;
        Visit(root, Matrix3x2.Identity, 1, Box.Canvas, 0);
        // List.Sort is not stable; the index, given in order of the walk, keeps entries of equal
        // order in tree order.
        if (needsSorting)
            entries.Sort(
                static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index
            );
    }

    private void Visit(Node node, in Matrix3x2 parentToCanvas, float alpha, Box clip, int order)
    {
        alpha *= node.Alpha;
        // Returning here leaves out the whole subtree, not just this node's own graphics.
        if (
            !node.Active
            || node.Scale.X == 0
            || node.Scale.Y == 0
            || (forTaps ? node.IgnoresTaps : alpha <= 0)
        )
            return;
        var toCanvas = node.ToParent * parentToCanvas;
        // A node without a sort order takes its parent's; one with its own replaces it, for its
        // descendants too.
        order = node.SortOrder ?? order;
        needsSorting |= order != 0;
        if (node.Clips)
            clip = clip.Intersect(node.Rect.Transformed(toCanvas));
        if (clip.IsEmpty)
            return;
        // A node's graphics go in before its children's, so at equal order the children lie on
        // top.
        for (var i = 0; i < node.Components.Count; i++)
            if (
                node.Components[i] is Graphic { Enabled: true } graphic
                && (forTaps ? graphic.TakesTaps : graphic.Alpha > 0)
            )
                entries.Add(new DrawEntry(graphic, toCanvas, alpha, clip, order, entries.Count));
        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.Children[i], toCanvas, alpha, clip, order);
    }
}
