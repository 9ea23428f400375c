/*
 * Gives IdleAnimation a looping pulse from initSize to targetSize, and a Rest that returns the
 * node to initSize wherever the pulse had got to.
 */
namespace SkilletStreet.Toolkit;

/// <summary>Keeps a node pulsing between two scales.</summary>
public class ButtonScaleTips(
    float initSize,
    float targetSize,
    float animationTimer,
    LoopMode loopType = LoopMode.Restart
) : IdleAnimation
{
    protected override Tween Begin() =>
        AnimTween
            .Pulse(Node, new Vector2(initSize), new Vector2(targetSize), animationTimer)
            .Loop(loopMode: loopType);

    protected override void Rest() => Node.SetScale(initSize);
}
