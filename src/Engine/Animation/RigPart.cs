namespace SkilletStreet.Engine.Animation;

/// <summary>One sprite of a rig, at rest.</summary>
internal sealed record RigPart(string Name, string? Parent, Vector2 Offset, Pose Rest);
