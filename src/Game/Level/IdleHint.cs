/*
 * Adds up the seconds without a press and, after five, shows a tapping hand at the point that the
 * level names. A press restarts the count and removes the hand, and the level's StartDownTime
 * switches counting on and off. Hand keeps the spawned node until Hide destroys it, so Show never
 * adds a second.
 */
namespace SkilletStreet.Level;

/// <summary>The hand that shows a player who has stopped tapping where to start cooking.</summary>
sealed class IdleHint(ShopManager level)
{
    const string Template = "UIPrefabs/TipsHand";
    const float IdleSeconds = 5;

    float idle;

    public Node? Hand { get; private set; }

    public void Advance(float seconds)
    {
        // The sum comes last in the chain, so idle keeps its value while an earlier condition
        // fails.
        if (
            level.StartDownTime
            && ShopGuideManager.Instance is not { ShopGuide_Passive: true }
            && (idle += seconds) >= IdleSeconds
        )
            ShowUnlessBusy();
        if (!Input.PointerDown)
            return;
        idle = 0;
        level.TimeBackIsShow = false;
        level.StartDownTime = true;
        Hide();
    }

    public void Show()
    {
        if (Hand.Exists() || level.GetHandTagretPoint() is not { } target)
            return;
        Hand = LevelScene.Spawn(Template, LevelScene.Hud, target.WorldPosition);
        GuideHand.PointAt(Hand.Require<Rig>().Play(GuideHand.DoubleTap, loop: true), target.CanvasPosition);
    }

    public void Hide()
    {
        Hand?.Destroy();
        Hand = null;
    }

    [Template(Template)]
    static Node Layout() => Ui.Rig(Template, "hand");

    void ShowUnlessBusy()
    {
        // Reset before the checks, so a busy kitchen is checked again only after another five
        // seconds.
        idle = 0;
        level.GetHasTimeBackShow();
        if (level.TimeBackIsShow)
            return;
        level.GetMachineToolsPointIsFull();
        if (level.MachineToolsPointIsFull)
            return;
        level.StartDownTime = false;
        Show();
    }
}
