namespace SkilletStreet.Kitchens.Kit;

/// <summary>An oven or a pot that times a plate brought to it. The plate is served where it stands. The oven is idle the
/// moment its plate leaves, by whatever road.</summary>
public sealed class PlateOven(int group) : TimedStation("", group)
{
    /// <summary>An oven drawn by the rig named after its group, which holds its plate in sight when it is done or burnt,
    /// and whose sound plays while it bakes and stops by itself.</summary>
    public PlateOven(int group, string sound)
        : this(group) => (Look, Sound, StopsSound) = ([Machine.Cooker()], sound, true);

    /// <summary>The same, with the area that takes its taps and where its timer stands.</summary>
    /// <param name="closed">The rig's pose while the oven is not bought yet: an iron door shut.</param>
    public PlateOven(int group, string sound, Vector2 tap, Vector2 timerAt, string? closed = null)
        : this(group, sound) => (Look, Tap, TimerAt) = ([Machine.Cooker(closed: closed)], tap, timerAt);

    const string HearthName = "Content";
    static readonly Vector2 HearthAt = new(0, -10);

    public BaseFoodPlate? Plate => Node[HearthName].GetBelow<BaseFoodPlate>();

    public override IEnumerable<BaseFoodPlate> StandingPlates =>
        matureType == MatureType.Mature && Plate is { } plate ? [plate] : [];

    public override IEnumerable<string> MenuFaults(PlanMenu menu) =>
        menu.Levels(groupId) is [var first, ..] && Cell.Ints(first.produceId).Length < 2
            ? [$"{Node.Path} must name what it takes in, and then what it bakes"]
            : [];

    // The plate makes the sound.
    protected override bool SoundsBurnt => false;

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        // An oven's record names what it takes in first, and what it bakes second.
        UpgradeData_Product = Cell.Ints(gradeData?.produceId) is [_, var baked, ..]
            ? Cooking.Current(baked)
            : gradeData;
    }

    /// <summary>Takes the plate in and starts to bake it. A dish whose record names a next food becomes that food here,
    /// as a bowl of raw ingredients becomes its soup.</summary>
    public void CookingAdvanceFoodPlate(BaseFoodPlate plate)
    {
        if (Tools.IsFoodProducts(plate.groupList) is { NextFood_id: >= 0 } raw)
        {
            if (Shop.GetShopFoodData(raw.NextFood_id) is { } cooked)
                plate.AddingAccessoriesByFoodData(cooked);
            else
                Log.Error($"Dish {raw.id} becomes dish {raw.NextFood_id}, which is not on the menu.");
        }
        Node[HearthName].AddChild(plate.Node).At(Vector2.Zero);
        plate.machineTools = this;
        plate.DestroyFoodBeforeEvent += BecomeIdle;
        StartCooking();
        plate.SetFoodPlateState(MatureType.Production);
    }

    public override void BurnReminderAnimStop()
    {
        base.BurnReminderAnimStop();
        Plate?.Art.StopPulses();
    }

    public override void ResetFoodPlate()
    {
        Plate?.ResetFoodPlate();
        base.ResetFoodPlate();
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.AddChild(new Node(HearthName).At(HearthAt).Scaled(DishScale));
        node[TimerWidget.NodeName].BringToFront();
    }

    protected override void Become(MatureType state)
    {
        base.Become(state);
        if (state is not (MatureType.Mature or MatureType.Pasty) || Plate is not { } plate)
            return;
        plate.Become(state);
        plate.OfferAutomatically();
    }

    protected override void OnTap()
    {
        if (Plate is not { } plate)
            return;

        if (!TakesDiscardNow)
            return;
        if (Cooking.IsDiscardGesture(Node))
        {
            var pricedAs = PricedAs(plate.upgradeData, plate.groupList);
            if (!TapsReachItsDish)
            {
                plate.DropLitter(pricedAs);
                Cooking.FailNoWasteTarget(Node);
            }
            else if (plate.IsDiscardable)
                plate.ThrowAway(pricedAs);
        }
        else if (matureType == MatureType.Mature)
        {
            plate.OnClick();
        }
    }

    /// <summary>Its taps reach its dish only once the dish is done or burnt, and then as they would on a row: a double
    /// tap throws it away as the player's own discard, and a dish that still cooks keeps (the stew shack's skillets).
    /// Otherwise a double tap throws out whatever it holds, cooking or not.</summary>
    public bool TapsReachItsDish { get; init; }

    /// <summary>The dish it holds is drawn this much smaller than its picture, as on the row it came from, where at its
    /// own size it would be wider than the oven's mouth (the pie shop's pies).</summary>
    public float DishScale { get; init; } = 1;

    bool TakesDiscardNow => !TapsReachItsDish || matureType is MatureType.Mature or MatureType.Pasty;

    protected override void Describe(List<KitchenTap> taps)
    {
        if (Plate is not { } plate)
            return;
        var discard = new KitchenTap(
            Node,
            TapVerb.Discard,
            plate.upgradeData?.group_id ?? groupId,
            null,
            true
        )
        {
            Plate = plate,
        };
        if (TakesDiscardNow)
            taps.Add(discard);
        if (matureType != MatureType.Pasty)
            taps.Add(
                discard with
                {
                    Verb = TapVerb.Serve,
                    Ready = matureType == MatureType.Mature,
                    SecondsToBurn = SecondsToBurn,
                }
            );
    }
}
