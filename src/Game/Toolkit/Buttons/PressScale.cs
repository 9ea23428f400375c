namespace SkilletStreet.Toolkit;

/// <summary>Scales a node while its button is held.</summary>
public abstract class PressScale(float factor, float seconds) : Component, IPointerHandler
{
    bool pressed;

    /// <summary>What is scaled; by default the button itself.</summary>
    public Node? tweenTarget { get; set; }

    public bool showPressed { get; set; } = true;
    public Vector2 pressed_Size { get; set; } = new(factor);
    public float pressedDuration { get; set; } = seconds;

    /// <summary>The scale at rest.</summary>
    public Vector2 initScale { get; set; } = Vector2.One;

    protected abstract bool ButtonIsInteractable { get; }

    bool IPointerHandler.Invites => false;

    void IPointerHandler.OnPress(Vector2 point)
    {
        pressed = showPressed && ButtonIsInteractable;
        if (pressed)
            ScaleTo(initScale * pressed_Size);
    }

    void IPointerHandler.OnRelease(Vector2 point) => LetGo();

    // A button that hides itself when pressed is never told of the release.
    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        if (pressed)
            ScaleTo(initScale);
        pressed = false;
    }

    void ScaleTo(Vector2 scale) =>
        (tweenTarget ?? Node).TweenScale(scale, pressedDuration).Eased(Ease.InOutQuad);
}
