namespace SkilletStreet.Data.Records;

/// <summary>One step of the dinner-peak event.</summary>
public sealed class DinnerPeak
{
    /// <summary>The step id.</summary>
    public int num { get; init; }

    /// <summary>Text id of the step's text.</summary>
    public int itemName_Id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The event variant the step belongs to.</summary>
    public int type { get; init; }

    /// <summary>The step's target values, list (the first row of a variant holds the variant's list).</summary>
    public string target_Arg1 { get; init; } = "";

    /// <summary>The amount to reach.</summary>
    public int target_Arg2 { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The target kind shown in the level.</summary>
    public int target_id { get; init; }
}
