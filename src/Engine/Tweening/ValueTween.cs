namespace SkilletStreet.Engine.Tweening;

/// <summary>Moves up to four numbers from where they stand after the delay to a target.</summary>
internal sealed class ValueTween(
    SceneObject owner,
    float seconds,
    Func<Vector4> read,
    Func<Vector4, Vector4> target,
    Action<Vector4> write
) : Tween(owner, seconds)
{
    private Vector4 from,
        to;

    private protected override void Capture()
    {
        from = read();
        to = target(from);
    }

    private protected override void Show(float time, int lap, bool backward)
    {
        var value = time >= Duration ? to : from + (to - from) * Curve.Apply(time / Duration);
        write(lap == 0 ? value : value + (to - from) * lap);
    }
}
