using SkilletStreet.LevelUi.Results.Rules;

namespace SkilletStreet.LevelUi.Results;

/// <summary>Offers to go on with a failed order for a booster, gems or a video. Closing it gives the order up.</summary>
public sealed partial class GameRevivePanel : Panel<GameRevivePanel>
{
    const string Paid = "Background/Options/State_Normal";
    const string Video = "Background/Options/State_Ad";

    Revive revive = null!;
    bool shortfallCounted;
    bool lessonIsDue;

    public Node BtnOk => Window[Paid]["btn_Ok"];

    static PlayerInfo Player => PlayerInfo.Instance;

    Label Gems => Part<Label>("GameDiamonds/Text");
    GameRevive_Challenge_Option Endless => Part<GameRevive_Challenge_Option>("Background/Challenge_Option");

    /// <param name="failureId">A <see cref="FailureId"/>.</param>
    public void InitPanel(int failureId)
    {
        revive = new Revive(ShopManager.Instance, failureId);
        (shortfallCounted, lessonIsDue) = (false, GameManager.Instance.GameType_Normal);
        SoundManager.Instance.PlayEffectSound(SoundName.ReviveOffer);
        SetText("Background/Title", GameData.Instance.GetLanguage(revive.Row.title_id));
        Part<StreakBadge>(StreakBadge.Name).Refresh(mayShow: GameManager.Instance.GameType_Normal);
        Endless.Node.Active = Revive.IsEndless;
        SetShown("Background/Options", !Revive.IsEndless);

        // The endless offer's countdown leaves no time for shopping.
        if (!Revive.IsEndless)
            Part<GameRevivePackageIcon>("Offers").Init(() => Hide(), ShowPopView);
        if (revive.Kind is { } kind)
            ShowOptions(kind);
        else
        {
            ShopManager.Instance.ChangeGameStatus(true);
            Endless.Init(revive);
        }
        ShowPopView();
    }

    /// <summary>Shows the offer as it stands now, also for the panels that come back to it.</summary>
    public void ShowPopView()
    {
        Gems.KillTweens();
        Gems.Text = $"{Player.PlayerGem}";
        SetShown($"{Paid}/PropNum", revive.Owned > 0);
        SetShown($"{Paid}/Tips_GemNum", revive.Owned <= 0);
        SetText($"{Paid}/PropNum", GameData.Instance.Format(TextId.BoosterOwned, revive.Owned));
        Open();
        GameUIManager.Instance.ShowTitleOverPanels(true);
    }

    protected override void OnClosed() => GameUIManager.Instance.ShowTitleOverPanels(false);

    protected override void Bind()
    {
        OnCancel("Background/btn_Close", Decline);
        OnTap(BtnOk, Pay);
        OnTap(
            $"{Video}/btn_Ad",
            () => revive.Kind!.Video.Play(() => Accept(RevivePayment.Video), revive.Kind.CountVideo)
        );
        OnTap(Endless.GemButton, () => Endless.BuyWith(PayGems));
        OnTap(Endless.FreeButton, () => Endless.UseReserve(charge => Accept(RevivePayment.Booster, charge)));
        OnTap(Endless.VideoButton, () => Endless.Watch(charge => Accept(RevivePayment.Video, charge)));
        Endless.RanOut.Add(this, () => Close(GiveUp));
    }

    protected override void OnOpened()
    {
        if (lessonIsDue && revive.Owned > 0)
            GuideManager.Instance.CheckGuideData(revive.Kind!.LessonEvent);
        lessonIsDue = false;
    }

    // The chef who stands beside the offer steps into the lesson's box while she teaches it, where she would stand
    // over the box's own chef: there is no room round the window for the box, and the streak badge keeps the other
    // side.
    protected override void Update() => Window["Chef"].Active = !GuideManager.Instance.CheckGuideNode;

    static void GiveUp()
    {
        if (GameManager.Instance.GameType_Carchange)
        {
            CarResults.GiveUp(isGameLose: true);
            return;
        }
        if (GameManager.Instance.GameType_Holiday)
            HolidayLevel.GiveUp(isGameLose: true);
        if (GameManager.Instance.GameType_Challenge_Infinite)
        {
            InfiniteChallengeFinshPanel.Instance.Init();
            return;
        }
        if (!GameManager.Instance.GameType_Normal)
            return;
        if (EndangeredActivities.Cake)
            CakePanel.Instance.InitPanel(CakeEnterType.ShopLose);
        else
            WarnOrLose();
    }

    /// <summary>Shows what the running events would lose or, with nothing at stake there, the defeat.</summary>
    internal static void WarnOrLose()
    {
        if (EndangeredActivities.List() is { Count: > 0 } atStake)
            GameActivityExitPanel.Instance.InitPanel(true, atStake);
        else
            GameLosePanel.Instance.InitGameLose();
    }

    void ShowOptions(ReviveKind kind)
    {
        var (row, sprites) = (revive.Row, ResourcesManager.Instance);
        bool withVideo = kind.OffersVideo();
        ShowCard(Paid, sprites.GetPropSprite(row.prop_id), row.ReviveInfo_id);
        ShowCard(Video, sprites.GetSprite(row.sprite_ad_name), row.use_id3);
        SetText($"{Paid}/Tips_GemNum", $"{row.price_item}");
        SetShown(Video, withVideo);
        Arrange(Window["Background"], alone: !withVideo);
        if (withVideo)
            kind.Video.Appear();
    }

    void ShowCard(string card, Sprite? icon, int text)
    {
        Part<Image>($"{card}/img_Icon").Sprite = icon;
        SetText($"{card}/txt_PropInfo", GameData.Instance.GetLanguage(text));
    }

    void Pay()
    {
        if (revive.Owned > 0)
            Accept(RevivePayment.Booster);
        else
            PayGems(revive.Row.price_item);
    }

    /// <returns>False when nothing was paid: the player has too few, and is shown where to get more.</returns>
    bool PayGems(int price)
    {
        int gems = Player.PlayerGem;
        if (gems < price)
        {
            OfferGems();
            return false;
        }
        return Accept(
            RevivePayment.Gems,
            () =>
            {
                revive.ChargeGems(price);
                Gems.Count(gems, Player.PlayerGem, AnimTween.PopSeconds);
            }
        );
    }

    void OfferGems()
    {
        if (!shortfallCounted)
            Player.GameReviveBtnOkClickCount++;
        shortfallCounted = true;
        var mode = ReviveMode.Current;
        Close(() =>
            GamePurchaseManager.Instance.ShowGameRevivePurchase(
                mode.OfferPlace,
                mode.PurchaseSource,
                mode.EventSource,
                null,
                ShowPopView
            )
        );
    }

    /// <summary>Takes the payment and grants the revive together; once the offer is on its way out, neither.</summary>
    /// <returns>Whether the revive was granted.</returns>
    bool Accept(RevivePayment payment, Action? charge = null)
    {
        if (!IsOpen || IsClosing)
            return false;
        charge?.Invoke();
        Close(revive.Apply(payment));
        return true;
    }

    void Decline()
    {
        Endless.StartDownTime = false;
        Close(GiveUp);
    }
}
