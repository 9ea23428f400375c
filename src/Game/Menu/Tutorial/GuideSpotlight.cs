namespace SkilletStreet.Menu.Tutorial;

/// <summary>The tutorial's dimming of the screen, with a framed opening over the target and a round one over something to look at.</summary>
public sealed class GuideSpotlight : Component
{
    public const string NodeName = "MaskPanel";
    public const float FadeSeconds = 0.3f;

    const float DimAlpha = 142 / 255f;
    const float IdleAlpha = 10 / 255f;
    const float CornerRadius = 30;

    /// <summary>How far the frame and ring sprites reach beyond their opening. The frame's rim is drawn thinner on a side
    /// where a neighbour's plate or timer stands nearer.</summary>
    public const float Rim = 12;

    /// <summary>How far the frame's faint outer glow reaches beyond its solid rim, which begins this far inside the
    /// box that the rim is drawn to.</summary>
    public const float Glow = 6;

    /// <summary>The frame's sprite, at its whole size inside the box that its rim is drawn to.</summary>
    public const string FrameSprite = "Rim";

    /// <summary>The least of the kitchen that shows between a frame's rim and the window's edge: 3 pixels of the smallest window.</summary>
    public const float EdgeGap = 9;

    /// <summary>The least of the kitchen that shows between a target and the rim of what holds it.</summary>
    public const float Air = 14;

    static readonly Vector2 MarginAroundTarget = new(2 * Air);

    Shade shade = null!;
    Image sweep = null!;
    Node frame = null!;
    Node ring = null!;
    Vector2? frameSize;
    Vector2 frameOffset;
    Vector2 circleSize;

    /// <summary>Where the hand points: the middle of the target moved by the step's offset, which is the middle of the
    /// frame as a step that sizes it places it, before the frame moves in from the window's edge, takes in the target's
    /// pictures or takes in or leaves out what lies around the target. A wide frame over a target at the edge moves in
    /// over the target's neighbour, and its middle with it.</summary>
    public Vector2 HandAt { get; private set; }

    /// <summary>The frame's rim where it is drawn solid, and what it opens on, on the canvas, while it shows: the
    /// faint glow outside it hides nothing under it.</summary>
    public Box? SolidRim =>
        frame.ActiveInTree
            ? frame[FrameSprite].CanvasRect.Grown(new(-Glow)).Intersect(frame.CanvasRect)
            : null;

    public static Node Layout() =>
        new Node(
            NodeName,
            new Node(
                "Mask",
                Ui.Image(FrameSprite, "guide_frame", Ui.Image("GuideAnim", "guide_frame_lit").Stretch())
                    .Stretch()
            )
            {
                Clips = true,
            }.Hidden(),
            Ui.Image("MaskCircle", "guide_ring").Hidden()
        )
            .Stretch()
            .With(new Shade { Color = Color.Black.WithAlpha(0), TakesTaps = true })
            .With<GuideSpotlight>();

    public void Reset()
    {
        shade.KillTweens();
        shade.Alpha = IdleAlpha;
    }

    /// <summary>A step that gives its frame no size has it fitted to the target.</summary>
    public void Show(GuideData step)
    {
        frameSize = step.FrameSize;
        frameOffset = step.FrameOffset;
        circleSize = step.CircleSize;
        FadeTo(DimAlpha);
        sweep.Fill = 0;
        sweep.TweenFill(1, FadeSeconds);
    }

    /// <param name="framed">What the frame is over, whose timers and badges it takes in.</param>
    /// <param name="lit">What the round light is over, when that is a thing and not a point.</param>
    public void Follow(Box? target, Vector2? circleAt, Node? framed = null, Box? lit = null)
    {
        shade.Holes.Clear();
        frame.Active = target is not null;
        ring.Active = circleAt is not null;
        if (target is { } area)
        {
            var placed = Placed(area, frameOffset, frameSize, framed);
            HandAt = area.Center + frameOffset;
            var (opening, rim) = FrameClearance.Clear(placed, area, framed);
            Open(frame, opening, CornerRadius, rim);
            // The sprite keeps its whole rim, and the frame's box clips it where the rim is drawn thinner.
            var whole = opening.Grown(new(Rim));
            var sprite = frame[FrameSprite];
            (sprite.AnchoredPosition, sprite.SizeDelta) = (whole.Center - rim.Center, whole.Size - rim.Size);
        }
        if (circleAt is { } centre)
            Open(ring, Nudged(Box.Around(centre, circleSize), lit), Math.Min(circleSize.X, circleSize.Y) / 2);
    }

    /// <summary>Whether the frame that the step would draw over its target now would cut a 'new' tag in two, one that
    /// stands too far into the target, or too near the window's edge, for the frame to hold it or leave it whole.</summary>
    public static bool WouldCutATag(GuideData step, Box target, Node? framed) =>
        TagsCutBy(step, target, framed).Any();

    /// <summary>The 'new' tags that the frame that the step would draw over its target now would cut in two.</summary>
    public static IEnumerable<Node> TagsCutBy(GuideData step, Box target, Node? framed)
    {
        var (opening, rim) = FrameClearance.Clear(
            Placed(target, step.FrameOffset, step.FrameSize, framed),
            target,
            framed
        );
        return FrameClearance.TagsCut(opening, rim, framed);
    }

    /// <summary>Where a frame is placed over its target before it moves in from the window's edge and from its
    /// neighbours: as the step sizes it, or, where the step gives no size, round the target and its pictures as they are
    /// drawn now, which an upgrade may draw larger or smaller than the place that takes its taps; and moved by the
    /// step's offset.</summary>
    static Box Placed(Box target, Vector2 offset, Vector2? size, Node? framed)
    {
        var fitted = size is { } given
            ? Box.Around(target.Center, given)
            : Box.Around(target.Center, target.Size + MarginAroundTarget)
                .Union(FrameClearance.Drawn(target, framed).Grown(new(Air)));
        return new(fitted.Min + offset, fitted.Max + offset);
    }

    /// <summary>
    /// Where the opening of a frame over a target stands. A frame that would reach past the window's edge moves in,
    /// as far as it can while still holding its target with some air to spare, and what is still too much is cut
    /// off, so that the whole rim shows with a strip of the kitchen between it and the edge.
    /// </summary>
    public static Box FrameOver(Box target, Box opening)
    {
        var (x0, x1) = Fit(opening.Min.X, opening.Max.X, target.Min.X, target.Max.X, Room.Min.X, Room.Max.X);
        var (y0, y1) = Fit(opening.Min.Y, opening.Max.Y, target.Min.Y, target.Max.Y, Room.Min.Y, Room.Max.Y);
        return new(new(x0, y0), new(x1, y1));
    }

    /// <summary>Where an opening may stand with its rim clear of the window's edges.</summary>
    static Box Room => Box.Canvas.Grown(new(-(Rim + EdgeGap)));

    static (float Min, float Max) Fit(
        float min,
        float max,
        float targetMin,
        float targetMax,
        float roomMin,
        float roomMax
    )
    {
        (min, max) = MoveIn(min, max, targetMin, targetMax, roomMin, roomMax);
        return (Math.Max(min, roomMin), Math.Min(max, roomMax));
    }

    /// <summary>Moves an opening that reaches past the room back in, as far as it still holds its target with air.</summary>
    static (float Min, float Max) MoveIn(
        float min,
        float max,
        float targetMin,
        float targetMax,
        float roomMin,
        float roomMax
    )
    {
        if (min < roomMin)
        {
            var shift = Math.Min(roomMin - min, Math.Max(0, max - targetMax - Air));
            (min, max) = (min + shift, max + shift);
        }
        if (max > roomMax)
        {
            var shift = Math.Min(max - roomMax, Math.Max(0, targetMin - min - Air));
            (min, max) = (min - shift, max - shift);
        }
        return (min, max);
    }

    /// <summary>
    /// A ring keeps its round shape, so it moves in from the edge instead of being cut. Over a thing, it moves in only
    /// as far as it still holds that thing with air: over the HUD's timer, which lies nearer the window's top than a
    /// rim, it reaches past the edge rather than slide down off the timer.
    /// </summary>
    static Box Nudged(Box opening, Box? lit)
    {
        var room = Room;
        if (lit is not { } held)
            return opening.MovedInto(room);
        var (x0, x1) = MoveIn(opening.Min.X, opening.Max.X, held.Min.X, held.Max.X, room.Min.X, room.Max.X);
        var (y0, y1) = MoveIn(opening.Min.Y, opening.Max.Y, held.Min.Y, held.Max.Y, room.Min.Y, room.Max.Y);
        return new(new(x0, y0), new(x1, y1));
    }

    public void Hide()
    {
        Follow(null, null);
        FadeTo(IdleAlpha);
    }

    protected override void OnCreate()
    {
        (shade, frame, ring) = (Node.Require<Shade>(), Node["Mask"], Node["MaskCircle"]);
        sweep = frame.Require<Image>($"{FrameSprite}/GuideAnim");
        sweep.FillMode = FillMode.Clockwise;
    }

    /// <param name="rim">The box that the rim is drawn to; a whole rim round the opening by default.</param>
    void Open(Node border, Box opening, float cornerRadius, Box? rim = null)
    {
        shade.Holes.Add((opening, cornerRadius));
        var drawn = rim ?? opening.Grown(new(Rim));
        border.At(drawn.Center).Size = drawn.Size;
    }

    void FadeTo(float alpha)
    {
        shade.KillTweens();
        shade.TweenAlpha(alpha, FadeSeconds);
    }
}
