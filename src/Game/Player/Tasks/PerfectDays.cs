namespace SkilletStreet.Player.Tasks;

/// <summary>The run of days on which every task was done, and the gift for a whole week of them.</summary>
public static class PerfectDays
{
    const int GiftId = 1;

    public static Goal Gift
    {
        get
        {
            var gift = GameData.Instance.GetDaytaskRewardBy(GiftId)!;
            var day = Player.DaliyTaskLastRefreshDateTime;
            return new(
                Player.DaliyTaskHowLongItWillLast,
                gift.target,
                gift.reward,
                Player.WeeklyTaskRewardAllState == TaskGoals.Claimed,
                () => Take(day)
            );
        }
    }

    static PlayerInfo Player => PlayerInfo.Instance;
    static int DaysSinceLast => (Time.Calendar.Date - Player.DaliyTaskLastRefreshTime.Date).Days;

    internal static void CountToday()
    {
        if (DaysSinceLast == 0)
            return;
        Player.DaliyTaskLastRefreshTime = Time.Calendar;
        Player.DaliyTaskHowLongItWillLast++;
        if (Gift.CanClaim)
            Player.WeeklyTaskRewardAllState = TaskGoals.Reached;
    }

    static void Take(DateTime day)
    {
        Player.WeeklyTaskRewardAllState = TaskGoals.Claimed;
        // A box opened across midnight: the new day began while the gift was still owed, and begins the run again now.
        if (day != Player.DaliyTaskLastRefreshDateTime)
            BeginDay();
    }

    /// <summary>The run starts again after its gift, and after a missed day. A gift that was earned waits.</summary>
    internal static void BeginDay()
    {
        var gift = Gift;
        if (gift.IsTaken || (DaysSinceLast > 1 && !gift.CanClaim))
            (Player.DaliyTaskHowLongItWillLast, Player.WeeklyTaskRewardAllState) = (0, TaskGoals.NotReached);
    }
}
