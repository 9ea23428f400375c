/*
 * Builds ready-made tweens for the properties of nodes, graphics and images. The public methods
 * pass a getter, a setter and a target to Single, XOf, YOf or Pair, which pack the value into the
 * four numbers of a ValueTween. Paths and shakes go through Progress instead, which tweens a share
 * from 0 to 1 and leaves it to a callback to place the node. Getters run once the delay is over,
 * not when the tween is made, so a delayed or sequenced tween starts from wherever the property
 * stands by then.
 */
namespace SkilletStreet.Engine.Tweening;

/// <summary>The tweens of nodes and pictures: <c>node.TweenScale(1, 0.3f).Eased(Ease.OutBack)</c>.</summary>
public static class Tweens
{
    /// <summary>
    /// Full swings per second along x; the y axis makes 0.7 times as many.
    /// </summary>
    private const float ShakesPerSecond = 12;

    extension(Node node)
    {
        // Gives both axes the same target, so a node with uneven scale ends up even.
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Pair(node, () => node.Scale, v => node.Scale = v, to, seconds);

        // Writes only x, so it can run beside a TweenScaleY with another length or curve.
        public Tween TweenScaleX(float to, float seconds) =>
            XOf(node, () => node.Scale, s => node.Scale = s, to, seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            YOf(node, () => node.Scale, s => node.Scale = s, to, seconds);

        /// <summary>Moves to a world position, in world units.</summary>
        public Tween TweenWorld(Vector2 to, float seconds) =>
            Pair(node, () => node.WorldPosition, v => node.WorldPosition = v, to, seconds);

        // The whole position is read again at each step and only x replaced, so y can be moved by
        // something else meanwhile.
        public Tween TweenWorldX(float to, float seconds) =>
            XOf(node, () => node.WorldPosition, p => node.WorldPosition = p, to, seconds);

        public Tween TweenWorldY(float to, float seconds) =>
            YOf(node, () => node.WorldPosition, p => node.WorldPosition = p, to, seconds);

        // Start and target are both in the node's local space, and the target is a position, not a
        // distance to travel.
        public Tween TweenLocal(Vector2 to, float seconds) =>
            Pair(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public Tween TweenLocalX(float to, float seconds) =>
            XOf(node, () => node.LocalPosition, p => node.LocalPosition = p, to, seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            YOf(node, () => node.LocalPosition, p => node.LocalPosition = p, to, seconds);

        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Pair(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

        public Tween TweenAnchoredX(float to, float seconds) =>
            XOf(node, () => node.AnchoredPosition, p => node.AnchoredPosition = p, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) =>
            YOf(node, () => node.AnchoredPosition, p => node.AnchoredPosition = p, to, seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Pair(node, () => node.Size, v => node.Size = v, to, seconds);

        /// <summary>Fades the node and all below it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            Single(node, () => node.Alpha, a => node.Alpha = a, to, seconds);

        /// <summary>Turns to the angle as given, however many turns away it is.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Single(node, () => node.Rotation, r => node.Rotation = r, to, seconds);

        /// <summary>Moves through world positions, from where the node stands, at an even pace.</summary>
        public Tween TweenWorldPath(IReadOnlyList<Vector2> points, float seconds) =>
            Path(node, () => node.WorldPosition, v => node.WorldPosition = v, points, seconds);

        // The node's local position when the delay ends becomes the first corner, so the points
        // should not repeat it.
        public Tween TweenLocalPath(IReadOnlyList<Vector2> points, float seconds) =>
            Path(node, () => node.LocalPosition, v => node.LocalPosition = v, points, seconds);

        /// <summary>Trembles by up to so many pixels, dying down to where it started.</summary>
        public Tween Shake(Vector2 strength, float seconds)
        {
            // Filled when the tween captures its start and shared with the step callback. It is
            // read only once, so repeated passes tremble around the same spot instead of drifting.
            Vector2 rest = default;
            return Progress(
                    node,
                    seconds,
                    () => rest = node.LocalPosition,
                    share =>
                    {
                        // Half a second gives 0.5 * 12 = 6 swings in x and 4.2 in y; the unequal
                        // rates keep the node from shaking along one straight line. The factor 1 -
                        // share is 0 at the end, which puts the node back exactly on its rest
                        // position.
                        var angle = share * seconds * ShakesPerSecond * MathF.Tau;
                        node.LocalPosition =
                            rest
                            + strength * (1 - share) * new Vector2(MathF.Sin(angle), MathF.Sin(angle * 0.7f));
                    }
                )
                .Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// The graphic owns these tweens, so they end with that component, even if its node lives on.
    /// </summary>
    extension(Graphic graphic)
    {
        // Moves all four channels, alpha included, so a TweenAlpha on the same graphic at the same
        // time competes with it, and the one made later wins.
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween(
                graphic,
                seconds,
                () => graphic.Color.ToVector(),
                _ => to.ToVector(),
                v => graphic.Color = Color.FromVector(v)
            );

        // Changes the alpha in this graphic's own colour, while the node's version goes through
        // the node's alpha.
        public Tween TweenAlpha(float to, float seconds) =>
            Single(graphic, () => graphic.Alpha, a => graphic.Alpha = a, to, seconds);
    }

    /// <summary>
    /// The Fill setter clamps to 0 to 1, so a curve that overshoots, such as OutBack, stands still
    /// at the limit instead of passing it.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Single(image, () => image.Fill, f => image.Fill = f, to, seconds);

    /// <summary>Tweens any number, from the value that it has after the delay.</summary>
    public static Tween TweenValue(
        this SceneObject owner,
        Func<float> read,
        Action<float> write,
        float to,
        float seconds
    ) => Single(owner, read, write, to, seconds);

    /// <summary>
    /// Spreads the number over all four components and writes back only X; the other three are
    /// carried along unused.
    /// </summary>
    private static ValueTween Single(
        SceneObject owner,
        Func<float> read,
        Action<float> write,
        float to,
        float seconds
    ) => new(owner, seconds, () => new Vector4(read()), _ => new Vector4(to), v => write(v.X));

    /// <summary>Tweens one axis of a pair, leaving the other as it stands at each step.</summary>
    private static ValueTween XOf(
        SceneObject owner,
        Func<Vector2> read,
        Action<Vector2> write,
        float to,
        float seconds
    ) => Single(owner, () => read().X, x => write(read() with { X = x }), to, seconds);

    /// <summary>
    /// Mirrors XOf: y alone is tweened, and x is taken from a fresh read at each write.
    /// </summary>
    private static ValueTween YOf(
        SceneObject owner,
        Func<Vector2> read,
        Action<Vector2> write,
        float to,
        float seconds
    ) => Single(owner, () => read().Y, y => write(read() with { Y = y }), to, seconds);

    /// <summary>
    /// The pair travels in X and Y, so both axes share one curve and arrive together; Z and W stay
    /// 0.
    /// </summary>
    private static ValueTween Pair(
        SceneObject owner,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 to,
        float seconds
    ) =>
        new(
            owner,
            seconds,
            () => new Vector4(read(), 0, 0),
            _ => new Vector4(to, 0, 0),
            v => write(new Vector2(v.X, v.Y))
        );

    /// <summary>
    /// Hands the eased share to Polyline, which measures by length, so long legs take more of the
    /// progress than short ones. With no points the start is the only corner and the node stays
    /// there.
    /// </summary>
    private static ValueTween Path(
        Node node,
        Func<Vector2> read,
        Action<Vector2> write,
        IReadOnlyList<Vector2> points,
        float seconds
    )
    {
        // Slot 0 is kept free for the start, which is known only after the delay. The points are
        // copied here, so changing the caller's list later does not bend the path.
        Vector2[] corners = [default, .. points];
        return Progress(
            node,
            seconds,
            () => corners[0] = read(),
            share => write(Polyline.PointAt(corners, share))
        );
    }

    /// <summary>
    /// Runs begin once, before the first step, then calls show with the eased share. That share may
    /// leave 0 to 1 under a curve that overshoots, so show has to cope with it.
    /// </summary>
    private static ValueTween Progress(Node node, float seconds, Action begin, Action<float> show) =>
        new(
            node,
            seconds,
            () =>
            {
                // Runs inside the start getter because that is called just once, after the delay.
                begin();
                return Vector4.Zero;
            },
            _ => Vector4.One,
            v => show(v.X)
        );
}
