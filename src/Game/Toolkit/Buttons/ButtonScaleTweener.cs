namespace SkilletStreet.Toolkit;

/// <summary>Shrinks a <see cref="Button"/> while it is held.</summary>
public sealed class ButtonScaleTweener() : PressScale(factor: 0.8f, seconds: 0.2f)
{
    /// <summary>The path of a child to scale in place of the button.</summary>
    public string animChildName { get; init; } = "";

    protected override bool ButtonIsInteractable => Node.Get<Button>() is { Interactable: true };

    protected override void OnCreate() => tweenTarget ??= Node.Find(animChildName);
}
