namespace SkilletStreet.Kitchens.Kit;

/// <summary>A jug, a ladle or scissors that leaves its place to work at one spot after another. It is only for show.</summary>
/// <param name="rigName">A rig with a skin for each level.</param>
/// <param name="working">The clip that it loops at a spot.</param>
public sealed class TravellingTool(string rigName, string working) : Component
{
    const string Resting = "idle";
    const string Lifting = "naqi";
    const string Lowering = "fangxia";
    const float SecondsToSpot = 0.17f;
    const float SecondsHome = 0.25f;

    readonly Queue<Node> tour = [];
    readonly Rig rig = new(rigName);
    Node? spot;
    float secondsAtEach;
    float secondsLeft;
    bool hasTravelled;
    bool takesTapsAtHome;

    /// <summary>Where it hangs while it works, from the spot.</summary>
    public required Vector2 WorksFrom { get; init; }

    /// <summary>It gives each spot whole seconds only, and starts afresh at the first whenever the time is shared out anew.</summary>
    public bool CountsWholeSeconds { get; init; }

    /// <summary>Played on arrival at a spot.</summary>
    public string? Sound { get; init; }

    /// <summary>It is in hand already when the level opens, so its first trip sets off without being lifted.</summary>
    public bool StartsInHand { get; init; }

    /// <summary>While this holds, it stays at work after its last spot.</summary>
    public Func<bool>? Lingers { get; set; }

    public ArtUse Art => new(rigName, [Resting, Lifting, working, Lowering], HasLevelSkins: true);

    /// <summary>The parent's place is its home.</summary>
    public void BuildOn(Node parent, string name) => parent.AddChild(new Node(name).With(rig).With(this));

    /// <summary>Whatever taps it takes where it is drawn it takes only while it rests at home: at a spot it hangs over
    /// what the player taps there.</summary>
    public void TakesTapsOnlyAtHome() => takesTapsAtHome = rig.TakesTaps;

    public void Rest(int level) => rig.Play(Resting, loop: true).Skin = Machine.SkinOf(level);

    public void Enqueue(Node next) => tour.Enqueue(next);

    /// <summary>Shares the time out among the waiting spots, and sets off.</summary>
    public void Tour(float seconds)
    {
        if (tour.Count == 0)
            return;
        secondsAtEach = CountsWholeSeconds ? (int)seconds / tour.Count : seconds / tour.Count;
        if (CountsWholeSeconds || spot is null)
            VisitNext();
    }

    public void GoHome()
    {
        tour.Clear();
        if (spot is null)
            return;
        spot = null;
        Travel(
            Lowering,
            Vector2.Zero,
            SecondsHome,
            () =>
            {
                rig.Play(Resting, loop: true);
                rig.TakesTaps = takesTapsAtHome;
            }
        );
    }

    public void Freeze(bool frozen) => rig.Speed = frozen ? 0 : 1;

    protected override void Update()
    {
        if (spot is null || Cooking.IsHalted || (secondsLeft -= Time.Delta) > 0)
            return;
        tour.TryDequeue(out _);
        VisitNext();
    }

    void VisitNext()
    {
        if (!tour.TryPeek(out var next))
        {
            if (Lingers?.Invoke() != true)
                GoHome();
            return;
        }

        secondsLeft = secondsAtEach;
        if (next == spot)
            return;
        spot = next;
        var clip = StartsInHand && !hasTravelled ? null : Lifting;
        hasTravelled = true;
        Travel(clip, Node.Parent!.CanvasToLocal(next.CanvasPosition + WorksFrom), SecondsToSpot, Work);
    }

    void Work()
    {
        rig.Play(working, loop: true);
        SoundManager.Instance.PlayEffectSound(Sound);
    }

    void Travel(string? clip, Vector2 to, float seconds, Action onArrival)
    {
        Node.KillTweens();
        if (takesTapsAtHome)
            rig.TakesTaps = false;
        if (clip is not null)
            rig.Play(clip);
        Node.TweenLocal(to, seconds).OnComplete(onArrival);
    }
}
