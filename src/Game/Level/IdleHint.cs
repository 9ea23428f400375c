namespace SkilletStreet.Level;

/// <summary>The hand that shows a player who has stopped tapping where to start cooking.</summary>
sealed class IdleHint(ShopManager level)
{
    const string Template = "UIPrefabs/TipsHand";
    const float IdleSeconds = 5;
    const float LowestForUprightHand = -380;

    float idle;

    public Node? Hand { get; private set; }

    public void Advance(float seconds)
    {
        // TODO wire ShopGuideManager: the countdown also needs Instance?.ShopGuide_Passive != true
        if (level.StartDownTime && (idle += seconds) >= IdleSeconds)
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
        // At the foot of the screen there is no room for a hand from below.
        Hand.Scaled(1, target.CanvasPosition.Y < LowestForUprightHand ? -1 : 1);
        Hand.Require<Rig>().Play("shuangji", loop: true);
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
