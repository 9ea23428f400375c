namespace SkilletStreet.Engine.Widgets;

/// <summary>
/// Places a node's active children, at their own sizes. It acts only when they or the node's size have
/// changed, so a child can be tweened about in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<(Node Child, Vector2 Size)> placed = [];
    private (Vector2 Size, Vector2 Padding, Vector2 Align, Vector2 Gap)? placedIn;

    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the node: see <see cref="Side"/>.</summary>
    public Vector2 Align { get; set; } = Side.Center;

    /// <summary>Makes the node exactly as wide, or as high, as its children need.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    private protected abstract Vector2 Gap { get; }

    /// <summary>Arranges a node and everything below it now, without waiting for the frame's end.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var child in node.Children)
            if (child.Active)
                Rebuild(child);
        node.Get<SizeFitter>()?.Fit();
        node.Get<LayoutGroup>()?.Place();
    }

    protected override void Arrange()
    {
        if (!HasChanged())
            return;
        Rebuild(Node);
        if (Node.Parent?.Get<LayoutGroup>() is { Enabled: true } outer)
            outer.Arrange();
    }

    /// <summary>Gives each child's box, with the top left corner of them all at the origin.</summary>
    private protected abstract Box[] Measure(IReadOnlyList<Vector2> sizes);

    private bool HasChanged()
    {
        var index = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.Children[i];
            if (child.Active && (index >= placed.Count || placed[index++] != (child, child.Size)))
                return true;
        }
        return index != placed.Count || placedIn != (Node.Size, Padding, Align, Gap);
    }

    private void Place()
    {
        if (!Enabled)
            return;
        placed.Clear();
        placed.AddRange(Node.Children.Where(child => child.Active).Select(child => (child, child.Size)));
        var boxes = Measure([.. placed.Select(entry => entry.Size)]);
        var extent = boxes.Aggregate(
            Vector2.Zero,
            (most, box) => Vector2.Max(most, new Vector2(box.Max.X, -box.Min.Y))
        );
        var needed = extent + Padding * 2;
        Node.Size = new Vector2(FitWidth ? needed.X : Node.Width, FitHeight ? needed.Y : Node.Height);
        var topLeft = Node.Rect.Min + Padding + (Node.Size - needed) * Align + new Vector2(0, extent.Y);
        foreach (var ((child, size), box) in placed.Zip(boxes))
            child.LocalPosition = topLeft + box.Center + size * (child.Pivot - Side.Center);
        placedIn = (Node.Size, Padding, Align, Gap);
    }
}
