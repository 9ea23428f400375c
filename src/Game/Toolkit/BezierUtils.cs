namespace SkilletStreet.Toolkit;

/// <summary>The curved paths along which coins, dishes and rewards fly.</summary>
public static class BezierUtils
{
    /// <summary>Evenly timed points of a quadratic curve, without its start and with its end.</summary>
    public static Vector2[] GetBeizerList(
        Vector2 startPoint,
        Vector2 controlPoint,
        Vector2 endPoint,
        int segmentNum
    )
    {
        var points = new Vector2[segmentNum];
        for (var i = 0; i < segmentNum; i++)
            points[i] = CalculateCubicBezierPoint((i + 1f) / segmentNum, startPoint, controlPoint, endPoint);
        return points;
    }

    /// <summary>A point of the curve with three control points, which is quadratic despite the name.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        t * t * p2 + ((1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1);

    /// <summary>A point of a curve of any degree.</summary>
    public static Vector2 UnlimitBezierCurve(ReadOnlySpan<Vector2> vecs, float t)
    {
        t = Math.Clamp(t, 0, 1);
        Span<Vector2> points = [.. vecs];
        for (var left = points.Length - 1; left > 0; left--)
        {
            for (var i = 0; i < left; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }

    /// <summary>Samples of a curve of any degree, from its start to exactly its end.</summary>
    public static Vector2[] GetBezierCurveWithUnlimitPoints(ReadOnlySpan<Vector2> vertex, int vertexCount)
    {
        List<Vector2> points = [];
        for (var t = 0f; t <= 1; t += 1f / vertexCount)
            points.Add(UnlimitBezierCurve(vertex, t));
        return [.. points, vertex[^1]];
    }
}
