namespace SkilletStreet.Engine.Widgets;

/// <summary>A plain colour over the node's rectangle, with round-cornered holes that leave things in the light.</summary>
public sealed class Shade : Graphic
{
    /// <summary>Around the node's pivot. They may overlap, and have no bearing on taps.</summary>
    public List<(Box Area, float CornerRadius)> Holes { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        foreach (var (area, cornerRadius) in Holes)
            painter.BeginClipOutside(area, cornerRadius);
        painter.Rectangle(Node.Rect, 0);
        for (var i = 0; i < Holes.Count; i++)
            painter.EndClip();
    }
}
