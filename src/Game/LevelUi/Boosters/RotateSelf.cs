namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Brings a decoration in like a stamp: from far too large, and with a wobble once it has landed.</summary>
public sealed class RotateSelf : Component
{
    const float Seconds = 0.5f;
    const float FirstScale = 5;

    public void Rotate(float delay)
    {
        Node.Scaled(FirstScale).Alpha = 0;
        Sequence()
            .Wait(delay)
            .Append(Node.TweenScale(1, Seconds))
            .Join(Node.TweenAlpha(1, Seconds).Eased(Ease.Flash))
            .Append(AnimTween.Sway(Node, 0.1f, 4, -4, 0));
    }
}
