namespace SkilletStreet.Toolkit;

/// <summary>The button of stations and level controls. It clicks as soon as it is pressed, and has one listener.</summary>
public sealed class ConstomButton : Component, IPointerHandler
{
    public Action? ClickEvent { get; set; }
    public bool interactable { get; set; } = true;

    /// <summary>It has been pressed, whether or not that did anything.</summary>
    public bool isClick { get; set; }

    bool IPointerHandler.Invites => interactable && ClickEvent is not null;

    /// <summary>Replaces any earlier listener.</summary>
    public void AddListener(Action? callback) => ClickEvent = callback;

    /// <summary>Where it was last pressed, on the canvas.</summary>
    public Vector2 PressedAt { get; private set; }

    void IPointerHandler.OnPress(Vector2 point)
    {
        (isClick, PressedAt) = (true, point);
        if (interactable)
            ClickEvent?.Invoke();
    }

    protected override void OnCreate() => HitArea.Ensure(Node);
}
