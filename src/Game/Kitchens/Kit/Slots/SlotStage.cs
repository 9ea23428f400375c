namespace SkilletStreet.Kitchens.Kit;

/// <summary>Something that a cooking slot's food goes through before it is ready to go out. A stage acts on the taps that
/// are its own and describes them; the rest go on to the next stage and then to the slot's way out. A stage keeps nothing
/// of its own: the state is the plate's.</summary>
public abstract class SlotStage
{
    /// <summary>Acts on a tap that is this stage's.</summary>
    /// <returns>Whether it was.</returns>
    internal virtual bool OnTap(CookingSlot slot, BaseFoodPlate plate) => false;

    /// <summary>Describes the taps of this stage, while the plate is in it.</summary>
    /// <returns>Whether the plate is in it, so that nothing further can be tapped.</returns>
    internal virtual bool Describe(CookingSlot slot, BaseFoodPlate plate, List<KitchenTap> taps) => false;

    /// <summary>The options of the slot and its way out that this stage cannot work with.</summary>
    internal virtual IEnumerable<string> Faults(CookingSlot slot) => [];
}
