/*
 * Each event of the strip pairs its type with a function that reads the player's standing and a
 * test of whether a level advances it. Standing guards the reading: sprints go straight to their
 * reader, which checks the race's own state, while other events must first be open in
 * ActivityManager. Null from either step keeps the tile hidden. The seconds left and the panel to
 * open divide between sprints and the rest in the same way.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>An event that a story level can advance.</summary>
/// <param name="Read">The player's standing, or null while the event has nothing to show.</param>
/// <param name="CountsIn">Whether a level advances it.</param>
internal sealed record LevelEvent(
    GameActivityType Type,
    string Name,
    string Icon,
    Func<EventStanding?> Read,
    Func<LVItemControl, bool> CountsIn
)
{
    /// <summary>
    /// The field of a ranked player's record that Race shows as the tile's text.
    /// </summary>
    private const int ScoreField = 1;

    /// <summary>
    /// The strip lays out one tile for each entry, in this order.
    /// </summary>
    public static readonly IReadOnlyList<LevelEvent> All =
    [
        new(GameActivityType.CookSteak, "CookingSteak", "strip_CookingSteak", Streak, IsMarked),
        new(GameActivityType.DinnerPeak, "DinnerPeak", "strip_DinnerPeak", DinnerPeak, _ => true),
        new(GameActivityType.TreasurePack, "Treasure", "strip_Treasure", Treasure, level => level.ShowKey),
        new(GameActivityType.Cake, "Cake", "strip_Cake", Cake, IsMarked),
        new(GameActivityType.StarsSpeakWish, "StarsSpeakWish", "strip_StarsSpeakWish", Wishes, _ => true),
        new(GameActivityType.SmashingIce, "SmashingIce", "strip_SmashingIce", Ice, IsMarked),
        new(
            GameActivityType.Sprint_Zan,
            "ZanSprint",
            "strip_ZanSprint",
            LikeSprint,
            level => !level.IsLVFinish
        ),
        new(GameActivityType.Sprint_Trophy, "ThophySprint", "strip_TrophySprint", TrophySprint, IsMarked),
        new(GameActivityType.Sprint_Chef, "ChefSprint", "strip_ChefSprint", ChefSprint, IsMarked),
    ];

    public bool IsRanked => Type is GameActivityType.Sprint_Zan or GameActivityType.Sprint_Trophy;
    public bool IsSprint => SprintingManager.IsRace(Type);
    /// <summary>
    /// No opening is checked for a sprint here, so a reader added for one must return null itself
    /// while its race is not on.
    /// </summary>
    public EventStanding? Standing =>
        IsSprint || ActivityManager.Instance.ActivtyIsOpen(Type) ? Read() : null;
    public int SecondsLeft =>
        IsSprint ? Sprints.SecondsLeft(Type) : ActivityManager.Instance.SecondsLeft(Type);

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static SprintingManager Sprints => SprintingManager.Instance;

    public void OpenPanel()
    {
        if (IsSprint)
            TipsPoolManager.Instance.OnShowSprintByType(Type, true);
        else
            MiniEvents.Open(Type);
    }

    /// <summary>
    /// The test shared by the events that advance only on levels flagged as activity levels.
    /// </summary>
    private static bool IsMarked(LVItemControl level) => level.IsActivityLevel;

    private static EventStanding? Streak() =>
        EventStanding.Toward(Player.StreakCount, Tools.GetCookingStreakMaxProgess());

    private static EventStanding? DinnerPeak() =>
        EventStanding.Toward(
            Player.DinnerPeakProgess,
            Tools.GetDinnerPeakMaxProgess(),
            Tools.CheckDinnerPeakRedPoint()
        );

    private static EventStanding? Treasure() =>
        EventStanding.Toward(
            Player.TreasurePackageKeyCount,
            Tools.GetTreasureMaxProgess(),
            Tools.CheckTreasureRedPoint()
        );

    private static EventStanding? Cake() =>
        EventStanding.Toward(Player.CakeWinCount, Tools.GetCakeMaxProgess());

    private static EventStanding? Ice()
    {
        var hammers = Player.GetPropNum(ItemId.Hammer);
        // The text is the number of hammers in hand, not progress toward a goal, so the bar keeps
        // its default of 0. Once the saved level is past the last board there is nothing to show.
        return IceBoard.SavedLevel <= IceBoard.Levels ? new($"{hammers}", HasReward: hammers > 0) : null;
    }

    private static EventStanding? Wishes()
    {
        var wishes = GameData.Instance.GetwishData;
        // Nothing to show once as many rewards are received as there are wishes, or in any wish
        // state but 0. An empty list ends here too, since a count of 0 already reaches its length,
        // and so wishes[0] below has an element to read.
        if (
            Player.GetActiveCommon_RewardsReceivedCount($"{FeatureId.StarWishes}") >= wishes.Count
            || ActivityManager.Instance.StarsSpeakWishState != 0
        )
            return null;
        var stage = Player.GetActiveCommon_LevelDic(FeatureId.StarWishes);
        // Adds the targets of the stages passed to the stars in hand and compares the sum with the
        // limit kept in the first wish. With targets of 10, 20 and 30, stage 2 and 5 stars, the
        // sum is 5 + 10 + 20 = 35.
        if (Player.NumberOfStars + wishes.Take(stage).Sum(wish => wish.target) >= wishes[0].max_star)
            return null;
        // The stage serves as an index from 0, held at the last one that max_type1 allows: with a
        // max_type1 of 5, stage 5 and later ones keep the target at index 4.
        var goal = wishes[Math.Min(stage, wishes[0].max_type1 - 1)].target;
        return EventStanding.Toward(Player.NumberOfStars, goal, Tools.StarsSpeakWishRedPoint());
    }

    /// <summary>
    /// The comparison relies on the order of the states: Joined and those after it show the race,
    /// those before it hide the tile.
    /// </summary>
    private static EventStanding? LikeSprint() =>
        Sprints.State_ZanSprint >= RankedSprintState.Joined ? Race(SprintingManager.VLACTID_SprintZan) : null;

    /// <summary>
    /// Gated like the like race; the multiple of a win is then set on a copy of the race's
    /// standing.
    /// </summary>
    private static EventStanding? TrophySprint() =>
        Sprints.State_TrophySprint >= RankedSprintState.Joined
            ? Race(SprintingManager.VLACTID_SprintTrophy) with
            {
                Multiple = Sprints.GetCurTrophyMultiple,
            }
            : null;

    /// <summary>
    /// Shows in the Racing state alone, where the ranked races show from Joined onward.
    /// </summary>
    private static EventStanding? ChefSprint() =>
        Sprints.State_ChefSprint == ChefSprintState.Racing
            ? EventStanding.Toward(
                Player.GetActivityWinCount(ActivityKey.ChefStagesWon),
                SprintingManager.ChefSprint_Stages
            )
            : null;

    /// <summary>
    /// Finds the player's rank in the room, then the score of whoever holds that rank there. Ranks
    /// count from 0 and places from 1, so rank 0 shows as 1; a rank of -1 would give 0, which hides
    /// the badge.
    /// </summary>
    private static EventStanding Race(string room)
    {
        var ranks = SDK_ActivityRank.Instance;
        var rank = ranks.OnGetSelfRankLv(room);
        return new(
            ranks.OnGetUserRankInfo(ranks.OnGetUserInfoByIndex(room, rank), ScoreField),
            Place: rank + 1
        );
    }
}
