namespace SkilletStreet.Engine.Widgets;

/// <summary>Children in equal cells, row by row from the top left, each in the middle of its cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 3;
    public Vector2 Cell { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    private protected override Vector2 Gap => (Cell + Spacing) * Columns;

    private protected override Box[] Measure(IReadOnlyList<Vector2> sizes) =>
        [
            .. sizes.Select(
                (_, i) =>
                    Box.FromSize(
                        new Vector2(i % Columns, -(i / Columns)) * (Cell + Spacing) - Cell with { X = 0 },
                        Cell
                    )
            ),
        ];
}
