namespace SkilletStreet.Toolkit.Kit;

/// <summary>Marks a part of a panel that pops in after the window.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;

    private Vector2? fullScale;

    /// <summary>When set, how long after the window this part pops in, rather than in its turn among the others.</summary>
    public float? Delay { get; set; }

    internal void Hold()
    {
        KillTweens();
        fullScale ??= Node.Scale;
        Node.SetScale(0);
    }

    internal void Release(float delay) =>
        Sequence().Wait(delay).Append(Node.TweenScale(fullScale ?? Vector2.One, Seconds).Eased(Ease.OutBack));
}
