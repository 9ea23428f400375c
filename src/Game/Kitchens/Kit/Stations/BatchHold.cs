namespace SkilletStreet.Kitchens.Kit;

/// <summary>A batch that stays in its machine, where it can burn, until a tap on the machine puts it out.</summary>
/// <param name="Tap">The machine's tap area, which takes the taps that start it and put its batch out.</param>
/// <param name="WaitsForRoom">With every point taken, a tap leaves the batch inside instead of wasting it.</param>
/// <param name="AlwaysSpoils">The batch spoils whatever its food's own record says.</param>
/// <param name="OnePerTap">Each tap puts out one portion of the batch, onto the first free point, until none is left: an
/// oven that keeps its dishes warm inside and hands them out one at a time, onto the first of its rows with room. With no
/// free point a tap keeps them.</param>
/// <param name="OpensBurnWindowWhenDone">Its burn window opens only as the batch is done, and stays shut if the
/// thermostat is on or a lesson is open then: the timer goes away with no bell of its own, and the batch waits, under
/// frost where the thermostat keeps it (the floating market's rice in its pot). Otherwise the window is open from the
/// start, and the timer rings as it turns to it before the thermostat takes it away.</param>
public sealed record BatchHold(
    Vector2 Tap,
    bool WaitsForRoom = false,
    bool AlwaysSpoils = false,
    bool OnePerTap = false,
    bool OpensBurnWindowWhenDone = false
) : BatchOut;
