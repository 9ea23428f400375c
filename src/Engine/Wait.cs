namespace SkilletStreet.Engine;

/// <summary>What a coroutine yields: <c>yield return Wait.Seconds(0.3f)</c>.</summary>
public readonly struct Wait
{
    // Frame times are floats, so sixty of them may fall a hair short of a second.
    private const double Slack = 1e-5;

    public static Wait Frame => default;
    public static Wait FixedStep => new() { Kind = WaitKind.FixedStep };
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }
    private double GameTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { GameTime = Time.Now + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Coroutine other) => Until(() => !other.IsRunning);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Inner = routine };

    internal bool IsOver(Clock clock) => clock.Now + Slack >= GameTime && (Condition?.Invoke() ?? true);
}
