namespace SkilletStreet.Engine.Tweening;

/// <summary>How a tween goes on after each pass.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each pass starts where the last one ended.</summary>
    Add,
}
