namespace SkilletStreet.Engine.Animation;

/// <summary>A tapering streak along the way that the node has just come.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Point, double Time)> points = [];

    public float Width { get; set; } = 24;
    public float Seconds { get; set; } = 0.25f;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        while (points.Count > 0 && World.Clock.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Point != Node.CanvasPosition)
            points.Add((Node.CanvasPosition, World.Clock.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        painter.EnterCanvasSpace();
        for (var i = 1; i < points.Count; i++)
        {
            var freshness = 1 - (float)(World.Clock.Now - points[i].Time) / Seconds;
            painter.Line(points[i - 1].Point, points[i].Point, Width * freshness, freshness);
        }
    }
}
