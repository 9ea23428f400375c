namespace SkilletStreet.Engine.Widgets;

/// <summary>Moves a content node behind its parent, the viewport, by drag, inertia and the mouse wheel.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float PixelsPerNotch = 140;
    private const float Friction = 5;
    private const float RestingSpeed = 8;
    private const float SettleRate = 14;
    private const float SettledWithin = 0.5f;

    private Vector2 grabbedAt,
        lastPosition;
    private Vector2? reported;
    private bool settling;
    private float? settleAt;

    public string ContentPath { get; init; } = "Viewport/Content";
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>When above zero, the content comes to rest only at whole multiples of this many pixels along
    /// the scroll, and a notch of the wheel moves it by one of them.</summary>
    public float Stride { get; set; }

    /// <summary>Whether the content is still easing to the stride that it rests at.</summary>
    public bool IsSettling => settling && Stride > 0;

    /// <summary>Pixels a second; set it to zero to stop the view.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the new <see cref="Value"/> in every frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Node Content => field ??= Node[ContentPath];
    public Node Viewport => Content.Parent!;

    /// <summary>Which part shows, from (0, 0) for the bottom left to (1, 1) for the top right.</summary>
    public Vector2 Value
    {
        get
        {
            var (travel, offset) = (Travel, Travel.Max - Content.LocalPosition);
            return new Vector2(
                travel.Size.X > 0 ? offset.X / travel.Size.X : 0,
                travel.Size.Y > 0 ? offset.Y / travel.Size.Y : 1
            );
        }
        set
        {
            (Velocity, settling, settleAt) = (default, false, null);
            MoveTo(Travel.Max - Travel.Size * value);
        }
    }

    /// <summary>The positions that the content may take. Content that is too small rests at the top left.</summary>
    private Box Travel
    {
        get
        {
            var (view, content) = (
                Viewport.Rect,
                Content.Rect.Transformed(Matrix3x2.CreateScale(Content.Scale))
            );
            var (least, most) = (view.Max - content.Max, view.Min - content.Min);
            return new Box(
                new Vector2(Math.Min(least.X, most.X), least.Y),
                new Vector2(most.X, Math.Max(least.Y, most.Y))
            );
        }
    }

    /// <summary>Scrolls the content on by so much, as far as it goes.</summary>
    public void ScrollBy(Vector2 distance)
    {
        (Velocity, settling, settleAt) = (default, false, null);
        MoveTo(Content.LocalPosition + distance);
    }

    /// <summary>Scrolls just far enough to show the whole of a node of the content.</summary>
    public void Reveal(Node item)
    {
        Matrix3x2.Invert(Viewport.ToCanvas, out var toViewport);
        var (box, view) = (item.CanvasRect.Transformed(toViewport), Viewport.Rect);
        Velocity = default;
        MoveTo(
            Content.LocalPosition
                + Vector2.Max(Vector2.Zero, view.Min - box.Min)
                + Vector2.Min(Vector2.Zero, view.Max - box.Max)
        );
    }

    void IDragHandler.OnBeginDrag(Vector2 point)
    {
        (IsDragging, settling, settleAt) = (true, false, null);
        grabbedAt = Viewport.CanvasToLocal(point) - Content.LocalPosition;
    }

    void IDragHandler.OnDrag(Vector2 point) => MoveTo(Viewport.CanvasToLocal(point) - grabbedAt);

    void IDragHandler.OnEndDrag(Vector2 point) => (IsDragging, settling) = (false, Stride > 0);

    void IDragHandler.OnWheel(float notches)
    {
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        if (Stride <= 0)
        {
            Velocity += direction * notches * PixelsPerNotch * Friction;
            return;
        }
        var from = settleAt ?? Nearest(Vector2.Dot(Content.LocalPosition, direction), Travel);
        (Velocity, settling, settleAt) = (default, true, from + MathF.Sign(notches) * Stride);
    }

    protected override void OnCreate() => HitArea.Ensure(Node);

    protected override void OnDisable() =>
        (IsDragging, Velocity, settling, settleAt) = (false, default, false, null);

    protected override void LateUpdate()
    {
        var seconds = World.Clock.Delta;
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.LocalPosition - lastPosition) / seconds, 0.3f);
        else
            Glide(seconds);
        lastPosition = Content.LocalPosition;
        if (reported == lastPosition)
            return;
        reported = lastPosition;
        Scrolled.Raise(Value);
    }

    private void Glide(float seconds)
    {
        MoveTo(Content.LocalPosition + Velocity * seconds);
        var caught =
            World.Input.Down && Viewport.CanvasRect.Contains(World.Input.Position) && !World.Input.Up;
        Velocity =
            caught || Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Exp(-Friction * seconds);
        if (Velocity == default && !caught)
            Settle(seconds);
    }

    /// <summary>Once the player lets go and the content stops, eases it to the nearest stride, or to the one that
    /// the wheel chose.</summary>
    private void Settle(float seconds)
    {
        if (!settling || Stride <= 0 || seconds <= 0)
            return;
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var along = Vector2.Dot(Content.LocalPosition, direction);
        var (least, most) = Bounds(Travel);
        var target = Math.Clamp(settleAt ?? Nearest(along, Travel), least, most);
        if (Math.Abs(target - along) < SettledWithin)
        {
            (settling, settleAt) = (false, null);
            if (target != along)
                MoveTo(Content.LocalPosition + direction * (target - along));
            return;
        }
        settleAt = target;
        var eased = float.Lerp(along, target, 1 - MathF.Exp(-SettleRate * seconds));
        MoveTo(Content.LocalPosition + direction * (eased - along));
    }

    /// <summary>The least and most positions along the scroll; the most is where it starts.</summary>
    private (float Least, float Most) Bounds(Box travel) =>
        Vertical ? (-travel.Max.Y, -travel.Min.Y) : (travel.Min.X, travel.Max.X);

    /// <summary>The stride nearest to a position, counted from the start of the scroll.</summary>
    private float Nearest(float along, Box travel)
    {
        var most = Bounds(travel).Most;
        return most - MathF.Round((most - along) / Stride) * Stride;
    }

    private void MoveTo(Vector2 position)
    {
        var (now, travel) = (Content.LocalPosition, Travel);
        var allowed = Vector2.Clamp(position, travel.Min, travel.Max);
        Content.LocalPosition = new Vector2(Horizontal ? allowed.X : now.X, Vertical ? allowed.Y : now.Y);
    }
}
