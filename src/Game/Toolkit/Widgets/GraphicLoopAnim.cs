namespace SkilletStreet.Toolkit;

/// <summary>Loops a clip of the node's rig.</summary>
public sealed class GraphicLoopAnim(string anim = "animation") : Component
{
    protected override void Start() => Node.Require<Rig>().Play(anim, loop: true);
}
