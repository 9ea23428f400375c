namespace SkilletStreet.Kitchens.Kit;

/// <summary>The ready food goes onto one row.</summary>
public sealed class ToRow(PlateRow row, PlateUse use) : PlacingOut(use)
{
    /// <summary>Each ready food starts a plate of its own.</summary>
    public ToRow(PlateRow row)
        : this(row, PlateUse.Start) { }

    public override PlateRow Row => row;

    protected override IPlateTarget Target(CookingSlot slot) => row;
}
