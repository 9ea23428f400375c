namespace SkilletStreet.Kitchens.Kit;

/// <summary>Food that must be turned once where it cooks: when its first side is done it waits, neither cooking nor
/// burning, until a tap on the slot turns it (<see cref="TapVerb.Turn"/>), and then cooks its other side in place. Only a
/// way out onto a row carries it (<see cref="ToRow.Turns"/>): food turned onto another bank is turned by that way out.</summary>
public sealed class TurnInPlace
{
    /// <summary>What the turn sounds like, unless the quick cooker hurries it: a patty hissing as it lands on its other
    /// side. Without one the turn is heard only as a tap.</summary>
    public string? Sound { get; init; }

    /// <summary>Acts on a tap that turns the food.</summary>
    /// <returns>Whether it was one.</returns>
    internal bool OnTap(CookingSlot slot, BaseFoodPlate plate)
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
    /// <returns>Whether the food waits to be turned or cooks its other side, so that nothing further can be tapped.</returns>
    internal bool Describe(CookingSlot slot, BaseFoodPlate plate, List<KitchenTap> taps)
    {
        if (plate is { matureType: MatureType.rework, IsGoOn: false })
            taps.Add(new(slot.Node, TapVerb.Turn, slot.Food, null, true) { Plate = plate });
        return false;
    }
}
