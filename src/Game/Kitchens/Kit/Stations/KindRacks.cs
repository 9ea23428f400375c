namespace SkilletStreet.Kitchens.Kit;

/// <summary>Racks one above another, one for each kind of a machine that makes several, each holding its kind as a
/// <see cref="PlateRow.KindRack"/> does: dumplings served from the compartments that they boiled in. The first rack
/// stands at the top and each of the others a point's height below the one before; each is drawn over those below.</summary>
/// <param name="path">The racks become "Point1", "Point2"... of this node under "Content", from the top.</param>
/// <param name="rack">The sprite of every rack; {0} is the level of the machine that fills them, as the racks have no
/// upgrades of their own.</param>
/// <param name="top">Where the top rack stands.</param>
/// <param name="machine">The machine whose record says how many each rack holds.</param>
/// <param name="kinds">The kind on each rack, from the top down.</param>
public sealed class KindRacks(string path, string rack, Vector2 top, int machine, params int[] kinds)
    : IPlanEntry
{
    const float Drop = 100;

    IReadOnlyList<PlateRow>? racks;

    /// <summary>The size of the dishes on every rack against their own, where the racks are too narrow for them.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>A tap on the racks' empty places makes no sound, where no rack is a station of its own.</summary>
    public bool TapsSilently { get; init; }

    /// <summary>The racks from the top down, in the order of the kinds.</summary>
    public IReadOnlyList<PlateRow> Racks =>
        racks ??= [
            .. kinds.Select(
                (kind, index) =>
                    PlateRow.KindRack(
                        $"{path}/Point{index + 1}",
                        kind,
                        new(rack, top.X, top.Y - Drop * index) { LevelOf = machine },
                        machine,
                        Scale,
                        TapsSilently
                    )
            ),
        ];

    public IEnumerable<IKitchenPart> Parts => Racks.Reverse();
}
