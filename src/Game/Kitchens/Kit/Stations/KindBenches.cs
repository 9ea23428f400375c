namespace SkilletStreet.Kitchens.Kit;

/// <summary>Racks side by side, each holding three points down the worktop over it as a bench does
/// (<see cref="PlateRow.Bench"/>), one for each kind of a machine that makes several: candied skewers of three fruits,
/// each on its own rack beside the machine that sets them on whichever is emptiest. The first rack stands on the left
/// and each of the others a step to the right of the one before; each point takes the taps over the step's width.</summary>
/// <param name="path">The racks become "Point1", "Point2"... of this node under "Content", from the left.</param>
/// <param name="rack">The sprite of every rack, by level (<c>{0}</c>).</param>
/// <param name="x">Where the first rack stands.</param>
/// <param name="step">How far apart the racks stand.</param>
/// <param name="sizedBy">The group whose record sets how many points each rack has: a stand that holds them all.</param>
/// <param name="kinds">The kind on each rack, from the left.</param>
public sealed class KindBenches(
    string path,
    string rack,
    float x,
    float step,
    int sizedBy,
    params int[] kinds
) : IPlanEntry
{
    const float PointHeight = 100;

    // A rack lies under its middle point.
    const float RackY = -242;

    /// <summary>The group at whose level every rack is drawn, where the racks have no upgrades of their own: the machine
    /// that fills them, not the fruit that each holds.</summary>
    public int? RacksLevelOf { get; init; }

    /// <summary>The size of the dishes on every rack against their own, where at their own size they would reach the
    /// rack's sides.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The racks from the left, in the order of the kinds.</summary>
    public IReadOnlyList<PlateRow> Racks =>
        field ??= [
            .. kinds.Select(
                (kind, index) =>
                    new PlateRow($"{path}/Point{index + 1}", kind)
                    {
                        Spots = PlateRow.Down(x + step * index),
                        PointSize = new(step, PointHeight),
                        Under = new(rack, x + step * index, RackY) { LevelOf = RacksLevelOf },
                        SizedBy = sizedBy,
                        Dishes = new(Scale: Scale),
                    }
            ),
        ];

    public IEnumerable<IKitchenPart> Parts => Racks;
}
