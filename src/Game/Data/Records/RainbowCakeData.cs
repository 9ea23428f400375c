namespace SkilletStreet.Data.Records;

/// <summary>One tier of the rainbow cake; rows rise in victory_num.</summary>
public sealed class RainbowCakeData
{
    public int id { get; init; }

    /// <summary>The wins in a row the tier needs.</summary>
    public int victory_num { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The difficulty reduction the tier gives (read by the dynamic difficulty).</summary>
    public int Chapter_ReduceDifficulty_Cake { get; init; }
}
