namespace SkilletStreet.Toolkit;

/// <summary>Plays the clips of the node's <see cref="NodeAnimator"/>, and relays their events "start", "middle" and "complete".</summary>
public sealed class AniamtionTools : Component
{
    public Action? aniamation_Start { get; set; }
    public Action? animation_Mind { get; set; }
    public Action? animation_Complete { get; set; }

    public NodeAnimator animator => Node.Require<NodeAnimator>();

    protected override void OnCreate() => animator.Track.EventRaised.Add(Relay);

    void Relay(string clipEvent) =>
        (
            clipEvent switch
            {
                "start" => aniamation_Start,
                "middle" => animation_Mind,
                "complete" => animation_Complete,
                _ => null,
            }
        )?.Invoke();
}
