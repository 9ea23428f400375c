namespace SkilletStreet.Data.Records;

/// <summary>One task of a sprint race.</summary>
public sealed class Sprint
{
    /// <summary>The task id.</summary>
    public int num { get; init; }

    /// <summary>The sprint group the task belongs to; -1 none.</summary>
    public int group { get; init; }

    /// <summary>The task's stars.</summary>
    public int star { get; init; }

    /// <summary>The kind of sprint; 2 the holiday sprint.</summary>
    public int tasktype { get; init; }

    /// <summary>The start date of the sprint.</summary>
    public string startDataTime { get; init; } = "";

    /// <summary>The weeks in which the group runs, as text searched for the week number.</summary>
    public string weeks { get; init; } = "";

    /// <summary>Text id of the task's text.</summary>
    public int itemName_Id { get; init; }
    public string note { get; init; } = "";

    /// <summary>Text id of the help text.</summary>
    public int helpDes { get; init; }

    /// <summary>The kind of goal.</summary>
    public int type { get; init; }

    /// <summary>First target value.</summary>
    public int target_Arg1 { get; init; }

    /// <summary>Second target value (the amount to reach).</summary>
    public int target_Arg2 { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The task's icon.</summary>
    public string icon { get; init; } = "";

    /// <summary>The task's effect.</summary>
    public string effectName { get; init; } = "";
}
