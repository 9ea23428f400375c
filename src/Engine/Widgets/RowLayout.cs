/*
 * Chains boxes along x, each starting from the one before, for the base class to place.
 */
namespace SkilletStreet.Engine.Widgets;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>Negative spacing makes neighbours overlap.</summary>
    public float Spacing { get; set; }

    /// <summary>
    /// The base class compares this, so changed spacing causes a new placing.
    /// </summary>
    private protected override Vector2 Gap => new(Spacing, 0);

    private protected override Box[] Measure(IReadOnlyList<Vector2> sizes)
    {
        // Without the default of 0, Max would throw when there are no children.
        var height = sizes.Select(size => size.Y).DefaultIfEmpty().Max();
        var boxes = new Box[sizes.Count];
        // With heights 100 and 60 and Align.Y 0.5, the shorter box spans y -80 to -20.
        for (var i = 0; i < boxes.Length; i++)
            boxes[i] = Box.FromSize(
                new Vector2(
                    i == 0 ? 0 : boxes[i - 1].Max.X + Spacing,
                    (height - sizes[i].Y) * Align.Y - height
                ),
                sizes[i]
            );
        return boxes;
    }
}
