namespace SkilletStreet.LevelEntry;

/// <summary>One food or tool in an upgrade tab: its picture and stars, or a covered dish until it arrives.</summary>
public sealed class FoodPanelItemControl : Component
{
    internal static readonly Vector2 Size = new(192, 246);

    private const float WobbleEvery = 3.2f;
    private const float WobbleStep = 0.1f;
    private const float UncoverSeconds = 0.5f;
    private static readonly float[] WobbleAngles = [10, -10, 10, -10, 10, -10, 0];

    // The room for the food's picture: the card but for its rim at the sides, and the stars below.
    private const float PictureSideInset = 16;
    private const float PictureEndInset = 42;
    private static readonly Vector2 PictureAt = new(0, 30);

    // A wide food spans nearly all the room's width. A tall glass or bottle, drawn in a box as wide as theirs, would
    // span little more than half its height: it is drawn larger, until what it shows spans this much of the height.
    private const float TallFill = 0.7f;

    private FoodPanelItemControl(ShopUpgradeData owned) => upgradeData = owned;

    /// <summary>The group's row at the level that the player has.</summary>
    public ShopUpgradeData upgradeData { get; private set; }

    public bool mIsLock => KitchenProgress.Current.OpenedLevel < upgradeData.unlock_conditions;
    public bool IsAtTop => upgradeData.level >= upgradeData.level_max;
    public Node mCommend => Node["Commend"];

    public bool IsSelected
    {
        set => Node.Require<Image>().Show(value ? Surface.GoldCard : Surface.Card);
    }

    private Node Picture => Node["ItemImg"];
    private Rig Cover => Node.Require<Rig>("FoodUnlock");

    internal static Node Layout(ShopUpgradeData owned) =>
        Ui.Plate(
                $"FoodItem{owned.group_id}",
                Surface.Card,
                Size.X,
                Size.Y,
                Ui.Icon("ItemImg", 0).Stretch(PictureSideInset, PictureEndInset).At(PictureAt),
                Ui.Rig("FoodUnlock", "food_cover", "idle").At(0, 26),
                UpgradeStars.Layout(50).At(0, -80),
                Ui.Label(
                        "Lock",
                        GameData.Instance.LevelNumbered(owned.unlock_conditions),
                        168,
                        44,
                        32,
                        color: Palette.SoftInk
                    )
                    .At(0, -80),
                Ui.Image("Commend", "upgrade_advice").Anchored(Side.TopRight).At(-30, -26)
            )
            .Tappable()
            .With(new FoodPanelItemControl(owned));

    public void Init(ShopUpgradeData owned, bool isRecommended)
    {
        upgradeData = owned;
        mCommend.Active = isRecommended;
        Picture.Require<Image>().Sprite = ResourcesManager.Instance.GetSprite(owned.img_upgrade);
        DrawTallLarger();
        Node.Require<UpgradeStars>(UpgradeStars.Name).Show(owned);
        Node["Lock"].Active = Cover.Node.Active = mIsLock;
        Node[UpgradeStars.Name].Active = Picture.Active = !mIsLock;
        if (
            !mIsLock
            && owned.unlock_conditions > 1
            && !PlayerInfo.Instance.GetOpenFoodAnim().Contains(owned.group_id)
        )
            Uncover();
    }

    /// <summary>Celebrates an upgrade; meanwhile the button rests.</summary>
    public void UpgradePropAnim(Button button)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.Upgrade);
        Sparkle.On(Node);
        button.Interactable = false;
        Picture
            .TweenScale(1.2f, AnimTween.PopSeconds)
            .Loop(2, LoopMode.Yoyo)
            .OnComplete(() => button.Interactable = true);
    }

    protected override void OnCreate() => Every(WobbleStep, WobbleEvery, Wobble);

    private void Wobble()
    {
        if (!mCommend.ActiveInTree)
            return;
        var wobble = mCommend.Sequence();
        foreach (var angle in WobbleAngles)
            wobble.Append(mCommend.TweenRotation(angle, WobbleStep));
        wobble.Loop(2, LoopMode.Yoyo);
    }

    /// <summary>The room on a card for the food's picture, which its box is fitted into.</summary>
    public static Vector2 PictureRoom => Size - 2 * new Vector2(PictureSideInset, PictureEndInset);

    /// <summary>How many times larger than its box would have it a food is drawn on its card, where what it shows, with
    /// its box fitted into the room, is of this size: a food that shows taller than wide until it spans as much of the
    /// room's height as a bowl spans of its width, within the room, and any other as its box has it.</summary>
    public static float Enlarged(Vector2 shown, Vector2 room) =>
        shown.Y <= shown.X ? 1 : Math.Max(1, Math.Min(TallFill * room.Y / shown.Y, room.X / shown.X));

    /// <summary>
    /// A food that shows taller than wide is drawn larger than its box would have it, what it shows in the middle of
    /// the room, so that a tall glass stands as large as a bowl beside it; the picture's box may reach past the room,
    /// where it is transparent.
    /// </summary>
    private void DrawTallLarger()
    {
        var (node, image) = (Picture, Picture.Require<Image>());
        (node.SizeDelta, node.AnchoredPosition) = (
            new(-2 * PictureSideInset, -2 * PictureEndInset),
            PictureAt
        );
        var (room, shown) = (node.Rect, image.ShownArea);
        if (shown.IsEmpty)
            return;
        var scale = Enlarged(shown.Size, room.Size);
        if (scale <= 1)
            return;
        node.Size = room.Size * scale;
        node.AnchoredPosition = PictureAt + (room.Center - shown.Center) * scale;
    }

    /// <summary>The first time that it is seen after its arrival, the cover comes off.</summary>
    private void Uncover()
    {
        PlayerInfo.Instance.AddOpenFoodAnim(upgradeData.group_id);
        (Cover.Node.Active, Picture.Active) = (true, false);
        Cover.Play("open");
        After(
            UncoverSeconds,
            () =>
            {
                (Cover.Node.Active, Picture.Active) = (false, true);
                AnimTween.WindowPopUp(Picture).OnComplete(() => Sparkle.On(Node));
            }
        );
    }
}
