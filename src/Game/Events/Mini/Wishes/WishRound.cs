namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>The rules of a round of star wishes: its chain of stage gifts, and what it owes when it is over.</summary>
public static class WishRound
{
    /// <summary>The bar counts in whole steps of this length to a star, so a full one can fall a little short.</summary>
    const int BarLength = 444;

    public static bool IsOn => State == 0;

    public static bool IsOverWithRewards => State == StarWishes.EndedWithRewards;

    public static bool OwesEndRewards => State is StarWishes.Running or StarWishes.EndedWithRewards;

    /// <summary>The stage being filled; null after the last.</summary>
    public static WishData? Stage => StagesClaimed < Rows[0].max_type1 ? Rows[StagesClaimed] : null;

    public static bool IsGiftReady => Player.NumberOfStars >= Stage?.target;

    public static bool HasAllStars =>
        Player.NumberOfStars + Rows.Take(StagesClaimed).Sum(row => row.target) >= Rows[0].max_star;

    public static float BarShare =>
        Stage is { target: > 0 } stage
            ? Math.Min(1, (float)(Player.NumberOfStars * (BarLength / stage.target)) / BarLength)
            : 0;

    public static int SecondsLeft => EventCalendar.Device.SecondsUntil(ActivityKey.StarWishes);

    static PlayerInfo Player => PlayerInfo.Instance;

    static ActivityManager Activities => ActivityManager.Instance;

    static int State => Activities.StarsSpeakWishState;

    static IReadOnlyList<WishData> Rows => GameData.Instance.GetwishData;

    static int StagesClaimed => Player.GetActiveCommon_LevelDic(FeatureId.StarWishes);

    /// <summary>Spends the stage's stars, begins the next stage and puts a star into the current bottle.</summary>
    public static void AcceptPrize(WishData stage)
    {
        Player.AddActivityRecived(ActivityKey.StarWishes, $"{stage.id}");
        Player.NumberOfStars -= stage.target;
        Player.SetActiveCommon_LevelDic(FeatureId.StarWishes, StagesClaimed + 1);
        WishBottle.Current?.AddStar();
    }

    /// <summary>Pays the uncollected vows together and wipes the round, but only once all of them have come true.</summary>
    public static void PayEndRewards()
    {
        if (!OwesEndRewards)
            return;
        Activities.GetStarsSpeakWishUnclaimedAward();
        if (
            Player.GetStarsSpeakWishEndRewards.Count == 0
            || WishBottle.All.Any(bottle => bottle is { IsOwed: true, SecondsLeft: > 0 })
        )
            return;
        RewardPanle.Claim(
            RewardString.Join(
                Player.GetStarsSpeakWishEndRewards.Select(item => new Reward(item.Key, item.Value))
            ),
            () =>
            {
                Player.RestStarsSpeakWishEndRewards();
                Activities.RefreshStarsSpeakWish();
                Activities.RefreshStarsSpeakWishState();
            },
            () => MainMenuPanel.Shown?.RefreshIcons()
        );
    }
}
