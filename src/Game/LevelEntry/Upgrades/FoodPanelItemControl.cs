namespace SkilletStreet.LevelEntry;

/// <summary>One food or tool in an upgrade tab: its picture and stars, or a covered dish until it arrives.</summary>
public sealed class FoodPanelItemControl : Component
{
    internal static readonly Vector2 Size = new(192, 246);

    private const float WobbleEvery = 3.2f;
    private const float WobbleStep = 0.1f;
    private const float UncoverSeconds = 0.5f;
    private static readonly float[] WobbleAngles = [10, -10, 10, -10, 10, -10, 0];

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
                Ui.Icon("ItemImg", 0).Stretch(16, 42).At(0, 30),
                Ui.Rig("FoodUnlock", "food_cover", "idle").At(0, 26),
                UpgradeStars.Layout(50).At(0, -80),
                Ui.Label(
                        "Lock",
                        $"{GameData.Instance.GetLanguage(TextId.Level)} {owned.unlock_conditions}",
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
