namespace SkilletStreet.Toolkit.Kit;

/// <summary>Keeps a button's "Icon" just before its "Text", however short that is, so that the two read as one.</summary>
public sealed class IconBeforeText : Component
{
    public const float Gap = 12;

    private Node Icon => field ??= Node[Ui.IconName];
    private Label Label => field ??= Node.Require<Label>(Ui.TextName);

    protected override void Arrange()
    {
        var textStart = Label.Node.LocalPosition.X + Label.TextRect.Min.X;
        Icon.LocalPosition = Icon.LocalPosition with { X = textStart - Gap - Icon.Width / 2 };
    }
}
