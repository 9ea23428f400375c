namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>What differs between more time, more customers and a second chance, outside the endless challenge.</summary>
/// <param name="Lesson">The tutorial group that teaches the booster, and holds the video back until it is done.</param>
sealed record ReviveKind(
    int Item,
    int Lesson,
    int LessonEvent,
    string AdSwitch,
    RewardedVideo Video,
    string WatchedEvent,
    string BoughtEvent,
    Func<Activity_Chapter, int> EventVideos
)
{
    static readonly ReviveKind[] All =
    [
        new(
            ItemId.MoreTime,
            1006,
            GuideEvent.ReviveTime,
            "Video_AddTime",
            new("video_addtime"),
            "Ad_Reward_FreeTime_Finish",
            "prop3_game_buy",
            level => level.add_timeAd
        ),
        new(
            ItemId.MoreCustomers,
            1038,
            GuideEvent.ReviveCustomers,
            "Video_Addguest",
            new("video_addguest"),
            "Ad_Reward_FreeGuest_Finish",
            "prop2_game_buy",
            level => level.add_guestAD
        ),
        new(
            ItemId.SecondChance,
            1039,
            GuideEvent.ReviveRule,
            "Video_AddReserve",
            new("video_addreserve"),
            "Ad_Reward_FreeChance_Finish",
            "prop1_game_buy",
            level => level.add_reserveAd
        ),
    ];

    static PlayerInfo Player => PlayerInfo.Instance;

    public static ReviveKind? Of(int item) => Array.Find(All, kind => kind.Item == item);

    /// <summary>In a story level the video is offered even when none is loaded; its button then says so.</summary>
    public bool OffersVideo()
    {
        if (LevelRecords.IsEventLevel)
        {
            var (kitchen, level) = LevelRecords.Chosen;
            // An event level counts its videos afresh at every failure.
            return GameData.Instance.GetActivity_Chapter(kitchen, level) is { } row
                && Allows(0, EventVideos(row), RewardedVideo.IsReady);
        }
        if (Tools.ShowPropNewGuide() && !Player.GetGuideAchievement().Contains(Lesson))
            return false;
        var rule = AdRule.Read(AdSwitch);
        return Allows(
            Player.GetGameReviveVideoCount($"{Item}"),
            rule.Max,
            Tools.IsUnlockTargetChapter(rule.Condition)
        );
    }

    public void CountVideo() => Player.AddGameReviveVideoCount($"{Item}", 1);

    static bool Allows(int taken, int limit, bool isAvailable)
    {
        if (isAvailable && taken < limit)
            return true;
        GameLog.Debug(
            $"不展示广告==>  广告已展示次数={taken}  最大次数={limit}  是否有广告缓存={RewardedVideo.IsReady}"
        );
        return false;
    }
}
