namespace SkilletStreet.Kitchens.Kit;

/// <summary>The ready food starts cooking again in the first free slot of another bank, as fish turned from a grill into
/// a pan. It is counted, levelled and timed there by that bank's record, and ends on that bank's row. Food with a record's
/// flip count waits turned up, neither cooking nor burning, for the tap that turns it onto the bank, and stays the slot's,
/// for the idle hint, until it leaves there, though the slot takes new food at once.</summary>
public sealed class OntoBank(SlotBank next) : PlacingOut(PlateUse.Start)
{
    public SlotBank Next => next;

    public override PlateRow Row => (next.Slots[0] as IFedSlot)?.Row!;

    internal override int RecordGroup(CookingSlot slot) => next.Slots[0].groupId;

    internal override bool TakesOut(MatureType state) => state is MatureType.Mature or MatureType.rework;

    internal override bool TakeOut(CookingSlot slot, BaseFoodPlate cooked)
    {
        var turnedTo = cooked.matureType == MatureType.rework ? Use.PlaceFor(next, slot.Food) : null;
        if (!base.TakeOut(slot, cooked))
            return false;
        if (turnedTo is { } place && next.PlateAt(place) is { } turned)
            slot.Keep(turned);
        return true;
    }

    protected override IPlateTarget Target(CookingSlot slot) => next;

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        foreach (var fault in base.Faults(slot))
            yield return fault;
        if (next.Slots[0] is not IFedSlot)
            yield return $"OntoBank needs slots that say where their food goes, not {next.Slots[0].GetType().Name}";
    }
}
