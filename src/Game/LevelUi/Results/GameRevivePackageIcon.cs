/*
 * Chooses which offers to show beside the revive by what the player has paid, what is unlocked and
 * which event runs. Init stores the caller's two callbacks and shows the strip; FreshIconState
 * sets each icon's visibility and tap. After an offer closes the strip is refreshed, since a
 * purchase may have changed the choice. The car icon needs a past purchase and the novice icon
 * needs none, so at most two icons show together.
 */
namespace SkilletStreet.LevelUi.Results;

/// <summary>A strip of icons that open the offers which suit what the player has spent so far.</summary>
public sealed class GameRevivePackageIcon : Component
{
    const string CarIcon = "Btn_CarChallengePackage_GameRevive";
    const string NoviceIcon = "Btn_Novice_GameRevive";
    const string TastyIcon = "Btn_Tasty_GameRevive";
    /// <summary>
    /// The spending from which a player counts as having paid; exactly 0.99 already does.
    /// </summary>
    const float FirstPurchase = 0.99f;
    const float BigSpender = 30;
    const int NoviceBought = 1;

    /// <summary>
    /// Both callbacks may be null: this one is then skipped, and a null closed leaves just
    /// FreshIconState to run when the offer closes.
    /// </summary>
    Action? clicked;
    Action? closed;

    static float Spent => PlayerInfo.Instance.PurchaseHistory;

    /// <summary>
    /// The offer and its name come from one tier: 0 spent gives TastyOffer1, 0.99 up to just under
    /// 30 gives TastyOffer2, and 30 or more gives TastyOffer3. It is worked out at each read, so it
    /// follows a purchase at once.
    /// </summary>
    static (int Offer, int Name) Tasty =>
        Spent switch
        {
            < FirstPurchase => (FeatureId.TastyOffer1, TextId.StarterBundle),
            < BigSpender => (FeatureId.TastyOffer2, TextId.ChefsBundle),
            _ => (FeatureId.TastyOffer3, TextId.GourmetBundle),
        };

    static string EventTimming =>
        GameManager.Instance.GameType_Carchange ? "carchange_gamerevive_iconclick"
        : GameManager.Instance.GameType_Holiday ? "holiday_gamerevive_iconclick"
        : "gamerevive_iconclick";

    public static Node Layout(string name) =>
        Ui.Row(
                name,
                24,
                Ui.Icon(CarIcon, 160, "strip_CarChallengePackage").Tappable(),
                Ui.Icon(NoviceIcon, 160, "strip_Recommend").Tappable(),
                Ui.Icon(TastyIcon, 160, "strip_ShopDiscount")
                    .Tappable()
                    .With(Ui.Caption("txt_PackageName", "", 180, 44, 32).At(0, -84))
            )
            .Hidden()
            .With<GameRevivePackageIcon>();

    /// <param name="clickComplete">Runs when an icon is tapped.</param>
    /// <param name="panelCloseComplete">Runs when its offer has closed.</param>
    public void Init(Action? clickComplete, Action? panelCloseComplete)
    {
        (clicked, closed) = (clickComplete, panelCloseComplete);
        Node.Active = true;
        FreshIconState();
    }

    public void FreshIconState()
    {
        bool hasPaid = Spent >= FirstPurchase;
        Show(
            CarIcon,
            FeatureId.CarChallengeOffer,
            hasPaid && ActivityManager.Instance.ActivtyIsOpen(GameActivityType.CarChallenge)
        );
        Show(
            NoviceIcon,
            FeatureId.NoviceOffer,
            !hasPaid
                && Tools.IsUnlockOpenIconData(FeatureId.NoviceOffer)
                && PlayerInfo.Instance.NoviceState != NoviceBought
        );
        Show(TastyIcon, Tasty.Offer, Tools.IsUnlockOpenIconData(Tasty.Offer));
        Node[TastyIcon].Require<Label>("txt_PackageName").Text = GameData.Instance.GetLanguage(Tasty.Name);
    }

    void Show(string name, int offer, bool shown)
    {
        var icon = Node[name];
        icon.Active = shown;
        // The handler holds the offer's id, so it is set again at each refresh: the tasty icon may
        // stand for another tier by then.
        icon.Require<Button>()
            .Clicked.Set(() =>
            {
                // A tap that is reported as a double touch on this icon is dropped, so the offer
                // is not opened twice.
                if (!GameManager.Instance.DoubleTouchClick(icon))
                    OpenOffer(offer);
            });
    }

    void OpenOffer(int offer)
    {
        SoundManager.Instance.Click();
        // Runs before the offer opens, which lets the revive panel hide itself first; its other
        // callback, run when the offer closes, brings it back.
        clicked?.Invoke();
        GamePurchaseManager.Instance.ShowPurchaseByInAppPurchaseUIId(
            GameSimpleStoreShowTimming.GameRevive_IconClick,
            "gamerevive_iconclick",
            offer,
            EventTimming,
            null,
            closed + FreshIconState
        );
    }
}
