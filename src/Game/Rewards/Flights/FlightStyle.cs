namespace SkilletStreet.Rewards.Flights;

/// <summary>How a handful of icons of one kind flies to its target.</summary>
public sealed record FlightStyle
{
    /// <summary>One icon on a curve that leaves sideways and then turns to the target.</summary>
    public static readonly FlightStyle Single = new();

    public static readonly FlightStyle Life = new()
    {
        Seconds = 0.7f,
        EndSize = 0.5f,
        Delay = 0.2f,
    };

    public static readonly FlightStyle Currency = new()
    {
        EndSize = 0.48f,
        Stagger = (0.052f, 0.092f),
        Path = FlightPaths.LeftArc,
        Ease = Ease.InCirc,
        Sound = SoundName.ReceiveCurrency,
    };

    public static readonly FlightStyle Token = new()
    {
        Seconds = 0.55f,
        Stagger = (0.068f, 0.083f),
        Middle = (from, to) => new(to.X, from.Y + 1),
        Sound = SoundName.ReceiveToken,
    };

    public static readonly FlightStyle Booster = new()
    {
        Stagger = (0.02f, 0.08f),
        ShrinkLag = 0.35f,
        Path = FlightPaths.ShortArc,
    };

    public float Seconds { get; init; } = 0.8f;
    public float EndSize { get; init; } = 0.45f;

    /// <summary>How long every icon waits.</summary>
    public float Delay { get; init; }

    /// <summary>How much longer, by chance, an icon waits for each one before it.</summary>
    public (float Least, float Most) Stagger { get; init; }

    /// <summary>How long an icon flies before it starts to shrink.</summary>
    public float ShrinkLag { get; init; }

    public Func<Vector2, Vector2, Vector2> Middle { get; init; } = (from, to) => new(to.X, from.Y);
    public Func<Vector2, Vector2, Vector2, Vector2[]> Path { get; init; } = FlightPaths.Curve;
    public Ease Ease { get; init; } = Ease.InQuint;

    /// <summary>Played at every landing.</summary>
    public string Sound { get; init; } = SoundName.ReceiveItem;

    /// <param name="targetOf">The world position that an icon flies to.</param>
    public void Launch(
        IReadOnlyList<RewardAnim_Item> icons,
        Func<RewardAnim_Item, Vector2> targetOf,
        Action<Landing> landed
    )
    {
        var inTheAir = icons.Count;
        foreach (var (index, icon) in icons.Index())
        {
            var (from, to) = (icon.Node.WorldPosition, targetOf(icon));
            var delay = Delay + index * Rng.Range(Stagger.Least, Stagger.Most);
            icon.Node.Active = true;
            icon.OnItemIconAnimation(EndSize, Seconds, delay + ShrinkLag);
            icon.Fly(
                Path(from, Middle(from, to), to),
                Seconds,
                delay,
                Ease,
                () =>
                {
                    SoundManager.Instance.PlayEffectSound(Sound);
                    landed(new Landing(index, IsLast: --inTheAir == 0));
                }
            );
        }
    }
}
