namespace SkilletStreet.Toolkit.Kit;

/// <summary>Makes a kit button give while it is held, and turns it grey while it cannot be used.</summary>
public sealed class PressFeel : Component, IPointerHandler
{
    private const float PressedScale = 0.94f;

    private Button button = null!;
    private Graphic face = null!;
    private bool wasInteractable = true;
    private Vector2? restingScale;

    bool IPointerHandler.Invites => false;

    void IPointerHandler.OnPress(Vector2 point)
    {
        if (!button.Interactable)
            return;
        restingScale = Node.Scale;
        Node.Scale *= PressedScale;

        // A press on the very edge must still be on the button when it is let go.
        face.HitPadding = Node.Size * (1 - PressedScale);
    }

    void IPointerHandler.OnRelease(Vector2 point) => LetGo();

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        face = Node.Require<Graphic>();
    }

    protected override void OnDisable() => LetGo();

    protected override void Arrange()
    {
        if (wasInteractable != button.Interactable)
            face.Grey = !(wasInteractable = button.Interactable);
    }

    private void LetGo()
    {
        // A tween that has scaled the button meanwhile knows better.
        if (restingScale is { } resting && Node.Scale == resting * PressedScale)
            Node.Scale = resting;
        restingScale = null;
        face.HitPadding = default;
    }
}
