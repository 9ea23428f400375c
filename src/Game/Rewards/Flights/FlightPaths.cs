namespace SkilletStreet.Rewards.Flights;

/// <summary>The ways that reward icons take, in world units. The arcs differ by chance from icon to icon.</summary>
public static class FlightPaths
{
    /// <summary>A plain curve that bends toward the middle point.</summary>
    public static Vector2[] Curve(Vector2 start, Vector2 middle, Vector2 end) =>
        BezierUtils.GetBeizerList(start, middle, end, 5);

    /// <summary>A wide swing up and to the left, which ignores the middle point.</summary>
    public static Vector2[] LeftArc(Vector2 start, Vector2 middle, Vector2 end) =>
        BezierUtils.GetBezierCurveWithUnlimitPoints(
            [
                start,
                Lifted(start),
                Near(start, -4, -0.5f, 0.5f, 1.8f),
                Near(start, -2, 0.5f, 2, 3.6f),
                Near(end, -1.2f, -0.2f, -0.8f, -0.2f),
                end,
            ],
            16
        );

    /// <summary>A wide swing up and to the right that drops onto its end, and ignores the middle point.</summary>
    public static Vector2[] RightArc(Vector2 start, Vector2 middle, Vector2 end) =>
        BezierUtils.GetBezierCurveWithUnlimitPoints(
            [
                start,
                Lifted(start),
                Near(start, 1, 2, 0.6f, 1.5f),
                Near(start, 2, 4.5f, 2, 3.6f),
                Near(end, 0, 0, 0.2f, 0.8f),
                end,
            ],
            16
        );

    public static Vector2[] ShortArc(Vector2 start, Vector2 middle, Vector2 end) =>
        BezierUtils.GetBezierCurveWithUnlimitPoints(
            [
                start,
                Near(start, 0.7f, 1.3f, 0.5f, 0.7f),
                Near(middle, -0.4f, 1, -0.5f, 0.7f),
                Near(end, 0, 0, 0.05f, 0.2f),
                end,
            ],
            10
        );

    /// <summary>Somewhere around a point, for tokens that appear as a handful.</summary>
    public static Vector2 Scattered(Vector2 point) => Near(point, -1.1f, 1.2f, -1.1f, 1.2f);

    public static Vector2 Near(Vector2 point, float left, float right, float low, float high) =>
        point + new Vector2(Rng.Range(left, right), Rng.Range(low, high));

    static Vector2 Lifted(Vector2 point) => point + new Vector2(0, 0.05f);
}
