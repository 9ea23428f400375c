namespace SkilletStreet.Level;

/// <summary>The tag that points out a station in the level in which it arrives.</summary>
public static class NewGoodsBadge
{
    const string Key = "InShopEffect_XinJiesuo";
    const int RecordLevel = 2;
    const float PopSeconds = 0.3f;
    const float Scale = 0.72f;
    static readonly Vector2 Offset = new(0, -54);

    // The tag of a station at the foot of the screen is kept in sight.
    const float LowestY = -512;

    [Template(Key)]
    public static Node Build() =>
        new Node(
            Key,
            new Node("Text")
                .At(0, -5)
                .Sized(140, 48)
                .With(
                    new Label
                    {
                        Text = GameData.Instance.GetLanguage(TextId.NewGoods),
                        FontSize = 38,
                        Wrap = false,
                    }
                )
        ).With(new Rig(Key));

    public static void ShowIfNew(Node station, int group)
    {
        var shop = ShopManager.Instance;
        if (
            !station.ActiveInTree
            || !shop.CurIsUnlock(group, RecordLevel)
            || ResourcesManager.Instance.GetObject(Key) is not { } badge
        )
            return;

        shop.Trans_Contet.AddChild(badge);
        var at = station.CanvasPosition + Offset;
        badge.CanvasPosition = at with { Y = Math.Max(at.Y, LowestY) };
        badge.Scaled(0).TweenScale(Scale, PopSeconds).Eased(Ease.OutBack);
        badge
            .Require<Rig>()
            .Play(GameManager.Instance.languageType == 0 ? "jiesuo_cn" : "jiesuo_en", then: badge.Destroy);
    }
}
