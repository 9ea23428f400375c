namespace SkilletStreet.Toolkit;

/// <summary>Lets taps fall through the transparent parts of the node's picture.</summary>
public sealed class IrregulaButton : Component
{
    public float alpahThreshold { get; init; } = 0.5f;

    protected override void OnCreate() => Node.Get<Image>()?.MinHitAlpha = alpahThreshold;
}
