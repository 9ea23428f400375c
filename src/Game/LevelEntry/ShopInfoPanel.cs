namespace SkilletStreet.LevelEntry;

/// <summary>Stands between the map and a level: a kitchen's levels, foods and tools on three tabs.</summary>
public sealed partial class ShopInfoPanel : Panel<ShopInfoPanel>
{
    public const int LevelsTab = 1;
    public const int FoodsTab = 2;
    public const int ToolsTab = 3;

    private const float PopDownDelay = 0.2f;
    private const float CoinCountSeconds = 0.5f;

    private bool isOpening,
        iswindowShow,
        isShopLoseGuide,
        daliytaskEnter;
    private Tween? coinCount;

    /// <summary>The kitchen whose path the panel was last opened on.</summary>
    private int shownKitchen;

    public int panelType { get; private set; } = LevelsTab;
    public UpgradeAdvice Advice { get; private set; } = new();

    /// <summary>A recommended upgrade is out of reach, so closing the panel offers free coins.</summary>
    public bool ShowFreeCoinPopView { get; set; }

    public Node btnShopLevel => Window["TypeListPanel/btnShopLevel"];
    public Node btnShopFood => Window["TypeListPanel/btnShopFood"];
    public Node btnShopItem => Window["TypeListPanel/btnShopItem"];
    public Node hit_Food => btnShopFood["Hint"];
    public Node hit_Tool => btnShopItem["Hint"];
    public FoodPanelControl foodPanelCtrl => Part<FoodPanelControl>("FoodPanel");
    public FoodPanelControl itemPanelCtrl => Part<FoodPanelControl>("ItemPanel");
    public LVItemControl? SelectedItemControl => Levels.Path.Selected;

    /// <summary>While the key or the gift box is moving, the panel takes no input.</summary>
    internal bool IsBusy
    {
        get => Window["InfoMask"].Active;
        set => SetShown("InfoMask", value);
    }

    private static KitchenProgress Kitchen => KitchenProgress.Current;
    private LevelTab Levels => Part<LevelTab>("LVPanel");
    private FreePackageButton FreePackage => Part<FreePackageButton>("Btn_FreePackage");
    private Node[] Tabs => [btnShopLevel, btnShopFood, btnShopItem];

    /// <summary>Opens the panel for <see cref="GameManager.ShopLevel"/>.</summary>
    /// <param name="isFreshCheckPoint">Chooses the level afresh, in place of keeping the one chosen last.</param>
    /// <param name="daliytaskEnter">Closing returns to the daily tasks, unless the player has done something here.</param>
    public void InitInfoPanel(
        int type = LevelsTab,
        bool iswindow = false,
        bool isShopLoseGuide = false,
        bool isFreshCheckPoint = true,
        bool daliytaskEnter = false
    )
    {
        // A tap that passes through the rising panel onto another kitchen opens that kitchen in its place.
        if (isOpening && shownKitchen == Kitchen.Id)
            return;
        shownKitchen = Kitchen.Id;
        (iswindowShow, this.isShopLoseGuide, this.daliytaskEnter) = (
            iswindow,
            isShopLoseGuide,
            daliytaskEnter
        );
        ShowFreeCoinPopView = IsBusy = false;
        ActivityManager.Instance.ShopLevelGoldCardExpNum = 0;
        if (iswindow)
            JSDK.Instance.FireBaseEvent("Window_Show");
        Reopen();
        ShowKitchen();
        FreePackage.Prepare();
        Levels.Reset(isFreshCheckPoint);
        ShowTab(type);
    }

    /// <summary>The daily tasks' way to the tool upgrades.</summary>
    public void DalityTaskSkip() => InitInfoPanel(ToolsTab);

    public void OnCloseClick() =>
        Close(() =>
        {
            MenuUIManager.UnlockMainIcon();
            if (daliytaskEnter)
            {
                DailyMissionPanel.Instance.InitPanel(DailyMissionPanel.Instance.isClickEnter);
            }
            else if (ShowFreeCoinPopView && Tools.CheckFreeCoinPopViewShow())
            {
                MoreCoinPanel.Instance.InitPanel(CoinShopEntry.LevelPanelClosed);
            }
        });

    public Node? GetLevenTarget(int targetLevel) => Levels.Path.NodeOf(targetLevel)?.Node;

    /// <summary>Shows the level in which coins are easiest to earn.</summary>
    public void OnJumpLevelByMoreCoin()
    {
        SwitchTab(LevelsTab);
        Levels.GoTo(LevelChoice.ForCoins(Kitchen));
    }

    /// <summary>Shows the level in which to go on collecting keys.</summary>
    public void OnUnlockPanelCollectRefresh() =>
        Levels.GoTo(LevelChoice.FirstKey(Kitchen)?.Level ?? GameManager.Instance.Checkpoint);

    public void OnRefreshInfiniteState() => Levels.RefreshBoosters();

    /// <summary>Works out afresh which upgrades to recommend.</summary>
    public void GetShopUpgrade()
    {
        Advice = UpgradeAdvice.For(Kitchen);
        hit_Food.Active = Advice.Food is not null;
        hit_Tool.Active = Advice.Tool is not null;
        GameManager.Instance.RecommendFood = hit_Food.Active && !Advice.IsForLater;
        GameManager.Instance.RecommendTools = hit_Tool.Active && !Advice.IsForLater;
    }

    public void FreshPlayGoldNum()
    {
        coinCount?.Kill();
        ShowCoins(PlayerInfo.Instance.PlayerGold);
    }

    /// <summary>Counts the coins down by what was just spent.</summary>
    public void ChangePlayGoldNum(int changeNum)
    {
        var coins = PlayerInfo.Instance.PlayerGold;
        coinCount?.Kill();
        coinCount = Tween.Number(
            this,
            coins + changeNum,
            coins,
            CoinCountSeconds,
            now => ShowCoins((int)now)
        );
    }

    protected override void Bind()
    {
        OnCancel(
            "Btn_Close",
            () =>
            {
                if (iswindowShow)
                    JSDK.Instance.FireBaseEvent("Window_CloseClick");
                OnCloseClick();
            }
        );
        foreach (var (index, tab) in Tabs.Index())
            OnUse(tab, () => SwitchTab(index + 1));
        OnUse(Levels.Info.Begin, OnBeginButtonClick);
        OnUse(Levels.Path.Box.Node, OpenGiftBoxPackage);
        OnUse(Window["LVPanel/FullScaleHint/Challenge"], OnChallengeClick);
        OnUse(Levels.Info.Node["Btn_BoostTips"], () => BoostTipsPanel.Instance.InitPanel());
        OnUse(FreePackage.Node, () => Close(() => FreePackagePanel.Instance.InitPanel(true)));
        OnUse(
            Window["GameCoin/BtnPlus"],
            () => MoreCoinPanel.Instance.InitPanel(CoinShopEntry.LevelPanelPlus)
        );
        Levels.Info.Boosters.Buy = BuyBooster;
    }

    protected override void OnOpened()
    {
        isOpening = false;
        FreePackage.Enter();
        Levels.Arrive();
        // A window opened while this one rose would cover what the lesson points at.
        if (
            isShopLoseGuide
            && Panels.Instance.Top == this
            && GameManager.Instance.GameType_Normal
            && !Advice.IsEmpty
        )
            EntryGuides.OfferUpgradeAfterLoss();
        isShopLoseGuide = false;
    }

    protected override void OnClosed() => isOpening = false;

    protected override void OnBack()
    {
        if (isOpening || IsBusy || Levels.IsArriving)
            return;
        SoundManager.Instance.Close();
        OnCloseClick();
    }

    protected override Tween PopDown()
    {
        FreePackage.Exit();
        return base.PopDown().Delay(PopDownDelay);
    }

    /// <summary>Steps aside for the booster shop, which comes back to the level shown, and the booster with it.</summary>
    private void BuyBooster(int item)
    {
        if (SelectedItemControl is { } shown)
            GameManager.Instance.Checkpoint = shown.level;
        Close(() => UIBuyPropPanel.Instance.InitBuyProp(item, ReferenceType.ShopInfo));
    }

    private void Reopen()
    {
        isOpening = true;
        Open();
    }

    /// <summary>Wires a button whose use means that the player has left the daily tasks behind.</summary>
    private void OnUse(Node button, Action action) =>
        OnTap(
            button,
            () =>
            {
                daliytaskEnter = false;
                action();
            }
        );

    private void ShowKitchen()
    {
        var data = GameData.Instance;
        if (data.GetShopData(Kitchen.Id) is { } kitchen)
        {
            SetText(Ui.TitleName, data.GetLanguage(kitchen.name_id));
            Part<Image>("Dish/Img_ShopFood").Sprite = ABResourcesManager.Instance.LoadShopLvSlecIcon(
                kitchen.food_ShopInfo_Img
            );
            if (Cell.Floats(kitchen.food_ShopInfo_Postion) is [var x, var y])
                Window["Dish/Img_ShopFood"].At(x, y);
        }
        Part<Image>("GameCoin/Icon").Sprite = Tools.GetCurrentWorldGoldSprite();
        FreshPlayGoldNum();
        btnShopFood.Active = btnShopItem.Active =
            GameManager.Instance.OpenedShop > 1 || data.IsGlableConditionMet("Upgrade_item");
    }

    private void ShowCoins(int coins) => SetText("GameCoin/Text", $"{coins}");

    private void SwitchTab(int tab)
    {
        if (tab == panelType)
            return;
        ShowTab(tab);
        Levels.Arrive();
    }

    private void ShowTab(int tab)
    {
        panelType = tab;
        foreach (var (index, button) in Tabs.Index())
            button["Checkmark"].Active = index + 1 == tab;
        SetShown("GameCoin", tab != LevelsTab);
        Levels.Node.Active = tab == LevelsTab;
        foodPanelCtrl.Node.Active = tab == FoodsTab;
        itemPanelCtrl.Node.Active = tab == ToolsTab;
        WindowSkin.Plain.ApplyTo(Window);

        // The path comes first: it may open a level, which changes the advice.
        if (tab == LevelsTab)
            Levels.Show();
        GetShopUpgrade();
        if (tab != LevelsTab)
            (tab == FoodsTab ? foodPanelCtrl : itemPanelCtrl).Init();
    }
}
