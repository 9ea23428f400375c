namespace SkilletStreet.Data.Records;

/// <summary>One task of the older daily-task scheme. Its table has no rows: the day's tasks are drawn from
/// <see cref="Daytask_new"/>.</summary>
public sealed class Daytask
{
    public int id { get; init; }

    /// <summary>The task group.</summary>
    public int Group { get; init; }

    /// <summary>The size of the task group.</summary>
    public int Group_max { get; init; }

    /// <summary>The number of the group's tasks given a day.</summary>
    public int DayTask_GroupNumber { get; init; }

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

    /// <summary>The unlock condition of the task (kitchen, level and order joined by ",").</summary>
    public string target_level { get; init; } = "";
}
