/*
 * Shows the current piggy and breaks it, for free or for money. ShowPanel notes where the player
 * came from, refreshes everything from the save and opens the window. Break fixes the amount and
 * goes on to ClaimFree or Buy, which both move the piggy on and deliver through PurchaseRoad. The
 * help page shares the panel with the main window, and TurnPage swaps the two. The wobble tween is
 * the one animation that outlives a call, so it has to be stopped on closing.
 */
namespace SkilletStreet.Store;

/// <summary>The piggy bank, which wins fill with gems. The first is broken for free, the later ones for money.</summary>
public sealed partial class PiggyPanel : Panel<PiggyPanel>
{
    public const int AfterWin = 1;
    public const int FromIcon = 4;

    /// <summary>
    /// The tier with this id has no product, which makes the button show the free text and sends
    /// Break to ClaimFree.
    /// </summary>
    private const int FreeTier = 1;
    private const int CheckNow = 60;

    /// <summary>
    /// Kept because the tween loops until something kills it.
    /// </summary>
    private Tween? wobble;
    private string Event_Timming = "";
    private int enterType;

    private static PlayerInfo Player => PlayerInfo.Instance;
    /// <summary>
    /// Looked up again at each use, so it follows FinishedId when the piggy moves on. The id must
    /// have a row in the piggy data.
    /// </summary>
    private static PiggyBankData Tier => GameData.Instance.GetPiggyDataById(Player.FinishedId)!;
    private static int Held => Player.GetNumberPiggyHas(Player.FinishedId);
    /// <summary>
    /// Gems above the ceiling are not paid. With a ceiling of 100 and 130 held, the player gets 100
    /// and the window shows 30 as lost.
    /// </summary>
    private static int Payable => Math.Min(Held, Tier.ceiling_max);
    private static InAppPurchase? Product =>
        Tier.id == FreeTier ? null : GameData.Instance.GetInAppPurchaseDataBySku(Tier.product_Id);

    private PiggyHelp Help => Node.Require<PiggyHelp>("Help");

    /// <param name="isGameStore">Has no effect.</param>
    public void ShowPanel(string event_Timming, int enterType, bool isGameStore = false)
    {
        (Event_Timming, this.enterType) = (event_Timming, enterType);
        // The panel may have been left with the help page showing, so each opening starts from the
        // piggy itself.
        Help.Node.Active = false;
        OnRefreshPiggyPanel();
        GameManager.Instance.timer_PigBank = CheckNow;
        Open();
        JSDK.Instance.FireBaseEvent("Bank_open");
        Conversion.OfFeature(FeatureId.PiggyBank, Event_Timming, "show");
    }

    public void OnRefreshPiggyPanel()
    {
        var (tier, data) = (Tier, GameData.Instance);
        Part<Image>("Piggy").Show($"piggy_{tier.id}");
        SetText("GemNum/txt_GemNum", $"{Payable}");
        // The tag appears at the ceiling, the loss only above it: with a ceiling of 100, holding
        // 100 shows the tag alone, and 103 adds a loss of 3.
        SetShown("GemNum/State_Full", Held >= tier.ceiling_max);
        SetShown("txt_LostNum", Held > tier.ceiling_max);
        SetText("txt_LostNum", data.GetLanguage(TextId.PiggyGemsLost) + (Held - tier.ceiling_max));
        Wobble(Held >= tier.ceiling_max);

        Part<Bar>("ProgessBg").Share = (float)Held / tier.ceiling_max;
        foreach (var (index, gems) in new[] { 0, tier.ceiling1, tier.ceiling_max }.Index())
        {
            var mark = $"ProgessBg/Piggy{index + 1}";
            SetText(mark, $"{gems}");
            // Turns a share of the bar into an offset from its centre. For ceilings of 60 and 100
            // the marks land at -440, 88 and 440 on the 880 wide bar.
            Window[mark].At(BarWidth * ((float)gems / tier.ceiling_max - 0.5f), 0);
        }

        SetText("Btn_Get", Product?.ShowPriceStr ?? data.GetLanguage(TextId.PiggyFreeClaim));
        // The same threshold as in Break, so the button is live exactly when a tap would do
        // something.
        Part<Button>("Btn_Get").Interactable = Held >= tier.ceiling1;
        OnRefreshTimeBack();
    }

    public void OnRefreshTimeBack()
    {
        // The countdown is stored in hours. With 72 hours and 90.5 minutes gone, 4320 - 90 leaves
        // 4230 minutes, or 70 hours 30.
        var minutesLeft = Tier.countdown * 60 - (int)Time.Since(Player.PiggyHasTime).TotalMinutes;
        SetText("TimeBack", Countdown.HoursMinutes(minutesLeft * 60));
    }

    protected override void Bind()
    {
        // The page hangs on the panel's node, not inside Window, so it can show while Window is
        // popped down. It must be added before the last line here looks it up.
        Node.AddChild(PiggyHelp.Layout("Help").Hidden());
        OnCancel("Btn_Close");
        OnTap("Btn_Get", Break);
        OnTap("Btn_Help", () => TurnPage(Window, () => Help.Show(Tier)));
        Help.Node.Require<Button>().Clicked.Add(CloseHelp);
    }

    protected override void OnBack()
    {
        // Going back from the help page returns to the piggy; only a second step back leaves the
        // panel.
        if (Help.Node.Active)
            CloseHelp();
        else
            base.OnBack();
    }

    protected override void OnClosed() => Wobble(false);

    [PopUp(PopUpKey.PiggyBank)]
    private static void FromMap(PopUpCall call) => Instance.ShowPanel(call.EventTiming, AfterWin);

    private void CloseHelp()
    {
        // A tap during closing would otherwise bring the window back up.
        if (IsClosing)
            return;
        SoundManager.Instance.Close();
        TurnPage(
            Help.Node,
            () =>
            {
                Help.Node.Active = false;
                AnimTween.WindowPopUp(Window);
            }
        );
    }

    private void TurnPage(Node leaving, Action showNext)
    {
        // The latch covers only the leaving page's animation and is released before the next page
        // starts to appear.
        Latch(true);
        AnimTween.WindowPopDown(
            leaving,
            () =>
            {
                Latch(false);
                showNext();
            }
        );
    }

    private void Break()
    {
        if (Held < Tier.ceiling1)
            return;
        // The amount is fixed before anything else happens. ClaimFree empties the piggy first, and
        // a payment may be answered when the next piggy has begun, so Payable read later could
        // give another number.
        var gems = new Reward(ItemId.Gems, Payable).ToString();
        if (Product is { } product)
            Buy(product, gems);
        else
            ClaimFree(gems);
    }

    // The piggy moves on in the frame in which its gems become pending: a stop cannot leave a second free one.
    private void ClaimFree(string gems)
    {
        Player.SetNumberPiggyHas(FreeTier, 0);
        GameManager.Instance.OnChangePiggyLevel(isChangeState: true);
        // Built directly and not with PurchaseRoad.Goods, so the free gems arrive without the buzz
        // of a purchase.
        PurchaseRoad.Deliver(new RewardClaim(gems) { ShowTop = true });
        Tools.ResourcesGet_Event(gems, "piggbankfree");
        Conversion.Named($"{Checkout.OfFeature(FeatureId.PiggyBank)}_recive", Event_Timming, "click");
        JSDK.Instance.FireBaseEvent("Bank_1st_claim");
        JSDK.Instance.AdjustOnlyEvent("q7tn4w");
    }

    private void Buy(InAppPurchase product, string gems)
    {
        // The start time serves as the mark of the piggy being paid for and is compared once the
        // money has come.
        var run = Player.PiggyHasTime;
        PurchaseRoad.Pay(
            new Checkout(
                product,
                Checkout.OfFeature(FeatureId.PiggyBank),
                Event_Timming,
                Tools.GetPurchaseTimingByViewEnterType(enterType)
            ),
            () =>
            {
                // If the time ran out while the player was paying, the next piggy has already begun.
                if (Player.PiggyHasTime == run)
                    GameManager.Instance.OnChangePiggyLevel(isChangeState: false);
                JSDK.Instance.FireBaseEvent("Bank_buy");
                PurchaseRoad.Deliver(PurchaseRoad.Goods(gems));
            }
        );
    }

    private void Wobble(bool full)
    {
        // Each refresh calls this again, so the old loop is stopped and the scale put back to 1
        // before a new one starts. Otherwise loops would pile up, and a piggy stopped halfway
        // would stay squashed.
        wobble?.Kill();
        var piggy = Window["Piggy"].Scaled(1);
        if (!full)
            return;
        // Two swings, a strong one and a weak one, take 2.5 seconds together. They end at scale 1,
        // where the loop begins again without a jump.
        var steps = Sequence();
        foreach (
            var (x, y, seconds) in new[]
            {
                (0.9f, 1.1f, 0.6f),
                (1.1f, 1, 0.6f),
                (1, 1, 0.6f),
                (1.05f, 1, 0.35f),
                (1, 1, 0.35f),
            }
        )
            steps.Append(piggy.TweenScale(new Vector2(x, y), seconds).Eased(Ease.InOutQuad));
        wobble = steps.Delay(0.75f).Loop();
    }
}
