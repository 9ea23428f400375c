namespace SkilletStreet.Kitchens.Kit;

/// <summary>The ready food starts cooking again in the first free slot of another bank, as fish turned from a grill into
/// a pan. It is counted, levelled and timed there by that bank's record, and ends on that bank's row.</summary>
public sealed class OntoBank(SlotBank next) : PlacingOut(PlateUse.Start)
{
    public SlotBank Next => next;

    public override PlateRow Row => (next.Slots[0] as IFedSlot)?.Row!;

    internal override int RecordGroup(CookingSlot slot) => next.Slots[0].groupId;

    protected override IPlateTarget Target(CookingSlot slot) => next;

    internal override IEnumerable<string> Faults(CookingSlot slot) =>
        next.Slots[0] is IFedSlot
            ? base.Faults(slot)
            : base.Faults(slot)
                .Append(
                    $"OntoBank needs slots that say where their food goes, not {next.Slots[0].GetType().Name}"
                );
}
