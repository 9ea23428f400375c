using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Offers.Plans;
using SkilletStreet.Offers.Windows;

namespace SkilletStreet.Offers;

/// <summary>Keeps the timed offers running, and opens offer windows by their <see cref="InAppPurchaseUI"/> id.</summary>
public sealed class PackageManager : Component
{
    /// <summary>Marks a pending award whose coins belong to the newest world. It is spelt so in saves.</summary>
    public const string OpenWorld_Note = "_OpenWolrd";

    readonly TimedOffer[] offers = TimedOffer.All();
    Ticker ticker;

    public static PackageManager Instance => World.Current.Get<PackageManager>();

    public bool PackageIsShow => Panels.Instance.Open.Any(panel => panel is PackageBase);

    /// <summary>One of the states in <see cref="PaidSignIn"/>.</summary>
    public int State_SignEveryDay => PaidSignIn.State;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Runs at the account entry: whatever fell due while the game was closed begins again.</summary>
    public void Init()
    {
        foreach (var offer in offers.Where(offer => offer.IsDueAtEntry))
            offer.Begin();
        GetPackageIntervalTimer(isAll: true);
        if (!Player.Packag_ShopDiscountCache || GameData.Instance.GetGlableInt("HasNewShop") != 1)
            return;

        // An update has brought more kitchens to a player whose offers had run out.
        if (!PackageIsOpen(PackageType.ShopDiscount))
            OnOpenShop();
        Player.Packag_ShopDiscountCache = false;
    }

    public bool PackageIsOpen(int packageType) => Find(packageType)?.IsOpen == true;

    /// <summary>The window that the offer shows in its present cycle; 0 for none.</summary>
    public int OnGetInAppurchaseUIId(int packageType) => Player.GetPackage_CurPurchaseUIId(packageType);

    /// <summary>The window of the offer if it is on sale, else 0.</summary>
    public int WindowOnSale(int packageType) =>
        PackageIsOpen(packageType) ? OnGetInAppurchaseUIId(packageType) : 0;

    /// <summary>Read from the calendar, so time spent minimised counts by itself. Zero when the offer is not on sale.</summary>
    public int SecondsLeft(int packageType) => Find(packageType)?.SecondsLeft ?? 0;

    /// <summary>Starts an offer from its first cycle.</summary>
    public void OnPackageOpen(int packageType)
    {
        if (Find(packageType) is not { } offer)
            return;
        offer.Begin();
        if (packageType == PackageType.ShopDiscount)
            Player.Packag_ShopDiscountCache = true;
        Announce(offer);
    }

    /// <summary>A new kitchen brings a new run of discounts.</summary>
    public void OnOpenShop()
    {
        if (Tools.IsUnlockOpenIconData(FeatureId.ShopDiscount))
            OnPackageOpen(PackageType.ShopDiscount);
    }

    /// <summary>Brings an offer up to date with the save: one that was bought or has run out moves on.</summary>
    public void GetPackageIntervalTimer(bool isAll, int packageType = PackageType.None)
    {
        foreach (var offer in offers.Where(offer => isAll || offer.Kind == packageType))
        {
            offer.Evaluate();
            Announce(offer);
        }
    }

    /// <param name="purchaseAction">Runs once what was bought has been credited.</param>
    /// <param name="closeAction">Always runs, even if there is no such window.</param>
    public void LoadPackage(
        int inAppPurchaseUIId,
        string purchaseTimming,
        string event_Timming,
        Action<InAppPurchase>? purchaseAction = null,
        Action? closeAction = null,
        string tipsStr = ""
    )
    {
        if (RowToShow(inAppPurchaseUIId) is not { } row || WindowFor(row) is not { } window)
        {
            Log.Error($"未获得指定的【inAppPurchaseUI】数据，id={inAppPurchaseUIId}");
            closeAction?.Invoke();
            return;
        }
        Panel
            .Create(window, Panels.Instance.Root)
            .Init(purchaseTimming, event_Timming, purchaseAction, closeAction);
        if (tipsStr != "")
            TipsSystem.ShowTips(window.Node, tipsStr);
    }

    protected override void Update()
    {
        // Between two accounts a new cycle would be written into the wrong save.
        if (!GameManager.Instance.IsLogin || !ticker.Tick(Time.Delta, period: 1))
            return;
        foreach (var offer in offers)
        {
            if (!offer.HasRunOut)
                continue;
            offer.Evaluate();
            Announce(offer);
            if (offer.Kind != PackageType.DoubleGem && GameStorePanel.Shown is { } store)
                store.ShowShop(store.EnterShopType);
            if (offer.Kind == PackageType.ShopDiscount)
                MoreCoinPanel.Shown?.OnRefreshPanel();
        }
    }

    static PackageBase? WindowFor(InAppPurchaseUI row) =>
        row.PackageprefabName switch
        {
            nameof(PackagePanel) => new PackagePanel(row),
            nameof(NovicePackagePanel) => new NovicePackagePanel(row),
            nameof(CarChallengePackagePanel) => new CarChallengePackagePanel(row),
            nameof(DoubleGemPanel) => new DoubleGemPanel(row),
            nameof(CandyRoomPanel) => new CandyRoomPanel(row),
            nameof(InfiniteEquityPackagePanel) => new InfiniteEquityPackagePanel(row),
            nameof(GoldCardPackagePanel) => new GoldCardPackagePanel(row),
            nameof(GrowthFundPanel) => new GrowthFundPanel(row),
            nameof(PaidSignInPanel) => new PaidSignInPanel(row),
            _ => null,
        };

    static void Announce(TimedOffer offer)
    {
        MainMenuPanel.Shown?.RefreshIcons();
        if (offer.Kind == PackageType.DoubleGem)
            GameStorePanel.Shown?.OnDoubleGemStateChange();
    }

    [PopUp(PopUpKey.DoubleGem)]
    static void DoubleGemsFromMap(PopUpCall call) =>
        GamePurchaseManager.Instance.ShowPurchaseByInAppPurchaseUIId(
            call.ShowTiming,
            call.PurchaseTiming,
            Instance.WindowOnSale(PackageType.DoubleGem),
            call.EventTiming
        );

    [PopUp(PopUpKey.NoAdsOffer)]
    static void NoAdsFromMap(PopUpCall call) =>
        Instance.LoadPackage(FeatureId.NoAds, "noadpackage", call.EventTiming);

    /// <summary>The exclusive offer's clock starts when it is first seen.</summary>
    InAppPurchaseUI? RowToShow(int id)
    {
        var row = GameData.Instance.GetPakageDataById(id);
        if (
            row?.PurchaseUI_type != TimedOffer.ExclusiveWindowType
            || Player.CheckPackage_RefreshTimeContent(PackageType.Exclusive)
        )
            return row;
        OnPackageOpen(PackageType.Exclusive);
        return GameData.Instance.GetPakageDataById(OnGetInAppurchaseUIId(PackageType.Exclusive));
    }

    TimedOffer? Find(int kind)
    {
        foreach (var offer in offers)
        {
            if (offer.Kind == kind)
                return offer;
        }
        return null;
    }
}
