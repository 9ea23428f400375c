namespace SkilletStreet.Data.Records;

/// <summary>One step of one achievement.</summary>
public sealed class Achievement
{
    /// <summary>The achievement step id.</summary>
    public int num { get; init; }

    /// <summary>The tab the achievement is listed under.</summary>
    public int label { get; init; }

    /// <summary>The achievement the step belongs to.</summary>
    public int group { get; init; }

    /// <summary>The step's order within the achievement.</summary>
    public int orde { get; init; }

    /// <summary>Text id of the achievement's name.</summary>
    public int groupName_Id { get; init; }
    public string note1 { get; init; } = "";

    /// <summary>Text id of the step's text.</summary>
    public int itemName_Id { get; init; }
    public string note2 { get; init; } = "";

    /// <summary>The kind of goal.</summary>
    public int type { get; init; }

    /// <summary>First target value.</summary>
    public string target_Arg1 { get; init; } = "";

    /// <summary>Second target value (the amount to reach).</summary>
    public int target_Arg2 { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
}
