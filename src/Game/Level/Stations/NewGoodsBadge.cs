namespace SkilletStreet.Level;

/// <summary>The tag that points out a station in the level in which it arrives.</summary>
public static class NewGoodsBadge
{
    public const string Key = "InShopEffect_XinJiesuo";
    const int RecordLevel = 2;
    const float PopSeconds = 0.3f;
    const float Scale = 0.72f;
    const float PoppedWithin = 0.001f;
    const float Width = 140;
    const float Height = 48;

    // The red tag that the rig draws round the word, from its sprite, without its pointer: wider than the word's box.
    const float TagWidth = 160;
    const float TagHeight = 60;

    // Room between two tags for the rim of a lesson's frame that takes in the one and leaves out the other, and the air
    // on either side of that rim.
    const float FrameRoom = 24;
    static readonly Vector2 Offset = new(0, -54);

    /// <summary>The tag with the sparks that twinkle at its ends, as drawn at full scale.</summary>
    static readonly Vector2 DrawnSize = new(218, 96);

    // The tag of a station at the foot of the screen is kept in sight, whole and with room below it for the rim of a
    // lesson's frame that takes it in, on the front of a tub there, below the food that shows in its top.
    const float LowestY = -504;

    [Template(Key)]
    public static Node Build() =>
        new Node(
            Key,
            new Node("Text")
                .At(0, -5)
                .Sized(Width, Height)
                .With(
                    new Label
                    {
                        Text = GameData.Instance.GetLanguage(TextId.NewGoods),
                        FontSize = 38,
                        Wrap = false,
                    }
                )
        ).With(new Rig(Key));

    /// <summary>Whether the tag of a badge at the one place would touch the tag of a badge at the other, or leave no room
    /// between them for a lesson's frame.</summary>
    public static bool IsNear(Vector2 one, Vector2 other) =>
        Math.Abs(one.X - other.X) < TagWidth * Scale + FrameRoom
        && Math.Abs(one.Y - other.Y) < TagHeight * Scale + FrameRoom;

    /// <summary>Whether a badge at the one place would be drawn over a badge at the other, sparks and all.</summary>
    public static bool Crowds(Vector2 one, Vector2 other) =>
        Math.Abs(one.X - other.X) < DrawnSize.X * Scale && Math.Abs(one.Y - other.Y) < DrawnSize.Y * Scale;

    /// <summary>Whether a station whose badge would stand at the other place shares the one's badge: the two would be
    /// drawn over each other, or leave no room between their tags for a lesson's frame.</summary>
    public static bool Shares(Vector2 one, Vector2 other) => Crowds(one, other) || IsNear(one, other);

    /// <summary>What a badge at this place covers once it has popped up, sparks and all.</summary>
    public static Box DrawnArea(Vector2 at) => Box.Around(at, DrawnSize * Scale);

    /// <summary>Whether a badge is still popping up, and grows past what it covers once it has.</summary>
    public static bool IsPopping(Node badge) => MathF.Abs(badge.Scale.X - Scale) > PoppedWithin;

    /// <summary>Where the badge of a station stands: above it, and in sight.</summary>
    public static Vector2 PlaceOver(Node station)
    {
        var at = (station.Get<BaseMachineTools>()?.BadgeAnchor ?? station.CanvasPosition) + Offset;
        return at with { Y = Math.Max(at.Y, LowestY) };
    }

    public static void ShowIfNew(Node station, int group)
    {
        var shop = ShopManager.Instance;
        var at = PlaceOver(station);
        // Stations side by side too close for a badge each share the first one's.
        if (
            !station.ActiveInTree
            || !shop.CurIsUnlock(group, RecordLevel)
            || shop.Trans_Contet.Children.Any(other => other.Name == Key && Shares(other.CanvasPosition, at))
            || ResourcesManager.Instance.GetObject(Key) is not { } badge
        )
            return;

        shop.Trans_Contet.AddChild(badge);
        badge.CanvasPosition = at;
        badge.Scaled(0).TweenScale(Scale, PopSeconds).Eased(Ease.OutBack);
        badge
            .Require<Rig>()
            .Play(GameManager.Instance.languageType == 0 ? "jiesuo_cn" : "jiesuo_en", then: badge.Destroy);
    }
}
