namespace SkilletStreet.Kitchens.Kit;

/// <summary>The way a cooking slot's ready food leaves it: where it goes, what a tap on the slot then does, and how that
/// tap is described. A way out keeps nothing of its own, so one may serve several slots.</summary>
public abstract class SlotOut
{
    /// <summary>A row as a way out is the row on which each ready food starts a plate of its own.</summary>
    public static implicit operator SlotOut(PlateRow row) => new ToRow(row);

    /// <summary>The row that the food ends on, as a food source and the automatic player are told of it.</summary>
    public abstract PlateRow Row { get; }

    /// <summary>The food is added to a plate on the row instead of starting one.</summary>
    internal virtual bool Joins => false;

    /// <summary>One cooking is shared out over the row, so its record's count is a batch, not a number of slots.</summary>
    internal virtual bool IsBatch => false;

    /// <summary>The row that the food of a source goes to.</summary>
    internal virtual PlateRow RowFrom(CookingSlot slot, int source) => Row;

    /// <summary>The group whose record counts, levels and times what a source starts in the slot.</summary>
    internal virtual int RecordGroup(CookingSlot slot) => slot.groupId;

    /// <summary>How many plates one cooking gives.</summary>
    internal virtual int Yield(CookingSlot slot) => 1;

    /// <summary>Whether a tap takes food in this state out: ready food, and for some ways out food that waits.</summary>
    internal virtual bool TakesOut(MatureType state) => state == MatureType.Mature;

    /// <summary>Sets up a plate that has just started to cook in the slot.</summary>
    internal virtual void Started(CookingSlot slot, BaseFoodPlate plate) { }

    /// <summary>Takes the ready food out, and empties the slot if it went.</summary>
    /// <returns>Whether it went.</returns>
    internal abstract bool TakeOut(CookingSlot slot, BaseFoodPlate cooked);

    /// <summary>Describes the tap that takes the food out, ready or not yet.</summary>
    internal abstract void Describe(CookingSlot slot, BaseFoodPlate? plate, List<KitchenTap> taps);

    /// <summary>The turn that the food waits for where it cooks, before it is ready to go out.</summary>
    internal virtual TurnInPlace? Turn => null;

    /// <summary>The options of the slot that this way out cannot work with.</summary>
    internal virtual IEnumerable<string> Faults(CookingSlot slot) => [];

    protected static ShopManager Shop => ShopManager.Instance;

    /// <summary>Whether a tap would take the plate out now, room allowing.</summary>
    protected bool IsReady(BaseFoodPlate? plate) => plate is not null && TakesOut(plate.matureType);

    protected float SecondsToBurn(BaseFoodPlate? plate) =>
        IsReady(plate) ? plate!.Burn.SecondsLeft : float.PositiveInfinity;
}
