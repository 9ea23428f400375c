namespace SkilletStreet.Menu.Tutorial;

/// <summary>Sits on a step's target and tells of a tap at the same moment as the target acts on it.</summary>
sealed class GuideTap(Action tapped, int tapsNeeded) : Component, IPointerHandler
{
    readonly TapGuard taps = new();

    bool ActsOnPress => Node.Get<ConstomButton>() is not null;

    void IPointerHandler.OnPress(Vector2 point)
    {
        if (ActsOnPress)
            Count();
    }

    void IPointerHandler.OnClick(Vector2 point)
    {
        if (!ActsOnPress)
            Count();
    }

    void Count()
    {
        var isEnough = tapsNeeded switch
        {
            1 => true,
            2 => taps.IsDouble(Node, Time.Process),
            _ => taps.IsTriple(Node, Time.Process),
        };
        if (isEnough)
            tapped();
    }
}
