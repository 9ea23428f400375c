namespace SkilletStreet.Engine.Animation;

/// <summary>How a part stands relative to its parent.</summary>
internal record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, string Sprite)
{
    public Vector2 Position = Position;
    public Vector2 Scale = Scale;
}
