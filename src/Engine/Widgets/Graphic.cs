namespace SkilletStreet.Engine.Widgets;

/// <summary>Something drawn at a node.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a sprite's colours; for a label, the colour of its text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }

    /// <summary>Whether a tap inside the node's rectangle stops here, even at alpha 0.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>Widens the area that takes taps on each side.</summary>
    public Vector2 HitPadding { get; set; }

    /// <summary>The size that a size fitter gives the node.</summary>
    public virtual Vector2 PreferredSize => Node.Size;

    protected internal abstract void Draw(Painter painter);

    internal virtual bool IsHit(Vector2 local) => Node.Rect.Grown(HitPadding).Contains(local);
}
