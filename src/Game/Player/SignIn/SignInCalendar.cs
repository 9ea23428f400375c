namespace SkilletStreet.Player.SignIn;

/// <summary>The daily sign-in: a week of gifts, one each day, and greater gifts for many days in all.</summary>
public static class SignInCalendar
{
    const int Daily = 1;
    const int Accumulated = 2;

    public static List<SignData> Week => RowsOf(Daily);

    public static List<Goal> Milestones => RowsOf(Accumulated).ConvertAll(Milestone);

    /// <summary>Null once today's gift has been taken.</summary>
    public static SignData? Due =>
        TodaysGiftWaits ? Week.Find(day => day.count == Player.RetentionCount + 1) : null;

    /// <summary>
    /// From midnight after the last gift was taken. A finished week, or one with a day missed, starts again as the
    /// panel opens, so that a gift waits then too.
    /// </summary>
    public static bool TodaysGiftWaits => Now.Date > Player.LastGetDaliyAwardTime.Date;

    static PlayerInfo Player => PlayerInfo.Instance;
    static DateTime Now => NetWorkTime.Instance.WebDateTime;

    public static RewardClaim ClaimOf(SignData day, Action refresh)
    {
        // A gift whose pop-up stays open past midnight is still the old day's.
        var now = Now;
        return new(day.reward1)
        {
            Type = RewardsType.NormalDaliyRewards,
            ShowDouble = day.double_ad == 1,
            IsOpenWorld = true,
            ShowTop = true,
            OnCredited = () =>
            {
                Player.LastGetDaliyAwardTime = now;
                Player.RetentionCount = day.count;
                Player.RetentionAccumulation++;
                refresh();
            },
        };
    }

    static List<SignData> RowsOf(int kind) =>
        [.. GameData.Instance.GetSignDatas.Where(row => row.type == kind)];

    static Goal Milestone(SignData row) =>
        new(
            Player.RetentionAccumulation,
            row.count,
            row.reward1,
            Player.GetRetentionAccumulationRecivedList.Contains(row.id),
            () => Take(row)
        );

    static void Take(SignData milestone)
    {
        Player.AddRetentionAccumulationRecivedID(milestone.id);
        if (!Milestones.TrueForAll(gift => gift.IsTaken))
            return;
        Player.RetentionAccumulation = 0;
        Player.RestRetentionAccumulationRecivedList();
    }
}
