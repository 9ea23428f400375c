namespace SkilletStreet.Kitchens.Kit;

/// <summary>Food that must be turned once where it cooks: when its first side is done it waits, neither cooking nor
/// burning, until a tap on the slot turns it (<see cref="TapVerb.Turn"/>), and then cooks its other side in place.</summary>
public sealed class TurnInPlace : SlotStage
{
    /// <summary>What the turn sounds like, unless the quick cooker hurries it: a patty hissing as it lands on its other
    /// side. Without one the turn is heard only as a tap.</summary>
    public string? Sound { get; init; }

    internal override bool OnTap(CookingSlot slot, BaseFoodPlate plate)
    {
        if (plate is not { matureType: MatureType.rework, IsGoOn: false })
            return false;
        plate.IsGoOn = true;
        if (Sound is not null && !ShopManager.Instance.quickCooker)
            SoundManager.Instance.PlayEffectSound(Sound);
        return true;
    }

    // Food that waits to be turned, or cooks its other side, is still on its way: the way out says where it will go, so
    // that nobody starts another for the plate that it is meant for.
    internal override bool Describe(CookingSlot slot, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        if (plate is { matureType: MatureType.rework, IsGoOn: false })
            taps.Add(new(slot.Node, TapVerb.Turn, slot.Food, null, true) { Plate = plate });
        return false;
    }
}
