namespace SkilletStreet.Events;

/// <summary>What tells the like sprint and the trophy sprint apart on screen.</summary>
/// <param name="Unit">The item in which the score is counted.</param>
/// <param name="Pitch">The invitation's text.</param>
/// <param name="Advice">The line above the ranking while the race runs.</param>
public sealed record RankedRace(
    GameActivityType Type,
    int Feature,
    string ActivityId,
    int Unit,
    string Poster,
    int Title,
    int Pitch,
    int Advice
)
{
    public static readonly RankedRace Likes = new(
        GameActivityType.Sprint_Zan,
        FeatureId.LikeSprint,
        SprintingManager.VLACTID_SprintZan,
        ItemId.SprintLike,
        "sprint_poster_likes",
        TextId.LikeSprint,
        TextId.LikeSprintPitch,
        TextId.LikeSprintAdvice
    );

    public static readonly RankedRace Trophies = new(
        GameActivityType.Sprint_Trophy,
        FeatureId.TrophySprint,
        SprintingManager.VLACTID_SprintTrophy,
        ItemId.SprintTrophy,
        "sprint_poster_trophies",
        TextId.TrophySprint,
        TextId.TrophySprintPitch,
        TextId.TrophySprintAdvice
    );

    /// <summary>A <see cref="RankedSprintState"/>.</summary>
    public int State => Sprints.StateOf(Type);

    public int SecondsLeft => State == RankedSprintState.Ended ? 0 : Sprints.SecondsLeft(Type);

    /// <summary>The room as it was last fetched, best first.</summary>
    public IReadOnlyList<ActivityRoomInfo_Self> Room =>
        SDK_ActivityRank.Instance.activityroominfoDic.GetValueOrDefault(ActivityId) ?? [];

    static SprintingManager Sprints => SprintingManager.Instance;

    public static RankedRace Of(GameActivityType type) => type == Likes.Type ? Likes : Trophies;

    /// <summary>The reward for a place counted from 0; empty for a place that wins nothing.</summary>
    public string PrizeOf(int row) =>
        Type == Likes.Type
            ? Sprints.OnGetSprint_Zan_Awards(row + 1)
            : Sprints.OnGetSprint_Trophy_Awards(row + 1);
}
