/*
 * Finds a point on a line in two walks over its corners, one to add up the length and one to spend
 * the wanted share of it leg by leg; it needs at least one corner.
 */
namespace SkilletStreet.Engine.Tweening;

/// <summary>Walks a line through corners.</summary>
internal static class Polyline
{
    /// <summary>The point after a share of the line's length.</summary>
    public static Vector2 PointAt(ReadOnlySpan<Vector2> corners, float share)
    {
        var length = 0f;
        for (var i = 1; i < corners.Length; i++)
            length += Vector2.Distance(corners[i - 1], corners[i]);
        var left = Math.Max(0, share) * length;
        // A share of 1 or more, as an overshooting curve gives, skips the walk and returns the
        // last corner exactly.
        for (var i = 1; i < corners.Length && share < 1; i++)
        {
            var leg = Vector2.Distance(corners[i - 1], corners[i]);
            // A leg of no length fails this test, so the division never meets a zero.
            if (left < leg)
                return Vector2.Lerp(corners[i - 1], corners[i], left / leg);
            left -= leg;
        }
        return corners[^1];
    }
}
