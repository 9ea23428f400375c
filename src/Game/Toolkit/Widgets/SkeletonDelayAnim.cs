namespace SkilletStreet.Toolkit;

/// <summary>Plays a clip of the node's rig every few seconds.</summary>
public sealed class SkeletonDelayAnim(string anim = "animation", float delayTime = 1, float repeatRate = 7)
    : Component
{
    protected override void Start() => Every(delayTime, repeatRate, () => Node.Require<Rig>().Play(anim));
}
