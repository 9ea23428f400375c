namespace SkilletStreet.Data.Records;

/// <summary>One band of the player activity label.</summary>
public sealed class Label_Active
{
    public int id { get; init; }

    /// <summary>The label type.</summary>
    public int type { get; init; }

    /// <summary>The activity level range, lower and upper bound joined by "," (both included); "-1" takes no part in the search.</summary>
    public string ActiveValue_between { get; init; } = "";

    /// <summary>First value read by the activity segmentation.</summary>
    public int Value_change1 { get; init; }

    /// <summary>Second value.</summary>
    public int Value_change2 { get; init; }

    /// <summary>Third value.</summary>
    public int Value_change3 { get; init; }

    /// <summary>Fourth value.</summary>
    public int Value_change4 { get; init; }

    /// <summary>Fifth value.</summary>
    public int Value_change5 { get; init; }
}
