namespace SkilletStreet.LevelEntry;

/// <summary>A kitchen's levels as plates along a winding road, with the gift box at its end.</summary>
internal sealed class LevelPath : Component
{
    private const int Columns = 3;
    private const float GlideSeconds = 0.3f;
    private const float Margin = 14;
    private static readonly Vector2 Step = new(200, 214);

    private readonly List<LVItemControl> levelItems = [];
    private Tween? glide;

    public LVItemControl? Selected { get; private set; }
    public Signal<LVItemControl?> SelectionChanged { get; } = new();
    public GiftBox Box => Content.Require<GiftBox>("GiftBox");

    private Node Content => Node["Viewport/Content"];
    private float LastOffset => Math.Max(0, Content.Height - Node.Height);

    public static Node Layout() =>
        Ui.Scroll(
                "LevelView",
                620,
                772,
                Ui.Group(
                        "Content",
                        Ui.Image("Picnic", "level_picnic").Anchored(Side.Top).At(0, -620),
                        Ui.Group("Road").Anchored(Side.Top),
                        Ui.Group("Levels").Anchored(Side.Top),
                        GiftBox.Layout().Anchored(Side.Top)
                    )
                    .Sized(620, 0)
            )
            .With<LevelPath>();

    public LVItemControl? NodeOf(int level) => levelItems.Find(node => node.level == level);

    public void Clear()
    {
        glide?.Kill();
        foreach (var old in Content["Road"].Children.Concat(Content["Levels"].Children))
            old.Hidden().Destroy();
        levelItems.Clear();
        Selected = null;
        Box.Node.Active = false;
    }

    public LVItemControl Add(Chapter order)
    {
        var node = Content["Levels"]
            .AddChild(LVItemControl.Layout(order.Level).At(Extend()))
            .Require<LVItemControl>();
        levelItems.Add(node);
        node.Init(order);
        node.Node.OnTap(() => Select(node));
        return node;
    }

    public void ShowBox(KitchenProgress kitchen, bool keyIsArriving)
    {
        Box.Node.Active = kitchen.HasGiftBox;
        if (!kitchen.HasGiftBox)
            return;
        Box.Node.At(Extend());
        Box.Show(kitchen, keyIsArriving);
    }

    public void Select(LVItemControl? node)
    {
        Selected?.IsSelect = false;
        Selected = node;
        Selected?.IsSelect = true;
        SelectionChanged.Raise(node);
    }

    public void Centre(LVItemControl? node)
    {
        glide?.Kill();
        Content.At(0, OffsetOf(node));
    }

    public Tween GlideTo(LVItemControl? node) => Glide(OffsetOf(node));

    public Tween ScrollToEnd() => Glide(LastOffset);

    private static Vector2 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var direction = row % 2 == 0 ? 1 : -1;
        return new Vector2((column - 1) * direction, -row - 0.5f) * Step - new Vector2(0, Margin);
    }

    /// <summary>Lays the road to the place after the last level, and returns that place.</summary>
    private Vector2 Extend()
    {
        var place = PlaceOf(levelItems.Count);
        Content.Height = Step.Y / 2 + Margin - place.Y;
        Content["Picnic"].Active = Content.Height < Node.Height - Step.Y;
        if (levelItems.Count > 0)
        {
            var before = PlaceOf(levelItems.Count - 1);
            Content["Road"]
                .AddChild(
                    Ui.Image("Line", "level_road")
                        .At((before + place) / 2)
                        .Turned(before.Y == place.Y ? 0 : 90)
                );
        }
        return place;
    }

    private float OffsetOf(LVItemControl? node) =>
        node is null
            ? LastOffset
            : Math.Clamp(-node.Node.AnchoredPosition.Y - Node.Height / 2, 0, LastOffset);

    private Tween Glide(float offset)
    {
        glide?.Kill();
        Node.Require<ScrollView>().Velocity = default;
        return glide = Content.TweenAnchoredY(offset, GlideSeconds);
    }
}
