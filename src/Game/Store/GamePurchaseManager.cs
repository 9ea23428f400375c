namespace SkilletStreet.Store;

/// <summary>Decides which offer, if any, comes up at each <see cref="OfferMoment"/>, and leads a player who lacks gems from one offer to the next.</summary>
/// <remarks>The <c>showTimming</c> arguments name the place that asks (<see cref="GameSimpleStoreShowTimming"/>) and change nothing.</remarks>
public sealed class GamePurchaseManager
{
    private readonly Queue<int> Que_Ids = new();
    private Chain chain = new("", "", null, null);

    public static GamePurchaseManager Instance => World.Current.Get<GamePurchaseManager>();

    /// <summary>The window that makes the offer now; 0 when it is not available.</summary>
    public int OnCheckPackageIsOpen(int openIconId) => OfferAvailability.WindowOf(openIconId);

    public int GameStartGetPurchasePopView() => Pick(OfferMoment.GameStart);

    public int GameWinGetPurchasePopView() => Pick(OfferMoment.LevelWon);

    public int GameLoseGetPurchasePopView() => Pick(OfferMoment.LevelLost);

    public int CarChallengeLoseGetPurchasePopView() => Pick(OfferMoment.CarChallengeLost);

    public int HolidayGameWinGetPurchasePopView() => Pick(OfferMoment.HolidayLevelWon);

    public int HolidayGameLoseGetPurchasePopView() => Pick(OfferMoment.HolidayLevelLost);

    public int ClickVideoBtnPopViwe() => Pick(OfferMoment.VideoAskedFor);

    /// <summary>Shows ways to more gems until one is taken or all are closed, and then calls <paramref name="closeComplete"/>.</summary>
    /// <param name="purchaseAction">Told of a purchase in an offer window, but not of one in the store.</param>
    public void ShowSimpleteStore(
        string showTimming,
        string purchaseTimming,
        string eventTimming,
        Action<InAppPurchase>? purchaseAction = null,
        Action? closeComplete = null
    ) =>
        Begin(OfferMoment.LacksGems, new Chain(purchaseTimming, eventTimming, purchaseAction, closeComplete));

    /// <summary>The same as <see cref="ShowSimpleteStore"/>, for a revive.</summary>
    public void ShowGameRevivePurchase(
        string showTimming,
        string purchaseTimming,
        string eventTimming,
        Action<InAppPurchase>? purchaseAction = null,
        Action? closeComplete = null
    ) =>
        Begin(
            OfferMoment.ReviveLacksGems,
            new Chain(purchaseTimming, eventTimming, purchaseAction, closeComplete)
        );

    /// <summary>Shows the window that one of the picks answered. For 0 it only calls <paramref name="closeComplete"/>.</summary>
    public void ShowPurchaseByInAppPurchaseUIId(
        string showTimming,
        string purchaseTimmming,
        int inAppPurchaseUIId,
        string event_Timming,
        Action<InAppPurchase>? purchaseAction = null,
        Action? closeComplete = null
    )
    {
        if (inAppPurchaseUIId > 0)
            PackageManager.Instance.LoadPackage(
                inAppPurchaseUIId,
                purchaseTimmming,
                event_Timming,
                purchaseAction,
                closeComplete
            );
        else
            closeComplete?.Invoke();
    }

    [PopUp(PopUpKey.Offer)]
    private static void FromMap(PopUpCall call) =>
        Instance.ShowPurchaseByInAppPurchaseUIId(
            call.ShowTiming,
            call.PurchaseTiming,
            GameManager.Instance.UIpopDataId,
            call.EventTiming
        );

    private int Pick(OfferMoment moment) => Choose(moment).FirstOrDefault();

    private List<int> Choose(OfferMoment moment)
    {
        var condition = (int)moment;
        var counts =
            moment
            is OfferMoment.LevelWon
                or OfferMoment.LevelLost
                or OfferMoment.ReviveLacksGems
                or OfferMoment.LacksGems
                or OfferMoment.VideoAskedFor;
        var due = counts && Tools.AddPackageConditionCount(condition) is not null;
        if (due)
            PlayerInfo.Instance.RestPackageCondition(condition);
        return GameData.Instance.GetUIPopUpDataByCondotion(condition) is { } rule
            ? new OfferChoice(rule, due, draw: Rng.Range(0, 101), OnCheckPackageIsOpen).For(moment)
            : [];
    }

    private void Begin(OfferMoment moment, Chain started)
    {
        chain = started;
        Que_Ids.Clear();
        Choose(moment).ForEach(Que_Ids.Enqueue);
        // Said with the first offer, or alone when there is none yet (before the store opens), so that the panel
        // that asked, gone down and standing again, never leaves the player to guess why nothing was bought.
        TipsSystem.Toast(TextId.NotEnoughGems);
        ShowNext();
    }

    private void ShowNext()
    {
        if (!Que_Ids.TryDequeue(out var id))
            chain.Closed?.Invoke();
        else if (id == FeatureId.FreeGems)
            FreeGemPanel.Instance.InitPanel(chain.EventTiming, ShowNext, Que_Ids.Clear);
        else if (id == FeatureId.Store)
            GameStorePanel.Instance.InitPanel(
                ShopType.SampleGem,
                chain.EventTiming,
                chain.PurchaseTiming,
                false,
                ShowNext,
                Que_Ids.Clear
            );
        else
            PackageManager.Instance.LoadPackage(
                id,
                chain.PurchaseTiming,
                chain.EventTiming,
                OnOfferBought,
                ShowNext
            );
    }

    private void OnOfferBought(InAppPurchase product)
    {
        Que_Ids.Clear();
        chain.Bought?.Invoke(product);
    }

    private sealed record Chain(
        string PurchaseTiming,
        string EventTiming,
        Action<InAppPurchase>? Bought,
        Action? Closed
    );
}
