namespace SkilletStreet.Engine.Animation;

/// <summary>A track's value at a time: a number, or for a sprite track a name.</summary>
public readonly record struct Keyframe(float Time, float Number, string Text);
