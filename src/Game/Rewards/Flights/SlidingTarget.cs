namespace SkilletStreet.Rewards.Flights;

/// <summary>Something for icons to fly to, which waits beyond an edge of the screen and slides in for them.</summary>
class SlidingTarget : Component
{
    public const float SlideSeconds = 0.3f;

    const float Size = 150;
    const string SparksName = "effect_chushitouxiang";

    Vector2 inside,
        outside;

    public Node Icon => Node[Ui.IconName];

    /// <param name="along">Where on its edge of the screen it stands.</param>
    public static Node Layout(
        string name,
        string sprite,
        Vector2 side,
        Vector2 along,
        bool sparkles = true
    ) =>
        Ui.Group(
                name,
                Ui.Icon(Ui.IconName, Size, sprite).With(sparkles ? Sparks() : null),
                Ui.Caption(Ui.TextName, "", 200, 44, 32).At(0, -72)
            )
            .With(new SlidingTarget().Between(side, along, Size))
            .Anchored(side)
            .Hidden();

    public static Node Bag() => Layout("Point_Bag", "strip_Bag", Side.Bottom, new(420, 0));

    /// <summary>Pulses an icon that something has landed on.</summary>
    public static Tween Pulse(Node icon)
    {
        if (icon.Find(SparksName) is { } sparks)
            sparks.Hidden().Active = true;
        icon.KillTweens();
        return icon.Scaled(1)
            .Sequence()
            .Append(icon.TweenScale(1.25f, 0.1f))
            .Append(icon.TweenScale(1, 0.1f));
    }

    /// <summary>Waits outside, or stays away when nothing is coming.</summary>
    public void Init(bool had, string text = "")
    {
        Node.KillTweens();
        Node.At(outside).Active = had;
        Node.Get<Label>(Ui.TextName)?.Text = text;
    }

    public Tween ChangeHoldPanel(bool isShow) =>
        Node.TweenAnchored(isShow ? inside : outside, SlideSeconds)
            .Eased(isShow ? Ease.InOutBack : Ease.InCubic);

    /// <summary>
    /// Its numbers show only while it rests inside: sliding, they would be cut by the window's edge and run across
    /// the counters and titles that it passes.
    /// </summary>
    protected override void LateUpdate()
    {
        float shown = Node.AnchoredPosition == inside ? 1 : 0;
        foreach (var number in Node.GetAllBelow<Label>())
            number.Alpha = shown;
    }

    public void Receive(Landing landing) =>
        Pulse(Icon).OnComplete(landing.IsLast ? () => ChangeHoldPanel(false) : null);

    protected static Node Sparks() =>
        new Node(SparksName)
            .Sized(20, 20)
            .With(
                new Particles("fx_sparkle", "fx_star")
                {
                    Count = 8,
                    Lifetime = 0.45f,
                    StartScale = 0.6f,
                }
            )
            .Hidden();

    protected SlidingTarget Between(Vector2 side, Vector2 along, float depth)
    {
        var outward = (side - Side.Center) * 2 * depth;
        (inside, outside) = (along - outward, along + outward);
        return this;
    }
}
