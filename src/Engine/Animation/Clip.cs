namespace SkilletStreet.Engine.Animation;

/// <summary>A named motion, with the events that it raises on the way.</summary>
public sealed record Clip(
    string Name,
    float Duration,
    IReadOnlyList<Track> Tracks,
    IReadOnlyList<Keyframe> Events
);
