/*
 * Starts its node at 0.8 scale and swings it to 1.1 and back endlessly.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Makes a node pulse.</summary>
public sealed class ScaleTweener : Component
{
    protected override void OnCreate() =>
        Node.Scaled(0.8f).TweenScale(1.1f, 2).Eased(Ease.Flash).Loop(Tween.Forever, LoopMode.Yoyo);
}
