namespace SkilletStreet.Engine.Widgets;

/// <summary>A sprite or a plain colour over the node's rectangle. With neither it is only a hit area.</summary>
public sealed class Image : Graphic
{
    public Image() { }

    public Image(string sprite) => Show(sprite);

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle with the colour when there is no sprite.</summary>
    public bool Solid { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1; not a number is 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Taps fall through where the sprite is more transparent than this.</summary>
    public float MinHitAlpha { get; set; }

    public override Vector2 PreferredSize => Sprite?.Size ?? Node.Size;

    private Box Area
    {
        get
        {
            var rect = Node.Rect;
            if (!KeepAspect || Sprite is null)
                return rect;
            var room = rect.Size / Sprite.Size;
            return Box.Around(rect.Center, Sprite.Size * Math.Min(room.X, room.Y));
        }
    }

    /// <summary>
    /// Where the picture shows in the node's space, without the transparent margins of its sprite; all of its area for
    /// a sliced or partly filled sprite or a plain colour, and nothing for a sprite that shows nowhere.
    /// </summary>
    public Box ShownArea
    {
        get
        {
            var area = Area;
            if (Sprite is null || Sprite.Slice != Vector4.Zero || Fill < 1)
                return area;
            var share = HitMask.Shown(Sprite);
            return share.IsEmpty
                ? default
                : new(area.Min + share.Min * area.Size, area.Min + share.Max * area.Size);
        }
    }

    /// <summary>Shows the sprite of that name, keeping the node's size.</summary>
    public Image Show(string sprite)
    {
        Sprite = Assets.Sprite(sprite);
        return this;
    }

    /// <summary>Shows the sprite at its own size.</summary>
    public void ShowNative(string sprite) => Show(sprite).SetNativeSize();

    public void SetNativeSize() => Node.Size = PreferredSize;

    protected internal override void Draw(Painter painter)
    {
        if (Fill == 0 || (Sprite is null && !Solid))
            return;
        var area = Area;
        if (Fill < 1)
            ClipToFill(painter, area);
        if (Sprite is null)
            painter.Rectangle(area, CornerRadius);
        else
            painter.Sprite(Sprite, area);
        if (Fill < 1)
            painter.EndClip();
    }

    internal override bool IsHit(Vector2 local) =>
        base.IsHit(local) && (MinHitAlpha <= 0 || Sprite is null || AlphaAt(Sprite, local) >= MinHitAlpha);

    private float AlphaAt(Sprite sprite, Vector2 local) => HitMask.AlphaAt(sprite, Area, local);

    private void ClipToFill(Painter painter, Box area)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            painter.BeginClip(area, Fill * (FillMode == FillMode.Clockwise ? 360 : -360));
            return;
        }
        var size =
            area.Size
            * (
                FillMode is FillMode.FromLeft or FillMode.FromRight
                    ? new Vector2(Fill, 1)
                    : new Vector2(1, Fill)
            );
        painter.BeginClip(
            Box.FromSize(
                FillMode is FillMode.FromLeft or FillMode.FromBottom ? area.Min : area.Max - size,
                size
            )
        );
    }
}
