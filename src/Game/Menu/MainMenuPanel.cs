namespace SkilletStreet.Menu;

/// <summary>
/// The HUD of both maps: the top bar, and four strips of icons that fold away while a panel is open.
/// The icons read the game's state themselves, and look again whenever a panel closes or an event changes.
/// </summary>
public sealed class MainMenuPanel : Component
{
    const float NotchWidth = 25;

    IconStrip[] strips = [];
    bool isFolded;

    MainMenuPanel() { }

    /// <summary>Null in any scene but a map.</summary>
    public static MainMenuPanel? Shown => World.Current.Find<MainMenuPanel>();

    public static MainMenuPanel Instance =>
        Shown ?? throw new InvalidOperationException("Get Panel Instance Is Null: MainMenuPanel");

    public TopController topController => field ??= Node.Require<TopController>(TopController.Name);

    // Where rewards fly to and the tutorial points.
    public Node coinPoint => topController.img_Coin;
    public Node diamondsPoint => topController.trans_diamondsPoint;
    public Node loveIcon => topController.trans_loveIcon;
    public Node? btnHoliday_Dice => Icon(IconName.HolidayDice);
    public Node? btnHolidayStarLevel => Icon(IconName.HolidayStart);

    public void InitPanel()
    {
        strips = [.. Node.GetAllBelow<IconStrip>()];
        RefreshIcons();
    }

    /// <summary>Brings the HUD up to date: which icons show, with their badges, bars and labels, and the avatar.</summary>
    public void RefreshIcons()
    {
        topController.Init();
        foreach (var strip in strips)
            strip.Init();
    }

    /// <summary>The icon of that <see cref="IconName"/>, scrolled into view; null while it is not on a strip.</summary>
    public Node? Icon(string name) =>
        strips.Select(strip => strip.Reveal(name)).FirstOrDefault(icon => icon is not null);

    /// <summary>Where a level's reward flies to; null while its icon is not on a strip.</summary>
    public Node? TargetOf(ShopFinshRewardType type) =>
        type switch
        {
            ShopFinshRewardType.Gold => coinPoint,
            ShopFinshRewardType.Gem => diamondsPoint,
            ShopFinshRewardType.Life => loveIcon,
            ShopFinshRewardType.CookStreak => Icon(IconName.CookingStreak),
            ShopFinshRewardType.Treasure => Icon(IconName.Treasure),
            ShopFinshRewardType.DinnerPeak => Icon(IconName.DinnerPeak),
            ShopFinshRewardType.Cake => Icon(IconName.Cake),
            ShopFinshRewardType.GoldCard => Icon(IconName.GoldCard),
            ShopFinshRewardType.PiggyBank => Icon(IconName.PiggyBank),
            ShopFinshRewardType.RoseCoupon => Icon(IconName.HolidayExchange),
            ShopFinshRewardType.Hammer => Icon(IconName.SmashingIce),
            _ => Icon(IconName.StarWishes),
        };

    /// <summary>Pulses the strip icon on which a reward has landed.</summary>
    public void OnActivityRewardAnim(ShopFinshRewardType type)
    {
        if (type != ShopFinshRewardType.WishingStones)
            TargetOf(type)?.Get<StripButton>()?.Pulse();
    }

    /// <inheritdoc cref="TopController.GetRewardAnim"/>
    public void GetRewardAnim(int type, Action? complete = null) =>
        topController.GetRewardAnim(type, complete);

    /// <summary>Counts to the saved coins or, without <paramref name="isshowDefult"/>, to the number.</summary>
    public void ChangePlayerCoin(bool isshowDefult = true, int num = -1) =>
        topController.Coins.CountTo(isshowDefult ? PlayerInfo.Instance.PlayerGold : Math.Max(0, num));

    /// <summary>Counts to the saved gems or, without <paramref name="isshowDefult"/>, to the number.</summary>
    public void ChangePlayerGem(bool isshowDefult = true, int num = -1) =>
        topController.Gems.CountTo(isshowDefult ? PlayerInfo.Instance.PlayerGem : Math.Max(0, num));

    public void ShowSavedMoney()
    {
        ChangePlayerCoin();
        ChangePlayerGem();
    }

    public bool CheckPiggyHasFinish() =>
        PiggyIcon.IsFull
        && Tools.IsUnlockOpeniconDataIcon(GameData.Instance.GetOpeniconDataById(FeatureId.PiggyBank));

    internal static Node Layout() =>
        new Node(
            nameof(MainMenuPanel),
            IconColumn
                .Layout("LeftContainer", new LeftController(), Side.Left)
                .At(GameManager.Instance.IsIphoneX ? NotchWidth : 0, IconColumn.Lift),
            IconColumn.Layout("RightContainer", new RightController(), Side.Right).At(0, IconColumn.Lift),
            IconRow.Layout("BottomLeftContainer", new ButtomLeftController(), Side.BottomLeft),
            IconRow.Layout("BottomRightContainer", new ButtomRightController(), Side.BottomRight),
            TopController.Layout()
        )
            .Stretch()
            .With(World.Current.Provide(new MainMenuPanel()));

    protected override void OnCreate()
    {
        Panels.Instance.Closed.Add(this, _ => After(0, OnPanelClosed));
        EventBoard.Instance.Changed.Add(this, _ => RefreshIcons());
    }

    // A moment after the closing, when the panel's last action has run and perhaps opened the next.
    void OnPanelClosed()
    {
        RefreshIcons();
        CheckHoldPanel();
        if (MenuUIManager.IsClear)
            ShowSavedMoney();
    }

    // A pop-up that the map opens by itself lets taps through until the player has seen it, and so do the strips: a
    // tap aimed at an icon as the pop-up appears finds the icon where it stood, and opens it.
    protected override void LateUpdate() => CheckHoldPanel();

    void CheckHoldPanel()
    {
        if (isFolded == Panels.Instance.Open.Any(panel => !panel.IsUnseen))
            return;
        isFolded = !isFolded;
        foreach (var strip in strips)
            strip.ChangeHoldPanel(isShow: !isFolded);
        Map.Shown?.CheckHoldPanel(isShow: !isFolded);
    }
}
