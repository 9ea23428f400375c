namespace SkilletStreet.Toolkit;

// What the prompts look like.
public abstract partial class ChefPrompt
{
    const float ColumnX = 170;
    const float ButtonsY = -170;

    protected static Node Layout(ChefPrompt prompt, params IEnumerable<Node> buttons) =>
        new Node(
            "Prompt",
            new Node(
                "Background",
                new Node("GuestBg", new Node("Chef").At(0, -220).Scaled(0.7f).With(new Rig("chef"))).At(
                    -340,
                    0
                ),
                new Node("Info")
                    .At(ColumnX, 60)
                    .Sized(660, 280)
                    .With(new Label { FontSize = 46, Color = Color.Hex(0x4a2c22) })
            )
                .Sized(1160, 600)
                .With(new Image("tip_bubble"))
                .With(buttons)
        )
        {
            SortOrder = SortLayer.Prompt,
        }
            .Stretch()
            .With(
                new Image
                {
                    Solid = true,
                    TakesTaps = true,
                    Color = Color.Black.WithAlpha(0.6f),
                }
            )
            .With(prompt);

    protected static Node OkButton(string name) => Choice(name, TextId.Ok).At(ColumnX, ButtonsY);

    protected static Node ButtonPair(string name, int confirmText) =>
        new Node(
            name,
            Choice("Cancel", TextId.Cancel).At(-175, 0),
            Choice("Confirm", confirmText).At(175, 0)
        ).At(ColumnX, ButtonsY);

    protected static Node Cross(string name) => Choice(name, TextId.Close).At(560, 280);

    static Node Choice(string name, int text) =>
        new Node(name, new Node("Text").Stretch().With<Label>().With(new Multilingual(text)))
            .Sized(320, 116)
            .With(new Image("tip_toast"))
            .With<Button>()
            .Hidden();
}
