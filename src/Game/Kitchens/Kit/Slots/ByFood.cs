namespace SkilletStreet.Kitchens.Kit;

/// <summary>Each food that the slot cooks goes to a row of its own, for a slot that cooks whatever its source puts in
/// (<see cref="CookingSlot.CooksForSource"/>, which such a slot always does).</summary>
/// <param name="first">The row that stands for them all where no food is known, as outside a level.</param>
public sealed class ByFood(PlateRow first, Func<int, PlateRow> rowOf, PlateUse use) : PlacingOut(use)
{
    public ByFood(PlateRow first, Func<int, PlateRow> rowOf)
        : this(first, rowOf, PlateUse.Start) { }

    /// <summary>Each food that is listed goes to its own row, and any other to the first: a loach soup to the clay
    /// bowls, a chicken soup to the stone ones.</summary>
    public ByFood(PlateRow first, params (int Food, PlateRow Row)[] others)
        : this(first, PlateUse.Start, others) { }

    /// <summary>Each food that is listed goes to its own row by the use, and any other to the first: roast peppers to
    /// their dish, and the tomatoes to the first.</summary>
    public ByFood(PlateRow first, PlateUse use, params (int Food, PlateRow Row)[] others)
        : this(first, food => Array.Find(others, other => other.Food == food).Row ?? first, use) { }

    public override PlateRow Row => first;

    // Outside a level there are no records to tell the product by.
    internal override PlateRow RowFrom(CookingSlot slot, int source) =>
        ShopManager.Current is not null ? rowOf(CookingSlot.ProductOf(source)) : first;

    protected override IPlateTarget Target(CookingSlot slot) => rowOf(slot.Food);
}
