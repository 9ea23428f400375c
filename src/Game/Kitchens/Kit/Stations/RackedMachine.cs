namespace SkilletStreet.Kitchens.Kit;

/// <summary>One machine of <see cref="RackedMachines"/> and the rack in front of it.</summary>
/// <param name="Path">The machine's path; its rack's adds the row's <see cref="RackedMachines.RackSuffix"/>.</param>
/// <param name="Group">The machine's group, which also unlocks its rack and sets its length.</param>
/// <param name="X">Where the machine and its rack stand across the worktop.</param>
/// <param name="Portion">The sprite of one portion on the rack; none for its food's cooked picture.</param>
/// <param name="Rack">The sprite of the rack, a little below its portions.</param>
/// <param name="HandOn">How a tap hands a portion on: by default onto a new plate.</param>
/// <param name="TimerAt">Where its timer stands, where a neighbour would hide it at the row's place.</param>
/// <param name="OpensWith">The rack's own group, which unlocks it, where the machine's record still says how many
/// portions it holds (a board of its own under the cabbage cutter, a cutter's tray, each as long as the batch).</param>
/// <param name="RackLevelOf">Another group whose level {0} of the rack's sprite is, where the rack has no upgrades of its
/// own and is dressed by what lies on it (the cabbage cutter's board, as fine as the shredded cabbage).</param>
public sealed record RackedMachine(
    string Path,
    int Group,
    float X,
    string? Portion,
    string Rack,
    PlateUse? HandOn = null,
    Vector2? TimerAt = null,
    int? OpensWith = null,
    int? RackLevelOf = null
)
{
    /// <summary>In a row of fryers, its basket is drawn as fine as the machine, not as the food that it fries.</summary>
    public bool BasketAsFineAsItself { get; init; }
}
