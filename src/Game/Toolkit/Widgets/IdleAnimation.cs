namespace SkilletStreet.Toolkit;

/// <summary>An endless tween that runs while its component does, to draw the eye.</summary>
public abstract class IdleAnimation : Component
{
    Tween? running;

    /// <summary>Starts the motion afresh.</summary>
    public void OpenTips()
    {
        OnCloseTips();
        running = Begin();
    }

    /// <summary>Stops the motion and returns to rest.</summary>
    public void OnCloseTips()
    {
        running?.Kill();
        Rest();
    }

    protected abstract Tween Begin();

    protected abstract void Rest();

    protected override void OnEnable() => OpenTips();

    protected override void OnDisable() => OnCloseTips();
}
