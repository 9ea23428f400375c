namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pan in which one plate cooks and burns by its own clock. A tap takes the ready food out to a row.</summary>
public class CookingSlot : Station, IFedSlot
{
    // Food turned onto the second bank, which is still this slot's until it leaves there.
    readonly HashSet<BaseFoodPlate> turnedOut = [];
    bool isPouring;
    int? askedLevel;

    public CookingSlot(int group, PlateRow to)
        : base("", group) => (Row, Tap, TimerAt) = (to, Pan.Size, Pan.TimerAt);

    /// <summary>Where its food goes, unless <see cref="RowFor"/> chooses another by the food.</summary>
    public PlateRow Row { get; }

    /// <summary>How the ready food goes onto its row. Every free point shares one cooking out, as a batch.</summary>
    public PlateUse Out { get; init; } = PlateUse.Start;

    /// <summary>The row for each food that the slot cooks, where its foods go to different rows.</summary>
    public Func<int, PlateRow>? RowFor { get; init; }

    /// <summary>Somewhere else that the ready food goes in place of a row, such as a second bank of slots that cook it on.
    /// Food with a record's flip count waits here, turned up and neither cooking nor burning, for the tap that turns it
    /// onto a bank; it is then still this slot's, for the idle hint, until it leaves there, though the slot takes new
    /// food at once (fish seared on its second side in a pan).</summary>
    public IPlateTarget? OnTo { get; init; }

    /// <summary>Another group whose record sets how long its food cooks: a pan that cooks the second side of a fish for
    /// as long as the grill cooked the first.</summary>
    public int? TimedBy { get; init; }

    /// <summary>The food goes out as soon as it is ready, without a tap, once there is room.</summary>
    public bool UnloadsItself { get; init; }

    /// <summary>It has no product of its own, and cooks what the food put into it makes, at that food's level: raw pieces
    /// on a grill. <see cref="RowFor"/> then chooses their rows.</summary>
    public bool CooksForSource { get; init; }

    /// <summary>A double tap throws its food away whatever its state, and not only once it is burnt.</summary>
    public bool DiscardsAnyState { get; init; }

    /// <summary>Food that must be turned once where it cooks: when its first side is done it waits, neither cooking nor
    /// burning, until a tap on the slot turns it, and then cooks its other side in place.</summary>
    public bool TurnsInPlace { get; init; }

    /// <summary>A group that is put under the food and again over it, as a bun is.</summary>
    public int? WrapIn { get; init; }

    /// <summary>Its plate takes toppings while it cooks, and a done plate cooks again with each; a tap then moves the
    /// whole dish onto its row. Toppings reach it through an <see cref="Ingredient"/> whose target is its bank.</summary>
    public bool Gathers { get; init; }

    /// <summary>A pot that gathers moves its dish on only once it holds this many foods; before that a tap on it can
    /// only throw it away.</summary>
    public int MovesWithFoods { get; init; } = 1;

    /// <summary>For the first kitchen: explains a tap that comes too early, and takes none once the level is over.</summary>
    public bool ForBeginners { get; init; }

    /// <summary>A pot, pan or oven drawn by its rig, which holds its food in sight when it is ready or burnt.</summary>
    public static CookingSlot Cooker(int group, string rig, PlateRow to, string sound) =>
        new(group, to) { Look = [Machine.Cooker(rig)], Sound = sound };

    /// <summary>A pan or grill that sizzles, and holds its food in sight when it is ready or burnt.</summary>
    /// <param name="turns">See <see cref="TurnsInPlace"/>.</param>
    public static CookingSlot Grill(int group, string rig, PlateRow to, bool turns = false) =>
        new(group, to)
        {
            Look = [Machine.Cooker(rig)],
            Sound = SoundName.Grill,
            TurnsInPlace = turns,
        };

    public BaseFoodPlate? Plate => foodPlates_Production is [var plate, ..] ? plate : null;

    public override bool IsFree =>
        !isPouring
        && (
            base.IsFree
            || matureType == MatureType.None && foodPlates_Production.TrueForAll(turnedOut.Contains)
        );

    public override ShopUpgradeData? Clock => TimedBy is { } other ? Cooking.Current(other) : gradeData;

    public bool Joins => Out.Way == PlateWay.Add;

    public int Yield => Out.Way == PlateWay.EveryFree ? GetMachineToolsNumber() : 1;

    IPlateTarget Target => OnTo ?? RowFor?.Invoke(Product) ?? Row;

    int FoodLevel => CooksForSource ? Shop.OnGetGroupLevel(Product) : foodLevel;

    /// <summary>The group that its taps stand for: what was put in, for a slot that cooks for its source.</summary>
    int Asked => CooksForSource && produceId != 0 ? produceId : Product;

    // Outside a level there are no records to tell the product by.
    public PlateRow RowFrom(int source) =>
        CooksForSource && RowFor is not null && ShopManager.Current is not null
            ? RowFor(ProductOf(source))
            : Row;

    static int ProductOf(int source) =>
        Cell.Ints(Cooking.Current(source)?.produceId) is [var product, ..] ? product : source;

    protected override bool TapHandlesAPlate =>
        Plate?.matureType is MatureType.Mature or MatureType.Pasty || (DiscardsAnyState && Plate is not null);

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
            askedLevel = asked ? Shop.OnGetGroupLevel(produceId) : null;
        }
        isPouring = true;
        if (Look.OfType<Machine>().FirstOrDefault(machine => machine.Starting is not null) is { } pourer)
            pourer.PlayStart(then: Cook);
        else
            Cook();
    }

    public override void OnChangeToolsState(MatureType matureType)
    {
        Show(matureType);
        FollowPlate(matureType);
    }

    public override void OnProductionFinsh(BaseFoodPlate baseFoodPlate)
    {
        base.OnProductionFinsh(baseFoodPlate);
        Show(MatureType.None);
    }

    public override bool Offers(int group, bool atOnce) =>
        atOnce
            ? Tools.CheckGuideFoodPlateByGroupId(Plate, group)
            : Tools.CheckFoodPlateContentGroupId(Plate, group);

    protected override void FixedUpdate()
    {
        if (UnloadsItself && Plate is { matureType: MatureType.Mature } cooked)
            TakeOut(cooked);
    }

    protected override void OnTap()
    {
        if (ForBeginners && Shop.GameSettlement)
            return;

        if (TurnsInPlace && Plate is { matureType: MatureType.rework, IsGoOn: false } waiting)
        {
            waiting.IsGoOn = true;
            return;
        }

        var outcome = Plate?.matureType switch
        {
            null => TapOutcome.Empty,
            MatureType.Mature => TakeOut(Plate) ? TapOutcome.MovedOn : TapOutcome.NoRoom,
            MatureType.rework when TurnsOnTo => TakeOut(Plate) ? TapOutcome.MovedOn : TapOutcome.NoRoom,
            MatureType.Pasty => TapOutcome.Burnt,
            _ => TapOutcome.StillCooking,
        };
        Report(outcome);
        if (outcome == TapOutcome.StillCooking && ForBeginners)
            KitchenGuide.TipNewPlayer(TextId.StillCooking);
        var mayDiscard = outcome == TapOutcome.Burnt || (DiscardsAnyState && Plate is not null);
        if (Plate is { } plate && mayDiscard && Cooking.IsDiscardGesture(Node))
            plate.DropLitter();
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        if (IsFree)
            return;
        if (Plate?.matureType == MatureType.Pasty || DiscardsAnyState)
            taps.Add(new(Node, TapVerb.Discard, Asked, null, true) { Plate = Plate });
        if (Plate?.matureType == MatureType.Pasty)
            return;
        if (TurnsInPlace && Plate is { matureType: MatureType.rework } waiting)
        {
            if (!waiting.IsGoOn)
                taps.Add(new(Node, TapVerb.Turn, Product, null, true) { Plate = waiting });
            return;
        }

        var isReady =
            Plate?.matureType == MatureType.Mature || (TurnsOnTo && Plate?.matureType == MatureType.rework);
        if (Gathers)
        {
            // The plate stands here while it is dressed, and moves on whole.
            taps.Add(
                new(
                    Node,
                    TapVerb.Move,
                    Product,
                    null,
                    isReady && HoldsEnough(Plate!) && Row.FreePoint is not null
                )
                {
                    Plate = Plate,
                    SecondsToBurn = isReady ? Plate!.Burn.SecondsLeft : float.PositiveInfinity,
                }
            );
            return;
        }
        var target = Target;
        var place = Out.PlaceFor(target, Product);
        var receiver = place is { } at ? target.PlateAt(at) : null;
        // Food that would join a plate says so, so that it is only sent to the plate that wants it.
        var joins = Joins || receiver is not null;
        taps.Add(
            new(
                Node,
                UnloadsItself ? TapVerb.Coming
                    : joins ? TapVerb.Add
                    : TapVerb.Take,
                Asked,
                target.Row,
                isReady && place is not null
            )
            {
                Plate = joins ? receiver : null,
                Joins = joins,
                Count = Yield,
                SecondsToBurn = isReady ? Plate!.Burn.SecondsLeft : float.PositiveInfinity,
            }
        );
    }

    bool TakeOut(BaseFoodPlate cooked)
    {
        if (Gathers)
            return HoldsEnough(cooked) && MoveDish(cooked);
        var level = Out.Way == PlateWay.EveryFree ? Shop.OnGetGroupLevel(Product) : FoodLevel;
        var turnedTo = cooked.matureType == MatureType.rework ? Out.PlaceFor(Target, Product) : null;
        if (Out.Put(Target, Product, level, Yield, WrapIn) == 0 && Out.Way != PlateWay.EveryFree)
            return false;
        cooked.ResetFoodPlate();
        if (turnedTo is { } place && Target.PlateAt(place) is { } turned)
            KeepTurned(turned);
        return true;
    }

    // Food that must be turned, and is turned onto another bank.
    bool TurnsOnTo => OnTo is SlotBank && !TurnsInPlace;

    void KeepTurned(BaseFoodPlate turned)
    {
        turnedOut.Add(turned);
        OnProduction(turned);
        turned.DestroyFoodPlateEvent += _ =>
        {
            turnedOut.Remove(turned);
            foodPlates_Production.Remove(turned);
        };
    }

    bool HoldsEnough(BaseFoodPlate cooked) => cooked.groupList.Count >= MovesWithFoods;

    // The row gets the dish that the pot's foods were matched to.
    bool MoveDish(BaseFoodPlate cooked)
    {
        if (Row.FreePoint is not { } point)
            return false;
        var dish = cooked.foodData ?? Tools.IsRegulateFoodCombinations(Shop.FoodDatas, cooked.groupList);
        if (dish is not null)
            Row.LayDish(point, dish);
        cooked.ResetFoodPlate();
        return true;
    }

    void Cook()
    {
        isPouring = false;
        CookOn(Node, CooksForSource ? FoodLevel : askedLevel, Gathers);
    }
}
