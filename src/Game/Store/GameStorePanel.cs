using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

/// <summary>The store: gems and bundles for money, boosters for gems.</summary>
public sealed partial class GameStorePanel : Panel<GameStorePanel>, IShowsGems
{
    /// <summary>The event timing of a visit from the double-gem offer, which leads straight to the gem packs.</summary>
    public const string DoubleGemTiming = "freshmanoffer_getclick";

    private const float StaySeconds = 10;

    private Tween? stay;
    private Action? closePanelInvoke,
        purchaseInvoke;

    public ShopType EnterShopType { get; private set; }
    public string Event_Timming { get; private set; } = "";
    public string Purchanse_Timing { get; private set; } = "";

    /// <summary>True from an opening by the double-gem offer until the full list has been placed.</summary>
    public bool IsDoubleGemEnter { get; set; }

    public Node btn_Gem => Window[GemTab];
    public Node btn_Prop => Window[BoosterTab];
    public Node GemIcon => Window["GameDiamonds/Icon"];

    private GameStoreProp Boosters => Part<GameStoreProp>(nameof(GameStoreProp));

    /// <summary>Opens the store. If it is open already, it turns to the tab and keeps the callbacks that this call does not replace.</summary>
    /// <param name="showFreeGem">Has no effect.</param>
    /// <param name="purchaseInvoke">Told of the first purchase of this visit.</param>
    public void InitPanel(
        ShopType shoptype,
        string eventTimming,
        string purchaseTimming,
        bool showFreeGem = false,
        Action? closeInvoke = null,
        Action? purchaseInvoke = null
    )
    {
        (Event_Timming, Purchanse_Timing) = (eventTimming, purchaseTimming);
        closePanelInvoke = closeInvoke ?? closePanelInvoke;
        this.purchaseInvoke = purchaseInvoke ?? this.purchaseInvoke;
        IsDoubleGemEnter = eventTimming == DoubleGemTiming;

        var hasTabs = GameManager.Instance.CheckMainScene();
        SetShown("TogStoreType", hasTabs);
        SetShown("Slogan", !hasTabs);
        Gems.JumpTo(PlayerInfo.Instance.PlayerGem);
        Open();
        ShowShop(shoptype);
        OnFreshFreeCandy();

        Conversion.OfFeature(FeatureId.Store, Event_Timming, "show");
        JSDK.Instance.FireBaseEvent("Shop_open");
    }

    public void ShowShop(ShopType shoptype)
    {
        EnterShopType = shoptype;
        BuyStoreProp.Shown?.Hide();
        EmptyTabs();
        btn_Gem.Require<Toggle>().SetQuietly(shoptype is ShopType.SampleGem or ShopType.AllGem);
        btn_Prop.Require<Toggle>().SetQuietly(shoptype == ShopType.Prop);
        StoreTab? tab = shoptype switch
        {
            ShopType.SampleGem => Part<StoreTab>(nameof(GameStoreGemSample)),
            ShopType.AllGem => Part<StoreTab>(nameof(GameStoreGemAll)),
            ShopType.Prop => Boosters,
            _ => null,
        };
        tab?.InitPanel();
    }

    /// <summary>Counts to the saved gems.</summary>
    public void ChangePlayerGem() => Gems.CountTo(PlayerInfo.Instance.PlayerGem);

    public void OnPurchaseComplete()
    {
        var told = purchaseInvoke;
        purchaseInvoke = null;
        told?.Invoke();
    }

    /// <summary>Brings the free candy's entry and its tab's red point up to date.</summary>
    public void OnFreshFreeCandy()
    {
        btn_Prop["RedPoint"].Active = FreeCandy.IsUnlocked && FreeCandy.IsReady;
        Boosters.item_FreeCandy?.Refresh();
    }

    public void OnDoubleGemStateChange() =>
        Window.GetAllBelow<PackSection>().ForEach(pack => pack.OnChangeGemPackageState());

    internal Checkout CheckoutOf(InAppPurchase product) =>
        new(product, Checkout.OfFeature(FeatureId.Store), Event_Timming, Purchanse_Timing);

    /// <summary>Sells a pack of boosters or, if gems are short, says so and turns to the gem list.</summary>
    internal void Sell(BoosterSale sale, Node picture, Action landed)
    {
        var name = $"prop_{sale.ReportedItem}_gamestore_buy";
        if (!sale.IsAffordable)
        {
            Conversion.Named(name, Event_Timming, "gemnotenough_click");
            TipsSystem.ShowGameNormalTips(
                Node,
                GameData.Instance.GetLanguage(TextId.NotEnoughGems),
                ishappy: true
            );
            ShowShop(ShopType.SampleGem);
        }
        else if (sale.Buy(BoosterSale.Place.Store, picture.WorldPosition, landed))
            Conversion.Named(name, Event_Timming, "gemenough_click");
    }

    protected override void Bind()
    {
        OnCancel("btn_Close");
        OnTap(GemTab, () => ShowShop(ShopType.SampleGem));
        OnTap(BoosterTab, () => ShowShop(ShopType.Prop));
        OnTap(
            $"{nameof(GameStoreGemSample)}/{GameStoreGemSample.MoreButton}",
            () => ShowShop(ShopType.AllGem)
        );
        // A gold-card season that ends or begins takes its pass and points out of the lists, or brings them.
        FollowEvent(GameActivityType.GoldCard, () => ShowShop(EnterShopType));
    }

    protected override Tween PopUp() => IsDoubleGemEnter ? Window.Scaled(1).Sequence() : base.PopUp();

    protected override void OnOpened()
    {
        stay?.Kill();
        stay = Sequence()
            .Wait(StaySeconds)
            .Call(() => JSDK.Instance.FireBaseEvent("Shop_stay10s"))
            .Wait(StaySeconds)
            .Call(() => JSDK.Instance.FireBaseEvent("Shop_stay20s"));
    }

    protected override void OnClosed()
    {
        stay?.Kill();
        BuyStoreProp.Shown?.Hide();
        EmptyTabs();
        var told = closePanelInvoke;
        closePanelInvoke = purchaseInvoke = null;
        told?.Invoke();
    }

    [PopUp(PopUpKey.Store)]
    private static void FromMap(PopUpCall call) =>
        Instance.InitPanel(ShopType.SampleGem, call.EventTiming, call.PurchaseTiming);

    private CountingLabel Gems => Part<CountingLabel>("GameDiamonds/Text");

    private void EmptyTabs() =>
        Window.GetAllBelow<StoreTab>(includeInactive: true).ForEach(tab => tab.ClosePanel());
}
