namespace SkilletStreet.Toolkit.Kit;

/// <summary>
/// The pieces that every layout is made of. Each is a dormant node in the middle of its parent: place it
/// with <c>At</c>, and change its size with <c>Sized</c>. Its inner parts follow.
/// </summary>
public static partial class Ui
{
    public const string TitleName = "Title";
    public const string TextName = "Text";
    public const string IconName = "Icon";

    public static Node Group(string name, params IEnumerable<Node?> children) => new(name, children);

    /// <summary>A sprite at its natural size.</summary>
    public static Node Image(string name, string sprite, params IEnumerable<Node?> children)
    {
        var node = new Node(name, children);
        node.Add(new Image(sprite)).SetNativeSize();
        return node;
    }

    /// <summary>A square in which any sprite is fitted; with no sprite, the code shows one later.</summary>
    public static Node Icon(string name, float size, string? sprite = null) =>
        new Node(name)
            .Sized(size, size)
            .With(new Image { KeepAspect = true, Sprite = sprite is null ? null : Assets.Sprite(sprite) });

    /// <summary>A stretched sprite, as a rule a <see cref="Surface"/>.</summary>
    public static Node Plate(
        string name,
        string surface,
        float width,
        float height,
        params IEnumerable<Node?> children
    ) => Image(name, surface, children).Sized(width, height);

    /// <summary>A colour over the whole parent that swallows taps.</summary>
    public static Node Cover(string name, Color color) =>
        new Node(name)
            .Stretch()
            .With(
                new Image
                {
                    Solid = true,
                    Color = color,
                    TakesTaps = true,
                }
            );

    /// <summary>A rig that loops a clip, if one is named.</summary>
    public static Node Rig(string name, string rig, string? clip = null, string skin = "")
    {
        var player = new Rig(rig) { Skin = skin };
        return new Node(name).With(clip is null ? player : player.Play(clip, loop: true));
    }

    /// <summary>Dark text, for light surfaces. It wraps and shrinks to stay in its box.</summary>
    public static Node Label(
        string name,
        Words words,
        float width,
        float height,
        float size = 40,
        Vector2? align = null,
        Color? color = null
    ) =>
        words.WriteOn(
            new Node(name)
                .Sized(width, height)
                .With(
                    new Label
                    {
                        FontSize = size,
                        Color = color ?? Palette.Ink,
                        Align = align ?? Side.Center,
                    }
                )
        );

    /// <summary>White text with an outline, which reads on anything.</summary>
    public static Node Caption(
        string name,
        Words words,
        float width,
        float height,
        float size = 44,
        Vector2? align = null,
        Color? color = null
    ) =>
        Label(name, words, width, height, size, align, color ?? Color.White)
            .Set<Label>(label =>
                (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, Math.Clamp(size / 10, 3, 7))
            );

    /// <summary>
    /// A frame with the ribbon "Title/Text" over its top edge, unless there is no title. Keep the contents
    /// 50 pixels from the sides, 90 from the top and 65 from the bottom.
    /// </summary>
    public static Node Window(
        string name,
        Words title,
        float width,
        float height,
        params IEnumerable<Node?> children
    )
    {
        var window = HitArea.Ensure(Plate(name, WindowSkin.Plain.Frame, width, height));
        if (!title.IsNone)
            window.AddChild(
                Ribbon(TitleName, title, Math.Clamp(width - 170, 520, 860)).Anchored(Side.Top).At(0, 2)
            );
        return window.With(children);
    }

    public static Node Ribbon(string name, Words title, float width) =>
        Plate(
            name,
            WindowSkin.Plain.Ribbon,
            width,
            124,
            Caption(TextName, title, 0, 0, 60).Stretch(108, 20).At(0, 6)
        );

    /// <summary>A speech bubble whose tail, "Tail", is on its bottom edge or on the side given.</summary>
    public static Node Bubble(string name, float width, float height, Vector2? tailSide = null)
    {
        var tail = AimTail(Image("Tail", "ui_bubble_tail"), tailSide ?? Side.Bottom);
        return Plate(name, "ui_bubble", width, height, tail);
    }

    /// <summary>Moves a bubble's tail to the edge given and points it outward.</summary>
    public static Node AimTail(Node tail, Vector2 side)
    {
        var outward = (side - Side.Center) * 2;
        return tail.Anchored(side)
            .At(outward * 10)
            .Turned(float.RadiansToDegrees(MathF.Atan2(outward.X, -outward.Y)));
    }

    /// <summary>Writes on a bubble's label, fits the bubble around it and stands it on the tip of its tail, or hangs it from the tip if it hung already.</summary>
    public static void Say(this Node bubble, Label label, string text)
    {
        const float WidestText = 500,
            TailLength = 24;
        var padding = new Vector2(34, 22);
        label.Text = text;
        label.Node.Stretch(padding.X - 2, padding.Y - 2);
        bool hangs = bubble.Pivot.Y > 1;
        bubble.Size = label.Measure(text, WidestText) + padding * 2;
        float tail = TailLength / bubble.Height;
        bubble.Pivot = new Vector2(0.5f, hangs ? 1 + tail : -tail);
    }

    /// <summary>A progress bar with a "Text" over it: see <see cref="Kit.Bar"/>.</summary>
    public static Node Bar(string name, float width, float height = 56, Tone tone = Tone.Go) =>
        Plate(
                name,
                Surface.Dark,
                width,
                height,
                Image(Kit.Bar.FillName, SpriteOf("bar", tone)).Stretch(height / 7, height / 7),
                Caption(TextName, "", 0, 0, height * 0.62f).Stretch(16, 0)
            )
            .With<Bar>();

    /// <summary>A dark pill with an "Icon" on its left end and a "Text".</summary>
    public static Node Counter(string name, string icon, float width = 240, float height = 64) =>
        Plate(
            name,
            Surface.Dark,
            width,
            height,
            Icon(IconName, height * 1.35f, icon).Anchored(Side.Left).At(height * 0.2f, 0),
            Caption(TextName, "", 0, 0, height * 0.6f).Stretch(height * 0.6f, 4).At(height * 0.3f, 0)
        );

    /// <summary>A red mark with a "Text", on its parent's top right corner.</summary>
    public static Node Badge(string name = "RedPoint", string text = "!") =>
        Image(name, "ui_badge", Label(TextName, text, 36, 36, 32, color: Color.White))
            .Anchored(Side.TopRight)
            .At(-12, -12);

    /// <summary>An "Icon" above a "Text": see <see cref="Kit.RewardSlot"/>.</summary>
    public static Node RewardSlot(string name, float size = 180, string surface = Surface.Inset) =>
        Plate(
                name,
                surface,
                size,
                size,
                Icon(IconName, size * 0.62f).At(0, size * 0.14f),
                // A long amount such as "x12500" keeps clear of the slot's rounded sides.
                Label(TextName, "", size * 0.7f, size * 0.26f, size * 0.23f).At(0, -size * 0.29f)
            )
            .With<RewardSlot>();

    public static Node Row(string name, float spacing, params IEnumerable<Node?> children) =>
        Arranged(name, new RowLayout { Spacing = spacing }, children);

    public static Node Column(string name, float spacing, params IEnumerable<Node?> children) =>
        Arranged(name, new ColumnLayout { Spacing = spacing }, children);

    public static Node Grid(
        string name,
        int columns,
        Vector2 cell,
        float spacing,
        params IEnumerable<Node?> children
    ) =>
        Arranged(
            name,
            new GridLayout
            {
                Columns = columns,
                Cell = cell,
                Spacing = new Vector2(spacing),
            },
            children
        );

    /// <summary>Scrolls the content, as a rule a row, column or grid, which becomes "Viewport/Content".</summary>
    public static Node Scroll(string name, float width, float height, Node content, bool horizontal = false)
    {
        var start = horizontal ? Side.Left : Side.Top;
        var viewport = new Node("Viewport", content.Named("Content").Anchored(start).Pivoted(start))
        {
            Clips = true,
        }.Stretch();
        return new Node(name, viewport)
            .Sized(width, height)
            .With(new ScrollView { Horizontal = horizontal, Vertical = !horizontal });
    }

    /// <summary>Has the node pop in after its panel's window, in the order of the layout.</summary>
    public static Node PopsIn(this Node node) => node.With<PopIn>();

    private static Node Arranged(string name, LayoutGroup layout, IEnumerable<Node?> children)
    {
        layout.FitWidth = layout.FitHeight = true;
        var node = new Node(name, children).With(layout);
        LayoutGroup.Rebuild(node);
        return node;
    }

    private static string SpriteOf(string kind, Tone tone) =>
        $"ui_{kind}_{tone.ToString().ToLowerInvariant()}";
}
