namespace SkilletStreet.Kitchens.Kit;

/// <summary>Each food that the slot cooks goes to a row of its own, for a slot that cooks whatever its source puts in
/// (<see cref="CookingSlot.CooksForSource"/>).</summary>
/// <param name="first">The row that stands for them all where no food is known, as outside a level.</param>
public sealed class ByFood(PlateRow first, Func<int, PlateRow> rowOf, PlateUse use) : PlacingOut(use)
{
    public ByFood(PlateRow first, Func<int, PlateRow> rowOf)
        : this(first, rowOf, PlateUse.Start) { }

    public override PlateRow Row => first;

    // Outside a level there are no records to tell the product by.
    internal override PlateRow RowFrom(CookingSlot slot, int source) =>
        ShopManager.Current is not null ? rowOf(CookingSlot.ProductOf(source)) : first;

    protected override IPlateTarget Target(CookingSlot slot) => rowOf(slot.Food);

    internal override IEnumerable<string> Faults(CookingSlot slot) =>
        slot.CooksForSource
            ? base.Faults(slot)
            : base.Faults(slot)
                .Append("a way out ByFood needs CooksForSource, or every food goes to one row");
}
