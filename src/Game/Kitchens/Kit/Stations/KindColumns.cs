namespace SkilletStreet.Kitchens.Kit;

/// <summary>A stand of columns side by side, one for each kind of a machine that makes several: each holds its kind in
/// bare portions stacked from the bottom, as many as the machine's record says, and is tapped anywhere as a whole. A tap
/// puts its first portion onto a plate that takes it, or else onto a new one, and a new round clears it (soft serve
/// swirled into its cones, a column for each flavour).</summary>
/// <param name="path">The columns become "Point1", "Point2"... of this node under "Content", from the left.</param>
/// <param name="to">Where the portions are handed on.</param>
/// <param name="stand">The sprite of the stand behind every column, centred on it.</param>
/// <param name="first">Where the middle portion of the first column stands.</param>
/// <param name="step">How far apart the columns stand.</param>
/// <param name="machine">The machine whose record says how many each column holds.</param>
/// <param name="kinds">Each column's kind, and the sprite of one of its portions, from the left.</param>
public sealed class KindColumns(
    string path,
    IPlateTarget to,
    string stand,
    Vector2 first,
    float step,
    int machine,
    params (int Kind, string Portion)[] kinds
) : IPlanEntry
{
    const float PortionRise = 65;
    const float TapHeight = 230;
    const float ColumnGap = 3;

    /// <summary>The columns from the left, in the order of the kinds.</summary>
    public IReadOnlyList<HandOnTray> Columns { get; } =
    [
        .. kinds.Select(
            (kind, index) =>
            {
                var middle = first + new Vector2(step * index, 0);
                return new HandOnTray($"{path}/Point{index + 1}", kind.Kind, to)
                {
                    Spots =
                    [
                        middle - new Vector2(0, PortionRise),
                        middle,
                        middle + new Vector2(0, PortionRise),
                    ],
                    TapMode = new TrayTap.InOrder(new(step - ColumnGap, TapHeight)),
                    HandOn = PlateUse.AddElseStart,
                    SizedBy = machine,
                    Portion = kind.Portion,
                    Under = new(stand, middle.X, middle.Y),
                    Resets = true,
                };
            }
        ),
    ];

    public IEnumerable<IKitchenPart> Parts => Columns;
}
