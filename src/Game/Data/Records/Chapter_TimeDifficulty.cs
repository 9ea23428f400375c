namespace SkilletStreet.Data.Records;

/// <summary>One difficulty level of the timed levels of a kitchen.</summary>
public sealed class Chapter_TimeDifficulty
{
    public int id { get; init; }

    /// <summary>The kitchen.</summary>
    public int chapter { get; init; }

    /// <summary>The difficulty level the row describes.</summary>
    public int TimeDifficulty { get; init; }

    /// <summary>Coefficient of the time limit for the hard grade (a decimal number).</summary>
    public string Coefficient_Hard { get; init; } = "";

    /// <summary>The same for the normal grade.</summary>
    public string Coefficient_Normal { get; init; } = "";

    /// <summary>The same for the super-hard grade.</summary>
    public string Coefficient_SuperHard { get; init; } = "";

    /// <summary>Seconds added to the time limit at this difficulty level.</summary>
    public int ColdDown_TimeDifficulty { get; init; }

    /// <summary>Difficulty added to target 2 at step 0.</summary>
    public int AddDifficulty_Target2_0 { get; init; }

    /// <summary>Difficulty added to target 2 at step 1.</summary>
    public int AddDifficulty_Target2_1 { get; init; }
    public int AddDifficulty_Target2_2 { get; init; }
    public int AddDifficulty_Target2_3 { get; init; }
    public int AddDifficulty_Target2_4 { get; init; }
    public int AddDifficulty_Target2_5 { get; init; }

    /// <summary>Difficulty added to target 3 at step 0.</summary>
    public int AddDifficulty_Target3_0 { get; init; }

    /// <summary>Difficulty added to target 3 at step 1.</summary>
    public int AddDifficulty_Target3_1 { get; init; }
    public int AddDifficulty_Target3_2 { get; init; }
    public int AddDifficulty_Target3_3 { get; init; }
    public int AddDifficulty_Target3_4 { get; init; }
    public int AddDifficulty_Target3_5 { get; init; }
}
