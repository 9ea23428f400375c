namespace SkilletStreet.Menu.Strips;

/// <summary>A number that counts its way to each new value. The first is shown at once.</summary>
public sealed class CountingLabel : Component
{
    const float Seconds = 0.5f;

    int? shown;
    Tween? count;

    public void CountTo(int value)
    {
        count?.Kill();
        if (shown is { } from && from != value)
            count = Tween.Number(
                this,
                0,
                1,
                Seconds,
                share => Show((int)Math.Round(double.Lerp(from, value, share)))
            );
        else
            Show(value);
    }

    /// <summary>Shows the value without counting.</summary>
    public void JumpTo(int value)
    {
        count?.Kill();
        Show(value);
    }

    void Show(int value)
    {
        if (shown != value)
            Node.Require<Label>().Text = $"{shown = value}";
    }
}
