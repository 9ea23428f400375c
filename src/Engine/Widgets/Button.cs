namespace SkilletStreet.Engine.Widgets;

/// <summary>Clicks on release. Its node's picture, or failing that its rectangle, takes the taps.</summary>
public class Button : Component, IPointerHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>A button that is not interactable still swallows taps.</summary>
    public bool Interactable { get; set; } = true;

    bool IPointerHandler.Invites => Interactable;

    void IPointerHandler.OnClick(Vector2 point)
    {
        if (Interactable)
            OnClicked();
    }

    protected override void OnCreate() => HitArea.Ensure(Node);

    protected virtual void OnClicked() => Clicked.Raise();
}
