/*
 * Shows progress toward the goals that TaskGoals and PerfectDays compute from the saved player
 * state. InitPanel makes sure tasks are dealt, draws everything and opens; Refresh is also handed
 * to the gifts and cards as a callback, since each Goal holds the progress read when it was made.
 * While the panel is open, the task manager's Ticked signal keeps the countdowns moving.
 */
namespace SkilletStreet.Player.Tasks;

/// <summary>Today's tasks in their two groups, under the week's track of gifts.</summary>
public sealed partial class DailyMissionPanel : Panel<DailyMissionPanel>
{
    public bool isClickEnter { get; private set; }

    static DaliyTaskManager Tasks => DaliyTaskManager.Instance;

    public void InitPanel(bool isclickenter)
    {
        isClickEnter = isclickenter;
        // Must come before Refresh, which would otherwise find no tasks and hide every card.
        Tasks.DealIfEmpty();
        Refresh();
        Open();
        Tasks.Ticked.Set(ShowTimeLeft);
    }

    internal void Refresh()
    {
        Part<GiftTrack>("Week/Track").Show(TaskGoals.Week, Window, Refresh);
        ShowGift(Window["PerfectDays"], PerfectDays.Gift);
        ShowGroup(TaskGoals.FirstGroup);
        ShowGroup(TaskGoals.SecondGroup);
        ShowTimeLeft();
    }

    protected override void Bind() => OnCancel("Btn_Close");

    /// <summary>
    /// Pairs with the Set in InitPanel, so that a closed panel no longer follows the ticks.
    /// </summary>
    protected override void OnClosed() => Tasks.Ticked.Remove(ShowTimeLeft);

    [PopUp(PopUpKey.DailyTasks)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(isclickenter: false);

    static string TextOf(Daytask_new task)
    {
        var data = GameData.Instance;
        var booster =
            task.type == TaskKind.OneBooster ? data.GetLanguage(data.GetProp(task.target_Arg1)!.name_id) : "";
        return data.Format(task.Name_Id, task.target_Arg2, booster);
    }

    /// <summary>
    /// Null means that the card gets no way to go: for Nowhere, for a number outside the enum, and
    /// for FreeGems while that feature is locked.
    /// </summary>
    static Action? WayTo(TaskPlace place) =>
        place switch
        {
            TaskPlace.Levels => () => NewestKitchen().InitInfoPanel(daliytaskEnter: true),
            TaskPlace.Upgrades => () => NewestKitchen().DalityTaskSkip(),
            TaskPlace.Boosters => () =>
                GameStorePanel.Instance.InitPanel(ShopType.Prop, "click_icon", "userclick"),
            TaskPlace.Endless => () => InfiniteChallengePanel.Instance.InitPanel(),
            TaskPlace.FreeGems when Tools.IsUnlockOpenIconData(FeatureId.FreeGems) => () =>
                FreeGemPanel.Instance.InitPanel("click_icon"),
            _ => null,
        };

    /// <summary>
    /// Also changes the game's current ShopLevel, so it is called inside the lambdas, when the
    /// player goes, and not while the cards are drawn.
    /// </summary>
    static ShopInfoPanel NewestKitchen()
    {
        GameManager.Instance.ShopLevel = Tools.GetWorldOPenMaxShopLevel();
        return ShopInfoPanel.Instance;
    }

    void ShowGroup(int group)
    {
        var column = Window[$"Group{group}"];
        ShowGift(column["Prize"], TaskGoals.GroupGift(group));
        var tasks = TaskGoals.Today.FindAll(task => task.Group == group);
        foreach (var (index, card) in column["Tasks"].Children.Index())
        {
            // With three cards and two tasks, indexes 0 and 1 are shown and index 2 is hidden.
            card.Active = index < tasks.Count;
            if (card.Active)
                ShowTask(card.Require<GoalCard>(), tasks[index]);
        }
    }

    void ShowTask(GoalCard card, Daytask_new task)
    {
        var way = WayTo((TaskPlace)task.Goto_UI);
        card.Show(
            TaskGoals.Of(task),
            TaskKind.PictureOf(task),
            TextOf(task),
            Refresh,
            way is null ? null : () => Leave(way)
        );
    }

    void ShowGift(Node prize, Goal gift)
    {
        // Progress can run past the target, so it is capped: 9 of 7 reads as 7 of 7.
        prize.Require<Bar>("Bar").Show(Math.Min(gift.Progress, gift.Target), gift.Target);
        prize.Require<GoalGift>("Gift").Show(gift, Window, Refresh);
    }

    void ShowTimeLeft()
    {
        SetText("DayTime", Countdown.Format(Tasks.DownTimeInterval));
        SetText("Week/Time", Countdown.Format(Tasks.WeekCountdown));
    }

    void Leave(Action way)
    {
        MenuUIManager.Shown?.PopUps.End();
        Close(way);
    }
}
