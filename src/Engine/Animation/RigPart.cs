namespace SkilletStreet.Engine.Animation;

/// <summary>One sprite of a rig, at rest, and the effect that it is, if it is one.</summary>
internal sealed record RigPart(string Name, string? Parent, Vector2 Offset, Pose Rest, Effect Effect);
