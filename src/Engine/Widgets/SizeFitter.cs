namespace SkilletStreet.Engine.Widgets;

/// <summary>Sizes a node to its label or image. To fit a node to its children, see <see cref="LayoutGroup.FitWidth"/>.</summary>
public sealed class SizeFitter : Component
{
    private (object? Content, float FontSize, float Width) fittedTo;

    public bool Width { get; set; } = true;
    public bool Height { get; set; }

    /// <summary>The most that a fitted height grows to: a label that needs more shrinks its letters to fit.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    private (object?, float, float) Content =>
        Node.Get<Label>() is { } label
            ? (label.Text, label.FontSize, Node.Width)
            : (Node.Get<Image>()?.Sprite, 0, 0);

    public void Fit()
    {
        if (Node.Get<Graphic>() is not { } graphic)
            return;
        var size = Width && graphic is Label label ? label.Measure(label.Text) : graphic.PreferredSize;
        Node.Size = new Vector2(
            Width ? size.X : Node.Width,
            Height ? Math.Min(size.Y, MaxHeight) : Node.Height
        );
        fittedTo = Content;
    }

    protected override void Arrange()
    {
        if (!fittedTo.Equals(Content))
            LayoutGroup.Rebuild(Node.Parent?.Get<LayoutGroup>()?.Node ?? Node);
    }
}
