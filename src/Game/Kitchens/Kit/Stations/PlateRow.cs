namespace SkilletStreet.Kitchens.Kit;

/// <summary>A row of points on which plates stand to be dressed and served.</summary>
public class PlateRow : Station, IPlateTarget
{
    const float ShelfBounceScale = 1.2f;
    const float ShelfBounceSeconds = 0.1f;
    const float OfferedBounceScale = 1.1f;
    const string CoasterName = "Coaster";

    /// <summary>The tap area of each point unless a row says otherwise: a plate's.</summary>
    public static readonly Vector2 PlateSize = new(170, 100);

    readonly List<PlatePoint> points = [];

    /// <summary>A tap on its furniture serves its first dish.</summary>
    readonly bool servesOnTap;

    /// <param name="group">The group that unlocks the row and sets its length: that of its container, or of its machine.</param>
    public PlateRow(string path, int group)
        : base(path, group) { }

    /// <summary>A row whose furniture under its points, which it draws, serves its first dish on a tap, as each point
    /// serves its own; its three points stand down the worktop at the furniture's x unless <see cref="Spots"/> says
    /// otherwise.</summary>
    /// <param name="servedFrom">The board or shelf under the points that takes the tap.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public PlateRow(string path, int group, Still servedFrom)
        : this(path, group, servedFrom, servesOnTap: true) => Spots = PlateRow.Down(servedFrom.At.X);

    internal PlateRow(string path, int group, Still under, bool servesOnTap)
        : this(path, group) => (Under, this.servesOnTap) = (under, servesOnTap);

    /// <summary>The centre of each point on the screen, in the order they are filled.</summary>
    public required IReadOnlyList<Vector2> Spots { get; init; }

    /// <summary>The tap area of each point.</summary>
    public Vector2 PointSize { get; init; } = PlateSize;

    /// <summary>The tap area that each point takes; none where the row takes its taps as a whole.</summary>
    protected virtual Vector2 PointArea => PointSize;

    /// <summary>The board or shelf under the points, placed on the screen.</summary>
    public Still? Under { get; init; }

    /// <summary>Its board or shelf is in sight only while food stands on it: a serving pot that shows while it holds
    /// soups.</summary>
    public bool HidesUnderWhileEmpty { get; init; }

    Node? under;

    /// <summary>The board or shelf under the points as it is built into the scene; none where the row has none.</summary>
    public Node? UnderNode => under;

    /// <summary>What a free point shows, bottom first; {0} is the row's level. None stands for the row's own picture at
    /// its level, as its record names it: the plate, bowl or board that its group is.</summary>
    public IReadOnlyList<string?> Empty { get; init; } = [];

    /// <summary>Another group whose level {0} of the <see cref="Empty"/> pictures is: an empty cup at the level of the drink
    /// that fills it, whose colours it shares, not at the machine's.</summary>
    public int? EmptyLevelOf { get; init; }

    /// <summary>The <see cref="Empty"/> pictures are at the level of what its machine makes, as an empty cup is drawn in the
    /// colours of the drink that fills it.</summary>
    public bool EmptyAtItsFoodsLevel { get; init; }

    /// <summary>What every point stands on, free or not, under its <see cref="Empty"/> pictures and at their level: the
    /// coaster that a drink is set down on, which stays in sight under it and once it is taken.</summary>
    public string? Coaster { get; init; }

    /// <summary>The dishes of this row have no container of their own, so the empty picture stays under them.</summary>
    public bool KeepsEmpty { get; init; }

    /// <summary>Another group whose record sets the row's length.</summary>
    public int? SizedBy { get; init; }

    /// <summary>How its dishes lie, arrive and are served, where that is not as on any row.</summary>
    public RowDishes Dishes { get; init; } = new();

    PlateSeal? Seal => Dishes.Seal;

    /// <summary>A tap on its furniture offers the first dish at once, which then bounces a little where it is still
    /// wanted by no one, in place of swelling first and being offered once it has.</summary>
    internal bool OffersAtOnce { get; init; }

    /// <summary>Where its NEW badge stands from its first plate, where it stands there and not over its middle: a row
    /// whose lesson frames the first plate, the frame then taking the badge in with that plate and leaving the next
    /// plate out.</summary>
    public Vector2? BadgeFromFirst { get; init; }

    /// <summary>How many points are in use in this level.</summary>
    public int Length { get; private set; }

    public IReadOnlyList<PlatePoint> Points => points;

    public IEnumerable<BaseFoodPlate> Plates => points.Select(point => point.Plate).OfType<BaseFoodPlate>();

    public PlatePoint? FreePoint => IsOpen ? points.Find(point => point.IsFree) : null;

    public override IEnumerable<BaseFoodPlate> StandingPlates => Plates;

    public override bool TimesItsPlates => false;

    internal override IEnumerable<BaseFoodPlate> PlatesOfItsOwn => StandingPlates;

    public int Places => points.Count;

    PlateRow IPlateTarget.Row => this;

    public override IEnumerable<ArtUse> Art =>
        Empty
            .Append(Coaster)
            .OfType<string>()
            .Select(sprite => new ArtUse(sprite))
            .Concat(Under?.Art ?? [])
            .Concat(Seal?.Art ?? []);

    internal override Box? Area => Under?.Area;

    public override IEnumerable<string> Faults()
    {
        if (PointSize.X <= 0 || PointSize.Y <= 0)
            yield return Says("PointSize must be above nothing");
        if (Dishes.Scale <= 0)
            yield return Says("Dishes.Scale must be above nothing");
    }

    public override IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        var sizes = menu.Levels(SizedBy ?? groupId);
        if (
            IsLengthenedByItsGroup
            && menu.Levels(groupId).Count > 0
            && sizes.Max(record => record.number) > Points.Count
        )
            yield return $"{Node.Path} has fewer points than an upgrade promises";
    }

    /// <summary>The most points that the row ever has, once it is bought up; null where its menu does not size it.</summary>
    public int? MostPoints(PlanMenu menu) =>
        menu.Levels(SizedBy ?? groupId) is { Count: > 0 } lengths
            ? Math.Min(Spots.Count, lengths.Max(record => record.number))
            : null;

    /// <summary>What a batch of a station's record finds no room for on the row once the row is bought up, and so loses:
    /// the first upgrade whose batch is larger than the row ever is. A row may still be shorter than the batch while it
    /// is not (a chopper of three onto one plate, then two).</summary>
    public string? Overflows(PlanMenu menu, Station station, int batchSizedBy, int food) =>
        MostPoints(menu) is { } most
        && menu.Levels(batchSizedBy).FirstOrDefault(record => record.number > most) is { } batch
            ? $"{station.Node.Path} makes {batch.number} of group {food} from upgrade level {batch.level}, but {Node.Path} never has more than {most} points for them"
            : null;

    /// <summary>Whether its group's upgrades lengthen the row itself, so that it needs a point for each.</summary>
    protected virtual bool IsLengthenedByItsGroup => true;

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (!IsOpen)
            return;

        Under?.Show(this, MatureType.None);
        ShowUnder();
        Length = Math.Min(
            points.Count,
            SizedBy is { } other ? Cooking.Current(other)?.number ?? 0 : GetMachineToolsNumber()
        );
        var emptyLevel =
            EmptyLevelOf is { } drink ? Shop.OnGetGroupLevel(drink)
            : EmptyAtItsFoodsLevel ? foodLevel
            : level;
        foreach (var (index, point) in points.Index())
        {
            point.Node.Active = index < Length;
            if (Coaster is not null)
                point.Node[CoasterName].Require<Image>().ShowNative(StringEx.Format(Coaster, emptyLevel));
            foreach (var (picture, sprite) in point.Node[PlatePoint.EmptyName].Children.Zip(Empty))
                picture
                    .Require<Image>()
                    .ShowNative(sprite is null ? gradeData!.img_idle : StringEx.Format(sprite, emptyLevel));
        }
    }

    public BaseFoodPlate? PlateAt(int place) => points[place].Plate;

    public bool IsFreeAt(int place) => IsOpen && points[place].IsFree;

    public void LayAt(int place, int group, int level, int? wrapper = null) =>
        Lay(points[place], group, level, wrapper);

    /// <summary>Only food that some dish of the menu begins with starts a plate here; any other would leave an empty
    /// plate on the point for good.</summary>
    public virtual bool StartsWith(int group) => Recipes.Accepting(Shop.FoodDatas, [], group) is not null;

    /// <summary>The first plate that would take the group.</summary>
    public BaseFoodPlate? Accepting(int group) =>
        Plates.FirstOrDefault(plate => plate.DishAccepting(group) is not null);

    /// <summary>Starts a dish on a point.</summary>
    /// <param name="wrapper">A group that goes under the food and again over it, as a bun does.</param>
    public virtual BaseFoodPlate Lay(PlatePoint point, int group, int level, int? wrapper = null)
    {
        var plate = KitchenPlate.PutOn(point.Node);
        plate.Node.Turned(Dishes.Tilt);
        var wrapping = wrapper is { } id ? Cooking.Current(id) : null;
        if (wrapping is not null)
            plate.groupList.Add(wrapping);
        if (plate.AddingAccessories(group, level) && wrapping is not null)
            plate.groupList.Add(wrapping);
        // Only the state: the dish is already drawn as it is served.
        if (Dishes.ArriveReady)
            plate.matureType = MatureType.Mature;
        point.Node.Get<SealedPoint>()?.Close(plate, this.level);
        return plate;
    }

    /// <summary>Puts a whole dish on a point at once.</summary>
    public BaseFoodPlate LayDish(PlatePoint point, FoodData dish)
    {
        var plate = KitchenPlate.PutOn(point.Node);
        plate.Node.Turned(Dishes.Tilt);
        plate.AddingFoodDataToPlate(dish, checkautomaticService: true);
        return plate;
    }

    /// <summary>Puts a batch out on the free points among the first so many. The rest of it is lost.</summary>
    public void LayBatch(int group, int count) =>
        PlateUse.EveryFree.Put(this, group, Shop.OnGetGroupLevel(group), count);

    internal override void BuildOn(Node node)
    {
        At = Spots.Aggregate(Vector2.Add) / Spots.Count;
        base.BuildOn(node);
        Under?.Bind(this);
        if (Under?.Build() is { } furniture)
            under = node.AddChild(furniture).At(Under.At - At);
        if (servesOnTap && Under is not null)
            node.With<ConstomButton>().Children[0].Require<Image>().TakesTaps = true;

        foreach (var spot in Spots)
        {
            var point = node.AddChild(new Node($"Point{points.Count + 1}"));
            if (Coaster is not null)
                point.AddChild(new Node(CoasterName).With<Image>());
            point.AddChild(
                new Node(PlatePoint.EmptyName, Empty.Select(_ => new Node("Image").With<Image>()))
            );
            point.At(spot - At).Scaled(Dishes.Scale);
            if (Seal is not null)
            {
                point.AddChild(Seal.Build());
                point.Add(new SealedPoint(Seal));
            }
            // Without a size of their own, the points leave the taps to the row.
            points.Add(
                (PointArea == default ? point : point.Tappable(PointArea / Dishes.Scale)).Add(
                    new PlatePoint(KeepsEmpty)
                )
            );
            Wire(points[^1]);
            if (HidesUnderWhileEmpty)
                points[^1].Changed += ShowUnder;
        }
    }

    public override bool IsOutOfSight => HidesUnderWhileEmpty && under is { Active: false };

    /// <summary>A row that stands on no furniture of its own, and whose middle is a place that it does not show yet,
    /// points out the places that it shows, not the bare floor where only its first plate has come.</summary>
    public override Vector2 BadgeAnchor
    {
        get
        {
            var middle = base.BadgeAnchor;
            if (BadgeFromFirst is { } fromFirst && points.Count > 0)
                return points[0].Node.CanvasPosition + fromFirst;
            var shown = points.FindAll(point => point.Node.Active);
            if (
                shown.Count == 0
                || under is { ActiveInTree: true }
                || shown.Exists(point => Box.Around(point.Node.CanvasPosition, PointSize).Contains(middle))
            )
                return middle;
            return shown.Select(point => point.Node.CanvasPosition).Aggregate(Vector2.Add) / shown.Count;
        }
    }

    void ShowUnder()
    {
        if (HidesUnderWhileEmpty && under is not null && IsOpen)
            under.Active = Plates.Any(plate => !plate.IsDying);
    }

    /// <summary>Decides what a tap on a point does.</summary>
    protected virtual void Wire(PlatePoint point) => point.Node.Add<SendEventTarget>().Silent = TapsSilently;

    protected override void OnTap()
    {
        if (Plates.FirstOrDefault() is not { } first)
            return;
        if (!OffersAtOnce)
        {
            AnimTween.ShopButtomScaleTween(first.Node, ShelfBounceScale, ShelfBounceSeconds, first.OnClick);
            return;
        }
        first.OnClick();
        if (first is { IsServable: true, IsDying: false })
            AnimTween.ShopButtomScaleTween(first.Node, OfferedBounceScale, ShelfBounceSeconds);
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        foreach (var point in points)
        {
            if (point.Plate is not { } plate)
                continue;
            var serve = new KitchenTap(
                point.Node,
                TapVerb.Serve,
                plate.upgradeData?.group_id ?? groupId,
                this,
                true
            )
            {
                Plate = plate,
            };
            if (plate.matureType == MatureType.Production)
                taps.Add(serve with { Verb = TapVerb.Coming, Ready = false, Plate = null });
            else
                DescribePlate(serve, plate, taps);
        }
    }

    protected virtual void DescribePlate(KitchenTap serve, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        if (plate.matureType == MatureType.NeedToTap)
        {
            taps.Add(serve with { Verb = TapVerb.Knock });
            return;
        }
        taps.Add(serve);
        if (plate.IsDiscardable)
            taps.Add(serve with { Verb = TapVerb.Discard });
    }
}
