namespace SkilletStreet.Level.Customers;

/// <summary>The bar at the side of an order bubble, with the badges that ride on it.</summary>
public sealed class PatienceBar
{
    const float Inset = 5;

    static readonly IReadOnlyList<string> BarSprites = ["patient_1", "patient_2", "patient_3"];
    static readonly IReadOnlyList<string> MoodSprites =
    [
        "Zan_Sprint_SP1",
        "Zan_Sprint_SP2",
        "Zan_Sprint_SP3",
    ];

    readonly Node node;
    readonly Image bar;
    readonly Node hold;
    readonly bool likesCount = ShopManager.Instance.chapter.Target_1 == TargetKind.Likes;

    internal PatienceBar(Node node)
    {
        this.node = node;
        bar = node.Require<Image>("Level/Timer");
        hold = node["Timer_PatienceStay"];
        MoodBadge.Active = LikeSprint.IsOn;
        ShowMood(Emotion.Kaixin);
    }

    /// <summary>Shown under the bar for as long as serving this customer would earn a like.</summary>
    public Node LikeBadge => node["zan"];

    public Node MoodBadge => node["Img_Activiy"];
    public bool IsOpen => node.Scale.Y >= 1;
    public Vector2 Centre => node.WorldPosition;
    public Vector2 FillTop => bar.Node["Point"].WorldPosition;

    public float Fill
    {
        get => bar.Node.AnchorMax.Y;
        internal set => bar.Node.AnchorMax = new Vector2(1, Math.Clamp(value, 0, 1));
    }

    /// <summary>An endless skill keeps the patience from falling at first.</summary>
    public bool IsHeld
    {
        get => hold.Active;
        internal set => (hold.Active, bar.Node.Active) = (value, !value);
    }

    internal bool Glitters
    {
        set
        {
            node["Timer_Dangao"].Active = value;
            node.Require<Rig>("Timer_Dangao").Play("animation", loop: true);
        }
    }

    internal static Node Layout()
    {
        var track = new Node(
            "Timer",
            new Node(
                "Level",
                Ui.Image("Timer", BarSprites[0]).Stretch().With(new Node("Point").Anchored(Side.Top))
            ).Stretch(Inset, Inset),
            Ui.Image("Timer_PatienceStay", "patience_held")
                .Stretch(Inset, Inset)
                .With(Ui.Image("Pause", "patience_pause").Anchored(Side.Top))
                .Hidden(),
            Ui.Rig("Timer_Dangao", "patience_glitter").Hidden(),
            // Below the bar, on the bubble's corner, so that it never hides how much patience is left.
            Ui.Icon("zan", 52, "zan").Anchored(Side.Bottom).At(12, -20),
            Ui.Image("Img_Activiy", MoodSprites[0]).Anchored(Side.Top).At(6, 8)
        ).With(new Image("patience_track"));
        (track.AnchorMin, track.AnchorMax, track.SizeDelta) = (
            Side.BottomRight,
            Side.TopRight,
            new Vector2(28, -40)
        );
        return track.At(-30, 2).Scaled(1, 0);
    }

    internal Tween Unfold() => node.TweenScaleY(1, 0.15f);

    internal void SlideTo(float share, float seconds) =>
        bar.TweenValue(() => Fill, fill => Fill = fill, share, seconds);

    internal void ShowMood(Emotion mood)
    {
        Colour(mood);
        MoodBadge.Require<Image>().Sprite = Assets.Sprite(MoodSprites[(int)mood]);
        LikeBadge.Active = likesCount && mood == Emotion.Kaixin;
    }

    /// <summary>Colours the bar for how much patience it shows, whatever the customer's mood.</summary>
    internal void Colour(Emotion stage) => bar.Sprite = Assets.Sprite(BarSprites[(int)stage]);
}
