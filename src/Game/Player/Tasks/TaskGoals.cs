namespace SkilletStreet.Player.Tasks;

/// <summary>What the tasks pay: each task, a gift for each of the day's two groups, and the week's gifts for activity points.</summary>
public static class TaskGoals
{
    public const int FirstGroup = 1;
    public const int SecondGroup = 2;

    internal const string WeekKey = "5";
    internal const int NotReached = 0;
    internal const int Reached = 1;
    internal const int Claimed = 2;

    const int WeeklyGifts = 3;

    public static List<Daytask_new> Today =>
        [.. Player.DaliyTaskProgessDic.Keys.Select(Data.GetDaytask_newBy).OfType<Daytask_new>()];

    public static List<Goal> Week => Data.GetdaytaskRewardList(WeeklyGifts).ConvertAll(WeeklyGift);

    public static bool AnyWaits =>
        Today
            .Select(Of)
            .Concat(Week)
            .Concat([GroupGift(FirstGroup), GroupGift(SecondGroup), PerfectDays.Gift])
            .Any(goal => goal.CanClaim);

    /// <summary>
    /// The saved end of the week, unless that lies beyond the calendar's next Monday: then the clock ran fast when the
    /// week began, or has been put back since, and the week ends on the Monday that the calendar reads.
    /// </summary>
    internal static DateTime WeekEnd
    {
        get
        {
            var saved = Player.GetActivityEndTime(WeekKey, Time.Calendar);
            var monday = NextMonday;
            return saved > monday ? monday : saved;
        }
    }

    /// <summary>Midnight at the start of the next Monday on the calendar.</summary>
    internal static DateTime NextMonday =>
        Time.Calendar.Date.AddDays(DaysInAWeek + 1 - NetWorkTime.GetDateTimeWeek(Time.Calendar));

    const int DaysInAWeek = 7;

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    public static Goal Of(Daytask_new task) =>
        new(
            Player.GetDaliyTaskProgessBy(task.id),
            task.target_Arg2,
            task.reward,
            IsTaken(task.id),
            () => Take(task)
        );

    /// <summary>The second group's gift asks for the first group's tasks too.</summary>
    public static Goal GroupGift(int group)
    {
        var gift = Data.GetdaytaskRewardList(group)[0];
        var day = Player.DaliyTaskLastRefreshDateTime;
        return new(
            Player.GetDaliyTaskRewardGroupCount(group),
            gift.target,
            gift.reward,
            IsTaken(gift.id),
            Record
        );

        void Record()
        {
            // A box that is opened across midnight must not use up the new day's.
            if (day != Player.DaliyTaskLastRefreshDateTime)
                return;
            Player.AddDaliyTaskRecivedReward(gift.id);
            if (group == SecondGroup)
                Player.DaliyTaskRewardAllState = Claimed;
        }
    }

    static Goal WeeklyGift(DaytaskReward_new gift)
    {
        var week = WeekEnd;
        bool isTaken = Player.CheckActivityRecived(WeekKey, $"{gift.id}");
        return new(Player.GetPropNum(ItemId.ActivityPoints), gift.target, gift.reward, isTaken, Record);

        void Record()
        {
            if (week == WeekEnd)
                Player.AddActivityRecived(WeekKey, $"{gift.id}");
        }
    }

    static bool IsTaken(int id) => Player.DaliyTaskRecivedRewardList.Contains(id);

    static void Take(Daytask_new task)
    {
        Player.AddDaliyTaskRecivedReward(task.id);
        if (!GroupGift(SecondGroup).CanClaim)
            return;
        Player.DaliyTaskRewardAllState = Reached;
        PerfectDays.CountToday();
    }
}
