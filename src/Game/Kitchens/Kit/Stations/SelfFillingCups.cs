namespace SkilletStreet.Kitchens.Kit;

/// <summary>A drinks machine that keeps its row full: each cup fills by its own clock.</summary>
public class SelfFillingCups : CookingStation
{
    readonly List<Rig> streams = [];

    /// <summary>A machine drawn by the rig named after its group, which is its cups' own.</summary>
    public SelfFillingCups(string path, PlateRow cups)
        : this(path, cups, [new Machine()]) { }

    protected SelfFillingCups(string path, PlateRow cups, IReadOnlyList<Piece> look)
        : base(path, cups.groupId) =>
        (Cups, TimerAt, Sound, HintsIdle, Look) = (cups, new(0, 112), SoundName.DrinksMake, false, look);

    /// <summary>The rig that plays over each cup while it fills.</summary>
    public string? Stream { get; init; }

    // In a kitchen of the story a cup is bought for each level; an event hands them out as it goes.
    public override IEnumerable<string> MenuFaults(PlanMenu menu) =>
        !menu.IsEvent && menu.Levels(groupId).Any(record => record.number > record.level)
            ? [$"{Node.Path} fills more cups than its level"]
            : [];

    public override IEnumerable<ArtUse> Art =>
        Stream is null ? base.Art : base.Art.Append(new(Stream, ["animation"]));

    /// <summary>A point that is emptied is filled again at once, and not only after each served dish: croûtons taken
    /// from under a heat gun.</summary>
    public bool RefillsAtOnce { get; init; }

    /// <summary>Lays its pieces while a lesson is open too, as the lesson on them needs them there to be tapped.</summary>
    public bool FillsDuringLessons { get; init; }

    protected PlateRow Cups { get; }

    protected bool IsFilling => Cups.Points.Any(IsFillingAt);

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (Stream is not null && streams.Count == 0)
            streams.AddRange(
                Cups.Points.Select(point =>
                    point
                        .Node.AddChild(new Node("Stream").Hidden())
                        .Add(new Rig(Stream).Play("animation", loop: true))
                )
            );
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        TakesTapsWhereDrawn(node);
    }

    public override void CreateAutoMachineFood() => CreateFoodPlate();

    public override void CreateFoodPlate()
    {
        foreach (var point in Cups.Points.Where(point => point.IsFree))
            Fill(point);
    }

    protected override void FixedUpdate()
    {
        if (
            RefillsAtOnce
            && IsOpen
            && !Cooking.IsHalted
            && (FillsDuringLessons || !Shop.GuideIsOpen)
            && Cups.FreePoint is not null
        )
            CreateFoodPlate();
        base.FixedUpdate();
    }

    public override void OnChangeToolsState(MatureType matureType)
    {
        FollowPlate(matureType);
        ShowFilling();
    }

    public override void OnProductionFinsh(BaseFoodPlate baseFoodPlate)
    {
        base.OnProductionFinsh(baseFoodPlate);
        ShowFilling();
    }

    protected virtual void Fill(PlatePoint point) => CookOn(point.Node);

    protected virtual void ShowFilling()
    {
        Show(IsFilling ? MatureType.Production : MatureType.None);
        foreach (var (stream, point) in streams.Zip(Cups.Points))
        {
            stream.Node.Active = IsFillingAt(point);
            stream.Node.BringToFront();
        }
    }

    protected override void ShopGamePause(bool isGamePaused)
    {
        base.ShopGamePause(isGamePaused);
        streams.ForEach(stream => stream.Speed = isGamePaused ? 0 : 1);
    }

    bool IsFillingAt(PlatePoint point) =>
        point.Plate is { matureType: MatureType.Production } cup && foodPlates_Production.Contains(cup);
}
