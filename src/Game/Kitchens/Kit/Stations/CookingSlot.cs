namespace SkilletStreet.Kitchens.Kit;

/// <summary>A pan in which one plate cooks and burns by its own clock. A tap takes the ready food to a row.</summary>
public class CookingSlot : Station, IFedSlot
{
    bool isPouring;

    public CookingSlot(int group, PlateRow to)
        : base("", group) => (Row, Tap, TimerAt) = (to, Pan.Size, Pan.TimerAt);

    public PlateRow Row { get; }

    public bool Joins { get; init; }

    /// <summary>A group that is put under the food and again over it, as a bun is.</summary>
    public int? WrapIn { get; init; }

    /// <summary>For the first kitchen: explains a tap that comes too early, and takes none once the level is over.</summary>
    public bool ForBeginners { get; init; }

    public BaseFoodPlate? Plate => foodPlates_Production is [var plate, ..] ? plate : null;

    public override bool IsFree => base.IsFree && !isPouring;

    public virtual int Yield => 1;

    /// <summary>What becomes of its food once it is ready.</summary>
    protected virtual TapVerb WayOut => Joins ? TapVerb.Add : TapVerb.Take;

    protected override bool TapHandlesAPlate => Plate?.matureType is MatureType.Mature or MatureType.Pasty;

    public override void CreateFood()
    {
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

    protected override void OnTap()
    {
        if (ForBeginners && Shop.GameSettlement)
            return;

        var outcome = Plate?.matureType switch
        {
            null => TapOutcome.Empty,
            MatureType.Mature => TakeOut(Plate) ? TapOutcome.MovedOn : TapOutcome.NoRoom,
            MatureType.Pasty => TapOutcome.Burnt,
            _ => TapOutcome.StillCooking,
        };
        Report(outcome);
        if (outcome == TapOutcome.StillCooking && ForBeginners)
            KitchenGuide.TipNewPlayer(TextId.StillCooking);
        if (Plate is { } plate && Cooking.IsDiscardGesture(Node) && outcome == TapOutcome.Burnt)
            plate.DropLitter();
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        if (IsFree)
            return;
        if (Plate?.matureType == MatureType.Pasty)
        {
            taps.Add(new(Node, TapVerb.Discard, Product, null, true) { Plate = Plate });
            return;
        }

        var isReady = Plate?.matureType == MatureType.Mature;
        var receiver = Joins ? Row.Accepting(Product) : null;
        var hasRoom = Joins ? receiver is not null : Row.FreePoint is not null;
        taps.Add(
            new(Node, WayOut, Product, Row, isReady && hasRoom)
            {
                Plate = receiver,
                Joins = Joins,
                Count = Yield,
                SecondsToBurn = isReady ? Plate!.Burn.SecondsLeft : float.PositiveInfinity,
            }
        );
    }

    protected virtual bool TakeOut(BaseFoodPlate cooked)
    {
        if (Joins && Row.Accepting(Product) is { } dish)
            dish.AddingAccessories(Product, foodLevel);
        else if (!Joins && Row.FreePoint is { } point)
            Row.Lay(point, Product, foodLevel, WrapIn);
        else
            return false;
        cooked.ResetFoodPlate();
        return true;
    }

    void Cook()
    {
        isPouring = false;
        CookOn(Node);
    }
}
