namespace SkilletStreet.Kitchens.Kit;

/// <summary>What every station of the kit shares: a place, a tap area, a look that follows its state, and its part in the
/// kitchen's lists (the "new" badge, automatic service, a new round).</summary>
/// <param name="path">Its node's path under "Content".</param>
public abstract class Station(string path, int group) : BaseMachineTools(group), IKitchenPart
{
    /// <summary>The centre, on the screen. Everything else of a station is measured from here.</summary>
    public Vector2 At { get; set; }

    /// <summary>The size of its tap area; zero for a station that takes no taps.</summary>
    public Vector2 Tap { get; init; }

    /// <summary>Drawn in this order.</summary>
    public IReadOnlyList<Piece> Look { get; init; } = [];

    /// <summary>Whether automatic service may hand out the finished plates that stand here.</summary>
    public bool ServedAutomatically { get; init; } = true;

    /// <summary>Whether a retry or a new round clears it; by default, whatever holds unfinished food is cleared.</summary>
    public bool? Resets { get; init; }

    /// <summary>The number of the kitchen whose plan it is in, known once the kitchen is built.</summary>
    internal int Kitchen { get; set; }

    /// <summary>Unlocked, and at work in this level.</summary>
    public bool IsOpen => gradeData is not null;

    public IEnumerable<Station> Stations => [this];

    public virtual IEnumerable<ArtUse> Art => Look.SelectMany(piece => piece.Art);

    public Box? LockedArea => IsOpen || !KeepsPlaceWhileLocked ? null : Area;

    /// <summary>Whether a pale mat keeps its place while it is locked. A tub that stands on a rack keeps none of its own:
    /// the rack's mat keeps it while the rack is locked, and its bare place on the rack once the rack is open.</summary>
    public bool KeepsPlaceWhileLocked { get; init; } = true;

    /// <summary>Its mat, while it is locked, lies over the open furniture that it will stand on, where it will stand,
    /// and not behind it (the sweetheart shop's rose pots on their bench, the red ones open beside them).</summary>
    public bool MatLiesOverFurniture { get; init; }

    /// <summary>The finished plates here that automatic service may hand out.</summary>
    public virtual IEnumerable<BaseFoodPlate> StandingPlates => [];

    /// <summary>Whether it holds food on its way, which a retry or a new round clears unless <see cref="Resets"/> says
    /// otherwise.</summary>
    public virtual bool HoldsUnfinishedFood => false;

    /// <summary>Whether a retry or a new round clears it: its own plates, and whatever it holds itself.</summary>
    public bool IsReset => Resets ?? HoldsUnfinishedFood;

    /// <summary>Whether a plate's timer here stands where it runs while the station cooks, even before it runs; on a row a
    /// plate shows its timer only while it cooks there.</summary>
    public virtual bool TimesItsPlates => true;

    /// <summary>Whether a timer of its own tells the idle hint that the player is busy.</summary>
    public virtual bool ShowsBusyTimer => HasTimeBackShow;

    /// <summary>The plates that it holds, which a reset clears with it.</summary>
    internal virtual IEnumerable<BaseFoodPlate> PlatesOfItsOwn => [];

    /// <summary>Its plate takes toppings while it cooks, and is drawn food by food.</summary>
    internal virtual bool GathersToppings => false;

    /// <summary>How many portions of its food it holds in sight: a batch as large as its record says.</summary>
    internal virtual int PortionsInSight => GetMachineToolsNumber();

    /// <summary>The place that it takes on the screen.</summary>
    internal virtual Box? Area => Box.Around(At, Tap);

    /// <summary>The group that it makes.</summary>
    protected int Product => UpgradeData_Product?.group_id ?? groupId;

    /// <summary>Whether a tap now is about starting, moving or clearing a plate.</summary>
    protected virtual bool TapHandlesAPlate => false;

    /// <summary>Whether the tap just made threw burnt food away here: only the tap that does is about the plate, not
    /// those before it.</summary>
    protected virtual bool TapThrewFoodAway => false;

    /// <summary>Whether the kitchen ignores a tap here now, its level being settled, and makes no sound for it.</summary>
    protected virtual bool IsResting =>
        Shop.GameSettlement
        && (
            RestsOnceOver || RestsOnceSettled && Shop is KitchenManager { Plan.StationsRestOnceSettled: true }
        );

    /// <summary>It takes no tap once the level is over, not even with a click, whatever its kitchen's other stations do
    /// (the first kitchen's irons and drinks machine, while its toppings and batter still click).</summary>
    public bool RestsOnceOver { get; init; }

    /// <summary>Whether it is among the stations that a settled level may ignore.</summary>
    protected virtual bool RestsOnceSettled => true;

    protected static bool IsCoaching => Shop is KitchenManager { IsCoaching: true };

    public void Build(Node content) => BuildOn(content.Branch(path));

    /// <summary>The options that it is given and that cannot work together, each said with the station's name.</summary>
    public virtual IEnumerable<string> Faults() => [];

    /// <summary>What it needs of its kitchen's menu and does not find there, each said with its node's path.</summary>
    public virtual IEnumerable<string> MenuFaults(PlanMenu menu) => [];

    /// <summary>A station that puts food on a row must not arrive before it.</summary>
    protected IEnumerable<string> ArrivesWith(PlateRow? row, PlanMenu menu) =>
        row is not null && menu.Arrival(groupId) < menu.Arrival(row.groupId)
            ? [$"{Node.Path} arrives before the row that it fills"]
            : [];

    public virtual void Open()
    {
        Shop.GetLevel(this, out var level, out var foodLevel);
        Init(level, foodLevel);
    }

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen)
            Show(MatureType.None);
    }

    /// <summary>Gets the badge of the level in which it arrives, unless it is still locked or nothing of it is drawn
    /// yet.</summary>
    public void Announce()
    {
        if (IsOpen && !IsOutOfSight)
            CheckNewGoods();
    }

    public void DescribeTaps(List<KitchenTap> taps)
    {
        if (IsOpen)
            Describe(taps);
    }

    /// <summary>Whether the guide should point here for the group.</summary>
    /// <param name="atOnce">Only if a tap would be of use now.</param>
    public virtual bool Offers(int group, bool atOnce) => false;

    /// <summary>A tap here makes no sound of its own: a topping spooned on, a sauce poured over.</summary>
    public bool TapsSilently { get; init; }

    /// <summary>A tap here clicks once more than any other, as on a fryer that the cook shakes at every tap.</summary>
    public bool ClicksTwice { get; init; }

    public sealed override void OnClick()
    {
        if (IsResting)
            return;
        PlayTapSound();
        var echo = Shop is KitchenManager { Plan.TapEcho: { } sound } && !TapHandlesAPlate ? sound : null;
        OnTap();
        if (echo is not null && !TapThrewFoodAway)
            SoundManager.Instance.PlayInterfaceSound(echo);
    }

    /// <summary>The click of a tap here, unless this station or its whole kitchen taps silently.</summary>
    protected void PlayTapSound()
    {
        if (TapsSilently || Shop.TapsSilently)
            return;
        Cooking.PlayTapSound();
        if (ClicksTwice)
            Cooking.PlayTapSound();
    }

    /// <summary>Makes the node this station.</summary>
    internal virtual void BuildOn(Node node)
    {
        node.At(At).With(this);
        if (Tap != default)
            node.Tappable(Tap);
        foreach (var piece in Look)
            piece.Bind(this);
        node.With(Look.Select(piece => piece.Build()));
    }

    /// <summary>How opaque a picture must be where a tap lands for the tap to find it.</summary>
    protected const float DrawnAlpha = 0.5f;

    /// <summary>A station without a tap area of its own takes taps where its machine is drawn, so that a tap on it is
    /// heard: a drinks machine, whose cups are what the player serves.</summary>
    protected void TakesTapsWhereDrawn(Node node)
    {
        var rigs = node.GetAllBelow<Rig>().ToList();
        if (Tap != default || rigs.Count == 0)
            return;
        // Only where it is drawn, not the clear space around it that may lie over a station drawn before it.
        foreach (var rig in rigs)
            (rig.TakesTaps, rig.MinHitAlpha) = (true, DrawnAlpha);
        node.With<ConstomButton>();
    }

    /// <summary>Stays in sight, but takes no part in the level.</summary>
    internal void ShowClosed()
    {
        foreach (var piece in Look)
            piece.ShowClosed();
    }

    /// <summary>A fault, said of this station.</summary>
    protected string Says(string fault) =>
        $"{GetType().Name} {groupId}{(path == "" ? "" : $" at \"{path}\"")}: {fault}";

    protected static void Report(TapOutcome outcome)
    {
        if (IsCoaching)
            KitchenGuide.StationTapped(outcome);
    }

    protected override void OnCreate() => Shop.GamePauseEvent.Add(ShopGamePause);

    protected virtual void OnTap() => Report(TapOutcome.Empty);

    protected virtual void Describe(List<KitchenTap> taps) { }

    protected virtual void ShopGamePause(bool isGamePaused)
    {
        foreach (var piece in Look)
            piece.Freeze(isGamePaused);
    }

    /// <summary>It stands empty with its fire still burning, and shows its ready pose without food.</summary>
    internal virtual bool BurnsEmpty => false;

    protected void Show(MatureType state)
    {
        foreach (var piece in Look)
            piece.Show(this, state);
    }
}
