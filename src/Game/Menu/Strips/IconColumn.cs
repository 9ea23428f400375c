namespace SkilletStreet.Menu.Strips;

/// <summary>A strip down one side of the screen. It scrolls when it is too long, and an arrow turns its pages.</summary>
public abstract class IconColumn : IconStrip
{
    public const float IconScale = 0.85f;

    /// <summary>How far above the middle of the screen it stands, to clear the bottom strips.</summary>
    internal const float Lift = 34;

    const float Width = 196;
    const float Pitch = 176;
    const int IconsInView = 4;
    const float Height = 764;
    const string ArrowName = "Scroll_Jiantou";

    protected override Node Content => View.Content;
    protected override float Scale => IconScale;

    ScrollView View => field ??= Node.Require<ScrollView>("IconScroll");
    bool IsAtEnd => View.Value.Y < 0.02f;

    public static Node Layout(string name, IconColumn column, Vector2 side) =>
        new Node(
            name,
            Ui.Scroll("IconScroll", Width, Height - 60, Ui.Column("Content", Pitch - StripButton.Height))
                .At(0, 30),
            Ui.Icon(ArrowName, 60, "icon_arrow_down").At(0, 30 - Height / 2).Tappable()
        )
            .Sized(Width, Height)
            .Anchored(side)
            .Pivoted(side)
            .With(column);

    public override void Init()
    {
        base.Init();
        var overflows = Content.Height > View.Node.Height;
        Node[ArrowName].Active = View.Vertical = overflows;
        // The empty rest of a short column must not keep taps from the map.
        HitArea.Ensure(View.Node).Require<Graphic>().TakesTaps = overflows;
        if (!overflows)
            Content.AnchoredPosition = default;
    }

    public override Node? Reveal(string name)
    {
        var icon = base.Reveal(name);
        if (icon is not null)
            View.Reveal(icon);
        return icon;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node[ArrowName].OnTap(TurnPage);
        View.Scrolled.Add(this, _ => Node[ArrowName].Rotation = IsAtEnd ? 180 : 0);
    }

    protected override Vector2 Folded(Vector2 shownAt) =>
        shownAt with
        {
            X = Node.Pivot.X == 0 ? -Width : Width,
        };

    void TurnPage()
    {
        var last = Content.Height - View.Node.Height;
        Content.TweenAnchoredY(
            IsAtEnd ? 0 : Math.Min(last, Content.AnchoredPosition.Y + IconsInView * Pitch),
            SlideSeconds
        );
    }
}
