namespace SkilletStreet.Kitchens.Kit;

/// <summary>A way out that puts the ready food onto a target by a <see cref="PlateUse"/>.</summary>
public abstract class PlacingOut(PlateUse use) : SlotOut
{
    public PlateUse Use => use;

    /// <summary>A group that is put under the food and again over it, as a bun is.</summary>
    public int? WrapIn { get; init; }

    /// <summary>A batch that finds no free point among its first so many stays where it is, whole, until one is free:
    /// a rice-cake pot whose one tap fills every free bowl that it serves. Without it the batch is lost.</summary>
    public bool KeepsWhenNoneFree { get; init; }

    internal override bool Joins => use.Way == PlateWay.Add;

    internal override bool IsBatch => use.Way == PlateWay.EveryFree;

    internal override int Yield(CookingSlot slot) => IsBatch ? slot.GetMachineToolsNumber() : 1;

    /// <summary>Where the slot's food goes now.</summary>
    protected abstract IPlateTarget Target(CookingSlot slot);

    // A batch is shared out at its group's level, and what finds no free point is lost with the rest of it.
    internal override bool TakeOut(CookingSlot slot, BaseFoodPlate cooked)
    {
        var level = IsBatch ? Shop.OnGetGroupLevel(slot.Food) : slot.FoodLevel;
        if (
            use.Put(Target(slot), slot.Food, level, Yield(slot), WrapIn) == 0
            && (!IsBatch || KeepsWhenNoneFree)
        )
            return false;
        cooked.ResetFoodPlate();
        return true;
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
                slot.UnloadsItself ? TapVerb.Coming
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

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        if (WrapIn is not null && !use.Starts)
            yield return $"WrapIn wraps only food that starts a plate, and Use {use.Way} never starts one";
        if (KeepsWhenNoneFree && !IsBatch)
            yield return $"KeepsWhenNoneFree keeps a batch, and Use {use.Way} lays no batch (EveryFree)";
    }
}
