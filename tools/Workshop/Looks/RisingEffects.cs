namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Steam, smoke, cold mist or flames: puffs that rise and spread and fade on a loop of a second or two, and flames that
/// lick up and sink. A player sees each at its tallest and widest sooner or later, so the look at what hides a timer or
/// a plate sees them at every moment of their loop, not only at the one that a stage stops at. Each is known by what its
/// rig says that its part is (<c>effect=puff</c> or <c>effect=flame</c>), whatever its picture is named.
/// </summary>
public static class RisingEffects
{
    public static bool IsEffect(Effect effect) => effect != Effect.None;
}
