namespace SkilletStreet.Engine.Animation;

/// <summary>What a track changes.</summary>
public enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Sprite,
}
