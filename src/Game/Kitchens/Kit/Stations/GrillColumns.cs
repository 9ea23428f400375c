namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// One grill of grates side by side for several foods, each in a column of its own: its box at the worktop's front
/// lays it on the first free grate, and it comes off onto its own rack in front of the grates, where its pieces wait
/// stacked until a tap hands the last one on first (carne asada, corn, tomato and squash over one bed of charcoal).
/// The grates and racks stand here in the plan; the boxes, <see cref="Boxes"/>, where the plan lists them.
/// </summary>
public sealed class GrillColumns : IPlanEntry
{
    const float BedDrop = 15;
    const float RackDrop = 135;
    static readonly Vector2 BoxTap = new(120, 110);

    // Three grilled pieces at their own size, 38 apart, would run past both ends of their tray, so they lie a little
    // smaller and closer, one over the next, the outer ones clear of its ends; the tray still takes its taps over its
    // whole width.
    const float PieceStep = 24;
    const float PieceScale = 0.8f;
    static readonly Vector2 TrayArea = new(120, 110);

    /// <param name="path">The grates are "Slot1", "Slot2"... of this node and the boxes are under it by their names; the
    /// racks are "Point1", "Point2"... of "<paramref name="path"/>_Compose".</param>
    /// <param name="grill">The grates' group, whose record says which foods they grill and how many are open.</param>
    /// <param name="to">Where a grilled piece is handed on.</param>
    /// <param name="y">Where the grates stand.</param>
    /// <param name="bed">The sprite of the bed under all the grates.</param>
    /// <param name="rack">The sprite of a rack.</param>
    public GrillColumns(
        string path,
        int grill,
        IPlateTarget to,
        float y,
        string bed,
        string rack,
        params GrillColumn[] columns
    )
    {
        Racks =
        [
            .. columns.Select(
                (column, place) =>
                    TrayPresets.Rack(
                        $"{path}_Compose/Point{place + 1}",
                        column.Food,
                        column.Food,
                        to,
                        new(column.X, y - RackDrop),
                        column.Piece,
                        rack,
                        PieceStep,
                        column.HandOn,
                        lastFirst: true,
                        scale: PieceScale,
                        tap: TrayArea
                    )
            ),
        ];
        // Each food comes off onto the rack of its column.
        var byFood = new ByFood(
            Racks[0],
            food => Racks[Math.Max(0, Array.FindIndex(columns, column => column.Food == food))]
        );
        var middle = columns.Average(column => column.X);
        Grates = new SlotBank(
            path,
            [.. columns.Select(column => new Vector2(column.X, y))],
            () => CookingSlot.Square(grill, byFood, SoundName.Grill, cooksForSource: true)
        )
        {
            Under = new(bed, middle, y - BedDrop),
            Closed = ClosedSlots.Padlocked,
        };
        Boxes =
        [
            .. columns.Select(column => new FoodSource($"{path}/{column.Box}", column.Food, Grates)
            {
                At = Tub.At(column.X),
                Tap = BoxTap,
            }),
        ];
    }

    public SlotBank Grates { get; }

    public IReadOnlyList<HandOnTray> Racks { get; }

    /// <summary>The boxes, which the plan lists on their own, among its food sources.</summary>
    public IReadOnlyList<FoodSource> Boxes { get; }

    public IEnumerable<IKitchenPart> Parts => [Grates, .. Racks];
}
