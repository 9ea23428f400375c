namespace SkilletStreet.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Canvas => Around(default, World.CanvasSize);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Box FromSize(Vector2 min, Vector2 size) => new(min, min + size);

    public static Box Around(Vector2 center, Vector2 size) => FromSize(center - size / 2, size);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>This box moved as little as brings it inside the room, where it fits there.</summary>
    public Box MovedInto(Box room)
    {
        var inward = Vector2.Max(room.Min - Min, Vector2.Zero) + Vector2.Min(room.Max - Max, Vector2.Zero);
        return new(Min + inward, Max + inward);
    }

    /// <summary>The upright box around this one after the matrix has moved it.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size = Size;
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
