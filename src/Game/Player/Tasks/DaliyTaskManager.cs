namespace SkilletStreet.Player.Tasks;

/// <summary>Deals each day's tasks, counts the player's deeds toward them, and ends the day and the week.</summary>
public sealed class DaliyTaskManager : Component
{
    const int AnyTarget = -1;

    Ticker ticker;

    public static DaliyTaskManager Instance => World.Current.Get<DaliyTaskManager>();

    /// <summary>Dishes served in this level. They count only if it is won.</summary>
    public int EatingFoodCount { get; set; }

    // Both countdowns are read off the calendar, so time spent away needs no booking.
    public int DownTimeInterval => SecondsUntil(Player.DaliyTaskLastRefreshDateTime.Date.AddDays(1));
    public int WeekCountdown => SecondsUntil(TaskGoals.WeekEnd);

    /// <summary>Raised every second, after the calendar has been looked at.</summary>
    public Signal Ticked { get; } = new();

    static PlayerInfo Player => PlayerInfo.Instance;
    static bool WeekRuns => Player.HasActivityEndTime(TaskGoals.WeekKey);
    static bool IsUnlocked => Tools.IsUnlockOpenIconData(FeatureId.DailyTasks);

    // A holiday level counts for none of the tasks. Its mode stays set on the maps until the next level, where what
    // the player does counts as anywhere else.
    static bool IsInHolidayLevel => GameManager.Instance.GameType_Holiday && ShopManager.Current is not null;

    public void Init()
    {
        // Tasks from before this list existed would never finish.
        if (!Player.DaliyTaskClearAwayBool && Player.DaliyTaskProgessDic.Count > 0)
            RefreshDaliyTaskByNextDay();
        Player.DaliyTaskClearAwayBool = true;
        FollowCalendar();
    }

    /// <summary>Starts a new week or a new day if one has come.</summary>
    public void FollowCalendar()
    {
        if (WeekRuns && WeekCountdown < 1)
            RefreshWeeklyReward();
        if (Player.DaliyTaskLastRefreshDateTime.Date != Time.Calendar.Date)
            RefreshDaliyTaskByNextDay();
    }

    public void RefreshDaliyTaskByNextDay(bool isfreshTaskPanel = true)
    {
        Player.RestDaliyTaskProgess();
        Player.RestDaliyTaskRecivedRewardList();
        Player.RestDaliyFinshList();
        Player.DaliyTaskRewardAllState = TaskGoals.NotReached;
        Player.DaliyTaskLastRefreshDateTime = Time.Calendar;
        PerfectDays.BeginDay();
        if (!IsUnlocked)
            return;
        if (!WeekRuns)
            StartWeek();
        foreach (var task in TaskDraw.ForToday())
            Player.SetDaliyTaskProgess(task.id, 0);
        Count(TaskKind.Visits, 1, AnyTarget);
        if (isfreshTaskPanel)
            DailyMissionPanel.Shown?.Refresh();
    }

    public void RefreshWeeklyReward()
    {
        Player.ResetPropNum(ItemId.ActivityPoints, 0);
        Player.RemoveActivityRecived(TaskGoals.WeekKey);
        StartWeek();
        DailyMissionPanel.Shown?.Close();
    }

    /// <param name="targetArg1">Counts only for tasks with this first target; -1 counts for all of the kind.</param>
    public void TriggerDaliyTask(int daliyTaskType, int daliyTaskNum, int targetArg1 = AnyTarget)
    {
        if (IsInHolidayLevel || !IsUnlocked)
            return;
        DealIfEmpty();
        Count(daliyTaskType, daliyTaskNum, targetArg1);
    }

    /// <summary>Counts for the tasks that ask for any booster, and for those that ask for this one.</summary>
    public void CountBooster(int item)
    {
        TriggerDaliyTask(TaskKind.AnyBooster, 1);
        TriggerDaliyTask(TaskKind.OneBooster, 1, item);
    }

    /// <summary>On the day that the tasks unlock, none were dealt in the morning.</summary>
    internal void DealIfEmpty()
    {
        if (Player.DaliyTaskProgessDic.Count == 0)
            RefreshDaliyTaskByNextDay();
    }

    protected override void Update()
    {
        if (!GameManager.Instance.IsLogin || !ticker.Tick(Time.Delta, period: 1))
            return;
        FollowCalendar();
        Ticked.Raise();
    }

    static void Count(int kind, int amount, int target)
    {
        // A finished task stays finished, even if its run of wins is broken before the claim.
        var counting = TaskGoals.Today.Where(task =>
            task.type == kind
            && (target == AnyTarget || task.target_Arg1 == target)
            && !Player.CheckDaliyTaskFinsh(task.id)
        );
        foreach (var task in counting)
        {
            int progress =
                kind == TaskKind.WinsInARow ? amount : Player.GetDaliyTaskProgessBy(task.id) + amount;
            Player.SetDaliyTaskProgess(task.id, progress);
            if (progress < task.target_Arg2)
                continue;
            Player.AddDaliyFinshList(task.id);
            MainMenuPanel.Shown?.RefreshIcons();
        }
    }

    static void StartWeek() => Player.SetActivityEndTime(TaskGoals.WeekKey, TaskGoals.NextMonday);

    // Real seconds: a day that summer time begins or ends has an hour less or more.
    static int SecondsUntil(DateTime end) => (int)Math.Max(0, Math.Ceiling(Time.Until(end).TotalSeconds));
}
