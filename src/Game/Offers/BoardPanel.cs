namespace SkilletStreet.Offers;

/// <summary>A panel that looks like an offer's window, but that the map opens by name.</summary>
public abstract class BoardPanel<TSelf> : Panel<TSelf>
    where TSelf : Panel, new()
{
    protected static PlayerInfo Player => PlayerInfo.Instance;

    protected static GameData Data => GameData.Instance;

    protected OfferBoard Board => Window.Require<OfferBoard>();

    /// <summary>Draws what the save holds now.</summary>
    protected abstract void Refresh();

    protected override void Bind()
    {
        OnCancel(OfferBoard.CloseButton);
        // Midnight brings the next day's gift of a window that pays daily.
        FollowDay(Refresh);
    }

    /// <summary>Opens the panel for as long as the activity runs; false if it does not.</summary>
    protected bool OpenDuring(GameActivityType activity)
    {
        if (!ActivityManager.Instance.ActivtyIsOpen(activity))
            return false;
        Refresh();
        Open();
        Board.CountDown(activity, () => Close());
        return true;
    }

    /// <summary>Sells a product that has no offer row.</summary>
    protected static void Buy(InAppPurchase product, int feature, string timing, Action paid) =>
        PurchaseRoad.Pay(
            new Checkout(product, Checkout.OfFeature(feature), timing, timing)
            {
                PurchaseType = Checkout.FromPackage,
            },
            paid
        );
}
