namespace SkilletStreet.Engine;

/// <summary>Builds the matrix of something that is scaled, then turned, then moved.</summary>
internal static class Placement
{
    public static Matrix3x2 Matrix(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(
            cos * scale.X,
            sin * scale.X,
            -sin * scale.Y,
            cos * scale.Y,
            position.X,
            position.Y
        );
    }
}
