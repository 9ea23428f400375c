/*
 * Carries what is needed to draw a graphic or to test a canvas point against it.
 */
namespace SkilletStreet.Engine.Drawing;

/// <summary>A picture with its place on the canvas.</summary>
public readonly record struct DrawEntry(
    Graphic Graphic,
    Matrix3x2 ToCanvas,
    float Alpha,
    Box Clip,
    int Order,
    int Index
)
{
    internal bool IsHit(Vector2 point)
    {
        // A matrix that cannot be inverted counts as a miss.
        if (
            !Clip.Contains(point)
            || !Matrix3x2.Invert(ToCanvas, out var toLocal)
            || !Graphic.IsHit(Vector2.Transform(point, toLocal))
        )
            return false;
        // Filters up to the root get the canvas point, not the local one; a node without a filter
        // lets it pass.
        for (var node = Graphic.Node; node is not null; node = node.Parent)
            if (node.HitFilter?.Invoke(point) == false)
                return false;
        return true;
    }
}
