namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pan in which one plate cooks and burns by its own clock. Its food goes through its stages, and a tap then
/// takes it out by its way out.</summary>
public class CookingSlot : CookingStation, IFedSlot
{
    // Plates that have moved on and are still this slot's until they leave there.
    readonly HashSet<BaseFoodPlate> kept = [];
    bool isPouring;
    bool threwAway;
    bool burnsEmpty;
    int? askedLevel;

    public CookingSlot(int group, SlotOut way)
        : base("", group) => (Out, Tap, TimerAt) = (way, Pan.Size, Pan.TimerAt);

    /// <summary>Where the ready food goes, and what a tap on it then does.</summary>
    public SlotOut Out { get; }

    /// <summary>Another group whose record sets how long its food cooks: a pan that cooks the second side of a fish for
    /// as long as the grill cooked the first.</summary>
    public int? TimedBy { get; init; }

    /// <summary>The food goes out as soon as it is ready, without a tap, once there is room: see
    /// <see cref="PlacingOut.UnloadsItself"/>.</summary>
    internal bool UnloadsItself => Out is PlacingOut { UnloadsItself: true };

    /// <summary>It has no product of its own, and cooks what the food put into it makes, at that food's level: raw pieces
    /// on a grill. A way out <see cref="ByFood"/>, which chooses their rows by that food, always does.</summary>
    public bool CooksForSource
    {
        get => field || Out is ByFood;
        init;
    }

    /// <summary>A double tap throws its food away whatever its state, and not only once it is burnt.</summary>
    public bool DiscardsAnyState { get; init; }

    /// <summary>Automatic service may hand out its ready food where it stands, when that food is a dish by itself (a plain
    /// roast straight from its oven); the slot is then free for the next.</summary>
    public bool ServedWhereItCooks { get; init; }

    /// <summary>The fire lit under it as its food goes in burns on once burnt food has been thrown out of it, until its
    /// next food is taken out: a clay pot over charcoal.</summary>
    public bool StaysLitOnceEmptied { get; init; }

    internal override bool BurnsEmpty => burnsEmpty;

    /// <summary>Its food is drawn this much smaller and moved by this much, where its picture, shared with the cooker
    /// it came from, would run past its mouth at its own size (the snails of a bistro's snail ovens).</summary>
    public (float Scale, Vector2 At) DishFit { get; init; } = (1, Vector2.Zero);

    /// <summary>For the first kitchen: explains a tap that comes too early.</summary>
    public bool ForBeginners { get; init; }

    public BaseFoodPlate? Plate => foodPlates_Production is [var plate, ..] ? plate : null;

    public override IEnumerable<BaseFoodPlate> StandingPlates =>
        ServedWhereItCooks && Plate is { matureType: MatureType.Mature } ready ? [ready] : [];

    public override bool IsFree =>
        !isPouring
        && (base.IsFree || matureType == MatureType.None && foodPlates_Production.TrueForAll(kept.Contains));

    public override ShopUpgradeData? Clock => TimedBy is { } other ? Cooking.Current(other) : gradeData;

    public override bool HoldsUnfinishedFood => true;

    public PlateRow Row => Out.Row;

    public bool Joins => Out.Joins;

    public int Yield => Out.Yield(this);

    public bool IsBatch => Out.IsBatch;

    public int RecordGroup => Out.RecordGroup(this);

    public PlateRow RowFrom(int source) => Out.RowFrom(this, source);

    /// <summary>The group that it cooks now.</summary>
    internal int Food => Product;

    internal int FoodLevel => CooksForSource ? Shop.OnGetGroupLevel(Product) : foodLevel;

    /// <summary>The group that its taps stand for: what was put in, for a slot that cooks for its source.</summary>
    internal int Asked => CooksForSource && produceId != 0 ? produceId : Product;

    internal override bool GathersToppings => Out is WholeDish;

    /// <summary>Its toppings join only a done plate, which then cooks again for this slot's whole time.</summary>
    internal bool AddsOnlyWhenDone => Out is WholeDish { OnlyWhenDone: true };

    internal override IEnumerable<BaseFoodPlate> PlatesOfItsOwn => foodPlates_Production;

    /// <summary>Holds on to a plate that has moved on, as its own until it leaves there, while it takes new food.</summary>
    internal void Keep(BaseFoodPlate plate)
    {
        kept.Add(plate);
        OnProduction(plate);
        plate.DestroyFoodPlateEvent += _ =>
        {
            kept.Remove(plate);
            foodPlates_Production.Remove(plate);
        };
    }

    internal static int ProductOf(int source) =>
        Cell.Ints(Cooking.Current(source)?.produceId) is [var product, ..] ? product : source;

    // Burnt food is the tap's business only once the tap throws it away.
    protected override bool TapHandlesAPlate =>
        Plate?.matureType == MatureType.Mature || (DiscardsAnyState && Plate is not null);

    protected override bool TapThrewFoodAway => threwAway;

    public override void CreateFood()
    {
        if (CooksForSource)
            UpgradeData_Product = Cooking.Current(ProductOf(produceId));
        else
        {
            // A slot that several sources share cooks whichever of its foods was asked for.
            var asked = produceId != Product && Cell.Holds(gradeData?.produceId, produceId);
            if (asked)
                UpgradeData_Product = Cooking.Current(produceId);
            // The same food asked for again keeps its own level.
            var askedAgain = askedLevel is not null && produceId == Product;
            askedLevel = asked || askedAgain ? Shop.OnGetGroupLevel(produceId) : null;
        }
        isPouring = true;
        if (Look.OfType<Machine>().FirstOrDefault(machine => machine.Once.Starting is not null) is { } pourer)
            pourer.PlayStart(then: Cook);
        else
            Cook();
    }

    protected override bool IsHeardUnderQuickCooker =>
        base.IsHeardUnderQuickCooker || Shop is KitchenManager { Plan.SlotsSoundUnderQuickCooker: true };

    public override void OnChangeToolsState(MatureType matureType)
    {
        Show(matureType);
        FollowPlate(matureType);
        // Ready food that may be served where it stands is a dish there, as it would be on a plate.
        if (
            ServedWhereItCooks
            && matureType == MatureType.Mature
            && Plate is { upgradeData: { } food } ready
            && !ready.CheckGroupListContentGroupId(food.group_id)
        )
            ready.groupList.Add(food);
    }

    public override void OnProductionFinsh(BaseFoodPlate baseFoodPlate)
    {
        base.OnProductionFinsh(baseFoodPlate);
        burnsEmpty = StaysLitOnceEmptied && baseFoodPlate.matureType == MatureType.Pasty;
        Show(MatureType.None);
    }

    public override bool Offers(int group, bool atOnce) =>
        atOnce
            ? Tools.CheckGuideFoodPlateByGroupId(Plate, group)
            : Tools.CheckFoodPlateContentGroupId(Plate, group);

    public override IEnumerable<string> Faults() => Out.Faults(this).Select(Says);

    // A slot that borrows another group's time relies on the menu to give that group one.
    public override IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        foreach (var fault in ArrivesWith(Row, menu))
            yield return fault;
        if (TimedBy is { } lender && !menu.Levels(lender).Any(record => record.seconds > 0))
            yield return $"{Node.Path} cooks for as long as group {lender}, which its menu gives no time";
        // A batch shared out over a row loses what finds no free point there.
        if (
            Out is PlacingOut { IsBatch: true }
            && Out.Row.Overflows(
                menu,
                this,
                groupId,
                Cell.Ints(menu.Record(groupId)?.produceId) is [var food, ..] ? food : groupId
            )
                is { } overflow
        )
            yield return overflow;
    }

    protected override void FixedUpdate()
    {
        if (UnloadsItself && Plate is { matureType: MatureType.Mature } cooked)
            Out.TakeOut(this, cooked);
    }

    protected override void OnTap()
    {
        threwAway = false;
        if (Plate is { } turning && Out.Turn?.OnTap(this, turning) == true)
            return;

        var outcome = Plate?.matureType switch
        {
            null => TapOutcome.Empty,
            MatureType state when Out.TakesOut(state) => Out.TakeOut(this, Plate)
                ? TapOutcome.MovedOn
                : TapOutcome.NoRoom,
            MatureType.Pasty => TapOutcome.Burnt,
            _ => TapOutcome.StillCooking,
        };
        Report(outcome);
        if (outcome == TapOutcome.StillCooking && ForBeginners)
            KitchenGuide.TipNewPlayer(TextId.StillCooking);
        var mayDiscard = outcome == TapOutcome.Burnt || (DiscardsAnyState && Plate is not null);
        if (Plate is { } plate && mayDiscard && Cooking.IsDiscardGesture(Node))
        {
            plate.DropLitter(PricedAs(plate.upgradeData));
            threwAway = true;
        }
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        if (IsFree)
            return;
        if (Plate?.matureType == MatureType.Pasty || DiscardsAnyState)
            taps.Add(new(Node, TapVerb.Discard, Asked, null, true) { Plate = Plate });
        if (Plate?.matureType == MatureType.Pasty)
            return;
        if (Plate is { } turning && Out.Turn?.Describe(this, turning, taps) == true)
            return;
        Out.Describe(this, Plate, taps);
    }

    void Cook()
    {
        isPouring = false;
        CookOn(Node, CooksForSource ? FoodLevel : askedLevel, GathersToppings);
        if (Plate is not { } plate)
            return;
        plate.Art.Fit(DishFit.Scale, DishFit.At);
        Out.Started(this, plate);
    }
}
