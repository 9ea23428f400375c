namespace SkilletStreet.Toolkit.Kit;

/// <summary>A progress bar whose filling keeps its round ends.</summary>
public sealed class Bar : Component
{
    internal const string FillName = "Fill";

    private Tween? glide;

    /// <summary>From 0 to 1; not a number is 0.</summary>
    public float Share
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private Label Label => Node.Require<Label>(Ui.TextName);
    private Node Filling => field ??= Node[FillName];

    /// <summary>Shows "value/goal" and fills to match, at once or over some seconds.</summary>
    public void Show(int value, int goal, float seconds = 0)
    {
        Text = $"{value}/{goal}";
        var share = (float)value / goal;
        glide?.Kill();
        if (seconds > 0)
            glide = this.TweenValue(() => Share, now => Share = now, Math.Clamp(share, 0, 1), seconds);
        else
            Share = share;
    }

    protected override void Arrange()
    {
        // Even the smallest share shows as a whole dot.
        var least = (Filling.Height - Filling.SizeDelta.X) / Node.Width;
        Filling.Active = Share > 0;
        Filling.AnchorMax = new Vector2(float.Lerp(Math.Min(1, least), 1, Share), 1);
    }
}
