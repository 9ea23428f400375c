namespace SkilletStreet.Data.Records;

/// <summary>The difficulty ceiling of one pair of player labels.</summary>
public sealed class Chapter_ReduceDifficulty
{
    public int id { get; init; }

    /// <summary>The activity label (1 to 4).</summary>
    public int Label_Active { get; init; }

    /// <summary>The user-value label (1 to 12).</summary>
    public int Label_UserValue { get; init; }

    /// <summary>The highest difficulty level of timed levels for these labels.</summary>
    public int timeshop_max { get; init; }

    /// <summary>The highest difficulty level of untimed levels.</summary>
    public int normalshop_max { get; init; }

    /// <summary>Difficulty reduction in event levels, step 1.</summary>
    public int Chapter_ReduceDifficulty_EventLevels_1 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_2 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_3 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_4 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_5 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_6 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_7 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_8 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_9 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_10 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_11 { get; init; }
    public int Chapter_ReduceDifficulty_EventLevels_12 { get; init; }

    /// <summary>Difficulty reduction in any level, step 1.</summary>
    public int Chapter_ReduceDifficulty_AnyLevels_1 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_2 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_3 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_4 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_5 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_6 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_7 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_8 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_9 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_10 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_11 { get; init; }
    public int Chapter_ReduceDifficulty_AnyLevels_12 { get; init; }
}
