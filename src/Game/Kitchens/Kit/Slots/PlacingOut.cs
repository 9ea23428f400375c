namespace SkilletStreet.Kitchens.Kit;

/// <summary>A way out that puts the ready food onto a target by a <see cref="PlateUse"/>.</summary>
/// <param name="wrapIn">A group that is put under the food and again over it, as a bun is, for food that starts a plate.</param>
/// <param name="keepsWhenNoneFree">A batch that finds no free point among its first so many stays where it is, whole,
/// until one is free: a rice-cake pot whose one tap fills every free bowl that it serves. Without it the batch is lost.</param>
public abstract class PlacingOut(PlateUse use, int? wrapIn = null, bool keepsWhenNoneFree = false) : SlotOut
{
    public PlateUse Use => use;

    public int? WrapIn => wrapIn;

    public bool KeepsWhenNoneFree => keepsWhenNoneFree;

    /// <summary>The food goes out as soon as it is ready, without a tap, once there is room.</summary>
    public bool UnloadsItself { get; init; }

    internal override bool Joins => use.Way == PlateWay.Add;

    internal override bool IsBatch => use.Way == PlateWay.EveryFree;

    internal override int Yield(CookingSlot slot) => IsBatch ? slot.GetMachineToolsNumber() : 1;

    /// <summary>The food goes out at the level of the slot that cooked it, not at its own: a kebab laid on its flatbread
    /// at its grill's level.</summary>
    public bool AtSlotLevel { get; init; }

    /// <summary>A batch goes onto the free points of its row wherever they stand, as many as it holds, not only onto
    /// those among its first so many: a row that an upgrade of its own makes longer than the batch (steaks stewed in
    /// their skillet onto the boards).</summary>
    public bool AnyFreePoints { get; init; }

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        if (AtSlotLevel && IsBatch)
            yield return "shares a batch out at its food's level, and at its slot's";
        if (AnyFreePoints && (!IsBatch || KeepsWhenNoneFree))
            yield return "lays its batch on any free point, but lays no batch, or keeps one for its first points";
    }

    /// <summary>Where the slot's food goes now.</summary>
    protected abstract IPlateTarget Target(CookingSlot slot);

    // A batch is shared out at its group's level, and what finds no free point is lost with the rest of it.
    internal override bool TakeOut(CookingSlot slot, BaseFoodPlate cooked)
    {
        var level =
            IsBatch ? Shop.OnGetGroupLevel(slot.Food)
            : AtSlotLevel ? slot.level
            : slot.FoodLevel;
        var laid = AnyFreePoints
            ? LayOnFree(Target(slot), slot.Food, level, Yield(slot))
            : use.Put(Target(slot), slot.Food, level, Yield(slot), WrapIn);
        if (laid == 0 && (!IsBatch || KeepsWhenNoneFree))
            return false;
        cooked.ResetFoodPlate();
        return true;
    }

    // So many plates on the target's free points in order, wherever they stand.
    static int LayOnFree(IPlateTarget target, int food, int level, int count)
    {
        var laid = 0;
        while (laid < count && PlateUse.Start.Put(target, food, level) > 0)
            laid++;
        return laid;
    }

    internal override void Describe(CookingSlot slot, BaseFoodPlate? plate, List<KitchenTap> taps)
    {
        var target = Target(slot);
        // A batch that keeps itself waits for a free point among those that it serves.
        var place = KeepsWhenNoneFree
            ? Enumerable
                .Range(0, Math.Min(Yield(slot), target.Places))
                .Cast<int?>()
                .FirstOrDefault(at => target.IsFreeAt(at!.Value))
            : use.PlaceFor(target, slot.Food);
        var receiver = place is { } at ? target.PlateAt(at) : null;
        // Food that would join a plate says so, so that it is only sent to the plate that wants it.
        var joins = Joins || receiver is not null;
        taps.Add(
            new(
                slot.Node,
                UnloadsItself ? TapVerb.Coming
                    : joins ? TapVerb.Add
                    : TapVerb.Take,
                slot.Asked,
                target.Row,
                IsReady(plate) && place is not null
            )
            {
                Plate = joins ? receiver : null,
                Joins = joins,
                Count = Yield(slot),
                SecondsToBurn = SecondsToBurn(plate),
            }
        );
    }
}
