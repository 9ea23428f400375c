namespace SkilletStreet.Toolkit;

/// <summary>Wobbles a hint icon.</summary>
public sealed class GameTipsTween : IdleAnimation
{
    public float delay { get; init; } = 3;

    /// <summary>The seconds of each swing.</summary>
    public float speed { get; init; } = 0.1f;

    /// <summary>The degrees of each swing.</summary>
    public float offect { get; init; } = 8;

    protected override Tween Begin() =>
        AnimTween.Sway(Node, speed, -offect, offect, -offect, 0).Delay(delay).Loop(loopMode: LoopMode.Yoyo);

    protected override void Rest() => Node.Rotation = 0;
}
