namespace SkilletStreet.Events;

/// <summary>The book-keeping of the star wishes, an event that the calendar does not open.</summary>
public static class StarWishes
{
    // The event's states.
    public const int Running = 1;
    public const int Ended = 2;
    public const int EndedWithRewards = 3;

    // The kinds of wish.
    public const int ByStars = 1;
    public const int ByCountdown = 2;

    const int FirstBottle = 101;
    const int Bottles = 3;

    /// <summary>The countdown that runs until the round and all its wishes are over.</summary>
    internal const int RoundEnd = 999;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The ids of the bottles, whose countdowns run under <see cref="CountdownKey"/>.</summary>
    public static IEnumerable<int> BottleIds => Enumerable.Range(FirstBottle, Bottles);

    public static string CountdownKey(int wish) => $"{ActivityKey.StarWishes}_{wish}";

    internal static bool CanClaim(WishData wish) =>
        !IsClaimed(wish.id)
        && wish.type switch
        {
            ByStars => Player.NumberOfStars >= wish.target,
            ByCountdown => Player.GetWishingStoneSelectiveRewardDic(wish.id) != ""
                && SecondsLeft(wish.id) <= 0,
            _ => false,
        };

    internal static int BottleSecondsLeft(int index) => SecondsLeft(FirstBottle + index);

    internal static void StartRound()
    {
        Player.SetActiveCommon_LevelDic(FeatureId.StarWishes, 0);
        Player.NumberOfWishingStones = 0;
        Player.NumberOfStars = 0;
        Player.RemoveActivityRecived(ActivityKey.StarWishes);
        Player.RestWishingStoneSelectiveRewardDic();
        Player.RestNumberOfBottleStarsDic();
        foreach (var bottle in BottleIds)
            Player.RemoveActivityEndTime(CountdownKey(bottle));
        Player.SetActivityEndTime(
            CountdownKey(RoundEnd),
            Player.GetActivityEndTime(ActivityKey.StarWishes, Time.Calendar)
        );
    }

    /// <summary>Sums the chosen rewards that have come due and are not yet claimed.</summary>
    internal static void GatherEndRewards()
    {
        var due = Player
            .GetStarsSpeakWishSelectiveRewardDic.Where(wish =>
                !IsClaimed(wish.Key) && SecondsLeft(wish.Key) <= 0
            )
            .SelectMany(wish => RewardString.Parse(wish.Value))
            .GroupBy(reward => reward.Id)
            .ToDictionary(item => item.Key, item => item.Sum(reward => reward.Count));
        Player.RestStarsSpeakWishEndRewards();
        Player.AddStarsSpeakWishEndRewards(due);
    }

    /// <summary>Ends the round, and starts the next if its time has come and nothing is owed.</summary>
    internal static int EndRound()
    {
        GatherEndRewards();
        Player.NumberOfStars = 0;
        if (Player.GetStarsSpeakWishEndRewards.Count > 0)
            return EndedWithRewards;
        if (SecondsLeft(RoundEnd) < 0)
            StartRound();
        return Ended;
    }

    static bool IsClaimed(int wish) => Player.CheckActivityRecived(ActivityKey.StarWishes, $"{wish}");

    /// <summary>
    /// The seconds until a vow comes true, or the round ends. A vow is never further off than its bottle's wait: one
    /// that is was made under a clock that has since been put back, and its wait begins again from now.
    /// </summary>
    internal static int SecondsLeft(int wish)
    {
        var calendar = EventCalendar.Device;
        int left = calendar.SecondsUntil(CountdownKey(wish));
        var bottle = GameData.Instance.GetwishData.FirstOrDefault(row =>
            row.id == wish && row.type == ByCountdown
        );
        int wait = bottle is null ? int.MaxValue : StringConvertNum.ToInt(bottle.time_cd);
        if (left <= wait)
            return left;
        Player.SetActivityEndTime(CountdownKey(wish), calendar.In(wait));
        return wait;
    }
}
