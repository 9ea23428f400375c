namespace SkilletStreet.Engine;

// Where a node is. Everything is in canvas pixels with y up, except the world position.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle by which the node is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than its anchor.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the alpha of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws and hits this node and all below it only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Lifts the node and all below it out of tree order: higher is on top, and the default is 0.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Lets taps pass through this node and all below it.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>Says of a canvas point whether this node and all below it may be hit there.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Box Rect
    {
        get
        {
            var size = Size;
            return Box.FromSize(-size * Pivot, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's offset from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = Parent?.CanvasToLocal(value) ?? value;
    }

    /// <summary>The canvas position in world units.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / World.PixelsPerUnit;
        set => CanvasPosition = value * World.PixelsPerUnit;
    }

    public Vector2 CanvasScale
    {
        get => Scale * (Parent?.CanvasScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.CanvasScale ?? Vector2.One;
            Scale = inherited.X == 0 || inherited.Y == 0 ? value : value / inherited;
        }
    }

    public float CanvasRotation
    {
        get => Rotation + (Parent?.CanvasRotation ?? 0);
        set => Rotation = value - (Parent?.CanvasRotation ?? 0);
    }

    /// <summary>The upright box around the node's rectangle on the screen.</summary>
    public Box CanvasRect => Rect.Transformed(ToCanvas);

    public Matrix3x2 ToParent => Placement.Matrix(LocalPosition, Rotation, Scale);

    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    private Vector2 AnchorSpan =>
        Parent is null || AnchorMin == AnchorMax ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return default;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == default ? default : Parent.Size * share;
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, ToCanvas);

    /// <summary>Under a scale of zero every point is the pivot.</summary>
    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;
}
