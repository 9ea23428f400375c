namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Sells a booster or a skill for gems inside a level, and then returns to where it was asked for.</summary>
public sealed partial class BuyPropPanel : Panel<BuyPropPanel>
{
    LevelSale sale = null!;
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

    public void InitBuyProp(int propId, ReferenceType referenceType, GameActivityType gameActivityType)
    {
        (sale, this.referenceType) = (LevelSale.Of(propId, gameActivityType), referenceType);
        Part<StreakBadge>(StreakBadge.Name).Refresh();
        ShowPopView();
    }

    /// <summary>Pauses the level to sell what a button of its HUD has run out of.</summary>
    public void Interrupt(int item, ReferenceType button)
    {
        ShopManager.Instance.GamePauseRestart(true);
        InitBuyProp(item, button, CurrentMode);
    }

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
        OnCancel("btnClose", () => Close(Return));
    }

    void ShowOffer()
    {
        var (offer, item) = (sale.Offer, Data.GetProp(sale.Item)!);
        SetText(Ui.TitleName, Data.Format(offer.title_id, item.target1));
        SetText("Options_One/PropInfo", Data.Format(offer.use_id, item.target1));
        SetText(
            "Options_One/PlusCount",
            sale.StartsAtOnce ? $"+{item.target1}{Data.GetLanguage(TextId.SecondsUnit)}" : $"+{offer.number}"
        );
        SetText("Btn_Buy", Data.GetLanguage(sale.StartsAtOnce ? TextId.BuyAndUse : TextId.BuyBooster));
        SetText("Btn_Buy/Tips_GemNum", $"{offer.price_item}");

        bool moves = !sale.StartsAtOnce && !Cell.IsNone(offer.spineAnimName);
        SetShown("Options_One/SpineIcon", moves);
        Part<Image>("Options_One/Img_PropSkill").Sprite = moves
            ? null
            : ResourcesManager.Instance.GetSprite(item.icon_1);
        BoosterIcon.Show(Window["Options_One/SpineIcon"], sale.Item, loop: false);
    }

    void ShowStock() =>
        SetText(
            "Options_One/UseCount",
            sale.StartsAtOnce
                ? Data.Format(
                    TextId.SkillSecondsRunning,
                    ChallengeShopManager.instance.GetTempPropSkillTimer(sale.Item)
                )
                : Data.Format(TextId.BoosterOwned, Player.GetPropNum(sale.Item))
        );

    void ShowGems(int gems) => SetText("GameDiamonds", $"{gems}");

    void Buy()
    {
        if (!sale.IsAffordable)
        {
            var (purchaseTiming, eventTiming) = sale.StoreTimings;
            Close(() =>
                GamePurchaseManager.Instance.ShowSimpleteStore(
                    GameSimpleStoreShowTimming.InShopBuyProp,
                    purchaseTiming,
                    eventTiming,
                    null,
                    ShowPopView
                )
            );
            return;
        }
        if (RewardBagAnimPanel.Instance.RefuseWhileBusy())
            return;
        int gemsBefore = Player.PlayerGem;
        sale.Settle();
        Tween.Number(this, gemsBefore, Player.PlayerGem, 0.5f, gems => ShowGems((int)gems)).Delay(0.3f);

        // The dialog may be closed before the flight has ended, so what lies under it is told now.
        if (referenceType == ReferenceType.PausePanel)
            PauseGamePanel.Instance.Choose(sale.Item);
        PropSkillController.Instance.FreshPropSkillNum(sale.Item);
        if (sale.StartsAtOnce)
            PopStock();
        else
            RewardBagAnimPanel.Instance.ShowAnimation(
                Window["Options_One/Img_PropSkill"].WorldPosition,
                0.7f,
                sale.Reward,
                PopStock
            );
    }

    void PopStock()
    {
        ShowStock();
        Window["Options_One/UseCount"].Scaled(0).TweenScale(1, AnimTween.PopSeconds).Eased(Ease.OutCubic);
    }

    void Return()
    {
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
            // TODO wire HolidayStartLevelPanel: case ReferenceType.HolidayGameReplay_Halloween: Instance.ShowPopView()
            // TODO wire Holiday_FiveStep_StartLevelPanel: case ReferenceType.HolidayGameReplay_Christmas: Instance.ShowPopView()
            case ReferenceType.PropSkillButtonClick or ReferenceType.ChallengeInfinite_BuyProp:
                ShopManager.Instance.GamePauseRestart(false);
                break;
        }
    }
}
