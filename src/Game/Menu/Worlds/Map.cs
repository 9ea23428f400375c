namespace SkilletStreet.Menu.Worlds;

/// <summary>The map of the world on screen, with its four kitchens.</summary>
public sealed class Map : Component
{
    const float SecondsBeforeHand = 2;
    const float PauseAfterUnlock = 0.25f;

    // How far the map is scrolled, from its left edge to its right, for each stretch of the road.
    const float FirstHalf = 0;
    const float ThirdKitchen = 0.4f;
    const float LastKitchen = 0.8f;
    const float RoadsEnd = 1;

    List<KitchenNode> kitchens = [];
    Node? hand;
    float? idleSeconds;

    /// <summary>Null in any scene but the world map.</summary>
    public static Map? Shown => World.Current.Find<Map>();

    public static Map Instance => Shown ?? throw new InvalidOperationException("Get Map Instance Is NULL");

    static GameManager Game => GameManager.Instance;

    ScrollView View => Node.Require<ScrollView>();

    /// <summary>Draws the kitchens from the save, and scrolls to the one that the player is working on.</summary>
    public void InitMapShop()
    {
        kitchens.ForEach(kitchen => kitchen.Draw());
        View.Value = new Vector2(FocusX(), 0);
        SetFreeGemNumTipsState(Game.OpenedShop);
    }

    /// <param name="level">The kitchen.</param>
    public void OnGameShopClick(int level, bool iswindow)
    {
        SoundManager.Instance.PlayInterfaceSound(SoundName.KitchenOpens);
        if (level > GameManager.DevelopedShops)
            PleaseExpectPanel.Instance.InitPleaseExpect();
        else if (level > Game.OpenedShop)
            UnlockShopPanel.Instance.InitPanel(level, isUnlockShop: false);
        else
        {
            Game.ShopLevel = level;
            MenuUIManager.OpenKitchen(asWindow: iswindow);
        }
    }

    public void UnlockShopAniamtion(int shopid)
    {
        if (Kitchen(shopid) is { } kitchen)
            Run(Unlock(kitchen));
    }

    /// <summary>Moves the free package's key count to this kitchen, if it is the newest.</summary>
    public void SetFreeGemNumTipsState(int MaxShopId) =>
        kitchens.ForEach(kitchen =>
            kitchen.Tip.Refresh(kitchen.Id == MaxShopId && MaxShopId == Game.OpenedShop)
        );

    /// <summary>Starts the wait for the hand on the newest kitchen, or takes the hand away.</summary>
    public void CheckHoldPanel(bool isShow)
    {
        idleSeconds = isShow ? 0 : null;
        if (isShow)
            return;
        hand?.Destroy();
        hand = null;
    }

    public void EnableScrollRect(bool isEnabled) => View.Enabled = isEnabled;

    protected override void OnCreate()
    {
        World.Provide(this);
        kitchens = Node.GetAllBelow<KitchenNode>();
        foreach (var kitchen in kitchens)
            kitchen.Node.Require<Button>().Clicked.Add(() => OnGameShopClick(kitchen.Id, iswindow: false));
        Node[MapLayout.GroundPath]["Btn_World"].OnTap(OnWorldBtnClick);
    }

    protected override void Start() => InitMapShop();

    protected override void Update()
    {
        if (!MenuUIManager.IsClear)
            return;
        idleSeconds += Time.Delta;
        if (idleSeconds >= SecondsBeforeHand)
            ShowGuide();
    }

    KitchenNode? Kitchen(int id) => kitchens.Find(kitchen => kitchen.Id == id);

    float FocusX()
    {
        if (Game.WorldId < PlayerInfo.Instance.OpenWorldId)
            return RoadsEnd;
        var focus = Game.ShopLevel < 1 ? Game.OpenedShop : Game.ShopLevel;
        return kitchens.FindIndex(kitchen => kitchen.Id == focus) switch
        {
            2 => ThirdKitchen,
            3 => LastKitchen,
            _ => FirstHalf,
        };
    }

    IEnumerator<Wait> Unlock(KitchenNode kitchen)
    {
        GameMaskPanel.Instance.ShowMaskClick();
        yield return Wait.For(kitchen.Unlock());
        yield return Wait.Seconds(PauseAfterUnlock);
        GameMaskPanel.Instance.HideMaskNow();
        // The new kitchen may have a lesson of its own; otherwise the hand points at it.
        if (!MapArrival.TeachOnMap(Game.OpenedShop))
            ShowGuide();
    }

    void ShowGuide()
    {
        idleSeconds = null;
        hand ??= Kitchen(Game.OpenedShop)
            ?.Node.AddChild(Ui.Rig("TipsHand", "hand", "dianji").At(5.3f, 15.2f));
    }

    void OnWorldBtnClick()
    {
        Node[MapLayout.GroundPath]
            .Require<Rig>("Btn_World/Anim_Plane")
            .Play("touch")
            .Queue("idle", loop: true);
        WorldPanel.Instance.InitPanel();
    }
}
