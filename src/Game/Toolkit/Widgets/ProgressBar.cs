namespace SkilletStreet.Toolkit;

/// <summary>A bar that grows by its width, from its pivot.</summary>
public sealed class ProgressBar(float width) : Component
{
    public void SetProgess(float rote) => Node.Width = width * rote;

    protected override void OnCreate() => SetProgess(0);
}
