namespace SkilletStreet.Data.Records;

/// <summary>One activity slot of the weekly schedule.</summary>
public sealed class Activity_WeekData
{
    public int id { get; init; }

    /// <summary>The week of the schedule the slot belongs to.</summary>
    public int Activity_week { get; init; }

    /// <summary>Text id of the activity's name.</summary>
    public int name_id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The activity (GameActivityType).</summary>
    public int type { get; init; }

    /// <summary>The day of the week it opens, counted from Sunday as 0.</summary>
    public int open_time { get; init; }
    public int note1 { get; init; }

    /// <summary>How long it runs.</summary>
    public int continuous_time { get; init; }

    /// <summary>The kitchen it uses.</summary>
    public int chapter_id { get; init; }
    public string note2 { get; init; } = "";
}
