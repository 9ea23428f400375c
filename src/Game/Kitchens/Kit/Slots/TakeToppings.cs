namespace SkilletStreet.Kitchens.Kit;

/// <summary>The plate takes toppings while it cooks, and a done plate cooks again with each. Toppings reach it through an
/// <see cref="Ingredient"/> whose target is the slot's bank; each is drawn raw, cooked or burnt. The dish then leaves
/// whole (<see cref="WholeDish"/>).</summary>
public sealed class TakeToppings : SlotStage
{
    /// <summary>Toppings join only a plate that is done, never one that still cooks or has burnt, and each sends it back
    /// for the slot's own whole time, however long it had stood done: a sukiyaki pot that simmers again after every
    /// addition. Its ingredients may also start the pot (<see cref="PlateUse.StartOrAdd"/>).</summary>
    public bool OnlyWhenDone { get; init; }

    internal override bool TakesToppings => true;

    internal override bool AddsOnlyWhenDone => OnlyWhenDone;

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        if (slot.Out is not WholeDish)
            yield return $"TakeToppings gathers a dish that only a WholeDish way out can move, not {slot.Out.GetType().Name}";
    }
}
