/*
 * Offers a lost order again, showing its goals and a picker for boosters. InitQuickStart fills the
 * window and hands `readyUseProp` to the picker; PlayAgain reads the same list back and adds it to
 * the game's selected boosters before the level is loaded. Buying a booster or closing gives way
 * to another panel instead.
 */
namespace SkilletStreet.LevelUi.Opening;

/// <summary>Replays a lost order at once, with whatever boosters the player adds.</summary>
public sealed partial class QuickStartPanel : Panel<QuickStartPanel>
{
    /// <summary>
    /// Shared with the picker through Show, so it must stay the same list instance for the panel's
    /// whole life.
    /// </summary>
    readonly List<int> readyUseProp = [];

    static GameManager Game => GameManager.Instance;
    static Chapter Order => ShopManager.Instance.chapter;
    BoosterPicker Picker => Part<BoosterPicker>("ItemContent");

    public void InitQuickStart()
    {
        SetText(Ui.TitleName, LevelName.Current);
        Part<RewardSlot>("Target/TargetItem1")
            .Show(new OrderGoal(GoalKind.Target, Order.Target_1).Icon, $"{Order.Target_1_Num}");
        SetShown("Target/TargetItem2", OrderGoal.HasRule(Order));
        // Target_2 is read as a rule only when the order has one; otherwise the second plate is
        // hidden and keeps its old sprite.
        if (OrderGoal.HasRule(Order))
            Part<Image>("Target/TargetItem2/target").Sprite = new OrderGoal(
                GoalKind.Rule,
                Order.Target_2
            ).Icon;
        Picker.Show(readyUseProp, Order.ItemRecommend);
        Open();
    }

    protected override void Bind()
    {
        (Picker.OffersUnlimited, Picker.LockedIn) = (false, Game.CheckUseProp);
        Picker.Buy = item =>
            GiveWayTo(() =>
                BuyPropPanel.Instance.InitBuyProp(item, ReferenceType.QuickStart, GameActivityType.None)
            );
        OnTap("btnPlayAgain", PlayAgain);
        OnCancel("btnClose", () => GiveWayTo(() => GameLosePanel.Instance.ShowPopView(false)));
    }

    // The level spends the boosters when it starts.
    void PlayAgain()
    {
        Game.SelectPropIds.AddRange(readyUseProp);
        Close();
        // Other game types only close the panel here; no scene is loaded for them.
        if (Game.GameType_Normal)
            SceneName.LoadGame(SceneName.GameShop, Order);
    }
}
