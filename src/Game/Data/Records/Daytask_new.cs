namespace SkilletStreet.Data.Records;

/// <summary>One daily task.</summary>
public sealed class Daytask_new
{
    public int id { get; init; }

    /// <summary>The task group.</summary>
    public int Group { get; init; }

    /// <summary>The size of the task group.</summary>
    public int Group_max { get; init; }

    /// <summary>Text id of the task's name.</summary>
    public int Name_Id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The kind of task.</summary>
    public int type { get; init; }

    /// <summary>First target value.</summary>
    public int target_Arg1 { get; init; }

    /// <summary>Second target value (the amount to reach).</summary>
    public int target_Arg2 { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The screen the task's go button opens.</summary>
    public int Goto_UI { get; init; }
    public string note1 { get; init; } = "";

    /// <summary>The unlock condition of the task.</summary>
    public string target_level { get; init; } = "";
}
