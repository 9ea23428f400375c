namespace SkilletStreet.LevelEntry;

/// <summary>The pre-level panel's first tab: the path, the chosen level and the events that it counts for.</summary>
internal sealed class LevelTab : Component
{
    private const float ArrivalPause = 0.5f;

    private bool choosesAfresh,
        isBuilt,
        hasArrived;
    private Coroutine? arrival;

    public LevelPath Path => Node.Require<LevelPath>("LevelView");
    public LevelInfo Info => Node.Require<LevelInfo>("LevelInfo");

    /// <summary>The order that Begin would start.</summary>
    public Chapter? Order => Path.Selected is { } node ? Kitchen.NextOrder(node.level) : null;

    /// <summary>Begin leads to the offer of a random booster.</summary>
    public bool ShowRandomProp { get; private set; }

    /// <summary>The tab has yet to fly its key or offer its tutorials.</summary>
    public bool IsArriving => Node.Active && !hasArrived;

    private static KitchenProgress Kitchen => KitchenProgress.Current;
    private static GameManager Game => GameManager.Instance;
    private static bool KeyIsArriving => Game.CollectionKey > 0 && Game.CollectionShop == Kitchen.Id;
    private ShopInfoPanel Panel => Node.GetAbove<ShopInfoPanel>()!;

    // A window that the player opened as the panel rose covers it, and with it all that a lesson would point at.
    private bool IsInView => Panels.Instance.Top == Panel;
    private ShopInfoActivityContent Events => Node.Require<ShopInfoActivityContent>("ActivityContent");

    public static Node Layout() =>
        Ui.Group(
                "LVPanel",
                Ui.Image("Cloth", "level_cloth").At(ShopInfoPanel.ListPlace),
                LevelPath.Layout().At(ShopInfoPanel.ListPlace),
                LevelInfo.Layout().At(ShopInfoPanel.DetailPlace),
                CompletedHint().At(ShopInfoPanel.DetailPlace),
                ShopInfoActivityContent.Layout().At(846, 30)
            )
            .With<LevelTab>();

    /// <summary>Forgets the path, so that it is built anew when the tab is next shown.</summary>
    public void Reset(bool chooseAfresh)
    {
        StopCoroutines();
        (choosesAfresh, isBuilt, hasArrived, arrival) = (chooseAfresh, false, false, null);
        Path.Clear();
    }

    public void Show()
    {
        if (isBuilt)
            ShowOrder();
        else
            Build();
        Path.Centre(Path.Selected);
    }

    /// <summary>Once the tab is in full view: points at a ready box, flies the key just won and offers tutorials.</summary>
    public void Arrive()
    {
        if (!Node.Active || arrival is not null)
            return;
        if (Path.Box.IsReady)
            Run(PointAtTheBox());
        if (!hasArrived)
            arrival = Run(RewaredKeyAnim());
    }

    public void GoTo(int level)
    {
        if (Path.NodeOf(level) is not { } node)
            return;
        Game.Checkpoint = level;
        Path.Select(node);
        Path.Centre(node);
    }

    /// <summary>A booster that is free at the moment starts chosen.</summary>
    public void RefreshBoosters()
    {
        Info.Boosters.Show(Game.SelectPropIds, Order?.ItemRecommend);
        Info.Boosters.ChooseUnlimited();
    }

    public void OpenBox(Action then)
    {
        StopCoroutines();

        // The box may be tapped while the panel still pops up, and a late arrival would let taps through again.
        (hasArrived, arrival) = (true, null);
        Path.Box.Open(then);
    }

    /// <summary>Lays the levels of the group that has just opened, one by one.</summary>
    public void RevealGroup() => arrival = Run(CreateGiftReward());

    protected override void OnCreate() => Path.SelectionChanged.Add(ShowInfo);

    protected override void OnDisable() => arrival = null;

    private static Node CompletedHint() =>
        Ui.Group(
            "FullScaleHint",
            Ui.Rig("Shine", "fx_shine", "animation").At(0, 110),
            Ui.Rig("Player", "chef", "shengli").At(0, -130).Scaled(0.62f),
            Ui.Row(
                    "Stars",
                    6,
                    Enumerable
                        .Range(1, KitchenProgress.OrdersPerLevel)
                        .Select(star => Ui.Icon($"Star_{star}", 104, "icon_star"))
                )
                .At(0, 335),
            Ui.Label("Info", TextId.LevelMastered, 660, 110, 42).At(0, -200),
            Ui.Button("Challenge", TextId.NextChallenge, Tone.Offer, 480, 124).At(0, -325)
        );

    private void Build()
    {
        isBuilt = true;

        // What follows the arrival needs the tab as it was built, so the player may not change it meanwhile.
        Panel.IsBusy = KeyIsArriving || Game.IsShowPropUsedGuide || EntryGuides.IsLessonDue;
        LevelChoice.Settle(Kitchen, choosesAfresh);
        UnlockCascade.KeepEmptyLastBox(Kitchen);
        foreach (var order in Kitchen.Path)
            Path.Add(order);
        Path.ShowBox(Kitchen, KeyIsArriving);
        Path.Select(Path.NodeOf(Game.Checkpoint));
    }

    private void ShowInfo(LVItemControl? node)
    {
        Events.Init(node);
        if (Order is { } order)
        {
            ShowRandomProp = Tools.IsShowRandomPropEnter(Kitchen.Id, order.Level, order.Orde);

            // A booster that was just bought stays chosen.
            if (!Game.isClear)
                Game.SelectPropIds.Clear();
            Game.isClear = false;
            RefreshBoosters();
        }
        ShowOrder();
    }

    private void ShowOrder()
    {
        var order = Order;
        Info.Node.Active = order is not null;
        Node["FullScaleHint"].Active = order is null;
        WindowSkin.OfDifficulty(order?.difficulty ?? 0).ApplyTo(Panel.Window);
        if (order is not null)
            Info.Show(Kitchen, order);
    }

    private IEnumerator<Wait> PointAtTheBox()
    {
        if (!IsInView)
            yield return Wait.Until(() => IsInView);
        EntryGuides.OfferGift(Kitchen);
        EntryGuides.PointAt(Path.Box.Node);
    }

    private IEnumerator<Wait> RewaredKeyAnim()
    {
        yield return Wait.Seconds(ArrivalPause);
        if (!IsInView)
            yield return Wait.Until(() => IsInView || Panel.IsClosing);
        (hasArrived, arrival) = (true, null);
        Panel.IsBusy = false;
        if (Panel.IsClosing)
            yield break;
        if (Game.IsShowPropUsedGuide)
        {
            EntryGuides.AdviseAfterLosses(Kitchen, Panel.Advice);
            yield break;
        }
        EntryGuides.OfferAfterLastOrder();
        if (!KeyIsArriving)
            yield break;

        var level = Game.CollectionKey;
        Game.CollectionKey = 0;
        Panel.IsBusy = true;
        yield return Wait.For(KeyFlight.Play(Node, Path, level));
        Panel.IsBusy = false;
        EntryGuides.OfferAfterKey(Kitchen, level);
    }

    private IEnumerator<Wait> CreateGiftReward()
    {
        Path.Box.Node.Active = false;
        yield return Wait.Seconds(AnimTween.PopSeconds);
        LevelChoice.Settle(Kitchen, choosesAfresh);
        Panel.GetShopUpgrade();
        foreach (var order in Kitchen.Path.Where(order => order.Group == Kitchen.Group))
        {
            var node = Path.Add(order);
            Path.ScrollToEnd();
            yield return Wait.For(node.Appear());
            if (node.level == Game.Checkpoint)
                Path.Select(node);
        }
        RefreshBoosters();
        yield return Wait.Seconds(AnimTween.PopSeconds);
        Path.ShowBox(Kitchen, keyIsArriving: false);
        Path.ScrollToEnd();
        yield return Wait.Seconds(1);
        yield return Wait.For(Path.GlideTo(Path.Selected));
        Panel.IsBusy = false;
        (hasArrived, arrival) = (true, null);
        EntryGuides.OfferAfterLastOrder();
    }
}
