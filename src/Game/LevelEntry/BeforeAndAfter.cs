namespace SkilletStreet.LevelEntry;

/// <summary>A number and, after an arrow, what an upgrade would make of it.</summary>
internal sealed class BeforeAndAfter : Component
{
    public static Node Layout(string name, float size) =>
        Ui.Row(
                name,
                2,
                Ui.Label("Now", "", size * 1.5f, size * 1.3f, size),
                Ui.Icon("Arrow", size, "icon_arrow_right"),
                Ui.Label("Next", "", size * 1.5f, size * 1.3f, size, color: Palette.Green)
            )
            .With<BeforeAndAfter>();

    /// <summary>A number that would not change stands alone.</summary>
    public void Show(int now, int next)
    {
        Node.Require<Label>("Now").Text = $"{now}";
        Node.Require<Label>("Next").Text = $"{next}";
        Node["Arrow"].Active = Node["Next"].Active = next != now;
    }
}
