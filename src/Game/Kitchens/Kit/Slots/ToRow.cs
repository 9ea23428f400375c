namespace SkilletStreet.Kitchens.Kit;

/// <summary>The ready food goes onto one row.</summary>
public sealed class ToRow : PlacingOut
{
    readonly PlateRow row;
    TurnInPlace? turns;

    public ToRow(PlateRow row, PlateUse use)
        : this(row, use, wrapIn: null, keepsWhenNoneFree: false) { }

    /// <summary>Each ready food starts a plate of its own.</summary>
    public ToRow(PlateRow row)
        : this(row, PlateUse.Start) { }

    ToRow(PlateRow row, PlateUse use, int? wrapIn, bool keepsWhenNoneFree)
        : base(use, wrapIn, keepsWhenNoneFree) => this.row = row;

    /// <summary>Each ready food starts a plate of its own between two of the wrapper, which goes under it and again over
    /// it: a sausage laid in its bun.</summary>
    public static ToRow WrappedIn(PlateRow row, int wrapper) =>
        new(row, PlateUse.Start, wrapper, keepsWhenNoneFree: false);

    /// <summary>The batch fills every free point among its first so many, and while none of them is free it stays
    /// whole where it cooked until one is: a rice-cake pot whose one tap fills every free bowl that it serves.</summary>
    public static ToRow KeptBatch(PlateRow row) =>
        new(row, PlateUse.EveryFree, wrapIn: null, keepsWhenNoneFree: true);

    /// <summary>A row as a way out is the row on which each ready food starts a plate of its own.</summary>
    public static implicit operator ToRow(PlateRow row) => new(row);

    /// <summary>The food is turned once where it cooks, before it goes onto the row (fish on a grill).</summary>
    public TurnInPlace? Turns
    {
        get => turns;
        init => turns = value;
    }

    internal override TurnInPlace? Turn => turns;

    /// <summary>The same way out, with the food turned once where it cooks.</summary>
    public ToRow Turning(TurnInPlace turn)
    {
        var turning = (ToRow)MemberwiseClone();
        turning.turns = turn;
        return turning;
    }

    public override PlateRow Row => row;

    protected override IPlateTarget Target(CookingSlot slot) => row;
}
