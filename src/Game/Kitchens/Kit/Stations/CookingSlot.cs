namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pan in which one plate cooks and burns by its own clock. Its food goes through its stages, and a tap then
/// takes it out by its way out.</summary>
public class CookingSlot : CookingStation, IFedSlot
{
    static readonly Vector2 CharcoalSize = new(170, 110);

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

    /// <summary>A pot, pan or oven drawn by its rig, which holds its food in sight when it is ready or burnt, and whose
    /// ready food leaves by its way out.</summary>
    /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
    public static CookingSlot Cooker(
        int group,
        string? rig,
        SlotOut way,
        string sound,
        bool lidded = false
    ) => new(group, way) { Look = CookerLook(rig, lidded), Sound = sound };

    /// <summary>The same, drawn by the rig named after its group, with the area that takes its taps and where its timer
    /// stands.</summary>
    /// <param name="lidded">The rig's lid shuts over the food while it cooks (a little fridge's door while its trifle sets).</param>
    /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
    /// <param name="wastePrice">Whose price burnt food thrown out of it costs: see <see cref="CookingStation.WastePrice"/>.</param>
    /// <param name="soundsAsItStarts">Its sound is played as its food goes in: see <see cref="CookingStation.SoundsAsItStarts"/>.</param>
    public static CookingSlot Cooker(
        int group,
        SlotOut way,
        string sound,
        Vector2 tap,
        Vector2 timerAt,
        bool lidded = false,
        bool hintsIdle = true,
        WastePrice wastePrice = default,
        bool soundsAsItStarts = true
    ) =>
        new(group, way)
        {
            Look = CookerLook(rig: null, lidded),
            Sound = sound,
            Tap = tap,
            TimerAt = timerAt,
            HintsIdle = hintsIdle,
            WastePrice = wastePrice,
            SoundsAsItStarts = soundsAsItStarts,
        };

    /// <summary>An oven that bakes one dish by its own clock and hands it on as soon as it is tapped, steaming only while
    /// it bakes and heard starting even under the quick cooker; left, the dish burns in it, and its timer keeps no idle
    /// hint away (the snail ovens of a bistro).</summary>
    /// <param name="dish">How much smaller its food is drawn, and how far moved: see <see cref="DishFit"/>.</param>
    public static CookingSlot Oven(
        int group,
        string rig,
        SlotOut way,
        string sound,
        Vector2 timerAt,
        (float Scale, Vector2 At)? dish = null
    ) =>
        new(group, way)
        {
            DishFit = dish ?? (1, Vector2.Zero),
            SteamsWhileReady = false,
            Look = [Machine.Cooker(rig)],
            Sound = sound,
            SoundsUnderQuickCooker = true,
            TimerAt = timerAt,
            HintsIdle = false,
        };

    /// <summary>A pot, pan or board drawn by its rig that stands in a line with its neighbours: it takes the taps over
    /// its own width only, and shows its timer over its back (noodle baskets in ice water, fryer pots, a bread
    /// board).</summary>
    /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
    /// <param name="timedBy">Another group whose record sets how long its food cooks: see <see cref="TimedBy"/>.</param>
    /// <param name="soundsWhileWaiting">Its sound is heard again as its food waits to be turned: see
    /// <see cref="CookingStation.SoundsWhenWaitingToTurn"/>.</param>
    /// <param name="clicksTwice">A tap on it clicks once more than any other: see <see cref="Station.ClicksTwice"/>.</param>
    /// <param name="timerAt">Where its timer stands, where over its back it would cover what stands behind it (clay pots
    /// under the boards that cut what they stew); by default over its back.</param>
    /// <param name="keepsOwnTime">Its food cooks for its own time while a tutorial step sets a shorter one: see
    /// <see cref="CookingStation.KeepsOwnTime"/>.</param>
    public static CookingSlot SideBySide(
        int group,
        SlotOut way,
        string? sound,
        string? rig = null,
        bool hintsIdle = true,
        bool ignoresFasterCooking = false,
        int? timedBy = null,
        bool soundsWhileWaiting = true,
        bool clicksTwice = false,
        Vector2? timerAt = null,
        bool keepsOwnTime = false
    ) =>
        new(group, way)
        {
            Look = [Machine.Cooker(rig)],
            Sound = sound,
            Tap = Pan.NarrowSize,
            TimerAt = timerAt ?? Pan.NarrowTimerAt,
            HintsIdle = hintsIdle,
            IgnoresFasterCooking = ignoresFasterCooking,
            KeepsOwnTime = keepsOwnTime,
            TimedBy = timedBy,
            SoundsWhenWaitingToTurn = soundsWhileWaiting,
            ClicksTwice = clicksTwice,
        };

    /// <summary>A cooker drawn by its group's rig that stands in a line with its neighbours some 125 apart: it takes the
    /// taps over a square of its own, and shows its timer centred over its back (grates over one bed of charcoal, little
    /// brick ovens).</summary>
    /// <param name="cooksForSource">It cooks whatever is put on it: see <see cref="CooksForSource"/>.</param>
    /// <param name="servedWhereItCooks">Its ready food may go to a customer from it: see <see cref="ServedWhereItCooks"/>.</param>
    public static CookingSlot Square(
        int group,
        SlotOut way,
        string sound,
        bool cooksForSource = false,
        bool servedWhereItCooks = false
    ) =>
        new(group, way)
        {
            Look = [Machine.Cooker()],
            Sound = sound,
            Tap = Pan.SquareSize,
            TimerAt = Pan.SquareTimerAt,
            CooksForSource = cooksForSource,
            ServedWhereItCooks = servedWhereItCooks,
        };

    /// <summary>A charcoal grill drawn by its group's rig, one of a row in which each stands over its left neighbour's
    /// right side: it sizzles, grills whatever raw food is laid on it at that food's level, shows its timer on its left,
    /// clear of the next grill, and may have its food thrown away raw or cooking as well as burnt (prawns, pork, squid and
    /// crab, each off to its own tray).</summary>
    public static CookingSlot Charcoal(int group, SlotOut way) =>
        new(group, way)
        {
            Look = [new Machine()],
            Tap = CharcoalSize,
            TimerAt = new(-Pan.TimerAt.X, Pan.TimerAt.Y),
            CooksForSource = true,
            DiscardsAnyState = true,
            Sound = SoundName.Grill,
        };

    /// <summary>A pan or grill that sizzles, holds its food in sight when it is ready or burnt, and whose ready food
    /// leaves by its way out; food turned once where it cooks goes out by a way out that turns it
    /// (<see cref="ToRow.Turns"/>).</summary>
    /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
    /// <param name="timerAt">Where its timer stands, when a station beside it would hide it at the usual place.</param>
    /// <param name="hintsIdle">Its timer keeps the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
    /// <param name="staysLit">Its fire burns on once burnt food is thrown out: see <see cref="StaysLitOnceEmptied"/>.</param>
    public static CookingSlot Grill(
        int group,
        string? rig,
        SlotOut way,
        bool lidded = false,
        Vector2? timerAt = null,
        bool hintsIdle = true,
        bool staysLit = false
    ) =>
        new(group, way)
        {
            Look = CookerLook(rig, lidded),
            Sound = SoundName.Grill,
            TimerAt = timerAt ?? Pan.TimerAt,
            HintsIdle = hintsIdle,
            StaysLitOnceEmptied = staysLit,
        };

    /// <summary>A cooker drawn by its rig (by default the one named after its group), with that rig's lid over it if it
    /// is lidded.</summary>
    static Piece[] CookerLook(string? rig, bool lidded) =>
        lidded ? [Machine.Cooker(rig), Machine.Lid(rig is null ? null : rig + "lid")] : [Machine.Cooker(rig)];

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
