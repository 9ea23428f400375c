namespace SkilletStreet.Engine.Widgets;

/// <summary>Children in equal cells, row by row from the top left, each in the middle of its cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 3;
    public Vector2 Cell { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>A last row that is not full stands in the middle, instead of leaving a hole on its right.</summary>
    public bool CentresLastRow { get; set; }

    private protected override Vector2 Gap => (Cell + Spacing) * Columns;

    private protected override Box[] Measure(IReadOnlyList<Vector2> sizes)
    {
        int lastRow = (sizes.Count - 1) / Columns;
        int missing = Columns - (sizes.Count - lastRow * Columns);
        float indent = CentresLastRow ? missing * (Cell.X + Spacing.X) / 2 : 0;
        return
        [
            .. sizes.Select(
                (_, i) =>
                    Box.FromSize(
                        new Vector2(i % Columns, -(i / Columns)) * (Cell + Spacing)
                            - Cell with
                            {
                                X = 0,
                            }
                            + new Vector2(i / Columns == lastRow ? indent : 0, 0),
                        Cell
                    )
            ),
        ];
    }
}
