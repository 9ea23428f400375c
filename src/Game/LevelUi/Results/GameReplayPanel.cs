using SkilletStreet.LevelUi.Results.Rules;

namespace SkilletStreet.LevelUi.Results;

/// <summary>Shows a lost order again, and lets the player choose the boosters for the next attempt.</summary>
public sealed partial class GameReplayPanel : Panel<GameReplayPanel>
{
    const string VideoButton = "Background/Btn_Content/Btn_Replay_AD";

    static readonly RewardedVideo GiftVideo = new("video_randompro", "Ad_Reward_FreeProp")
    {
        AsAdEvents = true,
    };

    static GameManager Game => GameManager.Instance;
    static Chapter Order => ShopManager.Instance.chapter;

    BoosterPicker Picker => Part<BoosterPicker>("Background/PropContent");

    /// <param name="isSelectProp">Chooses the boosters that the order recommends.</param>
    public void InitPanel(bool isSelectProp)
    {
        ShowOrder();
        bool offersGift = Tools.IsShowRandomPropEnter(Game.ShopLevel, Order.Level, Order.Orde);
        SetShown(VideoButton, offersGift);
        if (offersGift)
            GiftVideo.Appear();
        Picker.OffersUnlimited = Game.GameType_Normal;
        FreshView();
        Picker.ChooseUnlimited();
        if (isSelectProp)
            Picker.ChooseRecommended();
    }

    /// <summary>Shows the panel with the choice as it stands, for the booster shop to return to.</summary>
    public void FreshView()
    {
        Open();
        Picker.Show(Game.SelectPropIds, Order.ItemRecommend);
    }

    protected override void Bind()
    {
        OnCancel("Background/Btn_Close", () => Leave(LostOrder.GiveUp));
        OnLeavingTap("Background/Btn_Content/Btn_Replay", () => WithALife(() => Leave(LostOrder.Replay)));
        OnTap(
            VideoButton,
            () => WithALife(() => GiftVideo.Play(LeaveForDraw, () => PlayerInfo.Instance.RandomPropCount++))
        );
        Picker.Buy = item =>
            Close(() =>
                BuyPropPanel.Instance.InitBuyProp(item, ReferenceType.GameReplay, GameActivityType.None)
            );
    }

    /// <summary>
    /// Unlimited lives may run out while the player chooses the boosters: with no life left the lives panel comes
    /// first, as it does from the lose panel. A life got there leads back here with the choice kept, and none back to
    /// the lose panel.
    /// </summary>
    void WithALife(Action replay)
    {
        if (PlayerInfo.Instance.LifeNotEnough)
            Close(GameLosePanel.Instance.OpenLivesForReplay);
        else
            replay();
    }

    void LeaveForDraw()
    {
        RandomBooster.Win();
        Close(SpinForGift);
    }

    static void SpinForGift() =>
        ShopRandomPropPanel.Instance.InitPanel(
            Game.ShopLevel,
            Order.Level,
            Order.Orde,
            () =>
            {
                Game.IsVideoProtection = true;
                LostOrder.Replay();
            }
        );

    void Leave(Action road)
    {
        Latch(true);
        road();
    }

    void ShowOrder()
    {
        WindowSkin.OfDifficulty(Order.difficulty).ApplyTo(Window["Background"]);
        SetText("Background/Title", LevelName.Current);
        ShowTarget(
            "NormalTarget",
            new OrderGoal(GoalKind.Target, Order.Target_1).Icon,
            $"{Order.Target_1_Num}"
        );
        var rule = new OrderGoal(GoalKind.Rule, Order.Target_2);
        SetShown("Background/ShopTarget/SpecialTarget", OrderGoal.HasRule(Order));
        if (OrderGoal.HasRule(Order))
            ShowTarget("SpecialTarget", rule.Icon, rule.Text);
    }

    void ShowTarget(string name, Sprite? icon, string text)
    {
        Part<Image>($"Background/ShopTarget/{name}/Img_Target").Sprite = icon;
        SetText($"Background/ShopTarget/{name}", text);
    }
}
