namespace SkilletStreet.Kitchens.Kit;

/// <summary>A drinks machine that starts a batch by itself whenever a dish is served and a cup is missing.</summary>
public sealed class BatchDrinks : BatchMachine
{
    static readonly Vector2 UsualTimerAt = new(120, 150);

    /// <summary>A machine drawn by the rig named after its group, which is its cups' own.</summary>
    public BatchDrinks(string path, PlateRow cups)
        : base(path, cups.groupId, cups) =>
        (Tap, TimerAt, Sound, StopsSound, Look) = (
            default,
            UsualTimerAt,
            SoundName.DrinksMake,
            true,
            [new Machine()]
        );

    /// <summary>The kitchen's drinks machine, standing where given, whose brewing leaves an idle player the hint (a wine
    /// cask, a café's coffee machine).</summary>
    /// <param name="timerAt">Where its timer stands, clear of its neighbours; by default at its shoulder.</param>
    /// <param name="ignoresFasterCooking">Every batch takes its record's own time, even in an endless run.</param>
    public static BatchDrinks Unwatched(
        PlateRow cups,
        Vector2 at,
        Vector2? timerAt = null,
        bool ignoresFasterCooking = false
    ) =>
        new("Drinks/DrinksObj", cups)
        {
            At = at,
            TimerAt = timerAt ?? UsualTimerAt,
            IgnoresFasterCooking = ignoresFasterCooking,
            HintsIdle = false,
        };

    /// <summary>The kitchen's drinks machine, standing where given, whose brewing keeps no idle hint away and which has
    /// nothing of its own to do at a tap, so that a tap on it makes no sound (a tea urn, an inn's barrel).</summary>
    public static BatchDrinks Silent(PlateRow cups, Vector2 at) =>
        new("Drinks/DrinksObj", cups)
        {
            At = at,
            HintsIdle = false,
            TapsSilently = true,
        };

    const float CupGrowSeconds = 0.3f;

    protected override bool StartsUnbidden => true;

    /// <summary>Its empty cups stand on the free points only while it fills them, and grow in as it starts.</summary>
    public bool ShowsCupsWhileFilling { get; init; }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        TakesTapsWhereDrawn(node);
    }

    /// <summary>A tap on it hands its first cup on from a tray of cups, as a tap on that cup would (the sweet shop's
    /// coffee urn, whose cups go beside a baklava). Otherwise a tap on it is only heard.</summary>
    public bool HandsOnItsFirstCup { get; init; }

    public override IEnumerable<string> Faults()
    {
        foreach (var fault in base.Faults())
            yield return fault;
        if (HandsOnItsFirstCup && Row is not HandOnTray)
            yield return Says("hands its first cup on, which only cups waiting on a tray can be");
    }

    // It starts by itself whenever a cup is missing, so a tap never starts it.
    protected override void OnTap()
    {
        if (HandsOnItsFirstCup && Row is HandOnTray cups)
            cups.HandOnFirst();
    }

    public override void CreateAutoMachineFood()
    {
        if (matureType == MatureType.None && Row.FreePoint is not null)
            StartCooking();
    }

    public override void CreateFoodPlate()
    {
        base.CreateFoodPlate();
        // A cup that is thrown away asks its machine for another.
        foreach (var cup in Row.Plates)
            cup.machineTools = this;
    }

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen)
            ShowCups(matureType == MatureType.Production);
    }

    protected override void Become(MatureType state)
    {
        base.Become(state);
        ShowCups(state == MatureType.Production);
    }

    void ShowCups(bool filling)
    {
        if (!ShowsCupsWhileFilling)
            return;
        foreach (var point in Row.Points.Where(point => point.IsFree))
        {
            point.ShowEmpty(filling);
            if (filling)
                point.Node[PlatePoint.EmptyName].Scaled(0).TweenScale(1, CupGrowSeconds);
        }
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        if (matureType == MatureType.Production)
            taps.Add(new(Node, TapVerb.Coming, Product, Row, false) { Count = BatchSize });
    }
}
