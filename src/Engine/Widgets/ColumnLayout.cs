/*
 * Stacks boxes downwards from y = 0, each placed by the lower edge of the one before and shifted
 * sideways by Align.X within the widest child's width.
 */
namespace SkilletStreet.Engine.Widgets;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>Negative spacing makes neighbours overlap.</summary>
    public float Spacing { get; set; }

    private protected override Vector2 Gap => new(0, Spacing);

    private protected override Box[] Measure(IReadOnlyList<Vector2> sizes)
    {
        // DefaultIfEmpty gives width 0 without children, where Max alone would throw.
        var width = sizes.Select(size => size.X).DefaultIfEmpty().Max();
        var boxes = new Box[sizes.Count];
        for (var i = 0; i < boxes.Length; i++)
        {
            // With heights 10 and 20 and a spacing of 5, the second top is -10 - 5 = -15 and its
            // lower edge -35.
            var top = i == 0 ? 0 : boxes[i - 1].Min.Y - Spacing;
            boxes[i] = Box.FromSize(new Vector2((width - sizes[i].X) * Align.X, top - sizes[i].Y), sizes[i]);
        }
        return boxes;
    }
}
