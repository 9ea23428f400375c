namespace SkilletStreet.Toolkit.Kit;

// The pieces that take taps.
public static partial class Ui
{
    /// <summary>The height of a button whose words take two lines (<c>lines: 2</c>), and of those beside it.</summary>
    public const float TallButton = 128;

    /// <summary>How far a button's words keep from its ends, in heights; a long word may come closer (<c>ends: ShortEnds</c>).</summary>
    public const float WordEnds = 0.24f;

    public const float ShortEnds = 0.16f;

    /// <summary>A button with a "Text" and, if a sprite is named, an "Icon" before it.</summary>
    public static Node Button(
        string name,
        Words words,
        Tone tone = Tone.Go,
        float width = 350,
        float height = 116,
        string? icon = null,
        int lines = 1,
        float ends = WordEnds
    )
    {
        var iconSize = height * 0.62f;
        // Two lines, such as a name over a count, take the face's whole height but for its rim.
        var rim = lines > 1 ? 0.09f : 0.14f;
        var iconRoom = icon is null ? 0 : iconSize + IconBeforeText.Gap;
        var button = Plate(
            name,
            SpriteOf("button", tone),
            width,
            height,
            icon is null ? null : Icon(IconName, iconSize, icon).At(0, 4),
            Caption(TextName, words, 0, 0, height * 0.45f)
                .Stretch(height * ends + iconRoom / 2, height * rim)
                .At(iconRoom / 2, 4)
        );
        return Tappable(icon is null ? button : button.With<IconBeforeText>());
    }

    /// <summary>A square button that shows only an "Icon", as a rule one of the white "ui_sign_" sprites.</summary>
    public static Node IconButton(string name, string icon, Tone tone = Tone.Offer, float size = 100) =>
        Tappable(
            Plate(
                name,
                SpriteOf("button", tone),
                size,
                size,
                Icon(IconName, size * 0.66f, icon).At(0, size * 0.04f)
            )
        );

    /// <summary>The red cross on its parent's top right corner.</summary>
    public static Node Close(string name) =>
        Tappable(Image(name, "ui_close").Anchored(Side.TopRight).At(-28, -24)).With<CloseCross>();

    /// <summary>Makes any sized node a button that gives under the pointer.</summary>
    public static Node Tappable(this Node node) => node.With<Button>().With<PressFeel>();

    /// <summary>Wires a button, with the tap guard and the click sound.</summary>
    public static void OnTap(this Node button, Action action) =>
        button.Wire(SoundManager.Instance.Click, action);

    /// <summary>Wires a button that leaves a screen, with the tap guard and the close sound.</summary>
    public static void OnClose(this Node button, Action action) =>
        button.Wire(SoundManager.Instance.Close, action);

    static void Wire(this Node button, Action sound, Action action) =>
        button
            .Require<Button>()
            .Clicked.Set(() =>
            {
                if (GameManager.Instance.DoubleTouchClick(button))
                    return;
                sound();
                action();
            });

    /// <summary>One of a row of tabs, of which one is on. Its component is a <see cref="Toggle"/>.</summary>
    public static Node Tab(string name, Words words, float width = 280, float height = 88) =>
        new Node(
            name,
            Image("Off", "ui_tab_off").Stretch(),
            Image("On", "ui_tab_on").Stretch(),
            Caption(TextName, words, 0, 0, height * 0.45f).Stretch(22, 12).At(0, 4)
        )
            .Sized(width, height)
            .With(new Toggle { Exclusive = true });

    /// <summary>An on and off switch. Its component is a <see cref="Toggle"/>.</summary>
    public static Node Switch(string name) =>
        new Node(name, Image("Off", "ui_switch_off"), Image("On", "ui_switch_on"))
            .Sized(136, 72)
            .With<Toggle>();

    /// <summary>A line to type in. Its component is an <see cref="InputField"/>.</summary>
    public static Node Field(string name, Words placeholder, float width = 560, int maxLength = 24) =>
        Plate(
                name,
                "ui_field",
                width,
                92,
                Label("Placeholder", placeholder, 0, 0, 38, color: Palette.SoftInk).Stretch(24, 12),
                Label(TextName, "", 0, 0, 44).Stretch(24, 12)
            )
            .With(new InputField { MaxLength = maxLength });
}
