namespace SkilletStreet.Kitchens.Kit;

/// <summary>The plate takes toppings while it cooks, and a done plate cooks again with each. Toppings reach it through an
/// <see cref="Ingredient"/> whose target is the slot's bank; each is drawn raw, cooked or burnt. The dish then leaves
/// whole (<see cref="WholeDish"/>).</summary>
public sealed class TakeToppings : SlotStage
{
    internal override bool TakesToppings => true;

    internal override IEnumerable<string> Faults(CookingSlot slot)
    {
        if (slot.Out is not WholeDish)
            yield return $"TakeToppings gathers a dish that only a WholeDish way out can move, not {slot.Out.GetType().Name}";
    }
}
