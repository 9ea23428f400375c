namespace SkilletStreet.Offers;

/// <summary>The window of one <see cref="InAppPurchaseUI"/> row. It is made for one showing, and says only which deals it has.</summary>
public abstract class PackageBase(InAppPurchaseUI row) : Panel
{
    Action<InAppPurchase>? purchaseComplete;
    Action? closeComplete;
    bool hasSold;

    public InAppPurchaseUI inAppPurchaseUI => row;

    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected static GameData Data => GameData.Instance;

    protected OfferSale Sale { get; private set; } = null!;

    /// <summary>The row's one or two products.</summary>
    protected IEnumerable<InAppPurchase> RowProducts =>
        new[] { row.InAppPurchase_id1, row.InAppPurchase_id2 }
            .Select(Data.GetAppPurchaseBy)
            .OfType<InAppPurchase>();

    /// <summary>What the clock shows, if the row has one.</summary>
    protected virtual int SecondsLeft => 0;

    /// <summary>The window closes when its clock runs out.</summary>
    protected virtual bool EndsWithClock => true;

    /// <summary>The window has more to do after a purchase.</summary>
    protected virtual bool StaysOpen => false;

    /// <summary>A button on the poster, for what concerns all the deals.</summary>
    protected virtual DealButton? MainButton => null;

    protected virtual int PitchId => RowProducts.First().info_id;

    OfferBoard Board => Window.Require<OfferBoard>();

    public void Init(
        string purchaseTimming,
        string event_Timming,
        Action<InAppPurchase>? purchaseAction,
        Action? closeAction
    )
    {
        (purchaseComplete, closeComplete) = (purchaseAction, closeAction);
        Sale = new(row, purchaseTimming, event_Timming);
        OnShow();
        Refresh();
        Open();
        if (row.is_ShowTime == 1)
            Board.CountDown(() => SecondsLeft, EndsWithClock ? () => Close() : Refresh);
        Sale.Appear();
    }

    protected abstract IEnumerable<Deal> Deals();

    /// <summary>Runs before the window is first drawn.</summary>
    protected virtual void OnShow() { }

    /// <summary>Saves what a payment changes besides the player's stock.</summary>
    protected virtual void OnPaid(InAppPurchase product) { }

    protected DealButton PriceButton(InAppPurchase product) =>
        DealButton.Price(
            product,
            () => Sale.Buy(product, () => OnBuySuccess(product), () => OnPaid(product))
        );

    protected Deal DealOf(InAppPurchase product, bool isSold = false) =>
        Deal.Of(product, isSold ? DealButton.Done : PriceButton(product));

    protected void Refresh()
    {
        if (IsAlive)
            Board.Show(Deals(), MainButton);
    }

    protected void OnBuySuccess(InAppPurchase product)
    {
        var told = purchaseComplete;
        (purchaseComplete, hasSold) = (null, true);
        told?.Invoke(product);
        Refresh();
        if (!StaysOpen)
            Close();
    }

    protected sealed override Node Layout() =>
        OfferBoard.Layout(row.Purchase_TitleSprite, row.Purchase_TitleName, PitchId);

    protected sealed override void Bind()
    {
        OnCancel(OfferBoard.CloseButton, AskToClose);
        // Midnight brings the next day's gift of a window that pays daily.
        FollowDay(Refresh);
    }

    protected sealed override void OnClosed()
    {
        Node.Destroy();
        closeComplete?.Invoke();
    }

    void AskToClose()
    {
        if (row.is_SecondPrompt == 1 && !hasSold)
            TipsSystem.ShowPackageCloseTips(Node, null, () => Close());
        else
            Close();
    }
}
