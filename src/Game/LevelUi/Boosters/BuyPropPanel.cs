/*
 * Runs the sale of one booster or skill for gems. InitBuyProp fixes the sale, its origin and its
 * mode, and ShowPopView fills the window from them and from the player's current stock. Buying
 * leaves the dialog open with refreshed numbers, while a lack of gems closes it, leads to the
 * store and has ShowPopView as the way back. On leaving, the stored origin decides whether the
 * level resumes or an earlier panel returns.
 */
namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Sells a booster or a skill for gems inside a level, and then returns to where it was asked for.</summary>
public sealed partial class BuyPropPanel : Panel<BuyPropPanel>
{
    /// <summary>
    /// Null until InitBuyProp sets it, so ShowPopView must not be the first call on a new panel.
    /// </summary>
    BoosterSale sale = null!;
    GameActivityType mode;
    ReferenceType referenceType;

    static GameData Data => GameData.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The kind of level being played, as the store's reports name it.</summary>
    internal static GameActivityType CurrentMode =>
        GameManager.Instance.GameTypes.Find(type =>
            type
                is GameActivityType.Holiday
                    or GameActivityType.CarChallenge
                    or GameActivityType.Challenge_Infinite
        );

    /// <summary>An endless skill is not kept in the bag: buying it starts it.</summary>
    bool StartsAtOnce => TimedSkill.Keys.Contains(sale.Item);

    public void InitBuyProp(int propId, ReferenceType referenceType, GameActivityType gameActivityType)
    {
        // Throws before any field is changed, so an item without an offer leaves the previous sale
        // in place.
        sale = BoosterSale.Of(propId) ?? throw new ArgumentException($"Item {propId} is not for sale.");
        (this.referenceType, mode) = (referenceType, gameActivityType);
        Part<StreakBadge>(StreakBadge.Name).Refresh();
        ShowPopView();
    }

    /// <summary>Pauses the level to sell what a button of its HUD has run out of.</summary>
    public void Interrupt(int item, ReferenceType button)
    {
        // Leave matches this with GamePauseRestart(false), but only for the two origins it tests,
        // so the button passed in should be one of them.
        ShopManager.Instance.GamePauseRestart(true);
        InitBuyProp(item, button, CurrentMode);
    }

    /// <summary>
    /// Also the store's callback after a shortage of gems. It takes no arguments, as the sale and
    /// the origin are still in the fields, and it rereads the gems and the stock.
    /// </summary>
    public void ShowPopView()
    {
        ShowOffer();
        ShowStock();
        ShowGems(Player.PlayerGem);
        Open();
    }

    protected override void Bind()
    {
        OnTap("Btn_Buy", Buy);
        OnCancel("btnClose", Leave);
    }

    /// <summary>
    /// Texts come from the offer's row and numbers from the item's. For a skill that starts at
    /// once, the caption gives target1 with the seconds unit, such as "+30s"; otherwise it gives
    /// the pack's size, such as "+3".
    /// </summary>
    void ShowOffer()
    {
        var (offer, item) = (
            Data.GetFailureProcess(sale.Item, BoosterSale.PackOffer)!,
            Data.GetProp(sale.Item)!
        );
        SetText(Ui.TitleName, Data.Format(offer.title_id, item.target1));
        SetText("Options_One/PropInfo", Data.Format(offer.use_id, item.target1));
        SetText(
            "Options_One/PlusCount",
            StartsAtOnce ? $"+{item.target1}{Data.GetLanguage(TextId.SecondsUnit)}" : $"+{offer.number}"
        );
        SetText("Btn_Buy", Data.GetLanguage(StartsAtOnce ? TextId.BuyAndUse : TextId.BuyBooster));
        SetText("Btn_Buy/Tips_GemNum", $"{offer.price_item}");

        // Only a booster kept in the bag, with an animation named in its offer, gets the moving
        // picture. The still one then loses its sprite but stays in place, as Settle takes a world
        // position from it.
        bool moves = !StartsAtOnce && !Cell.IsNone(offer.spineAnimName);
        SetShown("Options_One/SpineIcon", moves);
        Part<Image>("Options_One/Img_PropSkill").Sprite = moves
            ? null
            : ResourcesManager.Instance.GetSprite(item.icon_1);
        BoosterIcon.Show(Window["Options_One/SpineIcon"], sale.Item, loop: false);
    }

    /// <summary>
    /// Shows the seconds left for a skill that starts at once, and otherwise the number in the bag.
    /// </summary>
    void ShowStock() =>
        SetText(
            "Options_One/UseCount",
            StartsAtOnce
                ? Data.Format(
                    TextId.SkillSecondsRunning,
                    ChallengeShopManager.instance.GetTempPropSkillTimer(sale.Item)
                )
                : Data.Format(TextId.BoosterOwned, Player.GetPropNum(sale.Item))
        );

    void ShowGems(int gems) => SetText("GameDiamonds", $"{gems}");

    void Buy()
    {
        // Read before Settle changes the total, since the counter below needs both ends: a
        // purchase that takes 500 gems to 380 counts down from 500.
        int gemsBefore = Player.PlayerGem;
        if (!sale.IsAffordable)
        {
            // The store is handed to Close as its follow-up instead of being opened over this
            // dialog.
            Close(OfferGems);
            return;
        }
        if (!Settle())
            return;
        LevelLoss.ReportOrder("Level_{0}_{1}_{2}_CostGems");
        Tween.Number(this, gemsBefore, Player.PlayerGem, 0.5f, gems => ShowGems((int)gems)).Delay(0.3f);

        // Not left to the end of the flight, as the dialog may be closed before that.
        if (referenceType == ReferenceType.PausePanel)
            PauseGamePanel.Instance.Choose(sale.Item);
        // Updates the HUD's count behind the dialog. An item with no skill button there is passed
        // over.
        PropSkillController.Instance.FreshPropSkillNum(sale.Item);
    }

    /// <summary>
    /// Answers whether the sale went through; on false, Buy reports no order and moves no counter.
    /// A bagged booster gets PopStock as a callback, while a skill that starts at once calls it
    /// directly.
    /// </summary>
    bool Settle()
    {
        if (!StartsAtOnce)
            return sale.Buy(
                BoosterSale.Place.BeforeLevel,
                Window["Options_One/Img_PropSkill"].WorldPosition,
                PopStock
            );
        ChallengeShopManager.instance.BuyTempProp(sale.Item, sale.Price);
        PopStock();
        return true;
    }

    void OfferGems()
    {
        // An endless round has a purchase name of its own but shares its event name with ordinary
        // levels.
        var (purchaseTiming, eventTiming) = mode switch
        {
            GameActivityType.CarChallenge => ("carchallenge_inshopprop", "carchange_inshop_prop"),
            GameActivityType.Holiday => ("holiday_inshopprop", "holiday_inshop_prop"),
            GameActivityType.Challenge_Infinite => ("endless_inshopprop", "inshop_prop"),
            _ => ("inshop_prop", "inshop_prop"),
        };
        GamePurchaseManager.Instance.ShowSimpleteStore(
            GameSimpleStoreShowTimming.InShopBuyProp,
            purchaseTiming,
            eventTiming,
            null,
            ShowPopView
        );
    }

    void PopStock()
    {
        ShowStock();
        Window["Options_One/UseCount"].Scaled(0).TweenScale(1, AnimTween.PopSeconds).Eased(Ease.OutCubic);
    }

    void Leave()
    {
        // These two origins have no panel to go back to, so closing sets the level going again.
        // From elsewhere, another panel takes this one's place and the pause is left alone.
        if (referenceType is ReferenceType.PropSkillButtonClick or ReferenceType.ChallengeInfinite_BuyProp)
            Close(() => ShopManager.Instance.GamePauseRestart(false));
        else
            GiveWayTo(ReopenPanel);
    }

    void ReopenPanel()
    {
        // An origin without a case here, such as ShopInfo, reopens nothing.
        switch (referenceType)
        {
            case ReferenceType.PausePanel:
                PauseGamePanel.Instance.InitGamePause(false);
                break;
            case ReferenceType.QuickStart:
                QuickStartPanel.Instance.InitQuickStart();
                break;
            case ReferenceType.GameReplay:
                GameReplayPanel.Instance.FreshView();
                break;
            case ReferenceType.HolidayGameReplay_Halloween or ReferenceType.HolidayGameReplay_Christmas:
                HolidayLevel.StartPanel.ShowPopView();
                break;
        }
    }
}
