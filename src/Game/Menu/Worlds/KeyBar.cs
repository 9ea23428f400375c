namespace SkilletStreet.Menu.Worlds;

/// <summary>The bar in which keys are counted.</summary>
static class KeyBar
{
    public static Node Layout(string name, float width, float height) =>
        Ui.Bar(name, width, height, Tone.Gold)
            .With(Ui.Icon(Ui.IconName, height * 1.4f, "icon_key").Anchored(Side.Left));
}
